namespace Content.Kit;

/// <summary>Cuts pieces out of finished meshes.</summary>
public static class MeshCutter
{
    /// <summary>Copies in the part of a mesh that lies inside a box, with straight edges where the box cuts it.</summary>
    public static MeshBuilder AppendInside(this MeshBuilder builder, Mesh mesh, Bounds box)
    {
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            List<Vector3> corners = [.. triangle.Select(index => mesh.Positions[index])];
            for (int axis = 0; axis < 3; axis++)
                corners = Clip(Clip(corners, point => point[axis] - box.Min[axis]), point => box.Max[axis] - point[axis]);
            if (corners.Count >= 3)
                builder.Paint(mesh.Colors[triangle[0]], mesh.Finishes[triangle[0]]).Polygon([.. corners]);
        }
        return builder;
    }

    /// <summary>
    /// The mesh without its smallest triangles, which together make up a share of its area. It shares the vertices, and a
    /// skin's bones, with the whole mesh.
    /// </summary>
    public static Mesh WithoutDetail(this Mesh mesh, float share)
    {
        var points = mesh.Positions;
        float Area(int[] corners) =>
            Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]).Length();

        var triangles = mesh.Indices.Chunk(3).OrderBy(Area).ToList();
        float toLose = triangles.Sum(Area) * share;
        return new()
        {
            Name = mesh.Name,
            Positions = points,
            Normals = mesh.Normals,
            Colors = mesh.Colors,
            Finishes = mesh.Finishes,
            Weights = mesh.Weights,
            BindPoses = mesh.BindPoses,
            Indices = [.. triangles.SkipWhile(triangle => (toLose -= Area(triangle)) > 0).SelectMany(corners => corners)],
        };
    }

    /// <summary>Keeps the part of a polygon in which the depth is not negative.</summary>
    static List<Vector3> Clip(List<Vector3> corners, Func<Vector3, float> depth)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            if (depth(from) >= 0)
                kept.Add(from);
            if (depth(from) * depth(to) < 0)
                kept.Add(Vector3.Lerp(from, to, depth(from) / (depth(from) - depth(to))));
        }
        return kept;
    }
}
