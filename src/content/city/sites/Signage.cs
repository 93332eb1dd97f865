using Content.City.Plan;

namespace Content.City.Sites;

/// <summary>The lettering of one board, and how strongly it is lit from within.</summary>
public sealed record Sign(string Text, Color Back, Color Ink, float Glow = 0.12f);

/// <summary>What a board names.</summary>
public enum Trade
{
    Shop,
    Office,
    Freight,
    Hotel,
    Advert,
}

/// <summary>Every sign of the city, painted side by side on one texture.</summary>
public static class Signage
{
    public const float Aspect = (float)CellWidth / CellHeight;

    const int CellWidth = 384, CellHeight = 72, Rows = 32, Width = 2048, Height = Rows * CellHeight;
    const int Columns = Width / CellWidth, ToneWidth = CellWidth / 3;
    const uint Cream = 0xFBF3DF, Gold = 0xF2C766;

    static readonly List<Sign> All = [];

    /// <summary>Shopfronts of the old town: family trades in brick and plaster.</summary>
    public static readonly Sign[] OldTownShops =
    [
        Add("OTTO & DAUGHTER", 0x7A2F32, Gold), Add("GULL BOOKS", 0x2B4170, Cream), Add("FERN & FIG", 0xF0E4CE, 0x2F5D50),
        Add("PIZZA VELA", 0xF0E4CE, 0xB33A30), Add("THE BRASS KEEL", 0x3B2A22, Gold), Add("KNOT TAILORS", 0x3B3F48, Gold),
        Add("CORNER GROCER", 0x4F8348, Cream), Add("SALT & LEMON", 0xE5B04B, 0x2B3140), Add("LOW TIDE VINYL", 0x4B3566, Gold),
        Add("PEWTER & PINE", 0x55627A, Cream), Add("MRS QUILL'S HATS", 0xE9A3B2, 0x5A2A3A),
        Add("THE INKWELL", 0x23262E, Gold), Add("CASTELLO SHOES", 0x8A5A36, Cream), Add("BELLWORT CHEMIST", 0x2F7F6E, Cream),
        Add("AUNTIE MAREN'S", 0xC9483D, Cream), Add("THE COPPER KETTLE", 0x9C4A3C, Gold), Add("SPINDLE YARNS", 0xF0E4CE, 0x4B3566),
        Add("HOLLIS CHEESE", 0xF2C766, 0x3B2A22), Add("ROSA'S FLOWERS", 0x2F5D50, 0xF4B6C2), Add("TICK & TOCK", 0x1D2A44, Cream),
        Add("WREN & WILLOW", 0x8FAE7E, 0x23262E), Add("BARNABY'S BUTCHERS", 0xB33A30, Cream),
        Add("THE SALTED CRUST", 0xE8D5B0, 0x7A2F32), Add("PIPER'S PANTRY", 0x2B4170, Gold), Add("MAGPIE ANTIQUES", 0x23262E, Cream),
        Add("THE BLUE DOOR CAFE", 0x3A6EA8, Cream), Add("HARLOW HARDWARE", 0x55627A, Gold), Add("LINDQVIST LACE", 0xF0E4CE, 0x55627A),
    ];

