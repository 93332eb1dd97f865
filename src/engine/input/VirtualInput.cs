/*
 * Lets on-screen widgets feed input to readers that know only a name. A widget registers its axis
 * or button, writes Value or calls Press and Release, and unregisters it afterwards, while readers
 * fetch it through FindAxis or FindButton. Presses and releases are stamped with the frame number,
 * so they lapse by themselves when the next frame begins.
 */
namespace Engine.Input;

/// <summary>A named value that an on-screen widget writes.</summary>
public sealed class VirtualAxis(string name)
{
    public float Value;

    public string Name => name;
}

/// <summary>A named button that an on-screen widget works.</summary>
public sealed class VirtualButton(string name)
{
    int pressedFrame = -1;
    int releasedFrame = -1;

    public string Name => name;
    public bool IsHeld { get; private set; }
    public bool WasPressed => pressedFrame == Time.FrameCount;
    public bool WasReleased => releasedFrame == Time.FrameCount;

    public void Press()
    {
        // A repeated call while held does not renew the stamp, so one hold counts as one press.
        if (!IsHeld)
            (IsHeld, pressedFrame) = (true, Time.FrameCount);
    }

    public void Release()
    {
        if (IsHeld)
            (IsHeld, releasedFrame) = (false, Time.FrameCount);
    }
}

/// <summary>The registry of named axes and buttons. Of several with one name, the latest still registered answers.</summary>
public static class VirtualInput
{
    static readonly Dictionary<string, List<VirtualAxis>> axes = [];
    static readonly Dictionary<string, List<VirtualButton>> buttons = [];

    public static void Register(VirtualAxis axis) => Named(axes, axis.Name).Add(axis);
    public static void Register(VirtualButton button) => Named(buttons, button.Name).Add(button);
    public static void Unregister(VirtualAxis axis) => Named(axes, axis.Name).Remove(axis);
    public static void Unregister(VirtualButton button) => Named(buttons, button.Name).Remove(button);

    public static VirtualAxis? FindAxis(string name) => Named(axes, name) is [.., var latest] ? latest : null;
    public static VirtualButton? FindButton(string name) => Named(buttons, name) is [.., var latest] ? latest : null;

    /// <summary>
    /// A name not met before gets an empty list, even on a mere lookup; the finders' list pattern
    /// turns that into null.
    /// </summary>
    static List<T> Named<T>(Dictionary<string, List<T>> registry, string name) =>
        registry.TryGetValue(name, out var list) ? list : registry[name] = [];
}
