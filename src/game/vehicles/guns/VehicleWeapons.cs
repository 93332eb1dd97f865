/*
 * Gives the gun controllers one way to arm, aim and disarm. Arm mounts a weapon, starts it and
 * hooks its shot and damage events; Disarm undoes this and releases it. Controllers keep the
 * weapon in a nullable field, whose null tells them they are unarmed.
 */
namespace Game.Vehicles.Guns;

/// <summary>Fits pooled weapons to vehicles and takes them off again.</summary>
static class VehicleWeapons
{
    /// <summary>
    /// The template must yield a RangedWeapon, or the cast throws. A null owner is passed on to the
    /// weapon as it is.
    /// </summary>
    public static RangedWeapon Arm(this SceneObject point, Template<Weapon> template, HitEntity? owner, Weapon.AttackEvent onShot)
    {
        var weapon = (RangedWeapon)point.Transform.Mount(template);
        weapon.Init();
        weapon.SetWeaponOwner(owner);
        weapon.PerformAttackEvent = onShot;
        weapon.InflictDamageEvent = InflictDamage;
        return weapon;
    }

    /// <summary>
    /// Unhooks the handlers before DeInit, so that nothing the weapon does while closing down
    /// reaches its controller. An empty field is left alone, which allows repeated calls.
    /// </summary>
    public static void Disarm(ref RangedWeapon? weapon)
    {
        if (weapon == null)
            return;

        (weapon.PerformAttackEvent, weapon.InflictDamageEvent) = (null, null);
        weapon.DeInit();
        Fittings.Release(ref weapon);
    }

    /// <summary>The point under the crosshair, as this weapon would hit it.</summary>
    public static Vector3 AimPoint(this RangedWeapon weapon, HitEntity shooter) =>
        TargetManager.Instance!.ShootFromCamera(shooter, weapon.ScatterVector, weapon).HitPosition;

    public static void Flash(this RangedWeapon weapon) => WeaponManager.Instance?.StartShootSFX(weapon.Muzzle, weapon.ShotSfx);

    static void InflictDamage(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 point, Vector3 direction,
        float defenceReduction) =>
        victim.OnHit(DamageType.Bullet, owner, weapon.Damage, point, direction, defenceReduction);
}
