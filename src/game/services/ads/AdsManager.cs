using static Game.Services.Analytics.Feature_AD_STATUS;

namespace Game.Services.Ads;

/// <summary>
/// The one front through which the game shows ads: it paces them, keeps them loaded and runs the callers' callbacks.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Between an ad and the loading of the next, in real seconds.</summary>
    const float ReloadDelay = 1;

    const float BannerDelay = 2;

    public static AdsManager instance = null!;

    /// <summary>Whether enough time has passed since the last ad for another full-screen one.</summary>
    public bool doneAdsInterval = true;

    /// <summary>Set when an ad goes on screen, and cleared by the return from the background that its closing causes.</summary>
    public bool isAdsShowing;

    static IAdService Service => Outside.Ads;
    static RemoteConfigControl Remote => RemoteConfigControl.instance;

    /// <summary>2, 4, 8 … 64 seconds after that many failures in a row.</summary>
    public static float RetryDelay(int attempt) => 1 << Math.Min(6, attempt);

    public bool CheckInternet() => Outside.Platform.IsNetworkReachable;

    public void ShowNoInternetConnection() => Manager.instance.ShowMessage(Constants.NoInternet);

    /// <summary>Starts a wait of its own each time, so the earliest one to end opens the way for the next ad.</summary>
    public void SetAdsInterval()
    {
        doneAdsInterval = false;
        Later(Remote.ads_interval, () => doneAdsInterval = true);
    }

    public void CheckResetAdsInterval()
    {
        if (!isAdsShowing)
            return;
        Log.Info("Reset AdsShowing");
        isAdsShowing = false;
        SetAdsInterval();
    }

    /// <summary>Holds the in-game popup's timer while an ad is on screen, and starts it from zero afterwards.</summary>
    public void SetTimer(bool active)
    {
        if (Stage.ActiveScene.Name == nameof(Constants.Scenes.Game))
            InterfaceConfig._Timer.OrNull()?.ResetTime(!active, 0);
    }

    protected override void OnCreate() => this.KeepFirst(ref instance);

    protected override void OnStart()
    {
        Service.Initialized += OnServiceInitialized;
        Service.Notified += OnNotice;
        Service.Initialize(Outside.Settings.SdkKey);
    }

    protected override void OnDestroy()
    {
        Service.Initialized -= OnServiceInitialized;
        Service.Notified -= OnNotice;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Log.Info("Pause");
        else if (isAdsShowing)
            isAdsShowing = false;
        else
            ShowAdUnit(null, Constants.FA_Pause_Game);
    }

    static void Later(float seconds, Action action) => KeptServices.AfterRealSeconds(seconds, action);

    static void Report(string name) => Manager.instance.LogNamedEvent(name);

    static void ReportStatus(ACTION_NAME kind, string placement, bool succeeded,
        STATUS_INTERNET internet = STATUS_INTERNET.NONE) =>
        Tracker.LogEvent(
            new Feature_AD_STATUS(kind, placement, succeeded ? STATUS_RESULT._succeed : STATUS_RESULT._fail, internet));

    void ReportNotReady(string name, ACTION_NAME kind, string placement)
    {
        Report(name + (CheckInternet() ? "_InternetReady" : "_InternetNotReady"));
        ReportStatus(kind, placement, false, CheckInternet() ? STATUS_INTERNET._yes : STATUS_INTERNET._no);
        Report(name);
    }

    void OnServiceInitialized()
    {
        Log.Info("Ad service initialised");
        Later(ReloadDelay, LoadInterstitial);
        Later(ReloadDelay, LoadRewardedAd);
        Later(BannerDelay, DelayInitBanner);
    }

    void OnNotice(AdNotice notice)
    {
        if (notice.Event == AdEvent.RevenuePaid)
            AdRevenue.Report(notice.Info);
        else if (notice.UnitId == InterstitialAdUnitId)
            OnFullScreenNotice(notice);
        else if (notice.UnitId == RewardedAdUnitId)
            OnRewardedNotice(notice);
        else
            OnBannerNotice(notice);
    }

    void SetAdOnScreen(bool onScreen)
    {
        Mixer.Volume = onScreen ? 0 : 1;
        SetTimer(onScreen);
    }
}
