namespace Engine.Ui.Pointer;

/// <summary>The pointer, in pixels. It is one live record: a handler that keeps it sees the pointer move.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel, away from the player positive.</summary>
    public float Scroll { get; internal set; }

    /// <summary>Tells pointers apart. The mouse is the only one.</summary>
    public int Id => 0;
}
