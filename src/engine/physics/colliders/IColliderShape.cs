using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Colliders;

/// <summary>A solver shape that knows the collider it stands for.</summary>
interface IColliderShape
{
    Collider Owner { get; }
}

/// <summary>One triangle of a mesh collider.</summary>
sealed class FacetShape(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    /// <summary>Share of its size by which a ray may miss the triangle and still hit it.</summary>
    const float EdgeTolerance = 1e-5f;

    public Collider Owner => owner;

    /// <summary>The solver's own test leaves the edges out, so a ray along a seam would pass between two triangles.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var corners = Mesh.Indices[Index];
        var a = Mesh.Vertices[corners.IndexA];
        var (ab, ac, fromA) = (Mesh.Vertices[corners.IndexB] - a, Mesh.Vertices[corners.IndexC] - a, origin - a);
        var (across, sweep) = (JVector.Cross(direction, ac), JVector.Cross(fromA, ab));
        var facing = JVector.Dot(ab, across);
        var (u, v) = (JVector.Dot(fromA, across) / facing, JVector.Dot(direction, sweep) / facing);

        normal = corners.Normal;
        lambda = JVector.Dot(ac, sweep) / facing;
        return facing > 0 && lambda >= 0 && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance;
    }
}
