/*
 * Lays out garden blocks on the Site it is given: the ground is paved first, then houses, courts
 * or a chapel are drawn in local coordinates. AroundBlock supplies one frame per side, with x
 * along the block's edge and +z pointing inwards, and Row fills such a frame with cottage plots.
 * At shifts the frame until its using scope ends, so Chapel and Court build around their own zero
 * and rely on the caller having opened the right frame. Nothing is kept here between calls.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The suburb: cottages, a green with a chapel, and ball courts.</summary>
public static class GardenBlocks
{
    const float LaneHalf = 2.5f;

    /// <summary>Two rows of three plots, back to back along a gravel lane.</summary>
    public static void Cottages(Site site)
    {
        site.Pave(Surface.Grass, Lawn);
        site.Patch(Surface.Sand, Palette.Sand, 0, 0, 80, 2 * LaneHalf);
        site.AroundBlock(side =>
        {
            // Sides 0 and 2 face each other across the lane, so two rows fill the block; rows on
            // sides 1 and 3 would run into them.
            if (side % 2 == 0)
                Row(site);
        });
    }

    public static void Green(Site site)
    {
        site.Pave(Surface.Grass, Lawn);
        site.Patch(Surface.Sand, Palette.Sand, 0, -17, 4, 46);
        site.Patch(Surface.Sand, Palette.Sand, 0, -10, 80, 3.5f);
        site.Patch(Surface.Slabs, Pavement, 28, -27, 12, 26, 2);
        using (site.At(0, 20))
            Chapel(site);
        using (site.At(-22, -26))
            SeasideBlocks.Pond(site, 11, 8);
        site.Disc(Surface.Sand, Palette.Sand, 12, -24, 6.5f);
        site.Stand(StreetModels.Playground, 10.5f, -24);
        site.Stand(StreetModels.PicnicTable, 14, -35, 20);

        foreach (var side in new[] { -1, 1 })
        {
            site.FlowerBed(side * 4.5f, -2, 2, 9);
            site.Prop(PropKind.Bench, side * 10, -7.5f);
            // The spread is centred on zero, so the offsets of 18 and 16 carry the trees up beside
            // the chapel, whose frame stands at z = 20.
            foreach (var z in Spread(36, 4))
            {
                site.Plant(Trees.Cypress, side * 12, z + 18);
                site.Plant(site.Dice.Pick(Trees.Garden), side * site.Dice.Range(20f, 35), z + 16, 1.3f);
            }
        }
    }

    public static void Courts(Site site)
    {
        site.Pave(Surface.Grass, Lawn);
        site.AroundBlock(side =>
        {
            if (side == 2)
                Row(site);
        });
        using (site.At(-18, -18))
            Court(site, Palette.Terracotta, hoops: true);
        using (site.At(19, -18))
            Court(site, Color.Hex(0x4F8FA8), hoops: false);
        foreach (var x in Spread(72, 6))
            site.Plant(Trees.Cypress, x, -35);
    }

    static void Row(Site site)
    {
        const float Plot = 26;
        foreach (var x in Spread(3 * Plot, 3))
        {
            // Each plot reaches from the block's edge to the near side of the lane, so a wider
            // LaneHalf shortens the gardens by itself.
            using (site.At(x, 0))
                Cottage.WithGarden(site, Plot, StreetGrid.BlockHalf - LaneHalf);
        }
    }

    static void Court(Site site, Color floor, bool hoops)
    {
        site.Patch(Surface.Sand, Palette.Sage.Shaded(0.8f), 0, 0, 33, 22);
        site.Patch(Surface.Sand, floor, 0, 0, 28, 15, 2);
        // Borrows the walk around a building's walls to draw the four boundary lines; each call is
        // in the frame of one edge.
        site.AroundWalls(28, 15, (_, length) => site.Stripe(Palette.OffWhite, 0, 0, length, 0.14f, 3));
        site.Stripe(Palette.OffWhite, 0, 0, 0.14f, 15, 3);
        site.Prop(PropKind.Bench, 0, 9.5f);
        // A court without hoops gets a lengthwise line and a net across x = 0, then returns before
        // the hoops.
        if (!hoops)
        {
            site.Stripe(Palette.OffWhite, 0, 0, 15, 0.12f, 3);
            site.Near.Paint(Palette.OffWhite).Railing(new(0, 0, -7.5f), new(0, 0, 7.5f), 0.95f, 0.5f, 0.04f);
            return;
        }

        foreach (var end in new[] { -1, 1 })
        {
            site.Stripe(Ochre, end * 11.2f, 0, 5.4f, 4.8f, 3);
            // The post at 14.6 stands outside the end line at 14, while the board at 14.4 and the
            // ring at 14.05 step inwards from it.
            site.Mass(site.Body, Iron, end * 14.6f, 0, 0, 0.2f, 3.6f, 0.2f);
            site.Near.Paint(Palette.OffWhite).Ledge(end * 14.4f, 2.9f, 0, 0.08f, 1.1f, 1.8f);
            site.Near.Paint(SignalRed).Torus(new(end * 14.05f, 3.05f, 0), 0.26f, 0.025f, 10, 3);
        }
    }

    static void Chapel(Site site)
    {
        var (walls, slates) = (Pastels[4], RoofTiles[2]);
        site.Mass(site.Body, walls, 0, 0, 2, 12, 7.5f, 22);
        using (site.At(0, 2))
        {
            site.AroundWalls(12, 22, (_, length) =>
            {
                // The glass lies 0.08 further out than the stone and is 0.5 narrower, so the stone
                // shows as a frame of 0.25 on either side.
                foreach (var x in Bays(length, 4.2f))
                    site.Body.Paint(Stone).Arch(x, 1.8f, -0.06f, 1.9f, 4.5f)
                        .Paint(Glazing[1], Finish.Glass).Arch(x, 2, -0.14f, 1.4f, 4.05f);
            });
        }

        using (site.At(0, 2, 90, 7.5f))
            Roofs.Pitched(site, 22, 12, 5.5f, 0, slates, walls);

        // The nave spans z from -9 to 13, so a tower 5 deep centred on -11.5 ends exactly at its
        // front wall.
        using var steeple = site.At(0, -11.5f);
        site.Mass(site.Body, walls, 0, 0, 0, 5, 17, 5);
        site.Body.Paint(Stone).Ledge(0, 11, 0, 5.5f, 0.4f, 5.5f).Ledge(0, 16.7f, 0, 5.7f, 0.4f, 5.7f);
        site.Body.Paint(Joinery[1]).Arch(0, 0, -2.58f, 2.2f, 3.6f).Paint(Glazing[1], Finish.Glass).Roundel(0, 7.5f, -2.58f, 1.2f);
        site.AroundWalls(5, 5, (_, _) => site.Body.Paint(Palette.Charcoal).Arch(0, 12.3f, -0.08f, 1.6f, 3.4f));
        // The spire starts at 17.1, the top of the upper ledge (16.7 + 0.4).
        site.Hull(site.Shingles, slates, mesh => mesh.Taper(new(0, 17.1f, 0), new(5.4f), new(0.1f), 11));
    }
}
