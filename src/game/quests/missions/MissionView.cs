namespace Game.Quests.Missions;

/// <summary>A window that names a mission and says what it is about.</summary>
public abstract class MissionView : Component
{
    public Picture m_Icon = null!;
    public Label m_TitleLabel = null!, m_DefinitionLabel = null!, m_ObjectiveLabel = null!;

    public virtual void Show(MissionConfigBase mission)
    {
        m_Icon.Sprite = mission.Icon;
        m_TitleLabel.ShowTranslated(mission.Title);
        m_DefinitionLabel.ShowTranslated(mission.Definition);
        m_ObjectiveLabel.ShowTranslated(mission.Objective);
    }
}

/// <summary>The window that offers a mission, with its rewards.</summary>
public sealed class StartMissionView : MissionView
{
    public Transform m_RewardHolder = null!;
    public Template<RewardView> m_RewardViewObject = null!;

    public override void Show(MissionConfigBase mission)
    {
        base.Show(mission);
        m_RewardHolder.DestroyChildrens();
        foreach (var reward in mission.m_RewardList)
        {
            var view = m_RewardViewObject.Instantiate(m_RewardHolder);
            (view.m_Icon.Sprite, view.m_Icon.Color, view.m_Label.Text) = (reward.icon, reward.iconColor, reward.title);
        }
    }
}

/// <summary>The window that offers another try.</summary>
public sealed class DefeatMissionView : MissionView;

/// <summary>One reward in the start window.</summary>
public sealed class RewardView : Component
{
    public Picture m_Icon = null!;
    public Label m_Label = null!;
}
