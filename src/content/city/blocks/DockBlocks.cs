/*
 * Builds the working blocks behind the harbour: warehouses, container rows, tanks, a fighting yard
 * and a garage. The first three begin with Apron, which paves the block and marks the lane, and
 * then keep their larger pieces off that strip. Repeated edges are built by a callback from
 * AroundBlock, where z counts inward from the edge. The garage instead opens one frame per
 * building and hands two of them to private helpers.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The harbour's hinterland. Each block has a lane from west to east through its middle.</summary>
public static class DockBlocks
{
    public static void Warehouses(Site site)
    {
        Apron(site);
        site.Driveways.Add(site.PlaceAt(24, 3.5f, 90));
        site.AroundBlock(side =>
        {
            // The odd sides are where the lane meets the edge of the block, so only the even ones
            // are built on.
            if (side % 2 == 1)
                return;

            // Moves the gap between the two warehouses off centre. A split of 2 gives one from -37
            // to -1 and one from 5 to 37, always 6 apart, and even a split of 8 leaves the
            // narrower one 26 wide.
            var split = site.Dice.Range(-8f, 8);
            foreach (var (from, to) in new[] { (-37f, split - 3), (split + 3, 37f) })
            {
                var depth = site.Dice.Range(22f, 27);
                using (site.At((from + to) / 2, 4 + depth / 2))
                    Industrial.Warehouse(site, to - from, depth, site.Dice.Range(9.5f, 14));
                // The rear wall stands at 4 + depth, so this row begins about 1.5 behind it, while
                // the last cargo of the loop goes in front at 2.3.
                Industrial.Clutter(site, (from + to) / 2, 5.5f + depth);
                site.Stand(YardModels.Trailer, (from + to) / 2 - 8, 5.6f + depth);
                site.Cargo((from + to) / 2 + 8, 5.5f + depth);
                site.Cargo((from + to) / 2 + site.Dice.Range(-9f, 9), 2.3f);
            }
        });
    }

    public static void Containers(Site site)
    {
        Apron(site);
        foreach (var x in Spread(72, 5))
        {
            // The rows come in pairs 2.7 apart with 6.8 between pairs, which leaves aisles to walk
            // through. The far side repeats them at -z with a lower limit on the stack height.
            foreach (var z in new[] { 11.5f, 14.2f, 21, 23.7f, 30.5f, 33.2f })
            {
                Industrial.Stack(site, x, z, site.Dice.Range(0, 5));
                Industrial.Stack(site, x, -z, site.Dice.Range(0, 4));
            }
        }

        // Five columns over 72 are 14.4 apart, and 21.6 is one and a half of those steps, so the
        // crane is centred between two columns on either side.
        using (site.At(site.Dice.Pick(-21.6f, 21.6f), 0))
            Industrial.Crane(site, Ochre, 17, 19, -30, 30);
        Industrial.Clutter(site, 0, 8.5f);
        site.Floodlight(38, 8);
        site.Floodlight(-38, -8);
    }

    public static void TankFarm(Site site)
    {
        Apron(site);
        // The test on x picks out the tank at (0, 26), which takes size 8 where the others have
        // 12.
        foreach (var (x, z) in new[] { (-23f, -23f), (23, -23), (-23, 23), (0, 26) })
            Industrial.StorageTank(site, x, z, x == 0 ? 8 : 12, site.Dice.Range(10f, 16));
        // Despite its name, z is the sideways offset of a pipe and goes into the x of its points.
        // The pipes climb at z -30, bend at 6 and run level at 6.5, high enough to cross the lane.
        foreach (var z in new[] { -0.6f, 0.6f })
        {
            Vector3[] run = [new(z, 0, -30), new(z, 6, -30), new(z, 6.5f, -28), new(z, 6.5f, 19)];
            site.Body.Paint(z < 0 ? Ochre : Palette.Steel, Finish.Satin).Tube(run, 0.35f);
        }

        foreach (var x in new[] { 20f, 29 })
        {
            site.Drum(Palette.Brick, x, 0, 24, 2.6f, 42, 10, 1.5f);
            // The chimney has narrowed to about 1.74 at height 33, so a band of 1.85 stands just
            // proud of the brick.
            site.Body.Paint(Palette.OffWhite).Post(x, 33, 24, 1.85f, 3.5f, 10, 1.75f)
                .Paint(Iron).Post(x, 41.5f, 24, 1.7f, 0.8f, 10);
        }

        Industrial.Clutter(site, 6, -20);
        site.Stand(YardModels.Pipes, 12, 36);
        site.Stand(YardModels.Trailer, -24, 8);
        site.Floodlight(36, 8);
    }

    /// <summary>An empty yard between walls of containers, where gangs come to fight.</summary>
    public static void FreightYard(Site site)
    {
        site.Pave(Surface.Yard, Concrete.Shaded(0.9f));
        site.Ring(Ochre, 12, 0.5f);
        site.Ring(SignalRed, 3, 0.5f);
        site.AroundBlock(_ =>
        {
            // The inner stacks are fixed at two because the beam and the sign between them hang at
            // set heights, 5.2 and 5.6. The outer ones carry nothing and may vary.
            foreach (var x in new[] { -26.5f, -13, 13, 26.5f })
                Industrial.Stack(site, x, 4, Math.Abs(x) < 20 ? 2 : site.Dice.Range(1, 4));
            site.Body.Paint(Iron).Ledge(0, 5.2f, 3, 16, 0.4f, 0.4f);
            site.Board(Signage.FreightYard, 0, 5.6f, 2.9f, 9);
            site.Floodlight(36, 4);
            site.Cargo(-20, 7);
            site.Stripe(Ochre, 0, 9.5f, 61, 0.25f);
            Industrial.Clutter(site, 20, 7);
        });
    }

    public static void Garage(Site site)
    {
        site.Pave(Surface.Yard, Concrete);
        using (site.At(-16, 8))
            Workshop(site);
        using (site.At(20, -18))
            FillingStation(site);
        using (site.At(21, 22, 180))
            Industrial.Warehouse(site, 30, 26, 10);

        // This drive spans z -40 to -2 and so ends at the workshop's front, which lies 10 before
        // its centre at 8.
        site.Patch(Surface.Asphalt, Tarmac, -16, -21, 14, 38);
        // No walls stand here: the wall frames serve to draw four stripes as a box of 8 by 10.
        using (site.At(-16, -14))
            site.AroundWalls(8, 10, (_, length) => site.Stripe(Ochre, 0, 0, length, 0.25f, 2));
        site.PaintBays(-32, -8, 3, 3, 6, Palette.OffWhite);
        site.PaintBays(-2, -8, 3, 3, 6, Palette.OffWhite);
        DowntownBlocks.Planter(site, 0, -34, 13, 4, 0.35f, Trees.Palm);
        DowntownBlocks.Planter(site, -33, -34, 8, 4, 0.35f, Trees.Palm);
        site.Stand(YardModels.Trailer, -20, 28);
        site.Cargo(-8, 22);
        site.Cargo(-30, 21);
        foreach (var z in Spread(12, 3))
            site.Prop(PropKind.Cone, -25, z - 20);
    }

    static void Apron(Site site)
    {
        site.Pave(Surface.Yard, Concrete);
        site.Patch(Surface.Asphalt, Tarmac.Shaded(1.2f), 0, 0, 80, 11);
        // The lane is 11 wide, so lines at 5 lie half a unit inside its edges.
        foreach (var z in new[] { -5, 5 })
            site.Stripe(Ochre, 0, z, 78, 0.2f, 2);
    }

    static void Workshop(Site site)
    {
        site.Mass(site.Brick, Bricks[0], 0, 0, 0, 32, 7.5f, 20);
        site.Body.Paint(Ochre).Ledge(0, 5, 0, 32.3f, 0.5f, 20.3f);
        site.AroundWalls(32, 20, (wall, length) =>
        {
            // Wall 0 is the front, which the roller doors below fill, so it gets no windows.
            if (wall != 0)
                Joiner.Rows(site, length, 2.2f, 1, bay: 4.5f, width: 2.6f);
        });
        using (site.At(0, -10))
        {
            foreach (var x in Spread(27, 3))
                Joiner.RollerDoor(site, x, 6.5f, 4.4f, x == 0 ? Ochre : Palette.Steel);
        }

        // Whole-number division picks the pile and the remainder the level, making one pile of
        // four and one of three. Tyre 5 goes to pile 1, level 1, at x 15.3 and height 0.41.
        for (int tyre = 0; tyre < 7; tyre++)
            site.Near.Paint(Palette.Charcoal)
                .Torus(new(14.2f + tyre / 4 * 1.1f, 0.14f + tyre % 4 * 0.27f, -11), 0.36f, 0.15f, 8, 4);

        using var roof = site.At(0, 0, up: 7.5f);
        Roofs.Flat(site, 32, 20, Stone);
        Roofs.Billboard(site, Signage.Garage, -9, 16);
        // Furnishing 12 of the roof's 20 keeps the front edge free for the billboard at -9.
        Roofs.Furnish(site, 32, 12, 0.4f);
    }

    static void FillingStation(Site site)
    {
        // The canopy's underside is at 5, the height of the pillars below, so change the two
        // together.
        site.Mass(site.Body, Palette.OffWhite, 0, 5, 0, 22, 1.3f, 12);
        site.Body.Paint(SignalRed, Finish.Paint).Ledge(0, 5.3f, 0, 22.2f, 0.7f, 12.2f);
        site.Board(Signage.Fuel, 0, 5, -6.3f, 7);
        foreach (var x in new[] { -6f, 6 })
        {
            site.Mass(site.Body, Palette.OffWhite, x, 0, 0, 0.5f, 5, 0.5f);
            site.Near.Paint(Stone).Block(x, 0, 0, 1.4f, 0.12f, 6);
            foreach (var z in new[] { -1.8f, 1.8f })
            {
                site.Mass(site.Near, SignalRed, x, 0, z, 0.6f, 1.7f, 0.9f, Finish.Paint);
                site.Near.Paint(LampLight, Finish.Lamp).Ledge(x, 1.15f, z, 0.64f, 0.35f, 0.6f);
            }
        }

        using (site.At(0, 15))
            DowntownBlocks.Kiosk(site, Signage.Fuel);
    }
}
