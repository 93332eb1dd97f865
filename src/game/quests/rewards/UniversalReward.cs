/*
 * Pays any mix of money or gems, experience, an item and faction standing, and logs all but the
 * standing. GiveReward goes through the parts in turn and skips those that are empty. Pay is
 * static and logs nothing, so an amount can also be paid by the same rule without a reward object.
 */
using System.Globalization;

namespace Game.Quests.Rewards;

/// <summary>A change of standing paid as part of a reward.</summary>
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}

/// <summary>What a quest, an achievement or an arena fight pays.</summary>
public sealed class UniversalReward
{
    public int ExperienceReward;
    public int MoneyReward;

    /// <summary>Pays <see cref="MoneyReward"/> in gems.</summary>
    public bool RewardInGems;

    public int ItemRewardID;
    public FactionRelationReward[]? RelationRewards;

    /// <summary>
    /// Looked up on each access; null means that the reward has no item.
    /// </summary>
    public GameItem? Item => ItemsManager.Instance.GetItem(ItemRewardID);

    /// <summary>
    /// A missing RelationRewards compares as false, just like an empty one.
    /// </summary>
    public bool IsHaveReward() => MoneyReward > 0 || ExperienceReward > 0 || Item is not null || RelationRewards?.Length > 0;

    public void GiveReward()
    {
        if (MoneyReward > 0)
            GiveMoney();

        if (ExperienceReward > 0)
        {
            LevelManager.Instance.AddExperience(ExperienceReward, true);
            // The text is worked out here apart from the payment, so it has to follow the same VIP
            // rule as AddExperience.
            Report(MessageType.Experience, WithVipExtra(ExperienceReward, PlayerInfoType.Experience));
        }

        if (Item is { } item)
            GiveItem(item);

        // A missing array counts as empty, and the standings are saved after each change.
        foreach (var standing in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(standing.Faction, standing.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    /// <summary>Gems are paid as they stand; money gains the VIP extra.</summary>
    public static void Pay(int amount, bool inGems)
    {
        if (inGems)
            PlayerInfoManager.Gems += amount;
        else
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount, true);
    }

    void GiveMoney()
    {
        if (RewardInGems)
            Report(MessageType.Gems, $"{MoneyReward}");
        else
            Report(MessageType.Money, WithVipExtra(MoneyReward, PlayerInfoType.Money));
        Pay(MoneyReward, RewardInGems);
    }

    /// <summary>
    /// A weapon that the player already owns is turned into ammunition of its type; anything else
    /// is handed over even if owned. The log names the item in both cases.
    /// </summary>
    static void GiveItem(GameItem item)
    {
        Report(MessageType.Item, item.ShopVariables.Name);
        if (item is GameItemWeapon weapon && ShopManager.Instance.BoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(weapon.Weapon.Prototype.AmmoType);
        else
            ShopManager.Instance.Give(item, false);
    }

    /// <summary>
    /// Treats the VIP multiplier as a percentage and shows the extra beside the base: 50 with a
    /// multiplier of 25 gives "50 + 12.5". Dividing by 100f keeps the fraction, and the invariant
    /// culture keeps the decimal point. Below VIP level 1 the base stands alone.
    /// </summary>
    static string WithVipExtra(int amount, PlayerInfoType type) => PlayerInfoManager.VipLevel < 1
        ? $"{amount}"
        : string.Create(CultureInfo.InvariantCulture,
            $"{amount} + {PlayerInfoManager.Instance.GetVipMult(type) * amount / 100f}");

    static void Report(MessageType type, string text) => InGameLogManager.Instance.RegisterNewMessage(type, text);
}
