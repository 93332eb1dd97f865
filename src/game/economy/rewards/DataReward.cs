namespace Game.Economy.Rewards;

/// <summary>A prize of the wheel of fortune.</summary>
public sealed record DataReward(RewardType rewardType, int valueReward);
