namespace Game.Weapons.Carrying;

/// <summary>What a slot of the player's weapon set takes. The <see cref="None"/> slot holds the fists.</summary>
public enum WeaponSlotTypes
{
    None = -1,
    Melee,
    Additional,
    Main,
    Heavy,
    Universal,
}
