/*
 * Builds an open cutting with a stair, a landing and a glass roof, sunk below the frame's origin.
 * Build calls Stair for the floor and steps, then walls both sides and the far end, and finishes
 * with the roof, the sign and the Totem. Everything hangs on the shared constants: z runs from
 * StairHead over StairFoot to Gates, and y from 0 down to -Depth.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>A covered stair down to a station. The frame is at its head, and it descends toward +z.</summary>
public static class MetroEntrance
{
    /// <summary>Depth of the landing, in metres; the sea lies just below it.</summary>
    public const float Depth = 3.6f;

    /// <summary>Distances from the frame's origin, in metres.</summary>
    public const float StairHead = 1, StairFoot = 9, Gates = 13;

    const float Width = 4;
    const int Steps = 20;

    static readonly Color Blue = Signage.Metro.Back;
    static readonly Color Tiling = Color.Hex(0xDCE8EA);

    public static void Build(Site site)
    {
        Stair(site);
        const float Middle = (StairHead + Gates) / 2, Length = Gates - StairHead;
        // The walls are 0.4 thick, so their inner faces lie at 1.95 and overlap the edges of the 4
        // m floor by 5 cm, leaving no gap.
        foreach (var x in new[] { -Width / 2 - 0.15f, Width / 2 + 0.15f })
        {
            site.Mass(site.Brick, Tiling, x, -Depth, Middle, 0.4f, Depth + 1, Length);
            site.Body.Paint(Blue, Finish.Paint).Ledge(x, 1, Middle, 0.5f, 0.12f, Length + 0.1f);
            // The extra 3.4 pushes the four posts outwards: over 15.4 m the last ones stand 5.775
            // from the middle, close to the ends of the 12 m wall.
            foreach (var z in Spread(Length + 3.4f, 4))
                site.Body.Block(x, 1, Middle + z, 0.16f, 2.3f, 0.16f);
        }

        site.Mass(site.Brick, Tiling, 0, -Depth, Gates + 0.15f, Width + 0.7f, Depth + 1, 0.4f);
        // Drawn 5 cm in front of the end wall, whose near face is at Gates - 0.05.
        site.Body.Paint(Palette.Charcoal).Arch(0, -Depth, Gates - 0.1f, 2.8f, 3);
        site.Body.Paint(Glazing[4], Finish.Glass);
        // Slab stretches its profile along x, so the brush is turned by 90 to run the roof along
        // the stair. Its foot at 3.3 is the top of the posts, 1 + 2.3.
        using (site.Body.At(new(0, 3.3f, Middle), new Vector3(0, 90, 0)))
            site.Body.Slab([new(-2.6f, 0), new(-1.4f, 0.7f), new(1.4f, 0.7f), new(2.6f, 0)], Length + 0.6f);
        site.Board(Signage.Metro, 0, 3.1f, StairHead - 0.5f, 4.8f);
        Totem(site, -3.4f, StairHead);
    }

    /// <summary>The steps are only drawn; what carries the player is a smooth slope through them.</summary>
    static void Stair(Site site)
    {
        const float Tread = (StairFoot - StairHead) / Steps;
        site.Hull(
            site.Far, DarkStone, mesh => mesh.Slab([new(StairHead, 0), new(StairFoot, -Depth), new(StairHead, -Depth)], Width));
        site.Mass(site.Body, Concrete, 0, -Depth - 0.3f, (StairHead + Gates) / 2, Width, 0.3f, Gates - StairHead);
        // Closes the head of the cutting. It ends a centimetre below the ground so that the two
        // surfaces do not coincide.
        site.Full.Paint(DarkStone).Block(0, -Depth, StairHead - 0.1f, Width, Depth - 0.01f, 0.2f);
        for (int step = 0; step < Steps; step++)
        {
            // The half puts each step's top level with the slope at the middle of its tread. The
            // first is 3.51 high, so 0.09 below the street, and the next ones fall by 0.18.
            var height = Depth * (1 - (step + 0.5f) / Steps);
            site.Full.Paint(Stone.Shaded(step % 2 == 0 ? 1 : 0.9f))
                .Block(0, -Depth, StairHead + (step + 0.5f) * Tread, Width, height, Tread);
        }
    }

    static void Totem(Site site, float x, float z)
    {
        site.Mass(site.Body, Iron, x, 0, z, 0.2f, 4.6f, 0.2f);
        using var cube = site.At(x, z, up: 4.6f);
        site.Body.Paint(Blue, new(0.3f, 0.7f)).Ledge(0, 0, 0, 1.3f, 1.3f, 1.3f);
        // Half of the letter, an upright and a slanted stroke from the centre, is mirrored into an
        // M and repeated on the faces of the cube.
        site.AroundWalls(1.3f, 1.3f, (_, _) => site.Body.Paint(Palette.OffWhite, Finish.Lamp).BothSides(() => site.Body
            .Front(0.36f, 0.25f, -0.05f, 0.16f, 0.8f)
            .Polygon(new(0, 0.72f, -0.05f), new(0.28f, 1.05f, -0.05f), new(0.28f, 0.8f, -0.05f), new(0, 0.47f, -0.05f))));
    }
}
