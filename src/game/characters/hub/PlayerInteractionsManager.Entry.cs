/*
 * Takes the player from the get-in button to the driver's seat. GetIntoVehicle shows an
 * advertisement whose callback, BeginEntry, prepares the vehicle and either sets a door to walk to
 * or, for a tank or mech, calls InteractionWithVehicle directly. InteractionWithVehicle takes
 * control and sets MovePlayerToVehicle, which stays set until GlideToDoor has closed the last gap
 * to doorPoint. InstantEnterVehicle does without walk and glide, and both ways end in
 * AnnounceEntry, which sets inVehicle.
 */
namespace Game.Characters.Hub;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>
    /// Indexes into a vehicle's EnterFromPositions. Motorbikes need the first two, and other
    /// vehicles whose living driver can be pulled out need index 3.
    /// </summary>
    const int MainDoor = 0;
    const int OtherSide = 1;
    const int PullOutPoint = 3;

    /// <summary>Seconds in which a motorbike's last rider still has the saddle.</summary>
    const float GetInMotorcycleAnimationLength = 2;

    /// <summary>Share a second of the last stretch to the door point.</summary>
    public float MovePlayerToVehicleSpeed = 10;

    /// <summary>Share a frame of the turn to the door point's facing.</summary>
    public float RotatePlayerToVehicleSpeed = 1;

    /// <summary>The last stretch to the door point is under way.</summary>
    public bool MovePlayerToVehicle;

    /// <summary>A living driver is being pulled out.</summary>
    bool forceEnter;

    Transform? doorPoint;

    /// <summary>
    /// Tested at the press and again in BeginEntry. MovePlayerToVehicle and inVehicle keep a second
    /// entry from starting during the glide or the ride.
    /// </summary>
    bool CanGetIn =>
        IsAbleToInteractWithVehicle() && InteractionsAllowed && !inVehicle && !MovePlayerToVehicle && !SuperKick.isInKickState
        && !animationController.tweakStart && animationController.AnimOnGround && Player.IsRunning;

    /// <summary>What the get-in button does.</summary>
    public void GetIntoVehicle()
    {
        if (CanGetIn)
            AdsManager.instance.ShowAdUnit(BeginEntry, "FA_out_incar", false);
    }

    /// <summary>Seats the player in the chosen vehicle.</summary>
    public void InteractionWithVehicle()
    {
        // Comes before the check, so it runs even when the entry is then refused.
        RemoveObstacles();
        if (!InteractionsAllowed || LastDrivableVehicle is not { } vehicle)
            return;

        var dummy = vehicle.GetInChildren<DummyDriver>();
        forceEnter = dummy is { DriverDead: false, HaveDriver: true };
        // A living driver sends the player to the pull-out point, except on a motorbike, where the
        // nearer side is used with or without a driver. An empty car, or one with a dead driver,
        // gives index 0.
        doorPoint = vehicle.VehiclePoints.EnterFromPositions[
            forceEnter && vehicle.GetVehicleType() != VehicleType.Motorbike ? PullOutPoint : DoorFor(vehicle)];
        MovePlayerToVehicle = true;
        TakeControlOf(vehicle);
        FindDriverPose(vehicle);

        // As a child of the vehicle, the player is carried along if it moves during the glide.
        Player.Transform.Parent = vehicle.Transform;
        Player.GetInOutVehicle(isIn: true, forceEnter, vehicle, crash: false);
        vehicle.controller?.Animate(vehicle);
        // Any DummyDriver on the motorbike counts, living or dead, and delays the driver status by
        // 2 seconds. Without one the delay is 0.
        bool saddleTaken = dummy is not null && vehicle is DrivableMotorcycle;
        Player.ProceedDriverStatus(vehicle, isGettingIn: true, saddleTaken ? GetInMotorcycleAnimationLength : 0);
        dummy?.InitOutOfVehicle(forceEnter, Player, IsReplaceOnRagdollAfterAnimation());
        if (vehicle.Get<PoliceSiren>() is not null)
            FactionsManager.Instance.PlayerTookPoliceVehicle(vehicle.GetVehicleStatus(), vehicle, officerPulledOut: forceEnter);
        AnnounceEntry(vehicle);
    }

    /// <summary>Seats the player without the walk to the door.</summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer = false)
    {
        // Set here because no earlier step has chosen the vehicle, and the exit code reads it.
        // Clearing forceEnter drops what an earlier entry may have left in it.
        LastDrivableVehicle = vehicle;
        forceEnter = false;
        TakeControlOf(vehicle);
        if (!isTransformer)
        {
            FindDriverPose(vehicle);
            Player.Transform.Parent = vehicle.Transform;
            Player.rootModel.Active = vehicle.GetVehicleType() is not (VehicleType.Tank or VehicleType.Mech);
        }

        Player.GetInOutVehicle(isIn: true, force: false, vehicle, crash: false, instantly: true);
        Player.ProceedDriverStatus(vehicle, isGettingIn: true, 0);
        AnnounceEntry(vehicle);
    }

    /// <summary>
    /// With no vehicle the comparison is with null, and the answer is false.
    /// </summary>
    public bool IsReplaceOnRagdollAfterAnimation() => LastDrivableVehicle?.GetVehicleType() == VehicleType.Motorbike;

    void BeginEntry()
    {
        // An advertisement may have come between the press and now.
        if (!CanGetIn)
            return;
        var vehicle = LastDrivableVehicle!;
        var type = vehicle.GetVehicleType();
        switch (type)
        {
            case VehicleType.Car:
                WalkToDoor(vehicle);
                break;
            case VehicleType.Motorbike:
                StandUp(vehicle);
                WalkToDoor(vehicle);
                break;
            case VehicleType.Bicycle:
                Level(vehicle);
                vehicle.Require<Body>().Locks = BodyLocks.RotationZ;
                WalkToDoor(vehicle);
                break;
            // The water condition covers both types. In water they fall through to the default, so
            // nothing starts and nothing is reported; a vehicle without a sensor counts as dry.
            case VehicleType.Copter or VehicleType.Aircraft when vehicle.WaterSensor is not { InWater: true }:
                Level(vehicle);
                WalkToDoor(vehicle);
                break;
            case VehicleType.Tank or VehicleType.Mech:
                Player.rootModel.Active = false;
                InteractionWithVehicle();
                break;
            default:
                return;
        }

        ReportDriving(Feature_DRIVING.ACTION_NAME._get_on, type);
    }

    /// <summary>
    /// Only sets the goal of the walk. InteractionWithVehicle chooses the door point afresh, from
    /// where the player then stands.
    /// </summary>
    void WalkToDoor(DrivableVehicle vehicle)
    {
        AddObstacle(vehicle);
        Player.MoveToCar = true;
        Player.CarToMove = vehicle.VehiclePoints.EnterFromPositions[DoorFor(vehicle)];
    }

    /// <summary>
    /// Motorbikes can be mounted from either side: at 1.5 from the main door and 2 from the other,
    /// the main door wins, as it does on a tie.
    /// </summary>
    int DoorFor(DrivableVehicle vehicle)
    {
        if (vehicle.GetVehicleType() != VehicleType.Motorbike)
            return MainDoor;
        var (doors, at) = (vehicle.VehiclePoints.EnterFromPositions, Player.Transform.Position);
        return Vector3.Distance(at, doors[MainDoor].Position) <= Vector3.Distance(at, doors[OtherSide].Position)
            ? MainDoor : OtherSide;
    }

    static void Level(DrivableVehicle vehicle) => vehicle.Transform.EulerAngles = vehicle.Transform.EulerAngles with { Z = 0 };

    static void StandUp(DrivableVehicle motorbike)
    {
        // Up.Y is the cosine of the lean, so 0.2 or less means tilted by about 78 degrees or more.
        // The lift makes room for the wheels before the motorbike is turned upright.
        if (motorbike.Transform.Up.Y <= 0.2f)
            motorbike.Transform.Position += Vector3.Up;
        foreach (var wheel in motorbike.GetAllInChildren<SimpleWheelController>())
            wheel.ResetWheelCollider();
        // A direction carries no roll, so writing it back lets the rotation be rebuilt without the
        // lean. It is not a line to drop as having no effect.
        motorbike.Transform.Forward = motorbike.Transform.Forward;

        var body = motorbike.Require<Body>();
        // Keeps the motorbike from tipping over again while the player walks up. LeaveMotorbike
        // lifts the lock when the rider jumps off.
        body.Locks = BodyLocks.RotationZ;
        body.Velocity = Vector3.Zero;
    }

    void TakeControlOf(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab.Prototype.HasRadio)
            RadioManager.Instance?.EnableRadio();
        skeletonOfCharacter = Player.GetMetarig();
        characterHips = Player.GetHips();
        vehicle.Drive(Player);
    }

    void AnnounceEntry(DrivableVehicle vehicle)
    {
        // In a normal entry this is set while the glide is still under way, which is why
        // IsPossibleGetOut tests MovePlayerToVehicle as well.
        inVehicle = true;
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: true, wait: true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar,
            vehicle.VehicleSpecificPrefab.Prototype.Name.ToString());
        MiniMap.Instance?.Target = vehicle.Object;
        PullTrigger(PlayerActionTriggerTypes.OnVehicleEnterStart);
        GameEventManager.instance.OrNull()?.RefreshQwestArrow();
    }

    void GlideToDoor()
    {
        // The vehicle or its door point may be destroyed during the glide. The flag must still be
        // cleared, or it would go on blocking both CanGetIn and IsPossibleGetOut.
        if (!LastDrivableVehicle.Exists() || !doorPoint.Exists())
        {
            MovePlayerToVehicle = false;
            return;
        }

        var player = Player.Transform;
        // Each step covers a share of what is left: at speed 10 and 0.02 seconds a frame it is a
        // fifth, so a gap of 1 becomes 0.8, then 0.64. The default turn share of 1 takes on the
        // full facing in the first step.
        player.SetPose(
            Calc.Lerp(player.Position, doorPoint.Position, Time.Delta * MovePlayerToVehicleSpeed),
            Calc.Slerp(player.Rotation, doorPoint.Rotation, RotatePlayerToVehicleSpeed));
        // Shrinking by shares never quite reaches the point, so the player snaps to it once the
        // gap is below about 0.32, the root of 0.1.
        if (Vector3.DistanceSquared(player.Position, doorPoint.Position) >= 0.1f)
            return;
        player.SetPose(doorPoint.Position, doorPoint.Rotation);
        MovePlayerToVehicle = false;
        Player.agent?.Enabled = false;
    }

    public static void ReportDriving(Feature_DRIVING.ACTION_NAME action, VehicleType type) =>
        AppEventTracker.Push_DrivingEvent(action, ReportedKind(type));

    static Feature_DRIVING.ACTION_TYPE ReportedKind(VehicleType type) => type switch
    {
        VehicleType.Car => Feature_DRIVING.ACTION_TYPE._car,
        VehicleType.Motorbike => Feature_DRIVING.ACTION_TYPE._motorbike,
        VehicleType.Bicycle => Feature_DRIVING.ACTION_TYPE._bicycle,
        VehicleType.Tank => Feature_DRIVING.ACTION_TYPE._tank,
        VehicleType.Copter => Feature_DRIVING.ACTION_TYPE._copter,
        VehicleType.Aircraft => Feature_DRIVING.ACTION_TYPE._aircraft,
        VehicleType.Mech => Feature_DRIVING.ACTION_TYPE._mech,
        _ => Feature_DRIVING.ACTION_TYPE.NONE,
    };
}
