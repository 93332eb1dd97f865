/*
 * Holds the standing as one number and works out friendly, neutral or hostile from it on each
 * read, so the two cannot disagree. Both thresholds belong to the outer states: -10 is already
 * hostile and 10 already friendly.
 */
namespace Game.Npc.Factions;

/// <summary>The player's standing with one faction.</summary>
public sealed class PlayerRelations(Faction faction, float value = 0)
{
    public const float HostileRelationsTreshold = -10;
    public const float FriendlyRelationsTreshold = 10;

    /// <summary>Points of police standing in one wanted star.</summary>
    public const float OneStarWeight = 2;

    public Faction NpcFaction = faction;
    public float RelationValue = value;

    public Relations CurrentRelations
    {
        get => RelationValue switch
        {
            <= HostileRelationsTreshold => Relations.Hostile,
            >= FriendlyRelationsTreshold => Relations.Friendly,
            _ => Relations.Neutral,
        };
        // Setting a state moves the number to that state's edge, or to 0 for neutral. After
        // Hostile it is -10, so a gain of 0.5 makes it -9.5, which reads as neutral again.
        set => RelationValue = value switch
        {
            Relations.Friendly => FriendlyRelationsTreshold,
            Relations.Neutral => 0,
            Relations.Hostile => HostileRelationsTreshold,
            _ => RelationValue,
        };
    }

    public void ChangeRelationValue(float value) => RelationValue += value;
}

/// <summary>A table of the player's standings.</summary>
public sealed class PlayerRelationsList : BaseListScriptable<PlayerRelations>;
