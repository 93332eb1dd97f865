namespace Game.Vehicles.Cars;

/// <summary>Arcade driving: a push along the body, real steering, hard brakes, and a torque that keeps the car level.</summary>
public partial class CarController : VehicleController
{
    const float SteerMaxAngle = 30;

    /// <summary>These four are multiplied by the step time.</summary>
    const float EngineTorque = 30000, PullForce = 800000, RotateForce = 1000, StabilizationForce = 3000000;

    /// <summary>The parking brake, in N·m.</summary>
    const float BrakeTorque = 100;

    public SurfaceMaterial? standartFrictionMaterial;

    protected IReadOnlyList<Wheel> wheels = [];
    protected CarSpecific? carSpecific;

    /// <summary>Forward speed in km/h.</summary>
    protected float speed;

    SteeringWheels? steerWheels;

    public Gearbox Gearbox { get; } = new();

    public bool IsBraking { get; protected set; }

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        wheels = drivableVehicle.AllWheels;
        wheels.SetTorques(motor: 0, brake: 0);
        steerWheels = drivableVehicle.Get<SteeringWheels>();
        carSpecific = VehicleSpecific as CarSpecific;
        PrepareSounds();
        Gearbox.SpaceGears(CalcMaxSpeed(false));
    }

    public override void Animate(DrivableVehicle drivableVehicle) => SwingDoor(isGettingIn: true);

    public override void DeInit(Action? callbackAfterDeInit)
    {
        StopVehicle(false);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        carSpecific?.ShowTaillights(false);
        (IsBraking, engineEnabled) = (false, true);
        if (SwingDoor(isGettingIn: false))
            HandBackAfter(carSpecific!.GetOutAnimationTime, callbackAfterDeInit);
        else
            base.DeInit(callbackAfterDeInit);
    }

    public override void StopVehicle(bool inMoment)
    {
        if (inMoment)
            MainRigidbody.Velocity = Vector3.Zero;
        wheels.SetTorques(motor: 0, BrakeTorque);
        DrivableVehicle.GetVehicleStatus().MainCollider?.Surface = standartFrictionMaterial;
    }

    public override bool EnabledToExit() => wheels.CountGrounded() > 0;

    public float CalcMaxSpeed(bool isReverse) =>
        DrivableVehicle.MaxSpeed * (isReverse ? 0.5f : 1) * PlayerStat(StatsList.DrivingMaxSpeed);

    public bool OnGround() => wheels.CountGrounded() == wheels.Count;

    protected override void OnFrame()
    {
        if (IsInitialized)
            steerWheels?.Steer(VehicleInput.Steer * SteerMaxAngle);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        speed = DrivableVehicle.Speed();
        IsBraking = VehicleInput.Throttle * (int)speed < 0;
        float throttle = engineEnabled ? VehicleInput.Throttle : 0;
        BrakeEffect();
        RunEngine(throttle);
        if (Math.Abs(speed) < CalcMaxSpeed(speed < 0) || throttle * speed < 0)
            Propel(throttle);

        // The wheels steer in the solver too, so they must turn with the step's input, not a frame late.
        steerWheels?.Steer(VehicleInput.Steer * SteerMaxAngle);
        MainRigidbody.AddLocalTorque(Vector3.Up * Calc.Sign(speed) * VehicleInput.Steer * RotateForce * Time.Step);
        DrivableVehicle.ApplyStabilization(Time.Step * StabilizationForce);
    }

    protected override void Drowning()
    {
        base.Drowning();
        EngineAudioSource?.Stop();
        wheels.SetTorques(motor: 0, BrakeTorque);
    }

    protected void RunEngine(float throttle)
    {
        Gearbox.ShiftGears(throttle, speed, Time.Delta);
        ProceedEnginePitchSound(throttle);
    }

    /// <summary>
    /// The push goes through the wheels that touch the ground, in their share: a car with a wheel up on a planter or a
    /// bollard must still be able to drive or back off it, not sit there deaf to the throttle.
    /// </summary>
    void Propel(float throttle)
    {
        float grip = wheels.Count == 0 ? 1 : (float)wheels.CountGrounded() / wheels.Count;
        if (grip > 0)
        {
            float strength = Gearbox.GearEffect * DrivableVehicle.Acceleration * PlayerStat(StatsList.CarAcceleration) * grip;
            MainRigidbody.AddLocalForce(Vector3.Forward * throttle * PullForce * Time.Step * strength);
        }

        if (IsBraking)
            wheels.SetTorques(motor: 0, brake: PullForce);
        else
            wheels.SetTorques(Time.Step * throttle * EngineTorque / wheels.Count, brake: 0);
    }

    bool SwingDoor(bool isGettingIn)
    {
        if (carSpecific?.CarAnimator is not { } animator || !DrivableVehicle.AnimateGetInOut)
            return false;

        Doors.Swing(animator, VehicleDoor.LeftDoor, isGettingIn);
        return true;
    }
}
