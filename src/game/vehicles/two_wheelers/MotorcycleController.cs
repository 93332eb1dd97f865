/*
 * Turns the player's input into wheel torques, brakes and body forces in each physics step, and
 * into a roll after each frame. ReadInputs has to come first among the riding steps, because
 * steering, drive, engine and brakes work from the fields it fills. Init wraps the wheels in
 * TwoWheels and remembers the handlebar's rest rotation, which DeInit puts back before the base
 * class shuts down. Hard impacts and lying over both go through DropFrom, which delays
 * ThrowPlayerOff by a moment.
 */
namespace Game.Vehicles.TwoWheelers;

/// <summary>Riding: rear-wheel drive, steering that narrows with speed, a lean into turns, wheelies, and falls.</summary>
public sealed class MotorcycleController : CarController
{
    /// <summary>The impact that throws the player off, in metres a second.</summary>
    const float DropSpeed = 15;

    const float DropFromTimeOut = 0.05f;
    const float DropFromOffsetRate = 2;
    const float LeanRate = 4;

    /// <summary>The share of the steering that is lost at top speed.</summary>
    const float SteerSpeedRate = 0.25f;

    /// <summary>In N·m.</summary>
    public float EngineTorque = 1500, Brake = 2500;

    public float SteerAngle = 40;

    TwoWheels bike = null!;
    MotorcycleSpecific? motorcycleSpecific;
    SimpleWheelController? frontWheelController, rearWheelController;
    Quaternion helmStartRotation;
    float maxSpeed;
    float steerInput, leanInput;
    bool reversing;

    public float MotorInput { get; private set; }

    /// <summary>
    /// 1 at a standstill, 0.875 at half of the top speed and 0.75 at top speed. It needs maxSpeed,
    /// which Init sets.
    /// </summary>
    float SteeringShare => 1 - SteerSpeedRate * Math.Abs(speed) / maxSpeed;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        bike = new(drivableVehicle);
        maxSpeed = CalcMaxSpeed(false);
        steerInput = leanInput = 0;
        frontWheelController = bike.Front.Get<SimpleWheelController>();
        rearWheelController = bike.Rear.Get<SimpleWheelController>();
        motorcycleSpecific = VehicleSpecific as MotorcycleSpecific;
        if (motorcycleSpecific == null)
            return;

