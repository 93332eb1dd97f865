/*
 * Assembles the town out of generated meshes; Build is the entry point and the other members
 * supply its parts. Ground draws the land and DepthAt tells the water how deep it is, so both must
 * describe the same shore. The houses share one seeded Dice, so their look depends on the order in
 * which they are built.
 */
using Content.Characters.Humans;

namespace Playtests.EngineLayer;

/// <summary>A corner of a harbour town that holds one of everything the renderer has to draw.</summary>
static class Harbour
{
    const float SeaLevel = -2, QuayZ = 30;

    /// <summary>Metres of wall above the ground over which the light fades at its foot.</summary>
    const float Plinth = 1.6f;

    static readonly Color[] Plasters = [Palette.Sand, Palette.Terracotta, Palette.Brick, Palette.Sage, Palette.OffWhite];

    /// <summary>
    /// Painted white with a tintable finish, so one mesh serves cars of different colours through
    /// the visual's Tint.
    /// </summary>
    public static Mesh Car { get; } = MeshBuilder.Make("Car", mesh =>
    {
        mesh.Paint(Color.White, Finish.TintedPaint).BevelBox(new(0, 0.62f, 0), new(1.8f, 0.6f, 4.2f), 0.16f);
        mesh.Paint(Color.Hex(0x24384A), Finish.Glass).Taper(new(0, 0.9f, -0.2f), new(1.6f, 2.5f), new(1.3f, 1.5f), 0.55f);
        // Only one side is described: a lamp and two wheels at positive X, which are mirrored to
        // the other.
        mesh.BothSides(() =>
        {
            mesh.Paint(Color.Hex(0xFFF0C0), Finish.Lamp).Box(new(0.6f, 0.68f, 2.1f), new(0.3f, 0.14f, 0.04f));
            foreach (float z in (float[])[-1.3f, 1.3f])
                mesh.Paint(Palette.Charcoal).Cylinder(new(0.7f, 0.34f, z), new(0.94f, 0.34f, z), 0.34f, sides: 14);
        });
    });

    public static void Build(Scene scene)
    {
        scene.Add("Camera").Add<Camera>();
        Scenery(scene.Add("Ground"), MeshBuilder.Make("Ground", Ground));
        var floor = scene.Add("Floor");
        floor.Layer = Layers.Terrain;
        // Centred 1 below the origin and 2 high, so its top lies at Y 0, level with the drawn
        // ground, and it ends at the quay's edge.
        floor.Add(new BoxCollider { Centre = Vector3.Down, Size = new(100, 2, 60) });
        Water.AddTo(scene.Add("Sea", new(0, SeaLevel, 0)), size: 400, DepthAt);

        var dice = new Dice(3);
        for (int i = 0; i < 60; i++)
        {
            // Ten houses to a row, 22 apart, and rows 34 apart. House 23 stands in the third row
            // at X -33, Z -76.
            var plot = scene.Add("House", new((i % 10 - 5) * 22 + 11, 0, -8 - i / 10 * 34));
            // The first 20 houses, the two rows nearest the road, are never towers and draw no
            // chance for it, so changing that limit also changes the later houses.
            Scenery(plot, MeshBuilder.Make("House", mesh => House(mesh, dice, isTower: i >= 20 && dice.Chance(0.3f))));
        }

        for (int i = 0; i < 4; i++)
        {
            // Alternates between Z 9 and 13, on either side of the road's middle line at Z 11.
            var car = scene.Add("Car", new(i * 7 - 10, 0, 9 + i % 2 * 4), new(0, 90, 0));
            car.Add(new MeshVisual { Mesh = Car, Tint = CarColor(i) });
            car.Add(new GroundShade { Size = new(2.8f, 5.4f) });
        }

        for (int i = 0; i < 12; i++)
            scene.Add("Tree", new(i * 11 - 60, 0, 21), new(0, i * 50, 0)).Add(new MeshVisual { Mesh = Tree, IsStatic = true });

        for (int i = 0; i < 3; i++)
        {
            var person = scene.Add("Person", new(-16 + i, 0, 17.5f - i * 6.5f), new(0, 250, 0));
            People.Build(person, i == 0 ? Outfits.Courier : Outfits.Civilian(i));
        }

        var lettering = Painter.Texture(512, 128, sign =>
            sign.Fill(Palette.CourierTeal).Text("FERRY", sign.Area, Palette.OffWhite));
        var board = MeshBuilder.Make("Sign", mesh => mesh.Panel(Vector3.Zero, new(6, 1.5f), Vector3.Forward, new(0, 0, 1, 1)));
        // Hangs 0.3 in front of the house centred at X 11, whose front wall lies at Z 0.
        scene.Add("Sign", new(11, 4.2f, 0.3f)).Add(new MeshVisual { Mesh = board, Material = new() { Texture = lettering } });
    }

