/*
 * Fills the inherited reward window with icon, translated name and reward, then opens it; when the
 * reward reports nothing to give, the window is left untouched.
 */
namespace Game.Quests.Views;

/// <summary>The window that announces an achievement and its reward.</summary>
public sealed class AchievmentCompleteViewController : RewardWindow
{
    public Picture m_AchieveIcon = null!;
    public Label m_AchieveName = null!;

    public void Show(Sprite? achievIcon, string achievmentName, UniversalReward reward)
    {
        if (!reward.IsHaveReward())
            return;

        m_AchieveIcon.Sprite = achievIcon;
        m_AchieveIcon.Object.Active = achievIcon is not null;
        m_AchieveName.ShowTranslated(achievmentName);
        FillReward(reward);
        Open();
    }
}
