namespace Game.Vehicles.TwoWheelers;

/// <summary>Cycling, paid for with the player's stamina.</summary>
public sealed class BikeController : VehicleController
{
    /// <summary>The impact that throws the player off, in metres a second.</summary>
    const float DropSpeed = 14.8f;

    const float DropFromTimeOut = 0.05f;
    const float DropFromOffsetRate = 2;
    const float StaminaPerSecond = 1, StaminaPerJump = 3, TooTiredToPedalAt = 10;

    /// <summary>In newtons, for one step.</summary>
    const float jumpForce = 160000;

    /// <summary>In N·m.</summary>
    public float EngineTorque = 1500, Brake = 2500;

    public float SteerAngle = 40;

    TwoWheels bike = null!;
    bool crashed;

    /// <summary>In km/h.</summary>
    public float Speed { get; private set; }

    public float MaxSpeed { get; private set; }
    public float MotorInput { get; private set; }
    public float SteerInput { get; private set; }
    public bool Reversing { get; private set; }

    CharacterStat Stamina => player!.stats.stamina;

    /// <summary>The rider has too little stamina left to pedal: the bicycle only coasts and brakes until he rests.</summary>
    public bool TooTiredToPedal => IsInitialized && Stamina.Current <= TooTiredToPedalAt;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        bike = new(drivableVehicle);
        crashed = false;
        MaxSpeed = drivableVehicle.MaxSpeed * PlayerStat(StatsList.DrivingMaxSpeed);
        if (drivableVehicle is DrivableBike { animator: { } animator })
            Get<BikeAnimatorController>()?.Init(animator);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody.Locks = BodyLocks.None;
        MotorInput = 0;
        bike.Park(primordialCenterOfMass, Brake);
        Get<BikeAnimatorController>()?.DeInit();
        base.DeInit(callbackAfterDeInit);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        if (Math.Abs(relativeSpeed) >= DropSpeed || !bike.AnyGrounded)
            DropFrom();
    }

    public override void DropFrom()
    {
        if (crashed || !IsInitialized || !PlayerInteractionsManager.Instance.IsPossibleGetOut())
            return;

        crashed = true;
        After(DropFromTimeOut, ThrowPlayerOff);
    }

    /// <summary>A jump is one push, on the frame of the press.</summary>
    protected override void OnFrame()
    {
        if (IsInitialized && !crashed && VehicleInput.JumpPressed && bike.Rear.IsGrounded)
        {
            Stamina.SetAmount(-StaminaPerJump);
            MainRigidbody.AddForce(Vector3.Up * jumpForce);
        }
    }

    /// <summary>The lean is a torque that lasts one step, so the pedalling is worked in every step, whatever the frame rate.</summary>
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        ReadInputs();
        SpendStamina();
        if (MotorInput > 0 && Math.Abs(VehicleInput.Lean) > 0.3f)
            bike.Lean(VehicleInput.Lean * 5000);
        if (bike.HasLainOver())
            DropFrom();

        bike.Front.SteerAngle = SteerInput * SteerAngle;
        if (Reversing)
            bike.Reverse(MotorInput * EngineTorque / 5, Speed);
        else
            bike.Rear.MotorTorque = Speed > MaxSpeed ? 0 : Calc.Clamp01(MotorInput) * EngineTorque;
        bike.ApplyBrakes(MotorInput, Reversing, Brake);
    }

    protected override void OnAfterFrame()
    {
        if (IsInitialized && bike.AnyGrounded)
            MainRigidbody.SetRoll(0);
    }

    /// <summary>Stamina must not regenerate here while the rider pedals, or pedalling would cost nothing.</summary>
    protected override void Regenerate()
    {
        player!.Health.DoFixedUpdate();
        if (VehicleInput.Throttle <= 0)
            Stamina.DoFixedUpdate();
    }

    void ReadInputs()
    {
        Speed = DrivableVehicle.Speed();
        MotorInput = crashed ? 0 : VehicleInput.Throttle;
        SteerInput = crashed ? 0 : VehicleInput.Steer;
        Reversing = MotorInput < 0 && Speed < 0.1f;
    }

    void SpendStamina()
    {
        if (MotorInput <= 0)
            return;

        Stamina.SetAmount(-StaminaPerSecond * Time.Delta);
        if (TooTiredToPedal)
            MotorInput = 0;
    }

    void ThrowPlayerOff()
    {
        var (hub, rider) = (PlayerInteractionsManager.Instance, player!);
        rider.Transform.LocalPosition = Vector3.Up * DropFromOffsetRate;
        if (Transform.Up.Y < 0.4f)
            rider.Transform.Position += Vector3.Up * DropFromOffsetRate;
        rider.Transform.SetParent(null);
        hub.SwitchSkeletons(false, false);
        rider.ResetRotation();
        rider.ReplaceOnRagdoll(true, false);
        MainRigidbody.Locks = BodyLocks.None;
        hub.GetOutFromVehicle(true);
    }
}
