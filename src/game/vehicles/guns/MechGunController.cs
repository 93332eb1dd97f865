/*
 * Init mounts three weapons on the mech's points and DeInit takes them off. On each frame with a
 * driver, second fire sends missiles at the aim point, and fire goes through FireLaser for both
 * lasers. Only the lasers obey the angle limit, which MechAnimationController also consults before
 * it plays its shooting animation.
 */
namespace Game.Vehicles.Guns;

/// <summary>A mech's two lasers and its homing missiles.</summary>
public sealed class MechGunController : Component
{
    public Template<Weapon> RangedWeaponPrefab = null!, LauncherPrefab = null!;

    /// <summary>The lasers fire only within the permitted degrees of straight ahead.</summary>
    public bool LimitedShotDirections;

    public int PermittedAngleForShooting;

    DrivableMech currentMech = null!;
    RangedWeapon? rangedWeapon1, rangedWeapon2, launcher;

    public void Init(DrivableMech mech, HitEntity driver)
    {
        currentMech = mech;
        rangedWeapon1 = mech.LasergunPoint1.Arm(RangedWeaponPrefab, driver, Report);
        rangedWeapon2 = mech.LasergunPoint2.Arm(RangedWeaponPrefab, driver, Report);
        launcher = mech.LauncherPoint1.Arm(LauncherPrefab, driver, Report);
    }

    public void DeInit()
    {
        VehicleWeapons.Disarm(ref rangedWeapon1);
        VehicleWeapons.Disarm(ref rangedWeapon2);
        VehicleWeapons.Disarm(ref launcher);
    }

    /// <summary>
    /// The bound itself counts: with 30, a shot 30 degrees off forward passes and one 31 off does
    /// not.
    /// </summary>
    public bool DirectionPermittedForShooting(Vector3 direction) =>
        !LimitedShotDirections || Calc.Angle(direction, Transform.Forward) <= PermittedAngleForShooting;

    protected override void OnFrame()
    {
        if (launcher == null || currentMech.GetVehicleStatus().GetVehicleDriver() is not { } driver)
            return;

        MechControlPanel.Instance.ReloadIndicator.Fill = 1 - launcher.GetRechargeStatus();
        if (VehicleInput.SecondFire)
            ((RangeWeaponProjectile)launcher).HomingAttack(driver, launcher.AimPoint(driver));
        if (!VehicleInput.Fire)
            return;

        FireLaser(rangedWeapon1, driver);
        FireLaser(rangedWeapon2, driver);
    }

    void FireLaser(RangedWeapon? laser, HitEntity driver)
    {
        // The cooldown is tested before the camera's aim is traced, so holding fire costs no trace
        // while the laser cannot shoot.
        if (laser is not { IsOnCooldown: false })
            return;

        // Measured from each laser's own muzzle, so that two mounted apart converge on what lies
        // under the crosshair.
        var direction = (laser.AimPoint(driver) - (laser.Muzzle ?? laser.Transform).Position).Normalized;
        if (DirectionPermittedForShooting(direction))
            laser.Attack(driver, direction);
    }

    void Report(Weapon weapon)
    {
        weapon.PlayAttackSound(Get<SoundSource>());
        ((RangedWeapon)weapon).Flash();
    }
}