        helmStartRotation = motorcycleSpecific.Helm?.Transform.LocalRotation ?? Quaternion.Identity;
        frontWheelController?.WheelPoint = motorcycleSpecific.FrontWheelPoint?.Transform;
        // The hands take hold only after the delay; DeInit cancels the binding if the ride ends
        // sooner.
        After(motorcycleSpecific.GetOutAnimationTime, BindHands);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // Drops a pending BindHands or ThrowPlayerOff, which would otherwise run after the ride
        // has ended.
        CancelDelayed();
        motorcycleSpecific?.Helm?.Transform.LocalRotation = helmStartRotation;
        motorcycleSpecific?.HandsController?.Bind(null);
        frontWheelController?.WheelPoint = null;
        MotorInput = 0;
        bike.Park(primordialCenterOfMass, Brake);
        base.DeInit(callbackAfterDeInit);
    }

    public void DropFromSpeed(float impact)
    {
        // With both wheels off the ground, a contact of any strength throws the rider.
        if (Math.Abs(impact) >= DropSpeed || !bike.AnyGrounded)
            DropFrom();
    }

    public override void DropFrom()
    {
        // HasLainOver stays true step after step, so without the IsDelayed check each step would
        // queue another throw.
        if (IsInitialized && PlayerInteractionsManager.Instance.IsPossibleGetOut() && !IsDelayed(ThrowPlayerOff))
            After(DropFromTimeOut, ThrowPlayerOff);
    }

    /// <summary>
    /// The push and the brakes are forces that last one step, so they are given in every step: given once a frame, a slow
    /// frame of several steps would push only in the first.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        if (DrivableVehicle.IsSunk)
        {
            MotorInput = 0;
            Drowning();
            return;
        }

        ReadInputs();
        Regenerate();
        Steer();
        DriveRearWheel();
        RunEngine(MotorInput);
        IsBraking = bike.ApplyBrakes(MotorInput, reversing, Brake);
        // MotorInput is negative while braking, so the push points backwards: full braking with
        // Brake at 2500 gives -2500 along the bike.
        if (IsBraking && bike.AnyGrounded)
            MainRigidbody.AddLocalForce(Vector3.Forward * MotorInput * Brake);
        BrakeEffect();
        // Leaning is 2.5 times as strong in the air: full input gives 2000 with a wheel down and
        // 5000 without.
        if (Math.Abs(leanInput) > 0.5f)
            bike.Lean(leanInput * (bike.AnyGrounded ? 2000 : 5000));
        if (bike.HasLainOver())
            DropFrom();
    }

    protected override void OnAfterFrame()
    {
        if (!IsInitialized || !bike.AnyGrounded || Transform.Up.Y <= 0)
            return;

        // The lean is opposite in sign to the steering. Below the next gear's speed it grows with
        // speed: full steering at half of the top speed leans by half of MaxLeanAngle. Above it,
        // the full angle applies.
        float lean = -(motorcycleSpecific?.MaxLeanAngle ?? 0) * steerInput * (speed > Gearbox.SpeedToNextGear
            ? 1
            : speed / maxSpeed);
        MainRigidbody.SetRoll(Calc.LerpAngle(Transform.EulerAngles.Z, lean, LeanRate * Time.Delta));
    }

    void ReadInputs()
    {
        speed = DrivableVehicle.Speed();
        leanInput = VehicleInput.Lean;
        MotorInput = VehicleInput.Throttle;
        float wanted = VehicleInput.Steer;
        // Closes part of the gap in each step, and five times as much when the bar is let go: at a
        // standstill, a step of 0.02 s covers 0.08 of the gap, or 0.4 on release.
        steerInput = Calc.Lerp(steerInput, wanted, LeanRate * Time.Delta * SteeringShare * (wanted == 0 ? 5 : 1));
        // Negative throttle brakes while the bike rolls forward and reverses once it has almost
        // stopped or already rolls back.
        reversing = MotorInput < 0 && speed / Fittings.Kmh < 0.1f;
    }

    void Steer()
    {
        frontWheelController?.ResetWheelCollider();
        rearWheelController?.ResetWheelCollider();
        bike.Front.SteerAngle = SteerAngle * steerInput * SteeringShare;
        if (motorcycleSpecific?.Helm is { } helm)
        {
            // SteerAngle cancels out, so full steering at top speed turns the bar by 0.75 of
            // HelmAngle. Starting from the rest rotation each time keeps the turns from adding up.
            float angle = bike.Front.SteerAngle * motorcycleSpecific.HelmAngle / SteerAngle;
            helm.Transform.LocalRotation = helmStartRotation * Quaternion.Euler(0, 0, angle);
        }
    }

    void DriveRearWheel()
    {
        if (speed > maxSpeed)
        {
            bike.Rear.MotorTorque = 0;
        }
        else if (reversing)
        {
            bike.Reverse(MotorInput * EngineTorque / 4, speed);
        }
        else
        {
            // The clamp turns a braking input into zero torque, leaving the slowing down to
            // ApplyBrakes.
            bike.Rear.MotorTorque = Calc.Clamp01(MotorInput) * EngineTorque * Calc.Clamp(Gearbox.GearEffect, 0.1f, 2);
            float push = DrivableVehicle.Acceleration * PlayerStat(StatsList.CarAcceleration) * MotorInput;
            if (push > 0 && bike.AnyGrounded)
                MainRigidbody.AddLocalForce(Vector3.Forward * 1000 * push);
        }
    }

    void BindHands() => motorcycleSpecific?.HandsController?.Bind(PlayerInteractionsManager.Instance.CharacterHips);

    void ThrowPlayerOff()
    {
        // The velocity is read before the bike is let go, and later given to each limb, so that
        // the ragdoll flies on at the bike's speed.
        var (hub, rider, velocity) = (PlayerInteractionsManager.Instance, player!, MainRigidbody.Velocity);
        MainRigidbody.Locks = BodyLocks.None;
        // Must precede the unparenting: the offset is measured from the parent while the rider is
        // still attached.
        rider.Transform.LocalPosition = Vector3.Up * DropFromOffsetRate;
        rider.Transform.SetParent(null);
        hub.ResetCharacterHipsPlace();
        rider.ReplaceOnRagdoll(true, false);
        foreach (var limb in rider.GetRagdollHips()?.Object.GetAllInChildren<Body>() ?? [])
            limb.Velocity = velocity;
        hub.GetOutFromVehicle(true);
    }
}
