/*
 * Rebuilds the whole list in Init on each enabling: old rows are destroyed, the achievements are
 * fetched, and SetupView fills one new row for each. Nothing is refreshed while the panel stays
 * open.
 */
namespace Game.Interface.Trophies;

/// <summary>Lists every achievement with its progress and reward, afresh each time it is shown.</summary>
public sealed class AchievmentPanel : Component
{
    public Sprite m_IconGem = null!;
    public Sprite m_IconMoney = null!;
    public PaletteColor m_ColorGem = null!;
    public PaletteColor m_ColorMoney = null!;
    public PaletteColor m_ColorText = null!;
    public PaletteColor m_ColorAchieveIconLock = null!;
    public PaletteColor m_ColorAchieveIconUnlock = null!;
    public PaletteColor m_ColorViewLock = null!;
    public PaletteColor m_ColorViewUnlock = null!;
    public SceneObject m_NoDataMessage = null!;
    public Transform m_ContentHolder = null!;
    public Template<AchievementPanelItem> m_AchievementViewObject = null!;

    public void Init()
    {
        m_ContentHolder.DestroyChildrens();
        // The event manager's list serves only when no getter is found or it returns null. An
        // empty list from the getter is kept, and then the no-data message shows.
        var achievements = Stage.Find<AchievementsInfoGetter>()?.GetAllAchievements()
            ?? GameEventManager.instance.OrNull()?.allAchievements ?? [];
        m_NoDataMessage.Active = achievements.Count == 0;
        foreach (var achievement in achievements)
            SetupView(achievement, m_AchievementViewObject.Instantiate(m_ContentHolder));
    }

    public void SetupView(Achievement achievement, AchievementPanelItem row)
    {
        var (reward, progress) = (achievement.Rewards, achievement.achiveParams);
        bool inGems = reward.RewardInGems;
        row.SetTitle(achievement.achievementName.Translated());
        // The description goes in untranslated because SetInfo translates it, unlike the title
        // above.
        row.SetInfo(achievement.achievementDiscription);
        // The amount comes from MoneyReward in either currency; RewardInGems changes only the icon
        // and its colour.
        row.SetReward(inGems ? m_IconGem : m_IconMoney, inGems ? m_ColorGem : m_ColorMoney, reward.MoneyReward, m_ColorText);
        row.SetAchieveIcon(achievement.achievementPicture, progress.isDone ? m_ColorAchieveIconUnlock : m_ColorAchieveIconLock);
        row.SetViewColor(progress.isDone ? m_ColorViewUnlock : m_ColorViewLock);
        row.SetActivateCompliteIcon(progress.isDone);
        // Progress shows only for an unfinished achievement with a target: 3 of 10 has a bar, 0 of
        // 0 has none.
        row.SetActivateProgressBar(!progress.isDone && progress.achiveTarget != 0);
        row.SetProgress(progress.achiveCounter, progress.achiveTarget);
    }

    protected override void OnEnable() => Init();
}
