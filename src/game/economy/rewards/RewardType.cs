namespace Game.Economy.Rewards;

/// <summary>The prizes of the wheel of fortune.</summary>
public enum RewardType
{
    money,
    gem,
    hp,
    armor,
    patron,
    clothes,
}
