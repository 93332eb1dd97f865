using System.Runtime.CompilerServices;
using Content.Economy.Goods;

namespace Content.Economy;

/// <summary>Everything that can be bought, won or given. The order of the shelves is the order of the shop's tabs.</summary>
public static class Catalogue
{
    /// <summary>Each scene's registry, since screens ask for dozens of items while the city is built and a search goes through all of it.</summary>
    static readonly ConditionalWeakTable<Scene, SceneObject> registries = [];

    public static void AddTo(Scene scene)
    {
        var registry = scene.Add(new ItemsManager { playerUpgrades = StatTables.Upgrades }).Object;
        registries.AddOrUpdate(scene, registry);
        Armoury.Stock(registry);
        Supplies.Stock(registry);
        Outfitter.Stock(registry);
        Powers.Stock(registry, scene);
        Dealership.Stock(registry);
        Deals.Stock(registry);
        Unlisted.Stock(registry);
    }

    /// <summary>An item of a scene that is being built, before its registry can be asked.</summary>
    public static GameItem Item(Scene scene, int id) =>
        Item(registries.TryGetValue(scene, out var registry) ? registry : scene.Require<ItemsManager>().Object, id);

    public static GameItem Item(SceneObject registry, int id) =>
        registry.GetAllInChildren<GameItem>().Single(item => item.ID == id);
}
