/*
 * Stocks a pack made of items that are already on other shelves, and a tab of money and experience
 * bonuses. The pack holds the registry's own items, looked up by ID, so the weapons and supplies
 * must be stocked before this runs; a missing ID throws.
 */
using Content.Economy.Models;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>Packs and bonuses. All are equipped as they are given, or the equip button would pay them again and again.</summary>
static class Deals
{
    public static void Stock(SceneObject registry)
    {
        int[] starterKit = [ItemIds.Weapon(WeaponNameList.Shotgun), ItemIds.Ammo(AmmoTypes.cal12), ItemIds.HealthKit,
            ItemIds.BodyArmor];
        Supplies.Sell(Tab(registry, "Packs", Icons.Gift, ItemsTypes.Pack), 901,
            new GameItemPack { PackedItems = [.. starterKit.Select(id => Catalogue.Item(registry, id))] },
            "Dockside pack", "A pump shotgun with shells, a health kit and body armour.", Gems(20) with { InstantEquip = true },
            CounterModels.Parcel);

        var bonuses = Tab(registry, "Bonuses", Icons.Coins, ItemsTypes.Bonus);
        Sell(911, BonusTypes.Money, 6000, 50, "Roll of notes", "6,000 in used notes.", CounterModels.Cash(layers: 1));
        Sell(912, BonusTypes.Money, 26_000, 200, "Stack of notes", "26,000, and no questions asked.",
            CounterModels.Cash(layers: 3));
        Sell(913, BonusTypes.EXP, 1000, 30, "Street smarts", "1,000 experience, without the bruises.", CounterModels.Books);

        // The amount paid out and the price in gems are separate: item 911 pays 6000 for 50 gems.
        // The descriptions repeat the amount in words, so change both together.
        void Sell(int id, BonusTypes type, int amount, int gems, string name, string description, Mesh model) =>
            Supplies.Sell(bonuses, id, new GameItemBonus { BonusType = type, BonusValue = amount }, name, description,
                Gems(gems) with { InstantEquip = true, MaxAmount = 0 }, model);
    }
}
