namespace Game.CameraInput.CameraModes;

/// <summary>Looks through the target's eyes.</summary>
public sealed class FPSCameraMode : CameraMode
{
    const float TurnScale = 0.01f;

    float activateTimeout;

    public override Modes.Type Type => Modes.Type.FPS;

    Vector3 EyePoint => TargetPosition + config.GetVector3("TargetOffset");

    public override void SetCameraTarget(Transform? target)
    {
        HideTarget(false, instantly: true);
        base.SetCameraTarget(target);

        // The manager hands over the target before the first Init has linked the camera.
        Init();
        LookAhead();
    }

    public override void OnActivate() => LookAhead();

    public override void OnDeactivate() => HideTarget(false, instantly: true);

    public override void Reset() => activateTimeout = 0.1f;

    public override void PostUpdate()
    {
        if (activateTimeout < 0)
            HideTarget(config.GetBool("HideTarget"), instantly: true);

        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        Turn(InputManager.GetInput(InputType.Rotate, Vector2.Zero) * TurnScale);
        View.Forward = Direction;
        View.Position = EyePoint;

        activateTimeout -= Time.Delta;

        // The direction is read back from the camera, so a blend would leave it with the last mode's pitch.
        if (activateTimeout > 0 || CameraManager.Instance.IsBlending)
            LookAhead();
    }

    void LookAhead()
    {
        View.Position = EyePoint;
        View.Forward = TargetForward;
    }
}
