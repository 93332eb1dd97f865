/*
 * Holds each wallet value as an InfoItem and tells listeners when one changes. SetInfoValue and
 * ChangeInfoValue both end in CallChangeEvents, which saves the value if that is due and then
 * invokes the listeners. Two of the listeners are the manager's own and turn a gain of gems or
 * money into a change of the lifetime total. They are added when the game or menu scene loads and
 * dropped with the others when it unloads, while the manager itself lives on across scenes.
 */
namespace Game.Economy.Wallet;

/// <summary>The wallet: money, gems, experience, levels and lifetime totals. One for the whole run.</summary>
public sealed partial class PlayerInfoManager : Component
{
    public const int UniversalMaxValue = 1_000_000;
    /// <summary>
    /// Just below the int limit of 2,147,483,647, so a full purse still fits.
    /// </summary>
    public const int MoneyMaxValue = 2_147_000_000;
    public const int VipLvLmaxValue = 5;
    public const int LevelMaxValue = 50;

    // Percent per VIP level.
    const int MoneyVipMultipler = 10;
    const int ExpVipMultipler = 20;

    /// <summary>
    /// Has an item for every PlayerInfoType once InitInfoDictionary has run; before that the
    /// lookups throw.
    /// </summary>
    readonly Dictionary<PlayerInfoType, InfoItem> InfoItems = [];
    readonly Dictionary<PlayerInfoType, OnInfoValueChanged?> infoEvents = [];

    public delegate void OnInfoValueChanged(int newValue);

    public static PlayerInfoManager Instance { get; private set; } = null!;

    public int GetInfoValue(PlayerInfoType type) => InfoItems[type].Value;

    public int GetMaxValue(PlayerInfoType type) => InfoItems[type].GetMaxValue();

    /// <summary>The VIP bonus on a value, in percent.</summary>
    public float GetVipMult(PlayerInfoType type, int? vipLevel = null) => InfoItems[type].GetVipMult() * (vipLevel ?? VipLevel);

    /// <summary>The VIP bonus alone on an amount.</summary>
    public int GetVipAmount(PlayerInfoType type, int amount) => (int)(GetVipMult(type) * amount / 100);

    /// <summary>
    /// Setting the value it already has still notifies, with a recorded change of 0.
    /// </summary>
    public void SetInfoValue(PlayerInfoType type, int value)
    {
        InfoItems[type].Value = value;
        CallChangeEvents(type);
    }

    /// <summary>
    /// With the bonus, 100 experience at VIP level 3 adds 100 + 100 * 20 * 3 / 100 = 160.
    /// </summary>
    public void ChangeInfoValue(PlayerInfoType type, int amount, bool useVipMultipler = false)
    {
        InfoItems[type].ChangeCurrentValue(amount, useVipMultipler);
        CallChangeEvents(type);
    }

    /// <summary>Listeners are dropped whenever the game or the menu unloads.</summary>
    public void AddOnValueChangedEvent(PlayerInfoType type, OnInfoValueChanged listener) =>
        infoEvents[type] = infoEvents.GetValueOrDefault(type) + listener;

    public void RemoveOnValueChangedEvent(PlayerInfoType type, OnInfoValueChanged listener) =>
        infoEvents[type] = infoEvents.GetValueOrDefault(type) - listener;

    public void AddSpendMoney(int amount) => ChangeInfoValue(PlayerInfoType.TotalSpentMoney, amount);

    public void AddSpendGems(int amount) => ChangeInfoValue(PlayerInfoType.TotalSpentGems, amount);

    public void AddExchangedGems(int amount) => ChangeInfoValue(PlayerInfoType.TotalExchangedGems, amount);

    /// <summary>Takes a price and books it. The spending totals count downwards.</summary>
    public void Pay(int price, bool inGems)
    {
        // The balance is not checked here, so ask CanPay first: a price of 50 against a balance of
        // 30 leaves 0 but books the full 50.
        ChangeInfoValue(Currency(inGems), -price);
        ChangeInfoValue(inGems ? PlayerInfoType.TotalSpentGems : PlayerInfoType.TotalSpentMoney, -price);
    }

