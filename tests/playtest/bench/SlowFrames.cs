namespace Playtests.Bench;

/// <summary>
/// Keeps each frame's cost by stage, and by kind of component when asked, to tell what the slowest frames did that the
/// others did not.
/// </summary>
sealed class SlowFrames
{
    /// <summary>Kinds that took less than this in a frame are left out of its record, in milliseconds.</summary>
    const double Noticeable = 0.05;

    const int KindsShown = 12;

    readonly List<double[]> stages = [];
    readonly List<Dictionary<Type, double>?> kinds = [];
    readonly Dictionary<Type, double> frameKinds = [];
    readonly List<(string Stage, double Milliseconds)[]> solverStages = [];
    readonly List<(int Bodies, int Contacts, int Pairs)> awake = [];
    readonly List<double> pauses = [];
    TimeSpan pausedBefore = GC.GetTotalPauseDuration();

    public void Record()
    {
        var costs = new double[FrameCosts.StageCount];
        for (int i = 0; i < costs.Length; i++)
            costs[i] = FrameCosts.Milliseconds((FrameStage)i);
        stages.Add(costs);

        if (!FrameCosts.ByKind)
            return;
        solverStages.Add(PhysicsWorld.LatestSolverStages());
        awake.Add(PhysicsWorld.LatestAwake());
        var paused = GC.GetTotalPauseDuration();
        pauses.Add((paused - pausedBefore).TotalMilliseconds);
        pausedBefore = paused;
        frameKinds.Clear();
        FrameCosts.AddKinds(frameKinds);
        kinds.Add(frameKinds.Where(pair => pair.Value >= Noticeable).ToDictionary());
    }

    /// <summary>Each stage's mean over the frames at or above the threshold, beside its mean over all of them.</summary>
    public void Print(IReadOnlyList<double> milliseconds, double threshold, string clock, Figures figures)
    {
        var slow = Enumerable.Range(0, milliseconds.Count).Where(i => milliseconds[i] >= threshold).ToList();
        figures.Note($"frames at or above {threshold:0.00} ms {clock}", slow.Count);
        for (int stage = 0; stage < FrameCosts.StageCount; stage++)
        {
            double all = stages.Average(costs => costs[stage]), inSlow = slow.Average(i => stages[i][stage]);
            figures.Note($"  {(FrameStage)stage}, ms (all frames {all:0.000})", inSlow);
        }

        if (kinds.Count == 0)
            return;
        for (int stage = 0; stage < solverStages[0].Length; stage++)
        {
            double all = solverStages.Average(costs => costs[stage].Milliseconds);
            figures.Note($"  solver's {solverStages[0][stage].Stage}, ms (all frames {all:0.000})",
                slow.Average(i => solverStages[i][stage].Milliseconds));
        }

        figures.Note($"  bodies awake (all frames {awake.Average(a => a.Bodies):0.0})", slow.Average(i => awake[i].Bodies));
        figures.Note($"  contacts awake (all frames {awake.Average(a => a.Contacts):0.0})", slow.Average(i => awake[i].Contacts));
        figures.Note($"  pairs in the tree (all frames {awake.Average(a => a.Pairs):0.0})", slow.Average(i => awake[i].Pairs));
        figures.Note($"  collector's pauses, ms (all frames {pauses.Average():0.000})", slow.Average(i => pauses[i]));
        figures.Note("  of them with a pause", slow.Count(i => pauses[i] > 0));

        var totals = new Dictionary<Type, double>();
        foreach (var i in slow)
        {
            foreach (var (kind, taken) in kinds[i]!)
                totals[kind] = totals.GetValueOrDefault(kind) + taken;
        }

        foreach (var (kind, total) in totals.OrderByDescending(pair => pair.Value).Take(KindsShown))
        {
            int frames = slow.Count(i => kinds[i]!.ContainsKey(kind));
            double all = kinds.Sum(frame => frame!.GetValueOrDefault(kind)) / kinds.Count;
            figures.Note($"  {kind.Name}, ms in {frames} of them (all frames {all:0.000})", total / slow.Count);
        }
    }
}
