using Content.Economy.Goods;

namespace Content.Economy;

/// <summary>Everything that can be bought, won or given. The order of the shelves is the order of the shop's tabs.</summary>
public static class Catalogue
{
    public static void AddTo(Scene scene)
    {
        var registry = scene.Add(new ItemsManager { playerUpgrades = StatTables.Upgrades }).Object;
        Armoury.Stock(registry);
        Supplies.Stock(registry);
        Outfitter.Stock(registry);
        Powers.Stock(registry, scene);
        Dealership.Stock(registry);
        Deals.Stock(registry);
        Unlisted.Stock(registry);
    }

    /// <summary>An item of a scene that is being built, before its registry can be asked.</summary>
    public static GameItem Item(Scene scene, int id) => Item(scene.Require<ItemsManager>().Object, id);

    public static GameItem Item(SceneObject registry, int id) =>
        registry.GetAllInChildren<GameItem>().Single(item => item.ID == id);
}
