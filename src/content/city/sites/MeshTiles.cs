namespace Content.City.Sites;

/// <summary>Cuts a large mesh into pieces that can be culled one by one.</summary>
public static class MeshTiles
{
    /// <summary>Each triangle goes whole to the square in which its first corner lies.</summary>
    public static Mesh[] Cut(Mesh mesh, Vector3 centre, float tileSize)
    {
        Vector2 TileOf(int triangle) => Vector2.Round((mesh.Positions[mesh.Indices[3 * triangle]] - centre).XZ / tileSize);
        return [.. Enumerable.Range(0, mesh.TriangleCount).GroupBy(TileOf).Select(triangles => Extract(mesh, triangles))];
    }

    static Mesh Extract(Mesh mesh, IEnumerable<int> triangles)
    {
        var (kept, indices) = (new List<int>(), new List<int>());

        // One more than a vertex's new index, so that 0 means not yet kept.
        var renumbered = new int[mesh.Positions.Length];
        foreach (var triangle in triangles)
        {
            foreach (var vertex in mesh.Indices.AsSpan(3 * triangle, 3))
            {
                if (renumbered[vertex] == 0)
                {
                    kept.Add(vertex);
                    renumbered[vertex] = kept.Count;
                }

                indices.Add(renumbered[vertex] - 1);
            }
        }

        T[] Pick<T>(T[] values) => [.. kept.Select(vertex => values[vertex])];
        return new()
        {
            Name = mesh.Name,
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Colors = Pick(mesh.Colors),
            Finishes = Pick(mesh.Finishes),
            Indices = [.. indices],
        };
    }
}
