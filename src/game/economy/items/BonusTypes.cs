namespace Game.Economy.Items;

/// <summary>What a bonus item gives.</summary>
public enum BonusTypes
{
    VIP,
    Money,
    WeaponSlot,
    EXP,
}
