using System.Diagnostics;
using System.Runtime.InteropServices;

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
/// Where the machine's time went in the latest frame: by stage always, and by kind of component and what it was doing
/// while <see cref="ByKind"/> is on. Only for measuring the machine: no two runs agree.
/// </summary>
public static class FrameCosts
{
    public static readonly int StageCount = Enum.GetValues<FrameStage>().Length;

    static readonly long[] ticks = new long[StageCount];
    static readonly long[] chargedTicks = new long[StageCount];
    static readonly Dictionary<(Type, string), long> kindTicks = [];
    static long since;
    static long chargedSinceMark;
    static long inside;

    /// <summary>Times every callback by the kind of its owner, which itself costs a little.</summary>
    public static bool ByKind { get; set; }

    /// <summary>Physics steps taken in the latest frame.</summary>
    public static int Steps { get; private set; }

    public static double Milliseconds(FrameStage stage) => ToMilliseconds(ticks[(int)stage]);

    /// <summary>The part of a stage's time that the callbacks timed by kind took.</summary>
    public static double ChargedMilliseconds(FrameStage stage) => ToMilliseconds(chargedTicks[(int)stage]);

    /// <summary>
    /// Adds the latest frame's time of each kind of component and what it was doing, in milliseconds. A callback's own
    /// time leaves out that of the timed callbacks inside it, such as the start of an object that it made.
    /// </summary>
    public static void AddKinds(Dictionary<(Type Kind, string Doing), double> totals)
    {
        foreach (var (key, taken) in kindTicks)
        {
            if (taken != 0)
                totals[key] = totals.GetValueOrDefault(key) + ToMilliseconds(taken);
        }
    }

    internal static void BeginFrame()
    {
        Array.Clear(ticks);
        Array.Clear(chargedTicks);
        foreach (var key in kindTicks.Keys)
            kindTicks[key] = 0;
        Steps = 0;
        (chargedSinceMark, inside) = (0, 0);
        since = Stopwatch.GetTimestamp();
    }

    internal static void CountStep() => Steps++;

    /// <summary>Gives the time since the previous mark to a stage.</summary>
    internal static void Mark(FrameStage stage)
    {
        long now = Stopwatch.GetTimestamp();
        ticks[(int)stage] += now - since;
        chargedTicks[(int)stage] += chargedSinceMark;
        since = now;
        chargedSinceMark = 0;
    }

    /// <summary>Starts timing a callback for <see cref="Charge"/>.</summary>
    internal static Charging Begin()
    {
        var charging = new Charging(Stopwatch.GetTimestamp(), inside);
        inside = 0;
        return charging;
    }

    internal static void Charge(in Charging charging, Type kind, string doing)
    {
        long taken = Stopwatch.GetTimestamp() - charging.Start;
        ref long total = ref CollectionsMarshal.GetValueRefOrAddDefault(kindTicks, (kind, doing), out _);
        total += taken - inside;
        chargedSinceMark += taken - inside;
        inside = charging.Inside + taken;
    }

    static double ToMilliseconds(long taken) => taken * 1000.0 / Stopwatch.Frequency;

    /// <summary>When a timed callback began, and how much timed work its caller had seen inside it before then.</summary>
    internal readonly record struct Charging(long Start, long Inside);
}
