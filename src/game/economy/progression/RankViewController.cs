/*
 * Runs a purchase screen for one rank, with the rank, price, payment and card texts supplied by
 * the subclass. SetupViews reads the level and balance afresh and redraws everything; it runs on
 * enabling, after a purchase, and on each change of gems or money while the screen is enabled.
 * Upgrade checks the limit and the balance, leaves the purchase to BuyNext and redraws.
 */
namespace Game.Economy.Progression;

/// <summary>Base of the screens that sell the next VIP level and the next player level. Each shows three cards.</summary>
public abstract class RankViewController : Component
{
    public SceneObject m_VipRaisePanel = null!;

    /// <summary>Shown instead at the top level.</summary>
    public SceneObject m_VipMaxPanel = null!;

    public SceneObject m_UpgradeButtonHolder = null!;
    public Button m_UpgradeButton = null!;
    public Label m_UpgradeCostLabel = null!;
    public string m_GemIconId = "{gem}";
    public string m_MoneyIconId = "{money}";
    public VipLevelView m_CurrentVipView = null!;
    public VipLevelView m_NextVipView = null!;
    public VipLevelView m_AfterNextVipView = null!;
    public Template<GameItemView> m_GameItemViewObject = null!;

    protected static PlayerInfoManager Purse => PlayerInfoManager.Instance;

    protected abstract PlayerInfoType Rank { get; }

    protected int Next => Purse.GetInfoValue(Rank) + 1;

    /// <summary>The list price of the next level.</summary>
    protected abstract (int Amount, bool InGems) Cost { get; }

    protected abstract bool CanAfford { get; }

    /// <summary>
    /// With a maximum of 10, level 9 has 10 next and can still buy, while level 10 has 11 next and
    /// cannot.
    /// </summary>
    bool AtTop => Next > Purse.GetMaxValue(Rank);

    public void Upgrade()
    {
        // Tested here as well as on the button, because LevelViewController's BuyNext pays without
        // a check of its own.
        if (AtTop || !CanAfford)
            return;

        BuyNext();
        SetupViews();
    }

    public void SetupViews()
    {
        m_VipMaxPanel.Active = AtTop;
        m_VipRaisePanel.Active = m_UpgradeButtonHolder.Active = !AtTop;
        // The cards and the price keep their old contents at the top level, where no next level
        // exists to describe.
        if (AtTop)
            return;

        m_UpgradeCostLabel.Text = $"{StringsUtility.FormatNumber(Cost.Amount)} {(Cost.InGems ? m_GemIconId : m_MoneyIconId)}";
        m_UpgradeButton.Interactable = CanAfford;
        FillCard(m_CurrentVipView, Next - 1);
        FillCard(m_NextVipView, Next);
        ShowUnlockedItems();
        // The third card is hidden when the next level is the last, but it is filled all the same.
        m_AfterNextVipView.Object.Active = Next < Purse.GetMaxValue(Rank);
        FillCard(m_AfterNextVipView, Next + 1);
    }

    protected override void OnEnable()
    {
        SetupViews();
        Purse.AddOnValueChangedEvent(PlayerInfoType.Gems, OnBalanceChanged);
        Purse.AddOnValueChangedEvent(PlayerInfoType.Money, OnBalanceChanged);
    }

    protected override void OnDisable()
    {
        Purse.RemoveOnValueChangedEvent(PlayerInfoType.Gems, OnBalanceChanged);
        Purse.RemoveOnValueChangedEvent(PlayerInfoType.Money, OnBalanceChanged);
    }

    /// <summary>
    /// Must both take the payment and raise the level, as Upgrade only redraws afterwards.
    /// </summary>
    protected abstract void BuyNext();

    /// <summary>
    /// Has to accept a level one above the maximum: at level 9 of 10 the hidden third card is
    /// filled with 11.
    /// </summary>
    protected abstract void FillCard(VipLevelView card, int level);

    protected abstract void CollectUnlockedByNext(List<ShopItem> cells);

    /// <summary>
    /// The balance passed in is ignored, since SetupViews asks for the current values itself.
    /// </summary>
    void OnBalanceChanged(int balance) => SetupViews();

    void ShowUnlockedItems()
    {
        List<ShopItem> cells = [];
        CollectUnlockedByNext(cells);
        var content = m_NextVipView.GetUnlockItemsContent();
        // Each redraw adds the icons again, so the old ones are removed first or they would pile
        // up.
        content.DestroyChildrens();
        foreach (var cell in cells)
            m_GameItemViewObject.Instantiate(content).SetIcon(cell.GameItem.ShopVariables.ItemIcon);
        m_NextVipView.ActivateUnlockItem(cells.Count > 0);
    }
}
