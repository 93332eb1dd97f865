/*
 * Builds three public blocks from plain boxes, with their fronts towards negative z. The hospital
 * and the police station share a pattern: Forecourt paves and furnishes the southern strip,
 * Offices raises a block and returns its height, and Entrance is then placed in a frame on the
 * front wall. The car park instead stacks slabs in a loop and hangs a DeckRamp beside each one.
 * Nested frames carry the positions, so a helper's coordinates count from whichever frame is open
 * when it is called.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The hospital, the police station and the car park; each has a forecourt to the south.</summary>
public static class CivicBlocks
{
    public static void Hospital(Site site)
    {
        var green = Signage.Hospital.Back;
        Forecourt(site, Pavement);
        using (site.At(0, 0))
        {
            Offices(site, 66, 28, 3, Palette.OffWhite, green);
            using var front = site.At(0, -14);
            Entrance(site, Signage.Hospital, 14);
        }

        using (site.At(0, 25))
        {
            var height = Offices(site, 40, 22, 11, Palette.OffWhite, green);
            // Puts a lit cross high on each wall. With 11 floors the height is 11 * 3.8 + 1 =
            // 42.8, the panel spans 36.8 to 44.8 and so tops the wall by 2, and both bars are
            // centred on 40.8. The bars lie at -0.7, in front of the panel's face at -0.6.
            site.AroundWalls(40, 22, (_, _) =>
            {
                site.Body.Paint(green, new(0, 0.5f)).Ledge(0, height - 6, -0.3f, 8, 8, 0.6f);
                site.Body.Paint(Palette.OffWhite, Finish.Lamp).Front(0, height - 5, -0.7f, 1.9f, 6)
                    .Front(0, height - 2.95f, -0.7f, 6, 1.9f);
            });
        }
    }

    public static void PoliceStation(Site site)
    {
        var blue = Signage.Police.Back;
        Forecourt(site, Concrete);
        using (site.At(0, -2))
        {
            Offices(site, 54, 24, 4, Stone, blue);
            using var front = site.At(0, -12);
            Entrance(site, Signage.Police, 12);
            foreach (var side in new[] { -1, 1 })
            {
                site.Mass(site.Body, Iron, side * 8, 0, -6, 0.2f, 3, 0.2f);
                site.Body.Paint(Color.Hex(0x4F8CFF), Finish.Lamp).Sphere(new(side * 8, 3.3f, -6), 0.4f, 8);
                site.Flag(side * 12, -5, blue, 11);
            }
        }

        // The half turn gives these two towers a front on the far street, behind the station.
        using (site.At(-20, 26, 180))
            Tower.AnyStyle(site).Build(30, 24, 14);
        using (site.At(20, 26, 180))
            Tower.AnyStyle(site).Build(30, 24, 17);
    }

    /// <summary>Open decks joined by ramps, with a jump on the top one.</summary>
    public static void CarPark(Site site)
    {
        const float Deck = 4.5f, Width = 52, Depth = 56;
        const int Decks = 3;
        site.Pave(Surface.Asphalt, Tarmac.Shaded(1.25f));
        // Skipping the stripes within 6 of the centre keeps the way in clear.
        foreach (var x in Spread(72, 12).Where(x => Math.Abs(x) > 6))
            site.Stripe(Palette.OffWhite, x, -33, 0.14f, 6);

        using var frame = site.At(0, 6);
        // Deck numbers start at 1 because y is a slab's top surface, 4.5 for the first, while the
        // ground serves as level 0. Freight is indexed by the same number, so it needs an entry
        // for each deck up to Decks.
        for (int deck = 1; deck <= Decks; deck++)
        {
            var y = deck * Deck;
            site.Mass(site.Body, Concrete, 0, y - 0.5f, 0, Width, 0.5f, Depth);
            foreach (var z in new[] { -Depth / 2, Depth / 2 })
                site.Mass(site.Body, Freight[deck], 0, y - 0.6f, z, Width + 0.2f, 1.5f, 0.4f);
            // Marks the deck and also the level beneath it, which is how the ground floor gets its
            // bays. The 0.02 lifts the paint clear of the concrete.
            foreach (var (x, z) in Spread(Width - 16, 12).SelectMany(x => new[] { (x, -8f), (x, 8f) }))
                site.Markings.Paint(Palette.OffWhite).Floor(x, y + 0.02f, z, 0.14f, 6).Floor(x, y - Deck + 0.02f, z, 0.14f, 6);
            foreach (var (x, z) in Spread(Width, 3).SelectMany(x => Spread(Depth, 4).Select(z => (x, z))))
                site.Near.Paint(LampLight, Finish.Lamp).Ledge(x, y - 0.58f, z, 4, 0.08f, 0.3f);

            // The ramps wind up the outside, on alternate sides.
            using (site.At(0, 0, deck % 2 * 180 + 180, y - Deck))
                DeckRamp(site, Width / 2 + 4, Deck, Depth);
        }

        foreach (var (x, z) in Spread(Width + 13, 4).SelectMany(x => Spread(Depth + 24, 3).Select(z => (x, z))))
        {
            // One pillar runs through the lower decks and stops at 13, the underside of the top
            // slab, so nothing sticks out where cars drive. The painted sleeves repeat at levels 0
            // to 2.
            site.Mass(site.Body, Stone, x, 0, z, 0.9f, Decks * Deck - 0.5f, 0.9f);
            for (int deck = 0; deck < Decks; deck++)
                site.Near.Paint(Ochre).Block(x, deck * Deck, z, 0.96f, 1.2f, 0.96f);
        }

        // The jump starts at z 14 and is 13 long, so it ends 1 short of the deck's edge at 28.
        site.Ramp(Ochre, 0, Decks * Deck, 14, 7, 2.6f, 13);
        site.Board(Signage.CarPark, 0, Deck + 1, -Depth / 2 - 0.4f, 14);
    }

    /// <summary>
    /// Expects a frame raised to the lower level. For a length of 56 the slope runs from z -17 to
    /// 17, with a landing of 11 at either end. A half turn of the frame swaps both side and
    /// direction, so the next ramp's foot lies at the end where this one arrives.
    /// </summary>
    static void DeckRamp(Site site, float x, float rise, float length)
    {
        const float Landing = 11, Width = 8;
        var (foot, head) = (Landing - length / 2, length / 2 - Landing);
        site.Hull(site.Body, DarkStone,
            mesh => mesh.Slab([new(foot, 0), new(foot, -0.4f), new(head, rise - 0.4f), new(head, rise)], Width, x));
        site.Mass(site.Body, Concrete, x, rise - 0.5f, head + Landing / 2, Width, 0.5f, Landing);
        site.Mass(site.Body, Concrete, x, -0.51f, foot - Landing / 2, Width, 0.5f, Landing);
        // Only the outer edge gets a rail, since the inner one must stay open to the deck.
        site.Near.Paint(Ochre).Railing(new(x + Width / 2, 0, foot), new(x + Width / 2, rise, head), 1, 3, 0.1f);
    }

    /// <summary>
    /// Keeps its furniture at z -16 and beyond, so callers set their front wall at about -14. The
    /// hedges leave the middle open for the entrance.
    /// </summary>
    static void Forecourt(Site site, Color paving)
    {
        site.Pave(Surface.Piazza, paving);
        site.Patch(Surface.Asphalt, Tarmac, 24, -31, 20, 18);
        site.PaintBays(22, -29, 3, 4.5f, 8, Palette.OffWhite);
        site.Hedgerow(22, -16, 16, 1.2f);
        site.Hedgerow(-22, -16, 16, 1.2f);
        site.FlowerBed(-10, -30, 3, 10);
        site.FlowerBed(10, -30, 3, 10);
        site.Prop(PropKind.Bench, -18, -18);
        site.Prop(PropKind.Bench, -24, -18);
        DowntownBlocks.Planter(site, -25, -29, 20, 9, 0.4f, Trees.Linden);
    }

    /// <summary>A plain block with a coloured band at each floor; returns its height.</summary>
    static float Offices(Site site, float width, float depth, int floors, Color walls, Color accent)
    {
        const float Storey = 3.8f;
        var height = floors * Storey + 1;
        site.Mass(site.Body, walls, 0, 0, 0, width, height, depth);
        site.Body.Paint(accent).Block(0, 0, 0, width + 0.1f, 0.9f, depth + 0.1f);
        site.AroundWalls(width, depth, (_, length) =>
        {
            Joiner.Rows(site, length, 1.4f, floors, Storey, 3.6f, 2.3f);
            // Starting at 1 leaves out the ground line, which has its own plinth band. Three
            // floors give bands at 3.8 and 7.6, and a single floor gives none.
            for (int floor = 1; floor < floors; floor++)
                site.Body.Paint(Color.Lerp(accent, walls, 0.35f)).Front(0, floor * Storey, -0.1f, length + 0.2f, 0.45f);
        });

        using var roof = site.At(0, 0, up: height);
        Roofs.Flat(site, width, depth, accent);
        Roofs.Furnish(site, width, depth, 0.3f);
        return height;
    }

    /// <summary>
    /// Expects the frame's origin on the front wall with negative z pointing outward. The second
    /// frame moves to the face of the coloured panel, 0.6 out, from which the doors, porch and sign
    /// are measured.
    /// </summary>
    static void Entrance(Site site, Sign sign, float width)
    {
        site.Mass(site.Body, sign.Back, 0, 0, -0.3f, width, 9, 0.6f);
        using var front = site.At(0, -0.6f);
        Joiner.Glazed(site, 0, 0, width - 2, 3.8f, Palette.OffWhite);
        Joiner.Door(site, -0.75f, Palette.Steel);
        Joiner.Door(site, 0.75f, Palette.Steel);
        Joiner.Porch(site, 0, width, 4.2f, 6, Palette.OffWhite);
        site.Board(sign, 0, 4.8f, -5.8f, width - 2);
    }
}