    public bool CanPay(int price, bool inGems) => GetInfoValue(Currency(inGems)) >= price;

    public static PlayerInfoType Currency(bool inGems) => inGems ? PlayerInfoType.Gems : PlayerInfoType.Money;

    protected override void OnCreate()
    {
        // A second manager leaves before it subscribes or loads, so the first one keeps its values
        // and each scene event is handled once.
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
        InitInfoDictionary();
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }

    /// <summary>
    /// Gems and the other unlisted types take the last case: 0 to 1,000,000, with a write due at a
    /// growth of one. The spending totals need a negative minimum because Pay subtracts from them.
    /// </summary>
    static InfoItem DefaultItem(PlayerInfoType type) => type switch
    {
        PlayerInfoType.Money => new(0, 0, MoneyMaxValue, MoneyVipMultipler, changeToSave: 1000),
        PlayerInfoType.Experience => new(0, 0, UniversalMaxValue, ExpVipMultipler, changeToSave: 1000),
        PlayerInfoType.LvL => new(1, 1, LevelMaxValue, vipMultipler: 1, changeToSave: 1),
        PlayerInfoType.VipLvL => new(0, 0, VipLvLmaxValue, vipMultipler: 1, changeToSave: 1),
        PlayerInfoType.TotalSpentMoney => new(0, -UniversalMaxValue, UniversalMaxValue, vipMultipler: 0, changeToSave: 1000),
        PlayerInfoType.TotalSpentGems or PlayerInfoType.TotalExchangedGems =>
            new(0, -UniversalMaxValue, UniversalMaxValue, vipMultipler: 0, changeToSave: 1),
        _ => new(0, 0, UniversalMaxValue, vipMultipler: 1, changeToSave: 1),
    };

    static bool IsGameOrMenu(Scene scene) => scene.Name is nameof(Constants.Scenes.Game) or nameof(Constants.Scenes.Menu);

    void CallChangeEvents(PlayerInfoType type)
    {
        SaveItemInfoValue(type);
        // A listener may change another value, which runs this method again for that type, as the
        // gem and money counters do with their totals.
        infoEvents.GetValueOrDefault(type)?.Invoke(GetInfoValue(type));
    }

    void OnSceneLoaded(Scene scene)
    {
        if (!IsGameOrMenu(scene))
            return;

        AddOnValueChangedEvent(PlayerInfoType.Gems, SaveRecievedGems);
        AddOnValueChangedEvent(PlayerInfoType.Money, AddReceivedMoney);
        scene.Find<UIGame>()?.OnPausePanelOpen += SaveAllInfoValues;
    }

    void OnSceneUnloaded(Scene scene)
    {
        if (!IsGameOrMenu(scene))
            return;

        // This also drops the manager's own two counters. The next load adds them again, and
        // without the clearing they would count each gain twice.
        infoEvents.Clear();
        SaveAllInfoValues();
    }

    void SaveRecievedGems(int gems) => CountReceived(PlayerInfoType.Gems, PlayerInfoType.AllReceivedGems, least: 1);

    void AddReceivedMoney(int money) => CountReceived(PlayerInfoType.Money, PlayerInfoType.TotalReceivedMoney, least: 0);

    /// <summary>
    /// Relies on running inside the currency's own notification, while its last change is still the
    /// one being reported. That change is taken before clamping: 10 gems received at 999,995 count
    /// as 10. Losses fall below least, while a money change of 0 passes and raises the total's
    /// event without moving it.
    /// </summary>
    void CountReceived(PlayerInfoType currency, PlayerInfoType total, int least)
    {
        int change = InfoItems[currency].GetLastValueChange();
        if (change >= least)
            ChangeInfoValue(total, change);
    }
}
