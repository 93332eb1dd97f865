/*
 * Turns a shot into a ray and reports what it met. ShootFromCamera works out an origin and a
 * direction towards the crosshair, while ShootAt and ShootFromAt take a direction from the caller;
 * both ways end in CastWithRay. That method fills castResult, asks MayHurt whether the victim
 * counts as an enemy, and lets PierceVehicle swap a hit vehicle for a person behind its surface.
 * The crosshair and the camera come from the aiming half of the class.
 */
namespace Game.Weapons.Aiming;

public sealed partial class TargetManager
{
    /// <summary>Metres that a shot goes on through a vehicle to find somebody.</summary>
    const float VehiclePierceRange = 4;

    public static readonly LayerMask Characters = LayerMask.Of(Layers.Character);

    /// <summary>
    /// Serves both the look for the aim point and the shot itself, so what stops one stops the
    /// other.
    /// </summary>
    public LayerMask ShootingLayerMask;

    /// <summary>Where a humanoid holds its gun, from its feet.</summary>
    public Vector3 HumanoidWeaponHoldPosition = new(0, 1, 0);

    readonly CastResult castResult = new();

    /// <summary>
    /// Without a custom weapon the distance passed is 0, which CastWithRay turns into the camera's
    /// far plane.
    /// </summary>
    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? customWeapon = null) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon?.AttackDistance ?? 0, customWeapon, humanoidShoot: false);

    /// <summary>Casts a shot from the gun to whatever lies under the crosshair.</summary>
    public CastResult ShootFromCamera(
        HitEntity owner, Vector3 scatterVector, out Vector3 shotDirVector, float maxShotDistance, RangedWeapon? customWeapon,
        bool humanoidShoot)
    {
        // A melee weapon in hand becomes null here, which leaves no muzzle, and ShotOrigin falls
        // back to the hold height.
        var weapon = customWeapon ?? PlayerManager.Instance?.WeaponController.CurrentWeapon as RangedWeapon;
        var muzzle = weapon?.Muzzle;
        var origin = ShotOrigin(owner, muzzle, humanoidShoot);
        var direction = (AimPoint(origin) - origin).Normalized;
        // An aim point closer than the barrel's tip lies behind it. With the muzzle facing (0, 0,
        // 1) and a direction of (0.6, 0, -0.8) the dot product is -0.8, so the shot follows the
        // camera instead of flying backwards.
        if (muzzle != null && weapon is { IgnoreMuzzleDirection: false } && Vector3.Dot(direction, muzzle.Forward) < 0)
            direction = Camera.Transform.Forward;

        shotDirVector = (direction + scatterVector).Normalized;
        return CastWithRay(owner, new Ray(origin, shotDirVector), maxShotDistance);
    }

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance) =>
        ShootFromAt(owner, owner.Transform.Position + HumanoidWeaponHoldPosition, direction, maxShootDistance);

    public CastResult ShootFromAt(HitEntity owner, Vector3 fromPos, Vector3 direction, float maxShootDistance) =>
        CastWithRay(owner, new Ray(fromPos, direction.Normalized), maxShootDistance);

    /// <summary>
    /// The direction must have length 1, because a miss is placed at direction times maxDistance.
    /// </summary>
    public CastResult CastWithRay(HitEntity owner, Ray ray, float maxDistance)
    {
        if (maxDistance <= 0)
            maxDistance = Camera.farClipPlane;

        bool isHit = Casts.Ray(ray.Origin, ray.Direction, out var hit, maxDistance, ShootingLayerMask);
        castResult.TargetObject = isHit ? hit.Object : null;
        castResult.TargetType = isHit ? TargetType.Default : TargetType.None;
        castResult.HitVector = ray.Direction;
        castResult.RayLength = isHit ? hit.Distance : maxDistance;
        castResult.HitPosition = isHit ? hit.Point : ray.Origin + ray.Direction * maxDistance;

        var victim = isHit ? hit.Object.Get<HitEntity>() : null;
        // The shooter's own body is reported as no entity. A friend or a dead victim does stay in
        // HitEntity, but with TargetType.Default.
        castResult.HitEntity = victim.Whole == owner ? null : victim;
        if (!MayHurt(owner, victim))
            return castResult;

        castResult.TargetType = TargetType.Enemy;
        if (victim is VehicleStatus)
            PierceVehicle(owner);
        return castResult;
    }

    static bool MayHurt(HitEntity owner, HitEntity? victim) =>
        victim is { Dead: false } && victim.Whole != owner && !owner.IsFriendOf(victim);

    Vector3 ShotOrigin(HitEntity owner, Transform? muzzle, bool humanoidShoot)
    {
        var body = owner.Transform;
        if (muzzle == null)
            return body.Position + HumanoidWeaponHoldPosition;

        // Starting inside the body keeps a barrel that pokes through a wall from shooting beyond it.
        return humanoidShoot
            ? body.TransformPoint(new(body.InverseTransformPoint(muzzle.Position).X, HumanoidWeaponHoldPosition.Y, 0))
            : muzzle.Position;
    }

    Vector3 AimPoint(Vector3 shooter)
    {
        // What stands between the camera and the shooter, their own back included, is not being aimed at.
        var ray = Camera.ScreenPointToRay(CurrCrosshairPosition);
        // Moves the start level with the shooter: 3 metres ahead of the camera, the cast starts 3
        // metres along the ray. A shooter behind the camera gives a negative distance, which is
        // raised to 0.
        var start = ray.Origin + ray.Direction * Math.Max(Vector3.Dot(shooter - ray.Origin, ray.Direction), 0);
        float range = Camera.farClipPlane;
        return Casts.Ray(start, ray.Direction, out var hit, range, ShootingLayerMask)
            ? hit.Point
            : ray.Origin + ray.Direction * range;
    }

    void PierceVehicle(HitEntity owner)
    {
        if (Casts.Ray(castResult.HitPosition, castResult.HitVector, out var hit, VehiclePierceRange, Characters)
            && hit.Object.Get<HitEntity>() is { } person && MayHurt(owner, person))
        {
            // TargetObject and RayLength go on describing the vehicle; TargetType is already
            // Enemy.
            castResult.HitEntity = person;
            castResult.HitPosition = hit.Point;
        }
    }
}
