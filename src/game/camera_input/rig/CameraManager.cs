namespace Game.CameraInput.Rig;

/// <summary>Owns the game camera: keeps one mode current, blends between modes, and polls the input each frame.</summary>
public sealed class CameraManager : Component
{
    static readonly Vector3 PointBounds = new(0.1f);

    /// <summary>A box round the middle of a car or a person, in metres, that is in view if any of it is.</summary>
    static readonly Vector3 BodyBounds = new(5, 3, 5);

    /// <summary>The middle of a standing body, which must be in the view for the player to see who is there.</summary>
    static readonly Vector3 BodyMiddle = new(1);

    /// <summary>Nearer than this, in metres, something that went away would be missed at the next turn of the head.</summary>
    const float MissedFromBehind = 30;

    /// <summary>
    /// Metres from the old pose to the new one beyond which a change of mode cuts: a long blend would fly through the city.
    /// </summary>
    const float LongestBlend = 25;

    public MultiCamera KelvoCamera = null!;

    /// <summary>Seconds of smoothing at the start of a blend.</summary>
    public float NormalTransitionSpeed = 0.5f;

    /// <summary>Seconds after which a blend has no smoothing left.</summary>
    public float NormalTransitionTimeMax = 1;

    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;

    /// <summary>The mode of the player on foot, to which every reset returns.</summary>
    public CameraMode ActivateModeOnStart = null!;

    public Transform? CameraTarget;
    public MultiCamerasConfig? TwoCamerasConfig;
    public MultiCamerasConfig? OneCameraConfig;

    static CameraManager? instance;
    readonly Dictionary<Modes.Type, CameraMode> cameraModes = [];
    CameraMode? currMode;
    CameraTransform oldModeTransform;
    Vector3 blendStart;
    bool blendStarted;
    bool fastTranslation;

    public static CameraManager Instance => (instance.Exists() ? instance : instance = Stage.Find<CameraManager>())!;

    public bool IsBlending { get; private set; }

    public float TransitionSpeed => fastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;

    public float TransitionTimeMax => fastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    protected override void OnCreate()
    {
        if (CameraTarget == null)
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = new SceneObject("DummyTarget").Transform;
        }

        instance = this;
        KelvoCamera ??= Require<MultiCamera>();
        foreach (var sibling in Transform.Parent?.Children ?? [])
        {
            if (sibling.Get<CameraMode>() is { } mode)
                RegisterMode(mode);
        }

        ResetCameraMode();
    }

    protected override void OnFrame()
    {
        if (currMode == null)
            return;

        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnPhysicsStep() => currMode?.FixedStepUpdate();

    protected override void OnAfterFrame()
    {
        if (currMode == null)
            return;

        if (Time.Delta > 0)
        {
            currMode.PostUpdate();
            if (IsBlending)
                Blend();
            Shake();
        }

        // Also in a frame that stands still, since a part of the city that has just come in may have come round the lens.
        // A blend carries the lens along a way that no mode has looked at, whichever mode it leads to; and a cutscene's
        // tripod, which watches the hero from where it was put, is kept clear like the modes that follow him.
        if (currMode is FollowCameraMode or DeadCameraMode or EmptyCameraMode || IsBlending)
            CameraCollision.Instance.SettleLens(KelvoCamera, currMode.GetTargetHeadPos());
    }

    public void RegisterMode(CameraMode mode)
    {
        if (!cameraModes.TryAdd(mode.Type, mode))
            Log.Error($"The camera mode {mode.Type} is registered twice");
        mode.Object.Active = false;
    }

    public CameraMode GetCameraModeByType(Modes.Type type) => cameraModes.GetValueOrDefault(type)
        ?? throw new InvalidOperationException($"Camera Manager not contains moode for '{type}' mode type.");

    /// <summary>None only after <see cref="SetMode(CameraMode?, bool)"/> was given none.</summary>
    public CameraMode GetCurrentCameraMode() => currMode!;

    public CameraMode SetMode(Modes.Type type, bool fastTranslation = false) =>
        SetMode(GetCameraModeByType(type), fastTranslation)!;

    /// <summary>Makes a mode current and blends to it. The mode need not be registered.</summary>
    public CameraMode? SetMode(CameraMode? mode, bool fastTranslation = false)
    {
        if (mode == currMode)
            return mode;

        this.fastTranslation = fastTranslation;
        if (currMode.Exists())
        {
            currMode.OnDeactivate();
            currMode.Object.Active = false;
            oldModeTransform = new(KelvoCamera);
            blendStart = KelvoCamera.Transform.Position;
            IsBlending = true;
            blendStarted = false;
        }

        currMode = mode;
        if (mode == null)
            return null;

        mode.SetCameraTarget(CameraTarget);
        mode.Init();
        mode.Object.Active = true;
        mode.OnActivate();
        mode.Reset();
        return mode;
    }

    /// <summary>Ends a blend at once, for a mode that has jumped to a new place.</summary>
    public void Cut() => IsBlending = false;

    public void ResetCameraMode() => SetMode(ActivateModeOnStart);

    public void SetCameraTarget(Transform? target)
    {
        CameraTarget = target;
        currMode?.SetCameraTarget(target);
    }

    public void SetDefaultConfiguration(Modes.Type type, string name) => GetCameraModeByType(type).DefaultConfiguration = name;

    /// <summary>Shows or hides the whole camera.</summary>
    public void SetCameraStatus(bool on) => KelvoCamera.Object.Active = on;

    public bool IsInCameraFrustrum(Vector3 point) => KelvoCamera.MainCamera.Sees(Bounds.Around(point, PointBounds));

    /// <summary>
    /// Whether a vehicle or a person standing at the point could be taken away unseen: no part of it in the view, and far
    /// enough that the player would not miss it when he turns round.
    /// </summary>
    public bool IsOutOfSight(Vector3 point) =>
        Vector3.Distance(KelvoCamera.Transform.Position, point) > MissedFromBehind
        && !KelvoCamera.MainCamera.Sees(Bounds.Around(point + Vector3.Up, BodyBounds));

    /// <summary>Whether the middle of somebody standing at the point is in the view, walls or not.</summary>
    public bool Frames(Vector3 point) => KelvoCamera.MainCamera.Sees(Bounds.Around(point + Vector3.Up, BodyMiddle));

    public void SetMultiCamerasConfig(MultiCamerasConfig? config) => KelvoCamera.SetMultiCamerasConfig(config);

    public void SetMultiCamerasConfig(bool enableTwoCameras) =>
        SetMultiCamerasConfig(enableTwoCameras ? TwoCamerasConfig : OneCameraConfig);

    // The modes keep their own poses out of walls, but the straight way between two of them may cut a corner.
    void Blend()
    {
        var (view, obstacles) = (KelvoCamera.Transform, CameraCollision.Instance);
        var goal = view.Position;

        // The first pose of the new mode shows whether the way to it is long or blocked; then the blend is a cut.
        if (!blendStarted)
        {
            blendStarted = true;
            if (Vector3.Distance(blendStart, goal) > LongestBlend || obstacles.Reach(goal, blendStart) != blendStart)
            {
                IsBlending = false;
                return;
            }
        }

        IsBlending = oldModeTransform.Interpolate(KelvoCamera, TransitionSpeed, TransitionTimeMax);
        if (obstacles.IsInWall(view.Position))
            view.Position = obstacles.Reach(goal, view.Position);
    }

    void Shake()
    {
        var view = KelvoCamera.Transform;
        var steady = view.Position;
        EffectManager.Instance?.PostUpdate();
        view.Position = CameraCollision.Instance.Reach(steady, view.Position);
    }
}
