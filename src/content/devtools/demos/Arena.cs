/*
 * Builds the courtyard that the camera demonstrations share, with its ground, walls, crates,
 * fading screen and ring of trees. AddTo does it all under one object at the origin, and
 * AddExhibit adds a pedestal for the scene that wants one. Whatever should block movement goes
 * through AddSolid, which pairs a box collider with a mesh. Positions are given at the foot, so
 * meshes are drawn upwards from height 0.
 */
using Content.City.Furniture;
using Content.Weapons.Models;

namespace Content.Devtools.Demos;

/// <summary>A walled courtyard with things to walk round, and a screen that fades when it hides the character.</summary>
static class Arena
{
    /// <summary>Metres from the middle to the walls.</summary>
    const float Half = 20;

    public static readonly Vector3[] Nests = [new(-12, 0, 13), new(12, 0, 13)];

    /// <summary>
    /// The first four are the outer walls. Two are 41 long and reach past the corners, and the
    /// other two are 39 long and fit between them, so the corners close without overlapping. The
    /// last three stand inside the yard.
    /// </summary>
    static readonly (Vector3 Foot, Vector3 Size)[] Walls =
    [
        (new(0, 0, Half), new(2 * Half + 1, 2.6f, 1)), (new(0, 0, -Half), new(2 * Half + 1, 2.6f, 1)),
        (new(Half, 0, 0), new(1, 2.6f, 2 * Half - 1)), (new(-Half, 0, 0), new(1, 2.6f, 2 * Half - 1)),
        (new(-8, 0, 3), new(7, 3, 0.8f)), (new(9, 0, 2), new(0.8f, 3, 7)), (new(0, 0, 12), new(2, 4.5f, 2)),
    ];

    static readonly Vector3[] Crates = [new(13, 0, -11), new(14.4f, 0, -10.6f), new(-15, 0, 5), new(4, 0, 7)];

    public static void AddTo(Scene scene)
    {
        var arena = scene.Add("Arena");
        arena.Layer = Layers.Terrain;
        // One metre thick and centred half a metre down, so its top is at height 0, level with the
        // flagstones.
        arena.Add(new BoxCollider { Centre = Vector3.Down / 2, Size = new(400, 1, 400) });
        arena.Add(new MeshVisual { Mesh = Paving(Half), CastsShadows = false });
        // The bounds end at the walls, so the grove outside is not part of the surface.
        arena.Add(new NavSurface { Bounds = new(new(-Half, -1, -Half), new(Half, 2, Half)), Layers = Layers.StaticWorld });

        foreach (var (foot, size) in Walls)
            AddSolid(arena, "Wall", foot, size, mesh => DrawWall(mesh, size));
        foreach (var foot in Crates)
            AddSolid(arena, "Crate", foot, new(1.2f), DrawCrate);
        AddScreen(arena);
        AddGrove(arena);
    }

    /// <summary>Flagstones in a lawn that reaches the haze.</summary>
    public static Mesh Paving(float half) => MeshBuilder.Make("Paving", mesh =>
    {
        const float Stone = 2;
        var dice = new Dice(7);
        // Lawn, mortar and stones lie at -0.08, -0.03 and 0. The gaps in height keep the
        // overlapping panels from flickering through one another.
        mesh.Paint(Palette.Sage).Panel(new(0, -0.08f, 0), new(1200), Vector3.Up);
        mesh.Paint(Palette.Sand.Shaded(0.62f)).Panel(new(0, -0.03f, 0), new(2 * half), Vector3.Up);
        // Starts half a stone in from the edge: for a half of 20, x runs from -19 to 19, which is
        // 20 stones a side. A half that is not a whole number makes the last row fall short or
        // stick out. Each stone is 6 cm narrower than its step, so the mortar shows between them.
        for (float x = Stone / 2 - half; x < half; x += Stone)
        {
            for (float z = Stone / 2 - half; z < half; z += Stone)
                mesh.Paint(Palette.Sand.Shaded(dice.Range(0.8f, 0.9f))).Panel(new(x, 0, z), new(Stone - 0.06f), Vector3.Up);
        }
    });

