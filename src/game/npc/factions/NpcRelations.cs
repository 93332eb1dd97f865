namespace Game.Npc.Factions;

/// <summary>How an unordered pair of non-player factions stand to each other.</summary>
public sealed record NpcRelations(Faction FirstFaction, Faction SecondFaction, Relations TheirRelations = Relations.Neutral)
{
    public bool Joins(Faction one, Faction other) =>
        (FirstFaction == one && SecondFaction == other) || (FirstFaction == other && SecondFaction == one);

    /// <summary>The other faction of a friendly pair that holds the root; otherwise <see cref="Faction.NoneFaction"/>.</summary>
    public Faction PartnerOf(Faction root)
    {
        if (TheirRelations != Relations.Friendly || FirstFaction == SecondFaction)
            return Faction.NoneFaction;

        return FirstFaction == root ? SecondFaction : SecondFaction == root ? FirstFaction : Faction.NoneFaction;
    }
}

/// <summary>A table of faction pairs.</summary>
public sealed class NpcRelationsList : BaseListScriptable<NpcRelations>;
