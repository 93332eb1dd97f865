using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Gpu;
using Desktop.Rendering;
using Raylib_cs;

namespace Desktop.Window;

/// <summary>The native window with its OpenGL context. There can be one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Port Meridian";

    const int SmallestWidth = 800, SmallestHeight = 450;

    /// <summary>How the library reports no OpenGL at all, too old a version, no usable pixel format, and no window.</summary>
    static readonly string[] ContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    static bool opening;

    public unsafe GameWindow(bool hidden = false)
    {
        CHeap.Configure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow);
        opening = true;
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Renderer = new();
    }

    public Renderer Renderer { get; }

    /// <summary>Draws the game's current frame and shows it.</summary>
    public void Present()
    {
        Renderer.TakeCaptures();
        Renderer.DrawToWindow(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.SwapScreenBuffer();
        WarmUp.StartAhead();
    }

    public void Dispose() => Raylib.CloseWindow();

    // The library carries on without a window and crashes, so the run has to end from inside its complaint.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!opening || ReasonToStop(Logging.GetLogMessage((nint)format, (nint)arguments)) is not { } reason)
            return;
        Console.Error.WriteLine($"{Title} cannot start: {reason}.");
        Environment.Exit(1);
    }

    static string? ReasonToStop(string complaint) =>
        complaint.Contains("Failed to initialize GLFW") ? "there is no display to open a window on"
        : ContextErrors.Any(complaint.Contains) ? "the graphics driver does not offer OpenGL 3.3"
        : null;
}
