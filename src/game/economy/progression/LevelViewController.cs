namespace Game.Economy.Progression;

/// <summary>The screen that sells player levels: the whole threshold of experience, so what was gathered carries over.</summary>
public sealed class LevelViewController : RankViewController
{
    public bool m_InGemCost;

    /// <summary>The price of one point of experience.</summary>
    public int m_ExpCost;

    protected override PlayerInfoType Rank => PlayerInfoType.LvL;

    protected override (int Amount, bool InGems) Cost => (GetUpgradeCost(LevelManager.Instance.ExpForNextLevel), m_InGemCost);

    protected override bool CanAfford => CanBuyUpgarde(Cost.Amount);

    public int GetUpgradeCost(int experience) => m_ExpCost * experience;

    public bool CanBuyUpgarde(int cost) => Purse.CanPay(cost, m_InGemCost);

    protected override void BuyNext()
    {
        Purse.Pay(Cost.Amount, m_InGemCost);
        LevelManager.Instance.AddExperience(LevelManager.Instance.ExpForNextLevel);
    }

    protected override void FillCard(VipLevelView card, int level)
    {
        card.SetVipLevel($"{level}");
        card.SetMoneyBonus(level == Next ? "SP: <color=orange>+1</color>".Translated() : "");
        card.SetExpBonus("");
    }

    protected override void CollectUnlockedByNext(List<ShopItem> cells) => ShopManager.Instance.GetShopItemsByLevel(cells, Next);
}
