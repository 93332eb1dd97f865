namespace Game.Interface.Counters;

/// <summary>Follows the VIP level without drawing it.</summary>
public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    protected override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    protected override void Display()
    {
    }
}
