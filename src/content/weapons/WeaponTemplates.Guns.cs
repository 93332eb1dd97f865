using Content.Characters.Humans;
using Content.Weapons.Models;
using static Game.Weapons.Guns.RangedWeaponType;

namespace Content.Weapons;

public static partial class WeaponTemplates
{
    /// <summary>Metres that a bullet carries.</summary>
    const float BulletRange = 150;

    const float PelletRange = 40;

    static RangedWeapon BuildGun(SceneObject root, WeaponNameList name)
    {
        var gun = root.Add(NewGun(name));
        var mesh = WeaponModels.Of(name);
        float bore = mesh.Positions.Where(point => point.Z > mesh.Bounds.Max.Z - 0.003f).Average(point => point.Y);
        gun.Muzzle = root.AddChild(RangedWeapon.MuzzleName, new(0, bore, mesh.Bounds.Max.Z + 0.03f)).Transform;

        var model = AddModel(root, gun is MinigunRangedWeapon ? WeaponModels.MinigunBody : mesh);
        gun.WeaponObjects = [model];
        if (gun is MinigunRangedWeapon minigun)
        {
            minigun.RotatedObject = AddModel(model, WeaponModels.MinigunBarrels, WeaponModels.MinigunHub);
            minigun.RotationAxisY = model.AddChild("SpinAxis", WeaponModels.MinigunHub, new(90, 0, 0)).Transform;
        }

        // A launcher rides on the shoulder, but the left hand still takes its front grip to aim it.
        if (GunCarrying.IsLongGun(gun.RangedWeaponType) || gun.RangedWeaponType == RocketLauncher)
            root.AddChild("Support", GunParts.SupportingWrist).Add(new SupportHandTarget());
        if (name is WeaponNameList.Lasergun or WeaponNameList.Railgun)
            root.Add(ShotEffects.Beam(gun.ShotSfx));
        return gun;
    }

