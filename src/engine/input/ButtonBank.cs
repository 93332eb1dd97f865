namespace Engine.Input;

/// <summary>Turns reported presses and releases into per-frame state. Even the shortest tap is held for one frame.</summary>
sealed class ButtonBank(int count)
{
    readonly bool[] reported = new bool[count];
    readonly bool[] tapped = new bool[count];
    readonly bool[] down = new bool[count];
    readonly bool[] wasDown = new bool[count];
    readonly bool[] brief = new bool[count];
    readonly bool[] claimed = new bool[count];

    public bool AnyPressed { get; private set; }

    public bool IsDown(int button) => down[button] && !claimed[button];
    public bool WasPressed(int button) => down[button] && !wasDown[button] && !claimed[button];
    public bool WasReleased(int button) => !down[button] && wasDown[button] && !claimed[button];

    /// <summary>Down in this frame only for a tap that was already let go when the frame began.</summary>
    public bool IsBrief(int button) => brief[button] && !claimed[button];

    /// <summary>
    /// Hides a held button from everyone else until it has been let go, so that the press which answered a panel does
    /// nothing more once the panel has gone.
    /// </summary>
    public void Claim(int button) => claimed[button] |= down[button];

    public void Report(int button, bool isDown)
    {
        tapped[button] |= isDown && !reported[button];
        reported[button] = isDown;
    }

    public void ReleaseAll()
    {
        Array.Clear(claimed);
        Array.Clear(reported);
        Array.Clear(tapped);
    }

    public void BeginFrame()
    {
        AnyPressed = false;
        for (int i = 0; i < count; i++)
        {
            // A claim lasts through the frame that shows the release.
            claimed[i] &= down[i];
            wasDown[i] = down[i];
            // A new press of a button that is still down shows as one frame up, then the press.
            down[i] = tapped[i] ? !wasDown[i] : reported[i];
            tapped[i] &= !down[i];
            brief[i] = down[i] && !reported[i];
            AnyPressed |= WasPressed(i);
        }
    }
}
