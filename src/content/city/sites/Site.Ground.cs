using Content.City.Ground;
using Content.City.Plan;
using static Content.City.Sites.CityPalette;

namespace Content.City.Sites;

// The ground's collider is one level sheet; these patches only dress it.
public sealed partial class Site
{
    /// <summary>Metres between a patch and the one below it.</summary>
    public const float LayerGap = 0.02f;

    /// <summary>Patches by surface, in world coordinates.</summary>
    public Dictionary<Surface, MeshBuilder> Ground { get; } = [];

    public List<MapShape> MapShapes { get; } = [];

    /// <summary>Covers the whole block.</summary>
    public void Pave(Surface surface, Color color) =>
        Patch(surface, color, 0, 0, 2 * StreetGrid.BlockHalf, 2 * StreetGrid.BlockHalf, 0);

    /// <summary>A rectangle square to the streets, which leaves the metro's stairwells open.</summary>
    public void Patch(Surface surface, Color color, float x, float z, float width, float depth, int layer = 1)
    {
        var (a, b) = (ToWorld(new(x - width / 2, 0, z - depth / 2)), ToWorld(new(x + width / 2, 0, z + depth / 2)));
        var area = Rect.Between(Vector2.Min(a.XZ, b.XZ), Vector2.Max(a.XZ, b.XZ));
        foreach (var piece in AroundStairwells(area))
            Lay(surface, color, Outlines.Rectangle(piece.Size).Level(piece.Centre.AtHeight(origin.Y + layer * LayerGap)));
    }

    public void Disc(Surface surface, Color color, float x, float z, float radius, int layer = 1) =>
        Shape(surface, color, Outlines.Circle(radius, 28).Level(new(x, 0, z)), layer);

    /// <summary>A straight path between two points.</summary>
    public void Path(Surface surface, Color color, Vector2 from, Vector2 to, float width, int layer = 1)
    {
        var side = Vector3.Cross((to - from).AtHeight(0).Normalized, Vector3.Up) * width / 2;
        Shape(surface, color, [from.AtHeight(0) - side, from.AtHeight(0) + side, to.AtHeight(0) + side, to.AtHeight(0) - side],
            layer);
    }

    /// <summary>Any convex outline.</summary>
    public void Shape(Surface surface, Color color, Vector3[] outline, int layer = 1) =>
        Lay(surface, color, Array.ConvertAll(outline, corner => ToWorld(corner + Vector3.Up * (layer * LayerGap))));

    /// <summary>A painted line or field.</summary>
    public void Stripe(Color color, float x, float z, float width, float depth, int layer = 1) =>
        Markings.Paint(color).Floor(x, layer * LayerGap, z, width, depth);

    /// <summary>A painted circle around the frame's origin.</summary>
    public void Ring(Color color, float radius, float width, int layer = 1)
    {
        const int Sides = 32;
        var height = Vector3.Up * (layer * LayerGap);
        var (inner, outer) = (Outlines.Circle(radius - width, Sides).Level(height), Outlines.Circle(radius, Sides).Level(height));
        for (int i = 0; i < Sides; i++)
            Markings.Paint(color).PolygonFacing(Vector3.Up, inner[i], outer[i], outer[(i + 1) % Sides], inner[(i + 1) % Sides]);
    }

    /// <summary>Still water in a basin or a pond.</summary>
    public void Water(Vector3[] outline)
    {
        Body.Paint(Pool, new(1, 0.12f)).PolygonFacing(Vector3.Up, outline);
        MapShapes.Add(new([.. outline.Select(corner => ToWorld(corner).XZ)], Pool, origin.Y + outline[0].Y + 0.5f));
    }

    static IEnumerable<Rect> AroundStairwells(Rect area)
    {
        var well = Array.Find(Island.Stairwells, area.Overlaps);
        if (well == default)
            return [area];

        var (min, max) = (Vector2.Max(well.Min, area.Min), Vector2.Min(well.Max, area.Max));
        Rect[] pieces =
        [
            Rect.Between(area.Min, new(area.Max.X, min.Y)),
            Rect.Between(new(area.X, max.Y), area.Max),
            Rect.Between(new(area.X, min.Y), new(min.X, max.Y)),
            Rect.Between(new(max.X, min.Y), new(area.Max.X, max.Y)),
        ];
        return pieces.Where(piece => piece.Width > 0 && piece.Height > 0);
    }

    void Lay(Surface surface, Color color, Vector3[] corners)
    {
        if (!Ground.TryGetValue(surface, out var mesh))
            Ground[surface] = mesh = new();

        mesh.Paint(color).PolygonFacing(Vector3.Up, corners);
        MapShapes.Add(new([.. corners.Select(corner => corner.XZ)], color, corners[0].Y, surface));
    }

    void Chart(Vector3[] outline, Color color, float height) =>
        MapShapes.Add(new([.. outline.Select(corner => ToWorld(corner).XZ)], color, height));
}

/// <summary>Something as it is seen from above: a patch of a surface, or else a solid of some height.</summary>
public sealed record MapShape(Vector2[] Outline, Color Color, float Height, Surface? Surface = null)
{
    /// <summary>Outlines are convex, so a point inside lies on the same side of every edge.</summary>
    public bool Contains(Vector2 point)
    {
        int sides = 0;
        for (int i = 0; i < Outline.Length; i++)
            sides += Math.Sign(Vector2.Cross(Outline[(i + 1) % Outline.Length] - Outline[i], point - Outline[i]));
        return Math.Abs(sides) == Outline.Length;
    }
}
