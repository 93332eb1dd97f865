namespace Content.Kit;

/// <summary>The interface's colours and measures. Distances are canvas units, on a grid of 8.</summary>
public static class Theme
{
    public const float Corner = 12;

    /// <summary>A radius that makes any box a pill or a circle.</summary>
    public const float Round = 1000;

    /// <summary>Between the edge of the window and what stands nearest to it.</summary>
    public const float Margin = 24;

    public const float ButtonHeight = 48;

    public static readonly PaletteColor Panel = new(Color.Hex(0x121A2B, 0.9f));

    /// <summary>A panel that lies over other panels, and must hide them.</summary>
    public static readonly PaletteColor Solid = new(Color.Hex(0x151E32));

    /// <summary>Behind read-outs and action buttons during play.</summary>
    public static readonly PaletteColor Glass = new(Color.Hex(0x121A2B, 0.62f));

    public static readonly PaletteColor Dim = new(Color.Hex(0x070B15, 0.66f));

    /// <summary>A card or a row on a panel.</summary>
    public static readonly PaletteColor Card = new(Color.Hex(0x1F2A43));

    /// <summary>The face of an ordinary control.</summary>
    public static readonly PaletteColor Control = new(Color.Hex(0x2F3D5E));

    /// <summary>The empty part of a bar.</summary>
    public static readonly PaletteColor Track = new(Color.Hex(0x090E1A, 0.75f));

    public static readonly PaletteColor Line = new(Color.Hex(0xFFFFFF, 0.1f));
    public static readonly PaletteColor Text = new(Color.Hex(0xF4F1E8));
    public static readonly PaletteColor Muted = new(Color.Hex(0x9DABC6));

    /// <summary>Text on amber and the other bright fills.</summary>
    public static readonly PaletteColor Ink = new(Color.Hex(0x161B29));

    public static readonly PaletteColor Amber = new(Color.Hex(0xFFB53D));
    public static readonly PaletteColor Money = new(Color.Hex(0x6BDD85));
    public static readonly PaletteColor Gems = new(Color.Hex(0x54D8F5));
    public static readonly PaletteColor Danger = new(Color.Hex(0xF2555A));
    public static readonly PaletteColor Armor = new(Color.Hex(0x6FA8FF));
    public static readonly PaletteColor Experience = new(Color.Hex(0xB79CFF));

    /// <summary>The colour of every role in an ordinary widget.</summary>
    public static readonly ColorsPack BasePack = new(
        null,
        new(CUIElementType.AdditionalElement, Amber),
        new(CUIElementType.Background, Control),
        new(CUIElementType.Mask, Dim),
        new(CUIElementType.Texture, Card),
        new(CUIElementType.Gradient, Panel),
        new(CUIElementType.Contour, Line),
        new(CUIElementType.Text, Text),
        new(CUIElementType.TextBackground, Glass),
        new(CUIElementType.Slider, Amber),
        new(CUIElementType.SliderBackground, Track),
        new(CUIElementType.SliderHandle, Text),
        new(CUIElementType.Icon, Text),
        new(CUIElementType.IconBackground, Card),
        new(CUIElementType.AlternativeText, Muted),
        new(CUIElementType.AlternativeTextBackground, Solid),
        new(CUIElementType.AlternativeIcon, Muted),
        new(CUIElementType.AlternativeIconBackground, Track));

    /// <summary>The main action of a screen.</summary>
    public static readonly ColorsPack AccentPack =
        new(BasePack, new(CUIElementType.Background, Amber), new(CUIElementType.Text, Ink), new(CUIElementType.Icon, Ink));

    /// <summary>Two colours that an image switches between.</summary>
    public static ImageTransitor Looks(PaletteColor active, PaletteColor inactive) =>
        new() { Transition = ImageTransition.ColorTint, colorTintData = new(active, inactive) };

    /// <summary>The looks of a row of tabs, for a <see cref="TabViewController"/>.</summary>
    public static ImageDependenceTransitor TabLooks() =>
        new() { Transition = ImageTransition.ColorTint, colorTintData = new(new(Color.Hex(0x46598A)), Card) };
}
