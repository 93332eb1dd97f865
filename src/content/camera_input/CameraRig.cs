/*
 * Builds the camera rig as one tree: input, transparency and a child for each mode hang from a
 * named root, beside a Camera child that carries the lenses, collision, effects and manager. AddTo
 * makes the on-foot mode and the lenses first, because the manager is created with both. It
 * returns the manager, from which a caller reaches the root through the parent. LookAt is a
 * template that stands apart from this tree.
 */
namespace Content.CameraInput;

/// <summary>The game camera with its modes, its collision and its effects.</summary>
public static class CameraRig
{
    /// <summary>The mode that a cutscene takes from the pool.</summary>
    public static Template<CameraMode> LookAt { get; } = new("LookAtCamera", root =>
    {
        root.Add<LookAtConfig>();
        root.Add<LookAtCameraMode>();
    });

    /// <summary>Further modes may be added beside the manager before the scene wakes.</summary>
    public static CameraManager AddTo(Scene scene)
    {
        var root = scene.Add(CameraInstance.RootName);
        root.AddChild("CameraInput").Add<InputManager>().Object.Add<ThirdPersonInput>();

        root.AddChild("TransparencyManager").Add<TransparencyManager>();

        // Left to itself, the view would swing away from what the player is aiming at.
        var onFoot = AddMode(root, new ThirdPersonConfig(), new ThirdPersonCameraMode { AutoReset = false });
        AddMode(root, new ThirdPersonConfigBIG(), new ThirdPersonCameraModeBIG { AutoReset = false });
        AddMode(root, new CarConfig(), new VehicleCameraMode());
        AddMode(root, new FlyConfig(), new FlyCameraMode());
        AddMode(root, new DeadConfig(), new DeadCameraMode());

        var camera = root.AddChild("Camera");
        var lens = AddCameras(camera);
        camera.Add<SoundListener>();
        camera.Add<CollisionConfig>();
        camera.Add<CameraCollision>();
        camera.Add(new UnderwaterEffect { FogColor = Palette.Sea.Shaded(0.6f), FogStartDistance = 18 });
        AddShakes(camera);
        // The pair 0.88 and 0.12 adds up to the 1 of the single-camera setting; keep that sum when
        // changing either.
        return camera.Add(new CameraManager
        {
            KelvoCamera = lens,
            ActivateModeOnStart = onFoot,
            OneCameraConfig = new(1f),

            // The far camera's picture is coarse, so its range lies in the haze.
            TwoCamerasConfig = new(0.88f, 0.12f),
        });
    }

    /// <summary>
    /// Puts the config and then its mode on one new child, named after the mode's type, and returns
    /// the mode so that AddTo can keep the one to start with.
    /// </summary>
    public static T AddMode<T>(SceneObject root, Config config, T mode) where T : CameraMode
    {
        var holder = root.AddChild(mode.Type.ToString());
        holder.Add(config);
        return holder.Add(mode);
    }

    static MultiCamera AddCameras(SceneObject camera)
    {
        var world = LayerMask.All.Without(Layers.MiniMap, Layers.Ui, Layers.SpeedLines);
        camera.Tag = Camera.MainTag;
        var near = camera.Add(new Camera { CullingMask = world });
        // This camera draws into a texture and starts disabled. Its mask drops the layer of the
        // screen that shows the texture; otherwise the picture would contain itself.
        var far = camera.AddChild("Far").Add(new Camera
        {
            CullingMask = world.Without(Layers.FarPicture),
            Depth = -1,
            Target = new(1, 1),
            ShownBy = near,
            Enabled = false,
        });

        var screen = camera.AddChild("Screen");
        screen.Layer = Layers.FarPicture;
        // Unlit and Hazy = false show the far picture as it was drawn, without lighting or hazing
        // it a second time.
        screen.Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Screen", m => m.Panel(Vector3.Zero, Vector2.One, Vector3.Back, new(0, 0, 1, 1))),
            Material = new() { Texture = far.Target, Unlit = true, Blend = Blend.Alpha, Hazy = false, Order = -100 },
            CastsShadows = false,
        });
        return camera.Add(new MultiCamera { kelvoCameras = [near, far], screen = screen });
    }

    static void AddShakes(SceneObject camera)
    {
        camera.Add<EffectManager>();
        camera.Add(
            new Fall { Strength = 120, Damping = 12, Force = 4, ForceFrames = 2, Length = 0.8f, FadeIn = 0, FadeOut = 0.2f });
        camera.Add(new FireKick { Length = 0.2f, KickTime = 0.04f });
        camera.Add(new Stomp { Distance = 0.25f, Strength = 400, Damping = 7, FadeIn = 0, FadeOut = 0.2f });
        camera.Add(new ExplosionCFX
        {
            Distance = -0.6f,
            Strength = 250,
            Damping = 9,
            Size = 14,
            Speed = 500,
            FadeIn = 0,
            FadeOut = 0.6f,
        });
        // The MetroRumble volume in CameraContent asks for this kind of effect by type.
        camera.Add(new Earthquake { Size = 7, Speed = 600, Length = 3, FadeOut = 1.2f });
        camera.Add(new SprintShake { Size = 2.5f, Speed = 250, Length = 2 });
        camera.Add(new Yes { Angle = 5, Length = 1.5f, FadeIn = 0.2f });
        camera.Add(new No { Angle = 7, Length = 1.5f, FadeIn = 0.2f });
    }
}
