/*
 * Builds one stretch of quay per grid cell, and the boats beside it. In the quay's frame z runs
 * from the land to the water: the yard fills 0 to Edge, and whatever lies beyond Edge is in the
 * harbour. Quay draws what all stretches share, then chooses by the cell's row between a berth, a
 * ship, a mole and a slipway. Deck gives the hull outline from which both Sailboat and Ship are
 * lofted. Frames opened with At nest, so the helpers depend on the frame that is open when they
 * are called.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Ground;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The quay with its cranes, slipways and ship, in the frame of the <see cref="Waterfront"/>; +x is south.</summary>
public static class Harbour
{
    const float Length = StreetGrid.Spacing, Edge = Waterfront.Depth;

    public static void Quay(Site site)
    {
        site.Patch(Surface.Yard, Concrete, 0, Edge / 2, Length, Edge, 0);
        site.Stripe(Ochre, 0, Edge - 0.4f, Length, 0.5f);
        // Starts at the harbour bed, which must be below zero, and ends at -0.01 whatever the
        // bed's depth, so that its top does not share a plane with the yard at zero.
        site.Brick.Paint(DarkStone).Block(0, Island.HarbourBed, Edge, Length, -Island.HarbourBed - 0.01f, 0.8f);
        foreach (var x in Spread(Length, 6))
        {
            site.Near.Paint(Iron)
                .Lathe(new(x, 0, Edge - 1.3f), [new(0.3f, 0), new(0.22f, 0.45f), new(0.4f, 0.6f), new(0, 0.7f)], 6);
            // The fender reaches from -3.6 to -0.6, and stands out past the wall, whose outer face
            // is at Edge + 0.4.
            site.Near.Paint(Palette.Charcoal).Post(x, -3.6f, Edge + 0.6f, 0.45f, 3);
        }

        Industrial.Clutter(site, 20, 8);
        site.Cargo(-20, 6);
        site.Cargo(32, 6);
        site.Stand(YardModels.Trailer, -2, 5);
        site.PaintBays(0, 5, 5, 14, 5, Ochre);
        site.Floodlight(40, 3);
        site.Gulls(0, 22, Edge + 10);
        // Row 1 has cranes and the ship, row -2 cranes alone, and the two end rows a mole; other
        // rows fall to the default with its stacks of containers.
        switch (site.Cell.Row)
        {
            case 1:
                Berth(site);
                using (site.At(0, Edge + 14, up: Places.SeaLevel))
                    Ship(site);
                break;
            case -2:
                Berth(site);
                break;
            case 3 or -3:
                // The sign is turned because +x is south: row 3 puts its mole at negative x and
                // row -3 at positive x, as long as QuayHalf exceeds 300.
                Mole(site, -Math.Sign(site.Cell.Row) * (Island.QuayHalf - 300));
                Slipway(site);
                break;
            default:
                Slipway(site);
                foreach (var x in new[] { -30f, -16, 26 })
                {
                    Industrial.Stack(site, x, 20, site.Dice.Range(1, 4));
                    Industrial.Stack(site, x, 22.7f, site.Dice.Range(1, 3));
                }

                break;
        }
    }

    public static void Sailboat(Site site, float x, float z)
    {
        using var frame = site.At(x, z, site.Dice.Range(-20f, 20), Places.SeaLevel);
        site.Hull(site.Body, Palette.OffWhite, mesh => mesh.Loft([Deck(2, 6.5f, -0.5f), Deck(3, 9, 0.9f)]), Finish.Paint);
        // The deck is at 0.96, a little above the hull's rim at 0.9, so the two surfaces do not
        // coincide.
        site.Body.Paint(Boards).PolygonFacing(Vector3.Up, Deck(2.6f, 8.2f, 0.96f)).Block(0, 0.9f, 0.6f, 0.14f, 10, 0.14f);
        // The mainsail ends at 0.5 and the foresail below starts at 0.8, on either side of the
        // mast at z = 0.6.
        site.Body.Paint(Palette.OffWhite).Block(0, 0.9f, -0.6f, 1.6f, 0.6f, 2.6f)
            .Slab([new(0.5f, 2.2f), new(-3.8f, 2.2f), new(0.5f, 10.6f)], 0.05f);
        site.Body.Paint(site.Dice.Pick(Awnings)).Slab([new(0.8f, 1.8f), new(4.2f, 1.3f), new(0.8f, 9.4f)], 0.05f);
    }

    /// <summary>The outline of a hull with its bow toward +z.</summary>
    static Vector3[] Deck(float beam, float length, float y)
    {
        Vector2[] starboard = [new(0.36f, -0.5f), new(0.5f, -0.4f), new(0.5f, 0.26f), new(0.3f, 0.42f)];
        // Four starboard points, the bow tip and the same four mirrored in reverse make one closed
        // loop of nine. Every outline thus has its points in the same order, which lets Loft join
        // two of them. Deck(3, 9, 0.9) begins at x = 1.08, z = -4.5 and has its bow at z = 4.5.
        Vector2[] outline =
            [.. starboard, new(0, 0.5f), .. Enumerable.Reverse(starboard).Select(point => point with { X = -point.X })];
        return [.. outline.Select(point => (point * new Vector2(beam, length)).AtHeight(y))];
    }

    static void Berth(Site site)
    {
        foreach (var z in new[] { 21f, 36 })
            site.Stripe(Iron, 0, z, Length, 0.3f);
        foreach (var x in new[] { -24f, 16 })
        {
            // The crane's span of 15 is the distance between the rails at 21 and 36, and 28.5 is
            // halfway; change these together.
            using (site.At(x, 28.5f))
                Industrial.Crane(site, site.Cell.Row > 0 ? SignalRed : Freight[1], 15, 30, -20, 42);
        }
    }

    /// <summary>A ramp along the wall, by which a swimmer gets back on land.</summary>
    static void Slipway(Site site)
    {
        const float Fall = 7, Run = 28, Width = 7;
        using var frame = site.At(0, Edge + Width / 2, 90);
        // Climbs from -7 to 0 between z = -14 and z = 14, where the block below continues level
        // with the quay up to z = 20.
        site.Ramp(Concrete, 0, -Fall, -Run / 2, Width, Fall, Run);
        site.Mass(site.Body, Concrete, 0, -Fall, Run / 2 + 3, Width, Fall, 6);
        // Follows the upper half of the slope only: at z = 0 the ramp is at half its fall, -3.5.
        site.Near.Paint(Ochre).Railing(new(-Width / 2, -Fall / 2, 0), new(-Width / 2, 0, Run / 2), 1, 2.5f, 0.1f);
    }

    /// <summary>A breakwater with a beacon, which closes the harbour at one end.</summary>
    static void Mole(Site site, float x)
    {
        const float Reach = 58;
        // The top is at -24 + 23.99 = -0.01, just under the concrete patch that covers it.
        site.Mass(site.Brick, DarkStone.Shaded(1.2f), x, -24, Edge + Reach / 2, 8, 23.99f, Reach);
        site.Patch(Surface.Yard, Concrete, x, Edge + Reach / 2, 8, Reach);
        site.Drum(x < 0 ? SignalRed : Joinery[0], x, 0, Edge + Reach - 4, 1.3f, 6, 8, 0.8f);
        site.Body.Paint(LampLight, Finish.Lamp).Post(x, 6, Edge + Reach - 4, 0.6f, 0.9f);
    }

    static void Ship(Site site)
    {
        const float Beam = 22, Long = 120, Freeboard = 8;
        using var alongside = site.At(0, 0, 90);
        site.Body.Paint(Rust).Loft([Deck(Beam - 3, Long - 10, -3), Deck(Beam - 1.6f, Long - 6, 1.5f)]);
        // The navy sides begin at 1 while the rust below goes up to 1.5, so the overlap leaves no
        // gap between the two.
        site.Hull(
            site.Body, Navy, mesh => mesh.Loft([Deck(Beam - 1.7f, Long - 6.2f, 1), Deck(Beam, Long, Freeboard)]), Finish.Satin);
        site.Body.Paint(Palette.OffWhite)
            .Loft([Deck(Beam + 0.1f, Long + 0.2f, Freeboard - 0.6f), Deck(Beam + 0.3f, Long + 0.6f, Freeboard + 0.03f)]);
        site.Body.Paint(Color.Hex(0x6F8F7A)).PolygonFacing(Vector3.Up, Deck(Beam - 1, Long - 2, Freeboard + 0.12f));
        site.Solid(0, 2, -6, Beam - 2, Freeboard - 2.1f, Long - 26, Navy);

        // From here heights count from the deck, as this frame stays open to the end of the method
        // and the stern's frame nests in it.
        using var deck = site.At(0, 0, up: Freeboard);
        using (site.At(0, 0, 90))
        {
            // Five places along the ship times six across give 30 stacks, each with its own
            // height.
            foreach (var (x, z) in Spread(68, 5).SelectMany(x => Spread(16.2f, 6).Select(z => (x, z))))
                Industrial.Stack(site, x - 2, z, site.Dice.Range(1, 5));
        }

        Roofs.Mast(site, 0, 50, 10);
        using var stern = site.At(0, -44);
        site.Mass(site.Body, Palette.OffWhite, 0, 0, 0, 17, 14, 12);
        site.AroundWalls(17, 12, (_, length) => Joiner.Rows(site, length, 2, 4, 3, 2.8f, 1.1f));
        site.Mass(site.Body, Palette.OffWhite, 0, 14, 1, 23, 3, 9);
        // The band is 0.2 wider than the bridge and its front is 0.1 further forward, so glass
        // shows in front and at the sides but stays inside at the back.
        site.Body.Paint(Window, Finish.Glass).Ledge(0, 15.2f, 1.6f, 23.2f, 1.1f, 8);
        site.Drum(SignalRed, 0, 14, -5, 2.2f, 8, 10);
        site.Body.Paint(Palette.Charcoal).Post(0, 21, -5, 2.3f, 1.3f, 10);
    }
}
