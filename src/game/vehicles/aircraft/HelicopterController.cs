namespace Game.Vehicles.Aircraft;

/// <summary>Hovering flight: the stick tilts, one axis climbs, and the nose turns to where the camera looks.</summary>
public sealed class HelicopterController : VehicleController
{
    /// <summary>In seconds.</summary>
    const float EnterInAnimationLength = 5, JumpOutFromHelicopterAnimationLenght = 2.7f;

    const float EvacuationForce = 2;
    const float MaximumHelicopterY = 300;
    const float RestingAngularDrag = 0.05f;

    public LayerMask GroundLayerMask;

    /// <summary>Degrees a step, and the most degrees.</summary>
    public float TiltAngleSpeed = 1, MaxTiltAngle = 30;

    /// <summary>How the climb, in m/s², builds up in a step, and its limit.</summary>
    public float VerticalMovementVelocity = 0.2f, MaxVerticalVelocity = 20;

    public int VerticalMovementBrakeForce = 6;

    /// <summary>How the push towards the tilt, in m/s², builds up in a step, and its limit.</summary>
    public float SideMovementForce = 0.5f, MaximumSideForce = 25;

    public float TorqueForce = 200000;

    /// <summary>Degrees a step; the rotor gains one a second.</summary>
    public float MaxBladesRotateSpeed = 20, AvaibleToFlyBladesRotateSpeed = 10;

    public float RigidbodyAngularDrag = 2;
    public SoundClip? OpenCabineSound;

    DrivableHelicopter currentHelicopter = null!;
    Transform cameraTransform = null!;
    float verticalForce;
    (float Angle, float Force) ahead, aside;

    public bool IsGrounded { get; private set; }

    float Rotor
    {
        get => currentHelicopter.CurrentBladesRotateSpeed;
        set => currentHelicopter.CurrentBladesRotateSpeed = Calc.Clamp(value, 0, MaxBladesRotateSpeed);
    }

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        (IsInitialized, IsGrounded) = (false, true);
        currentHelicopter = (DrivableHelicopter)drivableVehicle;
        cameraTransform = CameraManager.Instance.KelvoCamera.Transform;
        OpenCabine(true);
        After(EnterInAnimationLength, TakeControl);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        CancelDelayed();
        HoldTilt(false);
        if (IsGrounded)
        {
            LetDrop();
            Rotor = Math.Min(Rotor, AvaibleToFlyBladesRotateSpeed);
        }
        else
        {
            After(JumpOutFromHelicopterAnimationLenght, EvacuationTilt);
        }

        (verticalForce, ahead, aside) = (0, default, default);
        OpenCabine(false);
        HandBackAfter(VehicleSpecific?.GetOutAnimationTime ?? 0, callbackAfterDeInit);
    }

    public override void StopVehicle(bool inMoment)
    {
        IsInitialized = false;
        HoldTilt(false);
        Rotor = Math.Min(Rotor, AvaibleToFlyBladesRotateSpeed);
    }

    protected override void OnPhysicsStep()
    {
        if (currentHelicopter?.WaterSensor is { InWater: true })
            Drowning();
        if (!IsInitialized)
            return;

        TendDriver();
        Rotor += Time.Step;
        bool avaibleToFly = Rotor >= AvaibleToFlyBladesRotateSpeed;
        IsGrounded = MainRigidbody.StandsOn(GroundLayerMask);
        MainRigidbody.UseGravity = !avaibleToFly;
        if (avaibleToFly)
            Climb(VehicleInput.Climb);

        HoldTilt(!IsGrounded);
        if (IsGrounded)
        {
            ahead = aside = default;
            return;
        }

        Tilt(VehicleInput.Throttle, VehicleInput.Steer);
        MainRigidbody.AddLocalTorque(Vector3.Up * Transform.SideOfView(cameraTransform) * TorqueForce);
    }

    /// <summary>Any water ends the flight for this ride.</summary>
    protected override void Drowning()
    {
        base.Drowning();
        CancelDelayed(TakeControl);
        StopVehicle(false);
        Rotor -= Time.Step;
        Tilt(0, 0);
        MainRigidbody.UseGravity = true;
    }

    void TakeControl()
    {
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    void Climb(float input)
    {
        bool isBuildingUp = input != 0 && (input * verticalForce > 0 || MathF.Round(verticalForce) == 0);
        verticalForce = isBuildingUp
            ? verticalForce + VerticalMovementVelocity * input
            : Calc.Lerp(verticalForce, 0, Time.Step * VerticalMovementBrakeForce);
        verticalForce = Transform.Position.Y >= MaximumHelicopterY
            ? -MaxVerticalVelocity
            : Calc.Clamp(verticalForce, -MaxVerticalVelocity, MaxVerticalVelocity);
        MainRigidbody.AddLocalForce(Vector3.Up * verticalForce, ForceKind.Acceleration);
    }

    void Tilt(float forward, float side)
    {
        ahead = Follow(ahead, forward);
        aside = Follow(aside, side);
        float yaw = Transform.EulerAngles.Y;
        MainRigidbody.Rotation = Quaternion.Euler(ahead.Angle, yaw, -aside.Angle);

        // The push is level. Along the tilt it would also dive, which no key could trim out.
        MainRigidbody.AddForce(Quaternion.Euler(0, yaw, 0) * new Vector3(aside.Force, 0, ahead.Force), ForceKind.Acceleration);
    }

    /// <summary>
    /// While the stick sets the tilt, the solver must not spend a blow on turning the machine, which the next step would undo:
    /// it would let a crash into a wall go on through it.
    /// </summary>
    void HoldTilt(bool held) => MainRigidbody.Locks = held ? BodyLocks.Upright : BodyLocks.None;

    (float Angle, float Force) Follow((float Angle, float Force) tilt, float input) => input == 0
        ? (tilt.Angle * (1 - Time.Step), tilt.Force * (1 - Time.Step))
        : (Calc.Clamp(tilt.Angle + TiltAngleSpeed * input, -MaxTiltAngle, MaxTiltAngle),
            Calc.Clamp(tilt.Force + SideMovementForce * input, -MaximumSideForce, MaximumSideForce));

    void OpenCabine(bool getIn)
    {
        if (VehicleSpecific is not HelicopterSpecific { CabinAnimator: { } cabin })
            return;

        cabin.SetBool(HelicopterSpecific.EnterAnimatorBool, getIn);
        cabin.SetTrigger(HelicopterSpecific.OpenCabineTrigger);
        if (OpenCabineSound != null)
            PointSoundManager.Instance.PlayCustomClipAtPoint(Transform.Position, OpenCabineSound);
    }

    /// <summary>Tips the empty machine away from its falling pilot.</summary>
    void EvacuationTilt()
    {
        LetDrop();
        MainRigidbody.AddLocalForce(Vector3.Right * EvacuationForce, ForceKind.VelocityChange);
        MainRigidbody.AddLocalTorque(Vector3.Back * EvacuationForce, ForceKind.Acceleration);
    }

    void LetDrop()
    {
        HoldTilt(false);
        (MainRigidbody.UseGravity, MainRigidbody.AngularDrag) = (true, RestingAngularDrag);
    }
}
