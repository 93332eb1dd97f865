/*
 * Builds blocks of terraced houses and the market square, and lends its streets, rows and
 * courtyard to other blocks. Terraces goes around the block and calls Street for each side; Street
 * divides the side into stretches, and Row fills a stretch with townhouses. These three work in
 * the frame of one side, where z = 0 is the block's edge and +z leads to its middle, whereas
 * Courtyard and Market use the block's own frame. Sizes and choices are drawn from the site's Dice
 * as the houses are built.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>Terraces around courtyards, and the market under the clock tower.</summary>
public static class OldTownBlocks
{
    public const float HouseDepth = 14;

    /// <summary>From the block's middle to the house fronts, in metres.</summary>
    public const float Building = 38.5f;

    /// <summary>
    /// Half the width of the gap between the two rows of a north or south side; the washing lines
    /// are as long as the whole gap.
    /// </summary>
    const float AlleyHalf = 3;

    public static readonly Color Setts = Color.Hex(0xBBA590);

    public static void Terraces(Site site)
    {
        site.Pave(Surface.Cobbles, Setts);
        site.AroundBlock(side =>
        {
            Street(site, side);
            // Looks only at the neighbours beyond sides 0 and 1, in the row and the column one
            // lower. A street between two blocks is therefore decorated once, by one of them, and
            // only if the other has terraces to hang the bunting from.
            if (side < 2 && CityPlan.HasTerraces(new(site.Cell.Column - side, site.Cell.Row - (1 - side))))
                Festoon(site);
        });
        Courtyard(site);
    }

    /// <summary>One side of a block. North and south take the corners and have an alley in the middle.</summary>
    public static void Street(Site site, int side)
    {
        // The inner face of the houses, 38.5 - 14 = 24.5. East and west rows stop there, because
        // the corners belong to the other two sides.
        const float Inner = Building - HouseDepth;
        if (side % 2 == 1)
        {
            Row(site, -Inner, Inner, freeEnds: false);
            return;
        }

        // Picks the block in which the first property lies, so the list of properties must not be
        // empty. The sign goes to the first house of the second row, next to the alley.
        var hasBakery = side == 2 && Vector3.Distance(site.Cell.Centre, Places.Properties[0].Position) < StreetGrid.BlockHalf;
        Row(site, -Building, -AlleyHalf, freeEnds: true);
        Row(site, AlleyHalf, Building, freeEnds: true, hasBakery ? Signage.Bakery : null);
        Washing(site, 5);
        Washing(site, 11);
    }

    /// <summary>Houses of unequal widths and heights, wall to wall.</summary>
    public static void Row(Site site, float from, float to, bool freeEnds, Sign? firstShop = null)
    {
        // Aims at houses of about 12 metres, with at least one: a stretch of 35.5 gives 3 and one
        // of 49 gives 4.
        int count = Math.Max(1, Calc.RoundToInt((to - from) / 12));
        var (left, floors) = (from, 0);
        for (int i = 1; i <= count; i++)
        {
            // Inner boundaries are moved by up to 1.3 either way, so a house may differ from the
            // even share by up to 2.6. The last one takes the exact end, so that the row meets its
            // corner or alley.
            var right = i == count ? to : Calc.Lerp(from, to, (float)i / count) + site.Dice.Range(-1.3f, 1.3f);
            // Leaves out the previous house's number, so neighbours never match. Starting from 0
            // leaves all of 3 to 6 open to the first house.
            floors = site.Dice.Pick([.. Enumerable.Range(3, 4).Where(other => other != floors)]);
            // Only the outer walls of the end houses, 1 at the start and 3 at the end, can be
            // free; -1 stands for no wall. A row of one house can have both.
            int[] free = [freeEnds && i == 1 ? 1 : -1, freeEnds && i == count ? 3 : -1];
            using (site.At((left + right) / 2, StreetGrid.BlockHalf - Building + HouseDepth / 2))
                new Townhouse(site, floors) { FreeWalls = free, Shop = i == 1 ? firstShop : null }.Build(
                    right - left, HouseDepth);
            left = right;
        }
    }

    public static void Courtyard(Site site)
    {
        site.Disc(Surface.Slabs, Stone, 0, 0, 6);
        foreach (var (x, z) in new[] { (-14f, -13f), (14, -13), (-14, 13), (14, 13) })
        {
            if (site.Dice.Chance(0.65f))
            {
                site.Disc(Surface.Grass, Lawn, x, z, 6);
                site.Plant(site.Dice.Pick(Trees.Garden), x, z, 1.3f);
                site.Bush(x + 3, z + 2);
                site.Prop(PropKind.Bench, x, z - 6.6f);
            }
            else
            {
                site.CafeTable(x - 2, z - 2, Awnings[0]);
                site.CafeTable(x + 2.5f, z + 2, Awnings[2]);
                // Puts the clutter 2 metres short of the house backs at 24.5, on the same side of
                // the yard as the tables.
                Industrial.Clutter(site, x, Math.Sign(z) * 22.5f);
            }
        }
    }

    public static void Market(Site site)
    {
        site.Pave(Surface.Cobbles, Color.Hex(0xD2B79C));
        site.Disc(Surface.Piazza, Stone, 0, 6, 15);
        // The path covers z from -40 to -8 and so overlaps the round square, whose edge is at 6 -
        // 15 = -9.
        site.Patch(Surface.Slabs, Stone, 0, -24, 7, 32, 2);
        site.Gulls(0, 38, 6);
        site.AroundBlock(side =>
        {
            if (side == 2)
                Street(site, side);
        });

        using (site.At(0, 6))
            ClockTower(site);
        foreach (var side in new[] { -1, 1 })
        {
            site.Lamp(side * 4.6f, -30);
            site.FlowerBed(side * 8, -32, 4, 6);
            site.CafeTable(side * 12, 19, Awnings[0]);
            site.CafeTable(side * 16, 21, Awnings[0]);
            using (site.At(side * 11, -21))
                Stall(site);
        }

        foreach (var z in Spread(45, 5).Select(z => z - 8))
        {
            foreach (var side in new[] { -1, 1 })
            {
                using (site.At(side * 21, z, side * 90))
                    Stall(site);
                site.Plant(Trees.Oak, side * 33, z, 1.15f);
                // Runs from the side wall of the clock tower, at x = 4 and z = 6, down to the
                // stall; moving the tower means moving this end too.
                site.Bunting(new(side * 4, 12, 6), new(side * 22.3f, 3.2f, z), 0.8f);
            }
        }
    }

    /// <summary>Bunting in a zigzag to the houses across the street.</summary>
    static void Festoon(Site site)
    {
        // Across is the opposite house front, as far beyond the middle of the street as Here is
        // before it: the two average to -Frontage.
        const float Here = StreetGrid.BlockHalf - Building, Across = -2 * StreetGrid.Frontage - Here;
        foreach (var x in new[] { -22f, 22 })
        {
            site.Bunting(new(x - 12, 10, Here), new(x, 10, Across), 1.6f);
            site.Bunting(new(x + 12, 10, Here), new(x, 10, Across), 1.6f);
        }
    }

    static void Washing(Site site, float z)
    {
        var y = site.Dice.Range(6f, 9);
        site.Near.Paint(Iron).Ledge(0, y, z, 2 * AlleyHalf, 0.03f, 0.03f);
        foreach (var x in Spread(5, 5))
        {
            var drop = site.Dice.Range(0.5f, 1.1f);
            // Set down by its own length, so the top of each piece is at the line whatever its
            // drop.
            site.Near.Paint(site.Dice.Pick(Pastels)).Ledge(x, y - drop, z, 0.7f, drop, 0.02f);
        }
    }

    static void Stall(Site site)
    {
        site.Mass(site.Body, Palette.Wood, 0, 0, 0, 4.4f, 0.85f, 1.6f);
        site.Near.Paint(Palette.Wood)
            .BothSides(() => site.Near.Block(2.3f, 0, 1.3f, 0.1f, 3.1f, 0.1f).Block(2.3f, 0, -1.3f, 0.1f, 2.55f, 0.1f));
        foreach (var side in new[] { -1, 1 })
        {
            // Repeats the posts drawn above with the same places and heights; keep the two in
            // step.
            site.Solid(side * 2.3f, 0, 1.3f, 0.1f, 3.1f, 0.1f);
            site.Solid(side * 2.3f, 0, -1.3f, 0.1f, 2.55f, 0.1f);
        }

        foreach (var x in Spread(4.2f, 5))
            site.Near.Paint(site.Dice.Pick(Blossoms[1], Blossoms[4], SignalRed, Lawn))
                .Taper(new(x, 0.85f, 0), new(0.72f, 1.3f), new(0.4f, 0.9f), 0.25f);
        // The back posts are 3.1 high and the front ones 2.55, so the awning slopes to the front,
        // where its depth of 2.9 takes it from z = 1.4 to -1.5.
        using (site.At(0, 1.4f))
            Joiner.Awning(site, 0, 3.15f, 5, site.Dice.Pick(Awnings), 2.9f);
        site.Prop(PropKind.Crate, 3.2f, 1);
    }

    static void ClockTower(Site site)
    {
        const float Side = 8, Shaft = 30, Belfry = 7;
        site.Mass(site.Body, Stone, 0, 0, 0, Side + 0.6f, 5, Side + 0.6f);
        site.Mass(site.Brick, Bricks[1], 0, 5, 0, Side, Shaft + Belfry - 5, Side);
        foreach (var y in new[] { 13, 21, Shaft, Shaft + Belfry - 0.4f })
            site.Body.Paint(Stone).Ledge(0, y, 0, Side + 0.8f, 0.5f, Side + 0.8f);

        site.AroundWalls(Side, Side, (_, _) =>
        {
            // Each wall draws one corner pier, so four walls give all four corners.
            site.Body.Paint(Stone).Block(Side / 2 - 0.3f, 5, 0.3f, 1, Shaft + Belfry - 5, 1);
            // The door is at -0.38 because the tower's base stands 0.3 out from the shaft; the
            // windows higher up need only -0.08.
            site.Body.Paint(Palette.Wood).Arch(0, 0, -0.38f, 2.2f, 3.6f)
                .Paint(Window).Arch(0, 8, -0.08f, 1, 3).Arch(0, 16, -0.08f, 1, 3);
            site.Body.Paint(Palette.Charcoal).Arch(-1.5f, Shaft + 1.2f, -0.08f, 1.8f, 4.4f)
                .Arch(1.5f, Shaft + 1.2f, -0.08f, 1.8f, 4.4f);
            // Rim, dial and hands lie at -0.1, -0.2 and -0.3, each in front of the last.
            site.Body.Paint(Iron).Roundel(0, 25.8f, -0.1f, 2.9f, 20)
                .Paint(Palette.OffWhite, new(0, 0.3f)).Roundel(0, 25.8f, -0.2f, 2.6f, 20);
            site.Body.Paint(Iron).Front(0, 25.6f, -0.3f, 0.24f, 2.4f)
                .Beam(new(0, 25.8f, -0.3f), new(0.8f, 24.4f, -0.3f), 0.05f, 0.3f);
        });
        site.Hull(
            site.Shingles, Verdigris, mesh => mesh.Taper(new(0, Shaft + Belfry, 0), new(Side + 0.6f), new(0.2f), 11));
        // The spire ends at 37 + 11 = 48, so a foot at 47.5 is sunk half a metre into its tip.
        site.Flag(0, 0, SignalRed, 4, Shaft + Belfry + 10.5f);
    }
}
