namespace Game.Vehicles.Drivers;

/// <summary>
/// The AI driver of police cars and quest cars: it chases the player or tours waypoints, pushing the body directly.
/// </summary>
public partial class Autopilot : Component
{
    /// <summary>These four are multiplied by the step time.</summary>
    const float RotateForce = 10000, PullForce = 300000, EngineTorque = 10000, StabilizationForce = 1000000;

    const float SteerMaxAngle = 60;
    const float BrakeTorque = 10;
    const float OnBrakeForceMultiplier = 3;

    /// <summary>A tank has no wheels to steer with, so the torque alone must turn it.</summary>
    const float TankTurnFactor = 2000;

    /// <summary>In km/h.</summary>
    const float SpeedLimit = 100;

    public SceneObject Triggers = null!;

    /// <summary>The navigator, on a child. It plans from where the car is and moves nothing.</summary>
    public NavAgent NavMeshAgent = null!;

    public Action? m_OnInit, m_DeInit;

    Tactic tactic;
    SteeringWheels? steeringWheels;
    SoundSource? engineAudioSource;
    SlowUpdateProc slowUpdateProc = null!;

    /// <summary>Forward speed in metres a second.</summary>
    float speed;

    /// <summary>In km/h.</summary>
    float cruiseVel = 20;

    public DrivableVehicle? Vehicle { get; private set; }
    public bool IsWorking { get; private set; }
    public Body Root => Vehicle!.MainRigidbody;

    protected override void OnCreate()
    {
        if (NavMeshAgent == null && GameManager.ShowDebugs)
            Log.Error("NavMeshAgent not found");
        engineAudioSource = Get<SoundSource>();
        slowUpdateProc = new(UpdateSensors, 0.5f);
        foreach (var trigger in Triggers.GetAllInChildren<CollisionTrigger>())
            sensors[(int)trigger.SensorType] = trigger.Require<BoxCollider>();
    }

    public void InitChase(Body vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);

        // The search for a target that no car can reach would otherwise bake half the city in one frame, and open
        // thousands of patches every second. A route through the city opens a few hundred.
        NavMeshAgent.MaxNewTiles = 16;
        NavMeshAgent.MaxOpened = 1000;
        cruiseVel = Vehicle!.MaxSpeed;
        vehicleBody.Velocity = vehicleBody.Transform.Forward * Math.Min(cruiseVel, SpeedLimit) / Fittings.Kmh;
        m_OnInit?.Invoke();
    }

    public void InitWaypointTour(Vector3[] points, Body vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        (NavMeshAgent.MaxNewTiles, NavMeshAgent.MaxOpened) = (int.MaxValue, int.MaxValue);
        (waypoints, waypointIndex) = (points, 0);
        if (points.Length >= 2)
        {
            waypointIndex = Array.IndexOf(points, points.MinBy(point => Vector3.Distance(point, vehicleBody.Position)));
            NavMeshAgent.SetDestination(points[waypointIndex]);
        }

        lastTimeSetDestination = Time.Now - 2;
        cruiseVel = Math.Min(Vehicle!.MaxSpeed * Rng.Range(20, 70) * 0.01f, SpeedLimit);
    }

    public void DeInit()
    {
        if (Vehicle == null)
            return;

        Halt(brake: 0);
        steeringWheels?.Steer(0);
        (speed, stackTimer, exitBlockTime, stackSteerSign, isStacked, isPinned) = (0, 0, 0, 0, false, false);
        engineAudioSource?.Clip = null;
        m_DeInit?.Invoke();
        ChangeDropedCopKillEvent();
        (Vehicle, steeringWheels, waypoints, DriverExit, DriverWasKilled) = (null, null, [], false, false);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsWorking)
            return;

        if (Vehicle!.DeepInWater)
        {
            Park();
            return;
        }

        slowUpdateProc.ProceedOnFixedUpdate();
        speed = Vehicle.Speed() / Fittings.Kmh;
        WatchForBeingStuck();
        if (tactic == Tactic.Chase)
            ChaseFixedUpdate();
        else
            WaypointTourFixedUpdate();
        Vehicle?.ApplyStabilization(Time.Step * StabilizationForce);
        Array.Clear(occupied);
    }

    protected override void OnFrame()
    {
        if (IsWorking)
            KeepNavigatorPlace();
    }

    /// <summary>
    /// Stops dead and stays, resting on its plate as a parked car does: on its wheels, with only this light brake, a
    /// motorbike would push it down the street.
    /// </summary>
    protected void Park()
    {
        Root.Velocity = Vector3.Zero;
        Halt(BrakeTorque);
        Vehicle!.ChangeSubstrate(true);
    }

    void Init(Tactic newTactic, Body vehicleBody)
    {
        tactic = newTactic;
        Vehicle = vehicleBody.Require<DrivableVehicle>();
        steeringWheels = vehicleBody.Get<SteeringWheels>();
        if (engineAudioSource != null && Vehicle.VehicleSpecificPrefab.Prototype is CarSpecific { EngineSounds: [var idle, ..] })
        {
            engineAudioSource.Clip = idle;
            engineAudioSource.Play();
        }

        Vehicle.ChangeSubstrate(false);
        Vehicle.AllWheels.SetTorques(motor: 0, brake: 0);
        InitSensors(Vehicle.VehicleSpecificPrefab.Prototype);
        KeepNavigatorPlace();
        NavMeshAgent.Object.Active = true;
        IsWorking = true;
    }

    void Halt(float brake)
    {
        IsWorking = false;
        Vehicle!.AllWheels.SetTorques(motor: 0, brake);
        NavMeshAgent.Object.Active = false;
    }

    void KeepNavigatorPlace() => NavMeshAgent.Transform.LocalPosition = Vector3.Zero;

    void Apply(float throttle, float steer)
    {
        float braking = Calc.Sign(throttle) != Calc.Sign(speed) ? OnBrakeForceMultiplier : 1;
        Root.AddLocalForce(Vector3.Forward * throttle * PullForce * Time.Step * braking);
        Vehicle!.AllWheels.SetTorques(throttle * EngineTorque / Vehicle.AllWheels.Count * Time.Step, brake: 0);

        float turning = Calc.Sign(speed) * steer * RotateForce * Time.Step;
        Root.AddLocalTorque(Vector3.Up * turning * (Vehicle is DrivableTank ? TankTurnFactor : 1));
        steeringWheels?.Steer(steer * SteerMaxAngle * (1 - Math.Abs(speed) / (1.2f * Vehicle.MaxSpeed / Fittings.Kmh)));
    }
}
