using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Desktop.Sound;
using Raylib_cs;

namespace Desktop.Window;

/// <summary>Runs the game in its window, frame by frame at the frame cap, until the player or the game ends it.</summary>
public sealed class WindowLoop(GameWindow window)
{
    /// <summary>Seconds before a frame is due in which the loop no longer trusts the system to wake it in time.</summary>
    const double WakeEarly = 0.0015;

    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    readonly WindowInput input = new();
    readonly Stopwatch clock = new();
    bool minimised;

    /// <summary>Returns after the quit notice has gone out.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var sound = new SoundOutput();
        GraphicsQuality.HighestAdvised = window.Renderer.SmoothLevel;
        App.MinimiseRequested += Raylib.MinimizeWindow;

        // Otherwise asking whether the window should close blocks for as long as it is minimised.
        Raylib.SetWindowState(ConfigFlags.AlwaysRunWindow);
        while (!App.QuitRequested && !Raylib.WindowShouldClose())
            RunFrame();
        App.ShutDown();
    }

    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    void RunFrame()
    {
        QuickClicks.Report();
        Raylib.PollInputEvents();
        FollowWindow();
        if (minimised)
        {
            clock.Reset();
            Thread.Sleep(MinimisedNap);
            return;
        }

        float seconds = clock.IsRunning ? (float)clock.Elapsed.TotalSeconds : Time.Step;
        clock.Restart();
        input.Report();
        GameLoop.RunFrame(seconds);
        Mixer.Update();
        window.Present();
        WaitForFrameCap();
    }

    void FollowWindow()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (App.HasFocus != Raylib.IsWindowFocused())
            App.NotifyFocus(!App.HasFocus);
        if (minimised != Raylib.IsWindowMinimized())
            App.NotifyPause(minimised = !minimised);
    }

    void WaitForFrameCap()
    {
        double period = Time.FrameCap > 0 ? 1.0 / Time.FrameCap : 0;
        for (double left; (left = period - clock.Elapsed.TotalSeconds) > 0;)
            Thread.Sleep(left > WakeEarly ? 1 : 0);
    }
}
