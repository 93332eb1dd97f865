/*
 * Covers buildings and furnishes the tops of flat ones. Callers first raise the frame to roof
 * height, so y = 0 is the top of the walls in these methods. Flat, Pitched and Chimney shape the
 * roof itself, and Billboard and Mast stand where they are told. Furnish lays a grid of plots,
 * shuffles it and runs one of the private builders in a frame at the middle of each chosen plot,
 * so those builders draw around their own origin.
 */
using Content.City.Furniture;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>Roofs and what stands on them. The frame is at the middle of the roof, at its height.</summary>
public static class Roofs
{
    const float Plot = 5.5f;

    /// <summary>A flat roof inside a cornice.</summary>
    public static void Flat(Site site, float width, float depth, Color cornice, float overhang = 0.3f)
    {
        // Grow is added on each side, hence twice in the size; a negative value draws the ring
        // inwards.
        Vector3[] Ring(float grow, float y) => Outlines.Rectangle(new(width + 2 * grow, depth + 2 * grow)).Level(new(0, y, 0));
        // The rings run from below the roof line out to the overhang, up, inwards and down again
        // to y = 0. That leaves the middle open for the floor below, whose size less 0.7 matches
        // the inner ring's 0.35 per side.
        site.Body.Paint(cornice).Loft(
            [Ring(0.02f, -0.7f), Ring(overhang, -0.25f), Ring(overhang, 0.3f), Ring(-0.35f, 0.3f), Ring(-0.35f, 0)], caps: false);
        site.Body.Paint(RoofFelt.Shaded(site.Dice.Range(0.9f, 1.35f))).Floor(0, 0.06f, 0, width - 0.7f, depth - 0.7f);
    }

    /// <summary>A tiled roof whose ridge runs along x; a hip of 0 gives gables.</summary>
    public static void Pitched(Site site, float width, float depth, float rise, float hip, Color tiles, Color gable)
    {
        const float Eaves = 0.5f;
        var (span, length) = (depth + 2 * Eaves, width + 2 * Eaves);
        site.Body.Paint(Palette.OffWhite).Ledge(0, -0.18f, 0, length - 0.1f, 0.2f, span - 0.1f);
        // Tapers to a ridge 0.2 wide that is shorter by the hip at both ends: a width of 12 with a
        // hip of 3.5 gives eaves of 13 and a ridge of 6. The hip must stay below half the eaves
        // length.
        site.Hull(site.Shingles, tiles, mesh => mesh.Taper(default, new(length, span), new(length - 2 * hip, 0.2f), rise));
        site.Solid(0, -0.1f, 0, width, 0.1f, depth, tiles);
        // A hipped roof slopes at its ends too, so there is no upright triangle to fill.
        if (hip > 0)
            return;

        // The gable sits 0.05 outside the end of the tiles to be seen, and stops 0.35 short of the
        // ridge so that a tiled edge remains above it.
        site.Body.Paint(gable).BothSides(() => site.Body.PolygonFacing(
            Vector3.Right, new(length / 2 + 0.05f, 0, -depth / 2), new(length / 2 + 0.05f, rise - 0.35f, 0),
            new(length / 2 + 0.05f, 0, depth / 2)));
    }

    /// <summary>
    /// The height counts from the frame and not from the slope, so callers add the rise of the roof
    /// at that point.
    /// </summary>
    public static void Chimney(Site site, float x, float z, float height)
    {
        site.Trim.Paint(Palette.Brick).Block(x, 0, z, 0.8f, height, 1.1f);
        site.Near.Paint(Stone).Ledge(x, height, z, 1, 0.15f, 1.3f)
            .Paint(Palette.Terracotta).Block(x, height, z, 0.3f, 0.55f, 0.3f);
    }

    /// <summary>Scatters huts, tanks, fans and gardens, leaving room to run between them.</summary>
    public static void Furnish(Site site, float width, float depth, float density = 0.5f)
    {
        // Plots are 5.5 m apart at the least size asked for, inside a margin of 1 m. The list
        // fixes the shuffled order, so counting and taking see the same one.
        var plots = Bays(width - 2, Plot).SelectMany(x => Bays(depth - 2, Plot).Select(z => (x, z)))
            .OrderBy(_ => site.Dice.Value).ToList();
        // The share is rounded up and capped at nine: 12 plots at 0.35 give 5. Any plot at a
        // positive density thus yields at least one thing, and a roof too small for plots stays
        // bare.
        foreach (var (index, (x, z)) in plots.Take(Math.Min(9, Calc.CeilToInt(plots.Count * density))).Index())
        {
            using var frame = site.At(x, z, 90 * site.Dice.Range(0, 4));
            // The first plot gets the way up to the roof, so a furnished roof has exactly one
            // stair hut. The second is kept for a tank in the old town; the rest are drawn, with
            // Cooler listed twice to come up more often.
            if (index == 0)
                StairHut(site);
            else if (index == 1 && site.District == District.OldTown)
                WaterTank(site);
            else
                site.Dice.Pick<Action<Site>>(Cooler, Cooler, Skylight, SolarPanels, Terrace, Aerial)(site);
        }
    }

