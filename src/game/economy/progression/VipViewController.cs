/*
 * Adapts the rank screen to VIP levels: the base class declares the price, the affordability, the
 * purchase and the card texts, and the overrides answer them through ShopManager, Purse and the
 * shop item of the next level.
 */
namespace Game.Economy.Progression;

/// <summary>The screen that sells VIP levels, as items of the shop.</summary>
public sealed class VipViewController : RankViewController
{
    /// <summary>Element v raises the VIP level to v; element 0 is not used.</summary>
    public GameItemBonus?[] m_VipsGameItems = [];

    protected override PlayerInfoType Rank => PlayerInfoType.VipLvL;

    protected override (int Amount, bool InGems) Cost => (NextItem.ShopVariables.price, NextItem.ShopVariables.gemPrice);

    protected override bool CanAfford => ShopManager.Instance.EnoughMoneyToBuyItem(NextItem);

    /// <summary>
    /// With Next at 3 this is element 3, so the array must reach Next and hold an item there; Cost,
    /// CanAfford and BuyNext rely on it.
    /// </summary>
    GameItemBonus NextItem => m_VipsGameItems[Next]!;

    protected override void BuyNext() => ShopManager.Instance.Buy(NextItem);

    protected override void FillCard(VipLevelView card, int level)
    {
        card.SetVipLevel($"{level}");
        card.SetMoneyBonus(BonusLine("MONEY BONUS: ", PlayerInfoType.Money, level));
        card.SetExpBonus(BonusLine("EXP BONUS: ", PlayerInfoType.Experience, level));
    }

    protected override void CollectUnlockedByNext(List<ShopItem> cells) => ShopManager.Instance.GetShopItemsByVip(cells, Next);

    static string BonusLine(string caption, PlayerInfoType type, int level) =>
        $"{caption.Translated()}<color=orange>+{Purse.GetVipMult(type, level)}%</color>";
}
