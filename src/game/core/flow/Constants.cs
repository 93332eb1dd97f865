namespace Game.Core.Flow;

/// <summary>Names that several parts of the game have to agree on.</summary>
public static class Constants
{
    // Plain keys of the store, outside the save store's form.
    public const string Session = "Session";
    public const string RateGame = "Rate_Game";
    public const string TotalRevenue = "Total_Revenue";

    public const string NoInternet = "No internet connection!";

    // Placements of rewarded ads.
    public const string RW_Claim_Item = "RW_Claim_Item";
    public const string RW_ClaimGem = "RW_ClaimGem";
    public const string RW_ClaimMoney = "RW_ClaimMoney";
    public const string RW_UpgradePoints = "RW_UpgradePoints";
    public const string RW_In_Game = "RW_In_Game";
    public const string RW_UnlockSlot_Yes = "RW_UnlockSlot_Yes";
    public const string RW_ClaimX2_Reward = "RW_ClaimX2_Reward";

    // Placements of full-screen ads.
    public const string FA_Die = "FA_Die";
    public const string FA_out_incar = "FA_out_incar";
    public const string FA_UlockSlot_No = "FA_UlockSlot_No";
    public const string FA_ADS_INGAME = "FA_ADS_INGAME";
    public const string FA_ChooseWeapon = "FA_ChooseWeapon";
    public const string FA_ClosePanel = "FA_ClosePanel";
    public const string FA_Pause_Game = "FA_Pause_Game";

    /// <summary>The member names are the names of the scenes.</summary>
    public enum Scenes
    {
        Menu,
        Game,
        PerformanceDetecting,
        Club,
    }

    /// <summary>The panel that the menu opens on.</summary>
    public enum MenuState
    {
        None,
        Levels,
    }
}
