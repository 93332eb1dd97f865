/*
 * Names the world's fixed colours once as read-only values, so that code which builds different
 * things can share a tone.
 */
namespace Content.Kit;

/// <summary>The world's colours. The strongest are kept for the hero, cars, pickups and marks.</summary>
public static class Palette
{
    public static readonly Color Sand = Color.Hex(0xE8D5B0);
    public static readonly Color Terracotta = Color.Hex(0xC8674A);
    public static readonly Color Brick = Color.Hex(0x9C4A3C);
    public static readonly Color Sage = Color.Hex(0x8FAE7E);
    public static readonly Color TealGlass = Color.Hex(0x4F9AA8);
    public static readonly Color Slate = Color.Hex(0x55627A);
    public static readonly Color Asphalt = Color.Hex(0x3B3F48);
    /// <summary>
    /// Water.AddTo takes this as its full colour but sets the tint of the shallows itself, so a
    /// change here may call for one there.
    /// </summary>
    public static readonly Color Sea = Color.Hex(0x1F8FB0);

    public static readonly Color OffWhite = Color.Hex(0xF4F1E8);
    public static readonly Color Charcoal = Color.Hex(0x23262E);
    public static readonly Color Steel = Color.Hex(0x9AA3AE);
    public static readonly Color Wood = Color.Hex(0x8A5A36);

    public static readonly Color CourierOrange = Color.Hex(0xFF7A1F);
    public static readonly Color CourierTeal = Color.Hex(0x14505C);
}
