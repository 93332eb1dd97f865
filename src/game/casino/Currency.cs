namespace Game.Casino;

/// <summary>The casino's way into the wallet.</summary>
public static class Currency
{
    /// <summary>The last prize won.</summary>
    public static int Prize;

    public static int GetValue() => PlayerInfoManager.Money;

    public static void AddValue(int value) => PlayerInfoManager.Money += value;

    public static void SubtractValue(int value) => PlayerInfoManager.Money -= value;
}
