using Content.Economy.Models;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>The items that other screens sell: VIP levels, weapon slots and properties.</summary>
static class Unlisted
{
    /// <summary>Gems for each VIP level from 1.</summary>
    static readonly int[] VipPrices = [100, 200, 350, 550, 800];

    public static void Stock(SceneObject registry)
    {
        var bonuses = Hidden(registry, "Privileges", ItemsTypes.Bonus);
        for (int level = 1; level <= VipPrices.Length; level++)
        {
            bonuses.Add(ItemIds.Vip(level), $"VIP {level}", "",
                Gems(VipPrices[level - 1]) with { InstantEquip = true }, Icons.Crown,
                new GameItemBonus { BonusType = BonusTypes.VIP, BonusValue = level });
        }

        bonuses.Add(ItemIds.GemSlot, "an extra weapon slot", "", Gems(80), Icons.Unlock,
            new GameItemBonus { BonusType = BonusTypes.WeaponSlot });
        bonuses.Add(ItemIds.AdSlot, "a sponsored weapon slot", "", new() { AdsPrice = true }, Icons.Video,
            new GameItemBonus { BonusType = BonusTypes.WeaponSlot });

        // In the order of their places in the city. The names are save keys, and so are never translated.
        var estate = Hidden(registry, "Properties", ItemsTypes.Property);
        estate.Add(ItemIds.FirstProperty, "Crumb & Anchor", "A corner bakery that the whole old town queues for.", Money(6000),
            IconBaker.Bake(() => PropertyModels.Bakery), new GameItemProperty { Period = "00:10:00", Income = 600 });
        estate.Add(ItemIds.FirstProperty + 1, "Hotel Marisol", "Forty rooms with a sea view, and guests who tip in gems.",
            Gems(300, vip: 1),
            IconBaker.Bake(() => PropertyModels.Hotel), new GameItemProperty { Period = "01:00:00", Income = 30 });
        estate.Add(ItemIds.FirstProperty + 2, "Pier 9 Depot", "Crates come in, crates go out, and nobody looks inside.",
            Money(40_000, level: 8),
            IconBaker.Bake(() => PropertyModels.Warehouse), new GameItemProperty { Period = "00:30:00", Income = 5000 });
    }
}