    /// <summary>Old brands painted high on the side walls of the old town.</summary>
    public static readonly Sign[] OldTownAdverts =
    [
        Add("BARLOW'S COCOA", 0x5A2E22, Cream, 0.3f), Add("TIDEWATER COLA", 0x7A2F32, Cream, 0.3f),
        Add("SUNNY SOCKS", 0xF2C23B, 0x7A2F32, 0.3f), Add("GOLDCREST TEA", 0x2F5D50, Gold, 0.3f),
        Add("OLD ANCHOR SOAP", 0xF0E4CE, 0x2B4170, 0.3f), Add("PERKINS PEPPERMINTS", 0x3F8F6E, Cream, 0.3f),
        Add("LIGHTHOUSE MATCHES", 0xC9483D, Gold, 0.3f), Add("MARIGOLD MUSTARD", 0xE5B04B, 0x3B2A22, 0.3f),
        Add("CAPTAIN CROW'S RUM", 0x23262E, Gold, 0.3f), Add("VELVETINE HAIR TONIC", 0x4B3566, Cream, 0.3f),
        Add("HOLLOWAY BICYCLES", 0x1D2A44, 0xF2C23B, 0.3f), Add("PEARL STARCH", 0x9CC4F0, 0x1D2A44, 0.3f),
        Add("DOCTOR FENN'S TONIC", 0x2F5D50, Cream, 0.3f), Add("BRISTOW BISCUITS", 0xC8674A, Cream, 0.3f),
        Add("ROYAL HERON CIGARS", 0x3B2A22, Gold, 0.3f), Add("SEAFOAM SHAMPOO", 0x7FC8C0, 0x1D2A44, 0.3f),
        Add("MIDDLETON'S MILK", 0x1769C4, Cream, 0.3f), Add("KINGFISHER INK", 0x14505C, 0xF2C23B, 0.3f),
        Add("BUTTERCUP BUTTER", 0xF2D45E, 0x5A2E22, 0.3f), Add("TWO SHIPS LAGER", 0x9C4A3C, Gold, 0.3f),
    ];

    /// <summary>A garden suburb's few shops.</summary>
    public static readonly Sign[] GardenShops =
    [
        Add("THE POTTING SHED", 0x4F8348, Cream), Add("HONEYBEE STORES", 0xF2C766, 0x3B2A22),
        Add("LAVENDER LANE", 0x8B7BB8, Cream),
    ];

    /// <summary>The shops under the towers: smart and new.</summary>
    public static readonly Sign[] DowntownShops =
    [
        Add("PRISM OPTICS", 0xF0ECE2, 0x1769C4), Add("ORBIT MOBILE", 0x23262E, 0x7FE0E8), Add("QUAYSIDE DELI", 0x3B3F48, Gold),
        Add("BLUE HOUR BISTRO", 0x1D2A44, Cream), Add("ATLAS SPORTS", 0xC9483D, Cream), Add("VANTA", 0x121418, Cream),
        Add("ZEPHYR JUICE", 0x8FC93A, 0x23262E), Add("NORTHLIGHT GALLERY", 0xF0ECE2, 0x23262E),
        Add("MOSAIC TEA HOUSE", 0x14505C, 0xF2C766), Add("HALCYON SPA", 0xF0E4CE, 0x3F7F8C), Add("FOLIO PRINT", 0xD9662B, Cream),
        Add("KITE & KEY", 0x4B3566, Cream), Add("LUMEN LAMPS", 0xF2C23B, 0x23262E), Add("SLATE & STEAM", 0x55627A, Cream),
        Add("CIRRUS TRAVEL", 0x2F86C8, Cream), Add("NOVA NAILS", 0xE9A3B2, 0x23262E), Add("QUARTZ WATCHES", 0x23262E, 0xE8D5B0),
        Add("HELIX PHARMACY", 0x1E9A78, Cream), Add("TANGENT BOOKS", 0xF0ECE2, 0x9C4A3C), Add("COBALT DENIM", 0x1F3C8C, Cream),
        Add("VERTEX FITNESS", 0x121418, 0x8FC93A), Add("SAFFRON NOODLES", 0xE5B04B, 0x7A2F32),
        Add("PETAL & STEM", 0xF0E4CE, 0xD9566E), Add("OXBOW OUTFITTERS", 0x3B2A22, Cream),
        Add("SWIFTWATER SUSHI", 0xF0ECE2, 0x14505C), Add("ECHO AUDIO", 0x23262E, 0xFF9A62), Add("AZIMUTH MAPS", 0x14505C, Cream),
        Add("BRIGHTSIDE DENTAL", 0xF0ECE2, 0x2F86C8), Add("PIXEL PARLOUR", 0x4B3566, 0x7FE0E8),
        Add("COPPERLEAF WINE", 0x7A2F32, Gold), Add("SOLSTICE SALON", 0xD9772B, Cream),
    ];

