namespace Game.Vehicles.Aircraft;

/// <summary>Flight with lift: the stick bends the plane's path, and its nose follows where it is going.</summary>
public sealed class AircraftController : PlaneController
{
    /// <summary>The engine's power with the throttle shut.</summary>
    const float IdlePower = 0.05f;

    /// <summary>Share of the way to its point that the camera goes in a step.</summary>
    const float CameraFollow = 0.1f;

    /// <summary>In m/s²; it is reached at three times as many metres a second.</summary>
    const float FullLift = 9.8f;

    /// <summary>Degrees into a turn, and the metres of height below which a wing would touch.</summary>
    const float MaxBank = 32, BankingHeight = 6;

    float maxSpeed;
    float bank;
    float thrust;
    float defaultDrag;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        maxSpeed = drivableVehicle.MaxSpeed * PlayerStat(StatsList.DrivingMaxSpeed) / Fittings.Kmh;
        thrust = bank = 0;
        SpeedSlider.Max = 1;
        drivableVehicle.AllWheels.SetTorques(motor: 1, brake: 0);
        defaultDrag = MainRigidbody.Drag;
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        LeaveCockpit();
        MainRigidbody.Drag = defaultDrag;
        currentAircraft.PilotLoss();
        Animate(currentAircraft);
        HandBackAfter(VehicleSpecific?.GetOutAnimationTime ?? 0, callbackAfterDeInit);
    }

    protected override void OnPhysicsStep()
    {
        if (CameraRig is { } rig)
        {
            var point = CameraPoint();
            PlaceCamera(rig, Calc.Lerp(rig.Position, point.Position, CameraFollow),
                Calc.Slerp(rig.Rotation, point.Rotation, CameraFollow));
        }

        if (!IsInitialized)
            return;

        currentAircraft.SetEnginePower(thrust + IdlePower);
        TendDriver();
        var velocity = MainRigidbody.Velocity;
        float speed = velocity.Length();
        if (speed > 5)
            FaceAlong(velocity, (speed - 5) / 50);

        RunEngine(speed);
        Accelerate(Vector3.Up * Math.Min(velocity.Flat.Length() / 3, FullLift));
        MainRigidbody.Velocity = velocity.ClampLength(maxSpeed);
    }

    protected override void Drowning()
    {
        base.Drowning();
        MainRigidbody.Drag = MainRigidbody.AngularDrag = 1;
    }

    void FaceAlong(Vector3 velocity, float share)
    {
        bool hasRoom = !Casts.Ray(Transform.Position + Vector3.Up, Vector3.Down, BankingHeight, GroundLayerMask, triggers: false);
        bank = Calc.Lerp(bank, hasRoom ? -VehicleInput.Steer * MaxBank : 0, 3 * Time.Step);
        MainRigidbody.Rotation =
            Calc.Slerp(MainRigidbody.Rotation, Quaternion.Look(velocity) * Quaternion.Euler(0, 0, bank), share);
    }

    /// <summary>The bank is for the eye alone: the plane flies as if its wings were level.</summary>
    void Accelerate(Vector3 local) =>
        MainRigidbody.AddForce(Transform.Rotation * Quaternion.Euler(0, 0, -bank) * local, ForceKind.Acceleration);

    void RunEngine(float speed)
    {
        thrust = engineEnabled ? thrust + (SpeedSlider.Value - thrust) / 10 : 0;
        if (!engineEnabled)
            return;

        // Taking off the nose's climb makes a held stick settle on an angle, and a free one level out.
        float pitch = Calc.Clamp(VehicleInput.Throttle - Transform.Forward.Y, -1, 1);
        float pull = currentAircraft.Acceleration * thrust * (maxSpeed - currentAircraft.Speed() / Fittings.Kmh) / maxSpeed;
        Accelerate(new(speed * VehicleInput.Steer, speed * pitch, pull));
    }
}