    /// <summary>A gun on a pedestal, for the shop camera, which stands two metres to the west of what it shows.</summary>
    public static Transform AddExhibit(Scene scene)
    {
        var size = new Vector3(0.7f, 1, 0.7f);
        var pedestal = AddSolid(scene.Add("Exhibition"), "Pedestal", new(6, 0, -6), size, mesh => DrawWall(mesh, size));
        // The pedestal is 1 high, so this point floats 0.35 above its top. The caller gets this
        // transform rather than the gun's, which is shifted back along its z axis.
        var exhibit = pedestal.AddChild("Exhibit", Vector3.Up * 1.35f);
        exhibit.AddChild("Gun", new(0, 0, -0.25f)).Add(new MeshVisual { Mesh = WeaponModels.Of(WeaponNameList.Railgun) });
        return exhibit.Transform;
    }

    public static void DrawCrate(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Wood).BevelBox(Vector3.Up * 0.6f, new(1.14f), 0.03f).Paint(Palette.Wood.Shaded(0.7f));
        // The bands are 1.2 wide against 1.14 for the body, so they stand out 3 cm on each side
        // and reach the collider's faces.
        foreach (float height in new[] { 0.08f, 0.6f, 1.12f })
            mesh.Box(Vector3.Up * height, new(1.2f, 0.14f, 1.2f));
    }

    /// <summary>
    /// The size shapes only the collider, so the drawing must fill the same size itself, starting
    /// from its foot at the origin.
    /// </summary>
    static SceneObject AddSolid(SceneObject parent, string name, Vector3 foot, Vector3 size, Action<MeshBuilder> draw)
    {
        var solid = parent.AddChild(name, foot);
        solid.Layer = Layers.SimpleStaticObject;
        solid.Add(new BoxCollider { Centre = Vector3.Up * (size.Y / 2), Size = size });
        solid.Add(new MeshVisual { Mesh = MeshBuilder.Make(name, draw) });
        return solid;
    }

    /// <summary>
    /// At a height of 2.6 the body ends at 2.5 and the coping covers 2.44 to 2.6, level with the
    /// collider's top. Plinth and coping stick out past the collider by 5 and 8 cm a side.
    /// </summary>
    static void DrawWall(MeshBuilder mesh, Vector3 size) => mesh
        .Paint(Palette.Terracotta).Box(Vector3.Up * (size.Y / 2 - 0.05f), size - Vector3.Up * 0.1f)
        .Paint(Palette.Brick).BevelBox(Vector3.Up * 0.2f, new(size.X + 0.1f, 0.4f, size.Z + 0.1f), 0.03f)
        .Paint(Palette.OffWhite).BevelBox(Vector3.Up * (size.Y - 0.08f), new(size.X + 0.16f, 0.16f, size.Z + 0.16f), 0.04f);

    static void AddScreen(SceneObject arena)
    {
        var screen = AddSolid(arena, "SeeThroughScreen", new(-8, 0, -9), new(5, 3.4f, 0.3f), mesh =>
        {
            // Ten slats of 0.5, centred from -2.25 to 2.25, fill the collider's width of 5
            // exactly.
            for (int slat = 0; slat < 10; slat++)
                mesh.Paint(slat % 2 == 0 ? Palette.TealGlass : Palette.OffWhite)
                    .BevelBox(new(slat * 0.5f - 2.25f, 1.7f, 0), new(0.5f, 3.4f, 0.3f), 0.05f);
        });
        screen.Tag = Tags.CameraTransparent;
        // The screen gets its own copy, so fading it does not fade everything else that uses the
        // solid material.
        screen.Require<Visual>().Material = Materials.Solid.Copy();
    }

    static void AddGrove(SceneObject arena)
    {
        var dice = new Dice(3);
        for (int i = 0; i < 60; i++)
        {
            // Sixty steps of 6 degrees make one full circle. The nearest tree is at 31, beyond the
            // wall corners at about 29.
            var spot = Quaternion.Euler(0, i * 6, 0) * Vector3.Forward * dice.Range(31f, 46f);
            arena.AddChild("Tree", spot, new(0, dice.Range(0f, 360), 0))
                .Add(new MeshVisual { Mesh = dice.Pick(Trees.Garden).Near });
        }
    }
}
