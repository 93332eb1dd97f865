namespace Game.Quests.Bosses;

/// <summary>A boss's behaviour: states that act every frame, joined by decisions.</summary>
public sealed class AIGraph
{
    /// <summary>Something that a state does each frame.</summary>
    public abstract record Action
    {
        public abstract void Act(StateController controller);
    }

    /// <summary>A question that a transition asks each frame.</summary>
    public abstract record Decision
    {
        public abstract bool Decide(StateController controller);
    }

    /// <summary>Where each answer leads; nowhere passes the choice to the next transition.</summary>
    public sealed record Transition(Decision Decision, State? TrueState, State? FalseState = null);

    /// <summary>A state. Its transitions are added afterwards, since states lead to one another.</summary>
    public sealed class State(string name, params Action[] actions)
    {
        public string Name => name;
        public Action[] Actions => actions;
        public List<Transition> Transitions { get; } = [];

        public State When(Decision decision, State? then, State? otherwise = null)
        {
            Transitions.Add(new Transition(decision, then, otherwise));
            return this;
        }
    }

    public required State m_StartState;
}
