namespace Game.Characters.Locomotion;

/// <summary>Pulls an airborne character back out of whatever he passed through in one step.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Seconds without a step after which the last position means nothing.</summary>
    const float minDeltaTime = 0.3f;

    /// <summary>The most speed in m/s that is left after a catch.</summary>
    const float SpeedAfterCatch = 5;

    /// <summary>How many steps' travel at his speed, and metres more, a move may be and still be his own.</summary>
    const float TeleportShare = 2, TeleportSlack = 0.5f;

    public LayerMask layerMask = LayerMask.All;

    /// <summary>The share of the body's smallest half-extent by which it may stay in the obstacle.</summary>
    public float skinWidth = 0.1f;

    /// <summary>Where the body stood at the last step. Set it on a teleport, so that the jump is not taken for a pass through a wall.</summary>
    public Vector3 previousPosition;

    float partialExtent;
    float previousTime;
    Body myRigidbody = null!;
    Collider myCollider = null!;
    AnimationController controller = null!;
    Routine? following;

    protected override void OnEnable()
    {
        Remember();
        following = StartRoutine(AfterEachStep());
    }

    protected override void OnDisable() => following?.Stop();

    protected override void OnStart()
    {
        myRigidbody = Require<Body>();
        myCollider = Require<Collider>();
        controller = Require<AnimationController>();
        var extents = myCollider.Bounds.Extents;
        partialExtent = Math.Min(extents.X, Math.Min(extents.Y, extents.Z)) * (1 - skinWidth);
    }

    /// <summary>Once the solver has moved him, so that no frame shows him inside what he passed into.</summary>
    IEnumerable<Wait> AfterEachStep()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (controller is { AnimOnGround: false } && myCollider.Enabled && Time.Fixed - previousTime < minDeltaTime)
                Sweep();
            Remember();
        }
    }

    /// <summary>
    /// Follows his middle, which meets a wall first, and both ends of his body's axis, since a fall leads with his feet and a
    /// climb with his head: at 50 m/s his feet were a metre into a rock before his middle reached it. An end only crosses a
    /// surface that the solver let him into by his radius, so none of them catches in an ordinary landing.
    /// </summary>
    void Sweep()
    {
        // A move longer than his speed explains was a teleport that did not say so, and nothing that he passed through.
        var movement = Transform.Position - previousPosition;
        float length = movement.Length();
        if (length <= 0 || length > myRigidbody.Velocity.Length() * Time.Step * TeleportShare + TeleportSlack)
            return;

        Span<Vector3> probes = stackalloc Vector3[3];
        Hit? first = null;
        var lead = Vector3.Zero;
        foreach (var probe in Probes(probes))
        {
            if (Casts.Ray(previousPosition + probe, movement, out var hit, first?.Distance ?? length, layerMask, triggers: false))
                (first, lead) = (hit, probe);
        }

        if (first is not { } found)
            return;
        var position = found.Point - movement / length * partialExtent;

        // A floor is stood on, and anything else is backed away from at the height at which it was met.
        Transform.Position = found.Normal.Y > 0.5f ? position : position - lead;
        myRigidbody.Velocity = myRigidbody.Velocity.ClampLength(SpeedAfterCatch);
    }

    /// <summary>The followed points, from his position: his middle first, then the ends of his axis.</summary>
    Span<Vector3> Probes(Span<Vector3> probes)
    {
        if (myCollider is not CapsuleCollider body)
        {
            probes[0] = myCollider.Bounds.Centre - Transform.Position;
            return probes[..1];
        }

        var axis = Transform.TransformDirection(Vector3.Zero.WithElement(body.Axis, 1)) * Math.Max(0, body.Height / 2 - body.Radius);
        probes[0] = Transform.TransformPoint(body.Centre) - Transform.Position;
        (probes[1], probes[2]) = (probes[0] - axis, probes[0] + axis);
        return probes;
    }

    void Remember() => (previousPosition, previousTime) = (Transform.Position, Time.Fixed);
}