    public static void Billboard(Site site, Sign sign, float z, float width)
    {
        // The struts reach back to z + 2, so the caller has to leave that much roof behind the
        // sign.
        site.Body.Paint(Iron).BothSides(() => site.Body
            .Block(width * 0.35f, 0, z + 0.3f, 0.2f, 2, 0.2f)
            .Beam(new(width * 0.35f, 0, z + 2), new(width * 0.35f, 2.6f, z + 0.2f), 0.14f));
        site.Board(sign, 0, 1.6f, z, width);
    }

    /// <summary>A red and white mast with a warning lamp.</summary>
    public static void Mast(Site site, float x, float z, float height)
    {
        // Four equal lengths in alternating colours, with radii of 0.34, 0.27, 0.2 and 0.13 from
        // the foot up.
        for (int i = 0; i < 4; i++)
            site.Body.Paint(i % 2 == 0 ? Palette.OffWhite : SignalRed)
                .Post(x, height * i / 4, z, 0.34f - 0.07f * i, height / 4, 4);
        site.Body.Paint(SignalRed, Finish.Lamp).Ledge(x, height, z, 0.4f, 0.4f, 0.4f);
    }

    static void StairHut(Site site)
    {
        site.Mass(site.Trim, Stone, 0, 0, 0, 2.8f, 2.3f, 3.4f);
        site.Near.Paint(Palette.Slate).Ledge(0, 2.3f, 0, 3.1f, 0.12f, 3.7f).Paint(Joinery[4]).Front(0, 0, -1.73f, 1, 2);
    }

    static void WaterTank(Site site)
    {
        site.Trim.Paint(Palette.Wood).Post(0, 1.8f, 0, 1.4f, 2.4f, 8).Paint(Palette.Slate).Post(0, 4.2f, 0, 1.6f, 0.9f, 8, 0);
        site.Far.Paint(Iron).Block(0, 0, 0, 1.2f, 1.8f, 1.2f);
        // The hoops are 0.04 wider than the tank, or they would vanish inside it.
        site.Near.Paint(Iron).Post(0, 2.3f, 0, 1.44f, 0.08f, 8).Post(0, 3.5f, 0, 1.44f, 0.08f, 8);
        site.Full.Paint(Iron).BothSides(() => site.Full
            .Block(0.9f, 0, 0.9f, 0.14f, 1.8f, 0.14f).Block(0.9f, 0, -0.9f, 0.14f, 1.8f, 0.14f)
            .Beam(new(0.9f, 0, -0.9f), new(0.9f, 1.8f, 0.9f), 0.08f));
        // One plain box serves as the solid for legs and tank together; the drawn parts here add
        // none of their own.
        site.Solid(0, 0, 0, 2.2f, 4.3f, 2.2f);
    }

    static void Cooler(Site site)
    {
        site.Mass(site.Trim, Palette.Steel.Shaded(1.2f), 0, 0, 0, 3, 1.2f, 1.6f, Finish.Satin);
        site.Near.Paint(Iron).BothSides(() => site.Near.Post(0.72f, 1.2f, 0, 0.55f, 0.08f, 8)).Front(0, 0.3f, -0.83f, 2.5f, 0.6f);
        site.Near.Paint(Palette.Steel).Block(0.8f, 0, 1.6f, 0.5f, 0.45f, 1.6f);
    }

    static void Skylight(Site site)
    {
        site.Near.Paint(Palette.OffWhite).Block(0, 0, 0, 2.4f, 0.25f, 3.6f);
        site.Trim.Paint(Glazing[4], Finish.Glass).Taper(new(0, 0.2f, 0), new(2.2f, 3.4f), new(0.05f, 2), 0.55f);
    }

    static void SolarPanels(Site site)
    {
        // Two rows, 1 m either side of the middle, each a wedge that rises to 0.6 at its far edge.
        foreach (var z in Spread(4, 2))
            site.Near.Paint(Navy, Finish.Glass).Slab([new(z - 0.7f, 0), new(z + 0.7f, 0), new(z + 0.7f, 0.6f)], 3.8f);
    }

    static void Terrace(Site site)
    {
        site.Trim.Paint(Boards).Floor(0, 0.14f, 0, 4.6f, 4.6f);
        // Raised by 0.14 to stand on the boards and not on the roof beneath them.
        site.CafeTable(0, -0.5f, site.Dice.Pick(Awnings), 0.14f);
        site.Bush(-1.4f, 1.7f);
        site.Bush(1.2f, 1.7f);
    }

    static void Aerial(Site site) => site.Near
        .Paint(Palette.Steel).Post(0, 0, 0, 0.05f, 4, 4).Ledge(0, 3.2f, 0, 1.6f, 0.04f, 0.04f)
        .Ledge(0, 3.7f, 0, 1.1f, 0.04f, 0.04f)
        .Paint(Palette.OffWhite).Cylinder(new(0, 1.2f, -0.05f), new(0, 1.35f, -0.35f), 0.1f, 0.65f, 8);
}
