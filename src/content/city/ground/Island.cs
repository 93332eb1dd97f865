using Content.City.Plan;
using Content.City.Sites;

namespace Content.City.Ground;

/// <summary>
/// The shape of the land: level inside, beaches on three sides, a dredged harbour in the east, and the sea bed.
/// </summary>
public static class Island
{
    /// <summary>The quay runs this far north and south of the middle, in metres.</summary>
    public const float QuayHalf = 340;

    public const float HarbourBed = -18;
    const float SeaBed = -24;

    /// <summary>Metres of beach for each metre of fall.</summary>
    const float BeachRun = 7;

    /// <summary>Metres from the level land at which the beach drops off into deep water.</summary>
    const float Shelf = 44;

    /// <summary>The run of a wall that is as good as upright.</summary>
    const float Sheer = 0.2f;

    /// <summary>Openings in the ground for the metro's stairs.</summary>
    public static readonly Rect[] Stairwells =
        [.. Places.MetroStations.Select(station => new Rect(station.Position.X - 2, station.Position.Z + 1, 4, 12))];

    public static float HeightAt(float x, float z)
    {
        var beyond = Vector2.Max(Vector2.Abs(new(x, z)) - new Vector2(StreetGrid.LandHalf), Vector2.Zero).Length();
        if (beyond == 0)
            return 0;

        var bays = 0.8f + 0.45f * Calc.Noise(x / 70 + 20, z / 70 + 20);
        var natural = -Math.Min(beyond, Shelf) * bays / BeachRun - Math.Max(beyond - Shelf, 0) * 0.8f;
        return Math.Max(x > StreetGrid.LandHalf && Math.Abs(z) <= QuayHalf ? Math.Min(natural, HarbourBed) : natural, SeaBed);
    }

    /// <summary>One mesh for all that can be stood on, so that nothing snags on a seam.</summary>
    public static Mesh Collider() => Sheet("Ground", centre => !Array.Exists(Stairwells, well => well.Contains(centre)));

    /// <summary>The beaches and the sea bed, in a piece for each side and each corner.</summary>
    public static IEnumerable<Mesh> Shore()
    {
        var ring = Sheet("Shore", centre => Math.Max(Math.Abs(centre.X), Math.Abs(centre.Y)) > StreetGrid.LandHalf);
        return MeshTiles.Cut(ring, Vector3.Zero, StreetGrid.LandHalf).Select(Surface.Sand.Cover);
    }

    static Mesh Sheet(string name, Func<Vector2, bool> includes)
    {
        var xs = GridLines([StreetGrid.LandHalf + Sheer, .. Stairwells.SelectMany(well => new[] { well.X, well.Max.X })]);
        var zs = GridLines(
            [-QuayHalf - Sheer, -QuayHalf, QuayHalf, QuayHalf + Sheer,
                .. Stairwells.SelectMany(well => new[] { well.Y, well.Max.Y })]);

        var mesh = new MeshBuilder();
        foreach (var point in zs.SelectMany(z => xs.Select(x => new Vector3(x, HeightAt(x, z), z))))
            mesh.Vertex(point, (Vector3.Up + point.Flat.Normalized * (point.Y < 0 ? 0.1f : 0)).Normalized,
                color: SandAt(point.Y));

        for (int row = 0; row + 1 < zs.Length; row++)
        {
            for (int column = 0; column + 1 < xs.Length; column++)
            {
                if (!includes(new Vector2(xs[column] + xs[column + 1], zs[row] + zs[row + 1]) / 2))
                    continue;

                int corner = row * xs.Length + column;
                mesh.Face(corner, corner + xs.Length, corner + xs.Length + 1);
                mesh.Face(corner, corner + xs.Length + 1, corner + 1);
            }
        }

        return mesh.Build(name);
    }

    static float[] GridLines(float[] extra)
    {
        float[] shore = [412, 422, 432, 444, 456, 470, 520];
        var inland = Enumerable.Range(-16, 33).Select(i => i * 25f);
        return [.. inland.Concat(shore).Concat(shore.Select(line => -line)).Concat(extra).Distinct().Order()];
    }

    static Color SandAt(float height) => Color.Lerp(
        Color.Lerp(Palette.Sand, Color.Hex(0xC2A87E), Calc.InverseLerp(-2.2f, Places.SeaLevel, height)),
        Color.Hex(0x2F6F80),
        Calc.InverseLerp(-5, -16, height));
}
