/*
 * Registers the developer scenes and lists them in the main menu, both from the one table All, so
 * a name in the list matches a registered scene. Register wraps each build in a common frame with
 * restart and menu buttons, while AddList builds the window that loads scenes by name. Both return
 * at once outside a development build. AddCamera is shared by the scenes that need a plain fixed
 * camera.
 */
using Content.Core;
using Content.Devtools.Bench;
using Content.Devtools.Demos;
using static Content.Devtools.DeveloperWidgets;
using static Content.Kit.Widgets;

namespace Content.Devtools;

/// <summary>The scenes that only a development build has, and their list in the main menu.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// To add a scene, add a row. Name is both the key for Stage and the button's text, so it must
    /// be unique.
    /// </summary>
    static readonly (string Name, string About, Action<Scene> Build)[] All =
    [
        ("UpdateLoad", "Ten thousand cubes moved by one callback", UpdateLoadScene.Build),
        ("DemoMain", "Camera modes and effects, a gun, zombies and worms", DemoScenes.BuildMain),
        ("DummyDemo", "Every camera mode, preset, filter and gesture", DemoScenes.BuildDummy),
        ("MultiplayerDemo", "One camera passed between three dummies", DemoScenes.BuildMultiplayer),
        ("SkinTest", "The immediate-mode controls in three skins", SkinTestScene.Build),
        ("Workbench", "The level-editing tools, each with something to try it on", WorkbenchScene.Build),
    ];

    public static void Register()
    {
        if (!App.IsDevelopment)
            return;

        foreach (var (name, _, build) in All)
        {
            Stage.Register(name, scene =>
            {
                // The frame comes first because a build may look for what it adds: UpdateLoadScene
                // requires the DeveloperScene component.
                AddFrame(scene);
                build(scene);
            });
        }
    }

    /// <summary>Adds the list, and the button that opens it, to the main menu's home screen.</summary>
    public static void AddList(Widget home)
    {
        if (!App.IsDevelopment)
            return;

        var list = Modal("DeveloperSceneList");
        var rows = All.Select(scene => Row(16,
            Command(scene.Name, () => Stage.Load(scene.Name)).Sized(170, 40).FontSize(16),
            Value(scene.About, 15).Tinted(Theme.Muted)));
        list.Containing(
            Sheet(680, Value("Developer scenes", 30).Bold(), Column(8, rows), CloseButton(() => list.Object.Active = false)));
        // F1 opens the list and does not close it; that is left to the close button. The home
        // widget must have a child named "Buttons", since a missing one would fail here on null.
        Shortcut("Developer scenes", Key.F1, () => list.Object.Active = true).At(Anchor.Top, 0, Theme.Margin)
            .AddTo(home.Transform.Find("Buttons")!.Object);
        home.Containing(list);
    }

    /// <summary>A camera that stands still, for the scenes without a rig.</summary>
    internal static SceneObject AddCamera(Scene scene, Vector3 position, Vector3 euler, Camera camera)
    {
        // Tagged as the main camera and given the listener, so a scene that uses this should not
        // add a second of either.
        var eye = scene.Add("Camera", position, euler);
        eye.Tag = Camera.MainTag;
        eye.Add(camera);
        eye.Add(new SoundListener());
        return eye;
    }

    static void AddFrame(Scene scene)
    {
        // Brings in the core objects before the frame's own. The canvas hangs under the
        // DeveloperScene object, whose methods serve the two buttons.
        CoreContent.AddKept(scene);
        var frame = scene.Add(new DeveloperScene());
        CanvasOn(frame.Object.AddChild("Canvas"), CanvasOrder).Containing(
            Row(6, FrameRate(), Shortcut("Restart", Key.F9, frame.Restart), Shortcut("Back to menu", Key.F10, frame.BackToMenu))
                .At(Anchor.BottomRight, 16, 12));
    }
}
