/*
 * Measures how far the line between two fingers turns from one frame to the next and scales it.
 */
namespace Game.CameraInput.Gestures;

/// <summary>A twist of two fingers. Anticlockwise is positive.</summary>
public sealed class RotateGesture : AreaGesture
{
    const float PerRadian = 20;

    Vector2? lastVector;

    public override ControlType Type => ControlType.Rotate;

    public float RotateAngle { get; private set; }

    public override void GameUpdate(SimTouch[] touches)
    {
        var span = Span(touches);
        float degrees = span is { } now && lastVector is { } before ? Calc.SignedAngle(before, now) : 0;
        RotateAngle = Sensitivity * PerRadian * float.DegreesToRadians(degrees);
        // Stored even when null, so a new twist starts with a step of zero.
        lastVector = span;
    }
}
