/*
 * Defines the guns that vehicles carry, as templates built by Mount. The make function creates the
 * gun and sets its figures through the steps in GunTuning; Mount then adds it to the root, lifts
 * its ammunition limit, gives it a muzzle and runs an optional last step. The launchers name a
 * template from Shells to fire, while the chin gun and the laser name none.
 */
namespace Content.Weapons;

/// <summary>The guns of tanks, helicopters and mechs. They have no model of their own and never run dry.</summary>
public static class MountedWeapons
{
    public static Template<Weapon> TankShell { get; } = Mount("TankGun", () =>
        new RangeWeaponProjectile { Projectile = Shells.TankShell, ProjectileSpeedRate = 80 }
            .Is("Tank gun", WeaponTypes.Heavy, RangedWeaponType.Launcher, WeaponSounds.Cannon)
            .Fires(damage: 200, delay: 0.2f).Loads(AmmoTypes.None, 1, 2, WeaponSounds.HeavyReload));

    public static Template<Weapon> HelicopterGun { get; } = Mount("HelicopterGun", () =>
        new RangedWeapon { Tracer = true, SoundHit = WeaponSounds.BulletHit }
            .Is("Chin gun", WeaponTypes.Heavy, RangedWeaponType.Minigun, WeaponSounds.MachineGun)
            .Fires(damage: 30, delay: 0.08f, scatter: 1).Loads(AmmoTypes.None, 500, 1));

    public static Template<Weapon> HelicopterRockets { get; } = Mount("HelicopterRockets", () =>
        new RangeWeaponProjectile { Projectile = Shells.Rocket, ProjectileSpeedRate = 60 }
            .Is("Rocket pod", WeaponTypes.Heavy, RangedWeaponType.RocketLauncher, WeaponSounds.Rocket)
            .Fires(damage: 100, delay: 0.2f).Loads(AmmoTypes.None, 1, 1.2f, WeaponSounds.HeavyReload));

    /// <summary>
    /// The look is named twice and must agree: Energy sets it on the gun, and the last argument
    /// adds the beam that matches it.
    /// </summary>
    public static Template<Weapon> MechLaser { get; } = Mount("MechLaser", () =>
        new RangedWeapon().Energy(ShotSFXType.Laser)
            .Is("Mech laser", WeaponTypes.Heavy, RangedWeaponType.Lasergun, WeaponSounds.Laser)
            .Fires(damage: 35, delay: 0.25f).Loads(AmmoTypes.None, 500, 0.1f),
        root => root.Add(ShotEffects.Beam(ShotSFXType.Laser)));

    public static Template<Weapon> MechMissiles { get; } = Mount("MechMissiles", () =>
        new RangeWeaponProjectile { Projectile = Shells.Missile }
            .Is("Missile rack", WeaponTypes.Heavy, RangedWeaponType.RocketLauncher, WeaponSounds.Rocket)
            .Fires(damage: 100, delay: 0.2f).Loads(AmmoTypes.None, 1, 1.5f, WeaponSounds.HeavyReload));

    /// <summary>
    /// Takes a function and not a gun, because a component belongs to one object and each run of
    /// the builder needs a new one.
    /// </summary>
    static Template<Weapon> Mount(string name, Func<RangedWeapon> make, Action<SceneObject>? finish = null) => new(name, root =>
    {
        var gun = root.Add(make());
        gun.IsFiniteAmmo = false;
        gun.IgnoreMuzzleDirection = true;
        // The muzzle is made before finish runs, so that step can rely on it.
        gun.Muzzle = root.AddChild(RangedWeapon.MuzzleName).Transform;
        finish?.Invoke(root);
    });
}
