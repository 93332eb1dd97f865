namespace Engine.Animation;

/// <summary>A motion in a graph, with its ways out and its hooks.</summary>
public sealed class GraphState
{
    /// <summary>Seconds.</summary>
    public const float UsualBlend = 0.15f;

    internal readonly Motion? Motion;
    internal readonly List<Transition> Transitions = [];
    internal readonly List<Func<StateHook>> Hooks = [];

    readonly float speed;
    readonly AnimParam? speedBy;

    internal GraphState(string name, Motion? motion, float speed, AnimParam? speedBy) =>
        (Name, Motion, this.speed, this.speedBy) = (name, motion, speed, speedBy);

    public string Name { get; }

    /// <summary>
    /// Adds a way out; they are tried in the order added. It is taken when the condition holds, the trigger
    /// <paramref name="on"/> is set (which consumes it) and the normalised time has reached <paramref name="after"/>.
    /// </summary>
    public GraphState To(GraphState target, Func<Animator, bool>? when = null, AnimParam? on = null, float after = 0,
        float blend = UsualBlend)
    {
        Transitions.Add(new(target, when, on, after, blend));
        return this;
    }

    /// <summary>Gives each animator that plays this state a hook of its own.</summary>
    public GraphState Hook(Func<StateHook> make)
    {
        Hooks.Add(make);
        return this;
    }

    internal float SpeedFor(Animator animator) => speedBy is { } parameter ? speed * animator.GetFloat(parameter) : speed;
}

/// <summary>A way out of a state. One without a target means "stay, and try no further".</summary>
sealed record Transition(GraphState? Target, Func<Animator, bool>? When, AnimParam? Trigger, float After, float Blend)
{
    public bool TryTake(Animator animator, float normalizedTime)
    {
        if (Math.Abs(normalizedTime) < After || (Trigger is { } needed && !animator.GetBool(needed))
            || When?.Invoke(animator) == false)
            return false;
        if (Trigger is { } used)
            animator.ResetTrigger(used);
        return true;
    }
}
