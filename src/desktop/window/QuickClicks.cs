using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>
/// The window library only says which mouse buttons are down now, so it loses a click that begins and ends between two frames,
/// as a touchpad's tap does. On X11 this looks through the waiting events for presses before the library takes them.
/// </summary>
static unsafe partial class QuickClicks
{
    const int PressEvent = 4;

    /// <summary>
    /// Sizes in bytes, on a 64-bit system: of an event, and of what comes before the button's number in a press.
    /// </summary>
    const int EventSize = 192, ButtonOffset = 84;

    public static void Report()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || CurrentDisplay() is not (not 0 and var display))
            return;
        var taken = stackalloc byte[EventSize];
        _ = TakeFirstMatch(display, taken, &NotePress, 0);
    }

    /// <summary>Matches nothing, so that every event is seen and stays in the queue.</summary>
    [UnmanagedCallersOnly]
    static int NotePress(nint display, byte* waiting, nint unused)
    {
        ReadOnlySpan<MouseButton> byNumber = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];
        if (*(int*)waiting == PressEvent && *(int*)(waiting + ButtonOffset) is >= 1 and <= 3 and var number)
            Mouse.Report(byNumber[number - 1], down: true);
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int TakeFirstMatch(
        nint display, byte* taken, delegate* unmanaged<nint, byte*, nint, int> matches, nint argument);
}
