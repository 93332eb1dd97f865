namespace Game.CameraInput.Desktop;

/// <summary>Captures the mouse in play, and frees it for windows, pauses, other programs and on request.</summary>
public sealed class CursorLocking : Component
{
    /// <summary>Whether the player wants the mouse captured.</summary>
    public bool LockCursor = true;

    /// <summary>The same key for both toggles.</summary>
    public Key LockKey = Key.Tab, UnlockKey = Key.Escape;

    static int capturedFrame;
    static bool buttonsReleased;
    bool awaitsClick;

    public static bool IsLocked => Mouse.Captured;

    /// <summary>The first motion after a capture is the pointer jumping to the middle.</summary>
    public static bool FeedsMotion => IsLocked && Time.FrameCount > capturedFrame + 1;

    /// <summary>The click that closed a window or brought the game back must not fire a gun.</summary>
    public static bool FeedsButtons => IsLocked && buttonsReleased;

    static bool IsInPlay => App.HasFocus && Time.Scale > 0 && MouseLook.IsWanted && !FreePointer.IsWanted;

    // Switching programs is usually Alt+Tab, whose Alt has just freed the pointer by mistake.
    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            return;

        awaitsClick = true;
        LockCursor |= LockKey == UnlockKey;
    }

    protected override void OnAfterFrame()
    {
        if (IsInPlay)
            ReadRequests();

        bool capture = LockCursor && IsInPlay && !awaitsClick;
        if (capture && !IsLocked)
            (capturedFrame, buttonsReleased) = (Time.FrameCount, false);

        buttonsReleased |= !Mouse.IsDown(MouseButton.Left) && !Mouse.IsDown(MouseButton.Right)
            && !Mouse.IsDown(MouseButton.Middle);
        Mouse.Captured = capture;
    }

    protected override void OnDisable() => Mouse.Captured = false;

    void ReadRequests()
    {
        if (awaitsClick)
            awaitsClick = !Mouse.WasPressed(MouseButton.Left) && !Mouse.WasReleased(MouseButton.Left)
                && !Keyboard.WasPressed(LockKey);
        else if (Keyboard.WasPressed(LockCursor ? UnlockKey : LockKey))
            LockCursor = !LockCursor;
    }
}
