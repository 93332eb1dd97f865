namespace Game.Vehicles.Tanks;

/// <summary>Driving on tracks: steering runs one side faster than the other. Its unit of speed is m/s × 3.</summary>
public sealed class TankController : VehicleController
{
    const float MaxAngularVelocity = 5;
    const float MaxWheelRpm = 1000;
    const float ToShowSpeedMultipler = 3;
    const float MaxReverseSpeed = 30;

    /// <summary>Below this speed a tank left alone brakes gently.</summary>
    const float SmoothBrakeSpeed = 25, SmoothBrakeTorqueReducer = 5;

    /// <summary>Wheel rpm below which pulling back reverses, and above which it brakes.</summary>
    const float SpeedToReversing = 50;

    const float MoveDownRpm = -10;

    /// <summary>
    /// Forward m/s below which a tank that is driven on and steered runs its inner track back, turning on the spot as when only
    /// steered: held by a tree or a bollard at its nose, one track alone cannot slew the hull against the grip of the other.
    /// </summary>
    const float HeldBelow = 1;

    const float AccelerationReducer = 10;
    const float EngineRpmMultipler = 5;

    /// <summary>The share of the torque that is available at each speed.</summary>
    public Curve EngineTorqueCurve = Curve.Constant(1);

    /// <summary>In N·m for each wheel.</summary>
    public float EngineTorque = 250, BrakeTorque = 250;

    public float MinEngineRPM = 1000, MaxEngineRPM = 5000;
    public float MaxSpeed = 80;

    /// <summary>In rad/s².</summary>
    public float SteerTorque = 3;

    public SoundSource? EngineRunningAudioSource;

    DrivableTank tank = null!;
    ParticleEmitter? exhaust;
    float topSpeed, speed, lastVelocity, engineRPM;
    float motorInput, steerInput;
    bool reversing;

    float FirstWheelRpm => tank.LeftTrack.WheelColliders[0].Rpm;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        tank = (DrivableTank)drivableVehicle;
        topSpeed = MaxSpeed * PlayerStat(StatsList.DrivingMaxSpeed);
        (speed, lastVelocity, motorInput, steerInput, engineRPM) = (0, 0, 0, 0, MinEngineRPM);
        exhaust = tank.ExhaustGasPoint?.GetInChildren<ParticleEmitter>();
        MainRigidbody.MaxAngularSpeed = MaxAngularVelocity;
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        Stall();
        base.DeInit(callbackAfterDeInit);
    }

    public override void DisableEngine()
    {
        base.DisableEngine();
        Stall();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized || !engineEnabled)
            return;

        ReadInputs();
        DriveTrack(tank.LeftTrack, side: 1);
        DriveTrack(tank.RightTrack, side: -1);
        bool hasGrip = tank.LeftTrack.WheelColliders[2].IsGrounded || tank.RightTrack.WheelColliders[2].IsGrounded;
        if (speed <= topSpeed && hasGrip && Math.Abs(MainRigidbody.AngularVelocity.Y) < 1)
            MainRigidbody.AddLocalTorque(Vector3.Up * steerInput * SteerTorque * (reversing ? -1 : 1), ForceKind.Acceleration);
        RunEngine();
    }

    void ReadInputs()
    {
        (motorInput, steerInput) = (VehicleInput.Throttle, VehicleInput.Steer);
        reversing = motorInput < 0 && FirstWheelRpm < SpeedToReversing;
        if (!reversing && FirstWheelRpm < MoveDownRpm && tank.RightTrack.WheelColliders[0].Rpm < MoveDownRpm)
            steerInput = -steerInput;

        speed = MainRigidbody.Velocity.Length() * ToShowSpeedMultipler;
        float forward = Vector3.Dot(MainRigidbody.Velocity, Transform.Forward);
        MainRigidbody.Drag = Calc.Clamp01((forward - lastVelocity) / Time.Step / AccelerationReducer);
        lastVelocity = forward;
    }

    void DriveTrack(TankTrack track, float side)
    {
        float brake = BrakeForInput();
        float held = motorInput > 0 ? 1 - Calc.Clamp01(lastVelocity / HeldBelow) : 0;
        float steer = steerInput * side;
        if (steer < 0)
            steer *= 1 + held;
        float drive = Calc.Clamp(Calc.Clamp01(motorInput) + steer, -1, 1) * EngineTorqueCurve.Evaluate(speed);
        foreach (var wheel in track.WheelColliders)
        {
            bool pulls = reversing ? speed < MaxReverseSpeed : wheel.IsGrounded && Math.Abs(wheel.Rpm) < MaxWheelRpm;
            wheel.MotorTorque = pulls && speed <= topSpeed ? (reversing ? motorInput : drive) * EngineTorque : 0;
            wheel.BrakeTorque = brake;
        }
    }

    float BrakeForInput()
    {
        if (motorInput == 0)
            return speed < SmoothBrakeSpeed && Math.Abs(steerInput) < 0.1f ? BrakeTorque / SmoothBrakeTorqueReducer : 0;
        return motorInput < -0.1f && FirstWheelRpm > SpeedToReversing ? BrakeTorque * -motorInput : 0;
    }

    void RunEngine()
    {
        float wanted = Calc.Clamp(MinEngineRPM + Math.Abs(FirstWheelRpm) * EngineRpmMultipler, MinEngineRPM, MaxEngineRPM);
        engineRPM = Calc.Lerp(engineRPM, wanted, 2 * Time.Step);
        EngineRunningAudioSource?.Hum(true);
        EngineRunningAudioSource?.Pitch = Calc.Lerp(0.7f, 1.7f, Calc.InverseLerp(MinEngineRPM, MaxEngineRPM, engineRPM));

        bool isStraining = speed < SmoothBrakeSpeed;
        if (isStraining && exhaust is { IsPlaying: false })
            exhaust.Play();
        else if (!isStraining)
            exhaust?.Stop();
    }

    void Stall()
    {
        EngineRunningAudioSource?.Stop();
        exhaust?.Stop();
        tank.AllWheels.SetTorques(motor: 0, BrakeTorque);
    }
}
