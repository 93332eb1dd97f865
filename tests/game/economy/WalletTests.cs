/*
 * Covers the player's balances and levels: VIP bonuses, limits, when money is saved and how
 * experience turns into levels. Balances are reached both through the wallet instance and through
 * static properties, so every test first puts a new manager on the emptied stage.
 */
using Game.Tests.Core;

namespace Game.Tests.Economy;

public sealed class WalletTests : CoreFixture
{
    readonly PlayerInfoManager wallet;

    public WalletTests() => wallet = Add(new PlayerInfoManager());

    static int SavedMoney => BaseProfile.GetValue<int>("MoneyPlayerInfo");

    /// <summary>
    /// The cap holds even where the bonus would carry the sum past the int range. Money gains 10 %
    /// per VIP level here and experience 20 %, while spent money gets no bonus and may be negative.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 2_146_999_000, 0, 5000, 2_147_000_000)]
    [InlineData(PlayerInfoType.Money, 2_000_000_000, 5, int.MaxValue, 2_147_000_000)]
    [InlineData(PlayerInfoType.Money, 100, 0, -500, 0)]
    [InlineData(PlayerInfoType.Money, 0, 3, 1000, 1300)]
    [InlineData(PlayerInfoType.Experience, 0, 5, 1000, 2000)]
    [InlineData(PlayerInfoType.TotalSpentMoney, 0, 5, -1000, -1000)]
    public void AChangeGetsItsVipBonusAndStaysInBounds(PlayerInfoType type, int held, int vip, int change, int expected)
    {
        PlayerInfoManager.VipLevel = vip;
        wallet.SetInfoValue(type, held);
        wallet.ChangeInfoValue(type, change, useVipMultipler: true);
        Assert.Equal(expected, wallet.GetInfoValue(type));
    }

    [Fact]
    public void MoneyIsWrittenPerThousandGainedAndSpendingOnlyByAFullWrite()
    {
        PlayerInfoManager.Money = 999;
        Assert.Equal(0, SavedMoney);
        // 1000 is a full thousand above the saved 0 and is written at once; the payment that
        // follows stays in memory until the pause.
        PlayerInfoManager.Money = 1000;
        wallet.Pay(750, inGems: false);
        Assert.Equal((1000, -750), (SavedMoney, PlayerInfoManager.TotalSpentMoney));

        App.NotifyPause(true);
        Assert.Equal(250, SavedMoney);
    }

    /// <summary>
    /// Fractions are dropped at every level, not once at the end: level 20 needs 6715, while 1000 x
    /// 1.1^20 would give 6727.
    /// </summary>
    [Theory]
    [InlineData(1, 1100)]
    [InlineData(5, 1610)]
    [InlineData(20, 6715)]
    [InlineData(50, 117_087)]
    public void EachLevelNeedsATenthMore(int level, int experience) =>
        Assert.Equal(experience, new LevelManager().CalculateExpForLvl(level, 1000));

    /// <summary>
    /// Levels 1 and 2 take 1100 and 1210, so 3000 leaves 690. At level 50 the 117,087 are still
    /// taken and a point is given, but the level stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3000, 3, 690, 2)]
    [InlineData(1, 2, 1000, 2, 300, 1)]
    [InlineData(50, 0, 117_090, 50, 3, 1)]
    public void ExperiencePassesLevelsAndKeepsItsSurplus(int level, int vip, int gain, int newLevel, int surplus, int points)
    {
        (PlayerInfoManager.Level, PlayerInfoManager.VipLevel) = (level, vip);
        Add(new LevelManager()).AddExperience(gain, useVIPmult: true);
        Assert.Equal((newLevel, surplus, points),
            (PlayerInfoManager.Level, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints));
    }

    [Fact]
    public void ExperiencePaidForALevelUpIsCountedOnce()
    {
        var levels = Add(new LevelManager());
        // The handler adds experience during the level-up, so the 1100 must be deducted before it
        // is called: 50 left plus 200 makes 250.
        levels.OnLevelUpAction += () => levels.AddExperience(200);
        levels.AddExperience(1150);
        Assert.Equal((2, 250), (PlayerInfoManager.Level, PlayerInfoManager.Experience));
    }
}
