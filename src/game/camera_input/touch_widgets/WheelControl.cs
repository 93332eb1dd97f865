namespace Game.CameraInput.TouchWidgets;

/// <summary>The on-screen steering wheel. Clockwise steers right.</summary>
public sealed class WheelControl : AxisWidget, IPointerDown, IPointerUp, IDrag
{
    /// <summary>Degrees in one drag beyond which the pointer has jumped across the hub.</summary>
    const float LongestTurn = 90;

    public SceneObject WheelImage = null!;

    /// <summary>Degrees of turn at full lock.</summary>
    public float MaxMinRotationAngle = 540;

    /// <summary>The share of its turn that the freed wheel gives back in a second.</summary>
    public float WheelMoveSmoothness = 1;

    Vector2? restPosition;
    Vector2? lastDirection;
    bool isSteering;
    float currWheelAngle;

    public WheelControl() => AxesToUse = AxisOption.OnlyHorizontal;

    UiRect WheelRect => field ??= WheelImage.Require<UiRect>();

    public void OnPointerDown(PointerEvent e)
    {
        // The wheel slides so that the pointer holds its rim.
        restPosition ??= WheelRect.AnchoredPosition;
        var wheel = WheelImage.Transform;
        float radius = Math.Min(WheelRect.Size.X, WheelRect.Size.Y) / 2 * wheel.WorldScale.X;
        wheel.Position = new(e.Position - (e.Position - wheel.Position.XY).Normalized * radius, 0);
        isSteering = true;
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var direction = (e.Position - WheelImage.Transform.Position.XY).Normalized;
        if (!isSteering || direction == Vector2.Zero)
            return;

        float clockwise = Calc.SignedAngle(direction, lastDirection ?? direction);
        lastDirection = direction;
        if (Math.Abs(clockwise) <= LongestTurn)
            TurnTo(Calc.Clamp(currWheelAngle + clockwise, -MaxMinRotationAngle, MaxMinRotationAngle));
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnTo(0);
    }

    protected override void OnPhysicsStep()
    {
        if (!isSteering && currWheelAngle != 0)
            TurnTo(Math.Abs(currWheelAngle) < 0.1f ? 0 : Calc.Lerp(currWheelAngle, 0, Time.Delta * WheelMoveSmoothness));
    }

    protected override void LetGo()
    {
        (isSteering, lastDirection) = (false, null);
        if (restPosition is { } rest)
            WheelRect.AnchoredPosition = rest;
    }

    void TurnTo(float angle)
    {
        currWheelAngle = angle;
        WheelImage.Transform.LocalEuler = new(0, 0, -angle);
        UpdateVirtualAxes(new(angle / MaxMinRotationAngle, 0));
    }
}
