using Content.City;
using Content.Economy.Models;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>Everything that makes one property.</summary>
/// <param name="ItemId">The property's item number, which saves hold: it never changes nor passes to another property.</param>
/// <param name="Place">Where its mark stands in the city.</param>
/// <param name="Period">How often it pays <paramref name="Income"/>, as hours, minutes and seconds.</param>
public sealed record PropertyRow(
    int ItemId, Place Place, string Name, string Description, ShopVariables Terms, Func<Mesh> Model, string Period, int Income);

/// <summary>The items that other screens sell: VIP levels, weapon slots and properties.</summary>
public static class Unlisted
{
    /// <summary>One row for each property. The names are save keys, and so are never translated.</summary>
    public static readonly PropertyRow[] Properties =
    [
        new(ItemIds.FirstProperty, Places.Properties[0], "Crumb & Anchor", "A corner bakery that the whole old town queues for.",
            Money(6000), () => PropertyModels.Bakery, "00:10:00", 600),
        new(1022, Places.Properties[1], "Hotel Marisol", "Forty rooms with a sea view, and guests who tip in gems.",
            Gems(300, vip: 1), () => PropertyModels.Hotel, "01:00:00", 30),
        new(1023, Places.Properties[2], "Pier 9 Depot", "Crates come in, crates go out, and nobody looks inside.",
            Money(40_000, level: 8), () => PropertyModels.Warehouse, "00:30:00", 5000),
    ];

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

        var estate = Hidden(registry, "Properties", ItemsTypes.Property);
        foreach (var row in Properties)
        {
            estate.Add(row.ItemId, row.Name, row.Description, row.Terms, IconBaker.Bake(row.Model),
                new GameItemProperty { Period = row.Period, Income = row.Income });
        }
    }
}
