/*
 * Lets one value stand for either a keyboard key or a mouse button, and sends each state query to
 * the matching device.
 */
namespace Game.CameraInput.Desktop;

/// <summary>A key or a mouse button.</summary>
public readonly record struct InputSource(Key Key, MouseButton? Button)
{
    public bool IsDown => Button is { } button ? Mouse.IsDown(button) : Keyboard.IsDown(Key);

    public bool WasPressed => Button is { } button ? Mouse.WasPressed(button) : Keyboard.WasPressed(Key);

    public bool WasReleased => Button is { } button ? Mouse.WasReleased(button) : Keyboard.WasReleased(Key);

    public static implicit operator InputSource(Key key) => new(key, null);

    /// <summary>
    /// A set Button decides every query, so Key.None is only a filler here.
    /// </summary>
    public static implicit operator InputSource(MouseButton button) => new(Key.None, button);
}
