/*
 * Holds the things a boss state can do each frame, each steering the controller's movement or
 * weapons. The records keep only their settings; what changes, such as chaseTarget and
 * nextWayPoint, lives on the StateController and so carries over between states.
 */
namespace Game.Quests.Bosses;

/// <summary>Attacks with one weapon of the rack whenever it is ready.</summary>
public sealed record AttackAction(int IndexWeapon, bool StopMove, bool RotateToTarget) : AIGraph.Action
{
    public override void Act(StateController controller)
    {
        // Set on each frame from StopMove, so a false value also lifts a stop left by an earlier
        // state.
        controller.m_Movment.Stoping(StopMove);
        if (RotateToTarget && controller.chaseTarget is { } target)
            controller.m_Movment.RotateToTarget(target.Position,
                controller.m_EnemyStats.SearchingTurnSpeed * 2 * Time.Delta, false);
        controller.m_Shooting.Atack(IndexWeapon);
    }
}

/// <summary>Goes after the target.</summary>
public sealed record ChaseAction : AIGraph.Action
{
    public override void Act(StateController controller)
    {
        if (controller.chaseTarget is { } target)
            controller.m_Movment.WalkTo(target.Position);
    }
}

/// <summary>Walks the waypoints in a loop.</summary>
public sealed record PatrolAction : AIGraph.Action
{
    public override void Act(StateController controller)
    {
        // Needs at least one waypoint, as an empty list fails on this index.
        controller.m_Movment.WalkTo(controller.m_WayPoints[controller.nextWayPoint].Position);
        // The remainder wraps the index: with three waypoints, 2 is followed by 0.
        if (controller.m_Movment.HasArrived)
            controller.nextWayPoint = (controller.nextWayPoint + 1) % controller.m_WayPoints.Count;
    }
}

/// <summary>Stands and turns to the target, at radians a second.</summary>
public sealed record RotateToChaserAction(float TurnSpeed = 120) : AIGraph.Action
{
    public override void Act(StateController controller)
    {
        controller.m_Movment.Stoping(true);
        // Scaling by the frame time keeps the turning rate independent of the frame rate.
        if (controller.chaseTarget is { } target)
            controller.m_Movment.RotateToTarget(target.Position, TurnSpeed * Time.Delta, true);
    }
}

/// <summary>Walks to one waypoint.</summary>
public sealed record WalkToPoint(int IndexLevelPoint) : AIGraph.Action
{
    public override void Act(StateController controller)
    {
        // Moves the shared index too, so a later patrol sets out from this point.
        controller.nextWayPoint = IndexLevelPoint;
        controller.m_Movment.WalkTo(controller.m_WayPoints[IndexLevelPoint].Position);
    }
}
