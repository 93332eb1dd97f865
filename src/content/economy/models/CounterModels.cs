/*
 * Builds the meshes of shop goods, which rest on about y = 0 and are centred near x = 0. Shells,
 * grenades and rounds share Carton, which draws the box and then calls back with the foot of each
 * sample in front of it. Models that take a colour, a length or a number of layers let one shape
 * serve several goods. Paint stays in force until the next Paint, also across statements and
 * callbacks, so shapes must follow their own colour.
 */
namespace Content.Economy.Models;

/// <summary>The goods that stand on the shop's counter, each about half a metre across, with their fronts to +z.</summary>
static class CounterModels
{
    static readonly Color Brass = Color.Hex(0xE3B04B);
    static readonly Color Copper = Color.Hex(0xC8713F);
    static readonly Color Red = Color.Hex(0xE0453F);

    /// <summary>
    /// Both cylinders start at the same foot. The brass one is wider by 0.003, so it hides the
    /// lowest 0.04 of the red tube.
    /// </summary>
    public static Mesh Shells => MeshBuilder.Make("Shells", mesh => Carton(mesh, Color.Hex(0xD9A441), count: 4, at => mesh
        .Paint(Brass, Finish.Paint).Cylinder(at, at + new Vector3(0, 0.04f, 0), 0.034f)
        .Paint(Red, Finish.Satin).Cylinder(at, at + new Vector3(0, 0.16f, 0), 0.031f)));

    public static Mesh Grenades => MeshBuilder.Make("Grenades", mesh => Carton(mesh, Color.Hex(0x56623A), count: 3, at => mesh
        .Paint(Palette.Steel, Finish.Paint).Cylinder(at, at + new Vector3(0, 0.08f, 0), 0.05f)
        .Paint(Color.Hex(0xE3C26B), Finish.Satin).Ellipsoid(at + new Vector3(0, 0.09f, 0), new(0.048f, 0.075f, 0.048f))));

    public static Mesh HealthKit => MeshBuilder.Make("HealthKit", mesh =>
    {
        // The bars of the cross are 0.186 and 0.187 deep on a case of 0.18, so they show on front
        // and back, and their faces do not coincide where they overlap.
        mesh.Paint(Palette.OffWhite, Finish.Satin).BevelBox(new(0, 0.18f, 0), new(0.5f, 0.36f, 0.18f), 0.035f)
            .Paint(Red).Box(new(0, 0.18f, 0), new(0.22f, 0.07f, 0.186f)).Box(new(0, 0.18f, 0), new(0.07f, 0.22f, 0.187f))
            .Paint(Palette.Charcoal)
            .Tube([new(-0.09f, 0.35f, 0), new(-0.08f, 0.42f, 0), new(0.08f, 0.42f, 0), new(0.09f, 0.35f, 0)], 0.016f);
        mesh.BothSides(() => mesh.Paint(Palette.Steel, Finish.Paint).Box(new(0.17f, 0.355f, 0), new(0.05f, 0.025f, 0.1f)));
    });

    public static Mesh Vest => MeshBuilder.Make("Vest", mesh =>
    {
        var cloth = Color.Hex(0x3F68B5);
        (float Y, float Width, float Depth)[] cuts =
            [(0, 0.18f, 0.11f), (0.28f, 0.21f, 0.135f), (0.36f, 0.16f, 0.125f), (0.45f, 0.14f, 0.09f)];
        // The cuts run from bottom to top, and Loft joins them in that order. Width and Depth are
        // half sizes: the widest cut, 0.21, makes a vest 0.42 across.
        mesh.Paint(cloth, Finish.Satin)
            .Loft([.. cuts.Select(cut => Outlines.Oval(new(cut.Width, cut.Depth), 12, 3).Level(new(0, cut.Y, 0)))]);
        mesh.Paint(Palette.OffWhite).Box(new(0, 0.31f, 0.13f), new(0.2f, 0.05f, 0.02f));
        // Each strap goes from the chest over the shoulder to the back. Its ends lie at y = 0.41,
        // below the body's top at 0.45, so that no gap opens.
        mesh.BothSides(() => mesh.Paint(cloth.Shaded(0.6f))
            .Tube([new(0.1f, 0.41f, 0.09f), new(0.11f, 0.53f, 0.04f), new(0.11f, 0.53f, -0.04f), new(0.1f, 0.41f, -0.09f)],
                0.028f)
            .BevelBox(new(0.085f, 0.11f, 0.13f), new(0.12f, 0.13f, 0.05f), 0.012f));
    });

