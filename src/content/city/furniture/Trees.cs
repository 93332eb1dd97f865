/*
 * Builds the trees, shrubs and flowers as low-polygon meshes and plants them on a site. A Tree
 * pairs a detailed mesh with a cheap one, and Plant copies both with the same turn and scale, so
 * they match where one takes over from the other. The meshes are shaped once, broadleaf ones from
 * a fixed seed, while the planting methods draw their variation from the site's own dice. Those
 * draws come in sequence, so adding, dropping or reordering one changes what is drawn after it on
 * that site.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Furniture;

/// <summary>A kind of tree, in full and as it is seen from afar.</summary>
public sealed record Tree(Mesh Near, Mesh Far);

/// <summary>The city's trees and shrubs.</summary>
public static class Trees
{
    /// <summary>
    /// The seed fixes the arrangement and shades of the leaves, so a kind has the same shape on
    /// each run.
    /// </summary>
    public static readonly Tree Linden = Broadleaf(0x6FA84E, seed: 1);
    public static readonly Tree Oak = Broadleaf(0x4F8F4C, seed: 2);
    public static readonly Tree Maple = Broadleaf(0xD9A040, seed: 3);
    public static readonly Tree Cherry = Broadleaf(0xEDA3B4, seed: 4);
    public static readonly Tree Cypress = new(Spire(7), Spire(4));
    public static readonly Tree Palm = new(PalmTree(fronds: 10, joints: 4), PalmTree(fronds: 6, joints: 1));
    /// <summary>
    /// Repeats act as weights: an even pick gives a linden or an oak two times in seven each, and
    /// the others one time in seven.
    /// </summary>
    public static readonly Tree[] Garden = [Linden, Linden, Oak, Oak, Maple, Cherry, Cypress];

    // Metres, at a shrub's own size: the side of the box that fits well within the round of its leaves whichever way it is
    // turned, and how high that box reaches, a little below the top of the leaves.
    const float ShrubGirth = 0.9f, ShrubHeight = 1;

    /// <summary>
    /// The main ellipsoid runs from 0.45 - 0.65 = -0.2 to 1.1, so its underside is buried and no
    /// gap shows at the ground.
    /// </summary>
    static readonly Mesh Shrub = MeshBuilder.Make("Shrub", mesh => mesh.Paint(Hedge)
        .Ellipsoid(new(0, 0.45f, 0), new(0.8f, 0.65f, 0.8f), 6, smooth: false)
        .Paint(Hedge.Shaded(1.2f)).Ellipsoid(new(0.6f, 0.3f, 0.2f), new(0.55f), 5, smooth: false)
        .DarkenBelow(0, 0.9f));

    extension(Site site)
    {
        public void Plant(Tree tree, float x, float z, float size = 1, float up = 0)
        {
            // Drawn once, before either copy is made, so that the near and far trees share one
            // turn and one scale.
            var (foot, turn, scale) = (new Vector3(x, up, z), site.Dice.Range(0f, 360), size * site.Dice.Range(0.9f, 1.15f));
            void Copy(Mesh model, MeshBuilder into)
            {
                using (into.At(foot, new Vector3(0, turn, 0), new(scale)))
                    into.Append(model);
            }

            // The size is that of the unturned mesh. The volume's centre is 0.7 of the height
            // above the foot, about 5.5 m up a broadleaf of 7.8 m, which puts it in the crown and
            // not at the trunk.
            var extent = tree.Near.Bounds.Size * scale;
            site.SeeThrough(
                foot + Vector3.Up * (0.7f * extent.Y), extent * new Vector3(0.8f, 0.55f, 0.8f), canopy =>
                    Copy(tree.Near, canopy));
            Copy(tree.Far, site.Far);
            // The collider stands for the trunk, and the crown has none. It goes by size and not
            // by the drawn scale, so the random variation leaves it alone: a street tree of size
            // 0.95 gets 3.5 * 0.95 = 3.325 m.
            site.Solid(x, up, z, 0.4f, 3.5f * size, 0.4f);
        }

        /// <summary>A shrub, as solid as a hedge: a box within its leaves, so that nobody runs through it.</summary>
        public void Bush(float x, float z, float up = 0, float size = 1)
        {
            var (turn, scale) = (site.Dice.Range(0f, 360), size * site.Dice.Range(0.8f, 1.3f));
            site.Put(Shrub, x, z, turn, scale, up: up);
            // Unlike a tree's trunk, this follows the drawn scale. A size of 0.55 gives a scale
            // from 0.44 to 0.715, and so a box about 0.4 to 0.64 m wide.
            site.Solid(x, up, z, ShrubGirth * scale, ShrubHeight * scale, ShrubGirth * scale);
        }

        /// <summary>A clipped hedge, low enough to vault.</summary>
        public void Hedgerow(float x, float z, float width, float depth)
        {
            // Taken before the hedge is added, so that the darkening starts at its first vertex
            // and leaves alone what the shared builder already holds.
            int first = site.Full.VertexCount;
            // Centred at 0.35 and 1.3 high, the box runs from -0.3 to 1. That buries its lower
            // bevel and puts its top level with the far block and the collider.
            site.Full.Paint(Hedge).BevelBox(new(x, 0.35f, z), new(width, 1.3f, depth), 0.22f).DarkenBelow(0, 1, 0.65f, first);
            site.Far.Paint(Hedge.Shaded(0.9f)).Block(x, 0, z, width, 1, depth);
            site.Solid(x, 0, z, width, 1, depth);
        }

        /// <summary>Low mounds of leaves, dotted with flowers in one or two colours and a few white ones.</summary>
        public void FlowerBed(float x, float z, float width, float depth, float up = 0)
        {
            var dice = site.Dice;
            // Two separate picks, so both may land on the same colour.
            var (main, second) = (dice.Pick(Blossoms), dice.Pick(Blossoms));
            site.Trim.Paint(Hedge.Shaded(0.8f)).Block(x, up, z, width, 0.16f, depth);

            // The centres lie 0.12 up, just under the bed's top at 0.16, so the upper halves of
            // the mounds show.
            var mounds = Mounds(dice, x, z, width, depth, up + 0.12f);
            foreach (var (centre, radii) in mounds)
                site.Near.Paint(Leaves.Shaded(dice.Range(0.85f, 1.15f))).Ellipsoid(centre, radii, 6, smooth: false);

            // Five flowers to the square metre, rounded down and capped: 4 by 3 m gets 60, and
            // from 22 square metres on it stays at 110. A bed under 0.2 square metres gets none.
            int flowers = (int)Math.Min(width * depth * 5, 110);
            for (int i = 0; i < flowers; i++)
            {
                // Flowers go round the mounds in turn, which spreads them evenly. Mounds returns
                // at least one, so the remainder is never taken by zero.
                var (centre, radii) = mounds[i % mounds.Count];
                var spot = dice.InsideUnitCircle * 0.85f;
                // Height of a unit dome above the spot: 1 in the middle and about 0.53 at the 0.85
                // limit. The stem starts at half that height inside the mound and gets the other
                // half as length, plus 0.1 to 0.2 m, so that the cup clears the leaves.
                float rise = MathF.Sqrt(Math.Max(1 - spot.LengthSquared(), 0));
                var foot = centre + new Vector3(spot.X * radii.X, rise * radii.Y * 0.5f, spot.Y * radii.Z);
                // In each run of six, flowers 0, 1, 3 and 4 take the main colour, 2 the second and
                // 5 white. White is tested first because 5 would also match the second colour.
                var color = i % 6 == 5 ? Palette.OffWhite : i % 3 == 2 ? second : main;
                // The cup has five sides and looks the same again after 72 degrees, so a wider
                // range of turns would add nothing.
                using (site.Close.At(foot, new Vector3(dice.Range(-12f, 12), dice.Range(0f, 72), dice.Range(-12f, 12))))
                    Tulip(site.Close, color, rise * radii.Y * 0.5f + dice.Range(0.1f, 0.2f), dice.Range(0.9f, 1.15f));
            }
        }
    }

    /// <summary>
    /// Stem's builder reads this colour, and static fields are initialised in the order they are
    /// written, so it belongs above Stem.
    /// </summary>
    static readonly Color Leaves = Color.Hex(0x4C8A44);

    /// <summary>A tulip's stem, a metre tall, stretched to each one's height.</summary>
    static readonly Mesh Stem = MeshBuilder.Make("Stem", mesh => mesh
        .Paint(Leaves.Shaded(1.1f)).Lathe(default, [new(0.012f, 0), new(0.01f, 1)], 3, smooth: false, caps: false));

    /// <summary>A closed cup of petals in white, tinted for each flower.</summary>
    static readonly Mesh Cup = MeshBuilder.Make("Cup", mesh => mesh
        .Paint(Color.White, Finish.Satin)
        .Lathe(default, [new(0.028f, 0), new(0.078f, 0.06f), new(0.07f, 0.13f), new(0.04f, 0.15f)], 5, smooth: false));

    /// <summary>Overlapping mounds that cover a bed, as centres and radii.</summary>
    static List<(Vector3 Centre, Vector3 Radii)> Mounds(Dice dice, float x, float z, float width, float depth, float top)
    {
        const float Spacing = 1;
        // Rounds to whole mounds about a metre apart, with at least one each way. A bed of 2.6 by
        // 0.4 m gets 3 columns and 1 row, in steps of about 0.87 and 0.4 m.
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / Spacing)), Math.Max(1, (int)MathF.Round(depth / Spacing)));
        var (step, mounds) = (new Vector2(width / columns, depth / rows), new List<(Vector3, Vector3)>());
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var at = new Vector2(x - width / 2 + (column + 0.5f) * step.X, z - depth / 2 + (row + 0.5f) * step.Y)
                    + dice.InsideUnitCircle * 0.3f * step;
                // Goes by the shorter step so that narrow beds don't bulge. The least reach, 0.62
                // * 0.85 = 0.53 of that step, is still over half, so neighbours in square cells
                // meet before they are shifted.
                float reach = 0.62f * Math.Min(step.X, step.Y) * dice.Range(0.85f, 1.3f);
                mounds.Add((new Vector3(at.X, top, at.Y), new Vector3(reach, dice.Range(0.13f, 0.22f), reach)));
            }
        }
        return mounds;
    }

    /// <summary>A closed cup of petals on a stem, its foot at the origin and its cup <paramref name="height"/> up.</summary>
    static void Tulip(MeshBuilder mesh, Color color, float height, float size)
    {
        // Stretches the height alone, which keeps a tall stem as thin as a short one. The cup gets
        // a frame of its own, or it would be stretched too.
        using (mesh.At(default, scale: new(1, height, 1)))
            mesh.Append(Stem);
        using (mesh.At(Vector3.Up * height, scale: new(size)))
            mesh.Append(Cup, tint: color);
        mesh.Paint(color, Finish.Satin);
    }

    static Tree Broadleaf(uint rgb, int seed)
    {
        var (leaves, dice) = (Color.Hex(rgb), new Dice(seed));
        var near = new MeshBuilder()
            .Paint(Bark).Lathe(default, [new(0.3f, 0), new(0.19f, 0.6f), new(0.14f, 4.6f)], 5, caps: false);
        near.Cylinder(new(0, 2.7f, 0), new(1.2f, 4.4f, 0.3f), 0.1f, 0.06f, 4, caps: false);
        // Marks where the leaves begin, so that the darkening below skips the trunk and the
        // branch.
        int first = near.VertexCount;
        near.Paint(leaves).Ellipsoid(new(0, 5.9f, 0), new(2.1f, 1.9f, 2.1f), 7, smooth: false);
        for (int i = 0; i < 4; i++)
        {
            // One clump to each quarter turn, up to 25 degrees off, so that they surround the
            // trunk without looking regular. Turning about the upright axis keeps the height that
            // was drawn.
            var centre = Quaternion.Euler(0, 90 * i + dice.Range(-25f, 25), 0) * new Vector3(1.55f, dice.Range(4.5f, 5.4f), 0);
            using (near.At(centre, dice.InsideUnitSphere * 60))
                near.Paint(leaves.Shaded(dice.Range(0.9f, 1.12f))).Sphere(default, dice.Range(1.2f, 1.55f), 6, smooth: false);
        }

        // The leaves' outline starts and ends at radius 0, so it closes without caps. Its top at
        // 7.8 matches the near crown's 5.9 + 1.9, and the trunk ends at 4, hidden inside it.
        var far = new MeshBuilder().Paint(Bark).Lathe(default, [new(0.28f, 0), new(0.18f, 4)], 3, caps: false)
            .Paint(leaves).Lathe(default, [new(0, 3.3f), new(2.8f, 4.7f), new(2.1f, 6.9f), new(0, 7.8f)], 5, caps: false);
        return new(near.DarkenBelow(3.2f, 7, 0.68f, first).Build("Tree"), far.DarkenBelow(3.2f, 7, 0.68f).Build("Tree"));
    }

    static Mesh Spire(int sides) => MeshBuilder.Make("Cypress", mesh => mesh
        .Paint(Bark).Lathe(default, [new(0.2f, 0), new(0.16f, 1.4f)], 3, caps: false)
        .Paint(Color.Hex(0x3F7A52))
        .Lathe(default, [new(0, 0.9f), new(1.1f, 2.2f), new(0.95f, 5), new(0, 8.5f)], sides, smooth: false, caps: false)
        .DarkenBelow(0, 6));

    static Mesh PalmTree(int fronds, int joints) => MeshBuilder.Make("Palm", mesh =>
    {
        var crown = new Vector3(0.8f, 8.2f, 0);
        // The sideways lean grows with the square of the height: halfway up, the trunk is 0.2 m
        // out, and at the crown 0.8 m. With one joint just the two ends remain, so the far trunk
        // is straight but still meets the same crown.
        var trunk = Enumerable.Range(0, joints + 1).Select(i => (float)i / joints)
            .Select(t => new Vector3(crown.X * t * t, crown.Y * t, 0));
        mesh.Paint(Color.Hex(0xA5825A)).Tube([.. trunk], 0.24f, 0.14f, joints > 1 ? 6 : 3);
        if (joints > 1)
            mesh.Paint(Bark).Sphere(crown + Vector3.Down * 0.2f, 0.36f, 5);

        for (int i = 0; i < fronds; i++)
        {
            mesh.Paint(Color.Hex(i % 2 == 0 ? 0x4F9A4Au : 0x6FB04Eu));
            // Even fronds are tilted by 8 degrees and odd ones by -26, which makes two layers.
            // Both palms use an even number of fronds, so the layers keep alternating all the way
            // round.
            using (mesh.At(crown, new Vector3(i % 2 == 0 ? 8 : -26, 360f * i / fronds, 0)))
                Frond(mesh, joints > 1 ? 4 : 2);
        }
    });

    static void Frond(MeshBuilder mesh, int segments)
    {
        // A frond's edge at t from root to tip: it is 0.06 to either side at the ends and 0.61 in
        // the middle, rises about 0.27 m near t = 0.3, then droops to 1 m below the root at 3.5 m
        // out.
        static Vector3 Edge(float t, float side) =>
            new(side * (0.06f + 0.55f * Calc.Sin(180 * t)), 1.7f * t - 2.7f * t * t, 3.5f * t);

        for (int i = 0; i < segments; i++)
        {
            var (from, to) = ((float)i / segments, (i + 1f) / segments);
            Vector3[] leaf = [Edge(from, -1), Edge(to, -1), Edge(to, 1), Edge(from, 1)];
            // The leaf has no thickness, so it is laid once facing up and once facing down to show
            // from both sides.
            mesh.PolygonFacing(Vector3.Up, leaf).PolygonFacing(Vector3.Down, leaf);
        }
    }
}
