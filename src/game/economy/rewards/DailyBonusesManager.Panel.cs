/*
 * Builds and runs the daily bonus panel. ShowBonusesPanel pauses the game, makes a button for each
 * entry of Bonuses, selects the current day and starts a routine that uncovers the buttons one
 * after another. Clicking a button moves the highlight and the details but leaves
 * currentBonusIndex as it is. HideBonusesPanel, which a claim calls last, closes the panel,
 * resumes the game and clears the buttons.
 */
namespace Game.Economy.Rewards;

public sealed partial class DailyBonusesManager
{
    /// <summary>Seconds of real time between two day buttons appearing.</summary>
    const float RevealInterval = 0.3f;

    public SceneObject m_ViewPanel = null!;
    public Transform m_ButtonBonusContainer = null!;
    public Template<DailyBonusUIButton> m_BonusButtonObject = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveMoneyObject = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveGemObject = null!;
    public Template<BonusInfoPrimitive> m_InfoPrimitiveItemObject = null!;
    public Transform m_InfoRewardContainer = null!;
    public Color m_UnSelectColor;
    public Color m_SelectColor;

    /// <summary>
    /// In day order, so a position here equals the button's BonusID and the index into Bonuses.
    /// </summary>
    readonly List<DailyBonusUIButton> buttons = [];
    Routine? reveal;

    public void ShowBonusesPanel()
    {
        UIGame.Instance.OrNull()?.Pause();
        RemoveButtons();
        buttons.AddRange(Bonuses.Select(CreateButton));
        SelectBonusUIButton(BonusButtonByIndex(currentBonusIndex));
        reveal = StartRoutine(RevealButtons());
        m_ViewPanel.Active = true;
    }

    public void HideBonusesPanel()
    {
        // A claim ends here even if the panel is already closed; returning early keeps the game
        // from being resumed without a matching pause.
        if (!m_ViewPanel.Active)
            return;

        m_ViewPanel.Active = false;
        UIGame.Instance.OrNull()?.Resume();
        RemoveButtons();

        // The first bonus comes before the player has taken a step, when there is nothing to rate yet.
        if (LoadingData.HasRunBefore)
            InterfaceConfig.n_UIGame.OrNull()?.UIRate?.Active = true;
    }

    public DailyBonusUIButton BonusButtonByIndex(int index) => buttons[index];

    /// <summary>Shows a day's details. The claim still pays today's bonus.</summary>
    public void SelectBonusUIButton(DailyBonusUIButton chosen)
    {
        foreach (var button in buttons)
            button.SetBgColor(button == chosen ? m_SelectColor : m_UnSelectColor);
        ShowBonusInfo(chosen.BonusID);
    }

    public void ShowBonusInfo(int bonusID)
    {
        var bonus = Bonuses[bonusID];
        m_InfoRewardContainer.DestroyChildrens();
        if (bonus.Money != 0)
            m_InfoPrimitiveMoneyObject.Instantiate(m_InfoRewardContainer).SetLabel(StringsUtility.FormatNumber(bonus.Money));
        if (bonus.Gems != 0)
            m_InfoPrimitiveGemObject.Instantiate(m_InfoRewardContainer).SetLabel(StringsUtility.FormatNumber(bonus.Gems));
        if (bonus.Item?.ShopVariables is not { } item)
            return;

        var row = m_InfoPrimitiveItemObject.Instantiate(m_InfoRewardContainer);
        row.SetIcon(item.ItemIcon);
        row.SetLabel(item.Name.ToUpperInvariant().Translated());
    }

    DailyBonusUIButton CreateButton(DailyBonus bonus, int day)
    {
        var button = m_BonusButtonObject.Instantiate(m_ButtonBonusContainer);
        button.BonusID = day;
        button.Require<Button>().Clicked += () => SelectBonusUIButton(button);
        // With currentBonusIndex 2, day 0 gives -2 and is claimed, day 2 gives 0 and is today, and
        // day 3 gives 1 and is still to come.
        button.Show(bonus, daysAhead: day - currentBonusIndex);
        button.ActivateHolder(false);
        return button;
    }

    IEnumerable<Wait> RevealButtons()
    {
        foreach (var button in buttons)
        {
            button.ActivateHolder(true);
            // Counts real time, because the game is paused while the panel is open.
            yield return Wait.RealSeconds(RevealInterval);
        }
    }

    void RemoveButtons()
    {
        // Stopped first: the routine is enumerating the list, and would throw on its next step
        // once the list is cleared.
        reveal?.Stop();
        buttons.Clear();
        m_ButtonBonusContainer.DestroyChildrens();
        m_InfoRewardContainer.DestroyChildrens();
    }
}
