using Content.Economy.Models;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>Everything that makes one calibre of ammunition for the shop.</summary>
/// <param name="ItemId">The calibre's item number, which saves hold: it never changes nor passes to another calibre.</param>
/// <param name="Rounds">How many rounds one purchase gives.</param>
public sealed record AmmoRow(AmmoTypes Calibre, int ItemId, string Name, int Rounds, int Price, Func<Mesh> Model, string Description);

/// <summary>What gets used up: ammunition, health kits and body armour.</summary>
public static class Supplies
{
    /// <summary>Purchases stop one short of the limit, so this lets the player buy nine.</summary>
    const int KitLimit = 10;

    /// <summary>One row for each calibre, in the order of the shop.</summary>
    public static readonly AmmoRow[] Ammunition =
    [
        new(AmmoTypes.mm9, 200, "9 mm", 100, 60, () => CounterModels.Rounds(0x4F7FB8, length: 0.09f), "For the Wasp and the Hornet."),
        new(AmmoTypes.Magnum357, 201, ".357", 36, 90, () => CounterModels.Rounds(0x9C4A3C, length: 0.12f),
            "For the heavy pistols."),
        new(AmmoTypes.NATO556mm, 202, "5.56 mm", 90, 120, () => CounterModels.Rounds(0x6E8450, length: 0.17f),
            "For assault rifles."),
        new(AmmoTypes.mm762, 203, "7.62 mm", 200, 300, () => CounterModels.Rounds(0x55627A, length: 0.22f),
            "Belts for the machine guns."),
        new(AmmoTypes.cal12, 204, "12 gauge", 30, 100, () => CounterModels.Shells, "For every shotgun."),
        new(AmmoTypes.Grenade, 207, "Grenades", 8, 300, () => CounterModels.Grenades, "For the grenade launcher."),
        new(AmmoTypes.Rocket, 205, "Rockets", 5, 400, () => CounterModels.Rockets(0x6E8450), "For the Harpoon."),
        new(AmmoTypes.HomingRocket, 206, "Fire rockets", 8, 600, () => CounterModels.Rockets(0xE0552F), "For the Bonfire."),
        new(AmmoTypes.Battery, 208, "Batteries", 80, 160, () => CounterModels.Cells(0x54D8F5), "For the Firefly."),
        new(AmmoTypes.HVBattery, 209, "Power cells", 20, 300, () => CounterModels.Cells(0xC58CFF), "For the Longitude."),
    ];

    public static void Stock(SceneObject registry)
    {
        var ammo = Tab(registry, "Ammunition", Icons.Ammo, ItemsTypes.PatronContainer, TypeWeaponChecking.Patrons);
        foreach (var row in Ammunition)
            Sell(ammo, row);

        Sell(Tab(registry, "First aid", Icons.HealthKit, ItemsTypes.HealthKit, TypeWeaponChecking.Health), ItemIds.HealthKit,
            new GameItemHealth(),
            "Health kit", "Restores all your health.", Money(150) with { MaxAmount = KitLimit }, CounterModels.HealthKit);
        Sell(Tab(registry, "Armour", Icons.Armor, ItemsTypes.BodyArmor, TypeWeaponChecking.BodyArmor), ItemIds.BodyArmor,
            new GameItemBodyArmor(),
            "Body armour", "Takes the hits before you do.", Money(250) with { MaxAmount = KitLimit }, CounterModels.Vest);
    }

    /// <summary>Adds an item that is shown on the counter, with an icon made from the same model.</summary>
    internal static void Sell(Shelf shelf, int id, GameItem item, string name, string description, ShopVariables terms,
        Mesh model) =>
        shelf.Add(id, name, description, terms, IconBaker.Bake(model), item,
            OnCounter(new($"{name}Preview", root => root.Add(new MeshVisual { Mesh = model }))));

    static void Sell(Shelf shelf, AmmoRow row) =>
        Sell(shelf, row.ItemId, new GameItemAmmo { AmmoType = row.Calibre }, row.Name, row.Description,
            Money(row.Price) with { InstantEquip = true, MaxAmount = 0, PerStackAmount = row.Rounds }, row.Model());
}
