namespace Game.City.Traffic;

/// <summary>Drives a civilian car along its lane and stops for whatever stands in the box in front of it.</summary>
public sealed partial class TrafficDriver : Component
{
    /// <summary>Highest cruise speed, in km/h.</summary>
    const float SpeedLimit = 100;

    /// <summary>A road point's speed limit holds within this many metres of it.</summary>
    const float SpeedLimitDistance = 30;

    /// <summary>Seconds for which a new car looks at the road ahead before it takes up speed.</summary>
    const float CalculateStartSpeedTime = 1;

    /// <summary>Seconds for which a new car may stay although it has already left the live sectors.</summary>
    const float GraceTime = 2;

    public SoundSource? EngineAudioSource;
    public Body RootBody = null!;
    public Transform InitialPoint = null!;
    public bool IsControlled = true;

    readonly SlowUpdateProc slowUpdateProc;
    RoadMap m_Map = null!;
    RoadMapPoint fromPoint = null!;
    RoadMapPoint toPoint = null!;
    int line = 1;
    Vector3 startLine;
    Vector3 target;

    /// <summary>In km/h.</summary>
    float cruiseVel = 20;
    DrivableVehicle drivableVehicle = null!;
    float initTime;
    Vector3 initPoint;

    public TrafficDriver() => slowUpdateProc = new(SlowUpdate, 0.5f);

    bool IsOnScreen => CameraManager.Instance.IsInCameraFrustrum(drivableVehicle.Transform.Position);

    public void Init(RoadMap map, Body rb, Transform initialPoint, RoadMapPoint fromPoint, RoadMapPoint toPoint, int line)
    {
        (m_Map, this.fromPoint, this.toPoint, this.line) = (map, fromPoint, toPoint, line);
        RootBody = rb;
        InitialPoint = initialPoint;
        IsControlled = true;
        initPoint = fromPoint.Point;
        initTime = Time.Now;
        TrafficManager.Instance.CalcTargetPoint(map, fromPoint, toPoint, line, out startLine, out target);

        drivableVehicle = rb.Require<DrivableVehicle>();
        drivableVehicle.ConstraintsSetup(true);
        cruiseVel = MathF.Min(drivableVehicle.MaxSpeed * Rng.Range(20, 40) / 100, SpeedLimit);

        MountSensor();
        ForgetJams();
        TakeTheWheel();
        StartRoutine(CalculateSpeedForwardVehicles(CalculateStartSpeedTime));
    }

    public void DeInit()
    {
        IsControlled = false;
        if (!EngineAudioSource.Exists())
            return;

        EngineAudioSource.Stop();
        EngineAudioSource.Clip = null;
    }

    /// <summary>Lets go of the car with its brakes on, when something else takes it over.</summary>
    public void DisableControll()
    {
        IsControlled = false;
        SetWheelTorques(motor: 0, brake: specific.BrakeTorque);
    }

    public void DestroyVehicle() => TrafficManager.Instance.TrafficVehicleOutOfRange(drivableVehicle, this);

    /// <summary>The speed to hold now, in m/s.</summary>
    public float CalcCurrentCruiseVel()
    {
        if (roadBlocked)
            return 0;

        var nearLimit = Vector3.Distance(RootBody.Position, toPoint.Point) <= SpeedLimitDistance;
        return (nearLimit ? MathF.Min(cruiseVel, toPoint.SpeedLimit) : cruiseVel) / 3.6f;
    }

    protected override void OnFrame()
    {
        if (!IsControlled || !drivableVehicle.Exists())
            return;

        if (!drivableVehicle.OnGround)
        {
            WaitForGround();
            return;
        }

        Klaxon();
        ReleaseBlock();
        if (RootBody.Exists())
            Drive();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    void SlowUpdate()
    {
        FitSensorToSpeed();
        if (HasGivenUp() || (HasLeftTheLiveCity() && !IsOnScreen))
            DestroyVehicle();
    }

    bool HasLeftTheLiveCity()
    {
        var grid = SectorManager.Instance;
        return !grid.IsInActiveSector(drivableVehicle.Transform.Position)
            && (Time.Now - initTime > GraceTime || !grid.IsInActiveSector(initPoint));
    }
}
