namespace Game.Npc.Combat;

/// <summary>A person's temper in a fight.</summary>
public enum ActionType
{
    Coward,
    Neutral,
    Agressive,
}

/// <summary>What the combat mind is doing.</summary>
public enum ActionState
{
    None = 0,
    Enemy = 2,
    RunOut = 3,
}
