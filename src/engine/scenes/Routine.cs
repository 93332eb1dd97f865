/*
 * Steps through an iterator, pausing at each Wait that it yields. Start runs the steps to their
 * first wait and adds the routine to the shared running list; ResumeAll, called by GameLoop once
 * for each phase, moves on those whose wait belongs to that phase. Stop only clears IsRunning, and
 * the next ResumeAll drops the routine from the list.
 */
namespace Engine.Scenes;

/// <summary>A sequence of steps spread over frames.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly IEnumerator<Wait> steps;
    Wait wait;
    int waitingSinceFrame;

    Routine(Component? owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; }

    internal Component? Owner { get; }

    /// <summary>Starts a routine that belongs to no object and so survives scene loads.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Start(null, steps);

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // A null owner does not match this pattern, so an ownerless routine goes ahead.
        if (owner is { Object.ActiveInHierarchy: false })
        {
            Log.Warning($"{owner} is inactive and cannot start a routine");
            return routine;
        }

        routine.IsRunning = true;
        owner?.Object.Track(routine);
        routine.Resume();
        running.Add(routine);
        return routine;
    }

    internal static void ResumeAll(RoutinePhase phase)
    {
        // Routines started by a resumed one land beyond the fixed count and are left for a later
        // call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            // A routine that began its wait earlier in this frame, say from OnFrame, must not be
            // resumed in the same frame.
            bool tooEarly = phase == RoutinePhase.Frame && routine.waitingSinceFrame == Time.FrameCount;
            if (routine.IsRunning && routine.wait.Phase == phase && !tooEarly)
                routine.ResumeTimed();
        }
        running.RemoveAll(routine => !routine.IsRunning);
    }

    void ResumeTimed()
    {
        if (!FrameCosts.ByKind || Owner is null)
        {
            Resume();
            return;
        }

        var charging = FrameCosts.Begin();
        Resume();
        FrameCosts.Charge(charging, Owner.GetType(), "Routine");
    }

    void Resume()
    {
        try
        {
            // At the first call wait still has its default value, which must count as over for the
            // steps to begin.
            if (!wait.IsOver)
                return;
            if (steps.MoveNext())
                (wait, waitingSinceFrame) = (steps.Current, Time.FrameCount);
            else
                Stop();
        }
        catch (Exception error)
        {
            // An iterator that threw cannot go on, so the routine ends here while the others
            // continue.
            Stop();
            Log.Error(error, Owner);
        }
    }
}
