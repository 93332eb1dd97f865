namespace Game.City.Scenery;

/// <summary>Keeps a loose part with a body of its own from falling behind the thing it hangs from.</summary>
public sealed class RigidBodySlowDown : Component
{
    const float LongestStretch = 1.5f;

    /// <summary>Greatest difference from the main body's velocity, in m/s.</summary>
    public float MaxSpeed = 3;
    public Body MainRigidbody = null!;

    Body? rigidbody;
    Transform parrantTransform = null!;
    float StartDistanceToParant;

    protected override void OnStart()
    {
        rigidbody = Get<Body>();
        parrantTransform = Transform.Parent!;
        StartDistanceToParant = Vector3.Distance(Transform.Position, parrantTransform.Position);
    }

    protected override void OnFrame()
    {
        if (rigidbody.Exists() && Vector3.Distance(MainRigidbody.Velocity, rigidbody.Velocity) > MaxSpeed)
            rigidbody.Velocity = MainRigidbody.Velocity;

        var offset = Transform.Position - parrantTransform.Position;
        if (offset.Length() <= LongestStretch * StartDistanceToParant)
            return;

        rigidbody?.Sleep();
        Transform.Position = parrantTransform.Position + offset.Normalized * StartDistanceToParant;
        rigidbody?.Wake();
    }
}
