namespace Game.CameraInput.Gestures;

/// <summary>A drag with one finger, or with two that move the same way.</summary>
public sealed class PanGesture : AreaGesture
{
    /// <summary>Frames of agreeing motion from which a pan is reported, and the most that are counted.</summary>
    const int Convinced = 4, MostOperations = 20;

    /// <summary>Seconds in which one counted frame is forgotten.</summary>
    const float ForgetTime = 0.1f;

    /// <summary>Seconds without panning after the fingers have moved against each other.</summary>
    const float PinchPause = 1;

    /// <summary>The cosine between the fingers' ways below which they do not agree.</summary>
    const float Agreement = 0.8f;

    public bool DoublePan = true;

    Vector2 offset;
    Vector2 start0;
    Vector2 start1;
    float negTimeout;
    float operationTimer;
    int operations;

    public override ControlType Type => ControlType.Pan;

    public Vector2 PanPosition { get; private set; }

    public bool IsPanning => operations >= Convinced;

    public override void GameUpdate(SimTouch[] touches)
    {
        var (first, second) = (touches[0], touches[1]);
        negTimeout -= Time.Delta;
        if (!(first.IsHeld || second.IsHeld) || !StartedInside(first))
        {
            (operations, operationTimer, offset, PanPosition) = (0, 0, Vector2.Zero, Vector2.Zero);
            return;
        }

        // When the leading finger lifts, the other takes over without a jump.
        if (first.Status is SimTouch.TouchStatus.End or SimTouch.TouchStatus.Start)
            offset = first.IsHeld ? Vector2.Zero : first.Position - second.Position;

        var position = (first.IsHeld ? first : second).Position + offset;
        if (first.IsHeld && second.IsHeld)
            JudgeTwoFingers(first, second, moved: position != PanPosition);
        else
            (operations, start0, start1) = (Convinced, first.Position, second.Position);
        PanPosition = position;
    }

    protected override void Describe(LayoutEntry entry)
    {
        base.Describe(entry);
        entry.Member("DoublePan", ref DoublePan);
    }

    void JudgeTwoFingers(SimTouch first, SimTouch second, bool moved)
    {
        if (first.Status == SimTouch.TouchStatus.Start || second.Status == SimTouch.TouchStatus.Start)
            (start0, start1) = (first.Position, second.Position);

        float agreement = Vector2.Dot((first.Position - start0).Normalized, (second.Position - start1).Normalized);
        start0 = Calc.Lerp(start0, first.Position, Time.Delta * Smoothing);
        start1 = Calc.Lerp(start1, second.Position, Time.Delta * Smoothing);
        if (agreement < 0)
            negTimeout = PinchPause;
        if (moved && agreement >= Agreement)
            operations = Math.Min(operations + 1, MostOperations);

        operationTimer += Time.Delta;
        if (operationTimer > ForgetTime)
            (operationTimer, operations) = (0, Math.Max(operations - 1, 0));
        if (!DoublePan || negTimeout > 0)
            operations = 0;
    }
}
