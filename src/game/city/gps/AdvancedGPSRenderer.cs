/*
 * Turns the positions given to SetPositions into one flat mesh, which OnCreate hands to the visual
 * beside it and hides until there is a route. Each call flattens the route to one height, drops
 * repeated points and then either hides the ribbon or rebuilds the mesh from the corners that
 * remain.
 */
namespace Game.City.Gps;

/// <summary>Draws a route as a flat ribbon with mitred corners.</summary>
public sealed class AdvancedGPSRenderer : Component, IGPSRenderer
{
    /// <summary>In a hairpin a mitre grows to at most this many times the ribbon's width.</summary>
    const float LongestMitre = 2;

    /// <summary>In metres.</summary>
    public float Width = 10;

    /// <summary>Height of the ribbon in the world.</summary>
    public float Y = -1;
    public Color Color = new(1, 0, 0, 1);
    public Material Material = null!;

    readonly List<Vector3> corners = [];
    readonly Mesh mesh = new();
    MeshVisual meshRenderer = null!;

    public void SetPositions(Vector3[]? positions)
    {
        // Null passes this test and hides the ribbon below, while an array of none or one leaves
        // the previous ribbon as it was.
        if (positions is { Length: < 2 })
        {
            Log.Error("Less than two positions");
            return;
        }

        corners.Clear();
        foreach (var position in positions ?? [])
        {
            var corner = position with { Y = Y };
            // GPSCalculator repeats the ends of its lines, and two corners at one place would give
            // LeftEdgeOffset no direction to work with.
            if (corners.Count == 0 || Vector3.Distance(corners[^1], corner) > 0.01f)
                corners.Add(corner);
        }

        meshRenderer.Enabled = corners.Count >= 2;
        if (meshRenderer.Enabled)
            RebuildRibbon();
    }

    protected override void OnCreate()
    {
        meshRenderer = Require<MeshVisual>();
        meshRenderer.Mesh = mesh;
        meshRenderer.Material = Material;
        meshRenderer.Tint = Color;
        meshRenderer.Enabled = false;
    }

    void RebuildRibbon()
    {
        var vertices = new Vector3[corners.Count * 2];
        var triangles = new List<int>();
        for (int i = 0; i < corners.Count; i++)
        {
            var left = LeftEdgeOffset(i);
            vertices[2 * i] = corners[i] + left;
            vertices[2 * i + 1] = corners[i] - left;
            // Two triangles join this corner's pair of vertices to the previous pair: for i = 1
            // they are 0, 2, 1 and 1, 2, 3.
            if (i > 0)
                triangles.AddRange(2 * i - 2, 2 * i, 2 * i - 1, 2 * i - 1, 2 * i, 2 * i + 1);
        }

        mesh.Positions = vertices;
        mesh.Normals = [.. vertices.Select(_ => Vector3.Up)];
        mesh.Indices = [.. triangles];
        mesh.MarkChanged();
    }

    Vector3 LeftEdgeOffset(int i)
    {
        // The first corner has no piece before it and borrows the direction of the piece after it;
        // the last reuses its arriving one.
        var arriving = (corners[Math.Max(i, 1)] - corners[Math.Max(i, 1) - 1]).Normalized;
        var leaving = i + 1 < corners.Count ? (corners[i + 1] - corners[i]).Normalized : arriving;
        var bisector = (arriving + leaving).Normalized;
        // Keeps the ribbon's width through a bend: at a right angle the dot product is about 0.71,
        // so a half width of 5 stretches to about 7.1.
        var mitre = 1 / MathF.Max(Vector3.Dot(bisector, arriving), 1 / LongestMitre);
        return Vector3.Cross(bisector, Vector3.Up) * (Width / 2 * mitre);
    }
}
