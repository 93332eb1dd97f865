namespace Content.Characters.Humans;

/// <summary>Everything that makes one person look unlike another. Equal outfits share their meshes.</summary>
public sealed record Outfit
{
    public Color Skin { get; init; } = Outfits.Tan;

    /// <summary>Girth: 0.9 is slight, 1.25 heavy.</summary>
    public float Build { get; init; } = 1;

    public bool Feminine { get; init; }

    public HairStyle Hair { get; init; }
    public Color HairColor { get; init; } = Color.Hex(0x3A2718);
    public bool Beard { get; init; }

    public HatStyle Hat { get; init; }
    public Color HatColor { get; init; } = Palette.Charcoal;

    public TopStyle Top { get; init; }
    public Color TopColor { get; init; } = Palette.Sage;

    /// <summary>Stripes, ties, badges and lights.</summary>
    public Color Accent { get; init; } = Palette.OffWhite;

    public LegStyle Legs { get; init; }
    public Color LegColor { get; init; } = Palette.Slate;
    public Color Shoes { get; init; } = Palette.Charcoal;
    public Color? Gloves { get; init; }
    public Gear Gear { get; init; }
}

public enum HairStyle { Short, Swept, Long, Ponytail, Bun, Curly, Bald }

public enum HatStyle { None, Cap, Beanie, Peaked, Helmet, Fedora, Straw, Bandana }

/// <summary><see cref="Plated"/> makes the whole figure a machine.</summary>
public enum TopStyle { Tee, Singlet, Sweater, Jacket, Suit, Uniform, Plated }

public enum LegStyle { Trousers, Shorts, Skirt, Boots }

[Flags]
public enum Gear { None = 0, Sunglasses = 1, Satchel = 2, RopeLauncher = 4, Vest = 8 }

/// <summary>The pieces of a body that can be dressed apart.</summary>
public enum BodySection { Head, Face, Body, Arms, Forearms, Hands, Thighs, Shins, Feet }
