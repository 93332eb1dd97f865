/*
 * Turns the drag of one captured touch into a filtered look vector, which MobileControls.GetAxis
 * hands out one component at a time.
 */
namespace Game.CameraInput.Gestures;

/// <summary>Half of the screen, dragged to look around.</summary>
public sealed class CameraPanel : BaseControl
{
    public Vector2 Sensitivity = new(0.5f);

    readonly InputFilter cameraFilter = new(10, 0.5f);

    public override ControlType Type => ControlType.CameraPanel;

    /// <summary>
    /// The filter may still hold earlier motion after the finger lifts, so the captured touch
    /// decides whether any is passed on.
    /// </summary>
    public override Vector2 GetInputAxis() => TouchIndex >= 0 ? cameraFilter.value : Vector2.Zero;

    public override void GameUpdate(SimTouch[] touches) =>
        cameraFilter.AddSample((CaptureOnSide(touches)?.DeltaPosition ?? Vector2.Zero) * Sensitivity);

    protected override void Describe(LayoutEntry entry)
    {
        base.Describe(entry);
        entry.Member("SensitivityX", ref Sensitivity.X);
        entry.Member("SensitivityY", ref Sensitivity.Y);
    }
}
