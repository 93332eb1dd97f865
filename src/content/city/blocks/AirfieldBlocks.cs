/*
 * Furnishes three blocks of the airfield: the large hangars, the terminal and the army's yard.
 * Each public method paves its site first and then places buildings and furniture in metres from
 * the middle of the block. The private methods draw round their own origin, so callers open a
 * frame with site.At to move or turn them, and its using scope decides what is placed from there.
 * Some spots are shared with Places, which holds the same offsets for players and vehicles.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>Hangars, the terminal with its helipad, and the army's yard. The runway lies to the north.</summary>
public static class AirfieldBlocks
{
    public static void Hangars(Site site)
    {
        site.Pave(Surface.Yard, Concrete);
        foreach (var x in new[] { -19f, 19 })
        {
            site.Stripe(Ochre, x, 20, 0.3f, 38);
            // A hangar's doors face -z, so the half turn points them north at the painted lines.
            // Each one covers z from -34 to 0, and the lines begin at 1.
            using (site.At(x, -17, 180))
                Hangar(site, 32, 34, 12, x < 0 ? Sheeting[0] : Sheeting[3]);
        }

        Industrial.Clutter(site, 33, 4);
        site.Cargo(0, 4);
        site.Cargo(-34, 4);
        site.Floodlight(0, 12);
        site.Stand(YardModels.Trailer, 33, 22, 90);
    }

    public static void Terminal(Site site)
    {
        site.Pave(Surface.Yard, Concrete);
        // Reaches from z -40 to -20, where the terminal's front wall stands.
        site.Patch(Surface.Slabs, Pavement, 0, -30, 80, 20);
        DowntownBlocks.Planter(site, -22, -33, 22, 5, 0.4f, Trees.Cypress);
        site.Stand(StreetModels.BusShelter, 13, -35);
        site.Floodlight(4, 34);
        site.Cargo(6, 2);
        // Places.Helipad uses the same offset, so move both together.
        using (site.At(-20, 20))
            Helipad(site);
        using (site.At(24, 16))
            ControlTower(site);

        // Lasts to the end of the method: everything below is measured from the building's middle,
        // not the block's. Add things for the rest of the block above this line.
        using var frame = site.At(-8, -12);
        site.Mass(site.Body, Palette.OffWhite, 0, 0, 0, 50, 7, 16);
        site.AroundWalls(50, 16, (wall, length) =>
        {
            Joiner.Glazed(site, 0, 0.3f, length - 3, 5.6f, Palette.OffWhite, 2.4f);
            if (wall % 2 == 1)
                return;

            // Two doors 1.5 m apart make one entrance centred on 8, under the sign at 8.
            Joiner.Door(site, 7.25f, Navy);
            Joiner.Door(site, 8.75f, Navy);
            site.Board(Signage.FlyAlbatross, 8, 3, -0.3f, 6);
            foreach (var x in Spread(length, 6))
            {
                site.Stand(StreetModels.PotPlant, x, -0.7f, scale: 1.4f);
                site.Prop(PropKind.Bench, x - 2, -0.6f);
            }
        });
        // The roof's outline, as depth and height, drawn out to 54 m. Its underside lies on the
        // walls at 7 m and rises to 8.6 at the front lip, 4 m beyond the wall.
        site.Hull(site.Body, Navy, mesh => mesh.Slab([new(-12, 8.6f), new(-12, 9), new(10, 7.5f), new(10, 7), new(-6, 7)], 54),
            Finish.Satin);
        site.Board(Signage.Airfield, 0, 9.1f, -11.5f, 20);
    }

    /// <summary>
    /// Places.ArmyYard stands at 0, -6 and promises 14 m clear on every side, so keep x from -14 to
    /// 14 and z from -20 to 8 empty.
    /// </summary>
    public static void ArmyYard(Site site)
    {
        site.Pave(Surface.Sand, Color.Hex(0xBFAE88));
        site.Patch(Surface.Yard, Concrete.Shaded(0.85f), 0, -14, 62, 44);
        site.AroundBlock(side =>
        {
            if (side == 0)
                Gate(site);
            else
                site.Fence(-38, 38, 2);

            // Runs in each side's own frame, so every side of the fence gets a tower near its end.
            using (site.At(34, 6))
                WatchTower(site);
        });

        foreach (var x in Spread(57, 3))
        {
            using (site.At(x, 23))
                Hangar(site, 15, 20, 6.5f, Olive);
            // The door is 0.62 * 15 = 9.3 m wide, so 6 m off centre leaves the way in free.
            Industrial.Clutter(site, x + 6, 11);
        }

        site.Flag(-10, -32, Olive, 12);
        site.Stand(YardModels.Tent, -30, 4);
        site.Stand(YardModels.Tent, -30, -3);
        site.Stand(YardModels.Pallets, -22, 8);
        site.Floodlight(30, 8);
        foreach (var side in new[] { -1, 1 })
        {
            site.Stand(YardModels.Sandbags, side * 15, -34);
            // The bays lie under the tanks and mechs of Places.Parking, which are parked at x -22
            // and 22.
            site.PaintBays(side * 22, -21, 1, 12, 10, Ochre);
        }
    }

    /// <summary>A barrel roof with its doors to -z.</summary>
    static void Hangar(Site site, float width, float depth, float height, Color sheeting)
    {
        // Eleven points from 0 to 180 degrees. The power of 0.7 makes the sides steeper: at 18
        // degrees the roof is at 0.44 of its height instead of 0.31. Abs is needed because the
        // sine of 180 degrees can round to just below zero, and a fractional power of that is not
        // a number.
        Vector2[] arch = [.. Enumerable.Range(0, 11)
            .Select(i => new Vector2(width / 2 * Calc.Cos(18 * i), height * MathF.Pow(Math.Abs(Calc.Sin(18 * i)), 0.7f)))];
        Vector3[] Rib(float z, float grow) => [.. arch.Select(point => new Vector3(point * grow, z))];
        site.Hull(site.Ribbed, sheeting, mesh => mesh.Loft([Rib(-depth / 2, 1), Rib(depth / 2, 1)]), Finish.Satin);
        // Small enough to stay under the arch, which is still at 0.7 of its height where the box's
        // sides stand, 0.4 of the width from the middle.
        site.Solid(0, 0, 0, width * 0.8f, height * 0.5f, depth - 0.2f, sheeting);
        foreach (var z in new[] { -depth / 2 + 0.1f, 0, depth / 2 - 0.6f })
            site.Body.Paint(sheeting.Shaded(1.3f)).Loft([Rib(z, 1.025f), Rib(z + 0.5f, 1.025f)]);

        site.AroundWalls(width, depth, (wall, _) =>
        {
            // Wall 0 is the front. The door ends at 0.62 of the height and the window above it
            // starts at 0.7, so they never meet.
            if (wall == 0)
                Joiner.RollerDoor(site, 0, width * 0.62f, height * 0.62f, sheeting.Shaded(1.25f));
            if (wall % 2 == 0)
                Joiner.Glazed(site, 0, height * 0.7f, width * 0.4f, height * 0.13f, Palette.OffWhite, 1.4f);
        });
    }

    static void Helipad(Site site)
    {
        site.Disc(Surface.Asphalt, Tarmac, 0, 0, 13);
        site.Ring(Ochre, 10.6f, 0.8f, 2);
        site.Stripe(Palette.OffWhite, -2.6f, 0, 1.1f, 9, 2);
        site.Stripe(Palette.OffWhite, 2.6f, 0, 1.1f, 9, 2);
        // The bar of the H is 4.1 m long, just the gap between the inner edges of its two legs.
        site.Stripe(Palette.OffWhite, 0, 0, 4.1f, 1.1f, 2);
        foreach (var lamp in Outlines.Circle(12.4f, 12))
            site.Near.Paint(Color.Hex(0x6CF09A), Finish.Lamp).Block(lamp.X, 0, lamp.Y, 0.25f, 0.16f, 0.25f);
    }

    static void ControlTower(Site site)
    {
        // The parts are stacked, each starting where the last one ends: 24, 26, 29.4 and 30 m.
        // Change one height and everything above must move with it.
        site.Drum(Palette.OffWhite, 0, 0, 0, 3.6f, 24, 8, 2.6f);
        site.Body.Paint(SignalRed).Post(0, 15, 0, 3.1f, 3, 8, 3);
        site.Drum(Palette.OffWhite, 0, 24, 0, 2.6f, 2, 8, 5.5f);
        site.Hull(site.Body, Palette.TealGlass,
            mesh => mesh.Lathe(new(0, 26, 0), [new(5, 0), new(6, 3.4f)], 8, smooth: false), Finish.Glass);
        site.Drum(SignalRed, 0, 29.4f, 0, 6.4f, 0.6f, 8);
        // A mesh of its own because it turns, built round its foot so that it spins about its
        // post.
        site.Spin(
            MeshBuilder.Make(
                "Radar", mesh => mesh.Paint(Iron).Post(0, 0, 0, 0.2f, 2).Paint(Palette.OffWhite).Ledge(0, 2, 0, 5, 1.1f, 0.3f)),
            new(0, 30, 0),
            Vector3.Up * 70);
    }

    static void Gate(Site site)
    {
        site.Fence(-38, -7, 2);
        site.Fence(7, 38, 2);
        site.Board(Signage.KeepOut, -13, 1, 1.7f, 6);
        site.Board(Signage.KeepOut, 13, 1, 1.7f, 6);
        site.Mass(site.Body, Olive, 9.5f, 0, 5, 3, 3, 3);
        site.Body.Paint(Window, Finish.Glass).Ledge(9.5f, 1.4f, 5, 3.1f, 1, 2.2f).Paint(Iron).Ledge(9.5f, 3, 5, 3.8f, 0.2f, 3.8f);
        // The barrier stands open: each band starts where the last one ended, rising from 1 to 7 m
        // and leaning over the 14 m gap in the fence.
        for (int band = 0; band < 6; band++)
            site.Near.Paint(band % 2 == 0 ? SignalRed : Palette.OffWhite)
                .Beam(new(7 - band * 0.3f, 1 + band, 2), new(6.7f - band * 0.3f, 2 + band, 2), 0.16f);
    }

    static void WatchTower(Site site)
    {
        foreach (var foot in Outlines.Rectangle(new(2.8f)))
        {
            site.Mass(site.Body, Olive.Shaded(0.8f), foot.X, 0, foot.Y, 0.25f, 10.4f, 0.25f);
            // Braces run from each foot to the next corner at the platform's height. Swapping the
            // coordinates and negating one is a quarter turn, which lands on a corner only while
            // the base is square.
            site.Near.Paint(Olive.Shaded(0.8f)).Beam(foot.AtHeight(0), new(-foot.Y, 7, foot.X), 0.12f);
        }

        site.Mass(site.Body, Olive, 0, 7, 0, 3.8f, 1.2f, 3.8f);
        site.Body.Paint(Iron).Taper(new(0, 10.4f, 0), new(4.6f), new(0.2f), 1.2f);
    }
}
