namespace Game.Quests.Missions;

/// <summary>A place and a facing.</summary>
public readonly record struct MissionPoint(Vector3 Position, Quaternion Rotation);

/// <summary>A boss fight: where it starts, its arena, its boss and its pay.</summary>
public abstract class MissionConfigBase
{
    /// <summary>Also the plain key under which the wins are counted, so they survive a new game.</summary>
    public required string missionId;

    public List<MissionReward> m_RewardList = [];

    /// <summary>The boss's waypoints.</summary>
    public List<MissionPoint> m_LevelPoints = [];

    public required string Title { get; init; }
    public required string Definition { get; init; }
    public required string Objective { get; init; }
    public required Sprite Icon { get; init; }
    public required string SceneName { get; init; }
    public required MissionPoint StartPosition { get; init; }
    public required MissionPoint TeleportPosition { get; init; }
    public required MissionPoint ExitPosition { get; init; }
    public required MissionPoint BossSpawnPosition { get; init; }
    public required Template<BossManager> BossObject { get; init; }

    public int CompleteCount
    {
        get => Store.GetInt(missionId, 0);
        set
        {
            Store.SetInt(missionId, value);
            Store.Flush();
        }
    }
}

/// <summary>A mission that is won by killing its boss.</summary>
public sealed class SimpleMission : MissionConfigBase;

/// <summary>Every mission, in the order of their indices.</summary>
public sealed class MissionList : BaseListScriptable<MissionConfigBase>;
