/*
 * CanBeBought refuses bonuses that would be wasted, and Apply carries the bonus out through the
 * player's info or the level manager.
 */
namespace Game.Economy.Items;

/// <summary>Money, experience, a VIP level or a weapon slot, sold as an item.</summary>
public sealed class GameItemBonus : GameItem
{
    public BonusTypes BonusType;
    public int BonusValue = 1;

    /// <summary>
    /// A VIP bonus must exceed the current level. The money sum is taken as long, so it cannot wrap
    /// negative and pass the limit.
    /// </summary>
    public override bool CanBeBought => BonusType switch
    {
        BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
        BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue <= PlayerInfoManager.MoneyMaxValue,
        _ => true,
    };

    public override bool SameParametrWithOther(object[] parametrs) => parametrs switch
    {
        [BonusTypes type] => type == BonusType,
        [BonusTypes type, int value] => type == BonusType && value == BonusValue,
        _ => false,
    };

    public void Apply()
    {
        // VIP is set, not added: a bonus of 3 at level 1 gives 3, and a lower bonus never reduces
        // the level.
        if (BonusType == BonusTypes.VIP && BonusValue > PlayerInfoManager.VipLevel)
            PlayerInfoManager.VipLevel = BonusValue;
        else if (BonusType == BonusTypes.Money)
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, BonusValue);
        else if (BonusType == BonusTypes.EXP)
            LevelManager.Instance.AddExperience(BonusValue, useVIPmult: false);
    }
}
