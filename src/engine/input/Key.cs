/*
 * Names the keys and mouse buttons, whose numeric values are used directly as indices into the
 * button banks of Keyboard and Mouse. Those banks are sized by the number of members, so the
 * values must run from zero without gaps.
 */
namespace Engine.Input;

/// <summary>A key, by its place on a US keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadMinus, KeypadPlus, KeypadEnter,
    Space, Enter, Escape, Tab, Backspace, Delete, CapsLock,
    Up, Down, Left, Right, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Minus, Equal, LeftBracket, RightBracket,
}

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
