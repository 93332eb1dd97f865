/*
 * Moves the player between standing on his own feet and sitting in a vehicle. GetInOutVehicle is
 * the ordinary way and picks a clip or an instant change; JumpOutFromVehicle runs a routine over
 * several physics steps instead. SetOnFoot switches the walking parts off and on, so a way out has
 * to call it with true. A separate pooled body, InitiatedDriverStatus, takes the hits in the seat,
 * and ProceedDriverStatus brings it in and returns it.
 */
namespace Game.Characters.Players;

public sealed partial class Player
{
    /// <summary>The layers that can block a vehicle's door.</summary>
    public LayerMask BlockedLayerMask;

    /// <summary>The body that takes hits for the player in a driver's seat.</summary>
    public Template<DriverStatus> DriverStatusPrefab = null!;

    public DriverStatus? InitiatedDriverStatus;

    /// <summary>True for getting in.</summary>
    public Action<bool>? PlayerGetInOutVehicleEvent;

    /// <summary>
    /// Kept so that a second jump can stop the first, which would otherwise go on moving him.
    /// </summary>
    Routine? jumpOut;

    /// <summary>Switches between being on foot and being seated, by a clip where the vehicle and the moment allow one.</summary>
    public void GetInOutVehicle(bool isIn, bool force, DrivableVehicle vehicle, bool crash, bool instantly = false)
    {
        SetOnFoot(!isIn);
        if (isIn)
            GetIn(vehicle, force, instantly);
        else
            GetOut(vehicle, force, crash || instantly);

        CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent?.Invoke(isIn);
    }

    /// <summary>
    /// For a transformer nothing happens beyond the two switches at the top. Others are placed at
    /// the first entry point, and where the vehicle controls the player's animations, the trigger
    /// and the seat fitting are left out.
    /// </summary>
    public void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        animController.MainAnimator.Enabled = false;
        if (IsTransformer)
            return;

