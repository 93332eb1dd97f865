/*
 * Ties the mech's body and guns to its pilot. Drive locks the body upright and mounts the gun
 * controller; GetOut and DeInit both end in StandDown, which frees the body and releases the guns.
 * The walking itself is left to MechAnimationController, which moves MainRigidbody from the
 * animation.
 */
namespace Game.Vehicles.Mechs;

/// <summary>A walking machine, moved by its animations and held upright while it has a pilot.</summary>
public sealed class DrivableMech : DrivableVehicle
{
    public Template<MechGunController> GunControllerPrefab = null!;
    public MechAnimationController AnimationController = null!;
    public SceneObject LasergunPoint1 = null!, LasergunPoint2 = null!, LauncherPoint1 = null!;

    MechGunController? gunControll;
    float restingAngularDrag;

    public MechGunController? GunController => gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Mech;
    public override bool HasExitAnimation() => false;
    public override bool HasEnterAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        // Must be read while nobody is piloting, since Drive sets the drag to 0 and StandDown
        // restores this value.
        restingAngularDrag = MainRigidbody.AngularDrag;
        AnimationController ??= Require<MechAnimationController>();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        FreezeRotation(true);
        if (gunControll != null)
            return;

        var guns = gunControll = Transform.Mount(GunControllerPrefab);
        // The weapons hang on the mech's own points, not under the controller, so they must be
        // disarmed before it goes back to the pool. The local is captured because the field may be
        // cleared by then.
        PoolManager.Instance.AddBeforeReturnEvent(guns, _ => guns.DeInit());
        guns.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        StandDown();
    }

    public override void DeInit()
    {
        base.DeInit();
        StandDown();
    }

    /// <summary>
    /// May run twice, as when DeInit follows GetOut: the second run sets the same values and finds
    /// no guns.
    /// </summary>
    void StandDown()
    {
        FreezeRotation(false);
        Fittings.Release(ref gunControll);
    }

    /// <summary>While piloted, its turn is set afresh each step, and drag would only make each turn fall short.</summary>
    void FreezeRotation(bool frozen)
    {
        MainRigidbody.Locks = frozen ? BodyLocks.Upright : BodyLocks.None;
        MainRigidbody.AngularDrag = frozen ? 0 : restingAngularDrag;
    }
}
