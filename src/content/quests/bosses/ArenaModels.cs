/*
 * Models the two boss decks and lists the boxes that block movement on them. Barge and Rig are
 * each built on first use and then kept. Make lays the common floor and calls the deck's own
 * furnishing function, which draws through the helpers. Container, Tank and Derrick add their
 * solid box beside the drawing, so a change of size must be made in both places.
 */
namespace Content.Quests.Bosses;

/// <summary>The two decks out at sea on which the bosses are fought, each 52 m square with its top at height 0.</summary>
static class ArenaModels
{
    public const float Half = 26;

    static readonly Color Warning = Color.Hex(0xF2B01E);
    static readonly Color[] ContainerPaints = [Palette.Terracotta, Palette.TealGlass, Palette.Sage, Palette.Slate, Palette.Brick];

    /// <summary>A deck's shape, and the boxes on it that stop people and give cover.</summary>
    public sealed record Deck(Mesh Mesh, List<Bounds> Solids);

    /// <summary>A cargo barge walled with containers.</summary>
    public static Deck Barge => field ??= Make("Barge", Color.Hex(0x7C8794), (m, solids) =>
    {
        m.Paint(Palette.Brick, Finish.Satin).Taper(new(0, -6, 0), new(48, 48), new(56, 56), 5.4f);
        // The fixed seed repeats the same layout on each build. Every draw shifts those after it,
        // so an extra call changes later heights and colours, and with them the solids.
        var dice = new Dice(7);
        // Four places, -18.3, -6.1, 6.1 and 18.3, leave 0.2 m between containers 12 m long. The
        // limit of 19 leaves room for rounding.
        for (var along = -18.3f; along < 19; along += 12.2f)
        {
            foreach (var edge in new[] { -24.5f, 24.5f })
            {
                // The draw sets the height of the stack, built from the top down: a 2 puts one
                // container at 2.6 m, then one on the deck.
                for (var level = dice.Range(1, 3) - 1; level >= 0; level--)
                    Container(m, solids, new(along, level * 2.6f, edge), alongX: true, dice.Pick(ContainerPaints));
                // The factor moves these out to 25.48, so their inner side at 24.23 just about
                // meets the ends of the other rows at 24.3 instead of cutting a metre into them.
                Container(m, solids, new(edge * 1.04f, 0, along), alongX: false, dice.Pick(ContainerPaints));
            }
        }

        Container(m, solids, new(-12, 0, -3), alongX: false, Palette.TealGlass, length: 6);
        Container(m, solids, new(12, 0, 4), alongX: false, Palette.Terracotta, length: 6);
    });

    /// <summary>A drilling platform with tanks for cover and a derrick in one corner.</summary>
    public static Deck Rig => field ??= Make("Rig", Color.Hex(0x5F7F78), (m, solids) =>
    {
        // The legs end at -0.5, inside the floor slab, so no gap shows beneath the deck.
        foreach (var corner in Outlines.Rectangle(new(44)))
            m.Paint(Warning, Finish.Satin).Cylinder(corner.AtHeight(-12), corner.AtHeight(-0.5f), 2.2f, sides: 14);
        foreach (var spot in Outlines.Rectangle(new(22)))
            Tank(m, solids, spot.AtHeight(0));
        Railing(m);
        Derrick(m, solids, new(-21, 0, 21));
    });

    static Deck Make(string name, Color plate, Action<MeshBuilder, List<Bounds>> furnish)
    {
        // The Deck keeps this same list, which furnish fills while it draws.
        List<Bounds> solids = [];
        var mesh = MeshBuilder.Make(name, m =>
        {
            Floor(m, plate);
            furnish(m, solids);
        });
        return new Deck(mesh, solids);
    }

    static void Floor(MeshBuilder m, Color plate)
    {
        m.Paint(Palette.Charcoal).Box(new(0, -0.4f, 0), new(2 * Half + 3, 0.7f, 2 * Half + 3));
        // Plates of 3.94 m on a 4 m grid leave seams 6 cm wide, through which the dark slab shows
        // 5 cm lower. The shade depends only on the plate's place.
        for (var x = -24; x <= 24; x += 4)
        {
            for (var z = -24; z <= 24; z += 4)
                m.Paint(plate.Shaded(0.92f + 0.14f * Calc.Hash(x, z)), Finish.Satin)
                    .Box(new(x, -0.05f, z), new(3.94f, 0.1f, 3.94f), bottom: false);
        }

        m.Paint(Warning).Lathe(default, [new(8, 0), new(8, 0.02f), new(7.5f, 0.02f), new(7.5f, 0)],
            sides: 40, smooth: false, caps: false);
        foreach (var corner in Outlines.Rectangle(new(2 * Half)))
        {
            m.Paint(Palette.Steel, Finish.Satin).Cylinder(corner.AtHeight(0), corner.AtHeight(11), 0.22f, 0.14f);
            m.Paint(Palette.Sand, Finish.Lamp).BevelBox(corner.AtHeight(11.3f), new(1.2f, 0.6f, 1.2f), 0.15f);
        }
    }

