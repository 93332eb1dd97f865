/*
 * Builds new meshes from old ones. DetachSubMesh does the main work: it cuts out one part, drops
 * the vertices that the part does not use and applies a transform. SplitSubMeshes calls it for
 * each part, and CombineMeshes calls it for the first part of each mesh before joining the
 * results. CloneMesh copies arrays unchanged, as far as its description asks, and the mesh form of
 * UVShift works on such a clone.
 */
namespace Game.Devtools.MeshEditing;

/// <summary>Copies, joins and splits meshes. The meshes handed in are never changed.</summary>
public static class MeshUtility
{
    /// <summary>
    /// Without a description the defaults hold: normals, tangents and the first UVs are copied,
    /// while colours and extra UVs come out empty.
    /// </summary>
    public static Mesh CloneMesh(Mesh target, MeshCloneDescription? desc = null)
    {
        static T[] CopyIf<T>(bool wanted, T[] values) => wanted ? [.. values] : [];

        desc ??= new();
        return new()
        {
            Name = target.Name,
            Positions = [.. target.Positions],
            Indices = [.. target.Indices],
            PartStarts = [.. target.PartStarts],
            Normals = CopyIf(desc.cloneNormal, target.Normals),
            Tangents = CopyIf(desc.cloneTangent, target.Tangents),
            Colors = CopyIf(desc.cloneColor, target.Colors),
            Uvs = CopyIf(desc.cloneUv, target.Uvs),
            ExtraUvs = [.. desc.ExtraUvs.Zip(target.ExtraUvs, CopyIf)],
        };
    }

    /// <summary>
    /// Tiling comes before the offset: (0.5, 1) with tiling (2, 2) and offset (0.25, 0) gives
    /// (1.25, 2).
    /// </summary>
    public static Vector2[] UVShift(Vector2[] uvs, Vector2 tiling, Vector2 offset) =>
        Array.ConvertAll(uvs, uv => offset + tiling * uv);

    public static Mesh UVShift(Mesh mesh, Vector2 tiling, Vector2 offset)
    {
        var shifted = CloneMesh(mesh);
        shifted.Uvs = UVShift(shifted.Uvs, tiling, offset);
        return shifted;
    }

    /// <summary>Joins the first part of each mesh, into one part or into a part each.</summary>
    public static Mesh CombineMeshes(IEnumerable<Mesh> meshes, Matrix4x4 transform, bool mergeSubMeshes)
    {
        var parts = meshes.Select(mesh => DetachSubMesh(mesh, 0, transform)).ToList();

        // A part that lacks an array which others have gets a neutral value for each of its vertices.
        T[] Join<T>(Func<Mesh, T[]> of, T neutral) => parts.TrueForAll(part => of(part).Length == 0)
            ? []
            : [.. parts.SelectMany(part => of(part).Length > 0 ? of(part) : Enumerable.Repeat(neutral, part.Positions.Length))];

        List<int> indices = [], starts = [];
        int firstVertex = 0;
        foreach (var part in parts)
        {
            // A part starts at the number of indices gathered so far. Parts of 6 and 3 indices
            // give 0 and 6, of which only the 6 is stored below, as the first start is left out.
            starts.Add(indices.Count);
            // Each part counts its vertices from zero, so its indices move up by the vertices
            // before it: after a part with 4 vertices, index 0 becomes 4.
            indices.AddRange(part.Indices.Select(index => firstVertex + index));
            firstVertex += part.Positions.Length;
        }

        return new()
        {
            Positions = Join(part => part.Positions, default),
            Normals = Join(part => part.Normals, Vector3.Up),
            Tangents = Join(part => part.Tangents, default),
            Colors = Join(part => part.Colors, Color.White),
            Uvs = Join(part => part.Uvs, default),
            Indices = [.. indices],
            PartStarts = mergeSubMeshes ? [] : [.. starts.Skip(1)],
        };
    }

    public static Mesh[] SplitSubMeshes(Mesh target, Matrix4x4 transform) =>
        [.. Enumerable.Range(0, target.PartCount).Select(index => DetachSubMesh(target, index, transform))];

    /// <summary>One part as a mesh of its own, with only the vertices that it uses.</summary>
    public static Mesh DetachSubMesh(Mesh target, int index, Matrix4x4 transform)
    {
        var (first, count) = target.IndicesOfPart(index);
        int[] corners = target.Indices[first..(first + count)];
        // Sorted, because the binary search below turns an old vertex number into its place in
        // this array. Corners 7, 2, 5 give 2, 5, 7 here and become the indices 2, 0, 1.
        int[] used = [.. corners.Distinct().Order()];
        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(used, vertex => values[vertex]);

        // Normals need the inverse transpose to stay at right angles to the surface under uneven
        // scale: doubling X turns the direction (1, 1, 0) into (0.5, 1, 0) before normalizing.
        // Tangents lie along the surface and take the transform itself. The transform must be
        // invertible.
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return new()
        {
            Name = $"{target.Name} {index}",
            Positions = Array.ConvertAll(Pick(target.Positions), point => Vector3.Transform(point, transform)),
            Normals = Array.ConvertAll(Pick(target.Normals), normal => Vector3.TransformNormal(normal, forNormals).Normalized),
            Tangents = Array.ConvertAll(Pick(target.Tangents), t =>
                new Vector4(Vector3.TransformNormal(t.AsVector3(), transform).Normalized, t.W)),
            Colors = Pick(target.Colors),
            Uvs = Pick(target.Uvs),
            ExtraUvs = Array.ConvertAll(target.ExtraUvs, Pick),
            Indices = Array.ConvertAll(corners, vertex => Array.BinarySearch(used, vertex)),
        };
    }
}
