/*
 * Describes people as data: a set of ready-made outfits, and Civilian, which works out a
 * townsperson from a number. Nothing is drawn here; Tailor reads the styles and colours when
 * People makes a mesh. People and Ragdolls keep what they make in dictionaries keyed by outfit, so
 * a new look costs new meshes. The static fields are filled from the top down, so a colour or
 * outfit must stand above those that use it.
 */
namespace Content.Characters.Humans;

/// <summary>The hero's look, one look for each faction, and an endless supply of townspeople.</summary>
public static class Outfits
{
    public static readonly Color Fair = Color.Hex(0xF2C9A8);
    public static readonly Color Tan = Color.Hex(0xDDA57C);
    public static readonly Color Brown = Color.Hex(0xAE7450);
    public static readonly Color Deep = Color.Hex(0x754A33);

    static readonly Color Black = Color.Hex(0x1E1B1F);
    static readonly Color[] Skins = [Fair, Tan, Brown, Deep];
    static readonly Color[] Hairs = Colors(0x1E1B1F, 0x3A2718, 0x6B4226, 0xB9793A, 0xD9B56A, 0xB9B6B2);
    static readonly Color[] Tops =
        Colors(0xE9E2D0, 0x7FA8C9, 0xD98C8C, 0x8FAE7E, 0xE3C26B, 0x9C86B8, 0x5FB0A5, 0xB8574A, 0x64748F);
    static readonly Color[] Bottoms = Colors(0x3E5276, 0x6C86A8, 0xC9B48C, 0x4A4A52, 0x7A5A44, 0xE0D8C4);

    public static readonly Outfit Courier = new()
    {
        Hair = HairStyle.Swept, Top = TopStyle.Jacket, TopColor = Palette.CourierOrange, LegColor = Palette.CourierTeal,
        Shoes = Palette.OffWhite, Gloves = Color.Hex(0x30343E), Gear = Gear.Satchel | Gear.RopeLauncher,
    };

    public static readonly Outfit Officer = new()
    {
        Skin = Brown, Build = 1.06f, Hat = HatStyle.Peaked, HatColor = Color.Hex(0x1F2F57), Top = TopStyle.Uniform,
        TopColor = Color.Hex(0x3F68B5), Accent = Color.Hex(0xF2C94C), LegColor = Color.Hex(0x1F2F57), Gear = Gear.Sunglasses,
    };

    public static readonly Outfit Soldier = new()
    {
        Build = 1.08f, Hat = HatStyle.Helmet, HatColor = Color.Hex(0x56623A), Top = TopStyle.Uniform,
        TopColor = Color.Hex(0x76824F),
        Accent = Color.Hex(0x48512F), Legs = LegStyle.Boots, LegColor = Color.Hex(0x687446), Gloves = Black, Gear = Gear.Vest,
    };

    public static readonly Outfit StreetGang = new()
    {
        Skin = Fair, Build = 1.05f, Hat = HatStyle.Bandana, HatColor = Color.Hex(0x8E3FC7), Top = TopStyle.Singlet,
        TopColor = Color.Hex(0x7A35B0), LegColor = Color.Hex(0x33353F), Shoes = Palette.OffWhite, Beard = true,
    };

    public static readonly Outfit Farmhand = new()
    {
        Skin = Fair, Build = 1.22f, HairColor = Color.Hex(0xA85A2A), Beard = true, Hat = HatStyle.Straw,
        HatColor = Color.Hex(0xE0C070),
        TopColor = Color.Hex(0xB5382E), Legs = LegStyle.Boots, LegColor = Color.Hex(0x44649A), Shoes = Palette.Wood,
    };

    public static readonly Outfit Mobster = new()
    {
        Build = 1.1f, HairColor = Black, Hat = HatStyle.Fedora, HatColor = Color.Hex(0x33343C), Top = TopStyle.Suit,
        TopColor = Color.Hex(0x33343C), Accent = Color.Hex(0xC22F2F), LegColor = Color.Hex(0x2C2D34),
    };

