/*
 * Builds the benchmark scene: a camera, sea and quay, a detector with two groups of tests, and a
 * canvas for progress and the verdict. Build makes the detector before the canvas, because the
 * widgets store themselves in its fields and the button calls its PlayAnyway. The Graphics group
 * pairs a frame rate test with a load that spawns crates over the quay, and the Processor group
 * holds the CPU test. The detector also receives the loader that leads on to the menu.
 */
using static Content.Kit.Widgets;

namespace Content.Core;

/// <summary>The scene that measures the machine on the first start, while crates tumble onto a quay.</summary>
public static class PerformanceCheckScene
{
    /// <summary>Seconds that each of the two groups of tests runs.</summary>
    const float GroupTime = 3;

    /// <summary>
    /// These templates are static, so they and their meshes are made once and outlive the scene.
    /// </summary>
    static readonly Template[] Crates =
    [
        Crate("OrangeCrate", Palette.CourierOrange),
        Crate("TealCrate", Palette.TealGlass),
        Crate("SandCrate", Palette.Sand),
    ];

    public static void Build(Scene scene)
    {
        // Adds nothing if an earlier scene has already made the kept objects.
        CoreContent.AddKept(scene);
        AddQuay(scene);

        var check = scene.Add(new PerformanceDetecting { TestGroups = AddTests(scene) });
        check.MainMenuLoader = check.Object.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, Delay = 0.6f });
        CanvasOn(scene.Add("Canvas")).FreesPointer().Containing(
            Column(12,
                    Row(12, Heading("Tuning the game for this computer").Grow(),
                        Value("0%", 21).Bold().Tinted(Theme.Amber).As(out check.ProgressText)),
                    Bar(Theme.Amber, 12).As(out check.ProgressBar),
                    Row(6, Text("Memory, MB:", 15).Tinted(Theme.Muted), Value("", 15).Tinted(Theme.Muted).As(out check.Test)))
                .Wide(640).Padded(28, 22).Filled(Theme.Panel, 16).Raised().At(Anchor.Bottom, 0, 48),
            Modal("Result", Sheet(520,
                Title("This computer may struggle"),
                Paragraph("The game will run at its lowest quality, and may still be slow."),
                PrimaryButton("Play anyway", check.PlayAnyway))).Keep(out var result));
        check.ResultPanel = result;
    }

    static PerformanceDetecting.TestGroup[] AddTests(Scene scene)
    {
        // The load is marked as returning no results; it is there to burden the frame rate test in
        // its group, and shares GroupTime so that both have the same length.
        var load = scene.Add(new InstantiateTest
        {
            DetectingTime = GroupTime,
            IsNotReturnResults = true,
            InstantiateObjects = Crates,
            InstantiateObjectsCount = 140,
            MaxObjectOnScene = 120,
        });
        // The points are children of the load's own object, so they can be set only after it is
        // added. They form 7 columns by 5 rows at heights of 7 to 9: point 10 lands at (0, 8,
        // -1.7). The 1.7 m spacing exceeds a crate's 1.56 m diagonal, so neighbours don't overlap
        // however they are turned.
        load.InstantiatePoints = [.. Enumerable.Range(0, 35).Select(i =>
            load.Object.AddChild($"Point{i}", new(i % 7 * 1.7f - 5.1f, 7 + i % 3, i / 7 * 1.7f - 3.4f), new(i * 37, i * 53, 0))
                .Transform)];
        return
        [
            new("Graphics", scene.Add(new FpsTest { DetectingTime = GroupTime }), load),
            new("Processor", scene.Add(new CPUTest { DetectingTime = GroupTime })),
        ];
    }

    static void AddQuay(Scene scene)
    {
        scene.Add("Camera", new(-7, 7, -17), new(17, 22, 0)).Add(new Camera { FieldOfView = 45 });
        Water.AddTo(scene.Add("Sea", new(0, -1.2f, 0)), 900, _ => 6);

        var quay = scene.Add("Quay");
        // The collider matches the drawn box, with its top at y = 0, where the crates land. The
        // bollards have no collider.
        quay.Add(new BoxCollider { Centre = new(0, -1, 0), Size = new(22, 2, 16) });
        quay.Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Quay", mesh =>
            {
                mesh.Paint(Palette.Sand.Shaded(0.85f)).BevelBox(new(0, -1, 0), new(22, 2, 16), 0.2f)
                    .Paint(Palette.Charcoal, Finish.Satin);
                foreach (var corner in Outlines.Rectangle(new(20, 14)))
                    mesh.Lathe(corner.AtHeight(0), [new(0.35f, 0), new(0.25f, 0.5f), new(0.4f, 0.65f), new(0.2f, 0.8f)]);
            }),
        });
    }

    static Template Crate(string name, Color color)
    {
        // Built outside the lambda, so all copies of a template share one mesh. The white band is
        // 0.91 against the crate's 0.9 and stands 5 mm proud, which keeps the two surfaces from
        // flickering through each other.
        var mesh = MeshBuilder.Make(name, crate => crate
            .Paint(color, Finish.Satin).BevelBox(Vector3.Zero, new(0.9f), 0.06f)
            .Paint(Palette.OffWhite).Box(Vector3.Zero, new(0.16f, 0.91f, 0.91f)));
        return new(name, root =>
        {
            root.Add(new MeshVisual { Mesh = mesh });
            root.Add(new BoxCollider { Size = new(0.9f) });
            root.Add(new Body { Mass = 20 });
        });
    }
}
