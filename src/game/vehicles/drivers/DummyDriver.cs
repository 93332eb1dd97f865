namespace Game.Vehicles.Drivers;

/// <summary>The visible driver of an AI vehicle: a posed model that can be shot, and becomes a full person on leaving.</summary>
public sealed partial class DummyDriver : Component, IInitable
{
    const string HipsPath = "metarig/hips";

    public Template? DriverModel;
    public Template DriverNPC = null!;
    public Template<DriverStatus> DriverVehStatusPrefab = null!;

    /// <summary>Seconds that an unforced get-out takes.</summary>
    public float getOutAnimationLength;

    public bool DriverDead;
    public DriverStatus DriverStatus = null!;

    /// <summary>Raised once, when the driver has left the vehicle.</summary>
    public Action? DummyExitEvent;

    SceneObject? initedDriverModel;
    DriverStatus? seatedBody;
    DrivableVehicle localDrivableVehicle = null!;
    bool driverOnVehicle;

    public bool HaveDriver => initedDriverModel != null;
    public HumanoidStatusNPC? InitedStatusNPC { get; private set; }

    static PoolManager Pool => PoolManager.Instance;
    VehicleSpecific Model => localDrivableVehicle.VehicleSpecificPrefab.Prototype;

    public void Init() => DummyExitEvent = null;

    public void DeInit() => DummyExitEvent = null;

    public void InitDriver(DrivableVehicle drivableVehicle)
    {
        if (DriverModel == null)
            return;

        (driverOnVehicle, DriverDead, localDrivableVehicle) = (true, false, drivableVehicle);
        initedDriverModel = Pool.GetFromPool(DriverModel, Transform.Position, Transform.Rotation);
        initedDriverModel.Transform.SetParent(Transform);
        CopyTransformRecurse(Model.Skeleton, initedDriverModel.Transform);

        DriverStatus = seatedBody ??= SeatBody(initedDriverModel.Transform.Find(HipsPath)!);
        DriverStatus.Init(Object, drivableVehicle.DriverIsVulnerable);
        drivableVehicle.SetDummyDriver(this);
    }

    public void DeInitDriver()
    {
        AbandonLeaving();
        Fittings.Release(ref seatedBody);
        PutModelAway();
        InitedStatusNPC = null;
    }

    public void DriverDie()
    {
        CopyTransformRecurse(Model.SkeletonDead, initedDriverModel?.Transform);
        DriverDead = true;

        // The dead body goes back to the pool, and may soon be sitting in another vehicle.
        if (localDrivableVehicle.CurrentDriver == DriverStatus)
            localDrivableVehicle.CurrentDriver = null;
        DeInitTrafficDriver();
        localDrivableVehicle.GetInChildren<Autopilot>()?.DropPassangers();
        localDrivableVehicle.StopVehicle();
    }

    public void DeInitTrafficDriver() => Pool.ReturnToPool(localDrivableVehicle.GetInChildren<TrafficDriver>());

    public static void CopyTransformRecurse(Transform? idealModelTransform, Transform? newModel) =>
        Poses.Copy(idealModelTransform, newModel);

    DriverStatus SeatBody(Transform hips)
    {
        var body = hips.Mount(DriverVehStatusPrefab);
        body.Transform.SetLocalPose(Model.DriverStatusPosition, Quaternion.Euler(Model.DriverStatusRotation));
        Pool.AddBeforeReturnEvent(body, _ => seatedBody = null);
        return body;
    }

    void PutModelAway()
    {
        // The damageable body hangs on the model's hips, and must not be parked with them.
        seatedBody?.Transform.SetParent(Transform);
        Pool.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
    }
}
