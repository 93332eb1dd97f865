using Jitter2.Collision.Shapes;

namespace Engine.Physics.Colliders;

/// <summary>A solver shape that knows the collider it stands for.</summary>
interface IColliderShape
{
    Collider Owner { get; }
}

/// <summary>One triangle of a mesh collider.</summary>
sealed class FacetShape(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner => owner;
}
