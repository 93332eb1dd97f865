/*
 * Holds the state shared by the immediate-mode controls: what they drew, which areas they claimed
 * and where the button went down. BeginFrame has to run before the controls, since it tests the
 * pointer against the last frame's claims and then empties the lists. Controls add to them through
 * Record and Claim, and Paint draws the marks in the order recorded.
 */
namespace Engine.Ui.Immediate;

public static partial class Gui
{
    static readonly List<Mark> marks = [];
    static readonly List<Rect> claimed = [];
    static readonly List<TextBlock> texts = [];
    static Vector2 origin;
    /// <summary>
    /// A point off the screen stands for no press.
    /// </summary>
    static Vector2 pressedAt = new(-1);
    static Rect clip;
    static bool ownsDrag;

    /// <summary>Whether the pointer is over something that was drawn in the last frame, or is dragging from there.</summary>
    public static bool HasPointer { get; private set; }

    /// <summary>The pointer, in pixels from the top left.</summary>
    public static Vector2 Pointer => new(Mouse.Position.X, Screen.Height - Mouse.Position.Y);

    /// <summary>The texts drawn in this frame, each with its middle as a screen point.</summary>
    public static IEnumerable<(string Text, Vector2 Centre)> Texts =>
        marks.Where(mark => mark.Text is not null && mark.Clip.Contains(mark.Area.Centre))
            .Select(mark => (mark.Text!, Flipped(mark.Area).Centre));

    internal static void BeginFrame()
    {
        bool isOver = claimed.Exists(area => area.Contains(Pointer));
        // The point outlives the release, which lets a click be recognised in that frame and a
        // text field keep its focus until the next press.
        if (Mouse.WasPressed(MouseButton.Left))
            (pressedAt, ownsDrag) = Mouse.Captured ? (new(-1), false) : (Pointer, isOver);
        ownsDrag &= Mouse.IsDown(MouseButton.Left) || Mouse.WasReleased(MouseButton.Left);
        HasPointer = !Mouse.Captured && (isOver || ownsDrag);
        marks.Clear();
        claimed.Clear();
        (origin, clip, Enabled, Skin) = (Vector2.Zero, new(0, 0, Screen.Width, Screen.Height), true, GuiSkin.Default);
    }

    internal static void Paint(UiPainter painter)
    {
        int textCount = 0;
        foreach (var mark in marks)
        {
            // The painter works in canvas units, so that its letters land on whole pixels.
            float unit = 1 / Canvas.Scale;
            var area = Rect.Between(Flipped(mark.Area).Min * unit, Flipped(mark.Area).Max * unit);
            // The matrix turns the area back into pixels, while the clip is passed in pixels
            // already.
            painter.Begin(Matrix3x2.CreateScale(Canvas.Scale), Flipped(mark.Clip), area, default);
            if (mark.Text is not null)
                Typeset(textCount++, mark).Draw(painter, area, mark.Size * unit, mark.Align, mark.Color);
            else if (mark.Sprite is not null)
                painter.Sprite(area, mark.Sprite, mark.Color);
            else
                painter.Box(area, mark.Color, Math.Min(mark.Size * unit, Math.Min(area.Width, area.Height) / 2));
        }
    }

    /// <summary>
    /// Blocks are kept between frames and matched by drawing order. The wrapping width is in
    /// multiples of the font size: 130 pixels at size 13 give 10.
    /// </summary>
    static TextBlock Typeset(int index, Mark mark)
    {
        if (index == texts.Count)
            texts.Add(new());
        texts[index].SetText(mark.Text!, Font.Regular);
        texts[index].Wrap(mark.Area.Width / mark.Size);
        return texts[index];
    }

    /// <summary>
    /// Origin, clip and Enabled are applied now because they may have changed by the time Paint
    /// runs.
    /// </summary>
    static void Record(
        Rect area, Color color, Sprite? sprite = null, string? text = null, float? size = null, TextAlign align = default) =>
        marks.Add(new(
            OnScreen(area), clip, Enabled ? color : color.WithAlpha(color.A / 2), sprite, text, size
                ?? Skin.CornerRadius, align));

    /// <summary>
    /// Both new values are worked out from the outer origin and clip before either is assigned; in
    /// separate statements, the second would see the first one's change.
    /// </summary>
    static void Inside(Rect area, Vector2 shift, Action content)
    {
        var (outerOrigin, outerClip) = (origin, clip);
        (origin, clip) = (OnScreen(area).Min + shift, Visible(area));
        content();
        (origin, clip) = (outerOrigin, outerClip);
    }

    static Rect OnScreen(Rect area) => area with { X = area.X + origin.X, Y = area.Y + origin.Y };

    static Rect Visible(Rect area) =>
        Rect.Between(Vector2.Max(OnScreen(area).Min, clip.Min), Vector2.Min(OnScreen(area).Max, clip.Max));

    /// <summary>
    /// On a screen 1080 high, an area at 100 with height 50 gets Y 930, its lower edge counted from
    /// the bottom.
    /// </summary>
    static Rect Flipped(Rect area) => area with { Y = Screen.Height - area.Max.Y };

    static void Claim(Rect area) => claimed.Add(Visible(area));

    static bool IsHovered(Rect area) => Enabled && !Mouse.Captured && Visible(area).Contains(Pointer);

    /// <summary>
    /// Also claims the area, even for a disabled control, so callers put it first in their
    /// conditions, where short-circuiting cannot skip it.
    /// </summary>
    static bool BeganOn(Rect area)
    {
        Claim(area);
        return Enabled && !Mouse.Captured && Visible(area).Contains(pressedAt);
    }

    /// <summary>
    /// Only the starting point is tested, so a drag goes on after the pointer leaves the area.
    /// </summary>
    static bool IsHeld(Rect area) => BeganOn(area) && Mouse.IsDown(MouseButton.Left);

    static bool WasClicked(Rect area) => BeganOn(area) && IsHovered(area) && Mouse.WasReleased(MouseButton.Left);

    /// <summary>One thing to draw. Its size is that of the font, or of a box's corners.</summary>
    readonly record struct Mark(Rect Area, Rect Clip, Color Color, Sprite? Sprite, string? Text, float Size, TextAlign Align);
}
