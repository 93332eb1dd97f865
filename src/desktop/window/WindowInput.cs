using Raylib_cs;
using MouseButton = Engine.Input.MouseButton;

namespace Desktop.Window;

/// <summary>Passes the window's keys and mouse on to the engine, and captures the pointer when the game wants it.</summary>
sealed class WindowInput
{
    /// <summary>Capturing or freeing the pointer makes it jump, and the jump takes this many frames to arrive.</summary>
    const int SettlingFrames = 2;

    readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(NativeKey);
    bool captured;
    int settling = SettlingFrames;

    public void Report()
    {
        ReportKeys();
        ReportMouse();
        FollowCapture();
    }

    static KeyboardKey NativeKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        Key.KeypadPeriod => KeyboardKey.KpDecimal,
        Key.KeypadMinus => KeyboardKey.KpSubtract,
        Key.KeypadPlus => KeyboardKey.KpAdd,
        Key.KeypadEnter => KeyboardKey.KpEnter,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    void ReportKeys()
    {
        // The queue of presses also holds taps that began and ended within one slow frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (keys.TryGetValue((KeyboardKey)code, out var key))
                Keyboard.Report(key, down: true);
        }

        foreach (var (native, key) in keys)
            Keyboard.Report(key, Raylib.IsKeyDown(native));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            Keyboard.ReportText(char.ConvertFromUtf32(letter));
    }

    void ReportMouse()
    {
        Mouse.Report(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        Mouse.Report(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        Mouse.Report(MouseButton.Middle, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
        Mouse.ReportWheel(Raylib.GetMouseWheelMove());

        var (place, moved) = (Raylib.GetMousePosition(), Raylib.GetMouseDelta());
        var position = captured ? Screen.Size / 2 : new(place.X, Screen.Height - place.Y);
        Mouse.ReportMotion(position, settling > 0 ? Vector2.Zero : new(moved.X, -moved.Y));
        settling = Math.Max(settling - 1, 0);
    }

    void FollowCapture()
    {
        bool wanted = Mouse.Captured && App.HasFocus;
        if (wanted == captured)
            return;
        (captured, settling) = (wanted, SettlingFrames);
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
