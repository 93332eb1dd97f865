/*
 * Draws the rows for the fields of the chosen tool: an optional title, the name, and then a
 * button, an editing control or plain text. DrawField asks Edit for the new value, and where Edit
 * has no control for it, Show writes the value out instead. Numbers, also those inside vectors and
 * colours, go through EditNumber, which keeps half-typed text in typing from one draw to the next.
 * Rows are placed by cursor, which DrawTool sets to zero before the first one.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Game.Devtools.Inspecting;

public sealed partial class Inspector
{
    const int ListedElements = 5;

    /// <summary>The number that is being typed, which need not be a valid one yet.</summary>
    (Component Tool, FieldInfo Field, int Column, float Value, string Text)? typing;

    static Color Faint => Gui.Skin.Text.WithAlpha(0.65f);

    void DrawField(Component tool, FieldInfo field)
    {
        if (field.GetCustomAttribute<SeparatorAttribute>() is { } separator)
            Gui.Box(NextRow(), separator.title, Color.Black.WithAlpha(0.35f));

        var row = NextRow();
        var place = row with { X = LabelWidth, Width = ValueWidth };
        Gui.Label(row with { Width = LabelWidth }, field.Name, size: field.Name.Length > 17 ? 10 : null, align: TextAlign.Left);

        // Edit gives back the same value when nothing was changed, so an editable field is written
        // on every draw. A field that holds null matches no control and is shown as "none".
        object? value = field.GetValue(tool);
        // The method named must be public and without parameters, or the lookup finds nothing to
        // run.
        if (field.GetCustomAttribute<InspectorButtonAttribute>() is { } button)
            DrawOperation(tool, tool.GetType().GetMethod(button.MethodName, [])!, place with { Width = button.ButtonWidth });
        else if (Edit(tool, field, value, place) is { } edited)
            field.SetValue(tool, edited);
        else
            Show(value, place);
    }

    /// <summary>Draws the control for a value and gives the value back as edited; none when there is no control for it.</summary>
    object? Edit(Component tool, FieldInfo field, object? value, Rect place)
    {
        // Splits the place into equal columns with a gap of 2. For a vector in 190 pixels they
        // start at about 0, 63 and 127 and are about 61 wide.
        float Number(float number, int column = 0, int columns = 1) => EditNumber(tool, field, number, column,
            place with { X = place.X + column * place.Width / columns, Width = place.Width / columns - 2 });

        // The order of the cases matters: ShowOnly beats every control, and the marked strings
        // must come before the plain one. An identifier is made only while the text is empty and
        // is read-only from then on. A whole number is converted back only if it was changed,
        // because a float cannot hold every int: 16777217 would return as 16777216.
        return value switch
        {
            _ when field.IsDefined(typeof(ShowOnlyAttribute)) => null,
            string id when field.IsDefined(typeof(UniqueIdentifierAttribute)) => id.Length == 0 ? NewIdentifier() : null,
            string name when field.IsDefined(typeof(SceneAttribute)) => Choose(place, name, [.. Stage.SceneNames]),
            string choice when field.GetCustomAttribute<SelectiveStringAttribute>() is { } list =>
                Choose(place, choice,
                    [.. (IEnumerable<string>)tool.GetType().GetField(list.ValidTagsContainerName)!.GetValue(tool)!]),
            string text => Gui.TextField(place, text),
            bool on => Gui.Toggle(place, on, ""),
            int whole => Number(whole) is var typed && typed != whole ? (int)typed : whole,
            float number => Number(number),
            Vector3 v => new Vector3(Number(v.X, 0, 3), Number(v.Y, 1, 3), Number(v.Z, 2, 3)),
            Color c => new Color(Number(c.R, 0, 4), Number(c.G, 1, 4), Number(c.B, 2, 4), Number(c.A, 3, 4)),
            Enum member => Choose(place, member, [.. Enum.GetValues(member.GetType()).Cast<Enum>()]),
            _ => null,
        };
    }

    float EditNumber(Component tool, FieldInfo field, float value, int column, Rect place)
    {
        // The kept text counts only while the field still holds the value it gave. So "1." stays
        // on screen though it parses to 1, but a value changed from elsewhere replaces it.
        bool isTyping = typing is { } last && (last.Tool, last.Field, last.Column, last.Value) == (tool, field, column, value);
        string shown = isTyping ? typing!.Value.Text : value.ToString("0.##", CultureInfo.InvariantCulture);
        string typed = Gui.TextField(place, shown);
        // The text shown is rounded to two decimals, so it must not be parsed unless it was
        // edited: 0.1234 shows as 0.12 and stays 0.1234.
        if (typed == shown)
            return value;

        // Text that is no finite number, such as a lone "-", leaves the value alone but is still
        // remembered below, so that typing can go on.
        if (float.TryParse(typed, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            value = number;
        typing = (tool, field, column, value, typed);
        return value;
    }

    /// <summary>A button that steps through the options.</summary>
    static T Choose<T>(Rect place, T current, List<T> options) =>
        Gui.Button(place, $"{current}  ›") && options.Count > 0
            ? options[(options.IndexOf(current) + 1) % options.Count]
            : current;

    static string NewIdentifier() => $"{Rng.Range(0, int.MaxValue):x8}-{Rng.Range(0, int.MaxValue):x8}";

    void Show(object? value, Rect place)
    {
        Gui.Label(place, Describe(value), Faint, align: TextAlign.Left);
        foreach (object? element in (value as ICollection)?.Cast<object?>().Take(ListedElements) ?? [])
        {
            // NextRow leaves 3 pixels free under a row, and the first element starts right there.
            Gui.Label(new(12, cursor - 3, LabelWidth + ValueWidth - 12, 16), Describe(element), Faint, size: 11);
            // Moves the next field down as well: five elements take 80 pixels.
            cursor += 16;
        }
    }

    /// <summary>
    /// The last case falls back to the short type name when ToString gives nothing better than the
    /// full one.
    /// </summary>
    static string Describe(object? value) => value switch
    {
        null => "none",
        ICollection list => $"{list.Count} in all",
        RoadMap map => $"{map.Count} points",
        RoadMapPoint point =>
            $"{point.Point:0.#}, limit {point.SpeedLimit}, links {string.Join(' ', point.links.Select(link => link.index))}",
        Node node => $"{node.Name}, to {string.Join(" and ", node.Links.Select(link => link.Name))}",
        Component component => component.Name,
        Mesh mesh => mesh.Name,
        Sprite sprite => $"Picture, {sprite.Size.X} x {sprite.Size.Y}",
        float number => $"{number:0.##}",
        _ => value.ToString() is { } text && text != value.GetType().ToString() ? text : value.GetType().Name,
    };
}
