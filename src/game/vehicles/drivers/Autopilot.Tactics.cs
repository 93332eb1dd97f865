namespace Game.Vehicles.Drivers;

public partial class Autopilot
{
    /// <summary>Metres from a waypoint, and from the chased point, at which it counts as reached.</summary>
    const float CheckDistance = 10, CheckChaseDistance = 2;

    /// <summary>A nearer target is driven at in a straight line.</summary>
    const float NavigatorToUseDistance = 30;

    /// <summary>Metres ahead of the target at which a chaser aims.</summary>
    const float TargetForwardShift = 5;

    /// <summary>In km/h.</summary>
    const float MaxTargetVelocityToDrop = 5;

    /// <summary>Metres from a standing target within which the car stops and its driver gets out.</summary>
    public float MaxDistanceToDrop = 20;

    /// <summary>
    /// The step in which a chaser last sought a route. One chaser a step: a chase of several cars would otherwise often
    /// seek all its routes in the same frame.
    /// </summary>
    static float routeSoughtAt = -1;

    Vector3[] waypoints = [];
    int waypointIndex;
    float lastTimeSetDestination;

    void ChaseFixedUpdate()
    {
        var hub = PlayerInteractionsManager.Instance;
        var target = hub.IsDrivingAVehicle() ? hub.LastDrivableVehicle!.MainRigidbody : hub.Player.Require<Body>();
        float distance = (target.Position - Root.Position).Flat.Length();

        // Once the stars have gone the chase is over: the car pulls up and its officer goes back to his beat.
        bool isOver = this is not TransformerAutopilot && FactionsManager.Instance.WantedStars == 0;
        if (isOver || (distance < MaxDistanceToDrop && target.Velocity.Length() * Fittings.Kmh < MaxTargetVelocityToDrop))
            PullUp(target);
        else
            Pursue(target, distance);
        if (exitBlockTime > 0)
            exitBlockTime -= Time.Step;
    }

    void PullUp(Body target)
    {
        var (throttle, steer) = ProceedSensors(Root.Transform.InverseTransformDirection(target.Transform.Forward).X, 0);
        Apply(throttle, steer);
        TryDropPassengers();
    }

    void Pursue(Body target, float distance)
    {
        var aim = target.Position + target.Transform.Forward * TargetForwardShift;
        var direction = aim - Root.Position;
        float pace = Math.Min(cruiseVel, ClosingSpeed(target, distance));
        if (distance > NavigatorToUseDistance)
        {
            SetDestination(aim, timeOut: 1);
            direction = NavMeshAgent.DesiredVelocity;
            pace = Math.Min(pace, SpeedForCornersAhead());
        }

        bool hasArrived = Vector3.Distance(Root.Position.Flat, aim) < CheckChaseDistance;
        HeadFor(direction, hasArrived ? 0 : IsBehind(direction) ? cruiseVel * 0.1f : pace);
    }

    void WaypointTourFixedUpdate()
    {
        if (waypoints.Length == 0)
            return;

        if (Vector3.Distance(Root.Position, waypoints[waypointIndex]) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            SetDestination(waypoints[waypointIndex], timeOut: 0);
        }

        HeadFor(NavMeshAgent.DesiredVelocity, cruiseVel);
    }

    void HeadFor(Vector3 direction, float wantedSpeed)
    {
        float aside = Root.Transform.InverseTransformDirection(direction).Normalized.X;
        var (throttle, steer) = ProceedSensors(IsBehind(direction) ? Calc.Sign(aside) : aside, wantedSpeed);
        if (isStacked)
            (throttle, steer) = ProceedStack(steer);
        Apply(throttle, steer);
    }

    bool IsBehind(Vector3 direction) => Vector3.Dot(direction, Root.Transform.Forward) < 0;

    void SetDestination(Vector3 point, float timeOut)
    {
        if (Time.Now - lastTimeSetDestination < timeOut)
            return;

        bool seeks = NavMeshAgent.NeedsRoute(point);
        if (seeks && timeOut > 0 && routeSoughtAt == Time.Fixed)
            return;

        NavMeshAgent.SetDestination(point);
        lastTimeSetDestination = Time.Now;
        if (seeks && timeOut > 0)
            routeSoughtAt = Time.Fixed;
    }
}
