/*
 * Opens in two steps: Open pauses the game and raises a flag, and a later OnFrame shows the panel
 * with a sound once no dialog is running. Derived windows fill the content first, with FillReward
 * or AddItem, and then call Open. Confirm ends the pause and hides the panel.
 */
namespace Game.Quests.Views;

/// <summary>A window that stops the game to list a reward, a line for each thing paid.</summary>
public abstract class RewardWindow : PausingWindow
{
    public SceneObject m_ViewPanel = null!;
    public Transform m_RewardContent = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveMoneyObject = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveGemObject = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveItemObject = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveEXPObject = null!;

    bool isWaitingForDialog;

    public void Confirm()
    {
        Pause(false);
        m_ViewPanel.Active = false;
    }

    protected override void OnFrame()
    {
        // Keeps the pause held on every frame, including those in which a dialog still delays the
        // panel.
        base.OnFrame();
        if (!isWaitingForDialog || DialogManager.IsTalking)
            return;

        // Lowered here so that the panel and its sound come once per Open.
        isWaitingForDialog = false;
        m_ViewPanel.Active = true;
        PointSoundManager.Instance.PlaySoundAtPoint(PlayerInteractionsManager.Instance.GetPlayerPosition(),
            TypeOfSound.GetAchievment);
    }

    /// <summary>Pauses at once and appears as soon as nobody is talking.</summary>
    protected void Open()
    {
        Pause(true);
        isWaitingForDialog = true;
    }

    protected void FillReward(UniversalReward reward)
    {
        m_RewardContent.DestroyChildrens();
        // Gems are listed as given, while money gets the VIP extra: 100 with an extra of 20 shows
        // 120. Zero or less adds no line.
        if (reward is { MoneyReward: > 0, RewardInGems: true })
            AddAmount(m_InfoPrimitiveGemObject, reward.MoneyReward);
        else if (reward.MoneyReward > 0)
            AddAmount(m_InfoPrimitiveMoneyObject, WithVipExtra(PlayerInfoType.Money, reward.MoneyReward));
        if (reward.ExperienceReward > 0)
            AddAmount(m_InfoPrimitiveEXPObject, WithVipExtra(PlayerInfoType.Experience, reward.ExperienceReward));
        if (reward.Item is { } item)
            AddItem(item);
    }

    protected void AddItem(GameItem item)
    {
        var line = m_InfoPrimitiveItemObject.Instantiate(m_RewardContent);
        line.SetIcon(item.ShopVariables.ItemIcon);
        line.SetLabel(item.ShopVariables.Name.Translated());
    }

    /// <summary>
    /// Raises only the number shown; nothing is paid here.
    /// </summary>
    static int WithVipExtra(PlayerInfoType type, int amount) => amount + PlayerInfoManager.Instance.GetVipAmount(type, amount);

    void AddAmount(Template<BonusInfoPrimitive> line, int amount) =>
        line.Instantiate(m_RewardContent).SetLabel(StringsUtility.FormatNumber(amount));
}
