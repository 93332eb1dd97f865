using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Furniture;

/// <summary>Fountains and pools.</summary>
public static partial class Fountains
{
    // Metres: the basin's rim, its floor, and the water, which comes up to the shins of somebody standing in it.
    const float RimHeight = 0.62f, RimWidth = 0.65f, FloorHeight = 0.1f, WaterLevel = 0.5f;

    /// <summary>A round basin with a rim to step over, in which one wades.</summary>
    public static void Basin(this Site site, float radius)
    {
        site.Drum(Stone, 0, 0, 0, radius, FloorHeight, 24);
        float inner = radius - RimWidth + 0.15f;
        Vector2[] rim = [new(radius + 0.15f, 0), new(radius + 0.15f, RimHeight), new(inner, RimHeight), new(inner, FloorHeight)];
        site.Body.Paint(Stone).Lathe(default, rim, 24, smooth: false, caps: false);
        site.Ring(0, 0, 0, inner, radius + 0.15f, RimHeight, 24);
        site.Water(Outlines.Circle(inner + 0.1f, 24).Level(new(0, WaterLevel, 0)));
    }

    /// <summary>A basin with two bowls and jets of water.</summary>
    public static void Fountain(this Site site, float radius)
    {
        site.Basin(radius);
        site.Solid(0, 0, 0, radius * 0.2f, radius * 0.6f, radius * 0.2f);
        float scale = radius / 8;
        using (site.Body.At(new(0, 0.4f, 0), scale: new(scale)))
        {
            site.Body.Paint(Stone)
                .Lathe(default, [new(1.4f, 0), new(0.6f, 0.7f), new(0.5f, 1.9f), new(3.2f, 2.7f), new(3.3f, 2.95f)], 14)
                .Lathe(default, [new(0.5f, 2.9f), new(0.3f, 4.3f), new(1.6f, 4.9f), new(1.65f, 5.1f)], 12)
                .Lathe(new(0, 5, 0), [new(0.16f, 0), new(0.1f, 0.28f), new(0, 0.3f)], 8);
            site.Body.Paint(Pool, Finish.Glass).Post(0, 2.9f, 0, 3, 0.1f, 14).Post(0, 5.05f, 0, 1.4f, 0.1f, 12);
        }

        // The spout on top falls back into the upper bowl, and the ring of jets arcs into the basin.
        var (nozzle, bowl) = (Vector3.Up * (0.4f + 5.3f * scale), 0.4f + 5.1f * scale);
        site.Spout(Enumerable.Range(0, 5).Select(jet =>
            new WaterJet(nozzle, Round(jet, 5, 0.9f * scale) + Vector3.Up * bowl, 1.9f * scale, Spread: 5)));
        site.Jets(radius * 0.85f, radius * 0.4f, radius * 0.3f);
    }

    /// <summary>Arcs of water from a ring toward the middle.</summary>
    public static void Jets(this Site site, float from, float to, float height) =>
        site.Spout(Enumerable.Range(0, 12).Select(jet =>
            new WaterJet(Round(jet, 12, from) + Vector3.Up * WaterLevel, Round(jet, 12, to) + Vector3.Up * WaterLevel, height)));

    static Vector3 Round(int index, int count, float radius) =>
        Quaternion.Euler(0, 360f * index / count, 0) * Vector3.Forward * radius;

    public static void SwimmingPool(this Site site, float x, float z, float width, float depth)
    {
        site.Patch(Surface.Slabs, Palette.OffWhite, x, z, width + 2.4f, depth + 2.4f);
        site.Water(Outlines.Chamfered(new(width, depth), 0.6f).Level(new(x, 3 * Site.LayerGap, z)));
    }
}
