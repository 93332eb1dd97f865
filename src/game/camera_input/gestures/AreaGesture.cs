namespace Game.CameraInput.Gestures;

/// <summary>A gesture that fingers make inside a rectangle.</summary>
public abstract class AreaGesture : BaseControl
{
    /// <summary>The share of the way to the fingers that a smoothed value covers in a second.</summary>
    protected const float Smoothing = 10;

    public float Sensitivity = 1;

    protected AreaGesture() => Priority = 2;

    public override void Draw(SimTouch[] touches) => Gui.Box(Area, $"{Type} area");

    protected override void Describe(LayoutEntry entry)
    {
        base.Describe(entry);
        entry.Member("Sensitivity", ref Sensitivity);
    }

    /// <summary>From the first finger to the second, while both are down and started inside.</summary>
    protected Vector2? Span(SimTouch[] touches) =>
        touches[0].IsHeld && touches[1].IsHeld && StartedInside(touches[0]) && StartedInside(touches[1])
            ? touches[1].Position - touches[0].Position
            : null;
}
