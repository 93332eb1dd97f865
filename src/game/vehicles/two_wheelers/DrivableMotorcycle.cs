/*
 * Switches the motorcycle's body between ridden and fallen, and throws off an AI rider. Drive
 * locks the roll, and LetFall frees it again and resets the inertia. Damage to the rider, a hard
 * contact and Drag all lead to ThrowRider, which drops the rider as a ragdoll and lets the bike
 * fall only if no controller is attached. SetDummyDriver ties the rider's damage event to this
 * bike until the rider goes back to the pool.
 */
namespace Game.Vehicles.TwoWheelers;

/// <summary>A motorcycle, held upright by a roll lock while it is ridden. Crashes and hits throw an AI rider off.</summary>
public sealed class DrivableMotorcycle : DrivableTwoWheeler
{
    /// <summary>The impact that throws an AI rider off, in metres a second.</summary>
    const float SpeedForDrop = 5;

    const float DamageForDropMultipler = 0.003f;
    const float ParkingBrake = 400;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;
    public override bool IsAbleToEnter() => !IsSunk;
    public override void ConstraintsSetup(bool isIn) => MainRigidbody.Locks = isIn ? BodyLocks.RotationZ : BodyLocks.None;
    /// <summary>
    /// The side is swapped before the base class sees it: asking for the left gives its exit for
    /// the right.
    /// </summary>
    public override Vector3 GetExitPosition(bool toLeft) => base.GetExitPosition(!toLeft);

    public override void Init()
    {
        GetVehicleStatus().Initialization(true, true);
        ChangeColor(m_Renderers);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
    }

    public override void DeInit()
    {
        base.DeInit();
        LetFall();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ConstraintsSetup(true);
    }

    public override void StopVehicle()
    {
        AllWheels.SetTorques(motor: 0, ParkingBrake);
        MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Eases the roll towards half the steer with the opposite sign: a steer of 30 aims at -15
    /// degrees, and a frame of 0.02 s covers 0.3 of the gap.
    /// </summary>
    public override void SteerStabilization(float steer) =>
        MainRigidbody.SetRoll(Calc.LerpAngle(Transform.EulerAngles.Z, -steer * 0.5f, 15 * Time.Delta));

    public override bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Transform driver, out Vector3 offset,
        bool horizontalCheckOnly)
    {
        var (left, right) = (IsLeftBlocked(blockedLayerMask), IsRightBlocked(blockedLayerMask));
        // With one side blocked the result is still false, but the offset leads from the driver to
        // an entry point; only two blocked sides return true, with a way out over the top.
        offset = left && right ? WayOutOverTheTop(blockedLayerMask)
            : left || right ? VehiclePoints.EnterFromPositions[left ? 0 : 1].Position - driver.Position
            : Vector3.Zero;
        return left && right;
    }

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (driver?.DriverStatus is not { } rider)
            return;

        rider.DamageEvent += OnDriverStatusDamageEvent;
        // The callback holds on to this rider's status, so it unsubscribes from the right one even
        // if the bike has another driver by then.
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ =>
        {
            rider.DamageEvent -= OnDriverStatusDamageEvent;
            if (controller == null)
                LetFall();
        });
    }

    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (DummyDriver == null || owner == null)
            return;

        var away = (DummyDriver.Transform.Position - owner.Transform.Position).Normalized;
        // The push grows with the damage: 100 points give a vector 0.3 long, pointing from the
        // attacker to the rider.
        ThrowRider(owner, away * damage * DamageForDropMultipler, canWakeUp: !DummyDriver.DriverDead);
    }

    public override void HandleContact(in Contact contact)
    {
        base.HandleContact(contact);
        float impact = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        (controller as MotorcycleController)?.DropFromSpeed(impact);
        // The sign matters here, unlike in DropFromSpeed: only a positive impact above 5 throws
        // the AI rider. The blame goes to the driver of the vehicle that was hit, if it was one.
        if (impact > SpeedForDrop && DummyDriver != null)
            ThrowRider(contact.Object.Get<VehicleStatus>()?.GetVehicleDriver(), contact.Normal,
                canWakeUp: !DummyDriver.DriverDead);
    }

    public override void Drag(Hit raycastHit, Body source)
    {
        if (DummyDriver != null)
            ThrowRider(PlayerInteractionsManager.Instance.Player, Transform.Up, canWakeUp: false);
        base.Drag(raycastHit, source);
    }

    void ThrowRider(HitEntity? disturber, Vector3 direction, bool canWakeUp)
    {
        // Callers must have checked that DummyDriver is not null.
        DummyDriver!.DropRagdoll(disturber, direction, canWakeUp);
        if (controller == null)
            LetFall();
    }

    void LetFall()
    {
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
    }
}