    static Mesh Tree { get; } = MeshBuilder.Make("Tree", mesh =>
    {
        mesh.Paint(Palette.Wood).Cylinder(Vector3.Zero, new(0, 3, 0), 0.2f, 0.12f);
        mesh.Paint(Color.Hex(0x5E9E4E))
            .Sphere(new(0, 4, 0), 1.8f, sides: 7, smooth: false).Sphere(new(1, 3.3f, 0.4f), 1.2f, sides: 6, smooth: false);
    });

    /// <summary>
    /// Holds four colours, so the index must stay within 0 to 3, like the cars in Build.
    /// </summary>
    static Color CarColor(int index) =>
        ((Color[])[Color.Hex(0xD8322A), Color.Hex(0xF5C02A), Color.Hex(0x2A62C8), Palette.OffWhite])[index];

    static void Scenery(SceneObject owner, Mesh mesh) => owner.Add(new MeshVisual { Mesh = mesh, IsStatic = true });

    /// <summary>A quay to the east, and a beach that slopes into the sea to the west.</summary>
    static float DepthAt(Vector2 place) => place.Y < QuayZ ? 0 : place.X > 0 ? 10 : (place.Y - QuayZ) * 0.12f + SeaLevel;

    static void Ground(MeshBuilder mesh)
    {
        mesh.Paint(Color.Hex(0xC4BCAC)).Box(new(0, -6, QuayZ - 300), new(1200, 12, 600));
        // The road's top lies at 0.02 and that of the dashes at 0.04, so neither shares a plane
        // with the ground at 0 and flickers.
        mesh.Paint(Palette.Asphalt).Box(new(0, 0, 11), new(1200, 0.04f, 12));
        // Falls 12 over 100 metres, the slope of 0.12 in DepthAt; change both together or the
        // water's depth no longer fits the beach.
        mesh.Paint(Palette.Sand)
            .PolygonFacing(Vector3.Up, new(-600, 0, QuayZ), new(0, 0, QuayZ), new(0, -12, QuayZ + 100),
                new(-600, -12, QuayZ + 100));
        // Closes the upright triangle between the quay's edge and the sinking beach.
        mesh.PolygonFacing(Vector3.Right, new(0, 0, QuayZ), new(0, -12, QuayZ), new(0, -12, QuayZ + 100));
        for (int dash = -30; dash < 30; dash++)
            mesh.Paint(Palette.OffWhite).Box(new(dash * 6, 0, 11), new(3, 0.08f, 0.18f));
    }

    static void House(MeshBuilder mesh, Dice dice, bool isTower)
    {
        int floors = isTower ? dice.Range(14, 24) : dice.Range(3, 7);
        float height = floors * 3.2f;
        // The plinth is a box of its own, so that its vertices can darken the foot of the wall.
        mesh.Paint(isTower ? Palette.Slate : dice.Pick(Plasters));
        // Marks where the plinth's vertices begin, so that the darkening is given that starting
        // point and must be read before the box is added.
        int plinth = mesh.VertexCount;
        mesh.Box(new(0, Plinth / 2, 0), new(16, Plinth, 16), bottom: false).DarkenBelow(0, Plinth, 0.72f, plinth);
        // Continues from the top of the plinth: for a height of 9.6 the centre is 5.6 and the size
        // 8, so it spans 1.6 to 9.6.
        mesh.Box(new(0, (height + Plinth) / 2, 0), new(16, height - Plinth, 16), bottom: false);
        mesh.Paint(Palette.OffWhite).Box(new(0, height, 0), new(17, 0.5f, 17));
        mesh.Paint(Palette.TealGlass, Finish.Glass);
        var pane = isTower ? new Vector2(2.7f, 2.8f) : new(1.4f, 1.7f);
        // One number holds side, column and floor. Window 47 is side 3 (270 degrees), column 1 (X
        // -3) and floor 2 (Y 8.2).
        for (int window = 0; window < 4 * 5 * floors; window++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, window % 4 * 90, 0)))
                mesh.Panel(new(window / 4 % 5 * 3 - 6, window / 20 * 3.2f + 1.8f, 8.06f), pane, Vector3.Forward);
        }
    }
}
