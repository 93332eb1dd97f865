namespace Content.City.Sites;

/// <summary>Cuts a large mesh into pieces that can be culled one by one.</summary>
public static class MeshTiles
{
    /// <summary>
    /// Each triangle goes whole to the square in which its first corner lies. The pieces come in the order in which their
    /// squares are first met, and keep the order of the triangles and of their corners.
    /// </summary>
    public static Mesh[] Cut(Mesh mesh, Vector3 centre, float tileSize) =>
        Cut(mesh.Name, new(mesh.Positions, mesh.Normals, mesh.Colors, mesh.Finishes, mesh.Indices), centre, tileSize);

    /// <summary>The same, straight from what a builder holds, which spares a copy of the whole.</summary>
    public static Mesh[] Cut(MeshBuilder builder, string name, Vector3 centre, float tileSize) =>
        Cut(name, builder.Drawn, centre, tileSize);

    static Mesh[] Cut(string name, MeshBuilder.Arrays mesh, Vector3 centre, float tileSize)
    {
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        int triangles = indices.Length / 3;

        // Every city block has thousands of triangles here, so this goes by arrays rather than by groups.
        var tiles = new Dictionary<Vector2, int>();
        var tileOfTriangle = new int[triangles];
        var sizes = new List<int>();
        for (int triangle = 0; triangle < triangles; triangle++)
        {
            var square = Vector2.Round((positions[indices[3 * triangle]] - centre).XZ / tileSize);
            if (!tiles.TryGetValue(square, out int tile))
            {
                tiles.Add(square, tile = tiles.Count);
                sizes.Add(0);
            }

            tileOfTriangle[triangle] = tile;
            sizes[tile]++;
        }

        var firsts = new int[sizes.Count + 1];
        for (int tile = 0; tile < sizes.Count; tile++)
            firsts[tile + 1] = firsts[tile] + sizes[tile];
        var byTile = new int[triangles];
        var filled = firsts[..^1];
        for (int triangle = 0; triangle < triangles; triangle++)
            byTile[filled[tileOfTriangle[triangle]]++] = triangle;

        // The tile whose number, plus one, last kept each vertex, and the vertex's index in that tile.
        var keptBy = new int[positions.Length];
        var renumbered = new int[positions.Length];
        var kept = new List<int>();
        var pieces = new Mesh[sizes.Count];
        for (int tile = 0; tile < sizes.Count; tile++)
        {
            kept.Clear();
            var tileIndices = new int[3 * sizes[tile]];
            int next = 0;
            foreach (int triangle in byTile.AsSpan(firsts[tile], sizes[tile]))
            {
                foreach (int vertex in indices.Slice(3 * triangle, 3))
                {
                    if (keptBy[vertex] != tile + 1)
                    {
                        keptBy[vertex] = tile + 1;
                        renumbered[vertex] = kept.Count;
                        kept.Add(vertex);
                    }

                    tileIndices[next++] = renumbered[vertex];
                }
            }

            pieces[tile] = new()
            {
                Name = name,
                Positions = Pick(positions, kept),
                Normals = Pick(mesh.Normals, kept),
                Colors = Pick(mesh.Colors, kept),
                Finishes = Pick(mesh.Finishes, kept),
                Indices = tileIndices,
            };
        }

        return pieces;
    }

    static T[] Pick<T>(ReadOnlySpan<T> values, List<int> kept)
    {
        if (values.Length == 0)
            return [];
        var picked = new T[kept.Count];
        for (int i = 0; i < picked.Length; i++)
            picked[i] = values[kept[i]];
        return picked;
    }
}
