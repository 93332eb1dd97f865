namespace Engine.Ui.Immediate;

/// <summary>Immediate-mode panels for developers, called from <c>OnGui</c>. Rectangles are pixels from the top left.</summary>
public static partial class Gui
{
    public static GuiSkin Skin { get; set; } = GuiSkin.Default;

    /// <summary>When false, controls are drawn faint and take no input.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Label(
        Rect area, string text, Color? color = null, float? size = null, TextAlign align = TextAlign.TopLeft) =>
        Record(area, color ?? Skin.Text, text: text, size: size ?? Skin.FontSize, align: align);

    public static void Box(Rect area, string text = "", Color? color = null)
    {
        Record(area, color ?? Skin.Panel);
        Claim(area);
        Label(area.Grown(-4), text, align: TextAlign.Top);
    }

    public static void Texture(Rect area, Sprite sprite, Color? tint = null) => Record(area, tint ?? Color.White, sprite);

    /// <summary>True in the frame in which a click on it ends.</summary>
    public static bool Button(Rect area, string text, bool selected = false)
    {
        var face = selected ? Skin.Accent : Skin.Control;
        Record(area, IsHovered(area) ? Color.Lerp(face, Color.White, 0.15f) : face);
        Label(area, text, selected ? Color.Black : Skin.Text, align: TextAlign.Centre);
        return WasClicked(area);
    }

    public static bool Toggle(Rect area, bool on, string text)
    {
        Record(Rect.Around(new(area.X + 9, area.Centre.Y), new(14)), on ? Skin.Accent : Skin.Control);
        Label(area with { X = area.X + 22, Width = area.Width - 22 }, text, align: TextAlign.Left);
        return on != WasClicked(area);
    }

    public static float Slider(Rect area, float value, float min, float max)
    {
        if (IsHeld(area))
            value = Calc.Lerp(min, max, (Pointer.X - origin.X - area.X) / area.Width);
        Record(Rect.Around(area.Centre, new(area.Width, 4)), Skin.Control);
        Record(Rect.Around(new(area.X + area.Width * Calc.InverseLerp(min, max, value), area.Centre.Y), new(8, 16)), Skin.Accent);
        return value;
    }

    /// <summary>A line of text that takes the keyboard from a click on it until the next click elsewhere.</summary>
    public static string TextField(Rect area, string text)
    {
        Claim(area);
        bool focused = Enabled && OnScreen(area).Contains(pressedAt);
        if (focused)
            text = (Keyboard.WasPressed(Key.Backspace) && text.Length > 0 ? text[..^1] : text) + Keyboard.Typed;
        Record(area, Skin.Control.Shaded(focused ? 0.5f : 0.75f));
        Label(area.Grown(-3), focused ? text + "|" : text, align: TextAlign.Left);
        return text;
    }

    /// <summary>
    /// Draws content that is higher than its window, in the content's own space, and returns the new scroll distance.
    /// </summary>
    public static float ScrollView(Rect area, float scroll, float contentHeight, Action content)
    {
        const float Notch = 40;
        float hidden = Math.Max(0, contentHeight - area.Height);
        scroll = Calc.Clamp(scroll - (IsHovered(area) ? Mouse.Wheel * Notch : 0), 0, hidden);
        Inside(area, new(0, -scroll), content);
        if (hidden > 0)
            Record(new(area.Max.X - 4, area.Y + area.Height * scroll / contentHeight, 4,
                area.Height * area.Height / contentHeight),
                Skin.Accent);
        return scroll;
    }

    /// <summary>Draws a window with content in its own space, and returns where it is after dragging by the title.</summary>
    public static Rect Window(Rect area, string title, Action content)
    {
        const float TitleHeight = 22;
        if (IsHeld(area with { Height = TitleHeight }))
        {
            var moved = Pointer - pressedAt;
            (area, pressedAt) = (area with { X = area.X + moved.X, Y = area.Y + moved.Y }, Pointer);
        }

        Box(area, title);
        Inside(area, Vector2.Zero, content);
        return area;
    }
}
