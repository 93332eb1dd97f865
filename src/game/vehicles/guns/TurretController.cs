/*
 * Holds what the player's and the autopilot's tank guns share. A subclass calls the two aiming
 * methods on its physics steps and attacks through tankWeapon, whose attack event comes back to
 * WeaponAttackEvent for sound, flash, recoil and reload. Init must run first, since it sets Tank,
 * which Muzzle and both aiming methods read. A null tankWeapon means the gun is not armed.
 */
namespace Game.Vehicles.Guns;

/// <summary>A tank's gun, whoever aims it: the shell weapon, the turning turret and the recoil.</summary>
public abstract class TurretController : Component
{
    public Template<Weapon> LauncherPrefab = null!;
    public SoundSource? AudioSource;

    /// <summary>The recoil, as a change of the turret's velocity in metres a second.</summary>
    public int FirekickForce = 500;

    /// <summary>Degrees a second.</summary>
    public int RotationTorque = 100;

    public int MainGunSlerpSpeed = 5;
    public float MaximumAngularVelocity = 1;

    /// <summary>Degrees to each side.</summary>
    public int MaximumRotaitonLimit = 160;

    public bool UseLimitsForRotation = true;

    /// <summary>Degrees that the barrel may dip, and may rise.</summary>
    public float MinElevationLimit = 10, MaxElevationLimit = 25;

    protected RangedWeapon? tankWeapon;

    Body rigidBody = null!;

    protected DrivableTank Tank { get; private set; } = null!;
    protected Transform Muzzle => Tank.MainGunOut.Transform;

    public void Init(DrivableTank tank, HitEntity? driver)
    {
        Tank = tank;
        tankWeapon = tank.MainGunOut.Arm(LauncherPrefab, driver, WeaponAttackEvent);
        // Looks the field up when the recharge starts, so nothing plays once DeInit has cleared
        // it.
        tankWeapon.RechargeStartedEvent = _ => tankWeapon?.PlayRechargeSound(AudioSource);
        rigidBody = tank.Tower.Require<Body>();
        rigidBody.MaxAngularSpeed = MaximumAngularVelocity;
        JointConfiguration();
    }

    public void DeInit()
    {
        if (tankWeapon == null)
            return;

        VehicleWeapons.Disarm(ref tankWeapon);
        Tank.MainGun.Transform.LocalEuler = new(-MaxElevationLimit, 0, 0);
    }

    protected void RaiseBarrelTo(Vector3 target)
    {
        var barrel = Tank.MainGun.Transform;
        var aim = Tank.Tower.Transform.InverseTransformDirection(target - barrel.Position);
        // Negative pitch points up: a target 10 metres ahead and 10 above gives -45, which the
        // clamp below holds at -25 by default.
        float wanted = -MathF.Atan2(aim.Y, aim.Flat.Length()) * Calc.RadToDeg;
        // DeltaAngle turns an angle read as 350 into -10; without it the clamp would take a
        // slightly raised barrel for a fully lowered one.
        float pitch = Calc.Lerp(Calc.DeltaAngle(0, barrel.LocalEuler.X), wanted, MainGunSlerpSpeed * Time.Step);
        barrel.LocalEuler = new(Calc.Clamp(pitch, -MaxElevationLimit, MinElevationLimit), 0, 0);
    }

    protected void TurnTurretTo(Vector3 target)
    {
        var turret = Tank.Tower.Transform;
        float wanted = Tank.Transform.InverseTransformDirection(target - turret.Position).Heading;
        float yaw = Calc.DeltaAngle(0, turret.LocalEuler.Y);
        // With limits the turret keeps out of its rear arc: from 150 to -150 it goes 300 degrees
        // back through the front. Without them it takes the short 60 through 180.
        yaw = UseLimitsForRotation
            ? Calc.MoveTowards(yaw, Calc.Clamp(wanted, -MaximumRotaitonLimit, MaximumRotaitonLimit), RotationTorque * Time.Step)
            : Calc.MoveTowardsAngle(yaw, wanted, RotationTorque * Time.Step);
        turret.LocalEuler = new(0, yaw, 0);
    }

    void JointConfiguration() =>
        Tank.Tower.Require<HingeJoint>().Limits = UseLimitsForRotation ? (-MaximumRotaitonLimit, MaximumRotaitonLimit) : null;

    void WeaponAttackEvent(Weapon weapon)
    {
        if (weapon.SoundAttack is { } boom)
            PointSoundManager.Instance.PlayCustomClipAtPoint(Muzzle.Position, boom);
        tankWeapon!.Flash();
        rigidBody.AddLocalForce(Vector3.Back * FirekickForce, ForceKind.VelocityChange);
        tankWeapon!.CheckRecharge();
    }
}
