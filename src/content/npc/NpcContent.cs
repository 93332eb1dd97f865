using Content.Core;

namespace Content.Npc;

/// <summary>Puts the factions, the walkable mesh and the arena into the city.</summary>
public static class NpcContent
{
    public static void AddTo(Scene scene)
    {
        var factions = scene.Add(new FactionsManager
        { m_RelationManager = FactionTables.Build(), m_RelationChangeEvent = Channels.RelationChanged });
        CityNavigation.AddTo(scene);
        WaveArena.AddTo(scene);
        WantedStars.AddTo(scene, factions);
    }
}
