namespace Game.Weapons;

/// <summary>The class of a weapon, which decides the slot that takes it.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee,
    Pistol,
    Rifle,
    Heavy,
    Shotgun,
    SMG,
}