    public static readonly Outfit Syndicate = new()
    {
        Skin = Fair, Build = 0.96f, Hair = HairStyle.Bun, HairColor = Black, Top = TopStyle.Suit, TopColor = Color.Hex(0xEDEAE2),
        Accent = Black, LegColor = Color.Hex(0xE2DED4), Gear = Gear.Sunglasses,
    };

    /// <summary>
    /// The copy leaves Mobster unchanged. The fedora, suit and trouser colour carry over, so a
    /// change to those there reaches the boss too.
    /// </summary>
    public static readonly Outfit Boss = Mobster with
    {
        Build = 1.28f,
        Beard = true,
        HairColor = Color.Hex(0xB9B6B2),
        TopColor = Color.Hex(0x6E1F32),
        HatColor = Color.Hex(0x6E1F32),
        Accent = Color.Hex(0xF2C94C),
        Gloves = Black,
        Gear = Gear.Sunglasses,
    };

    /// <summary>
    /// Tailor makes this from the same shapes as a person: the grey skin paints the head and
    /// ungloved hands, and the plated top counts as long-sleeved.
    /// </summary>
    public static readonly Outfit Robot = new()
    {
        Skin = Color.Hex(0x3A404C), Build = 1.15f, Top = TopStyle.Plated, TopColor = Color.Hex(0x2FA58C),
        LegColor = Color.Hex(0xC98A4B),
        Accent = Color.Hex(0xFFC85A),
    };

    /// <summary>A hostile robot.</summary>
    public static readonly Outfit Raider =
        Robot with { TopColor = Color.Hex(0xA82A32), LegColor = Color.Hex(0x4A505C), Accent = Color.Hex(0xFF8A1E) };

    /// <summary>The same number always gives the same person.</summary>
    public static Outfit Civilian(int number)
    {
        // The seed depends on the number alone, and the initialisers below draw from the dice in
        // the order they are written, so moving, adding or removing a draw changes the rest of the
        // person.
        var dice = new Dice(number * 7919 + 17);
        // Odd numbers are feminine. The number must be zero or more, since a negative one can give
        // a negative index into Skins or Tops.
        bool feminine = number % 2 == 1;
        // Skin and top colour come from the number, not the dice, which spreads them evenly over
        // neighbours. Halving first gives each skin to both sexes: 0 and 1 are Fair, 2 and 3 Tan,
        // 8 Fair again. As 4 and 9 share no factor, nine numbers in a row wear nine different top
        // colours, starting at indexes 0, 4, 8, 3. Tee fills two of the five places in its pick.
        return new()
        {
            Feminine = feminine,
            Skin = Skins[number / 2 % Skins.Length],
            Build = feminine ? dice.Range(0.88f, 1.05f) : dice.Range(0.92f, 1.2f),
            Hair = feminine
                ? dice.Pick(HairStyle.Long, HairStyle.Ponytail, HairStyle.Bun, HairStyle.Curly)
                : dice.Pick(HairStyle.Short, HairStyle.Swept, HairStyle.Curly, HairStyle.Bald),
            HairColor = dice.Pick(Hairs),
            Beard = !feminine && dice.Chance(0.3f),
            Hat = !feminine && dice.Chance(0.3f) ? dice.Pick(HatStyle.Cap, HatStyle.Beanie) : HatStyle.None,
            HatColor = dice.Pick(Tops),
            Top = dice.Pick(TopStyle.Tee, TopStyle.Tee, TopStyle.Sweater, TopStyle.Jacket, feminine
                ? TopStyle.Singlet
                : TopStyle.Sweater),
            TopColor = Tops[number * 4 % Tops.Length],
            Legs = dice.Chance(0.6f) ? LegStyle.Trousers : feminine ? LegStyle.Skirt : LegStyle.Shorts,
            LegColor = dice.Pick(Bottoms),
            Shoes = dice.Pick(Palette.Charcoal, Palette.OffWhite, Palette.Wood),
            Gear = dice.Chance(0.2f) ? Gear.Sunglasses : Gear.None,
        };
    }

    static Color[] Colors(params uint[] hex) => [.. hex.Select(rgb => Color.Hex(rgb))];
}
