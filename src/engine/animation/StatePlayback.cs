namespace Engine.Animation;

/// <summary>One visit to a state: its time, its weight in the cross-fade and the clips that it is mixing.</summary>
sealed class StatePlayback
{
    public readonly List<WeightedClip> Clips = [];

    public GraphState State = null!;
    public float Time;
    public float Weight;

    float clipLength;
    float speed;
    bool justEntered;

    public AnimStateInfo Info => new(State.Name, Time, speed == 0 ? clipLength : clipLength / Math.Abs(speed), clipLength);

    public void Begin(Animator animator, GraphState state, float time)
    {
        (State, Time, Weight, justEntered) = (state, time, 0, true);
        Mix(animator);
    }

    /// <summary>Moves on, adds to the root motion and, if given a list, reports the events passed.</summary>
    public void Advance(Animator animator, float seconds, ref RootMotion root, List<string>? events)
    {
        Mix(animator);
        float before = Time, progress = seconds * speed / clipLength;
        Time += progress;

        WeightedClip strongest = default;
        foreach (var entry in Clips)
        {
            float played = Weight * entry.Weight * (entry.Clip.Loops
                ? seconds * speed
                : (Calc.Clamp01(Time) - Calc.Clamp01(before)) * clipLength);
            root.Move += entry.Clip.RootVelocity * played;
            root.Turn += entry.Clip.RootTurnSpeed * played;
            if (entry.Weight > strongest.Weight)
                strongest = entry;
        }

        if (events is not null && strongest.Clip is { Events.Count: > 0 } clip)
            CollectEvents(clip, before, events);
        justEntered = false;
    }

    void Mix(Animator animator)
    {
        Clips.Clear();
        State.Motion?.Collect(animator, 1, Clips);
        speed = State.SpeedFor(animator);

        // Averaging the rates, not the lengths, keeps a half-blended run from dragging because the idle is long.
        float rate = 0;
        foreach (var (clip, weight) in Clips)
            rate += weight / Math.Max(clip.Length, 1e-3f);
        clipLength = rate > 0 ? 1 / rate : 1;
    }

    void CollectEvents(AnimationClip clip, float before, List<string> events)
    {
        var (low, high) = (Math.Min(before, Time), Math.Max(before, Time));
        var (firstLap, lastLap) = clip.Loops ? (Calc.FloorToInt(low) - (justEntered ? 0 : 1), Calc.FloorToInt(high)) : (0, 0);
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            for (int i = 0; i < clip.Events.Count; i++)
            {
                float at = lap + clip.Events[i].At;
                if (at >= low && at <= high && (at != before || justEntered))
                    events.Add(clip.Events[i].Name);
            }
        }
    }
}

/// <summary>The motion of one update, along the object's own axes and in degrees to the right.</summary>
struct RootMotion
{
    public Vector3 Move;
    public float Turn;
}