    static void Container(MeshBuilder m, List<Bounds> solids, Vector3 foot, bool alongX, Color paint, float length = 12)
    {
        // Bounds cannot be turned, so the box swaps its sides for a container along X, while the
        // drawing below is rotated by 90 degrees.
        solids.Add(Bounds.Around(foot + Vector3.Up * 1.3f, alongX ? new(length, 2.6f, 2.5f) : new(2.5f, 2.6f, length)));
        using var placed = m.At(foot + Vector3.Up * 1.3f, new Vector3(0, alongX ? 90 : 0, 0));
        m.Paint(paint, Finish.Satin).BevelBox(default, new(2.4f, 2.6f, length), 0.06f).Paint(paint.Shaded(0.86f), Finish.Satin);
        // Ribs stand every 0.5 m, short of both ends: 23 on a length of 12 and 11 on a length of
        // 6. They stick out 5 cm on each side.
        for (var z = 0.5f - length / 2; z < length / 2; z += 0.5f)
            m.Box(new(0, 0, z), new(2.5f, 2.25f, 0.2f));
    }

    static void Tank(MeshBuilder m, List<Bounds> solids, Vector3 foot)
    {
        // A square box stands in for the round tank: its sides lie 1.4 m from the middle and its
        // corners almost 2 m, against a drawn radius of 1.6 m.
        solids.Add(Bounds.Around(foot + Vector3.Up * 2, new(2.8f, 4, 2.8f)));
        m.Paint(Palette.OffWhite, Finish.Paint)
            .Lathe(foot, [new(1.6f, 0), new(1.6f, 3.3f), new(1.1f, 3.85f), new(0, 4.1f)], sides: 16);
        m.Paint(Palette.Terracotta, Finish.Paint).Cylinder(foot + Vector3.Up * 2.2f, foot + Vector3.Up * 2.8f, 1.63f, sides: 16);
        m.Paint(Palette.Charcoal).Cylinder(foot, foot + Vector3.Up * 0.3f, 1.75f, sides: 16);
    }

    static void Railing(MeshBuilder m)
    {
        m.Paint(Warning, Finish.Satin);
        for (var side = 0; side < 4; side++)
        {
            using var turned = m.At(default, new Vector3(0, side * 90, 0));
            m.Beam(new(-Half, 1.2f, Half), new(Half, 1.2f, Half), 0.12f)
                .Beam(new(-Half, 0.6f, Half), new(Half, 0.6f, Half), 0.08f);
            // The post at the far corner is left out because the next side's first post stands
            // there.
            for (var x = -Half; x < Half; x += 2)
                m.Beam(new(x, 0, Half), new(x, 1.2f, Half), 0.1f);
        }
    }

    static void Derrick(MeshBuilder m, List<Bounds> solids, Vector3 foot)
    {
        // Only the base, 3 m high, is solid; the tower above it is just drawn.
        solids.Add(Bounds.Around(foot + Vector3.Up * 1.5f, new(7, 3, 7)));
        m.Paint(Palette.Slate, Finish.Satin).BevelBox(foot + Vector3.Up * 1.5f, new(7, 3, 7), 0.2f);
        for (var level = 0; level < 6; level++)
        {
            // Rings shrink as they rise: ring 0 is 6 m wide at 3 m, ring 6 is 1.2 m wide at 27 m.
            Vector3[] RingAt(int index) => Outlines.Rectangle(new(6 - index * 0.8f)).Level(foot + Vector3.Up * (3 + index * 4));

            var (low, high) = (RingAt(level), RingAt(level + 1));
            m.Paint(level % 2 == 0 ? Palette.Terracotta : Palette.OffWhite, Finish.Satin);
            // Each corner gets a leg, a diagonal and a bar along the upper ring. The remainder
            // joins corner 3 back to corner 0.
            for (var i = 0; i < 4; i++)
                m.Beam(low[i], high[i], 0.28f).Beam(low[i], high[(i + 1) % 4], 0.15f).Beam(high[i], high[(i + 1) % 4], 0.18f);
        }
    }
}
