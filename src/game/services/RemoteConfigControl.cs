/*
 * Moves the tunables between the fields that the game reads, the local store and the remote
 * service. OnStart checks the service's dependencies; on success the store is loaded into the
 * fields, the fields become the service's defaults, and a fetch begins. A successful fetch
 * overwrites the fields and saves them for the next run. One table pairs the whole-number keys
 * with their fields and serves all of these steps, while the threshold and the bidding ids are
 * handled beside it.
 */
namespace Game.Services;

/// <summary>The tunables of ads and offers that come from outside, cached under their own keys.</summary>
/// <remarks>The fields' first values hold until the service has answered; two of them differ from the cache's defaults.</remarks>
public sealed class RemoteConfigControl : Component
{
    const string ThresholdKey = "taichi_threshold";
    const string BiddingKey = "ID_Admob_Bidding";

    /// <summary>
    /// A new whole-number setting needs a field and one row here. The key names both the stored and
    /// the remote value, and may differ from the field's name, as with time_RewardItem.
    /// </summary>
    static readonly (string Key, int Default, IntField Field)[] WholeNumbers =
    [
        ("first_startapp_enable", 0, c => ref c.first_startapp_enable),
        ("fullads_enable", 1, c => ref c.fullads_enable),
        ("banner_enable", 1, c => ref c.banner_enable),
        ("startapp_enable", 1, c => ref c.startapp_enable),
        ("ads_interval", 20, c => ref c.ads_interval),
        ("level_no_ads", 3, c => ref c.level_no_ads),
        ("time_load_startapp", 6, c => ref c.time_load_startapp),
        ("ios_verion_inreview", 5, c => ref c.ios_verion_inreview),
        ("time_showPopup", 90, c => ref c.time_showPopup),
        ("time_RewardItem", 60, c => ref c.time_Countdown_RewardItem),
        ("time_show_itemReward", 20, c => ref c.time_show_itemReward),
        ("time_CollectAds", 120, c => ref c.time_CollectAds),
    ];

    public static RemoteConfigControl instance = null!;

    /// <summary>Ids separated by bars.</summary>
    public static string ID_Admob_Bidding = "";

    public int first_startapp_enable;
    public int fullads_enable = 1;
    public int banner_enable = 1;
    public int startapp_enable = 1;
    public int level_no_ads = 3;
    public int ios_verion_inreview = 5;

    /// <summary>In US dollars.</summary>
    public float taichi_threshold = 0.01f;

    // All in seconds.
    public int ads_interval = 20;
    /// <summary>
    /// LoadData turns this into 6 when nothing is stored.
    /// </summary>
    public int time_load_startapp = 7;
    public int time_showPopup = 90;
    public int time_Countdown_RewardItem = 60;
    public int time_show_itemReward = 20;
    /// <summary>
    /// LoadData turns this into 120 when nothing is stored.
    /// </summary>
    public int time_CollectAds = 10;

    /// <summary>Runs after every fetch, successful or not.</summary>
    public Action? OnFetchDone;

    public bool isDataFetched;

    /// <summary>
    /// Returns a reference, so one table entry can both read and write its field.
    /// </summary>
    delegate ref int IntField(RemoteConfigControl config);

    public static List<string> IdsAdmobBidding { get; } = [];

    static IRemoteConfigService Service => Outside.RemoteConfig;

    public static void ParseIdAdmobBidding()
    {
        IdsAdmobBidding.Clear();
        // A text such as "a | b" gives the ids a and b. Splitting an empty text would give one
        // empty id, hence the test.
        if (ID_Admob_Bidding.Length > 0)
            IdsAdmobBidding.AddRange(ID_Admob_Bidding.Replace(" ", "", StringComparison.Ordinal).Split('|'));
    }

    public void LoadData()
    {
        foreach (var (key, fallback, field) in WholeNumbers)
            field(this) = Store.GetInt(key, fallback);
        taichi_threshold = Store.GetFloat(ThresholdKey, 0.01f);
        // The current text is the fallback, so a missing key leaves it unchanged.
        ID_Admob_Bidding = Store.GetString(BiddingKey, ID_Admob_Bidding);
        ParseIdAdmobBidding();
    }

    public void SaveData()
    {
        foreach (var (key, _, field) in WholeNumbers)
            Store.SetInt(key, field(this));
        Store.SetFloat(ThresholdKey, taichi_threshold);
        Store.SetString(BiddingKey, ID_Admob_Bidding);
    }

    public void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Service.Fetch(OnFetched);
    }

    protected override void OnCreate() => this.KeepFirst(ref instance);

    protected override void OnStart() => Service.CheckDependencies(OnChecked);

    void OnChecked(DependencyStatus status)
    {
        // On failure the fields keep their first values and no fetch starts.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the remote configuration's dependencies: {status}");
            return;
        }

        // The cache is loaded before the defaults are built, so a key without a remote value falls
        // back to the last saved one.
        LoadData();
        var defaults = WholeNumbers.ToDictionary(entry => entry.Key, entry => (object)entry.Field(this));
        (defaults[ThresholdKey], defaults[BiddingKey]) = (taichi_threshold, ID_Admob_Bidding);
        Service.SetDefaults(defaults);
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
        // Set without waiting for the fetch, so events can be logged while it is still under way.
        Manager.instance.analyticsIsReady = true;
    }

    void OnFetched(FetchResult result)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        Log.Info(result.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {result.Time:O}).",
            FetchStatus.Throttled => $"Fetch throttled until {result.Time:O}",
            FetchStatus.Error => "Fetch failed for unknown reason",
            _ => "Latest Fetch call still pending.",
        });
        if (result.Status == FetchStatus.Success)
            TakeFetchedValues();
        // Comes last so that listeners find the new fields and ids in place.
        OnFetchDone?.Invoke();
    }

    void TakeFetchedValues()
    {
        // Must come before the reads below, which would otherwise miss the newly fetched values.
        Service.Activate();
        // The cast drops fractions: 20.9 becomes 20.
        foreach (var (key, _, field) in WholeNumbers)
            field(this) = (int)Service.GetNumber(key);
        taichi_threshold = (float)Service.GetNumber(ThresholdKey);
        ID_Admob_Bidding = Service.GetText(BiddingKey);
        ParseIdAdmobBidding();
        Manager.instance.loadRemoveConfigSuccess = true;
        SaveData();
        isDataFetched = true;
    }
}
