namespace Game.Devtools.Demos;

/// <summary>Lays immediate-mode controls under one another, from a corner given in pixels.</summary>
public sealed class GuiColumn(Vector2 corner, float width)
{
    const float RowHeight = 24, Gap = 2, SectionGap = 6;

    float y = corner.Y;

    public Rect Next(float height = RowHeight)
    {
        y += height + Gap;
        return new(corner.X, y - height - Gap, width, height);
    }

    /// <summary>A toggle that folds away what follows it. True while it is open.</summary>
    public bool Section(string title, ref bool isOpen)
    {
        y += y > corner.Y ? SectionGap : 0;
        return isOpen = Toggle(title, isOpen);
    }

    public bool Toggle(string text, bool on) => Toggle(Next(), text, on);

    public bool Button(string text, bool selected = false) => Gui.Button(Next(), text, selected);

    /// <summary>A toggle on a plate, so that it reads against the scene.</summary>
    public static bool Toggle(Rect area, string text, bool on)
    {
        Gui.Box(area);
        return Gui.Toggle(area with { X = area.X + 4, Width = area.Width - 4 }, on, text);
    }
}
