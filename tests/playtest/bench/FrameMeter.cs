using System.Diagnostics;

namespace Playtests.Bench;

/// <summary>Runs frames and keeps what each one took, leaving out the work of whoever plays them.</summary>
sealed class FrameMeter
{
    readonly List<double> milliseconds = [];
    readonly List<double> solverMilliseconds = [];
    readonly List<double> runningMilliseconds = [];
    readonly TimeSpan solverTimeBefore = PhysicsWorld.SolverTime;
    readonly int fullCollectionsBefore = GC.CollectionCount(2);
    readonly TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    long lastBackground = GC.GetGCMemoryInfo(GCKind.Background).Index;
    int fullCollectionsSeen;
    TimeSpan solverTime;
    long bytes;
    long population;

    public SlowFrames Slowest { get; } = new();

    public double MeanMilliseconds => milliseconds.Average();
    public double MeanSolverMilliseconds => solverTime.TotalMilliseconds / milliseconds.Count;
    public long BytesPerFrame => bytes / milliseconds.Count;
    public double MeanPopulation => (double)population / milliseconds.Count;
    public int FullCollections { get; private set; }

    /// <summary>Full collections that ran beside the game, stopping it only briefly at their start and end.</summary>
    public int BackgroundCollections { get; private set; }

    /// <summary>All the time the runtime stopped the game to collect, over the frames measured.</summary>
    public double PausedMilliseconds => (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;

    public double SecondsOfFirst(int frames) => milliseconds.Take(frames).Sum() / 1000;

    public double Percentile(int percent) => PercentileOf(milliseconds, percent);

    /// <summary>The same in the time the game's thread was running, which the machine's other work hardly moves.</summary>
    public double RunningPercentile(int percent) => PercentileOf(runningMilliseconds, percent);

    /// <summary>What the frames at or above a percentile spent their time on.</summary>
    public void PrintSlowest(int percent, Figures figures)
    {
        if (ThreadClock.Works)
            Slowest.Print(runningMilliseconds, milliseconds, RunningPercentile(percent), "running", figures);
        else
            Slowest.Print(milliseconds, milliseconds, Percentile(percent), "of wall time", figures);
    }

    /// <summary>The same for the physics step alone, whose own spikes no other work can take out of the frame.</summary>
    public double SolverPercentile(int percent) => PercentileOf(solverMilliseconds, percent);

    public void RunFrame(float seconds)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        double runningBefore = ThreadClock.Now;
        long start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(seconds);
        var taken = Stopwatch.GetElapsedTime(start);
        runningMilliseconds.Add(ThreadClock.Now - runningBefore);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        milliseconds.Add(taken.TotalMilliseconds);
        Slowest.Record();
        if (TrafficManager.InstanceExists)
            population += TrafficManager.Instance.Vehicles.Count + TrafficManager.Instance.Npcs.Count;
        var solverTimeNow = PhysicsWorld.SolverTime - solverTimeBefore;
        solverMilliseconds.Add((solverTimeNow - solverTime).TotalMilliseconds);
        solverTime = solverTimeNow;
        FullCollections = GC.CollectionCount(2) - fullCollectionsBefore;
        if (FullCollections != fullCollectionsSeen)
            SortFullCollections();
    }

    /// <summary>Looks only at the last background collection, which is enough when no frame holds two full collections.</summary>
    void SortFullCollections()
    {
        fullCollectionsSeen = FullCollections;
        long background = GC.GetGCMemoryInfo(GCKind.Background).Index;
        if (background != lastBackground)
            BackgroundCollections++;
        lastBackground = background;
    }

    static double PercentileOf(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
