/*
 * Builds slot, poker and chooser machines, and a curtained booth, from meshes and painted sprites.
 * Each machine starts with AddShell for the cabinet and its sign, then fills the window with three
 * drums or with pictures on a flat screen. The pieces are placed in the parent's space, where a
 * smaller z is nearer the player. Many depths are counted from Front, with small offsets that keep
 * one surface ahead of the next.
 */
using static Content.Casino.CasinoArt;

namespace Content.Casino;

/// <summary>The machines as solid things. Each stands on its origin, 2.2 m tall, and is played from -z.</summary>
public static class Cabinets
{
    /// <summary>
    /// Middle of the window, on which drums, screen and side posts are centred. The gold rails at
    /// 1.125 and 1.585 are plain numbers in Shell and have to be moved along with it.
    /// </summary>
    public const float WindowHeight = 1.35f;

    const float Front = -0.34f, DrumRadius = 0.22f, ReelSpacing = 0.235f;

    static readonly Mesh Drum = MeshBuilder.Make("Drum", mesh =>
        mesh.Paint(Ivory, new(0, 0.25f)).Cylinder(Vector3.Down * 0.108f, Vector3.Up * 0.108f, DrumRadius, sides: 24));

    /// <summary>A slot machine, and its three drums.</summary>
    public static SceneObject[] AddSlotMachine(SceneObject parent)
    {
        AddShell(parent, Velvet, "LUCKY TIDE");
        parent.AddChild("Lever").Add(new MeshVisual { Mesh = MeshBuilder.Make("Lever", Lever) });
        // Columns -1, 0 and 1 give x = -0.235, 0 and 0.235, and the array keeps that order.
        return [.. Enumerable.Range(-1, 3).Select(column => AddDrum(parent, column))];
    }

    public static void AddPokerMachine(SceneObject parent)
    {
        AddShell(parent, Felt, "DRAW POKER");
        // The deck runs from 2 upwards in each suit, so indices 8 to 12 are the ten, jack, queen,
        // king and ace of the first suit.
        AddScreen(parent, [.. CasinoArt.Deck.cards[8..13].Select(card => card.Face!)], new(0.125f, 0.175f));
    }

    public static void AddChooser(SceneObject parent)
    {
        AddShell(parent, Color.Hex(0x3A3F9E), "ALL GAMES");
        AddScreen(parent, [Seven.Picture!, AceOfSpades, Cherry.Picture!], new(0.2f, 0.24f));
    }

    /// <summary>A curtained corner round a machine, which keeps the sky out of the picture.</summary>
    public static void AddBooth(SceneObject parent) => parent.AddChild("Booth").Add(new MeshVisual
    {
        Material = Materials.Flat,
        Mesh = MeshBuilder.Make("Booth", mesh =>
        {
            // Folds stand 0.2 apart but are 0.25 thick, so they overlap and leave no gap from x =
            // -6 to 6.
            for (int fold = -30; fold <= 30; fold++)
                mesh.Cylinder(new(fold * 0.2f, -1, 0.8f), new(fold * 0.2f, 4, 0.8f), 0.125f, sides: 8);
            // A side facing the player gets a shade of 0.6 at x = 0, and the divisor dims it to
            // 0.3 at x = 2 and 0.06 at x = 6.
            mesh.Recolor((point, normal, _) =>
                Velvet.Shaded((0.3f - 0.3f * normal.Z + 0.08f * normal.X) / (1 + point.X * point.X * 0.25f)));
        }),
    });

    static void AddShell(SceneObject parent, Color paint, string title)
    {
        parent.AddChild("Shell").Add(new MeshVisual { Mesh = MeshBuilder.Make("Cabinet", mesh => Shell(mesh, paint)) });
        var sign = Painter.Sprite(512, 160, painter =>
            painter.Fade(painter.Area, paint.Shaded(1.3f), paint.Shaded(0.6f)).Text(title, painter.Area.Grown(-30), Gold));
        AddPicture(parent, sign, new(0, 1.9f, Front - 0.045f), new(0.8f, 0.25f));
    }

