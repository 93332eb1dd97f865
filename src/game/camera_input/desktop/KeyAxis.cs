namespace Game.CameraInput.Desktop;

/// <summary>Works a named axis from two sets of keys.</summary>
/// <remarks>
/// The keys are read once a frame, but the axis moves in physics steps, so that a key held for the same time gives
/// the same steps at any frame rate: a slow frame runs several steps, and ramping by the whole frame would give each
/// of them the value of the frame's end.
/// </remarks>
public sealed class KeyAxis(string axisName, Key[] positive, Key[] negative) : DesktopBinding
{
    /// <summary>Seconds from rest to full, as steering wants; 0 for at once.</summary>
    public float RampTime;

    /// <summary>
    /// The ramp starts gently and reaches full in the same time, so that a quick tap of a steering key nudges the car
    /// while a held key still gives full lock.
    /// </summary>
    public bool EaseIn;

    /// <summary>Raised each time the keys take the axis below zero.</summary>
    public Action? WentNegative;

    float goal;
    float value;

    /// <summary>The keys as this frame found them, for those who read the axis once a frame.</summary>
    float frameKeys;

    /// <summary>The goal has not been through a step yet, so a key let go before the next step still counts once.</summary>
    bool unstepped;

    /// <summary>The keys were only tapped within the last frame, so they count for a single step.</summary>
    bool brief;

    float steppedAt = float.NaN;

    protected override void Sample(bool lastFrameStepped)
    {
        if (!IsLive)
        {
            (goal, value, frameKeys, unstepped, brief) = (0, 0, 0, false, false);
            return;
        }

        float keys = Pull(positive) - Pull(negative);

        // A short tap must last until physics has seen it.
        if (keys == 0 && unstepped)
            return;

        (goal, frameKeys, unstepped, brief) = (keys, keys, keys != 0, keys != 0 && IsBrief(keys > 0 ? positive : negative));
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        StepOnce();
    }

    protected override float ValueOf(string name)
    {
        if (name != axisName)
            return 0;
        if (!Time.InPhysicsStep)
            return RampTime > 0 ? Eased : frameKeys;

        StepOnce();
        return Eased;
    }

    /// <summary>A quarter of the linear ramp and the rest of its cube: full at full, a tap still counts a little.</summary>
    float Eased => EaseIn ? value * (0.25f + 0.75f * value * value) : value;

    protected override void Release() => (goal, value, frameKeys, unstepped, brief) = (0, 0, 0, false, false);

    void StepOnce()
    {
        if (steppedAt == Time.Fixed || !Time.InPhysicsStep)
            return;

        steppedAt = Time.Fixed;
        Move(goal, Time.Step);
        unstepped = false;
        if (brief)
            (goal, brief) = (0, false);
    }

    void Move(float towards, float seconds)
    {
        if (towards < 0 && value >= 0)
            WentNegative?.Invoke();

        // Countersteering starts from the middle.
        float from = towards * value < 0 ? 0 : value;
        value = RampTime > 0 ? Calc.MoveTowards(from, towards, seconds / RampTime) : towards;
    }

    static float Pull(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsDown(key))
                return 1;
        }

        return 0;
    }

    static bool IsBrief(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsDown(key) && !Keyboard.IsBrief(key))
                return false;
        }

        return true;
    }
}
