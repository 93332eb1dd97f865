namespace Engine.Animation;

/// <summary>A set of states of which one is current. The first state added is where it starts.</summary>
public sealed class GraphLayer
{
    internal readonly List<GraphState> States = [];
    internal readonly List<Transition> FromAnyState = [];
    internal readonly HashSet<int>? Mask;

    internal GraphLayer(int index, HashSet<int>? mask) => (Index, Mask) = (index, mask);

    /// <summary>The number by which an animator is asked about this layer.</summary>
    public int Index { get; }

    /// <summary>Adds a state. One without a motion lets the layers below show through.</summary>
    public GraphState State(string name, Motion? motion = null, float speed = 1, AnimParam? speedBy = null)
    {
        States.Add(new(name, motion, speed, speedBy));
        return States[^1];
    }

    /// <summary>A transition that is tried before the current state's own, unless it is already there.</summary>
    public void FromAny(GraphState target, Func<Animator, bool>? when = null, AnimParam? on = null,
        float blend = GraphState.UsualBlend) =>
        FromAnyState.Add(new(target, when, on, After: 0, blend));

    /// <summary>
    /// Links states so that the first whose condition holds is the current one. Its own transitions so far come first.
    /// </summary>
    public void FirstThatHolds(float blend, params (GraphState State, Func<Animator, bool> Holds)[] rows)
    {
        foreach (var from in rows)
        {
            foreach (var (state, holds) in rows)
                from.State.Transitions.Add(new(state == from.State ? null : state, holds, null, After: 0, blend));
        }
    }
}
