/*
 * Builds the large pieces of docks and industrial plots. Warehouse follows the pattern of mass,
 * walls, then roof, and leaves its wall details to Joiner and its roof to Roofs or Sawtooth.
 * Stack, StorageTank and Clutter take a position within the frame, while Crane stands on the
 * origin and takes its boom's ends along z. The container sizes are shared, so that stacks and the
 * crane's spreader match.
 */
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>Warehouses, containers, tanks and cranes, each built around the frame's origin.</summary>
public static class Industrial
{
    public const float ContainerLength = 12, ContainerWidth = 2.5f, ContainerHeight = 2.6f;

    public static void Warehouse(Site site, float width, float depth, float height)
    {
        var isBrick = site.Dice.Chance(0.35f);
        var (walls, doors, firm) =
            (site.Dice.Pick(isBrick ? Bricks : Sheeting), site.Dice.Pick(Freight), site.NameFor(Trade.Freight));
        // The same flag picks palette and brush, so brick colours go on the brick surface and
        // sheeting colours on the ribbed one.
        site.Mass(isBrick ? site.Brick : site.Ribbed, walls, 0, 0, 0, width, height, depth);
        site.Body.Paint(Concrete).Block(0, 0, 0, width + 0.06f, 1.1f, depth + 0.06f);
        site.AroundWalls(width, depth, (wall, length) =>
        {
            foreach (var x in Bays(length - 2, 7))
            {
                // The windows hang 2.6 below the roof, so with a height under 7 they would reach
                // down over the 4.4 m doors.
                Joiner.Glazed(site, x, height - 2.6f, 4.6f, 1.5f, Palette.OffWhite, 1.1f);
                site.Near.Paint(Concrete).Block(x + 3.2f, 0, 0, 0.5f, height, 0.5f);
                // A bay on an even wall that gets no roller door has a second chance of a plain
                // one: 0.4 * 0.4 = 16 %, leaving 24 % blank. Odd walls skip the first draw
                // altogether.
                if (wall % 2 == 0 && site.Dice.Chance(0.6f))
                    Joiner.RollerDoor(site, x, 4.4f, 4.4f, doors);
                else if (site.Dice.Chance(0.4f))
                    Joiner.Door(site, x, doors);
            }

            site.Board(firm, 0, 4.9f, -0.4f, 9);
        });

        using var roof = site.At(0, 0, up: height);
        Roofs.Flat(site, width, depth, Concrete, 0.25f);
        if (site.Dice.Chance(0.5f))
            Sawtooth(site, width - 3, depth - 3, site.Dice.Pick(Sheeting));
        else
            Roofs.Furnish(site, width, depth, 0.35f);
    }

    /// <summary>Containers on top of each other, lengthwise along x.</summary>
    public static void Stack(Site site, float x, float z, int count, float up = 0)
    {
        for (int level = 0; level < count; level++)
        {
            var (color, y) = (site.Dice.Pick(Freight), up + level * ContainerHeight);
            site.Ribbed.Paint(color, Finish.Satin).Block(x, y, z, ContainerLength, ContainerHeight, ContainerWidth);
            site.Near.Paint(color.Shaded(0.7f)).Block(x, y, z, ContainerLength + 0.08f, 0.16f, ContainerWidth + 0.08f);
            // The end posts take the dark shade set on Near just above, so they must follow that
            // call.
            foreach (var end in new[] { -1, 1 })
                site.Near.Block(
                    x + end * (ContainerLength / 2 - 0.14f), y, z, 0.2f, ContainerHeight + 0.03f, ContainerWidth + 0.08f);
        }

        // One solid covers the whole pile, for example 7.8 m for three containers. An empty stack
        // must not leave a solid behind.
        if (count > 0)
            site.Solid(x, up, z, ContainerLength, count * ContainerHeight, ContainerWidth, site.Dice.Pick(Freight));
    }

