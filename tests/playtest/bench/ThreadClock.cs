using System.Runtime.InteropServices;

namespace Playtests.Bench;

/// <summary>
/// Time the game's thread spent running, which leaves out the moments a busy machine gives its core to somebody else.
/// Zero where the system does not tell it.
/// </summary>
static class ThreadClock
{
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out TimeSpec time);

    public static bool Works { get; } = OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    /// <summary>In milliseconds.</summary>
    public static double Now
    {
        get
        {
            if (!Works || GetTime(ThreadCpuTime, out var time) != 0)
                return 0;
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        }
    }
}
