using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Furniture;

/// <summary>Fountains and pools.</summary>
public static class Fountains
{
    static readonly Color Spray = Color.Hex(0xDDF4FA);

    /// <summary>A round basin, 0.6 m high, in which one can stand.</summary>
    public static void Basin(this Site site, float radius)
    {
        site.Drum(Stone, 0, 0, 0, radius, 0.45f, 24);
        Vector2[] rim = [new(radius + 0.15f, 0), new(radius + 0.15f, 0.62f), new(radius - 0.5f, 0.62f), new(radius - 0.5f, 0.3f)];
        site.Body.Paint(Stone).Lathe(default, rim, 24, smooth: false, caps: false);
        site.Water(Outlines.Circle(radius - 0.4f, 24).Level(new(0, 0.5f, 0)));
    }

    /// <summary>A basin with two bowls and jets of water.</summary>
    public static void Fountain(this Site site, float radius)
    {
        site.Basin(radius);
        site.Solid(0, 0, 0, radius * 0.2f, radius * 0.6f, radius * 0.2f);
        using var size = site.Body.At(new(0, 0.4f, 0), scale: new(radius / 8));
        site.Body.Paint(Stone)
            .Lathe(default, [new(1.4f, 0), new(0.6f, 0.7f), new(0.5f, 1.9f), new(3.2f, 2.7f), new(3.3f, 2.95f)], 14)
            .Lathe(default, [new(0.5f, 2.9f), new(0.3f, 4.3f), new(1.6f, 4.9f), new(1.65f, 5.1f)], 12);
        site.Body.Paint(Pool, Finish.Glass).Post(0, 2.9f, 0, 3, 0.1f, 14).Post(0, 5.05f, 0, 1.4f, 0.1f, 12);
        site.Body.Paint(Spray, new(0.8f, 0.25f))
            .Lathe(new(0, 5, 0), [new(0.1f, 0), new(0.18f, 1.4f), new(0.4f, 1.9f), new(0, 2.2f)], 6);
        site.Jets(radius * 0.85f, radius * 0.4f, radius * 0.3f);
    }

    /// <summary>Arcs of water from a ring toward the middle.</summary>
    public static void Jets(this Site site, float from, float to, float height)
    {
        site.Near.Paint(Spray, new(0.8f, 0.25f));
        for (int jet = 0; jet < 12; jet++)
        {
            var way = Quaternion.Euler(0, 30 * jet, 0) * Vector3.Forward;
            var arc = Enumerable.Range(0, 7).Select(i => i / 6f)
                .Select(t => way * Calc.Lerp(from, to, t) + Vector3.Up * (0.5f + 4 * height * t * (1 - t)));
            site.Near.Tube([.. arc], 0.04f, 0.09f, 4);
        }
    }

    public static void SwimmingPool(this Site site, float x, float z, float width, float depth)
    {
        site.Patch(Surface.Slabs, Palette.OffWhite, x, z, width + 2.4f, depth + 2.4f);
        site.Water(Outlines.Chamfered(new(width, depth), 0.6f).Level(new(x, 3 * Site.LayerGap, z)));
    }
}
