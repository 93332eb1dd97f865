namespace Game.CameraInput.Desktop;

/// <summary>Works a named button from keys or mouse buttons.</summary>
public sealed class KeyButton(string buttonName, params InputSource[] sources) : DesktopBinding
{
    /// <summary>A key that was already down when the widget appeared does not count, as toggles need.</summary>
    public bool NeedsFreshPress;

    /// <summary>Counts only together with a move key, and not with the one for going back.</summary>
    public bool NeedsMovement;

    bool isDown;
    int pressFrame = -1;

    // Slots are polled after a frame's physics, so a tap is held until a step of a later frame has read it.
    bool isLatched;
    bool awaitsStep;

    public string ButtonName => buttonName;

    /// <summary>True in the frame of the press; for physics, in the first frame from then on that has a step.</summary>
    public bool IsNewPress => Time.InPhysicsStep ? awaitsStep : pressFrame == Time.FrameCount;

    protected override void Sample(bool lastFrameStepped)
    {
        awaitsStep &= IsLive && !lastFrameStepped;
        isLatched &= IsLive && !(lastFrameStepped && Time.FrameCount - 1 > pressFrame);

        bool wasDown = isDown;
        isDown = IsLive && IsAnyDown(fresh: NeedsFreshPress && !wasDown) && (!NeedsMovement || IsMoving);
        if (!isDown || wasDown)
            return;

        (pressFrame, isLatched, awaitsStep) = (Time.FrameCount, true, true);
        ButtonHandler.ReportPress(buttonName);
    }

    protected override float ValueOf(string name) => name == buttonName && (isDown || isLatched) ? 1 : 0;

    protected override void Release() => (isDown, isLatched, awaitsStep, pressFrame) = (false, false, false, -1);

    // A sprint always goes ahead, so it must not carry off a player who is backing away.
    static bool IsMoving => StandardInput.GetAxis("Vertical") is var ahead
        && (ahead > 0 || (ahead == 0 && StandardInput.GetAxis("Horizontal") != 0));

    bool IsAnyDown(bool fresh)
    {
        foreach (var source in sources)
        {
            if ((fresh ? source.WasPressed : source.IsDown) && (source.Button == null || CursorLocking.FeedsButtons))
                return true;
        }

        return false;
    }
}
