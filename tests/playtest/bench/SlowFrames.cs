namespace Playtests.Bench;

/// <summary>
/// Keeps each frame's cost by stage, and by kind of component when asked, to tell what the slowest frames did that the
/// others did not.
/// </summary>
sealed class SlowFrames
{
    /// <summary>Work that took less than this in a frame is left out of its record, in milliseconds.</summary>
    const double Noticeable = 0.05;

    const int CausesShown = 16, CausesPerFrame = 3;
    const string Elsewhere = "the machine's other work", Paused = "the collector's pauses", Compiling = "compiling code";

    static readonly string[] StageNames = Enum.GetNames<FrameStage>();

    readonly List<double[]> stages = [];
    readonly Dictionary<(Type Kind, string Doing), double> frameKinds = [];
    readonly List<(int Bodies, int Contacts, int Pairs)> awake = [];
    readonly List<double> pauses = [];
    readonly List<double> compiling = [];
    readonly List<int> steps = [];
    TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    TimeSpan compiledBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);

    // Every piece of work that a frame can be split into, by number, and each frame's noticeable pieces in one list.
    readonly Dictionary<(Type, string), int> workNumbers = [];
    readonly List<string> workNames = [];
    readonly List<double> workTotals = [];
    readonly List<(int Frame, int Work, double Milliseconds)> works = [];

    public void Record()
    {
        var costs = new double[FrameCosts.StageCount];
        for (int i = 0; i < costs.Length; i++)
            costs[i] = FrameCosts.Milliseconds((FrameStage)i);
        stages.Add(costs);

        if (!FrameCosts.ByKind)
            return;
        awake.Add(PhysicsWorld.LatestAwake());
        steps.Add(FrameCosts.Steps);
        var paused = GC.GetTotalPauseDuration();
        pauses.Add((paused - pausedBefore).TotalMilliseconds);
        pausedBefore = paused;
        var compiled = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        compiling.Add((compiled - compiledBefore).TotalMilliseconds);
        compiledBefore = compiled;
        RecordWorks(costs);
    }

    /// <summary>
    /// Splits the frame into pieces of work that can each be told apart: every kind of component at each thing it does,
    /// the solver's own stages, and what is left of each stage of the frame.
    /// </summary>
    void RecordWorks(double[] costs)
    {
        frameKinds.Clear();
        FrameCosts.AddKinds(frameKinds);
        foreach (var (key, taken) in frameKinds)
            Add(key, taken);

        double solverStages = 0;
        for (int stage = 0; stage < PhysicsWorld.SolverStages.Length; stage++)
        {
            double taken = PhysicsWorld.LatestSolverStage(stage);
            Add((typeof(PhysicsWorld), PhysicsWorld.SolverStages[stage]), taken);
            solverStages += taken;
        }

        for (int i = 0; i < costs.Length; i++)
        {
            var stage = (FrameStage)i;
            double left = costs[i] - FrameCosts.ChargedMilliseconds(stage) - (stage == FrameStage.Solver ? solverStages : 0);
            Add((typeof(FrameStage), StageNames[i]), left);
        }
    }

    void Add((Type Kind, string Doing) key, double milliseconds)
    {
        if (!workNumbers.TryGetValue(key, out int work))
        {
            workNumbers[key] = work = workNames.Count;
            workNames.Add(key.Kind == typeof(PhysicsWorld) ? $"solver's {key.Doing}"
                : key.Kind == typeof(FrameStage) ? $"{key.Doing}, the rest" : $"{key.Kind.Name} {key.Doing}");
            workTotals.Add(0);
        }

        workTotals[work] += milliseconds;
        if (milliseconds >= Noticeable)
            works.Add((stages.Count - 1, work, milliseconds));
    }

    /// <summary>Each stage's mean over the frames at or above the threshold, beside its mean over all of them.</summary>
    /// <remarks>The frames are chosen by one clock, and their pieces timed by the wall clock.</remarks>
    public void Print(IReadOnlyList<double> milliseconds, IReadOnlyList<double> wall, double threshold, string clock,
        Figures figures)
    {
        var slow = Enumerable.Range(0, milliseconds.Count).Where(i => milliseconds[i] >= threshold).ToList();
        figures.Note($"frames at or above {threshold:0.00} ms {clock}", slow.Count);
        for (int stage = 0; stage < FrameCosts.StageCount; stage++)
        {
            double all = stages.Average(costs => costs[stage]), inSlow = slow.Average(i => stages[i][stage]);
            figures.Note($"  {(FrameStage)stage}, ms (all frames {all:0.000})", inSlow);
        }

        if (awake.Count == 0)
            return;
        figures.Note($"  bodies awake (all frames {awake.Average(a => a.Bodies):0.0})", slow.Average(i => awake[i].Bodies));
        figures.Note($"  contacts awake (all frames {awake.Average(a => a.Contacts):0.0})", slow.Average(i => awake[i].Contacts));
        figures.Note($"  pairs in the tree (all frames {awake.Average(a => a.Pairs):0.0})", slow.Average(i => awake[i].Pairs));
        figures.Note($"  collector's pauses, ms (all frames {pauses.Average():0.000})", slow.Average(i => pauses[i]));
        figures.Note("  of them with a pause", slow.Count(i => pauses[i] > 0));
        figures.Note($"  compiling code, ms (all frames {compiling.Average():0.000})", slow.Average(i => compiling[i]));
        figures.Note("  of them compiling", slow.Count(i => compiling[i] > 0));
        figures.Note("  of them with more than one physics step", slow.Count(i => steps[i] > 1));
        PrintCauses(milliseconds, wall, slow, figures);
    }

    /// <summary>
    /// Ranks the pieces of work by the time they added above their own mean in the slow frames, and names each slow frame
    /// by the piece that added the most to it.
    /// </summary>
    /// <remarks>
    /// Some time lies inside whichever piece was running: the machine's other work, which the wall clock counts and the
    /// thread's does not, the collector's pauses and the compiling of code run for the first time. Each comes in one lump
    /// or nearly, so it is taken from the piece that grew the most and shown apart.
    /// </remarks>
    void PrintCauses(IReadOnlyList<double> milliseconds, IReadOnlyList<double> wall, List<int> slow, Figures figures)
    {
        double meanFrame = milliseconds.Average();
        var means = workTotals.Select(total => total / stages.Count).ToArray();
        var inFrames = works.Where(work => slow.Contains(work.Frame)).ToLookup(work => work.Frame);
        List<(string Work, double Added)> Added(int frame)
        {
            var taken = new double[means.Length];
            foreach (var work in inFrames[frame])
                taken[work.Work] = work.Milliseconds;
            var added = Enumerable.Range(0, means.Length).Select(work => (workNames[work], taken[work] - means[work]))
                .OrderByDescending(work => work.Item2).ToList();
            foreach (var (name, lump) in new[] { (Elsewhere, wall[frame] - milliseconds[frame]), (Paused, pauses[frame]),
                (Compiling, compiling[frame]) })
            {
                double inside = Math.Min(lump, added[0].Item2);
                if (inside < Noticeable)
                    continue;
                added[0] = (added[0].Item1, added[0].Item2 - inside);
                added.Add((name, inside));
                added.Sort((a, b) => b.Item2.CompareTo(a.Item2));
            }
            return added;
        }

        var total = new Dictionary<string, double>();
        var first = new Dictionary<string, int>();
        var causes = slow.ToDictionary(frame => frame, Added);
        foreach (var (_, added) in causes)
        {
            foreach (var (work, ms) in added.TakeWhile(work => work.Added > 0))
                total[work] = total.GetValueOrDefault(work) + ms;
            first[added[0].Work] = first.GetValueOrDefault(added[0].Work) + 1;
        }

        figures.Note($"  above the mean frame ({meanFrame:0.00}), ms in all", slow.Sum(i => milliseconds[i] - meanFrame));
        foreach (var (work, ms) in total.Where(pair => pair.Key != Elsewhere).OrderByDescending(pair => pair.Value).Take(CausesShown))
            figures.Note($"  {work}, ms added, first in {first.GetValueOrDefault(work)}", ms);
        figures.Note($"  {Elsewhere} (wall clock only), ms", total.GetValueOrDefault(Elsewhere));

        figures.Line("slow frames: number, ms, steps, bodies awake, collector's pause, what added the most");
        foreach (var (frame, added) in causes)
        {
            var top = string.Join(", ", added.Take(CausesPerFrame).Select(work => $"{work.Work} +{work.Added:0.00}"));
            figures.Line($"  {frame,5} {milliseconds[frame],6:0.00} {steps[frame]} {awake[frame].Bodies,3} {pauses[frame],5:0.00}  {top}");
        }
    }
}
