using System.Reflection;

namespace Game.Devtools.Inspecting;

/// <summary>A window that lists some tools, edits the fields of the chosen one and runs its operations.</summary>
public sealed partial class Inspector : Component
{
    // Pixels.
    const float RowHeight = 24, ListWidth = 156, LabelWidth = 140, ValueWidth = 190, Margin = 8, TitleHeight = 30;

    public List<Component> Tools = [];
    public Vector2 Position = new(12, 12);
    public float Height = 470;

    float scroll;

    /// <summary>How far down the fields have been drawn.</summary>
    float cursor;

    public Component? Selected { get; set; }

    protected override void OnGui()
    {
        Tools.RemoveAll(tool => tool.IsDestroyed);
        Selected ??= Tools.FirstOrDefault();
        var area = new Rect(Position.X, Position.Y, ListWidth + LabelWidth + ValueWidth + 4 * Margin, Height);
        Position = Gui.Window(area, "Inspector", DrawWindow).Min;
    }

    /// <summary>The tool's own class and those it extends, down to what all components or entities share.</summary>
    static bool IsOwn(MemberInfo member) =>
        member.DeclaringType != typeof(HitEntity) && member.DeclaringType!.IsSubclassOf(typeof(Component));

    void DrawWindow()
    {
        foreach (var (row, tool) in Tools.Index())
        {
            var place = new Rect(Margin, TitleHeight + row * RowHeight, ListWidth, RowHeight - 3);
            if (Gui.Button(place, tool.GetType().Name, tool == Selected))
                (Selected, scroll) = (tool, 0);
        }

        var sheet = new Rect(ListWidth + 2 * Margin, TitleHeight, LabelWidth + ValueWidth + Margin,
            Height - TitleHeight - Margin);
        if (Selected.Exists())
            scroll = Gui.ScrollView(sheet, scroll, cursor, () => DrawTool(Selected));
    }

    // Operations come first, so that they stay under the pointer while the lists below them grow.
    void DrawTool(Component tool)
    {
        cursor = 0;
        var fields = tool.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(IsOwn).ToList();
        var onFields = fields.Select(field => field.GetCustomAttribute<InspectorButtonAttribute>()?.MethodName).ToList();
        foreach (var method in tool.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(IsOwn))
        {
            if (!method.IsSpecialName && method.GetParameters().Length == 0 && !onFields.Contains(method.Name))
                DrawOperation(tool, method, NextRow());
        }

        foreach (var field in fields)
            DrawField(tool, field);
    }

    static void DrawOperation(Component tool, MethodInfo method, Rect area)
    {
        if (Gui.Button(area, method.Name))
            Log.Guard(() => method.Invoke(tool, BindingFlags.DoNotWrapExceptions, null, null, null), tool);
    }

    Rect NextRow()
    {
        cursor += RowHeight;
        return new(0, cursor - RowHeight, LabelWidth + ValueWidth, RowHeight - 3);
    }
}
