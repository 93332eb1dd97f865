/*
 * Moves one layer of an animator from state to state and mixes its pose. The animator calls
 * Advance on its layers first, then Pose on each unless a hook has replaced the players. Advance
 * runs pending entry hooks, takes at most one transition, fades, moves the playbacks on and ends
 * with the update hooks. Begin appends the new current state to the playing list, and Fade
 * recycles the entries before it once their weight is gone.
 */
namespace Engine.Animation;

/// <summary>Runs one layer of a graph for one animator.</summary>
sealed class LayerPlayer
{
    readonly Animator animator;
    readonly GraphLayer layer;
    readonly Dictionary<GraphState, StateHook[]> hooks = [];

    /// <summary>The states that are fading out, then the current one.</summary>
    readonly List<StatePlayback> playing = [];

    readonly Stack<StatePlayback> spare = [];
    float blendSeconds;
    bool entryPending;

    public LayerPlayer(Animator animator, GraphLayer layer)
    {
        (this.animator, this.layer) = (animator, layer);
        // The animator has not stored this player yet, so hooks could not run here; the first
        // Advance runs them. The layer must already have a state.
        Begin(layer.States[0], time: 0, blend: 0);
    }

    public StatePlayback Current => playing[^1];
    public bool InTransition => playing.Count > 1;

    public void Play(string stateName, float time, float blend) =>
        Begin(layer.States.Find(state => state.Name == stateName)
            ?? throw new ArgumentException($"{animator} has no state {stateName}"), time, blend);

    public void Advance(float seconds, ref RootMotion root, List<string> events)
    {
        RunEntryHooks();
        // An entry hook may have swapped the graph, and a dropped player must not use up a
        // trigger. A transition without a target ends the search but begins nothing.
        if (animator.Plays(this) && PickTransition() is { Target: { } target } transition)
        {
            Begin(target, time: 0, transition.Blend);
            RunEntryHooks();
        }

        Fade(seconds);
        foreach (var playback in playing)
            playback.Advance(animator, seconds, ref root, playback == Current ? events : null);
        RunHooks((hook, animator, info) => hook.OnUpdate(animator, info));
    }

    public void Pose(PoseMixer mixer)
    {
        foreach (var playback in playing)
        {
            foreach (var (clip, weight) in playback.Clips)
                mixer.Add(clip, playback.Time, weight * playback.Weight, layer.Mask);
        }
        // Closes this layer's sums, or its weights would mix with those of the next layer.
        mixer.FinishLayer();
    }

    Transition? PickTransition()
    {
        foreach (var transition in layer.FromAnyState)
        {
            // The target is compared first, so that a state which is already current leaves the
            // trigger set.
            if (transition.Target != Current.State && transition.TryTake(animator, Current.Time))
                return transition;
        }

        foreach (var transition in Current.State.Transitions)
        {
            if (transition.TryTake(animator, Current.Time))
                return transition;
        }
        return null;
    }

    void Begin(GraphState state, float time, float blend)
    {
        playing.Add(spare.TryPop(out var playback) ? playback : new());
        Current.Begin(animator, state, time);
        (blendSeconds, entryPending) = (blend, true);
        Fade(0);
    }

    void Fade(float seconds)
    {
        float before = Current.Weight;
        Current.Weight = blendSeconds > 0 ? Math.Min(1, before + seconds / blendSeconds) : 1;
        for (int i = playing.Count - 2; i >= 0; i--)
        {
            // Keeps the sum of the weights: as the current one goes from 0.25 to 0.5, an old 0.75
            // is scaled by 0.5 / 0.75 to 0.5.
            playing[i].Weight *= Current.Weight < 1 ? (1 - Current.Weight) / (1 - before) : 0;
            if (playing[i].Weight > 1e-4f)
                continue;
            spare.Push(playing[i]);
            playing.RemoveAt(i);
        }
    }

    void RunEntryHooks()
    {
        if (!entryPending)
            return;
        // Cleared first, so that a hook which calls Play leaves the new state's entry pending.
        entryPending = false;
        RunHooks((hook, animator, info) => hook.OnEnter(animator, info));
    }

    void RunHooks(Action<StateHook, Animator, AnimStateInfo> call)
    {
        var state = Current.State;
        if (state.Hooks.Count == 0 || !animator.Plays(this))
            return;
        // Hooks are made on first use and kept as long as this player, so their fields outlast a
        // visit to the state.
        if (!hooks.TryGetValue(state, out var own))
            hooks[state] = own = [.. state.Hooks.Select(make => make())];

        foreach (var hook in own)
        {
            try
            {
                call(hook, animator, Current.Info);
            }
            catch (Exception error)
            {
                Log.Error(error, animator);
            }
        }
    }
}
