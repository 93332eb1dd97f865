using Content.City.Furniture;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Ground;

/// <summary>
/// Each cell's half of the streets around it: asphalt, paint, kerbs and sidewalks. Frames have the street at -z.
/// </summary>
public static class Roadways
{
    const float SidewalkWidth = StreetGrid.Frontage - StreetGrid.Kerb;
    const float KerbWidth = 0.35f;

    /// <summary>The asphalt is drawn this many layers low, so that kerbs show although the collider is flush.</summary>
    const int RoadLayer = -3;

    static readonly Color White = Color.Hex(0xE9E6DC);
    static readonly Color Amber = Color.Hex(0xE8B84A);

    public static void AroundBlock(Site site) => site.AroundBlock(side =>
    {
        // Each side also takes the square of asphalt at its right-hand end.
        site.Patch(Surface.Asphalt, Tarmac, 5, -5, 90, StreetGrid.Frontage, RoadLayer);
        Sidewalk(site, 0, 2 * StreetGrid.BlockHalf);
        Corner(site);
        Furnish(site);
        if (side == (site.Cell.Column + site.Cell.Row & 1)
            && site.District is District.Downtown or District.OldTown or District.Beach)
            site.Bystanders.AddRange(site.PlaceAt(-29.6f, 0.2f, 100), site.PlaceAt(-28.3f, 0.2f, 255));
    });

    public static void AlongWaterfront(Site site)
    {
        site.Patch(Surface.Asphalt, Tarmac, 0, -7, StreetGrid.Spacing, StreetGrid.Kerb, RoadLayer);
        Sidewalk(site, 0, StreetGrid.Spacing);
        Furnish(site);
    }

    /// <summary>The outside of a bend in the ring road, whose centre lies at (-10, -10).</summary>
    public static void OutsideOfBend(Site site)
    {
        site.Patch(Surface.Asphalt, Tarmac, -7, -7, StreetGrid.Kerb, StreetGrid.Kerb, RoadLayer);
        Sidewalk(site, -5, 10);
        using (site.At(0, -7, 90))
            Sidewalk(site, 0, StreetGrid.Kerb);
    }

    static (Surface Surface, Color Color) PavingOf(District district) => district switch
    {
        District.OldTown => (Surface.Cobbles, Color.Hex(0xD2B79C)),
        District.Docks or District.Airfield => (Surface.Slabs, Concrete),
        District.Beach => (Surface.Slabs, Color.Hex(0xEBCDB4)),
        _ => (Surface.Slabs, Pavement),
    };

    static void Sidewalk(Site site, float x, float length)
    {
        var (surface, color) = PavingOf(site.District);
        site.Patch(surface, color, x, (KerbWidth - SidewalkWidth) / 2, length, SidewalkWidth - KerbWidth, 0);
        site.Patch(Surface.Sand, Stone, x, KerbWidth / 2 - SidewalkWidth, length, KerbWidth, 0);
        site.Near.Paint(DarkStone).Front(x, RoadLayer * Site.LayerGap, -SidewalkWidth, length, -RoadLayer * Site.LayerGap);
    }

    static void Corner(Site site)
    {
        const int Steps = 5;
        var (surface, color) = PavingOf(site.District);
        var centre = new Vector3(StreetGrid.BlockHalf, 0, 0);
        Vector3[] Arc(float radius) =>
            [.. Enumerable.Range(0, Steps + 1)
                .Select(i => centre + Quaternion.Euler(0, -90f * i / Steps, 0) * Vector3.Back * radius)];

        var (inner, outer) = (Arc(SidewalkWidth - KerbWidth), Arc(SidewalkWidth));
        var drop = Vector3.Up * (RoadLayer * Site.LayerGap);
        site.Shape(surface, color, [centre, .. inner], 0);
        for (int i = 0; i < Steps; i++)
        {
            site.Near.Paint(Stone.Shaded(0.93f)).PolygonFacing(Vector3.Up, inner[i], outer[i], outer[i + 1], inner[i + 1]);
            site.Near.Paint(DarkStone)
                .PolygonFacing(outer[i] - centre, outer[i], outer[i + 1], outer[i + 1] + drop, outer[i] + drop);
        }
    }

