/*
 * Loads the wallet's values from the profile and writes them back, one entry per PlayerInfoType.
 * Creation and the new-game reset both fill InfoItems through InitInfoDictionary. Afterwards each
 * change passes through SaveItemInfoValue, which writes only when the value has grown enough,
 * while a pause, a quit and the unloading of the game or menu write everything.
 */
namespace Game.Economy.Wallet;

public sealed partial class PlayerInfoManager
{
    const string SavedInfoSubstring = "PlayerInfo";

    static readonly PlayerInfoType[] NotClearedInfo =
    [
        PlayerInfoType.AllReceivedGems,
        PlayerInfoType.TotalReceivedMoney,
        PlayerInfoType.TotalSpentMoney,
        PlayerInfoType.TotalTimeInGame,
        PlayerInfoType.TotalSpentGems,
        PlayerInfoType.TotalTimeOnGameScene,
        PlayerInfoType.TotalTimeOnMenuScene,
        PlayerInfoType.TotalTimeOnShopScene,
    ];

    /// <summary>The new-game reset. The lifetime totals stay, and the player starts with every gem ever received.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>().Except(NotClearedInfo))
            BaseProfile.ClearValue(KeyOf(type));

        // Must follow the loop, which has just cleared the saved gems.
        BaseProfile.StoreValue(BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0), KeyOf(PlayerInfoType.Gems));
        Instance.OrNull()?.InitInfoDictionary();
    }

    /// <summary>The full write. It is the only one that saves a decrease.</summary>
    public void SaveAllInfoValues()
    {
        foreach (var (type, item) in InfoItems)
            BaseProfile.StoreValue(item.Value, KeyOf(type));
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveAllInfoValues();
    }

    protected override void OnQuit()
    {
        // Putting the weapon away returns its cartridge to the saved reserve.
        Log.Guard(() => Stage.Find<PlayerManager>()?.DefaultWeaponController.OrNull()?.Deinitialization(), this);
        SaveAllInfoValues();
    }

    /// <summary>
    /// Money is kept under "MoneyPlayerInfo", so renaming an enum member loses its saved value.
    /// </summary>
    static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    void InitInfoDictionary()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>())
        {
            var item = InfoItems[type] = DefaultItem(type);
            // The default stands in for a missing entry, and the setter clamps what was stored: a
            // VIP level of 9 loads as 5. No event is raised, so loaded money is not counted as
            // received.
            item.Value = BaseProfile.ResolveValue(KeyOf(type), item.Value);
        }
    }

    void SaveItemInfoValue(PlayerInfoType type)
    {
        var item = InfoItems[type];
        if (!item.AvaibleToSave())
            return;

        BaseProfile.StoreValue(item.Value, KeyOf(type));
        item.OnValueSave();
    }
}
