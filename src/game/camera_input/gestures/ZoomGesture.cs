/*
 * Turns the frame-to-frame change in the fingers' smoothed distance into a zoom step.
 */
namespace Game.CameraInput.Gestures;

/// <summary>A pinch. Spreading the fingers gives a negative step.</summary>
public sealed class ZoomGesture : AreaGesture
{
    const float PerPixel = 0.01f;

    public bool ReverseZoom;

    float? lastDistance;

    public override ControlType Type => ControlType.Zoom;

    public float ZoomDelta { get; private set; }

    public override void GameUpdate(SimTouch[] touches)
    {
        float? distance = Span(touches)?.Length();
        if (distance is { } now && lastDistance is { } before)
            distance = Calc.Lerp(before, now, Time.Delta * Smoothing);

        // A missing distance makes the difference null, hence 0. From 100 to a smoothed 105 gives
        // -0.05 at Sensitivity 1.
        ZoomDelta = (lastDistance - distance ?? 0) * PerPixel * Sensitivity * (ReverseZoom ? -1 : 1);
        // Keeps the smoothed distance, so the rest of a quick spread follows in later frames.
        lastDistance = distance;
    }

    protected override void Describe(LayoutEntry entry)
    {
        base.Describe(entry);
        entry.Member("ReverseZoom", ref ReverseZoom);
    }
}
