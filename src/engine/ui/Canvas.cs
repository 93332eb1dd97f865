namespace Engine.Ui;

/// <summary>
/// The root of a tree of widgets that covers the window. Below it, a transform's world position is a screen point.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The least room, in canvas units, that a window of any size and shape gives.</summary>
    public static readonly Vector2 LeastSize = new(1280, 720);

    readonly Outline outline = new();

    /// <summary>Canvases with a higher order lie on top.</summary>
    public int Order { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(Screen.Width / LeastSize.X, Screen.Height / LeastSize.Y);

    /// <summary>The active rectangles as of the last layout, back to front.</summary>
    internal List<UiRect> Nodes => outline.Nodes;

    internal void LayOut()
    {
        var root = this.Rect;
        Transform.LocalScale = new(Scale);
        root.SizeDelta = Screen.Size / Scale;
        root.AnchoredPosition = Screen.Size / 2;
        LayoutPass.Run(root, outline);
    }

    protected override void OnEnable()
    {
        UiSystem.Add(this);
        LayOut();
    }

    protected override void OnDisable() => UiSystem.Remove(this);
}