    static void Furnish(Site site)
    {
        Paint(site);
        StreetDressing.Line(site);
        using var crossingAhead = site.At(-StreetGrid.Spacing / 2, -StreetGrid.Frontage, 90);
        if (SignalPost.StandsAt(site.ToWorld(Vector3.Zero)))
            SignalPost.Build(site);
    }

    /// <summary>
    /// This half of the street's crossing for people on foot, which runs across it at x, in the district's own manner, with
    /// any band under the paint one layer below it:
    /// bold bars among the towers, setts between two lines in the old town, slim bars in the gardens, yellow bars in the
    /// docks, bars on a terracotta band by the beach and a ladder at the airfield.
    /// </summary>
    static void CrossingBand(Site site, float x, float z, int layer)
    {
        void Bars(Color color, int count, float length, float width)
        {
            foreach (var across in Spread(StreetGrid.Kerb * 0.96f, count))
                site.Stripe(color, x, z + across, length, width, layer);
        }

        void Edges(Color color, float length, bool dashed)
        {
            foreach (var side in new[] { -1, 1 })
            {
                foreach (var across in dashed ? Spread(StreetGrid.Kerb - 0.5f, 6) : [0f])
                    site.Stripe(color, x + side * length / 2, z + across, 0.16f, dashed ? 0.55f : StreetGrid.Kerb, layer);
            }
        }

        switch (site.District)
        {
            case District.OldTown:
                site.Patch(Surface.Cobbles, Color.Hex(0xB98A6E), x, z, 3.2f, StreetGrid.Kerb, layer);
                layer++;
                Edges(White, 3.5f, dashed: true);
                break;
            case District.Gardens:
                Bars(White, 8, 2.4f, 0.36f);
                break;
            case District.Docks:
                Bars(Amber, 5, 2.8f, 0.6f);
                break;
            case District.Beach:
                site.Stripe(Color.Hex(0xC47A5A), x, z, 3.6f, StreetGrid.Kerb, layer++);
                Bars(Color.Hex(0xF6EEDD), 4, 2.6f, 0.7f);
                break;
            case District.Airfield:
                Bars(White, 6, 2.4f, 0.5f);
                Edges(White, 3.4f, dashed: false);
                break;
            default:
                Bars(White, 5, 2.8f, 0.6f);
                break;
        }
    }

    /// <summary>The traffic on this half of the street runs toward -x.</summary>
    static void Paint(Site site)
    {
        const float Centre = -StreetGrid.Frontage, Crossing = StreetGrid.Spacing / 2 - StreetGrid.Walkway;
        const float Stop = StreetGrid.Spacing / 2 - StreetGrid.StopLine;
        const int Layer = RoadLayer + 1;

        site.Stripe(Amber, 0, Centre + 0.16f, 2 * Stop, 0.14f, Layer);
        site.Stripe(White, -Stop, Centre + 3, 0.45f, 5.4f, Layer);
        site.Stripe(Tarmac.Shaded(0.72f), 0, -SidewalkWidth - 0.18f, 2 * StreetGrid.BlockHalf, 0.36f, Layer);
        foreach (var x in Spread(72, 10))
            site.Stripe(White, x, Centre + 3, 3, 0.14f, Layer);
        foreach (var x in new[] { -Crossing, Crossing })
            CrossingBand(site, x, Centre + StreetGrid.Kerb / 2, Layer);

        foreach (var z in new[] { Centre + 1.5f, Centre + 4.5f })
        {
            const float Y = Layer * Site.LayerGap;
            Weathering.Track(site, new(0, Y, z - 0.75f), StreetGrid.Spacing, 1.1f, 0.13f);
            Weathering.Track(site, new(0, Y, z + 0.75f), StreetGrid.Spacing, 1.1f, 0.13f);
            site.Stripe(White, 7 - Stop, z, 2.4f, 0.2f, Layer);
            site.Markings.PolygonFacing(
                Vector3.Up, new(4.4f - Stop, Y, z), new(5.8f - Stop, Y, z - 0.4f), new(5.8f - Stop, Y, z + 0.4f));
        }

        var manhole = new Vector3(site.Dice.Range(-25f, 25), Layer * Site.LayerGap, Centre + 1.5f);
        site.Markings.Paint(Palette.Charcoal.Shaded(1.4f)).PolygonFacing(Vector3.Up, Outlines.Circle(0.45f, 10).Level(manhole));
    }
}
