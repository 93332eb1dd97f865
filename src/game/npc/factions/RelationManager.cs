/*
 * Keeps authored defaults apart from the live tables that lookups read and play changes. The load
 * methods fill the live tables from the defaults, and saved player standings are then laid over
 * them. Lookups scan in order and the first match wins; a live lookup that finds nothing adds a
 * neutral entry.
 */
namespace Game.Npc.Factions;

/// <summary>The authored relation tables and the live copies of them that play changes.</summary>
public sealed class RelationManager
{
    public PlayerRelationsList m_DefaultPlayerRaltions = new();
    public NpcRelationsList m_DefaultNPCRelations = new();

    readonly PlayerRelationsList m_PlayerRelationsListVariable = new();
    readonly NpcRelationsList m_NPCRelationsListVariable = new();
    /// <summary>
    /// Left out of both saving and loading, so a load gives these factions their default standing.
    /// </summary>
    readonly List<Faction> ignoredFactionsToSave = [Faction.Police, Faction.Civilian];

    public IReadOnlyList<Faction> IgnoredFactionToSave => ignoredFactionsToSave;
    public int CountPlayerRelations => m_PlayerRelationsListVariable.Count;
    public int CountNPCRelations => m_NPCRelationsListVariable.Count;

    public PlayerRelations GetPlayerRelation(int index) => m_PlayerRelationsListVariable[index];

    public NpcRelations GetNPCRelation(int index) => m_NPCRelationsListVariable[index];

    /// <summary>
    /// Never returns null: an unknown faction is added at 0, so the caller can change the result
    /// and the change stays in the live table.
    /// </summary>
    public PlayerRelations GetPlayerRelations(Faction faction)
    {
        if (Find(m_PlayerRelationsListVariable, faction) is { } known)
            return known;

        var added = new PlayerRelations(faction);
        m_PlayerRelationsListVariable.Add(added);
        return added;
    }

    /// <summary>
    /// Unlike the live lookup, a miss here gives a fresh entry at 0 that is not added to the
    /// defaults.
    /// </summary>
    public PlayerRelations GetDefaultPlayerRelations(Faction faction) =>
        Find(m_DefaultPlayerRaltions, faction) ?? new PlayerRelations(faction);

    public Relations GetNpcRelations(Faction first, Faction second)
    {
        for (var i = 0; i < CountNPCRelations; i++)
        {
            if (GetNPCRelation(i).Joins(first, second))
                return GetNPCRelation(i).TheirRelations;
        }

        m_NPCRelationsListVariable.Add(new NpcRelations(first, second));
        return Relations.Neutral;
    }

    /// <summary>
    /// Appends to both lists in step, because loading pairs a faction with its value by index.
    /// </summary>
    public void SavePlayerRelations(List<int> factions, List<float> values)
    {
        for (var i = 0; i < CountPlayerRelations; i++)
        {
            var standing = GetPlayerRelation(i);
            if (ignoredFactionsToSave.Contains(standing.NpcFaction))
                continue;

            factions.Add((int)standing.NpcFaction);
            values.Add(standing.RelationValue);
        }
    }

    /// <summary>
    /// With no saved factions the live table stays as it is. Otherwise it is reset first, so
    /// factions absent from the save return to their defaults; Zip stops at the shorter array, so
    /// missing values leave defaults too.
    /// </summary>
    public void LoadPlayerRalationVariables(int[]? factions, float[]? values)
    {
        if (factions is not { Length: > 0 })
            return;

        LoadDefaultPlayerRelationValues();
        foreach (var (faction, value) in factions.Zip(values ?? []))
        {
            if (!ignoredFactionsToSave.Contains((Faction)faction))
                GetPlayerRelations((Faction)faction).RelationValue = value;
        }
    }

    public void LoadDefaultPlayerRelationValues()
    {
        m_PlayerRelationsListVariable.Clear();
        for (var i = 0; i < m_DefaultPlayerRaltions.Count; i++)
        {
            var authored = m_DefaultPlayerRaltions[i];
            // Copied because standings are mutable, and sharing the object would let play alter
            // the defaults. The NPC pairs below can be shared, being records with init-only
            // properties.
            m_PlayerRelationsListVariable.Add(new PlayerRelations(authored.NpcFaction, authored.RelationValue));
        }
    }

    public void LoadDefaultNPCRelationValues()
    {
        m_NPCRelationsListVariable.Clear();
        for (var i = 0; i < m_DefaultNPCRelations.Count; i++)
            m_NPCRelationsListVariable.Add(m_DefaultNPCRelations[i]);
    }

    static PlayerRelations? Find(PlayerRelationsList list, Faction faction)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].NpcFaction == faction)
                return list[i];
        }

        return null;
    }
}
