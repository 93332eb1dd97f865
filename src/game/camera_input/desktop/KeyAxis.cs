namespace Game.CameraInput.Desktop;

/// <summary>Works a named axis from two sets of keys.</summary>
public sealed class KeyAxis(string axisName, Key[] positive, Key[] negative) : DesktopBinding
{
    /// <summary>Seconds from rest to full, as steering wants; 0 for at once.</summary>
    public float RampTime;

    /// <summary>Raised each time the keys take the axis below zero.</summary>
    public Action? WentNegative;

    float value;

    protected override void Sample(bool lastFrameStepped)
    {
        float goal = IsLive ? Pull(positive) - Pull(negative) : 0;

        // A short tap must last until physics has seen it.
        if (goal == 0 && IsLive && !lastFrameStepped)
            return;

        if (goal < 0 && value >= 0)
            WentNegative?.Invoke();

        // Countersteering starts from the middle.
        float from = goal * value < 0 ? 0 : value;
        value = RampTime > 0 && IsLive ? Calc.MoveTowards(from, goal, Time.RealDelta / RampTime) : goal;
    }

    protected override float ValueOf(string name) => name == axisName ? value : 0;

    protected override void Release() => value = 0;

    static float Pull(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsDown(key))
                return 1;
        }

        return 0;
    }
}
