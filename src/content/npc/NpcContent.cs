using Content.City;

namespace Content.Npc;

/// <summary>Puts the factions, the walkable mesh and the arena into the city.</summary>
public static class NpcContent
{
    public static void AddTo(Scene scene)
    {
        NarrowLayer(Layers.Sight, LayerMask.Of(Layers.Character, Layers.SmallDynamic, Layers.BigDynamic));
        NarrowLayer(Layers.Feeler, Layers.StaticWorld.Without(Layers.Terrain).With(Layers.Character, Layers.SmallDynamic, Layers.BigDynamic));
        NarrowLayer(Layers.AutoAim, LayerMask.None);
        var factions = scene.Add(new FactionsManager { m_RelationManager = FactionTables.Build(), m_RelationChangeEvent = new GameEvent() });
        scene.Add(new NavSurface { Bounds = new(new(-520, -40, -520), new(520, 400, 520)), Layers = Layers.StaticWorld })
            .WithArea("Water", new Bounds(new(-520, -40, -520), new(520, Places.SeaLevel - 0.5f, 520)));
        WaveArena.AddTo(scene);
    }

    static void NarrowLayer(int layer, LayerMask meets)
    {
        for (var other = 0; other < 32; other++)
            PhysicsWorld.SetLayersCollide(layer, other, meets.Contains(other));
    }
}
