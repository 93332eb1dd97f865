namespace Game.Interface.Widgets;

/// <summary>Clicks its button again and again while it is held.</summary>
public sealed class ButtonRepeat : Component, IPointerDown, IPointerUp
{
    /// <summary>Before the first repeat, in real seconds.</summary>
    public float m_repeatDelay = 1;

    /// <summary>Seconds to the next repeat. Its own clock advances only on the frames that fire.</summary>
    public Curve m_RepeatRetriggerIntervalCurve = Curve.Constant(0.2f);

    float nextRepeat = float.PositiveInfinity;
    float repeatActivetime;

    public void OnPointerDown(PointerEvent e) => (nextRepeat, repeatActivetime) = (Time.Real + m_repeatDelay, 0);

    public void OnPointerUp(PointerEvent e) => nextRepeat = float.PositiveInfinity;

    protected override void OnDisable() => nextRepeat = float.PositiveInfinity;

    protected override void OnFrame()
    {
        if (Time.Real < nextRepeat)
            return;
        nextRepeat = Time.Real + m_RepeatRetriggerIntervalCurve.Evaluate(repeatActivetime);
        repeatActivetime += Time.RealDelta;
        if (Get<Button>() is { IsUsable: true } button)
            button.Click();
    }
}
