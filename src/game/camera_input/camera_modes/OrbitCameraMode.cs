namespace Game.CameraInput.CameraModes;

/// <summary>Turns, pans and zooms about a point, as a model viewer does.</summary>
public sealed class OrbitCameraMode : CameraMode
{
    const float TurnScale = 0.01f;

    /// <summary>Metres.</summary>
    const float NearestZoom = 0.5f, NearestStart = 3;

    /// <summary>From a target's feet to its middle.</summary>
    static readonly Vector3 PivotOffset = Vector3.Up;

    Vector3 pivot;
    Vector3 pivotVelocity;
    Vector2? lastPan;

    public override Modes.Type Type => Modes.Type.Orbit;

    public override void Init()
    {
        base.Init();
        cameraTarget += PivotOffset;

        // From inside the target, as after the first-person view, the camera backs out the way it looks.
        if (targetDistance < NearestStart)
            targetDistance = NearestStart;
        else
            View.LookAt(cameraTarget);
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        pivot = TargetPosition + PivotOffset;
    }

    public override void PostUpdate()
    {
        if (InputManager.GetInput(InputType.Reset, false))
            pivot = TargetPosition + PivotOffset;
        if (!config.GetBool("DisablePan"))
            Pan();
        if (!config.GetBool("DisableZoom"))
            targetDistance -= InputManager.GetInput(InputType.Zoom, 0f) * config.GetFloat("ZoomSpeed") * GetZoomFactor();

        Turn(config.GetBool("DisableRotation")
            ? Vector2.Zero
            : InputManager.GetInput(InputType.Rotate, Vector2.Zero) * TurnScale);

        // Straight up or down the yaw could not be read back.
        rotY = Calc.Clamp(rotY, -1.55f, 1.55f);
        targetDistance = Math.Max(targetDistance, NearestZoom);
        cameraTarget = Calc.SmoothDamp(cameraTarget, pivot, ref pivotVelocity,
            config.GetFloat("TargetInterpolation") / 2, Time.Delta);
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        View.Forward = Direction;
        View.Position = cameraTarget - Direction * targetDistance;
    }

    void Pan()
    {
        Vector2? pan = InputManager.GetInput(InputType.Pan).Valid ? InputManager.GetInput(InputType.Pan, Vector2.Zero) : null;
        var pixels = lastPan - pan ?? Vector2.Zero;
        lastPan = pan;

        float metresPerPixel = 2 * KelvoCamera.MainCamera.HalfHeightAt(targetDistance) / Screen.Height;
        var before = pivot;
        pivot += (View.Right * pixels.X + View.Up * pixels.Y) * (metresPerPixel * config.GetFloat("PanSpeed"));
        if (config.GetBool("DragLimits"))
            pivot = new(Limit(pivot.X, "DragLimitX"), Limit(pivot.Y, "DragLimitY"), Limit(pivot.Z, "DragLimitZ"));

        // A drag is followed at once; only a change of target glides.
        cameraTarget += pivot - before;
    }

    float Limit(float value, string key) => Calc.Clamp(value, config.GetVector2(key).X, config.GetVector2(key).Y);
}
