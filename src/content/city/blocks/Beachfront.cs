/*
 * Builds two kinds of shore block, a planked promenade and a grassy one, and also a lighthouse and
 * boulders as separate pieces. Both block methods lay the ground in strips from z 0 out to Depth,
 * scatter plants by the site's dice, and then choose a landmark from the cell's column or row.
 * Piers start at Depth and run on outward. Helpers that open a frame with site.At work in
 * coordinates local to it until its using scope ends.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Ground;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The sandy shores, in the frame of the <see cref="Waterfront"/>.</summary>
public static class Beachfront
{
    /// <summary>
    /// The strips below pair fixed centres with sizes taken from Depth. The promenade's planks end
    /// at z 10, and sand centred on 25 with size Depth - 10 starts there only if Depth is 40. The
    /// lawn's edge at 28 and the sand centre 34 rest on the same 40.
    /// </summary>
    const float Length = StreetGrid.Spacing, Depth = Waterfront.Depth;

    public static void Promenade(Site site)
    {
        site.Patch(Surface.Planks, Boards, 0, 5, Length, 10, 0);
        site.Patch(Surface.Sand, Palette.Sand, 0, 25, Length, Depth - 10, 0);
        foreach (var x in Spread(Length, 6))
        {
            site.Plant(Trees.Palm, x + site.Dice.Range(-2f, 2), site.Dice.Range(12f, 17), 1.15f);
            Sunbeds(site, x * 0.85f + site.Dice.Range(-3f, 3), site.Dice.Range(22f, 37));
        }

        site.Gulls(0, 16, Depth + 15);
        site.Prop(PropKind.Bench, -20, 9, 180);
        site.Prop(PropKind.Bench, 20, 9, 180);
        // Column 1 is odd and would otherwise get huts, so its own test claims the pier with the
        // pavilion. Of the rest, column 2 gets the lifeguard and column 3 the huts.
        if (site.Cell.Column == 1)
            Pier(site, 9, 52, withPavilion: true);
        else if (site.Cell.Column % 2 == 0)
            Lifeguard(site);
        else
            Huts(site);
    }

    public static void Lawns(Site site)
    {
        site.Patch(Surface.Grass, Lawn, 0, 14, Length, 28, 0);
        site.Patch(Surface.Sand, Palette.Sand, 0, 34, Length, Depth - 28, 0);
        site.Patch(Surface.Cobbles, Stone, 0, 27, Length, 3.5f);
        foreach (var x in Spread(Length - 10, 7))
        {
            site.Plant(site.Dice.Pick(Trees.Garden), x + site.Dice.Range(-3f, 3), site.Dice.Range(7f, 21), 1.3f);
            site.Bush(x + 5, site.Dice.Range(8f, 23));
        }

        site.Prop(PropKind.Bench, 10, 24.5f, 180);
        site.Lamp(-10, 24.5f);
        // Rows 0 and 1 return early with a pier and boats, so the rocks go to the other rows. The
        // boats keep at least 8 from the centre line, clear of a pier that reaches 2 to either
        // side.
        if (site.Cell.Row is 0 or 1)
        {
            Pier(site, 4, 50, withPavilion: false);
            foreach (var x in new[] { -16f, -8, 8, 17 })
                Harbour.Sailboat(site, x, Depth + site.Dice.Range(42f, 52));
            return;
        }

        for (int i = 0; i < 4; i++)
            Rock(site, site.Dice.Range(-48f, 48), Depth + site.Dice.Range(12f, 32), site.Dice.Range(1.8f, 3.6f));
    }

    /// <summary>A boulder, half sunk into the beach.</summary>
    public static void Rock(Site site, float x, float z, float size)
    {
        // The height is looked up in world coordinates but used as y in the current frame, so
        // callers need a frame whose origin is at height zero. The ellipsoid is centred on that
        // height, which buries its lower half.
        var ground = site.ToWorld(new(x, 0, z));
        var y = Island.HeightAt(ground.X, ground.Z);
        var tumble = site.Dice.InsideUnitSphere * 50;
        site.Hull(site.Body, DarkStone.Shaded(site.Dice.Range(0.85f, 1.2f)), mesh =>
        {
            using (mesh.At(new(x, y, z), tumble))
                mesh.Ellipsoid(default, new(size * 1.3f, size * 0.8f, size), 6, smooth: false);
        });
    }

    public static void Lighthouse(Site site)
    {
        const float Height = 30;
        site.Drum(Stone, 0, 0, 0, 5.2f, 3, 12);
        site.Drum(Palette.OffWhite, 0, 3, 0, 4.2f, Height - 3, 12, 2.7f);
        foreach (var y in new[] { 7f, 15, 23 })
        {
            // Follows the tower's taper, 4.2 at height 3 down to 2.7 at the top, plus 0.1 so that
            // the red bands stand proud. Height 7 gives 4.3 - 1.5 * 4 / 27, about 4.08, against a
            // wall of about 3.98. New radii for the tower must be repeated here.
            static float Girth(float height) => Calc.Lerp(4.3f, 2.8f, (height - 3) / (Height - 3));
            site.Body.Paint(SignalRed).Lathe(default, [new(Girth(y), y), new(Girth(y + 4), y + 4)], 12, caps: false);
        }

        using (site.At(0, -5))
            Joiner.Door(site, 0, Navy);
        site.Drum(Iron, 0, Height, 0, 4.6f, 0.4f, 12);
        site.Near.Paint(Iron).Torus(new(0, Height + 1.4f, 0), 4.4f, 0.05f, 12, 3);
        foreach (var foot in Outlines.Circle(4.4f, 12))
            site.Near.Block(foot.X, Height, foot.Y, 0.08f, 1.4f, 0.08f);
        // The lamp stands on the gallery floor at 30.4 and is 3 high, so the roof begins at 33.4.
        site.Hull(site.Body, LampLight, mesh => mesh.Post(0, Height + 0.4f, 0, 1.9f, 3, 8), Finish.Lamp);
        site.Drum(SignalRed, 0, Height + 3.4f, 0, 2.6f, 2.2f, 8, 0.1f);
    }

    /// <summary>Two sunbeds under a parasol, all as solid as they look: the beds are low enough to step onto.</summary>
    static void Sunbeds(Site site, float x, float z)
    {
        var canvas = site.Dice.Pick(Awnings);
        using var frame = site.At(x, z, site.Dice.Range(-25f, 25));
        site.Hull(site.Trim, canvas, mesh => mesh.Canopy(new(0, 2.3f, 0), 1.7f, 0.6f, canvas));
        site.Near.Paint(Palette.OffWhite).Post(0, 0, 0, 0.04f, 2.3f, 4).BothSides(() => site.Near
            .Paint(Palette.OffWhite).Block(1.1f, 0, 0.7f, 0.7f, 0.26f, 1.4f)
            .Paint(canvas).Floor(1.1f, 0.28f, 0.7f, 0.6f, 1.3f).Beam(new(1.1f, 0.25f, 0), new(1.1f, 0.7f, -0.55f), 0.66f, 0.06f));
        // These boxes repeat the measures of the drawn pole and beds by hand, so a change to one
        // needs the other. Their height of 0.28 is that of the canvas, not of the frame at 0.26.
        site.Solid(0, 0, 0, 0.1f, 2.3f, 0.1f);
        foreach (var side in new[] { -1, 1 })
            site.Solid(side * 1.1f, 0, 0.7f, 0.7f, 0.28f, 1.4f);
    }

    static void Huts(Site site)
    {
        foreach (var x in Spread(24, 6))
        {
            // The half turn points the doors, at local z -1.4, towards the water.
            using var frame = site.At(x, 20, 180);
            site.Mass(site.Ribbed, Color.Lerp(site.Dice.Pick(Awnings), Palette.OffWhite, 0.3f), 0, 0, 0, 2.8f, 2.6f, 2.8f);
            using (site.At(0, -1.4f))
                Joiner.Door(site, 0, Palette.OffWhite);
            using (site.At(0, 0, 90, 2.6f))
                Roofs.Pitched(site, 2.4f, 2.4f, 1.1f, 0, Palette.OffWhite, Palette.OffWhite);
        }
    }

    static void Lifeguard(Site site)
    {
        using var frame = site.At(0, 37);
        foreach (var foot in Outlines.Rectangle(new(2.6f)))
            site.Mass(site.Body, Palette.OffWhite, foot.X, 0, foot.Y, 0.2f, 2.4f, 0.2f);
        site.Mass(site.Body, Palette.OffWhite, 0, 2.4f, 0.5f, 4, 0.2f, 5);
        site.Mass(site.Ribbed, SignalRed, 0, 2.6f, 0, 2.8f, 2.2f, 2.8f);
        site.Body.Paint(Window, Finish.Glass).Ledge(0, 3.6f, 0.3f, 2.9f, 0.8f, 2.3f)
            .Paint(Ochre).Taper(new(0, 4.8f, 0), new(3.8f), new(0.4f), 0.8f);
        // The ramp runs 6 from z -8 to -2, the near edge of a platform 5 deep and centred on 0.5.
        // Its rise of 2.6 is the platform's top, 2.4 + 0.2.
        site.Ramp(Boards, 0, 0, -8, 1.4f, 2.6f, 6);
        site.Flag(1.8f, 2.8f, Ochre, 4.5f, 2.6f);
    }

    /// <summary>A deck at street level that runs out over the water.</summary>
    static void Pier(Site site, float width, float length, bool withPavilion)
    {
        var (middle, end) = (Depth + length / 2, Depth + length);
        // The slab's top lies at -0.01, just under the planks, so the two surfaces do not
        // coincide. The planks begin at z 10 and so also carry the path across the beach.
        site.Mass(site.Body, Palette.Wood, 0, -0.5f, middle, width, 0.49f, length);
        site.Patch(Surface.Planks, Boards, 0, end / 2 + 5, width, end - 10, 2);
        foreach (var x in new[] { -width / 2, width / 2 })
        {
            site.Near.Paint(Palette.OffWhite).Railing(new(x, 0, Depth), new(x, 0, end), 1, 2.5f, 0.09f);
            // The piles rise from -9 to -0.4, which ends them inside the slab.
            foreach (var z in Spread(length, 7))
                site.Body.Paint(Bark).Post(x * 0.9f, -9, middle + z, 0.3f, 8.6f, 5);
        }

        if (!withPavilion)
            return;

        using var frame = site.At(0, end - 5);
        site.Body.Canopy(new(0, 4, 0), 6, 2.6f, Awnings[3], 12);
        foreach (var foot in Outlines.Rectangle(new(width - 1.6f)))
            site.Mass(site.Body, Palette.OffWhite, foot.X, 0, foot.Y, 0.25f, 3.6f, 0.25f);
    }
}