    /// <summary>The kiosk on the plaza.</summary>
    public static readonly Sign PlazaCafe = Add("CAFE MIRADOR", 0x2F5D50, Cream);

    /// <summary>The names over the towers' lobbies.</summary>
    public static readonly Sign[] Firms =
    [
        Add("HALYARD BANK", 0x1D2A44, Gold), Add("ORRERY LABS", 0x23262E, 0x7FE0E8), Add("TERN MUTUAL", 0xF0ECE2, 0x2B4170),
        Add("THE DAILY TIDE", 0x23262E, Cream), Add("SEXTANT & CO", 0x14505C, Cream), Add("KESTREL POST", 0xD9662B, Cream),
        Add("CAPSTAN CAPITAL", 0x3B2A22, Gold), Add("BEACON MEDIA", 0xF2C23B, 0x23262E), Add("ISOBAR INSURANCE", 0x55627A, Cream),
        Add("LATTICE LAW", 0xF0ECE2, 0x23262E), Add("WAYPOINT PARTNERS", 0x2F5D50, Gold), Add("CORMORANT TRUST", 0x121418, Gold),
    ];

    /// <summary>Billboards over the towers.</summary>
    public static readonly Sign[] CityAdverts =
    [
        Add("DRINK FIZZBERRY", 0xD9405E, Cream, 0.3f), Add("GLIMMER SMILE", 0x7FE0E8, 0x1D2A44, 0.3f),
        Add("RADIO WAVE 88", 0x4B3566, 0xFF9A62, 0.3f), Add("SKYLARK PHONES", 0x1769C4, Cream, 0.3f),
        Add("MOONBEAM MATTRESS", 0x1D2A44, 0xF2C766, 0.3f),
    ];

    /// <summary>The firms of the warehouses.</summary>
    public static readonly Sign[] Shippers =
    [
        Add("BOLLARD FREIGHT", 0x2B4170, Cream), Add("COLD STORE 7", 0xF0ECE2, 0x2B4170), Add("PELAGO LINES", 0xB9503C, Cream),
        Add("TALLOW & TWINE", 0xDDA040, 0x23262E), Add("HAWSER & SONS", 0x3B3F48, Gold), Add("SALTWORKS", 0xF0ECE2, 0x9C4A3C),
        Add("GANTRY BROTHERS", 0x14505C, Gold), Add("BRINE FISHERIES", 0x1F8FB0, Cream), Add("IRONGULL CARGO", 0x23262E, 0xF2C23B),
        Add("WHARF 12 ROPEWORKS", 0x8A5A36, Cream), Add("SEAHORSE LOGISTICS", 0x3F7F8C, Cream),
        Add("NORTHWIND SHIPPING", 0xF0ECE2, 0x1D2A44), Add("DRYDOCK SUPPLY", 0x9C4A3C, Cream), Add("PORTSIDE TIMBER", 0x5A3A22, Gold),
        Add("CORAL CHANDLERY", 0xE9806E, 0x23262E), Add("BARNACLE BROS", 0x55627A, 0xF2C23B),
    ];

    /// <summary>What the dock hands eat and buy.</summary>
    public static readonly Sign[] DockShops =
    [
        Add("NOODLE DOCK", 0xC9483D, Cream), Add("FISH & CO", 0x3A6EA8, Cream), Add("MARINERS' CAFE", 0x2B4170, Gold),
    ];

    /// <summary>Stalls and kiosks by the sea.</summary>
    public static readonly Sign[] BeachShops =
    [
        Add("GELATO LUNA", 0xE9A3B2, 0x5A2A3A), Add("SURF SHACK", 0x1F8FB0, Cream), Add("SHELL & SPADE", 0xF2C23B, 0x2B4170),
        Add("COCO CABANA", 0x2F8F6E, Cream), Add("PIER CHIPS", 0xF0E4CE, 0xC9483D),
    ];