        var door = vehicle.VehiclePoints.EnterFromPositions[0];
        Transform.SetPose(door.Position, door.Rotation);
        if (vehicle.IsControlsPlayerAnimations())
            return;
        animController.SetGetInTrigger(vehicle);
        Hub.FitToSeat(1);
    }

    /// <summary>Leaves a moving or flying vehicle. A jump into the air ends facing backwards.</summary>
    public void JumpOutFromVehicle(DrivableVehicle vehicle, float animationTimeLength, bool isReplaceOnRagdoll, bool jumpInAir)
    {
        if (IsTransformer)
            return;
        jumpOut?.Stop();
        jumpOut = StartRoutine(JumpOut(vehicle, animationTimeLength, isReplaceOnRagdoll, jumpInAir));
        vehicle.ResetDriver();
    }

    /// <summary>
    /// No clip plays here, so the start and the end of the exit are reported one straight after the
    /// other. The parent is cleared before the new position is set.
    /// </summary>
    public void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Transform.Parent = null;
        animController.MainAnimator.Rebind();
        vehicle.AnimateGetInOut = false;
        Transform.Position = vehicle.Transform.Position + offset;
        animController.ExitAnimStart();
        animController.ExitAnimEnd();
    }

    /// <summary>Puts the body that takes the player's hits into the seat, or takes it away.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime)
    {
        if (isGettingIn)
            SeatDriverBody(vehicle, delayedActivateTime);
        else if (InitiatedDriverStatus.Exists())
            PoolManager.Instance.ReturnToPool(InitiatedDriverStatus);
    }

    /// <summary>Moves the character at the end of this frame.</summary>
    public void ApplyOffset(Vector3 offset)
    {
        // On an inactive object the offset is dropped, not kept for later.
        if (Object.ActiveInHierarchy)
            StartRoutine(Shift());

        IEnumerable<Wait> Shift()
        {
            yield return Wait.EndOfFrame;
            Transform.Position += offset;
        }
    }

    void SetOnFoot(bool onFoot)
    {
        animController.Enabled = onFoot;
        collider.Enabled = onFoot;
        dontGoThroughThings?.Enabled = onFoot;
        CharacterSensor.Object.Active = onFoot;
        // A kinematic body is not moved by forces or contacts, so physics does not pull the seated
        // player away. A transformer's body keeps the setting it has.
        if (!IsTransformer)
            rigidbody.IsKinematic = !onFoot;
    }

    void GetIn(DrivableVehicle vehicle, bool force, bool instantly)
    {
        Enabled = false;
        MoveToCar = false;
        animController.Halt();
        WeaponController.HideWeapon();
        // The clip needs a walk to the door that did not time out: once MoveToCarTimer has reached
        // MoveToCarTimeout, he is put in the seat directly. The timer goes back to zero either
        // way, ready for the next walk.
        if (!instantly && MoveToCarTimer < MoveToCarTimeout && vehicle.HasEnterAnimation())
        {
            vehicle.AnimateGetInOut = true;
            bool isLeft = vehicle.PointOnTheLeft(Transform.Position);
            animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn: true, force, isLeft, jump: false,
                jumpInAir: false);
        }
        else
        {
            EnterToVehicleInstantly(vehicle);
        }

        MoveToCarTimer = 0;
    }

    void GetOut(DrivableVehicle vehicle, bool force, bool crash)
    {
        animController.MainAnimator.Enabled = true;
        // The check also yields the offset, which a forced exit adds to the vehicle's position and
        // an animated one uses only to choose the side.
        bool blocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, Transform, out var offset, false);
        if (blocked || crash || !vehicle.HasExitAnimation())
        {
            ForcedOutOfTheVehicle(offset, vehicle);
        }
        else
        {
            vehicle.AnimateGetInOut = true;
            bool isLeft = vehicle.PointOnTheLeft(Transform.Position + offset);
            if (!IsTransformer)
                Transform.Position = vehicle.GetExitPosition(isLeft);
            animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn: false, force, isLeft, jump: false,
                jumpInAir: false);
        }

        vehicle.ResetDriver();
    }

    IEnumerable<Wait> JumpOut(DrivableVehicle vehicle, float seconds, bool isReplaceOnRagdoll, bool jumpInAir)
    {
        animController.tweakStart = false;
        animController.Enabled = true;
        animController.ExitAnimStart();
        animController.MainAnimator.Enabled = true;
        animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn: false, force: false, isLeft: true, jump: true,
            jumpInAir);
        yield return Wait.PhysicsStep;

        if (vehicle.JumpOutSpot(BlockedLayerMask) is { } spot && !Dead)
            Transform.Position = spot;
        CameraManager.Instance.SetCameraTarget(Transform);

        // Carried on beside the vehicle as he jumps, he goes over to its other side before it carries him into something.
        bool RoomAhead() => vehicle.HasRoomBeside(Transform.Position + vehicle.MainRigidbody.Velocity * Time.Step * 2, BlockedLayerMask);
        // RoomAhead looks two physics steps of travel ahead: at 20 m/s and a step of 0.02 s, 0.8
        // m. The vehicle may be destroyed during the wait, so its existence is tested first in
        // each round.
        for (float until = Time.Now + seconds; Time.Now < until;)
        {
            yield return Wait.PhysicsStep;
            if (vehicle.Exists() && !Dead && !RoomAhead() && vehicle.JumpOutSpot(BlockedLayerMask) is { } across)
                Transform.Position = across;
        }

        Transform.Parent = null;
        SetOnFoot(true);
        animController.ExitAnimEnd();
        if (jumpInAir)
        {
            Transform.Forward = -Transform.Forward;
            View.Forward = Transform.Forward;
        }

        ResetRotation();
        if (isReplaceOnRagdoll)
            RollOut(vehicle.OrNull()?.Get<Body>()?.Velocity ?? Vector3.Zero);
    }

    /// <summary>
    /// A velocity change takes no account of mass: a vehicle at 10 m/s adds 30 m/s to the hips. A
    /// vehicle that is gone counts as standing still, which leaves only the 0.2 m/s upwards.
    /// </summary>
    void RollOut(Vector3 vehicleVelocity)
    {
        ReplaceOnRagdoll(canWakeUp: !Dead);
        GetRagdollHips()?.Get<Body>()?.AddForce(3 * vehicleVelocity + 0.2f * Vector3.Up, ForceKind.VelocityChange);
    }

    void SeatDriverBody(DrivableVehicle vehicle, float delay)
    {
        var body = PoolManager.Instance.GetFromPool(DriverStatusPrefab);
        // Runs before the body goes back to the pool. Without the unsubscription, a body reused
        // elsewhere would still report its hits to this vehicle; without the cancellation, a late
        // activation could wake the next body before its own delay was over.
        PoolManager.Instance.AddBeforeReturnEvent(body, _ =>
        {
            body.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
            CancelDelayed(DelayedDriverStatusActivator);
            InitiatedDriverStatus = null;
        });

        body.Transform.Parent = vehicle.Transform;
        body.Transform.LocalPosition = vehicle.VehicleSpecificPrefab.Prototype.PlayerDriverStatusPosition;
        body.Transform.LocalEuler = vehicle.VehicleSpecificPrefab.Prototype.PlayerDriverStatusRotation;
        body.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        body.Init(Object, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = InitiatedDriverStatus = body;

        if (delay <= 0)
            return;
        body.Object.Active = false;
        After(delay, DelayedDriverStatusActivator);
    }

    void DelayedDriverStatusActivator() => InitiatedDriverStatus.OrNull()?.Object.Active = true;
}
