using Content.Economy.Models;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>What gets used up: ammunition, health kits and body armour.</summary>
static class Supplies
{
    /// <summary>Purchases stop one short of the limit, so this lets the player buy nine.</summary>
    const int KitLimit = 10;

    public static void Stock(SceneObject registry)
    {
        var ammo = Tab(registry, "Ammunition", Icons.Ammo, ItemsTypes.PatronContainer, TypeWeaponChecking.Patrons);
        Sell(ammo, AmmoTypes.mm9, "9 mm", 100, 60, CounterModels.Rounds(0x4F7FB8, length: 0.09f), "For the Wasp and the Hornet.");
        Sell(ammo, AmmoTypes.Magnum357, ".357", 36, 90, CounterModels.Rounds(0x9C4A3C, length: 0.12f), "For the heavy pistols.");
        Sell(ammo, AmmoTypes.NATO556mm, "5.56 mm", 90, 120, CounterModels.Rounds(0x6E8450, length: 0.17f), "For assault rifles.");
        Sell(ammo, AmmoTypes.mm762, "7.62 mm", 200, 300, CounterModels.Rounds(0x55627A, length: 0.22f),
            "Belts for the machine guns.");
        Sell(ammo, AmmoTypes.cal12, "12 gauge", 30, 100, CounterModels.Shells, "For every shotgun.");
        Sell(ammo, AmmoTypes.Grenade, "Grenades", 8, 300, CounterModels.Grenades, "For the grenade launcher.");
        Sell(ammo, AmmoTypes.Rocket, "Rockets", 5, 400, CounterModels.Rockets(0x6E8450), "For the Harpoon.");
        Sell(ammo, AmmoTypes.HomingRocket, "Fire rockets", 8, 600, CounterModels.Rockets(0xE0552F), "For the Bonfire.");
        Sell(ammo, AmmoTypes.Battery, "Batteries", 80, 160, CounterModels.Cells(0x54D8F5), "For the Firefly.");
        Sell(ammo, AmmoTypes.HVBattery, "Power cells", 20, 300, CounterModels.Cells(0xC58CFF), "For the Longitude.");

        Sell(Tab(registry, "First aid", Icons.HealthKit, ItemsTypes.HealthKit, TypeWeaponChecking.Health), ItemIds.HealthKit,
            new GameItemHealth(),
            "Health kit", "Restores all your health.", Money(150) with { MaxAmount = KitLimit }, CounterModels.HealthKit);
        Sell(Tab(registry, "Armour", Icons.Armor, ItemsTypes.BodyArmor, TypeWeaponChecking.BodyArmor), ItemIds.BodyArmor,
            new GameItemBodyArmor(),
            "Body armour", "Takes the hits before you do.", Money(250) with { MaxAmount = KitLimit }, CounterModels.Vest);
    }

    /// <summary>Adds an item that is shown on the counter, with an icon made from the same model.</summary>
    public static void Sell(Shelf shelf, int id, GameItem item, string name, string description, ShopVariables terms,
        Mesh model) =>
        shelf.Add(id, name, description, terms, IconBaker.Bake(model), item,
            OnCounter(new($"{name}Preview", root => root.Add(new MeshVisual { Mesh = model }))));

    static void Sell(Shelf shelf, AmmoTypes calibre, string name, int rounds, int price, Mesh model, string description) =>
        Sell(shelf, ItemIds.Ammo(calibre), new GameItemAmmo { AmmoType = calibre }, name, description,
            Money(price) with { InstantEquip = true, MaxAmount = 0, PerStackAmount = rounds }, model);
}
