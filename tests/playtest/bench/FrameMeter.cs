using System.Diagnostics;

namespace Playtests.Bench;

/// <summary>Runs frames and keeps what each one took, leaving out the work of whoever plays them.</summary>
sealed class FrameMeter
{
    readonly List<double> milliseconds = [];
    readonly TimeSpan solverTimeBefore = PhysicsWorld.SolverTime;
    readonly int fullCollectionsBefore = GC.CollectionCount(2);
    TimeSpan solverTime;
    long bytes;
    long population;

    public double MeanMilliseconds => milliseconds.Average();
    public double MeanSolverMilliseconds => solverTime.TotalMilliseconds / milliseconds.Count;
    public long BytesPerFrame => bytes / milliseconds.Count;
    public double MeanPopulation => (double)population / milliseconds.Count;
    public int FullCollections { get; private set; }

    public double SecondsOfFirst(int frames) => milliseconds.Take(frames).Sum() / 1000;

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    public void RunFrame(float seconds)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(seconds);
        var taken = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        milliseconds.Add(taken.TotalMilliseconds);
        if (TrafficManager.InstanceExists)
            population += TrafficManager.Instance.Vehicles.Count + TrafficManager.Instance.Npcs.Count;
        solverTime = PhysicsWorld.SolverTime - solverTimeBefore;
        FullCollections = GC.CollectionCount(2) - fullCollectionsBefore;
    }
}
