/*
 * Seats drivers in a vehicle and takes them out again. For the player, Drive mounts a pooled
 * controller; GetOut moves it to oldController, where it stays until its hand-back calls Park.
 * Park swaps the wheels for the substrate and raises the get-out event. AI drivers come through
 * SetDummyDriver, which mounts no controller.
 */
namespace Game.Vehicles;

public partial class DrivableVehicle
{
    /// <summary>In metres a second.</summary>
    const float MaxSpeedToEnter = 20;

    /// <summary>The damageable body of whoever drives.</summary>
    public DriverStatus? CurrentDriver;

    public DummyDriver? DummyDriver;
    public bool AnimateGetInOut;

    /// <summary>The driving model, while the player drives.</summary>
    public VehicleController? controller;

    /// <summary>The controller that is still closing the door after the last ride.</summary>
    VehicleController? oldController;

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    public virtual bool IsAbleToEnter() => MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !isTransformer;

    public virtual void Drive(Player driver)
    {
        if (VehicleControllerPrefab == null || controller != null)
            return;

        // A ride still closing its door is finished first: its callback is Park, which would
        // otherwise put the substrate back under a vehicle already being driven.
        oldController?.FinishHandBack();
        DismissAiDrivers();
        RestoreFlight();
        ChangeSubstrate(false);
        Status.SetCameraIgnoreCollision();
        Status.Faction = driver.Faction;
        MainRigidbody.Velocity = Vector3.Zero;

        controller = Transform.Mount(VehicleControllerPrefab);
        // Tied to the pool return and not to GetOut, so the simple model stays hidden while the
        // old controller still holds the detailed one.
        PoolManager.Instance.AddBeforeReturnEvent(controller, _ => SimpleModel?.Active = true);
        controller.Init(this);
        SimpleModel?.Active = false;

        GameEventManager.Instance.Event.GetIntoVehicleEvent(this);
        AnimateGetInOut = true;
    }

    public virtual void GetOut()
    {
        CurrentDriver = null;
        if (controller != null)
        {
            (oldController, controller) = (controller, null);
            // The fields are swapped before this call because DeInit may run Park at once, and
            // Park releases oldController.
            oldController.DeInit(Park);
        }

        Status.RemoveCameraIgnoreCollision();
        Status.Faction = Faction.NoneFaction;
    }

    public void ResetDriver()
    {
        CurrentDriver = null;
        Status.Faction = Faction.NoneFaction;
    }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver == null)
            return;

        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        ChangeSubstrate(false);
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => ForgetDummyDriver());
    }

    void ForgetDummyDriver()
    {
        DummyDriver = null;
        // A player who has taken over stays CurrentDriver and keeps the faction; an AI driver or
        // null is reset.
        if (CurrentDriver is not { IsPlayer: true })
            ResetDriver();
    }

    void Park()
    {
        ChangeSubstrate(true);
        Fittings.Release(ref oldController);
        GameEventManager.Instance.Event.GetOutVehicleEvent(this);
    }

    /// <summary>Going back to the pool stops them, and gives back the slot that they hold in the traffic.</summary>
    void DismissAiDrivers()
    {
        if (GetInChildren<TrafficDriver>() is { } trafficDriver)
            PoolManager.Instance.ReturnToPool(trafficDriver);
        if (GetInChildren<Autopilot>() is { } autopilot)
            PoolManager.Instance.ReturnToPool(autopilot);
    }

    void DismissControllers()
    {
        oldController?.FinishHandBack();
        controller?.DeInit();
        // DeInit may leave a hand-back waiting for the door; this runs it at once. It carries no
        // Park callback, so this ride raises no get-out event.
        controller?.FinishHandBack();
        Fittings.Release(ref controller);
    }
}
