using static Game.Npc.Factions.Faction;

namespace Content.Npc;

/// <summary>Who starts out liking whom. Pairs that are not listed are neutral.</summary>
static class FactionTables
{
    static readonly PlayerRelations[] Standings = [new(Yakuza, -10), new(Faction.Transformer, -10), new(BossMafia, -10)];

    static readonly NpcRelations[] Pairs =
    [
        // Without a pair of their own, hitting an officer would be no crime.
        new(Police, Police, Relations.Friendly),
        new(Police, Civilian, Relations.Friendly),
        new(Police, Military, Relations.Friendly),
        new(Police, Gang, Relations.Hostile),
        new(Police, Mafia, Relations.Hostile),
        new(Police, Yakuza, Relations.Hostile),
        new(Police, Faction.Transformer, Relations.Hostile),
        new(Military, Faction.Transformer, Relations.Hostile),
        new(Mafia, Yakuza, Relations.Hostile),
        new(Gang, Rednecks, Relations.Hostile),
    ];

    public static RelationManager Build()
    {
        var tables = new RelationManager();
        Array.ForEach(Standings, tables.m_DefaultPlayerRaltions.Add);
        Array.ForEach(Pairs, tables.m_DefaultNPCRelations.Add);
        return tables;
    }
}
