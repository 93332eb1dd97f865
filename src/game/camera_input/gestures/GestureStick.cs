namespace Game.CameraInput.Gestures;

/// <summary>A stick that appears wherever a finger lands on its side of the screen.</summary>
public sealed class GestureStick : BaseControl
{
    /// <summary>Pixels across the ring and the knob.</summary>
    public float CircleSize = 160, HitSize = 32;

    /// <summary>Below 1, directions lean towards straight ahead.</summary>
    public float Sensitivity = 1;

    public string MoveControlsCircle = "";
    public string MoveControlsHit = "";

    Vector2 input;

    public override ControlType Type => ControlType.Stick;

    public override Vector2 GetInputAxis() => input;

    public override void GameUpdate(SimTouch[] touches)
    {
        var pull = CaptureOnSide(touches) is { } touch ? touch.Position - touch.StartPosition : Vector2.Zero;
        float length = pull.Length();
        if (Sensitivity < 1 && length > 0)
            pull = Calc.Slerp(new Vector3(pull, 0), Vector3.Up * length, 1 - Sensitivity).XY;

        // The response grows with the square of the pull.
        float radius = (CircleSize - HitSize) / 2;
        input = Vector2.Clamp(pull * length / (radius * radius), -Vector2.One, Vector2.One);
    }

    public override void Draw(SimTouch[] touches)
    {
        if (TouchIndex < 0)
            return;

        DrawPicture(Rect.Around(FromTop(touches[TouchIndex].StartPosition), new(CircleSize)), MoveControlsCircle);
        DrawPicture(Rect.Around(FromTop(touches[TouchIndex].Position), new(HitSize)), MoveControlsHit);
    }

    protected override void Describe(LayoutEntry entry)
    {
        base.Describe(entry);
        entry.Member("CircleSize", ref CircleSize);
        entry.Member("HitSize", ref HitSize);
        entry.Member("Sensitivity", ref Sensitivity);
        entry.Member("MoveControlsCircle", ref MoveControlsCircle);
        entry.Member("MoveControlsHit", ref MoveControlsHit);
    }
}