    public static Mesh Parcel => MeshBuilder.Make("Parcel", mesh =>
    {
        // The ribbons reach 0.228 from the middle, just past the lid's 0.225. One is 0.001 taller
        // than the other, which keeps their tops apart at the crossing.
        mesh.Paint(Palette.TealGlass, Finish.Satin).BevelBox(new(0, 0.16f, 0), new(0.42f, 0.32f, 0.42f), 0.015f)
            .BevelBox(new(0, 0.32f, 0), new(0.45f, 0.08f, 0.45f), 0.015f)
            .Paint(Palette.CourierOrange, Finish.Paint).Box(new(0, 0.185f, 0), new(0.08f, 0.36f, 0.456f))
            .Box(new(0, 0.185f, 0), new(0.456f, 0.361f, 0.08f));
        // One loop of the bow, mirrored for the other. It has no Paint of its own and takes the
        // ribbon's orange from the chain above.
        mesh.BothSides(() => mesh.Tube(
            [new(0, 0.37f, 0), new(0.07f, 0.47f, 0), new(0.15f, 0.44f, 0), new(0.02f, 0.37f, 0)], 0.022f));
    });

    public static Mesh Books => MeshBuilder.Make("Books", mesh =>
    {
        foreach (var (i, cover) in ((Color[])[Palette.Brick, Palette.TealGlass, Theme.Experience]).Index())
        {
            // The placement lasts until the end of this pass, when it is disposed, so the books do
            // not inherit each other's turns of -20, 2 and 24 degrees. A book is 0.099 thick, so
            // the step of 0.1 stacks them almost touching.
            using var book = mesh.At(new(0, 0.05f + 0.1f * i, 0), new Vector3(0, 22 * i - 20, 0));
            mesh.Paint(Palette.OffWhite).Box(new(0.01f, 0, 0), new(0.32f, 0.07f, 0.42f)).Paint(cover, Finish.Satin)
                .Box(new(0, 0.042f, 0), new(0.36f, 0.014f, 0.45f)).Box(new(0, -0.042f, 0), new(0.36f, 0.014f, 0.45f))
                .BevelBox(new(-0.17f, 0, 0), new(0.04f, 0.099f, 0.451f), 0.01f);
        }
    });

    /// <summary>
    /// The length is that of the brass case alone. The tip adds 0.45 of it, so a length of 0.22
    /// stands about 0.32 tall; the thickness stays the same for every length.
    /// </summary>
    public static Mesh Rounds(uint cartonColor, float length) =>
        MeshBuilder.Make("Rounds", mesh => Carton(mesh, Color.Hex(cartonColor), count: 5, at => mesh
        .Paint(Brass, Finish.Paint).Cylinder(at, at + new Vector3(0, length, 0), 0.024f)
        .Paint(Copper, Finish.Paint)
        .Lathe(at + new Vector3(0, length, 0), [new(0.021f, 0), new(0.016f, length * 0.25f), new(0.002f, length * 0.45f)])));

