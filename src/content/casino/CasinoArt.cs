/*
 * Paints the casino's art in code: reel symbols, a deck of cards with faces, and the card back.
 * Symbol and CardSprite open a sprite, and their SVG shapes go through Draw, which scales a path
 * from the square of 100 to the wanted size. The results are held in static properties whose
 * initialisers run from top to bottom, so colours and paths must stand above the symbols and cards
 * that use them, and the symbols above the array that lists them.
 */
using SkiaSharp;

namespace Content.Casino;

/// <summary>The casino's colours, its reel symbols and its playing cards. Shapes are SVG paths on a square of 100.</summary>
public static class CasinoArt
{
    public static readonly Color Gold = Color.Hex(0xF2BE4E);
    public static readonly Color Velvet = Color.Hex(0x8E1F3A);
    public static readonly Color Felt = Color.Hex(0x146B52);
    public static readonly Color Ivory = Color.Hex(0xFFF9EA);

    static readonly Color Red = Color.Hex(0xDD2B3C), Ink = Color.Hex(0x1D2233), Leaf = Color.Hex(0x4C9B3C),
        Shine = Color.White.WithAlpha(0.55f);

    const string HeartPath = "M50 90C20 66 7 50 7 33C7 9 40 4 50 29C60 4 93 9 93 33C93 50 80 66 50 90Z";

    /// <summary>
    /// The order must match the values of Suits, since Face picks a path by the suit's number.
    /// CardBack takes the diamond by index 1.
    /// </summary>
    static readonly string[] SuitPaths =
    [
        HeartPath,
        "M50 4Q66 30 86 50Q66 70 50 96Q34 70 14 50Q34 30 50 4Z",
        "M50 6A21 21 0 0 1 67 39A21 21 0 1 1 55 68Q56 86 68 95H32Q44 86 45 68A21 21 0 1 1 33 39A21 21 0 0 1 50 6Z",
        "M50 5C76 30 92 42 92 58C92 78 64 82 55 68Q56 86 68 95H32Q44 86 45 68C36 82 8 78 8 58C8 42 24 30 50 5Z",
    ];

    public static Slot Diamond { get; } = Symbol(0,
        (Color.Hex(0x2FA8E0), "M27 16H73L95 41L50 90L5 41Z"), (Color.Hex(0x8FE0FA), "M27 16H73L95 41H5Z"),
        (Color.Hex(0x5CC8F2), "M31 41H69L50 90Z"), (Shine, "M50 16L69 41H31Z"));

    /// <summary>
    /// The fruit are circles drawn as one arc that ends 0.1 short of its start, because SVG drops
    /// an arc whose two ends coincide.
    /// </summary>
    public static Slot Cherry { get; } = Symbol(60,
        (Leaf, "M29 56Q44 30 60 10L65 13Q62 34 73 58L69 60Q59 38 59 20Q44 36 33 58Z"), (Leaf, "M61 11Q80 0 94 18Q74 28 61 11Z"),
        (Red, "M7 69A21 21 0 1 0 7 68.9Z"), (Red.Shaded(0.86f), "M51 73A21 21 0 1 0 51 72.9Z"),
        (Shine, "M15 66Q16 56 26 54Q22 60 15 66ZM59 70Q60 60 70 58Q66 64 59 70Z"));

    public static Slot Seven { get; } = Symbol(120,
        (Gold, "M13 7H89V29Q62 56 59 94H27Q33 58 54 34H13Z"), (Red, "M18 12H84V27Q58 53 54 89H33Q39 56 65 29H18Z"),
        (Shine, "M22 15H76V19H22Z"));

    public static Slot Lemon { get; } = Symbol(180,
        (Color.Hex(0xF7D02C), "M5 62Q12 58 13 48C20 22 56 12 80 32Q88 36 95 38Q90 46 88 54C80 82 42 90 20 70Q12 66 5 62Z"),
        (Shine, "M24 50Q34 30 58 31Q38 38 24 50Z"), (Leaf, "M72 28Q66 8 44 8Q50 26 72 28Z"));

    public static Slot Horseshoe { get; } = Symbol(240,
        (Color.Hex(0xD9962B),
            "M14 8H38V20Q26 42 31 56A20 20 0 0 0 69 56Q74 42 62 20V8H86V20H81Q96 46 88 66A41 41 0 0 1 12 66Q4 46 19 20H14Z"),
        (Ink.WithAlpha(0.6f), string.Concat(new[] { (21, 36), (17, 56), (29, 77), (47, 83), (65, 77), (77, 56), (73, 36) }
            .Select(nail => $"M{nail.Item1} {nail.Item2}a3 3 0 1 0 0 -.1Z"))));

    public static Slot Heart { get; } = Symbol(300, (Color.Hex(0xF0487E), HeartPath), (Shine, "M17 36Q15 19 32 19Q22 25 17 36Z"));

    public static Slot[] Symbols { get; } = [Diamond, Cherry, Seven, Lemon, Horseshoe, Heart];

    /// <summary>
    /// Ranks run from 2 to 14 within a suit, so a card's index is 13 for each suit before it, plus
    /// rank - 2. AceOfSpades and the poker screen in Cabinets rely on this order.
    /// </summary>
    public static Deck Deck { get; } =
        new([.. from suit in Enum.GetValues<Suits>() from rank in Enumerable.Range(2, 13) select new Card(suit, rank,
            Face(suit, rank))]);

