namespace Game.Characters.Players;

public sealed partial class Player
{
    /// <summary>Seconds of walking after which the player is simply put in the seat.</summary>
    const float MoveToCarTimeout = 10;

    /// <summary>Speed in km/h above which a vehicle is chased without that time running.</summary>
    const float BlocketMoveToCarSpeed = 7;

    /// <summary>Metres from the vehicle at which the chase is given up.</summary>
    const float RangeToStop = 15;

    /// <summary>Squared metres from the door point that count as being there.</summary>
    const float DistanceForDoor = 0.5f;

    static readonly Vector3 fakeRunningVector = new(0.4f, 0, 0);

    /// <summary>Walking to <see cref="CarToMove"/> by himself.</summary>
    public bool MoveToCar;

    public Transform? CarToMove;

    readonly InputFilter velocityFilter = new(10, 1);
    float MoveToCarTimer;
    bool stickWasReleased;

    void WalkToCar()
    {
        move = Vector3.Zero;
        var vehicle = Hub.LastDrivableVehicle;
        if (!vehicle.Exists() || !CarToMove.Exists() || StickPushedAgain()
            || Vector3.Distance(Transform.Position, vehicle.Transform.Position) > RangeToStop)
        {
            EndWalk();
            Hub.RemoveObstacles();
            return;
        }

        MoveToCarTimer = vehicle.Speed() > BlocketMoveToCarSpeed ? 0 : MoveToCarTimer + Time.Step;
        if (Hub.IsAbleToInteractWithVehicle() && (MoveToCarTimer >= MoveToCarTimeout || IsAtOpenDoor(vehicle, CarToMove)))
        {
            EndWalk();
            Hub.InteractionWithVehicle();
            return;
        }

        var way = (NextCorner(CarToMove.Position) - Transform.Position).Flat.Normalized;
        velocityFilter.AddSample(way.XZ);
        move = velocityFilter.value.AtHeight(0).Normalized;
        if (move == Vector3.Zero)
            move = fakeRunningVector;
    }

    // The key that brought the player to the car is often still down when he asks to get in, and must not call the walk off.
    bool StickPushedAgain()
    {
        bool pushed = inputs.moveInput != Vector2.Zero;
        stickWasReleased |= !pushed;
        return pushed && stickWasReleased;
    }

    bool IsAtOpenDoor(DrivableVehicle vehicle, Transform door) =>
        Vector3.DistanceSquared(Transform.Position, door.Position) <= DistanceForDoor
        && !vehicle.IsDoorBlockedOffset(BlockedLayerMask, Transform, out _, true);

    Vector3 NextCorner(Vector3 door)
    {
        if (agent is null)
            return door;
        agent.Enabled = true;
        agent.SetDestination(door);
        return agent.HasPath && agent.RemainingDistance > 1 ? agent.SteeringTarget : door;
    }

    void EndWalk()
    {
        MoveToCar = false;
        agent?.Enabled = false;
    }
}
