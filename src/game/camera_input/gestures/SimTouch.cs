namespace Game.CameraInput.Gestures;

/// <summary>One tracked finger.</summary>
public sealed class SimTouch
{
    /// <summary>Pixels that motions must add up to before the finger counts as moving.</summary>
    const float MoveThreshold = 0.5f;

    public enum TouchStatus
    {
        Invalid,
        Start,
        Stationary,
        Moving,
        End,
    }

    Vector2 lastPosition;

    public Vector2 Position { get; private set; }
    public Vector2 StartPosition { get; private set; }
    public Vector2 DeltaPosition { get; private set; }
    public TouchStatus Status { get; private set; }

    /// <summary>Seconds held.</summary>
    public float PressTime { get; private set; }

    public bool IsHeld => Status is not (TouchStatus.Invalid or TouchStatus.End);

    /// <summary>Takes where the finger is in this frame, or that it is off the screen.</summary>
    public void Track(Vector2? position)
    {
        if (position is not { } now)
        {
            Status = IsHeld ? TouchStatus.End : TouchStatus.Invalid;
            DeltaPosition = Vector2.Zero;
        }
        else if (!IsHeld)
        {
            Position = StartPosition = lastPosition = now;
            (Status, PressTime, DeltaPosition) = (TouchStatus.Start, 0, Vector2.Zero);
        }
        else
        {
            (Position, DeltaPosition) = (now, now - lastPosition);
            PressTime += Time.Delta;
            Status = DeltaPosition.Length() > MoveThreshold ? TouchStatus.Moving : TouchStatus.Stationary;
            if (Status == TouchStatus.Moving)
                lastPosition = now;
        }
    }
}
