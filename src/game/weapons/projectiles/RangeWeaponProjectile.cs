/*
 * Fires pooled projectiles in one of three ways: at what the camera's shot finds, along a given
 * direction, or as a homing missile towards a point or a target. An attack goes ahead only if
 * PrepareAttack agrees; it then takes a projectile at the barrel, sets it going and ends with
 * OnShootAlarm. A camera shot that meets something within a metre takes no projectile and makes
 * the hit and the explosion on the spot.
 */
namespace Game.Weapons.Projectiles;

/// <summary>A launcher: a gun that fires projectiles in place of rays.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Metres within which a hit explodes at once, with no projectile.</summary>
    const int MinDistanceForShoot = 1;

    /// <summary>Metres ahead at which a shot into the sky is aimed.</summary>
    const float SkyDistance = 100;

    public Template<Projectile> Projectile = null!;

    /// <summary>Launch speed in metres a second.</summary>
    public float ProjectileSpeedRate = 50;

    /// <summary>The upward share of the launch, which lobs a grenade.</summary>
    public float CurveRate;

    /// <summary>The carrying vehicle, whose velocity the projectile inherits.</summary>
    public Body? BaseRigidbody;

    Transform Barrel => Muzzle ?? Transform;

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targets)
            return;

        var result = targets.ShootFromCamera(owner, ScatterVector, out var direction, AttackDistance, this, humanoidShoot: true);
        var aim = result.TargetObject != null ? result.HitPosition : targets.Camera.Transform.Position + direction * SkyDistance;
        // Aim is worked out from the camera, so it can lie behind the barrel. The dot product is
        // then negative, and the shot follows the camera's direction instead of flying backwards.
        if (result.RayLength < MinDistanceForShoot)
            ExplodeAt(aim, result.HitEntity, direction);
        else
            Launch(Vector3.Dot(aim - Barrel.Position, Barrel.Forward) < 0 ? direction : aim - Barrel.Position);

        OnShootAlarm(owner, null);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;

        Launch(direction);
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;

        TakeMissile().Init(targetPosition, WeaponOwner, Projectiles.Projectile.Keep, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        // The self-target test comes first, so PrepareAttack is not even called for it.
        if (target == owner || !PrepareAttack())
            return;

        TakeMissile().Init(target, WeaponOwner, Projectiles.Projectile.Keep, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, target);
    }

    Projectile TakeProjectile() => PoolManager.Instance.GetFromPool(Projectile, Barrel.Position, Barrel.Rotation);

    /// <summary>
    /// Homing attacks need a Projectile template that holds a HomingProjectile; with another kind
    /// this cast throws.
    /// </summary>
    HomingProjectile TakeMissile() => (HomingProjectile)TakeProjectile();

    void Launch(Vector3 direction)
    {
        var projectile = TakeProjectile();
        // The lift is added after normalising, so it also adds speed: at 50 with a CurveRate of
        // 0.2, a level shot gets 50 forward and 10 up, about 51 in all.
        var velocity = ProjectileSpeedRate * (direction.Normalized + CurveRate * Vector3.Up);
        projectile.Transform.Forward = velocity;
        projectile.RigidBody.AddForce(velocity + (BaseRigidbody?.Velocity ?? Vector3.Zero), ForceKind.VelocityChange);
        projectile.Init(WeaponOwner, Projectiles.Projectile.Keep, Damage, WeaponDamageType, DefenceIgnorence);
    }

    void ExplodeAt(Vector3 point, HitEntity? victim, Vector3 direction)
    {
        var shell = Projectile.Prototype;
        // No projectile exists here, so damage and blast values are read from the template's
        // prototype.
        victim?.OnHit(shell.HitDamageType, WeaponOwner, shell.ProjectileDamage, point, direction, 0);
        PoolManager.Instance.GetFromPool(shell.ExplosionPrefab, point, Quaternion.Identity)
            .Init(WeaponOwner, shell.ExplosionDamage, shell.ExplosionRange, shell.ExplosionForce, null);
    }
}
