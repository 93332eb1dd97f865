namespace Game.City.Scenery;

/// <summary>
/// Puts back on the ground whoever was pressed through it. The ground is a one-sided sheet, so a fallen motorcycle under a
/// heavy car, or under somebody getting up, would otherwise fall for ever.
/// </summary>
public sealed class Bedrock : Component
{
    /// <summary>Metres below the ground from which a body's middle cannot come back by itself.</summary>
    const float LostDepth = 0.3f;

    /// <summary>Metres of earth that are searched; more than anything falls in one step.</summary>
    const float Thickness = 6;

    static readonly LayerMask Movers = LayerMask.Of(Layers.Character, Layers.SmallDynamic, Layers.BigDynamic);

    /// <summary>Metres from the middle of the level land, which lies at height 0, to its edges.</summary>
    public float HalfWidth;

    /// <summary>Where the ground is open, as seen from above.</summary>
    public Rect[] Openings = [];

    readonly List<Collider> sunken = [];

    protected override void OnPhysicsStep()
    {
        // Nearly always nobody is down there, and that is cheaper to see from the bodies than from a search of the city.
        if (!PhysicsWorld.AnyBodyCentreBelow(-LostDepth))
            return;

        var halfSize = new Vector3(HalfWidth, Thickness / 2, HalfWidth);
        Casts.OverlapBox(Vector3.Down * (LostDepth + halfSize.Y), halfSize, Quaternion.Identity, sunken, Movers, triggers: false);
        foreach (var collider in sunken)
        {
            if (collider.Body is { IsKinematic: false } body && IsLost(body.WorldCentreOfMass))
                Lift(body, collider);
        }
    }

    static void Lift(Body body, Collider collider)
    {
        body.Position += Vector3.Down * collider.Bounds.Min.Y;
        body.Velocity = body.Velocity with { Y = 0 };
    }

    bool IsLost(Vector3 middle)
    {
        foreach (var opening in Openings)
        {
            if (opening.Contains(middle.XZ))
                return false;
        }

        return middle.Y < -LostDepth && Math.Max(Math.Abs(middle.X), Math.Abs(middle.Z)) < HalfWidth;
    }
}
