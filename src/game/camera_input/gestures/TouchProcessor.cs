namespace Game.CameraInput.Gestures;

/// <summary>Two fingers from one mouse: the held pointer, and with a key its mirror image about the screen's centre.</summary>
public sealed class TouchProcessor
{
    public const Key SimulationKey = Key.LeftAlt;

    public readonly SimTouch[] touches = [new(), new()];

    public void Scan()
    {
        bool isDown = Mouse.IsDown(MouseButton.Left);
        touches[0].Track(isDown ? Mouse.Position : null);
        touches[1].Track(isDown && Keyboard.IsDown(SimulationKey) ? Screen.Size - Mouse.Position : null);
    }
}
