namespace Game.Economy.Wallet;

/// <summary>The values that the wallet holds. The member names begin their save keys.</summary>
public enum PlayerInfoType
{
    Money,
    Gems,
    Reward,
    Experience,
    LvL,
    VipLvL,
    UpgradePoints,
    AllReceivedGems,
    TotalReceivedMoney,
    TotalSpentMoney,
    TotalTimeInGame,
    TotalSpentGems,
    TotalExchangedGems,
    TotalTimeOnGameScene,
    TotalTimeOnMenuScene,
    TotalTimeOnShopScene,
}
