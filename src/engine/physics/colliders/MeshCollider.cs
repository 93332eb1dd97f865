/*
 * Offers a mesh to the solver in two forms: one hull of its points through Form, or single
 * triangles through Facets. Collider.Attach asks for triangles only for a static solid, and a null
 * answer sends it to the hull.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Colliders;

/// <summary>
/// The triangles of a mesh, solid from the front. On a body or as a trigger it is always the mesh's convex hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    (Mesh? Mesh, Vector3 Scale, bool Convex) builtFor;
    Convex hull;

    public Mesh? Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override Convex Form(Vector3 scale)
    {
        // The same array must come back while nothing has changed: a fresh one would compare
        // unequal, and Collider.Refresh would take it for a move.
        if (builtFor == (Mesh, scale, Convex))
            return hull;

        builtFor = (Mesh, scale, Convex);
        // An empty mesh becomes a single point, since the support search reads the first one.
        Vector3[] points = Mesh is { Positions.Length: > 0 }
            ? [.. Mesh.Positions.Distinct().Select(p => p * scale)]
            : [Vector3.Zero];
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var middle = (min + max) / 2;
        return hull = new(middle, Quaternion.Identity, (max - min) / 2, 0, [.. points.Select(p => p - middle)]);
    }

    private protected override TriangleMesh? Facets(Vector3 scale)
    {
        if (Convex || Mesh == null)
            return null;

        var (positions, indices) = (Mesh.Positions, Mesh.Indices);
        JVector Corner(int index) => (positions[indices[index]] * scale).ToSolver();

        var triangles = new JTriangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        return new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);
    }
}