    public static void StorageTank(Site site, float x, float z, float radius, float height)
    {
        site.Drum(Palette.OffWhite.Shaded(0.95f), x, 0, z, radius, height, 20);
        site.Drum(Palette.Steel, x, height, z, radius, 1.2f, 20, 1);
        // An open band 0.1 outside the wall, so that it does not share a surface with the drum.
        site.Body.Paint(site.Dice.Pick(SignalRed, Freight[1]))
            .Lathe(new(x, height * 0.7f, z), [new(radius + 0.1f, 0), new(radius + 0.1f, 1.3f)], 20, caps: false);
        site.Near.Paint(Ochre)
            .Railing(new(x - 0.4f, 0.2f, z - radius - 0.3f), new(x + 0.4f, 0.2f, z - radius - 0.3f), height + 0.8f, 0.8f, 0.1f);
        // Rungs 0.6 apart between the rails, in the ochre last set on Near.
        for (var y = 0.5f; y < height; y += 0.6f)
            site.Near.Front(x, y, z - radius - 0.3f, 0.8f, 0.07f);
    }

    /// <summary>
    /// A portal on four legs, whose boom runs along z from <paramref name="back"/> to <paramref name="reach"/>.
    /// </summary>
    public static void Crane(Site site, Color paint, float gauge, float height, float back, float reach)
    {
        const float Track = 7;
        foreach (var x in new[] { -Track, Track })
        {
            foreach (var z in new[] { -gauge / 2, gauge / 2 })
            {
                site.Mass(site.Body, paint, x, 0, z, 1.3f, height, 1.3f, Finish.Satin);
                site.Body.Paint(Iron).Block(x, 0, z, 3, 1, 1.5f).Paint(paint).Ledge(0, height - 1.4f, z, 2 * Track, 1.3f, 1.1f);
                // The four legs lean in to a single apex, which the stays below start from as
                // well; keep this point and apex equal.
                site.Body.Beam(new(x, height, z), new(0, height + 13, gauge * 0.2f), 0.6f);
            }

            site.Body.Ledge(x, height * 0.4f, 0, 1, 1, gauge)
                .Beam(new(x, height * 0.4f, -gauge / 2), new(x, height - 1, gauge / 2), 0.6f);
        }

        // The boom is placed by its centre and length, so back must be less than reach. From -15
        // to 35 gives a centre of 10 and a length of 50.
        site.Mass(site.Body, paint, 0, height, (back + reach) / 2, 4, 1.8f, reach - back, Finish.Satin);
        site.Mass(site.Body, Palette.OffWhite, 0, height + 1.8f, back + 5, 5.5f, 3.4f, 8);
        // The trolley is measured from the origin, not from the back end: a reach of 35 puts it at
        // 21. Cables, cab and spreader hang from this one value.
        var (apex, trolley) = (new Vector3(0, height + 13, gauge * 0.2f), reach * 0.6f);
        site.Body.Paint(Iron).Beam(apex, new(0, height + 1.8f, reach - 3), 0.25f).Beam(apex, new(0, height + 5, back + 3), 0.25f);
        site.Body.BothSides(() => site.Body.Beam(new(1.2f, height, trolley), new(4, height - 9, trolley), 0.12f));
        site.Body.Paint(Window, Finish.Glass).Ledge(0, height - 2.2f, trolley - 4, 2.4f, 2.2f, 2.6f);
        // As long as a container and lying along x, the way Stack lays them.
        site.Body.Paint(Ochre).Ledge(0, height - 9.4f, trolley, ContainerLength, 0.5f, 2.2f);
    }

    /// <summary>A few barrels and crates that can be knocked over.</summary>
    public static void Clutter(Site site, float x, float z)
    {
        foreach (var along in Spread(4.2f, 3))
            site.Prop(site.Dice.Pick(PropKind.Barrel, PropKind.Crate), x + along, z + site.Dice.Range(-0.3f, 0.3f));
    }

    static void Sawtooth(Site site, float width, float depth, Color sheeting)
    {
        // Whole teeth of at least 7 m that share the depth: 24 gives 3 teeth of 8 m. It takes a
        // depth of 7 to get the first tooth.
        int teeth = (int)(depth / 7);
        foreach (var z in Spread(depth, teeth))
        {
            var (near, far) = (z - depth / teeth / 2, z + depth / teeth / 2);
            // The profile is upright at the near edge and slopes down to the far one, so the glass
            // belongs on the near face, set 0.08 in front of it.
            site.Hull(site.Ribbed, sheeting, mesh => mesh.Slab([new(near, 0), new(far, 0), new(near, 2.8f)], width));
            site.Body.Paint(Glazing[4], Finish.Glass).Front(0, 0.9f, near - 0.08f, width - 1, 1.6f);
        }
    }
}