    public static Mesh Rockets(uint warhead) => MeshBuilder.Make("Rockets", mesh =>
    {
        mesh.Paint(Palette.Wood).BevelBox(new(0, 0.04f, 0), new(0.46f, 0.08f, 0.22f), 0.012f);
        foreach (float x in (float[])[-0.14f, 0, 0.14f])
        {
            // The two thin boxes cross to form four fins. The head begins at y = 0.29, inside the
            // body that ends at 0.32, so the parts overlap.
            mesh.Paint(Palette.Slate, Finish.Satin).Cylinder(new(x, 0.08f, 0), new(x, 0.32f, 0), 0.026f)
                .Box(new(x, 0.13f, 0), new(0.11f, 0.09f, 0.008f)).Box(new(x, 0.13f, 0), new(0.008f, 0.09f, 0.11f))
                .Paint(Color.Hex(warhead), Finish.Paint)
                .Lathe(new(x, 0.29f, 0), [new(0.026f, 0), new(0.056f, 0.07f), new(0.052f, 0.13f), new(0.006f, 0.27f)]);
        }
    });

    public static Mesh Cells(uint glow) => MeshBuilder.Make("Cells", mesh =>
    {
        foreach (var foot in (Vector3[])[new(-0.1f, 0, -0.06f), new(0.1f, 0, -0.06f), new(0, 0, 0.11f)])
        {
            // The slate collars are wider than the glowing core and cover its ends, which leaves
            // the light visible between heights 0.09 and 0.25.
            mesh.Paint(Color.Hex(glow), Finish.Lamp).Cylinder(foot, foot + new Vector3(0, 0.3f, 0), 0.072f)
                .Paint(Palette.Slate, Finish.Paint).Cylinder(foot, foot + new Vector3(0, 0.09f, 0), 0.085f)
                .Cylinder(foot + new Vector3(0, 0.25f, 0), foot + new Vector3(0, 0.33f, 0), 0.085f)
                .Paint(Brass, Finish.Paint).Cylinder(foot + new Vector3(0, 0.33f, 0), foot + new Vector3(0, 0.36f, 0), 0.03f);
        }
    });

    public static Mesh Cash(int layers) => MeshBuilder.Make("Cash", mesh =>
    {
        // The loop runs once more than the number of layers: each layer has two bundles, and the
        // last pass puts a single one on top. Two layers make five bundles, and zero makes one.
        for (int layer = 0; layer <= layers; layer++)
        {
            // The quarter turn for each layer lays the bundles across those below.
            using var pile = mesh.At(new(0, 0.04f + 0.08f * layer, 0), new Vector3(0, 90 * layer + 6, 0));
            foreach (float x in layer < layers ? [-0.1f, 0.1f] : (float[])[0])
            {
                mesh.Paint(Color.Hex(0x62B574)).BevelBox(new(x, 0, 0), new(0.19f, 0.078f, 0.4f), 0.008f)
                    .Paint(Palette.OffWhite).Box(new(x, 0, 0), new(0.194f, 0.08f, 0.08f));
            }
        }
    });

    /// <summary>A box with a label, and a row of what it holds standing in front of it.</summary>
    static void Carton(MeshBuilder mesh, Color color, int count, Action<Vector3> drawOne)
    {
        // The label is 0.003 wider and deeper than the carton, so it shows as a strip round all
        // four sides.
        mesh.Paint(color).BevelBox(new(0, 0.12f, -0.08f), new(0.44f, 0.24f, 0.22f), 0.012f)
            .Paint(color.Shaded(0.7f)).BevelBox(new(0, 0.24f, -0.08f), new(0.46f, 0.05f, 0.24f), 0.012f)
            .Paint(Palette.OffWhite).Box(new(0, 0.13f, -0.08f), new(0.443f, 0.05f, 0.223f));
        // Spreads the samples evenly about x = 0, within a width of 0.38. For a count of 4 the
        // step is 0.095 and x runs from -0.1425 to 0.1425. The division by 2f must stay
        // fractional, or an even count would stand off centre.
        for (int i = 0; i < count; i++)
            drawOne(new((i - (count - 1) / 2f) * 0.38f / count, 0, 0.12f));
    }
}
