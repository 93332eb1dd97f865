namespace Game.Interface.Colors;

/// <summary>A named colour of the theme, shared by every screen that uses it.</summary>
public sealed class PaletteColor(Color color)
{
    public Color Color { get; set; } = color;

    public static implicit operator Color(PaletteColor palette) => palette.Color;
}
