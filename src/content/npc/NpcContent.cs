using Content.City;
using Content.Core;

namespace Content.Npc;

/// <summary>Puts the factions, the walkable mesh and the arena into the city.</summary>
public static class NpcContent
{
    public static void AddTo(Scene scene)
    {
        var factions = scene.Add(new FactionsManager { m_RelationManager = FactionTables.Build(), m_RelationChangeEvent = Channels.RelationChanged });
        scene.Add(new NavSurface { Bounds = new(new(-520, -40, -520), new(520, 400, 520)), Layers = Layers.StaticWorld })
            .WithArea("Water", new Bounds(new(-520, -40, -520), new(520, Places.SeaLevel - 0.5f, 520)));
        WaveArena.AddTo(scene);
        WantedStars.AddTo(scene, factions);
    }
}
