using System.Diagnostics;
using System.IO;

namespace Engine.Platform;

/// <summary>The running program and the machine under it.</summary>
public static class App
{
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    /// <summary>Whether the developers' tools are there. It follows the build; only tests set it, to see both sides.</summary>
    public static bool IsDevelopment { get; set; } = IsDebugBuild;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saves, screenshots and the log go.</summary>
    public static string DataFolder { get; private set; } = Path.Combine(Path.GetTempPath(), "port-meridian");

    /// <summary>The two-letter code of the user's language.</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static int ProcessorCount => Environment.ProcessorCount;

    public static bool HasFocus { get; private set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised when the game asks for its window to be minimised.</summary>
    public static event Action? MinimiseRequested;

    /// <summary>Raised last at shut-down, after every component has had its say.</summary>
    public static event Action? ShuttingDown;

    /// <summary>The folder of that name among the user's application data.</summary>
    public static string UserFolder(string name) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), name);

    public static void Start(string dataFolder, int seed)
    {
        DataFolder = dataFolder;
        Nursery.Watch();
        Store.Open(dataFolder);

        // The copy that owns the saves owns the log too: starting another copy must not empty it.
        if (!Store.IsOwnedElsewhere)
            Log.OpenFile(Path.Combine(dataFolder, "log.txt"));
        Rng.Seed(seed);
    }

    /// <summary>A steady wall clock with no particular zero. Only for measuring the machine.</summary>
    public static TimeSpan MachineClock => Stopwatch.GetElapsedTime(0);

    /// <summary>Wall-clock milliseconds that some work takes. Only for measuring the machine: no two runs agree.</summary>
    public static double MillisecondsTakenBy(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Asks to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void Minimise() => MinimiseRequested?.Invoke();

    public static void NotifyPause(bool paused) => Stage.Notify(Hook.AppPause, component => component.RunAppPause(paused));

    public static void NotifyFocus(bool focused)
    {
        HasFocus = focused;
        if (!focused)
        {
            Keyboard.Keys.ReleaseAll();
            Mouse.Buttons.ReleaseAll();
        }
        Stage.Notify(Hook.AppFocus, component => component.RunAppFocus(focused));
    }

    /// <summary>Sends the quit notice, then disables and destroys everything.</summary>
    public static void ShutDown()
    {
        QuitRequested = true;
        Stage.Notify(Hook.Quit, component => component.RunQuit());
        Stage.Clear();
        Log.Guard(ShuttingDown);
        Store.Close();
    }
}
