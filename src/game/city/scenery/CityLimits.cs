namespace Game.City.Scenery;

/// <summary>
/// Tells a player who nears the line of buoys to turn back, and brings an aeroplane round before it gets there.
/// </summary>
public sealed class CityLimits : Component
{
    /// <summary>From the middle of the city to the boundary, along either axis, in metres.</summary>
    public float Limit;

    /// <summary>Metres before the boundary at which the warning comes.</summary>
    public float WarningMargin = 14;

    /// <summary>An aeroplane is turned when it would reach the boundary within this many seconds.</summary>
    public float LookAhead = 1.6f;

    /// <summary>In degrees a second.</summary>
    public float TurnRate = 75;

    /// <summary>Seconds between warnings.</summary>
    public float WarningPeriod = 8;

    float nextWarning;

    protected override void OnPhysicsStep()
    {
        var hub = PlayerInteractionsManager.Instance;
        if (hub.inVehicle && hub.LastDrivableVehicle is DrivableAircraft { IsGrounded: false } plane
            && IsLeaving(plane.MainRigidbody))
        {
            TurnHome(plane.MainRigidbody);
            Warn();
        }
        else if (IsNearBoundary(hub.GetPlayerPosition()))
        {
            Warn();
        }
    }

    bool IsNearBoundary(Vector3 point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) > Limit - WarningMargin;

    bool IsLeaving(Body body) => IsNearBoundary(body.Position + body.Velocity * LookAhead);

    void TurnHome(Body body)
    {
        var toHome = Calc.DeltaAngle(body.Velocity.Heading, (-body.Position).Heading);
        var turn = Quaternion.Euler(0, Calc.MoveTowards(0, toHome, TurnRate * Time.Step), 0);
        body.Rotation = turn * body.Rotation;
        body.Velocity = turn * body.Velocity;
    }

    void Warn()
    {
        if (Time.Now < nextWarning)
            return;

        nextWarning = Time.Now + WarningPeriod;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar, "Harbour limits: turn back");
    }
}
