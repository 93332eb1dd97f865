/*
 * Puts up one mission window at a time, for the offer, the wait, the defeat and the win, and
 * pauses while the player has to choose. The handlers read the selected mission and the boss from
 * m_Manager, and the player's answer goes back through its Instance. ShowOnly switches the
 * windows, while SwitchToFight handles the health bar and the objects that differ between city and
 * fight.
 */
namespace Game.Quests.Missions;

/// <summary>Shows a mission's windows and the boss's health as the mission goes on.</summary>
public sealed class MissionViewController : PausingWindow
{
    public MissionManagerVariables m_Manager = null!;
    public StartMissionView m_StartMissionView = null!;
    public DefeatMissionView m_DefeatMissionView = null!;
    public SceneObject m_WaitPanel = null!, m_CompletePanel = null!;
    public BossView m_BossHpBar = null!;
    public SceneObject[] m_EnabledOnStart = [], m_DisabledOnStart = [];

    MissionConfigBase Mission => m_Manager.CurrentMission;

    public void MissionSelectedHandler()
    {
        m_StartMissionView.Show(Mission);
        ShowOnly(m_StartMissionView.Object);
        Pause(true);
    }

    public void Confirm()
    {
        Pause(false);
        ShowOnly(m_WaitPanel);
        m_Manager.Instance.UserConfirmMission();
    }

    public void Reject()
    {
        // Closes the window and unpauses. Turning down a retry needs no more than that, since
        // UserConfirmMission has already started the rearming.
        RejectRestartMission();
        m_Manager.Instance.UserRejectMission();
    }

    public void MissionStartHandler()
    {
        ShowOnly(null);
        m_BossHpBar.Follow(Mission, m_Manager.m_CurrentBoss!);
        SwitchToFight(true);
    }

    public void MissionDefeatHandler()
    {
        m_DefeatMissionView.Show(Mission);
        ShowOnly(m_DefeatMissionView.Object);
        Pause(true);
    }

    /// <summary>
    /// The selection is unchanged after a defeat, so this offers the same mission again and Confirm
    /// has to follow.
    /// </summary>
    public void ConfirmRestartMission() => MissionSelectedHandler();

    public void RejectRestartMission()
    {
        ShowOnly(null);
        Pause(false);
    }

    public void MissionCompleteHandler() => ShowOnly(m_CompletePanel);

    public void MissionEndHandler()
    {
        // Hides just this panel: after a defeat the mission ends while the defeat window is up,
        // and ShowOnly(null) would close it.
        m_CompletePanel.Active = false;
        SwitchToFight(false);
    }

    /// <summary>
    /// Passing null hides all four windows.
    /// </summary>
    void ShowOnly(SceneObject? shown)
    {
        foreach (var window in (SceneObject[])[m_StartMissionView.Object, m_WaitPanel, m_DefeatMissionView.Object,
            m_CompletePanel])
            window.Active = window == shown;
    }

    void SwitchToFight(bool fighting)
    {
        m_BossHpBar.Object.Active = fighting;
        Array.ForEach(m_EnabledOnStart, thing => thing.Active = fighting);
        Array.ForEach(m_DisabledOnStart, thing => thing.Active = !fighting);
    }
}
