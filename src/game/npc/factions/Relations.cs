namespace Game.Npc.Factions;

/// <summary>How two factions stand to each other.</summary>
public enum Relations
{
    Friendly,
    Neutral,
    Hostile,
}
