namespace Game.Characters.Locomotion;

/// <summary>Pulls an airborne character back out of whatever he passed through in one step.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Seconds without a step after which the last position means nothing.</summary>
    const float minDeltaTime = 0.3f;

    /// <summary>The most speed in m/s that is left after a catch.</summary>
    const float SpeedAfterCatch = 5;

    public LayerMask layerMask = LayerMask.All;

    /// <summary>The share of the body's smallest half-extent by which it may stay in the obstacle.</summary>
    public float skinWidth = 0.1f;

    /// <summary>The probed point, from the body's position.</summary>
    public Vector3 offset = Vector3.Up;

    /// <summary>Set it before a teleport, so that the jump is not taken for a pass through a wall.</summary>
    public Vector3 previousPosition;

    float partialExtent;
    float previousTime;
    Body myRigidbody = null!;
    Collider myCollider = null!;
    AnimationController controller = null!;

    protected override void OnEnable() => Remember();

    protected override void OnStart()
    {
        myRigidbody = Require<Body>();
        myCollider = Require<Collider>();
        controller = Require<AnimationController>();
        var extents = myCollider.Bounds.Extents;
        partialExtent = Math.Min(extents.X, Math.Min(extents.Y, extents.Z)) * (1 - skinWidth);
    }

    protected override void OnPhysicsStep()
    {
        if (!controller.AnimOnGround && myCollider.Enabled && Time.Fixed - previousTime < minDeltaTime)
            Sweep();
        Remember();
    }

    void Sweep()
    {
        var movement = Transform.Position + offset - previousPosition;
        if (!Casts.Ray(previousPosition, movement, out var hit, movement.Length(), layerMask, triggers: false))
            return;
        var position = hit.Point - movement.Normalized * partialExtent;

        // The probe rides above the feet: a floor is stood on, and anything else is backed away from at the same height.
        Transform.Position = hit.Normal.Y > 0.5f ? position : position - offset;
        myRigidbody.Velocity = myRigidbody.Velocity.ClampLength(SpeedAfterCatch);
    }

    void Remember() => (previousPosition, previousTime) = (Transform.Position + offset, Time.Fixed);
}
