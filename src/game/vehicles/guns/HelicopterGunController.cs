/*
 * Init arms one minigun and one launcher for the pilot, and DeInit gives both back. Each physics
 * step reads the fire buttons, turns the camera's aim into the helicopter's own axes, limits it
 * there and fires. A launcher shot calls back into NextRocket, which picks the pod for the
 * following one. A null launcherInstance means unarmed and stops the whole step.
 */
namespace Game.Vehicles.Guns;

/// <summary>A helicopter's minigun and rocket pods, aimed where the camera aims.</summary>
public sealed class HelicopterGunController : Component
{
    /// <summary>How far aside and up or down each weapon can aim. These are metres at the target, not degrees.</summary>
    static readonly Vector2 MinigunLimits = new(45, 70), LauncherLimits = new(10, 70);

    public Template<Weapon> MinigunPrefab = null!, LauncherPrefab = null!;

    DrivableHelicopter currentHelicopter = null!;
    RangedWeapon? minigunInstance, launcherInstance;
    int currentLauncherPointIndex;

    public void Init(DrivableHelicopter helicopter, HitEntity driver)
    {
        currentHelicopter = helicopter;
        currentLauncherPointIndex = 0;
        minigunInstance = helicopter.MinigunPoint.Arm(MinigunPrefab, driver, Report);
        launcherInstance = helicopter.RocketsPoints[0].Arm(LauncherPrefab, driver, NextRocket);
        (launcherInstance as RangeWeaponProjectile)?.BaseRigidbody = helicopter.MainRigidbody;
    }

    public void DeInit()
    {
        VehicleWeapons.Disarm(ref minigunInstance);
        VehicleWeapons.Disarm(ref launcherInstance);
    }

    /// <summary>Keeps a shot within the limits, and never backwards.</summary>
    public static Vector3 Limit(Vector3 local, Vector2 limits) =>
        new(Calc.Clamp(local.X, -limits.X, limits.X), Calc.Clamp(local.Y, -limits.Y, limits.Y), Math.Abs(local.Z));

    protected override void OnPhysicsStep()
    {
        if (launcherInstance == null || currentHelicopter.controller is not { IsInitialized: true })
            return;

        HelicopterControlPanel.Instance.ReloadIndicator.Fill = 1 - launcherInstance.GetRechargeStatus();
        if (VehicleInput.Fire)
            ShootFromWeapon(minigunInstance!, MinigunLimits);
        // Tested again because the minigun's attack runs hit handlers, and a DeInit reached from
        // one would have cleared the field.
        if (VehicleInput.SecondFire && launcherInstance != null)
        {
            // One launcher serves all the pods, so it is moved to the chosen one before the aim is
            // measured from it.
            launcherInstance.Transform.Position = currentHelicopter.RocketsPoints[currentLauncherPointIndex].Transform.Position;
            ShootFromWeapon(launcherInstance, LauncherLimits);
        }
    }

    void ShootFromWeapon(RangedWeapon weapon, Vector2 limits)
    {
        if (currentHelicopter.GetVehicleStatus().GetVehicleDriver() is not { } driver)
            return;

        // An offset in metres along the helicopter's axes: for the minigun, (60, -80, -100) is
        // limited to (45, -70, 100), then turned back to world axes and normalized.
        var aim = Transform.InverseTransformDirection(weapon.AimPoint(driver) - (weapon.Muzzle ?? weapon.Transform).Position);
        weapon.Attack(driver, Transform.TransformDirection(Limit(aim, limits)).Normalized);
    }

    void NextRocket(Weapon launcher)
    {
        // With four pods, 3 is followed by 0.
        currentLauncherPointIndex = (currentLauncherPointIndex + 1) % currentHelicopter.RocketsPoints.Length;
        Report(launcher);
    }

    void Report(Weapon weapon)
    {
        weapon.PlayAttackSound(Get<SoundSource>());
        ((RangedWeapon)weapon).Flash();
    }
}
