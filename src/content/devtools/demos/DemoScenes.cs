/*
 * Puts together three scenes around the same arena and camera rig. Each Build method first makes
 * its characters, then passes a demo component to AddDemo, which adds the arena, rig, keys, cursor
 * and marker and attaches the demo last. The character has to be set on the demo before that call,
 * because the rig's target is read from it. Extras that depend on the rig's parts are added
 * afterwards.
 */
using Content.CameraInput;
using Content.Core.Sounds;
using Content.Npc;
using Content.Weapons;

namespace Content.Devtools.Demos;

/// <summary>The three demonstrations of the camera, all in the same arena.</summary>
static class DemoScenes
{
    static readonly Vector3 Start = new(0, 0, -8);

    public static void BuildMain(Scene scene)
    {
        AddWeaponManagers(scene);
        var hero = DemoPeople.AddGunner(scene.Add("Hero", Start));
        // The nests are made while this initialiser runs, so they enter the scene before the arena
        // does.
        AddDemo(scene, new DemoMain
        {
            Character = hero.Transform,
            Spawners = [.. Arena.Nests.Select(nest => Monsters.AddNest(scene, nest))],
        });
        DemoHud.AddTo(scene, hero);
    }

    public static void BuildDummy(Scene scene)
    {
        var dummy = DemoPeople.Dummies[0];
        // The same template makes this first character and is given to SpawnDespawn below.
        var demo = AddDemo(scene, new DummyDemo { Character = dummy.Instantiate(Start, Quaternion.Identity).Transform });
        demo.Object.Add(new GestureBinding());
        // This has to follow AddDemo, since the CustomInput and RPGInput looked up here are added
        // by AddRig. The entries run from top to bottom and several add a component as they go;
        // Custom and Crosshatch start switched off.
        demo.Object.Add(new CameraExtras
        {
            Demo = demo,
            Spawning = demo.Object.Add(new SpawnDespawn { Demo = demo, CharacterTemplate = dummy }),
            Custom = demo.Object.Add(new TestCustomInput { Preset = scene.Require<CustomInput>(), Enabled = false }),
            Crosshatch = scene.Require<MultiCamera>().Object.Add(new PostEffectDrawingCrosshatch { Enabled = false }),
            ThirdPerson = scene.Require<ThirdPersonCameraMode>(),
            RolePlaying = scene.Require<RPGInput>(),
            Exhibit = Arena.AddExhibit(scene),
        });
    }

    public static void BuildMultiplayer(Scene scene)
    {
        var demo = new MultiplayerDemo();
        var players = scene.Add("Players");
        // The dummies stand in a slanting line: offsets (-2.5, 0, 0), (0, 0, 2) and (2.5, 0, 4)
        // from Start, turned by 0, -70 and -140 degrees.
        foreach (var (index, dummy) in DemoPeople.Dummies.Index())
            dummy.Instantiate(Start + new Vector3(index * 2.5f - 2.5f, 0, index * 2), Quaternion.Euler(0, index * -70, 0),
                players.Transform);
        // The first dummy is the one the camera follows at the start. The children exist only
        // after the loop, and AddDemo needs the character, so this line belongs between the two.
        demo.Character = players.Transform.Child(0);
        AddDemo(scene, demo, players);
    }

    /// <summary>
    /// Without a root a new object is made for the demo; the multiplayer scene passes the parent of
    /// its players instead. Cursor and Marker are filled in before the demo is added, so they are
    /// set by the time it becomes part of the scene.
    /// </summary>
    static T AddDemo<T>(Scene scene, T demo, SceneObject? root = null) where T : CameraDemo
    {
        Arena.AddTo(scene);
        AddRig(scene).CameraTarget = demo.Character;

        root ??= scene.Add("Demo");
        root.Add(new Demo());
        AddKeys(root);
        demo.Cursor = root.Add(new CursorLocking { LockCursor = false });
        demo.Marker = AddMarker(scene);
        root.Add(new HelpScreen());
        return root.Add(demo);
    }