    static void Shell(MeshBuilder mesh, Color paint)
    {
        mesh.Paint(Palette.Charcoal, Finish.Satin).BevelBox(new(0, 0.42f, 0.02f), new(0.88f, 0.84f, 0.62f), 0.03f);
        // Back wall of the window. Its face lies at z = 0.12 - 0.2 = -0.08, behind Front, and a
        // drum's rear sinks into it.
        mesh.Box(new(0, WindowHeight, 0.12f), new(0.9f, 0.6f, 0.4f));
        mesh.Paint(paint, Finish.Paint)
            .Slab([new(0.34f, 0.8f), new(-0.5f, 0.8f), new(-0.54f, 0.98f), new(Front, 1.12f), new(0.34f, 1.12f)], 0.98f);
        mesh.BevelBox(new(0, 1.87f, -0.02f), new(1, 0.58f, 0.72f), 0.06f);
        mesh.BothSides(() => mesh.Box(new(0.43f, WindowHeight, 0), new(0.12f, 0.5f, -Front * 2)));

        mesh.Paint(Gold, Finish.Paint);
        foreach (float y in new[] { 1.125f, 1.585f })
            mesh.BevelBox(new(0, y, Front - 0.02f), new(0.8f, 0.035f, 0.06f), 0.012f);
        mesh.BothSides(() => mesh.BevelBox(new(0.38f, WindowHeight, Front - 0.02f), new(0.035f, 0.48f, 0.06f), 0.012f));
        mesh.BothSides(() => mesh.PolygonFacing(Vector3.Back, new(0.325f, WindowHeight, -0.395f),
            new(0.39f, WindowHeight + 0.035f, -0.395f), new(0.39f, WindowHeight - 0.035f, -0.395f)));
        mesh.BevelBox(new(0, 0.62f, -0.33f), new(0.5f, 0.12f, 0.14f), 0.025f);

        for (int bulb = -4; bulb <= 4; bulb++)
        {
            mesh.Paint(Color.Hex(0xFFE9A8), Finish.Lamp).Sphere(new(bulb * 0.095f, 2.07f, Front - 0.045f), 0.017f, sides: 6);
            mesh.Sphere(new(bulb * 0.095f, 1.72f, Front - 0.045f), 0.017f, sides: 6);
        }

        for (int button = -1; button <= 1; button++)
            mesh.Paint(button == 1 ? Color.Red : Gold, new(0.5f, 0.4f))
                .Cylinder(new(button * 0.24f, 1.04f, -0.44f), new(button * 0.24f, 1.07f, -0.46f), 0.05f);
    }

    static void Lever(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Steel, Finish.Paint)
            .Tube([new(0.48f, 1.2f, -0.1f), new(0.58f, 1.2f, -0.1f), new(0.6f, 1.65f, -0.16f)], 0.018f);
        mesh.Paint(Color.Hex(0xDD2B3C), Finish.Glass).Sphere(new(0.6f, 1.68f, -0.165f), 0.055f, sides: 12);
    }

    static SceneObject AddDrum(SceneObject parent, int column)
    {
        // The drum's surface comes out at z = Front - 0.02, just proud of the cabinet's front.
        var drum = parent.AddChild("Drum", new(column * ReelSpacing, WindowHeight, Front + DrumRadius - 0.02f));
        drum.Transform.LocalRotation = ReelRotation.RotationShowing(Seven.id);
        drum.Add(new MeshVisual { Mesh = Drum });
        foreach (var symbol in Symbols)
        {
            var mount = drum.AddChild("Symbol");
            // The inverse cancels the drum's own turn: when the drum takes RotationShowing for
            // this symbol, the picture stands upright and faces -z. The drum starts on the seven.
            mount.Transform.LocalRotation = ReelRotation.RotationShowing(symbol.id).Inverted;
            AddPicture(mount, symbol.Picture!, Vector3.Back * (DrumRadius + 0.002f), new(0.17f));
        }
        return drum;
    }

    static void AddScreen(SceneObject parent, Sprite[] pictures, Vector2 size)
    {
        var glass = MeshBuilder.Make("Screen", mesh =>
            mesh.Paint(Color.Hex(0x16306E)).Panel(new(0, WindowHeight, Front + 0.02f), new(0.76f, 0.48f), Vector3.Back));
        parent.AddChild("Screen").Add(new MeshVisual { Mesh = glass, Material = Materials.Flat });
        // Centres the row: five pictures get offsets of -2 to 2 steps, each 1.1 widths, so cards
        // 0.125 wide have their centres from x = -0.275 to 0.275.
        foreach (var (index, picture) in pictures.Index())
            AddPicture(parent, picture,
                new((index - (pictures.Length - 1) / 2f) * size.X * 1.1f, WindowHeight, Front + 0.01f), size);
    }

    static void AddPicture(SceneObject parent, Sprite picture, Vector3 centre, Vector2 size) =>
        parent.AddChild("Picture").Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Picture", mesh => mesh.Panel(centre, size, Vector3.Back, picture.Uv)),
            Material = new() { Texture = picture.Texture, Unlit = true, Blend = Blend.Alpha },
            DrawDistance = 45,
        });
}
