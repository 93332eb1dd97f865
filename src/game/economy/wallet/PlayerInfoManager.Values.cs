/*
 * Gives static shortcuts to the values in Instance, so they work only once the manager has been
 * created. The setters go through SetInfoValue, which clamps, saves when due and notifies
 * listeners, and they do not apply the VIP bonus. The totals without a setter here are moved by
 * the manager's own methods.
 */
namespace Game.Economy.Wallet;

public sealed partial class PlayerInfoManager
{
    /// <summary>
    /// Raising 200 to 700 records a change of 500, which the manager's listener counts as received.
    /// Lowering the value here is not booked as spent; Pay does that.
    /// </summary>
    public static int Money
    {
        get => Instance.GetInfoValue(PlayerInfoType.Money);
        set => Instance.SetInfoValue(PlayerInfoType.Money, value);
    }

    public static int Gems
    {
        get => Instance.GetInfoValue(PlayerInfoType.Gems);
        set => Instance.SetInfoValue(PlayerInfoType.Gems, value);
    }

    public static int Experience
    {
        get => Instance.GetInfoValue(PlayerInfoType.Experience);
        set => Instance.SetInfoValue(PlayerInfoType.Experience, value);
    }

    /// <summary>
    /// Kept within 1 and 50, so setting 60 gives 50.
    /// </summary>
    public static int Level
    {
        get => Instance.GetInfoValue(PlayerInfoType.LvL);
        set => Instance.SetInfoValue(PlayerInfoType.LvL, value);
    }

    /// <summary>
    /// Kept within 0 and 5. InfoItem reads it here for each change that asks for the bonus.
    /// </summary>
    public static int VipLevel
    {
        get => Instance.GetInfoValue(PlayerInfoType.VipLvL);
        set => Instance.SetInfoValue(PlayerInfoType.VipLvL, value);
    }

    public static int UpgradePoints
    {
        get => Instance.GetInfoValue(PlayerInfoType.UpgradePoints);
        set => Instance.SetInfoValue(PlayerInfoType.UpgradePoints, value);
    }

    public static int Rewards
    {
        get => Instance.GetInfoValue(PlayerInfoType.Reward);
        set => Instance.SetInfoValue(PlayerInfoType.Reward, value);
    }

    /// <summary>
    /// Stops at 1,000,000. A growth of one is enough to make a write due.
    /// </summary>
    public static int TotalTimeInGame
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalTimeInGame);
        set => Instance.SetInfoValue(PlayerInfoType.TotalTimeInGame, value);
    }

    public static int TotalTimeOnGameScene
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalTimeOnGameScene);
        set => Instance.SetInfoValue(PlayerInfoType.TotalTimeOnGameScene, value);
    }

    public static int TotalTimeOnMenuScene
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalTimeOnMenuScene);
        set => Instance.SetInfoValue(PlayerInfoType.TotalTimeOnMenuScene, value);
    }

    public static int TotalTimeOnShopScene
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalTimeOnShopScene);
        set => Instance.SetInfoValue(PlayerInfoType.TotalTimeOnShopScene, value);
    }

    public static int AllRecievedGems => Instance.GetInfoValue(PlayerInfoType.AllReceivedGems);

    public static int TotalReceivedMoney => Instance.GetInfoValue(PlayerInfoType.TotalReceivedMoney);

    /// <summary>
    /// Pay moves it downwards: a price of 50 changes it by -50, and it stops at -1,000,000.
    /// </summary>
    public static int TotalSpentMoney => Instance.GetInfoValue(PlayerInfoType.TotalSpentMoney);

    public static int TotalSpentGems => Instance.GetInfoValue(PlayerInfoType.TotalSpentGems);

    public static int TotalExchangedGems => Instance.GetInfoValue(PlayerInfoType.TotalExchangedGems);
}
