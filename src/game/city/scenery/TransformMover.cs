namespace Game.City.Scenery;

/// <summary>Moves and turns an object at constant rates.</summary>
public sealed class TransformMover : Component
{
    public Transform Target = null!;

    /// <summary>In the target's frame, in m/s.</summary>
    public Vector3 Speed;

    /// <summary>An axis in the target's frame whose length is the degrees per second.</summary>
    public Vector3 Rotation;
    public bool MoveInFixedUpdate;

    protected override void OnFrame()
    {
        if (!MoveInFixedUpdate)
            Move();
    }

    protected override void OnPhysicsStep()
    {
        if (MoveInFixedUpdate)
            Move();
    }

    void Move()
    {
        Target.Position += Target.Rotation * (Speed * Time.Delta);
        if (Rotation != Vector3.Zero)
            Target.LocalRotation *= Quaternion.AngleAxis(Rotation.Length() * Time.Delta, Rotation.Normalized);
    }
}
