namespace Game.Weapons.Guns;

/// <summary>The kinds of gun, by which the animator picks a pose.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol,
    Revolver,
    Shotgun,
    SemiRiffle,
    AssaultRifle,
    Launcher,
    Lasergun,
    RocketLauncher,
    Minigun,
    FireEyes,
}
