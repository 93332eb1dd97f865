namespace Engine.Ui;

/// <summary>Lays out and draws every canvas.</summary>
public static class UiSystem
{
    static readonly List<Canvas> canvases = [];
    static readonly UiPainter painter = new();

    /// <summary>Back to front.</summary>
    internal static List<Canvas> Canvases => canvases;

    /// <summary>Every graphic that a player can see right now, back to front.</summary>
    public static IEnumerable<Graphic> VisibleGraphics =>
        canvases.SelectMany(canvas => canvas.Nodes)
            .Where(node => node.Object.ActiveInHierarchy && node.State.Alpha > 0.05f
                && node.State.Clip.Overlaps(node.ScreenBounds))
            .Select(node => node.Parts.Graphic)
            .OfType<Graphic>();

    /// <summary>Brings every rectangle up to date. The game loop does so at the end of each frame.</summary>
    public static void LayOut()
    {
        foreach (var canvas in canvases)
            canvas.LayOut();
    }

    /// <summary>Replaces the list's content by the interface as it stands.</summary>
    public static void Draw(UiDrawList list)
    {
        LayOut();
        Paint(list);
        if (UiAtlas.IsFull)
        {
            UiAtlas.Clear();
            Paint(list);
        }
        list.Join();
    }

    internal static void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal static void Remove(Canvas canvas) => canvases.Remove(canvas);

    static void Paint(UiDrawList list)
    {
        list.Clear();
        painter.List = list;
        foreach (var canvas in canvases)
        {
            foreach (var node in canvas.Nodes)
                Paint(node);
        }
        Gui.Paint(painter);
    }

    static void Paint(UiRect node)
    {
        const float ShadowReach = 64;
        if (node.Parts.Graphic is not { } graphic || !node.State.Clip.Overlaps(node.ScreenBounds.Grown(ShadowReach)))
            return;

        var color = graphic.Color.WithAlpha(graphic.Color.A * graphic.FadeAlpha * node.State.Alpha);
        if (color.A < 1 / 255f)
            return;

        painter.Begin(node.ToScreen * node.State.Motion, node.State.Clip, node.Area, UiEffect.Of(graphic.Material));
        graphic.Draw(painter, node.Area, node.Parts.Control?.Lit(color) ?? color);
    }
}
