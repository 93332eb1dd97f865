/*
 * Turns the current decision into one movement request a frame for the animation controller.
 * ProceedMove either travels (away from the target in flight, otherwise along the agent's path) or
 * stands and faces the enemy, depending on moveToDestination. Side sensors raise flags between
 * frames; the frame that steers round them also clears them. The timers for sidestep and swerve
 * run down only on frames that use them.
 */
namespace Game.Npc.Combat;

public sealed partial class SmartHumanoidController
{
    /// <summary>Metres above the feet at which people look at one another.</summary>
    const float TargetHeightOffset = 1.4f;

    /// <summary>Seconds for which a swerve round an obstacle is held, in a chase and in flight.</summary>
    const float EvadeTime = 1, RunOutEvadeTime = 5;

    const float LerpMult = 2;
    /// <summary>
    /// Small but not zero, so that direction multiplied by moveSpeed still tells the animation
    /// controller which way to turn.
    /// </summary>
    const float TurnInPlaceSpeed = 0.01f;

    readonly InputFilter velocityFilter = new(10, 1);
    Vector3 stashedMoveVector;
    float moveSpeed = 1;
    float smoothedSpeed;
    float strafeTimer;
    float evadeTimer;
    bool moveToDestination;
    bool frontBlocked, rightBlocked, leftBlocked;

    /// <summary>
    /// Reports are OR-ed together, so a touch on one side does not wipe out another side reported
    /// before the same frame.
    /// </summary>
    public void UpdateSensorInfo(HumanoidSensorType sensorType)
    {
        frontBlocked |= sensorType == HumanoidSensorType.Front;
        rightBlocked |= sensorType == HumanoidSensorType.Right;
        leftBlocked |= sensorType == HumanoidSensorType.Left;
    }

    void ProceedMove(AttackState attack)
    {
        var position = rootTransform.Position;
        var direction = moveToDestination ? TravelDirection(position) : FaceTarget(position);
        // With nowhere to go he looks straight ahead; a look point at his own position would give
        // no direction.
        var heading = direction == Vector3.Zero ? rootTransform.Forward : direction;
        var lookPoint = moveToDestination ? position + heading : enemyTargetPosition;
        var sidestep = 0f;
        // A sidestep replaces the travel direction but not lookPoint, which was chosen above from
        // the original heading.
        if (strafeTimer > 0)
        {
            strafeTimer -= Time.Delta;
            (direction, sidestep) = (FlatDirection(position, enemyTargetPosition), 1);
        }

        // Closes a share of the gap each frame: at 0.02 s the share is 2 * 0.02 = 4%, so from 0
        // towards 1 the first step gives 0.04.
        smoothedSpeed = Calc.Lerp(smoothedSpeed, direction == Vector3.Zero ? 0 : moveSpeed, LerpMult * Time.Delta);
        AnimationController.Move(new SmartHumanoidAnimationController.Input(
            CamMove: direction * moveSpeed,
            InputMove: new Vector3(sidestep, smoothedSpeed, 0),
            LookPos: lookPoint + Vector3.Up * TargetHeightOffset,
            AttackState: attack));
        // Cleared after use, so a side counts as blocked only while its sensor keeps reporting;
        // evadeTimer carries a swerve across frames without a report.
        frontBlocked = rightBlocked = leftBlocked = false;
    }

    Vector3 TravelDirection(Vector3 position)
    {
        // Flight uses no path: the arguments run from the enemy to the fighter, which points
        // directly away.
        if (CurrentActionState == ActionState.RunOut && EnemyTarget.Exists())
            return AvoidObstacles(Smooth(FlatDirection(EnemyTarget.Transform.Position, position)), RunOutEvadeTime);
        if (!NavMeshAgent.HasPath)
            return Vector3.Zero;

        var direction = Smooth(FlatDirection(position, NavMeshAgent.SteeringTarget));
        // While attacking he holds his line to the corner, and a swerve already begun is neither
        // followed nor counted down.
        return attackEnemy ? direction : AvoidObstacles(direction, EvadeTime);
    }

    Vector3 FaceTarget(Vector3 position)
    {
        // Stays set until TryFollowPathTo finds a new path and releases the agent.
        NavMeshAgent.IsStopped = true;
        if (!EnemyTarget.Exists())
            return Vector3.Zero;

        moveSpeed = TurnInPlaceSpeed;
        // An attacker tracks the live position every frame; otherwise the point stored at the last
        // decision will do.
        return FlatDirection(position, attackEnemy ? EnemyTarget.Transform.Position : enemyTargetPosition);
    }

    Vector3 AvoidObstacles(Vector3 move, float evadeTime)
    {
        if (evadeTimer > 0)
        {
            evadeTimer -= Time.Delta;
            move = stashedMoveVector;
        }

        // Checked after the stashed swerve is restored, so a front that is still blocked bends it
        // further. Heading (0, 0, 1) with right (1, 0, 0) becomes (0.71, 0, 0.71), and a second
        // block with the body not yet turned gives (0.92, 0, 0.38).
        if (frontBlocked)
        {
            // Left is taken only when right alone is blocked; with both or neither blocked he goes
            // right.
            var side = rightBlocked && !leftBlocked ? -rootTransform.Right : rootTransform.Right;
            move = stashedMoveVector = (move + side).Normalized;
            evadeTimer = evadeTime;
        }

        return move;
    }

    Vector3 Smooth(Vector3 direction)
    {
        velocityFilter.AddSample(direction.X, direction.Z);
        // Normalised again so that smoothing alters the heading and not the speed, which moveSpeed
        // supplies.
        return velocityFilter.value.AtHeight(0).Normalized;
    }

    void ResetSteering()
    {
        // stashedMoveVector can keep its old value, because it is read only while evadeTimer runs,
        // and both are set together.
        velocityFilter.Reset(Vector2.Zero);
        moveToDestination = false;
        smoothedSpeed = strafeTimer = evadeTimer = 0;
    }

    static Vector3 FlatDirection(Vector3 from, Vector3 to) => ((to - from) with { Y = 0 }).Normalized;
}
