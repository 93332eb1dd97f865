namespace Engine.Ui;

/// <summary>
/// Eases a panel in whenever it is shown, and flashes its picture on the trigger "Blink". It runs during a pause too.
/// </summary>
public sealed class PanelAnimator : Component
{
    const float BlinkTime = 0.45f;
    const float BlinkAlpha = 0.75f;

    /// <summary>In real seconds; 0 shows the panel at once.</summary>
    public float Duration = 0.18f;

    /// <summary>Where the panel comes from, in canvas units.</summary>
    public Vector2 SlideFrom;

    public float ScaleFrom = 1;

    /// <summary>Ease out while "Open" is false. Otherwise the panel is seen whenever its object is active.</summary>
    public bool HidesWhenClosed;

    bool open;
    float progress;
    float blinkLeft;

    public bool IsReady => IsRunning;

    public bool IsBlinking => blinkLeft > 0;

    internal float Alpha => Duration <= 0 ? Goal : 1 - MathF.Pow(1 - progress, 3);
    internal float Scale => Alpha == 1 ? 1 : Calc.Lerp(ScaleFrom, 1, Alpha);
    internal Vector2 Offset => SlideFrom * (1 - Alpha);

    float Goal => open || !HidesWhenClosed ? 1 : 0;

    public void SetBool(string name, bool value) => open = name == "Open" ? value : open;

    public bool GetBool(string name) => name == "Open" && open;

    public void SetTrigger(string name) => blinkLeft = name == "Blink" ? BlinkTime : blinkLeft;

    protected override void OnEnable() => progress = 0;

    protected override void OnFrame()
    {
        // A frame that stalled on building the panel must not swallow the whole movement.
        progress = Calc.MoveTowards(progress, Goal, Math.Min(Time.RealDelta, 0.05f) / Math.Max(Duration, 0.001f));
        if (IsBlinking && Get<Graphic>() is { } graphic)
        {
            blinkLeft = Math.Max(0, blinkLeft - Time.RealDelta);
            graphic.Color.A = BlinkAlpha * blinkLeft / BlinkTime;
        }
    }
}