    public static readonly Sign[] Hotels =
    [
        Add("HOTEL CORALINA", 0xFBF3DF, 0xD9566E, 0.4f), Add("THE SANDPIPER", 0xFBF3DF, 0x1F8FB0, 0.4f),
        Add("CASA BRISA", 0xFBF3DF, 0xD9772B, 0.4f), Add("THE LAZY PALM", 0xFBF3DF, 0x2F8F6E, 0.4f),
        Add("HOTEL MAREA", 0xFBF3DF, 0x3A6EA8, 0.4f), Add("THE DRIFTWOOD", 0xFBF3DF, 0x8A5A36, 0.4f),
    ];

    /// <summary>The airline's poster at its own airfield.</summary>
    public static readonly Sign FlyAlbatross = Add("FLY ALBATROSS", 0x2F86C8, Cream, 0.3f);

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

    /// <summary>
    /// The names that a district gives a trade. Each district has names of its own; a trade that a district has no
    /// buildings for falls back on the city's, which the city's check would catch if it were ever shown there.
    /// </summary>
    public static IReadOnlyList<Sign> NamesFor(District district, Trade trade) => trade switch
    {
        Trade.Shop => district switch
        {
            District.OldTown => OldTownShops,
            District.Gardens => GardenShops,
            District.Docks => DockShops,
            District.Beach => BeachShops,
            _ => DowntownShops,
        },
        Trade.Office => Firms,
        Trade.Freight => Shippers,
        Trade.Hotel => Hotels,
        _ => district == District.OldTown ? OldTownAdverts : CityAdverts,
    };

    /// <summary>
    /// Metres between the points of the lattice that spreads a trade's names; the closer its buildings stand, the closer
    /// the points.
    /// </summary>
    public static float SpacingOf(Trade trade) => trade switch
    {
        Trade.Shop => 12,
        Trade.Office => 24,
        Trade.Freight => 22,
        Trade.Hotel => 28,
        _ => 18,
    };

    /// <summary>Each sign's back and ink, in blocks a third of a sign wide, so that every sign covers whole blocks.</summary>
    static readonly Texture Tones = new(Width / ToneWidth, 2 * Rows, PaintTones) { Mipmaps = false, Blends = false };

    /// <summary>The lettering alone, which the renderer colours from the tones.</summary>
    public static Material Material { get; } = new()
    {
        Name = "Signs",
        Texture = Texture.PaintedInTones(Width, Height, Tones, canvas => PaintLettering(new(canvas, new(0, 0, Width, Height)))),
    };

    /// <summary>A sign's part of the texture, less a rim into which its neighbours may bleed.</summary>
    public static Rect RegionOf(Sign sign)
    {
        var cell = CellOf(All.IndexOf(sign));
        return new((cell.X + 12) / Width, (cell.Y + 2) / Height, (cell.Width - 24) / Width, (cell.Height - 4) / Height);
    }

    static Sign Add(string text, uint back, uint ink, float glow = 0.12f)
    {
        if (All.Count == Columns * Rows)
            throw new InvalidOperationException($"The sign texture has no room left for {text}");
        All.Add(new(text, Color.Hex(back), Color.Hex(ink), glow));
        return All[^1];
    }

    static Rect CellOf(int index) => new(index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);

    static void PaintLettering(Painter painter)
    {
        foreach (var (index, sign) in All.Index())
        {
            var cell = CellOf(index);
            // The ink's lightness still shapes the edges of the letters, as it would on a canvas in colour.
            painter.Text(sign.Text, Rect.Around(cell.Centre, new(CellWidth - 57, CellHeight - 10)), sign.Ink);
        }
    }

    static byte[] PaintTones()
    {
        const int Across = Width / ToneWidth, Each = CellWidth / ToneWidth;
        var pixels = new byte[Across * 2 * Rows * 4];
        foreach (var (index, sign) in All.Index())
        {
            int row = index / Columns, first = index % Columns * Each;
            for (int x = first; x < first + Each; x++)
            {
                sign.Back.WriteTo(pixels, row * Across + x);
                sign.Ink.WriteTo(pixels, (Rows + row) * Across + x);
            }
        }
        return pixels;
    }
}
