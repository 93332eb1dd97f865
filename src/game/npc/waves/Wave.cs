namespace Game.Npc.Waves;

/// <summary>What winning a fight within so many seconds pays.</summary>
public sealed record WaveReward(float Time, UniversalReward Reward);

/// <summary>One arena fight: who comes in each tide, how many tides, and the pay by time.</summary>
public sealed class Wave
{
    /// <summary>The arena's centre.</summary>
    public Transform targetPosition = null!;

    public Template<BaseNPC>[] npcs = [];
    public WaveReward[] rewards = [];

    public int Tides { get; init; }

    /// <summary>Metres from the arena beyond which the fight is lost.</summary>
    public int MaxDistance { get; init; }

    public Vector3 GetStartPoint() => targetPosition.Position;

    public UniversalReward GetReward(float time)
    {
        var earned = rewards.Where(entry => entry.Time >= time).MinBy(entry => entry.Time) ?? rewards.MaxBy(entry => entry.Time);
        return earned?.Reward ?? new UniversalReward();
    }
}