    static RangedWeapon NewGun(WeaponNameList name) => name switch
    {
        WeaponNameList.Glock => Bullets("Wasp 9", WeaponTypes.Pistol, Pistol, WeaponSounds.Pistol)
            .Fires(damage: 25, delay: 0.35f, scatter: 1, kick: 1.4f).Loads(AmmoTypes.mm9, 12),
        WeaponNameList.Magnum => Bullets("Old Salt", WeaponTypes.Pistol, Revolver, WeaponSounds.HeavyPistol)
            .Fires(damage: 60, delay: 0.65f, scatter: 0.6f, kick: 3)
            .Loads(AmmoTypes.Magnum357, 6, 1.4f, WeaponSounds.ShellReload),
        WeaponNameList.DesertEagle => Bullets("Gold Commodore", WeaponTypes.Pistol, Pistol, WeaponSounds.HeavyPistol)
            .Fires(damage: 70, delay: 0.45f, scatter: 0.9f, kick: 3).Loads(AmmoTypes.Magnum357, 8),
        WeaponNameList.Uzi => Bullets("Hornet", WeaponTypes.SMG, Pistol, WeaponSounds.Submachine)
            .Fires(damage: 14, delay: 0.08f, scatter: 3.2f, kick: 0.25f).Loads(AmmoTypes.mm9, 32),
        WeaponNameList.Ak74 => Bullets("Deckhand", WeaponTypes.Rifle, AssaultRifle, WeaponSounds.Rifle)
            .Fires(damage: 22, delay: 0.11f, scatter: 2, kick: 0.4f).Loads(AmmoTypes.NATO556mm, 30),
        WeaponNameList.M4A1 => Bullets("Kestrel Carbine", WeaponTypes.Rifle, SemiRiffle, WeaponSounds.Carbine)
            .Fires(damage: 27, delay: 0.1f, scatter: 1.1f, kick: 0.3f).Loads(AmmoTypes.NATO556mm, 30),
        WeaponNameList.PKM => Bullets("Hailstorm", WeaponTypes.Rifle, AssaultRifle, WeaponSounds.MachineGun)
            .Fires(damage: 34, delay: 0.1f, scatter: 2.6f, kick: 0.4f).Loads(AmmoTypes.mm762, 80, 2.2f, WeaponSounds.HeavyReload),
        WeaponNameList.Shotgun => Pellets("Bosun Pump", damage: 12, delay: 0.9f, scatter: 6, shells: 6),
        WeaponNameList.ShortShotgun => Pellets("Short Fuse", damage: 16, delay: 0.45f, scatter: 10, shells: 2),
        WeaponNameList.SPAS => Pellets("Squall 12", damage: 14, delay: 0.4f, scatter: 5.5f, shells: 10),
        WeaponNameList.Minigun =>
            new MinigunRangedWeapon { BigGun = true, CrankingCounter = 14, Tracer = true, SoundHit = WeaponSounds.BulletHit }
            .Is("Maelstrom", WeaponTypes.Heavy, Minigun, WeaponSounds.Minigun)
            .Fires(damage: 24, delay: 0.055f, scatter: 3, kick: 0.15f)
            .Loads(AmmoTypes.mm762, 200, 2.5f, WeaponSounds.HeavyReload),
        WeaponNameList.Blaster => new RangedWeapon { Tracer = true }.Energy(ShotSFXType.Laser)
            .Is("Firefly", WeaponTypes.Pistol, Pistol, WeaponSounds.Blaster)
            .Fires(damage: 42, delay: 0.22f, scatter: 0.5f, kick: 0.7f).Loads(AmmoTypes.Battery, 20),
        WeaponNameList.Lasergun =>
            new EnergyAmmoRangedWeapon { EnergyPerShot = 4, IsFiniteAmmo = false }.Energy(ShotSFXType.Laser)
            .Is("Beacon", WeaponTypes.Rifle, Lasergun, WeaponSounds.Laser)
            .Fires(damage: 55, delay: 0.25f, scatter: 0, kick: 0.4f),
        WeaponNameList.Railgun => new RangedWeapon().Energy(ShotSFXType.AlternativeLaser)
            .Is("Longitude", WeaponTypes.Heavy, Lasergun, WeaponSounds.Railgun)
            .Fires(damage: 320, delay: 1.2f, scatter: 0, kick: 4).Loads(AmmoTypes.HVBattery, 4, 1.6f, WeaponSounds.HeavyReload),
        WeaponNameList.Launcher =>
            new RangeWeaponProjectile { Projectile = Shells.Grenade, ProjectileSpeedRate = 32, CurveRate = 0.1f }
            .Is("Buoy Tosser", WeaponTypes.Heavy, Launcher, WeaponSounds.Grenade)
            .Fires(damage: 40, delay: 0.8f, scatter: 0.5f, kick: 3).Loads(AmmoTypes.Grenade, 6, 2, WeaponSounds.ShellReload),
        WeaponNameList.FLASH => new RangeWeaponProjectile { Projectile = Shells.Incendiary, ProjectileSpeedRate = 42 }
            .Is("Bonfire", WeaponTypes.Heavy, RocketLauncher, WeaponSounds.Rocket)
            .Fires(damage: 40, delay: 1, scatter: 0.5f, kick: 3).Loads(AmmoTypes.HomingRocket, 4, 2, WeaponSounds.HeavyReload),
        WeaponNameList.RPG => new RangeWeaponProjectile { Projectile = Shells.Rocket }
            .Is("Harpoon", WeaponTypes.Heavy, RocketLauncher, WeaponSounds.Rocket)
            .Fires(damage: 100, delay: 0.6f, scatter: 0, kick: 4.5f).Loads(AmmoTypes.Rocket, 1, 1.4f, WeaponSounds.HeavyReload),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such weapon to hold"),
    };

    static RangedWeapon Bullets(string name, WeaponTypes type, RangedWeaponType pose, SoundClip shot) =>
        new RangedWeapon { Tracer = true, SoundHit = WeaponSounds.BulletHit, AttackDistance = BulletRange }.Is(name,
            type, pose, shot);

    static RangedWeapon Pellets(string name, float damage, float delay, float scatter, int shells) =>
        new RangedWeapon { Tracer = true, AttackDistance = PelletRange, RangedFireDistanceNPC = 9 }
            .Is(name, WeaponTypes.Shotgun, Shotgun, WeaponSounds.Shotgun)
            .Fires(damage, delay, scatter, kick: 4).Loads(AmmoTypes.cal12, shells, 1.4f, WeaponSounds.ShellReload);
}
