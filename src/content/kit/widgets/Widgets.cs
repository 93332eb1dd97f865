namespace Content.Kit;

/// <summary>
/// The one widget set. Screens say <c>using static Content.Kit.Widgets;</c> and nest these as they nest on screen.
/// </summary>
public static partial class Widgets
{
    static Widgets()
    {
        RichText.Icons["gem"] = new(Icons.Gem, Theme.Gems);
        RichText.Icons["money"] = new(Icons.Money, Theme.Money);
        RichText.Icons["exp"] = new(Icons.Experience, Theme.Experience);
        RichText.Icons["up"] = new(Icons.ArrowUp, Theme.Money);
        RichText.Icons["down"] = new(Icons.ArrowDown, Theme.Danger);
        RichText.Icons["ad"] = new(Icons.Video);
    }

    /// <summary>A canvas on a root of its own. Higher orders lie on top.</summary>
    public static Widget CanvasOn(SceneObject root, int order = 0) => new Widget(root).With(new Canvas { Order = order });

    /// <summary>An invisible sheet as large as its parent, whose children pin themselves with <see cref="Widget.At"/>.</summary>
    public static Widget Layer(string name, params IEnumerable<Widget?> children) =>
        new Widget(name).Stretched().Containing(children);

    public static Widget Row(float gap, params IEnumerable<Widget?> children) =>
        new Widget("Row").AsRow(gap).Containing(children);

    public static Widget Column(float gap, params IEnumerable<Widget?> children) =>
        new Widget("Column").AsColumn(gap).Containing(children);

    /// <summary>Cells of one height that share the width.</summary>
    public static Widget Grid(int columns, float cellHeight, float gap, params IEnumerable<Widget?> children) =>
        new Widget("Grid").AsGrid(columns, new(0, cellHeight), gap).Containing(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Grow();

    public static Widget Box(Color color, float corner = Theme.Corner) => new Widget("Box").Filled(color, corner);

    /// <summary>Only the rim of a box.</summary>
    public static Widget Frame(Color color, float thickness = 2, float corner = Theme.Corner) =>
        new Widget("Frame").With(
            new Picture { Color = color, CornerRadius = corner, Outline = thickness, BlocksPointer = false });

    public static Widget Divider() => Box(Theme.Line, 0).Named("Divider").Tall(1);

    /// <summary>A padded column on a lighter ground, for the inside of a panel.</summary>
    public static Widget Card(params IEnumerable<Widget?> children) =>
        Column(8, children).Named("Card").Padded(16).Filled(Theme.Card);

    /// <summary>A sprite that keeps its shape and its own colours.</summary>
    public static Widget Image(Sprite? sprite, float width, float height) =>
        new Widget("Image").Sized(width, height).With(new Picture { Sprite = sprite, KeepsAspect = true, BlocksPointer = false });

    public static Widget Icon(Sprite? icon, float size = 24, Color? color = null) =>
        Image(icon, size, size).Named("Icon").Tinted(color ?? Theme.Text);

    /// <summary>An icon on a disc of its own colour.</summary>
    public static Widget Emblem(Sprite? icon, float size, Color color) =>
        Box(color.WithAlpha(0.16f), Theme.Round).Named("Emblem").Sized(size).Containing(Icon(icon, size * 0.56f, color));
}
