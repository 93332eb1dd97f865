namespace Engine.Input;

/// <summary>The mouse, as it stood at the start of this frame. Pixels count from the bottom left.</summary>
public static class Mouse
{
    internal static readonly ButtonBank Buttons = new(Enum.GetValues<MouseButton>().Length);

    static Vector2 nextPosition;
    static Vector2 nextDelta;
    static float nextWheel;

    /// <summary>While captured the pointer is hidden and only <see cref="Delta"/> means anything.</summary>
    public static bool Captured { get; set; }

    public static Vector2 Position { get; private set; }

    /// <summary>Pixels moved since the last frame, up positive.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned since the last frame, away from the player positive.</summary>
    public static float Wheel { get; private set; }

    public static bool IsDown(MouseButton button) => Buttons.IsDown((int)button);
    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);
    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);

    /// <summary>Called by the window or a test; seen by the next frame.</summary>
    public static void Report(MouseButton button, bool down) => Buttons.Report((int)button, down);

    public static void ReportMotion(Vector2 position, Vector2 delta) => (nextPosition, nextDelta) = (position, nextDelta + delta);

    public static void ReportWheel(float notches) => nextWheel += notches;

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        (Position, Delta, Wheel) = (nextPosition, nextDelta, nextWheel);
        (nextDelta, nextWheel) = (Vector2.Zero, 0);
    }
}
