namespace Game.CameraInput.CameraModes;

/// <summary>One way of placing the camera. The manager drives whichever mode is current.</summary>
public abstract class CameraMode : Component
{
    /// <summary>Metres from the feet to the head of a crouching target.</summary>
    const float CrouchHeadHeight = 1.2f;

    /// <summary>Seconds in which the target fades out of the picture, or back into it.</summary>
    const float FadeTime = 0.25f;

    public Transform? Target;
    public bool EnableLiveGUI;

    /// <summary>The parameter set that a follow mode selects when it becomes current.</summary>
    public string DefaultConfiguration = Config.DefaultSet;

    protected CameraCollision collision = null!;
    protected InputManager InputManager = null!;
    protected MultiCamera KelvoCamera = null!;

    /// <summary>The point that the camera looks at.</summary>
    protected Vector3 cameraTarget;

    protected float targetDistance;

    readonly List<Visual> fadedParts = [];

    /// <summary>How much of the target is drawn, from 1 for all of him to 0 for none.</summary>
    float shown = 1;

    /// <summary>Yaw and elevation, in radians.</summary>
    protected float rotX, rotY;

    public abstract Modes.Type Type { get; }

    /// <summary>None for a mode that has nothing to tune.</summary>
    public Config? Configuration => field ??= Get<Config>();

    protected Config config => Configuration!;

    protected Transform View => KelvoCamera.Transform;

    protected Vector3 TargetPosition => Target.Exists() ? Target.Position : cameraTarget;

    protected Vector3 TargetForward => Target.Exists() ? Target.Forward : View.Forward;

    /// <summary>Where the player has turned the view.</summary>
    protected virtual Vector3 Gaze => View.Forward;

    protected Vector3 Direction => CameraMath.ToCartesian(rotX, rotY);

    /// <summary>Runs on every activation, while the mode's object is still inactive.</summary>
    public virtual void Init()
    {
        KelvoCamera = CameraManager.Instance.KelvoCamera;
        InputManager = InputManager.Instance;
        collision = CameraCollision.Instance;
        Configuration?.EnsureLoaded();
        Target ??= CameraManager.Instance.CameraTarget;
        cameraTarget = TargetPosition;
        targetDistance = Vector3.Distance(View.Position, cameraTarget);
    }

    public virtual void OnActivate()
    {
    }

    public virtual void OnDeactivate()
    {
    }

    public virtual void SetCameraTarget(Transform? target) => Target = target;

    public void SetCameraConfigMode(string name) => Configuration?.SetCameraMode(name);

    public virtual void Reset()
    {
    }

    public virtual void GameUpdate()
    {
        if (Keyboard.WasPressed(Key.O))
            EnableOrthoCamera(!KelvoCamera.orthographic);
        if (Configuration == null)
            return;

        // The configuration also advances itself, so the current mode's blends run at twice their stated speed.
        config.EnableLiveGUI(EnableLiveGUI);
        config.Update();
        if (config.IsBool("Orthographic"))
            EnableOrthoCamera(config.GetBool("Orthographic"));
    }

    public virtual void FixedStepUpdate()
    {
    }

    public virtual void PostUpdate()
    {
    }

    public void EnableOrthoCamera(bool status)
    {
        if (KelvoCamera.orthographic == status)
            return;

        KelvoCamera.orthographic = status;
        if (status)
            KelvoCamera.orthographicSize = Vector3.Distance(View.Position, cameraTarget) / 2;
        else
            View.Position = cameraTarget - View.Forward * (2 * KelvoCamera.orthographicSize);
    }

    public virtual Vector3 GetTargetHeadPos() =>
        TargetPosition + Vector3.Up * (InputManager.GetInput(InputType.Crouch, false)
            ? CrouchHeadHeight
            : collision.GetHeadOffset());

    /// <summary>
    /// Fades the target out of the picture, or back in; his body would fill the picture from where the camera is. His
    /// shadow stays on the ground. While he is faded at all this runs every frame, so that what he takes in hand or changes
    /// into meanwhile fades with him, and only what it faded is drawn whole again.
    /// </summary>
    /// <param name="instantly">With no fade, as when the view becomes his own eyes or another mode takes over.</param>
    protected void HideTarget(bool hide, bool instantly = false)
    {
        float goal = hide ? 0 : 1;
        shown = instantly ? goal : Calc.MoveTowards(shown, goal, Time.Delta / FadeTime);
        if (shown >= 1)
        {
            foreach (var visual in fadedParts)
            {
                if (visual.Exists())
                    visual.Opacity = 1;
            }

            fadedParts.Clear();
            return;
        }

        foreach (var visual in Target.OrNull()?.Object.GetAllInChildren<Visual>() ?? [])
        {
            if (visual is MeshVisual && visual.Enabled && !fadedParts.Contains(visual))
                fadedParts.Add(visual);
        }

        foreach (var visual in fadedParts)
        {
            if (visual.Exists())
                visual.Opacity = shown;
        }
    }

    /// <summary>Scales panning and zooming, so that both feel alike from near and far.</summary>
    public float GetZoomFactor()
    {
        float d = KelvoCamera.orthographic ? KelvoCamera.orthographicSize : Vector3.Distance(View.Position, cameraTarget);
        return d > 1 ? d / (MathF.Log(d) + 1) : d;
    }

    /// <summary>Turns from where the camera looks now, within the configured pitch limits when there are any.</summary>
    protected void Turn(Vector2 input)
    {
        CameraMath.ToSpherical(Gaze, out rotX, out rotY);
        rotX += input.X * config.GetFloat("RotationSpeedX");
        rotY += input.Y * config.GetFloat("RotationSpeedY");
        if (config.IsFloat("RotationYMax"))
            rotY = Calc.Clamp(rotY, CameraMath.ElevationOf(config.GetFloat("RotationYMax")),
                CameraMath.ElevationOf(config.GetFloat("RotationYMin")));
    }

    /// <summary>The configured offset of the look point, along the camera's level axes.</summary>
    protected Vector3 ViewOffset() => Offset(View.Right, Vector3.Up, View.Forward);

    protected Vector3 Offset(Vector3 right, Vector3 up, Vector3 forward)
    {
        var offset = config.GetVector3("TargetOffset");
        return offset.X * CameraMath.VectorXZ(right) + offset.Y * up + offset.Z * CameraMath.VectorXZ(forward);
    }

    /// <summary>Where the camera stands when it looks along a direction.</summary>
    protected Vector3 PositionBehind(Vector3 direction)
    {
        // A flick of the mouse outruns the eased distance, which would show the inside of a wall for a few frames.
        targetDistance = collision.LimitDistance(cameraTarget, direction,
            collision.ClearOfNearPosts(cameraTarget, direction, targetDistance));
        return collision.KeepOutOfWalls(GetTargetHeadPos(), cameraTarget - direction * targetDistance);
    }

    /// <summary>Moves the camera's distance one step towards the free distance.</summary>
    protected void ApproachDistance(float free) => targetDistance =
        Interpolation.Lerp(targetDistance, free, targetDistance > free ? collision.GetClipSpeed() : collision.GetReturnSpeed());
}