    /// <summary>The game's rig, with every further mode and preset.</summary>
    static CameraManager AddRig(Scene scene)
    {
        var manager = CameraRig.AddTo(scene);
        // Two metres above and four behind the spot where the character starts.
        manager.Transform.Position = Start + new Vector3(0, 2, -4);

        // The modes become siblings of the manager, so the manager's object must have a parent
        // here.
        var root = manager.Object.Parent!;
        CameraRig.AddMode(root, new RPGConfig(), new RPGCameraMode());
        CameraRig.AddMode(root, new RTSConfig(), new RTSCameraMode());
        CameraRig.AddMode(root, new OrbitConfig(), new OrbitCameraMode());
        CameraRig.AddMode(root, new LookAtConfig(), new LookAtCameraMode());
        CameraRig.AddMode(root, new DebugConfig(), new DebugCameraMode());
        CameraRig.AddMode(root, new FPSConfig(), new FPSCameraMode());
        CameraRig.AddMode(root, new EmptyConfig(), new EmptyCameraMode());
        root.AddChild("Shop").Add(new ShopCameraMode { CameraSpeed = 0.06f });
        root.AddChild("MobileControls").Add(new MobileControls());

        // The presets go on the same object as the InputManager, which must already be in the
        // scene. BuildDummy later finds two of them by type.
        var inputs = scene.Require<InputManager>().Object;
        foreach (var preset in new GameInput[]
        {
            new RPGInput(),
            new RTSInput(),
            new OrbitInput(),
            new FPSInput(),
            new CustomInput(),
        })
            inputs.Add(preset);
        return manager;
    }

    /// <summary>With no control panels to carry them, the keys are always on.</summary>
    static void AddKeys(SceneObject root)
    {
        root.Add(new MouseLook());
        // The first list holds the keys for right, and for forward on the next axis; the second
        // list holds their opposites.
        root.Add(new KeyAxis("Horizontal", [Key.D, Key.Right], [Key.A, Key.Left]));
        root.Add(new KeyAxis("Vertical", [Key.W, Key.Up], [Key.S, Key.Down]));
        root.Add(new KeyButton("Fire", MouseButton.Left));
        root.Add(new KeyButton("Aim", MouseButton.Right));
        root.Add(new KeyButton("Jump", Key.Space));
        root.Add(new KeyButton("Sprint", Key.LeftShift) { NeedsMovement = true });
        root.Add(new KeyButton("Crouch", Key.C, Key.LeftControl));
        root.Add(new KeyButton("Walk", Key.CapsLock));
        root.Add(new KeyButton("Reset", Key.R));
    }

    static RTSProjector AddMarker(Scene scene)
    {
        var projector = scene.Add("GroundMarker");
        var ring = MeshBuilder.Make("GroundMarker", mesh => mesh.Torus(Vector3.Zero, 0.46f, 0.04f, sides: 28)
            .Ellipsoid(Vector3.Zero, new(0.1f, 0.02f, 0.1f)));
        // Only the visual is switched off, not the projector, so the ring stays unseen until
        // something enables the decal.
        var decal = projector.AddChild("Decal")
            .Add(new MeshVisual { Mesh = ring, Material = Materials.Flat, CastsShadows = false, Enabled = false });
        return projector.Add(new RTSProjector { Decal = decal });
    }

    /// <summary>
    /// Only the main scene calls this, as it is the one with a gun and monsters.
    /// </summary>
    static void AddWeaponManagers(Scene scene)
    {
        scene.Add(new PoolManager());
        PointSounds.AddManager(scene);
        scene.Add(new FactionsManager { m_RelationManager = FactionTables.Build() });

        var root = scene.Add("Weapons");
        ShotEffects.AddManager(root.AddChild("WeaponManager"));
        ShotEffects.AddHitEffects(root);
        // The mask joins the targets' layers with the static world, so scenery counts for shooting
        // as well.
        root.Add(new TargetManager { ShootingLayerMask = WeaponsContent.Targets | Layers.StaticWorld });
    }
}
