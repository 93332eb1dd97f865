/*
 * Runs the full-screen ad from request to close. ShowAdUnit either starts a loaded ad and keeps
 * the caller's callback, or runs the callback at once. Notices then report the stages, and a close
 * or a failed display ends in FinishFullScreen, which hands over the callback and books the next
 * load. One callback and one position are held at a time.
 */
using static Game.Services.Analytics.Feature_AD_STATUS;

namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Held from the show until FinishFullScreen takes it; null if the caller passed none.
    /// </summary>
    Action? actionFullAds;
    string forceAdsPosition = "";
    int interstitialRetryAttempt;

    static string InterstitialAdUnitId => Outside.Settings.InterstitialAdUnitId;

    /// <summary>
    /// Asks for a full-screen ad. The callback runs exactly once: when the ad closes, or at once if none is shown.
    /// </summary>
    public void ShowAdUnit(Action? actionDone, string position, bool ignore_ads_interval = false)
    {
        forceAdsPosition = position;
        // The ignore flag skips only the interval, not the remote switch: with fullads_enable at 0
        // no ad is shown, whatever the flag.
        if (Remote.fullads_enable == 0 || !(ignore_ads_interval || doneAdsInterval))
        {
            Log.Info(Remote.fullads_enable == 0 ? "fullads_enable_0" : "miss time");
            actionDone?.Invoke();
        }
        else if (Service.IsReady(InterstitialAdUnitId))
        {
            // The state is set before Show, so a notice raised during that call already finds the
            // callback.
            Log.Info("ad ready, show ad");
            (doneAdsInterval, isAdsShowing, actionFullAds) = (false, true, actionDone);
            Service.Show(InterstitialAdUnitId, position);
        }
        else
        {
            Log.Info("ad not ready");
            actionDone?.Invoke();
            ReportNotReady("InterstitialNotReady", ACTION_NAME._force_ads, position);
        }
    }

    public void CheckShowAdsIOS(Action? actionDone, string position) => ShowAdUnit(actionDone, position);

    void LoadInterstitial()
    {
        if (!Service.IsInitialized)
        {
            Log.Info("The ad service is not ready");
            // Tries again later, with the raised attempt count choosing the delay.
            Later(RetryDelay(++interstitialRetryAttempt), LoadInterstitial);
        }
        else if (Service.IsReady(InterstitialAdUnitId))
        {
            Log.Info("Load Full Ads - AdsIsReady - Not Load");
        }
        else
        {
            Service.Load(InterstitialAdUnitId);
        }
    }

    void OnFullScreenNotice(AdNotice notice)
    {
        // The caller's callback may ask for another ad, which would rename this one in the reports.
        string placement = forceAdsPosition;
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                interstitialRetryAttempt = 0;
                Report("InterstitialAdLoadedEvent");
                break;
            case AdEvent.LoadFailed:
                Later(RetryDelay(++interstitialRetryAttempt), LoadInterstitial);
                Report("InterstitialAdLoadFailedEvent");
                break;
            case AdEvent.Displayed:
                SetAdOnScreen(true);
                break;
            case AdEvent.DisplayFailed:
                Log.Info("Interstitial failed to display with error code: " + notice.Error);
                // A failed display must finish too, or the caller would wait for a callback that
                // never comes.
                FinishFullScreen();
                Report("InterstitialAdShowFailedEvent");
                ReportStatus(ACTION_NAME._force_ads, placement, false, STATUS_INTERNET._yes);
                break;
            case AdEvent.Clicked:
                Report("InterstitialAdClickEvent");
                Report("InterstitialAdClickEvent_" + placement);
                break;
            case AdEvent.Hidden:
                Log.Info("Interstitial dismissed - end pause game");
                FinishFullScreen();
                Report("InterstitialAdClosedEvent");
                Report("InterstitialAdClosedEvent_" + placement);
                ReportStatus(ACTION_NAME._force_ads, placement, true);
                break;
        }
    }

    void FinishFullScreen()
    {
        // Taken out and cleared before it runs: the callback may request another ad, and clearing
        // afterwards would wipe that ad's callback.
        var done = actionFullAds;
        actionFullAds = null;
        Log.Guard(done);
        SetAdsInterval();
        Later(ReloadDelay, LoadInterstitial);
        SetAdOnScreen(false);
    }
}
