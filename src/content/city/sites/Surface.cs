/*
 * Computes grey textures that tile without a seam and maps them onto finished meshes. A brightness
 * function of u and v, built from Bond for masonry or from Grain and Blotches for loose ground,
 * goes to the constructor, which turns it into a Material. Cover then derives UVs from vertex
 * positions, so meshes placed in one frame share a continuous pattern. A new function must match
 * at both ends of the 0 to 1 range.
 */
namespace Content.City.Sites;

/// <summary>A repeating grey pattern that vertex colours tint, laid over meshes by their position in the world.</summary>
public sealed class Surface
{
    public static readonly Surface Asphalt =
        new("Asphalt", 24, 512, (u, v) => 0.8f + 0.1f * Blotches(u, v, 4) + 0.1f * Grain(u, v, 400));
    public static readonly Surface Slabs = new("Slabs", 8, 512, (u, v) => Bond(u, v, 8, 8, 0, 0.035f, 0.74f, 0.08f));
    public static readonly Surface Cobbles = new("Cobbles", 4.4f, 512, (u, v) => Bond(u, v, 14, 20, 0.5f, 0.11f, 0.72f, 0.17f));
    public static readonly Surface Piazza = new("Piazza", 10, 640, Inlaid);
    public static readonly Surface Yard =
        new("Yard", 16, 640, (u, v) => Bond(u, v, 4, 4, 0, 0.012f, 0.78f, 0.07f) - 0.12f * Blotches(u, v, 6));
    public static readonly Surface Grass =
        new("Grass", 28, 512, (u, v) => 0.72f + 0.17f * Blotches(u, v, 5) + 0.11f * Grain(u, v, 230));
    public static readonly Surface Sand =
        new("Sand", 20, 512, (u, v) => 0.87f + 0.07f * Blotches(u, v, 8) + 0.06f * Grain(u, v, 400));
    public static readonly Surface Planks = new("Planks", 6, 256, (u, v) => Bond(u, v, 2, 20, 0.5f, 0.1f, 0.62f, 0.16f));
    /// <summary>
    /// Joints stay at 1 while bricks start from 0.88, so the mortar is paler. Eight columns and 20
    /// rows on 3.2 m give bricks of 0.4 by 0.16 m.
    /// </summary>
    public static readonly Surface Brickwork =
        new("Brickwork", 3.2f, 256, (u, v) => Bond(u, v, 8, 20, 0.5f, 0.16f, 1, 0.14f, 0.88f));
    public static readonly Surface Ribbed =
        new("Ribbed", 4, 256, (u, v) => 0.85f + 0.1f * Calc.Sin(u * 3600) + 0.05f * Blotches(u, v, 3));
    public static readonly Surface Shingles = new("Shingles", 4, 256, (u, v) => Bond(u, v, 10, 16, 0.5f, 0.18f, 0.72f, 0.14f));

    readonly float tileSize;

    /// <param name="tileSize">Metres after which the pattern repeats.</param>
    Surface(string name, float tileSize, int pixels, Func<float, float, float> brightness)
    {
        this.tileSize = tileSize;
        Material = new()
        {
            Name = name,
            Texture =
                Painter.Computed(pixels, pixels, uv => Color.White.Shaded(Calc.Clamp01(brightness(uv.X, uv.Y))), repeats: true),
        };
    }

    public Material Material { get; }

    /// <summary>Lays the pattern flat on floors, and upright on walls and roofs.</summary>
    public Mesh Cover(Mesh mesh)
    {
        // The caller's mesh is changed in place, and needs a normal for each position.
        mesh.Uvs = new Vector2[mesh.Positions.Length];
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var (point, normal) = (mesh.Positions[i], mesh.Normals[i]);
            // A wall that faces x hardly varies in x, so its pattern must run along z.
            var along = Math.Abs(normal.X) > Math.Abs(normal.Z) ? point.Z : point.X;
            // 0.94 is the cosine of about 20 degrees, so gentler slopes count as floors. Negative
            // UVs work because the texture repeats.
            mesh.Uvs[i] = (Math.Abs(normal.Y) > 0.94f ? point.XZ : new(along, -point.Y)) / tileSize;
        }

        return mesh;
    }

    /// <summary>Courses of stones, each shifted by a share of a stone, with joints that take a share of a course.</summary>
    static float Bond(
        float u, float v, int columns, int rows, float shift, float joint, float jointShade, float variety, float shade = 1)
    {
        int row = (int)(v * rows);
        var along = u * columns + row * shift;
        // Scaling by columns / rows makes upright joints as wide as level ones: for Brickwork,
        // 0.16 of a 0.16 m course and 0.064 of a 0.4 m brick are both 2.56 cm.
        if (v * rows % 1 < joint || along % 1 < joint * columns / rows)
            return jointShade;
        // The remainder gives a stone cut by the tile's edge one shade on both sides: in row 1 of
        // Brickwork, along runs from 0.5 to 8.5, and stone 8 becomes stone 0 again.
        return shade - variety * Calc.Hash((int)along % columns, row) - 0.03f * Grain(u, v, 200);
    }

    /// <summary>Slabs between dark bands, with a diamond in each field.</summary>
    static float Inlaid(float u, float v)
    {
        var fromMiddle = Vector2.Abs(new Vector2(u, v) - new Vector2(0.5f));
        // On the 10 m tile this darkens a 0.5 m border, a diamond reaching 0.6 m from the middle,
        // and a ring around it from 1.3 to 1.5 m.
        var isInlay = Math.Max(fromMiddle.X, fromMiddle.Y) > 0.45f
            || fromMiddle.X + fromMiddle.Y is < 0.06f or (> 0.13f and < 0.15f);
        return Bond(u, v, 20, 20, 0, 0.06f, 0.8f, 0.09f) * (isInlay ? 0.76f : 1);
    }

    static float Grain(float u, float v, int count) => Calc.Hash((int)(u * count), (int)(v * count));

    /// <summary>
    /// The weights add up to 1, so the finer layer adds detail without widening the range.
    /// </summary>
    static float Blotches(float u, float v, int count) => 0.6f * Smooth(u, v, count) + 0.4f * Smooth(u, v, count * 4);

    static float Smooth(float u, float v, int count)
    {
        var (x, y) = ((int)(u * count), (int)(v * count));
        // Corners wrap at count, so the last cell blends into the first: with a count of 4, cell 3
        // lies between corners 3 and 0.
        float Row(int row) => Calc.SmoothStep(Calc.Hash(x, row % count), Calc.Hash((x + 1) % count, row % count), u * count - x);
        return Calc.SmoothStep(Row(y), Row(y + 1), v * count - y);
    }
}
