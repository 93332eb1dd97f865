/*
 * Answers queries for named axes and buttons straight from the devices, keeping no state between
 * calls. Axis names are matched first, and any other name is looked up as a button that counts as
 * 0 or 1. KeyButton also reads the movement axes here to tell whether the player is moving.
 */
namespace Game.CameraInput.Desktop;

/// <summary>The keys and mouse under fixed names, with no panel in between, for the demonstration scenes.</summary>
public static class StandardInput
{
    /// <summary>
    /// Mouse travel of 40 pixels in a frame gives an axis value of 1.
    /// </summary>
    const float PerPixel = 0.025f;
    const float PerNotch = 0.1f;

    static readonly Dictionary<string, InputSource> Buttons = new()
    {
        ["Fire"] = MouseButton.Left,
        ["Aim"] = MouseButton.Right,
        ["Pan"] = MouseButton.Left,
        ["Waypoint"] = MouseButton.Right,
        ["RotatePan"] = MouseButton.Middle,
        ["Jump"] = Key.Space,
        ["Sprint"] = Key.LeftShift,
        ["Crouch"] = Key.LeftControl,
        ["Walk"] = Key.CapsLock,
        ["RotateLeft"] = Key.LeftBracket,
        ["RotateRight"] = Key.RightBracket,
        ["ZoomIn"] = Key.Equal,
        ["ZoomOut"] = Key.Minus,
    };

    /// <summary>
    /// Opposite keys cancel out, so A and D together give 0, while D and Right together still give
    /// 1.
    /// </summary>
    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => Mouse.Delta.X * PerPixel,
        "Mouse Y" => Mouse.Delta.Y * PerPixel,
        "Mouse ScrollWheel" => UiPointer.IsOverUi ? 0 : Mouse.Wheel * PerNotch,
        _ => GetButton(name) ? 1 : 0,
    };

    /// <summary>
    /// The pointer is checked at each call, so a mouse button reads as up while over a panel; keys
    /// are unaffected.
    /// </summary>
    public static bool GetButton(string name) => Source(name).IsDown;

    public static bool GetButtonDown(string name) => Source(name).WasPressed;

    public static bool GetButtonUp(string name) => Source(name).WasReleased;

    /// <summary>A click on a panel belongs to the panel.</summary>
    static InputSource Source(string name) =>
        Buttons.TryGetValue(name, out var source) && (source.Button is null || !UiPointer.IsOverUi) ? source : default;

    static float Either(Key a, Key b) => Keyboard.IsDown(a) || Keyboard.IsDown(b) ? 1 : 0;
}
