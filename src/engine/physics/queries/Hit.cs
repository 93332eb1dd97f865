namespace Engine.Physics.Queries;

/// <summary>Where a cast met a collider. After a miss it is all zero, and has no collider.</summary>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Body? Body => Collider?.Body;

    /// <summary>The collider's object, which may be a child of its body's.</summary>
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;
}
