namespace Game.Economy.Rewards;

/// <summary>One day of the daily bonus.</summary>
/// <param name="Reward">The text on the day's button.</param>
public sealed record DailyBonus(Sprite? Icon, string Reward, int Money = 0, int Gems = 0, GameItem? Item = null);