    public static Sprite CardBack { get; } = CardSprite(painter =>
    {
        painter.Box(painter.Area.Grown(-12), Velvet, corner: 12).Box(painter.Area.Grown(-22), Gold, corner: 8, stroke: 3);
        // Five columns by seven rows; the odd column count makes even and odd i a chequerboard.
        // Centres run from 52 to 204 and from 56 to 302, which is central on a card of 256 by 358.
        for (int i = 0; i < 35; i++)
            Draw(painter, SuitPaths[1], Gold.WithAlpha(i % 2 == 0 ? 0.75f : 0.25f), new(52 + i % 5 * 38, 56 + i / 5 * 41), 36);
    });

    public static Sprite AceOfSpades => Deck.cards[^1].Face!;

    static Slot Symbol(int id, params (Color Color, string Path)[] shapes) => new(id, Painter.Sprite(192, 192, painter =>
    {
        foreach (var (color, path) in shapes)
            Draw(painter, path, color, painter.Area.Centre, 184);
    }));

    static Sprite CardSprite(Action<Painter> paint) =>
        Painter.Sprite(256, 358, painter => paint(painter.Box(painter.Area, Ivory, corner: 20)));

    static Sprite Face(Suits suit, int rank) => CardSprite(painter =>
    {
        var ink = suit is Suits.Hearts or Suits.Diamonds ? Red : Ink;
        string pip = SuitPaths[(int)suit], index = rank > 10 ? "JQKA"[rank - Card.Jack].ToString() : rank.ToString();
        // Two half turns make a full one: the second index lands upside down in the opposite
        // corner, and the canvas is upright again for the middle.
        for (int corner = 0; corner < 2; corner++)
        {
            Draw(painter.Text(index, new(6, 8, 60, 66), ink), pip, ink, new(36, 92), 34);
            painter.Canvas.RotateDegrees(180, painter.Area.Centre.X, painter.Area.Centre.Y);
        }

        if (rank is > 10 and < Card.Ace)
            DrawCourt(painter, rank, pip, ink);
        else
            foreach (var place in PipPlaces(rank))
                Draw(painter, pip, ink, painter.Area.Centre + place * new Vector2(37, 106), rank == Card.Ace ? 130 : 50);
    });

    /// <summary>Two columns of pips with what is left over down the middle, from -1 to 1 each way.</summary>
    static IEnumerable<Vector2> PipPlaces(int rank)
    {
        // Rows in each side column. Twice that plus the middle pips makes the rank: 7 is 3 * 2 + 1
        // and 10 is 4 * 2 + 2.
        int rows = rank switch { < 4 or Card.Ace => 0, < 6 => 2, < 9 => 3, _ => 4 };
        float[] middle = rank switch
        {
            2 => [-1, 1],
            3 => [-1, 0, 1],
            7 => [-0.5f],
            8 => [-0.5f, 0.5f],
            10 => [-0.67f, 0.67f],
            4 or 6 => [],
            _ => [0],
        };
        // Even i goes to x = -1, odd i to 1, and i / 2 is the row: three rows give y = -1, 0 and
        // 1. With no rows the range is empty; a single row would divide by zero.
        return Enumerable.Range(0, rows * 2).Select(i => new Vector2(i % 2 * 2 - 1, i / 2 * 2f / (rows - 1) - 1))
            .Concat(middle.Select(y => new Vector2(0, y)));
    }

    /// <summary>
    /// Painted from back to front: robe, hair, face, beard, eyes, mouth, hat and pip. Moving a step
    /// hides or uncovers parts of the others.
    /// </summary>
    static void DrawCourt(Painter painter, int rank, string pip, Color ink)
    {
        string[] hats = ["M18 40Q20 12 54 14L86 0L76 24Q84 30 84 40Z", "M24 38L16 10Q34 28 50 2Q66 28 84 10L76 38Z",
            "M22 38V6L36 20L50 2L64 20L78 6V38Z"];
        var (centre, hair) = (painter.Area.Centre, rank == 13 ? Palette.Steel : Palette.Wood);
        painter.Box(Rect.Around(centre, new(124, 250)), Gold.WithAlpha(0.22f), corner: 10)
            .Box(Rect.Around(centre, new(124, 250)), Gold, corner: 10, stroke: 3);
        Draw(painter, "M0 100V46Q0 8 50 4Q100 8 100 46V100Z", ink, centre + new Vector2(0, 64), 118);
        painter.Box(Rect.Around(centre + new Vector2(0, rank == 12 ? -14 : -30), new(82, rank == 12 ? 96 : 60)),
            hair, corner: 28);
        painter.Circle(centre + new Vector2(0, -24), 32, Color.Hex(0xF2C9A8));
        if (rank == 13)
            Draw(painter, "M6 10Q50 40 94 10Q88 80 50 100Q12 80 6 10Z", hair, centre + new Vector2(0, 8), 66);
        painter.Circle(centre + new Vector2(-12, -28), 3.5f, Ink).Circle(centre + new Vector2(12, -28), 3.5f, Ink);
        painter.Line(centre + new Vector2(-7, -7), centre + new Vector2(7, -7), Red, 3);
        Draw(painter, hats[rank - Card.Jack], rank == Card.Jack ? ink : Gold.Shaded(0.92f), centre + new Vector2(0, -32), 125);
        Draw(painter, pip, Ivory, centre + new Vector2(0, 80), 52);
    }

    /// <summary>
    /// Moves the square's corner to centre - size / 2 and then scales by size / 100. Save and
    /// Restore keep this out of later drawing but leave the half turn made by Face in force.
    /// </summary>
    static void Draw(Painter painter, string svgPath, Color color, Vector2 centre, float size)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var ink = new SKPaint { Color = Painter.ToSkia(color), IsAntialias = true };
        painter.Canvas.Save();
        painter.Canvas.Translate(centre.X - size / 2, centre.Y - size / 2);
        painter.Canvas.Scale(size / 100);
        painter.Canvas.DrawPath(path, ink);
        painter.Canvas.Restore();
    }
}
