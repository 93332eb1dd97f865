using Content.Economy.Goods;
using Content.Weapons;

namespace Content.Economy;

/// <summary>
/// The IDs by which other areas find items. Saves hold item IDs, so an ID never changes or passes to another item.
/// </summary>
public static class ItemIds
{
    public const int HealthKit = 301;
    public const int BodyArmor = 302;
    public const int LeatherJacket = 411;
    public const int Rope = 601;
    public const int WallClimb = 602;
    public const int SuperKick = 603;
    public const int Flight = 604;
    public const int SuperLanding = 605;
    public const int RobotForm = 701;
    public const int HeavyForm = 702;
    public const int FirstCar = 801;
    public const int GemSlot = 1011;
    public const int AdSlot = 1012;
    public const int FirstProperty = 1021;

    /// <summary>The number written in the weapon's row.</summary>
    public static int Weapon(WeaponNameList weapon) => WeaponTable.Row(weapon).ItemId;

    /// <summary>The number written in the calibre's row.</summary>
    public static int Ammo(AmmoTypes calibre) =>
        Array.Find(Supplies.Ammunition, row => row.Calibre == calibre)?.ItemId
        ?? throw new ArgumentException($"The ammunition {calibre} has no row in {nameof(Supplies)}.", nameof(calibre));

    public static int Vip(int level) => 1000 + level;
}
