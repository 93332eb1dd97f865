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

    /// <summary>
    /// The pay of the quickest time that the fight beat, or of the slowest when it beat none. The rewards are left in
    /// order of time; equal times keep their order.
    /// </summary>
    public UniversalReward GetReward(float time)
    {
        if (rewards.Length == 0)
            return new UniversalReward();

        WaveReward[] byTime = [.. rewards.OrderBy(entry => entry.Time)];
        byTime.CopyTo(rewards, 0);
        return (Array.Find(rewards, entry => entry.Time >= time) ?? rewards[^1]).Reward;
    }
}
