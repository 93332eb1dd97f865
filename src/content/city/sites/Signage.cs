namespace Content.City.Sites;

/// <summary>The lettering of one board, and how strongly it is lit from within.</summary>
public sealed record Sign(string Text, Color Back, Color Ink, float Glow = 0.12f);

/// <summary>Every sign of the city, painted side by side on one texture.</summary>
public static class Signage
{
    public const float Aspect = (float)CellWidth / CellHeight;

    const int CellWidth = 512, CellHeight = 96, Size = 2048, Columns = Size / CellWidth;
    const uint Cream = 0xFBF3DF, Gold = 0xF2C766;

    static readonly List<Sign> All = [];

    public static readonly Sign[] Shops =
    [
        Add("CAFE MIRADOR", 0x2F5D50, Cream), Add("OTTO & DAUGHTER", 0x7A2F32, Gold), Add("GULL BOOKS", 0x2B4170, Cream),
        Add("NOODLE DOCK", 0xC9483D, Cream), Add("FERN & FIG", 0xF0E4CE, 0x2F5D50), Add("BARBER", 0x23262E, Cream),
        Add("SALT & LEMON", 0xE5B04B, 0x2B3140), Add("PHARMACY", 0x2F7F6E, Cream), Add("LOW TIDE VINYL", 0x4B3566, Gold),
        Add("PIZZA VELA", 0xF0E4CE, 0xB33A30), Add("THE BRASS KEEL", 0x3B2A22, Gold), Add("LAUNDRY", 0x3F7F8C, Cream),
        Add("GELATO LUNA", 0xE9A3B2, 0x5A2A3A), Add("KNOT TAILORS", 0x3B3F48, Gold), Add("CORNER GROCER", 0x4F8348, Cream),
        Add("FISH & CO", 0x3A6EA8, Cream),
    ];

    public static readonly Sign[] Firms =
    [
        Add("HALYARD BANK", 0x1D2A44, Gold), Add("ORRERY LABS", 0x23262E, 0x7FE0E8), Add("TERN MUTUAL", 0xF0ECE2, 0x2B4170),
        Add("THE DAILY TIDE", 0x23262E, Cream), Add("SEXTANT & CO", 0x14505C, Cream), Add("KESTREL POST", 0xD9662B, Cream),
    ];

    public static readonly Sign[] Shippers =
    [
        Add("BOLLARD FREIGHT", 0x2B4170, Cream), Add("COLD STORE 7", 0xF0ECE2, 0x2B4170), Add("PELAGO LINES", 0xB9503C, Cream),
        Add("TALLOW & TWINE", 0xDDA040, 0x23262E),
    ];

    public static readonly Sign[] Hotels =
    [
        Add("HOTEL CORALINA", 0xFBF3DF, 0xD9566E, 0.4f), Add("THE SANDPIPER", 0xFBF3DF, 0x1F8FB0, 0.4f),
        Add("CASA BRISA", 0xFBF3DF, 0xD9772B, 0.4f), Add("THE LAZY PALM", 0xFBF3DF, 0x2F8F6E, 0.4f),
    ];

    public static readonly Sign[] Adverts =
    [
        Add("DRINK FIZZBERRY", 0xD9405E, Cream, 0.3f), Add("FLY ALBATROSS", 0x2F86C8, Cream, 0.3f),
        Add("SUNNY SOCKS", 0xF2C23B, 0x7A2F32, 0.3f),
    ];

    public static readonly Sign Bakery = Add("HARBOUR BAKERY", 0x8A5A36, Cream);
    public static readonly Sign Meridian = Add("PORT MERIDIAN", 0x14505C, Gold, 0.4f);
    public static readonly Sign Hospital = Add("HOSPITAL", 0x1E9A78, Cream, 0.6f);
    public static readonly Sign Police = Add("POLICE", 0x1F3C8C, Cream, 0.6f);
    public static readonly Sign Casino = Add("GOLDEN GULL CASINO", 0x5A1626, 0xFFD45E, 1);
    public static readonly Sign Club = Add("CLUB UNDERTOW", 0x1A1030, 0xFF6AD5, 1);
    public static readonly Sign Exit = Add("EXIT", 0x0E3A24, 0x6CF09A, 1);
    public static readonly Sign Garage = Add("GARAGE", 0xE5B04B, 0x23262E, 0.4f);
    public static readonly Sign Fuel = Add("MARLIN FUEL", 0xC9483D, Cream, 0.5f);
    public static readonly Sign Metro = Add("METRO", 0x1769C4, Cream, 0.7f);
    public static readonly Sign CarPark = Add("CAR PARK", 0x1769C4, Cream, 0.4f);
    public static readonly Sign Airfield = Add("MERIDIAN AIRFIELD", 0x2B4170, Cream, 0.4f);
    public static readonly Sign KeepOut = Add("ARMY - KEEP OUT", 0xF2C23B, 0x23262E);
    public static readonly Sign Funfair = Add("SUNSET FAIR", 0xC9483D, Gold, 0.7f);
    public static readonly Sign FreightYard = Add("FREIGHT YARD", 0x3B3F48, Gold);

    public static Material Material { get; } = new() { Name = "Signs", Texture = Painter.Texture(Size, Size, PaintAll) };

    /// <summary>A sign's part of the texture, less a rim into which its neighbours may bleed.</summary>
    public static Rect RegionOf(Sign sign)
    {
        var cell = CellOf(All.IndexOf(sign));
        return new((cell.X + 16) / Size, (cell.Y + 3) / Size, (cell.Width - 32) / Size, (cell.Height - 6) / Size);
    }

    static Sign Add(string text, uint back, uint ink, float glow = 0.12f)
    {
        All.Add(new(text, Color.Hex(back), Color.Hex(ink), glow));
        return All[^1];
    }

    static Rect CellOf(int index) => new(index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);

    static void PaintAll(Painter painter)
    {
        foreach (var (index, sign) in All.Index())
        {
            var cell = CellOf(index);
            painter.Box(cell, sign.Back)
                .Text(sign.Text, Rect.Around(cell.Centre, new(CellWidth - 76, CellHeight - 14)), sign.Ink);
        }
    }
}
