/*
 * Turns rotation and zoom input into a view placed at a distance behind a look point, leaving how
 * that point moves to the subclass. Each PostUpdate changes yaw and distance first, then calls
 * MoveLookPoint, then derives the pitch from the distance and writes the View pose from all three.
 * Activation loads the default configuration before Reset, which reads its starting distance and
 * yaw from it.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>A view from above at a fixed pitch that zooms and turns about its look point.</summary>
public abstract class OverviewCameraMode : CameraMode
{
    protected const float TurnScale = 0.01f;
    protected const float ZoomScale = 10;

    public override void OnActivate()
    {
        SetCameraConfigMode(DefaultConfiguration);
        Reset();
    }

    public override void Reset()
    {
        cameraTarget = TargetPosition;
        targetDistance = config.GetFloat("Distance");
        rotX = float.DegreesToRadians(config.GetFloat("DefaultAngleX"));
    }

    public override void PostUpdate()
    {
        if (InputManager.GetInput(InputType.Reset, false))
            Reset();
        if (config.GetBool("EnableRotation"))
            rotX += InputManager.GetInput(InputType.Rotate, Vector2.Zero).X * config.GetFloat("RotationSpeed") * TurnScale;
        if (config.GetBool("EnableZoom"))
            Zoom(InputManager.GetInput(InputType.Zoom, 0f) * config.GetFloat("ZoomSpeed") * GetZoomFactor() * ZoomScale);

        // Runs before View is written, so an override that reads View still sees the last frame's
        // pose.
        MoveLookPoint();
        // With limits of 5 and 25, a distance of 10 gives 0.25: a quarter of the way from
        // AngleZoomMin to AngleY.
        float zoomedOut = Calc.InverseLerp(config.GetFloat("DistanceMin"), config.GetFloat("DistanceMax"), targetDistance);
        rotY = CameraMath.ElevationOf(Calc.Lerp(config.GetFloat("AngleZoomMin"), config.GetFloat("AngleY"), zoomedOut));
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        View.Forward = Direction;
        View.Position = cameraTarget - Direction * targetDistance;
    }

    protected abstract void MoveLookPoint();

    /// <summary>
    /// Positive metres zoom in. An orthographic camera changes its size and keeps targetDistance,
    /// so there zooming leaves the pitch alone.
    /// </summary>
    void Zoom(float metres)
    {
        if (KelvoCamera.orthographic)
            KelvoCamera.orthographicSize =
                Calc.Clamp(KelvoCamera.orthographicSize - metres, config.GetFloat("OrthoMin"), config.GetFloat("OrthoMax"));
        else
            targetDistance = Calc.Clamp(targetDistance - metres, config.GetFloat("DistanceMin"), config.GetFloat("DistanceMax"));
    }
}
