namespace Game.Interface.InGame;

/// <summary>The panels of the in-game menu.</summary>
public sealed class AllUI
{
    public PanelAnimator UIMap = null!;
    public PanelAnimator UISettingsPanel = null!;
    public PanelAnimator UIQuestPanel = null!;
    public PanelAnimator UIMainPanel = null!;
    public PanelAnimator UIAchievmentPanel = null!;
    public PanelAnimator UIShopPanel = null!;
    public PanelAnimator UIUpgradePanel = null!;
    public PanelAnimator UIDailyReward = null!;
    public PanelAnimator UICreditsPanel = null!;

    /// <summary>Shows one panel, or none. The achievements have buttons of their own and are left alone.</summary>
    public void ShowOnly(PanelAnimator? shown)
    {
        ReadOnlySpan<PanelAnimator> panels =
            [UIMap, UISettingsPanel, UIQuestPanel, UIMainPanel, UIShopPanel, UIUpgradePanel, UIDailyReward, UICreditsPanel];
        foreach (var panel in panels)
        {
            if (panel != shown)
                panel.Object.Active = false;
        }

        shown?.Object.Active = true;
    }
}
