using System.Diagnostics;

namespace Engine.Scenes;

/// <summary>The stages of a frame, in the order in which they run.</summary>
public enum FrameStage
{
    Input,
    StepCallbacks,
    StepAnimators,
    PhysicsPrepare,
    Solver,
    PhysicsSettle,
    Triggers,
    Contacts,
    StepRoutines,
    FrameCallbacks,
    DelayedCalls,
    FrameRoutines,
    FrameAnimators,
    AfterFrame,
    Gui,
    EndOfFrame,
}

/// <summary>
/// Where the machine's time went in the latest frame: by stage always, and by kind of component while
/// <see cref="ByKind"/> is on. Only for measuring the machine: no two runs agree.
/// </summary>
public static class FrameCosts
{
    public static readonly int StageCount = Enum.GetValues<FrameStage>().Length;

    static readonly long[] ticks = new long[StageCount];
    static readonly Dictionary<Type, long> kindTicks = [];
    static long since;

    /// <summary>Times every recurring callback and delayed call by the kind of its owner, which itself costs a little.</summary>
    public static bool ByKind { get; set; }

    public static double Milliseconds(FrameStage stage) => ToMilliseconds(ticks[(int)stage]);

    /// <summary>Adds the latest frame's time of each kind of component, in milliseconds.</summary>
    public static void AddKinds(Dictionary<Type, double> totals)
    {
        foreach (var (kind, taken) in kindTicks)
            totals[kind] = totals.GetValueOrDefault(kind) + ToMilliseconds(taken);
    }

    internal static void BeginFrame()
    {
        Array.Clear(ticks);
        foreach (var kind in kindTicks.Keys)
            kindTicks[kind] = 0;
        since = Stopwatch.GetTimestamp();
    }

    /// <summary>Gives the time since the previous mark to a stage.</summary>
    internal static void Mark(FrameStage stage)
    {
        long now = Stopwatch.GetTimestamp();
        ticks[(int)stage] += now - since;
        since = now;
    }

    internal static void Charge(Type kind, long start) =>
        kindTicks[kind] = kindTicks.GetValueOrDefault(kind) + Stopwatch.GetTimestamp() - start;

    static double ToMilliseconds(long taken) => taken * 1000.0 / Stopwatch.Frequency;
}
