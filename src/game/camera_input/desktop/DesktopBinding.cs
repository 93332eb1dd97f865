namespace Game.CameraInput.Desktop;

/// <summary>
/// Feeds a named control from the keys or the mouse. It sits on the widget that it stands in for, so hiding the widget,
/// which is how the game forbids an action, silences the key too.
/// </summary>
public abstract class DesktopBinding : Component
{
    static readonly List<DesktopBinding> running = [];

    int sampledFrame = -1;

    /// <summary>Whether a physics step has run since the last sample.</summary>
    bool stepped;

    protected static bool IsLive => Time.Scale > 0;

    /// <summary>The strongest value that any binding gives the name. A held button counts as 1.</summary>
    public static float Read(string name)
    {
        float strongest = 0;
        foreach (var binding in running)
        {
            binding.SampleOnce();
            strongest = float.MaxMagnitude(strongest, binding.ValueOf(name));
        }

        return strongest;
    }

    public static bool WentDown(string name)
    {
        foreach (var binding in running)
        {
            binding.SampleOnce();
            if (binding is KeyButton { IsNewPress: true } button && button.ButtonName == name)
                return true;
        }

        return false;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Release();
    }

    protected override void OnAppFocus(bool focused) => Release();

    protected override void OnPhysicsStep()
    {
        SampleOnce();
        stepped = true;
    }

    protected override void OnFrame() => SampleOnce();

    /// <summary>Takes in this frame's keys.</summary>
    /// <param name="lastFrameStepped">The previous frame had a physics step, so physics has seen that frame's value.</param>
    protected abstract void Sample(bool lastFrameStepped);

    protected abstract float ValueOf(string name);

    protected abstract void Release();

    void SampleOnce()
    {
        if (sampledFrame == Time.FrameCount)
            return;

        sampledFrame = Time.FrameCount;
        Sample(stepped);
        stepped = false;
    }
}
