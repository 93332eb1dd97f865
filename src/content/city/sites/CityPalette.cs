/*
 * Holds the city's colours as constants built once, when the class is first used. Single colours
 * suit one material each, while the arrays offer variants for callers to choose from. Of turns
 * each list of hex numbers into such an array.
 */
namespace Content.City.Sites;

/// <summary>The colours of walls, roofs, plants and street furniture.</summary>
public static class CityPalette
{
    public static readonly Color Stone = Color.Hex(0xD9CDB8);
    public static readonly Color DarkStone = Color.Hex(0x8F8A84);
    public static readonly Color Concrete = Color.Hex(0xB9B5AC);
    public static readonly Color Pavement = Color.Hex(0xCFC4B2);
    public static readonly Color Tarmac = Color.Hex(0x5E626C);
    public static readonly Color RoofFelt = Color.Hex(0x77757A);
    public static readonly Color Iron = Color.Hex(0x2C3A40);
    public static readonly Color Verdigris = Color.Hex(0x6FB0A0);
    public static readonly Color Rust = Color.Hex(0xA5583A);
    public static readonly Color Ochre = Color.Hex(0xE5B04B);
    public static readonly Color SignalRed = Color.Hex(0xD2483C);
    /// <summary>
    /// Joinery repeats this value as its own literal, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x2B4170);
    public static readonly Color Olive = Color.Hex(0x6B7350);
    public static readonly Color Lawn = Color.Hex(0x86B060);
    public static readonly Color Hedge = Color.Hex(0x4F8348);
    public static readonly Color Bark = Color.Hex(0x73553C);
    public static readonly Color Boards = Color.Hex(0xC09A6C);
    public static readonly Color Pool = Color.Hex(0x52C2D6);
    public static readonly Color Window = Color.Hex(0x35526B);
    public static readonly Color LampLight = Color.Hex(0xFFE2A6);

    /// <summary>
    /// The lists differ in length, with eight colours here but four in Bricks, so an index must be
    /// wrapped by the length of the list it is used on. Reordering a list changes what an existing
    /// index yields.
    /// </summary>
    public static readonly Color[] Plasters = Of(0xE8D5B0, 0xE6B873, 0xD98E6A, 0xF0E4CE, 0xA9BFA0, 0xDDA596, 0x9FB7C4, 0xC8674A);
    public static readonly Color[] Bricks = Of(0xA8523F, 0xBC6B4B, 0x8E5445, 0xC99468);
    public static readonly Color[] Pastels = Of(0xF3D9A4, 0xF2C1B0, 0xBFDCCB, 0xB9D3E6, 0xF4EEDF, 0xD9C6E0, 0xF4C98F);
    public static readonly Color[] RoofTiles = Of(0xC8674A, 0xB3573F, 0x66728A, 0xD2845A, 0x7C6A66);
    public static readonly Color[] Joinery = Of(0x2F5D50, 0x7A2F32, 0x2B4170, 0x3B3F48, 0x3F7F8C, 0x8A5A36);
    public static readonly Color[] Awnings = Of(0xC9483D, 0x2F7F6E, 0xE5A23B, 0x3A6EA8, 0xD9738A);
    /// <summary>
    /// Red is the weakest channel in each of these, as it is in Window, which keeps the glass
    /// between blue and blue-green.
    /// </summary>
    public static readonly Color[] Glazing = Of(0x4F9AA8, 0x4A7FB0, 0x5FA9A0, 0x3F6688, 0x7BAEC8);
    public static readonly Color[] Cladding = Of(0xE2D6BE, 0xF0ECE2, 0xC9A184, 0xA3B2C4, 0xB9846A, 0xCFD3D6);
    public static readonly Color[] Freight = Of(0xB9503C, 0x3A6EA8, 0xDDA040, 0x4E8C74, 0xD9D4C8, 0x7C5B86, 0xD0763C);
    public static readonly Color[] Sheeting = Of(0x8FA3B0, 0xC7BBA2, 0x7FA095, 0xB57A62, 0x7888A5);
    public static readonly Color[] Blossoms = Of(0xE8637A, 0xF4C542, 0xF4F1E8, 0xB477D0, 0xF08A4B);

    /// <summary>
    /// Keeps the order of its arguments. For example, 0xE8D5B0 becomes red 232, green 213 and blue
    /// 176.
    /// </summary>
    static Color[] Of(params uint[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}
