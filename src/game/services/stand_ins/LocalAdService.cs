/*
 * Imitates the life of an ad: a load ends after a short wait in a notice, and a shown ad opens the
 * overlay's card, whose click and close come back as further notices. Initialize, Load and Show
 * defer their work through KeptServices, so callers get their answers from events and not from the
 * call. Interstitials and rewarded ads share one card, while the banner has its own path and
 * state.
 */
namespace Game.Services.StandIns;

/// <summary>Stands in for an ad service with a plain card and a banner strip.</summary>
public sealed class LocalAdService : IAdService
{
    /// <summary>In real seconds.</summary>
    const float LoadTime = 0.5f;

    const double Revenue = 0.004;

    /// <summary>
    /// Units loaded and not yet shown. Show takes the unit out, so each showing needs a new Load.
    /// </summary>
    readonly HashSet<string> ready = [];
    AdInfo? banner;
    bool bannerWanted;

    public event Action? Initialized;
    public event Action<AdNotice>? Notified;

    public string Name => "Harbour Ads";
    public bool IsInitialized { get; private set; }

    public void Initialize(string sdkKey) => KeptServices.AfterRealSeconds(0, () =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void Load(string unitId) => Load(unitId, () => ready.Add(unitId));

    /// <summary>
    /// Going offline hides a loaded ad without discarding it; it counts as ready again once the
    /// setting is off.
    /// </summary>
    public bool IsReady(string unitId) => ready.Contains(unitId) && !Outside.Settings.Offline;

    public void Show(string unitId, string placement)
    {
        ready.Remove(unitId);
        bool rewarded = unitId == Outside.Settings.RewardedAdUnitId;
        var ad = Describe(unitId, rewarded ? "REWARDED" : "INTER", placement);
        KeptServices.AfterRealSeconds(0, () => Open(ad, rewarded));
    }

    public void CreateBanner(string unitId, params (string Name, string Value)[] extras) => Load(unitId, () =>
    {
        banner = Describe(unitId, "BANNER", "bottom");
        // Applies a wish made before the load ended, when there was no banner to show or hide.
        SetBannerVisible(bannerWanted);
    });

    /// <summary>The wish is remembered until the banner has loaded.</summary>
    public void SetBannerVisible(bool visible)
    {
        bannerWanted = visible;
        if (banner is not null)
            ServiceOverlay.Instance.ShowBanner(visible, () => Tell(banner, AdEvent.Clicked));
    }

    static AdInfo Describe(string unitId, string format, string placement) =>
        new(unitId, format, "Gull Network", "local", placement, Revenue);

    void Load(string unitId, Action loaded) => KeptServices.AfterRealSeconds(LoadTime, () =>
    {
        // Checked after the wait, so the setting at the end of the load decides.
        if (Outside.Settings.Offline)
        {
            Notified?.Invoke(new(unitId, AdEvent.LoadFailed, Error: "offline"));
            return;
        }

        // Comes before the notice, so that a handler of Loaded already finds the unit ready.
        loaded();
        Notified?.Invoke(new(unitId, AdEvent.Loaded));
    });

    void Open(AdInfo ad, bool rewarded)
    {
        var card = ServiceOverlay.Instance.Card;
        // There is one card, so a second ad fails while the first is open.
        if (Outside.Settings.AdDisplayFails || card.Object.Active)
        {
            Notified?.Invoke(new(ad.UnitId, AdEvent.DisplayFailed, ad, "no display"));
            return;
        }

        ServiceOverlay.Instance.Toast.Active = false;
        card.Open(rewarded, () => Tell(ad, AdEvent.Clicked), earned => Close(ad, earned));
        App.NotifyPause(true);
        Tell(ad, AdEvent.Displayed);
        Tell(ad, AdEvent.RevenuePaid);
    }

    void Close(AdInfo ad, bool earned)
    {
        // The reward is told before Hidden, so a listener knows of it by the time the ad is gone.
        // A card closed too early sends Hidden alone.
        if (earned)
            Tell(ad, AdEvent.RewardReceived);
        Tell(ad, AdEvent.Hidden);
        App.NotifyPause(false);
    }

    void Tell(AdInfo ad, AdEvent what) => Log.Guard(() => Notified?.Invoke(new(ad.UnitId, what, ad)));
}
