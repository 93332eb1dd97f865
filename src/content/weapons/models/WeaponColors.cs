namespace Content.Weapons.Models;

/// <summary>The colours of energy, shared by the weapons that glow with it and the shots that they fire.</summary>
public static class WeaponColors
{
    public static readonly Color Laser = Color.Hex(0x35E6FF);
    public static readonly Color Plasma = Color.Hex(0xD45CFF);
    public static readonly Color Flame = Color.Hex(0xFFA733);
}
