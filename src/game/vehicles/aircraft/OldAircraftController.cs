namespace Game.Vehicles.Aircraft;

/// <summary>Flight without weight: the stick turns the plane directly, and the slider pushes it along its nose.</summary>
public sealed class OldAircraftController : PlaneController
{
    /// <summary>The height in metres from which the engine gives out and gravity returns.</summary>
    const float Ceiling = 400;

    /// <summary>The top of the slider, in m/s², before the player's upgrades.</summary>
    public float Speed = 50;

    public bool canFly = true;

    public bool IsGrounded { get; private set; }

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        SpeedSlider.Max = Speed + PlayerStat(StatsList.DrivingMaxSpeed);
        drivableVehicle.AllWheels.SetTorques(motor: 0, brake: 0);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        LeaveCockpit();
        MainRigidbody.UseGravity = true;
        if (IsGrounded)
            MainRigidbody.AngularDrag = 0.05f;
        base.DeInit(callbackAfterDeInit);
    }

    public override void StopVehicle(bool inMoment) => IsInitialized = false;

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        TendDriver();
        currentAircraft.SetEnginePower(0.05f + SpeedSlider.Value / SpeedSlider.Max);
        IsGrounded = MainRigidbody.StandsOn(GroundLayerMask);
        Turn(pitch: VehicleInput.Throttle, side: VehicleInput.Steer);

        bool isUnderCeiling = Transform.Position.Y < Ceiling;
        MainRigidbody.UseGravity = !isUnderCeiling;
        if (canFly && isUnderCeiling)
            MainRigidbody.AddLocalForce(Vector3.Forward * SpeedSlider.Value, ForceKind.Acceleration);
    }

    protected override void OnAfterFrame()
    {
        if (CameraRig is { } rig)
            PlaceCamera(rig, CameraPoint().Position, CameraPoint().Rotation);
    }

    /// <summary>Full stick is one degree a step.</summary>
    void Turn(float pitch, float side)
    {
        if (pitch == 0)
            MainRigidbody.SetRoll(Calc.LerpAngle(Transform.EulerAngles.Z, 0, 2 * Time.Step));
        currentAircraft.Transform.Rotate(new(-pitch, side, -side));
    }
}
