namespace Game.Interface.Counters;

/// <summary>Shows its object exactly while there are upgrade points to spend.</summary>
public sealed class LevelUpedButton : PlayerInfoDisplayBase
{
    protected override PlayerInfoType GetInfoType() => PlayerInfoType.UpgradePoints;

    protected override void Display() => Object.Active = InfoValue > 0;
}
