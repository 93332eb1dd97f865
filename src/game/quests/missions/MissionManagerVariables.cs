namespace Game.Quests.Missions;

/// <summary>A mission with its mark and trigger in the city.</summary>
public readonly record struct MissionContainer(MissionConfigBase Mission, MarkForMiniMap MarkStartPoint,
    TriggerPoint StartPointTrigger);

/// <summary>What the mission manager shares with its windows.</summary>
public sealed class MissionManagerVariables
{
    public readonly List<MissionContainer> m_Missions = [];
    public MissionManager Instance = null!;
    public int m_SelectedMission;
    public BossManager? m_CurrentBoss;

    public MissionContainer Selected => m_Missions[m_SelectedMission];
    public MissionConfigBase CurrentMission => Selected.Mission;
}
