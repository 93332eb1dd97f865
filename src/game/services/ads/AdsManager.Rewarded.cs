/*
 * Runs the rewarded ad: a request keeps the callback, and the RewardReceived notice, not the
 * closing of the ad, leads to payment after a short delay. A new load is booked after a failed
 * load, on display, after a failed display and on dismissal, so that another ad can be on hand.
 * The position of the latest request names the placement in the reports.
 */
using static Game.Services.Analytics.Feature_AD_STATUS;

namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    /// <summary>Between earning a reward and getting it, in real seconds.</summary>
    const float RewardDelay = 0.3f;

    /// <summary>
    /// Kept when the ad is dismissed, because payment may come later than the closing notice.
    /// </summary>
    Action? actionRewarded;
    string rewardAdsPosition = "";
    int rewardedRetryAttempt;

    static string RewardedAdUnitId => Outside.Settings.RewardedAdUnitId;

    /// <summary>Asks for a rewarded ad. The callback runs only if the player earns the reward.</summary>
    public void ShowRewardVideo(Action? actionDone, string position)
    {
        rewardAdsPosition = position;
        if (Service.IsReady(RewardedAdUnitId))
        {
            (isAdsShowing, actionRewarded) = (true, actionDone);
            Service.Show(RewardedAdUnitId, position);
            return;
        }

        // The callback is dropped here, unlike in ShowAdUnit, since no reward was earned.
        ShowNoInternetConnection();
        ReportNotReady("RewardedVideoAdNotReady", ACTION_NAME._ads_reward, position);
    }

    void LoadRewardedAd()
    {
        // Asks nothing of a service that is not yet initialized.
        if (Service.IsInitialized)
            Service.Load(RewardedAdUnitId);
    }

    void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Log.Info("Rewarded ad loaded");
                rewardedRetryAttempt = 0;
                Report("RewardedVideoAdLoadSuccessEvent");
                break;
            case AdEvent.LoadFailed:
                Log.Info("Rewarded ad failed to load with error code: " + notice.Error);
                // The count grows with each failure in a row and returns to 0 on Loaded; the third
                // failure asks for RetryDelay(3).
                Later(RetryDelay(++rewardedRetryAttempt), LoadRewardedAd);
                Report("RewardedVideoAdLoadFailedEvent");
                ReportStatus(ACTION_NAME._ads_reward, rewardAdsPosition, false, STATUS_INTERNET._yes);
                SetAdOnScreen(false);
                break;
            case AdEvent.Displayed:
                ReloadRewarded("RewardedVideoAdDisplayedEvent", onScreen: true);
                break;
            case AdEvent.DisplayFailed:
                ReloadRewarded("RewardedVideoAdShowFailedEvent", onScreen: false);
                break;
            case AdEvent.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            case AdEvent.RewardReceived:
                OnRewardEarned();
                break;
            case AdEvent.Hidden:
                Log.Info("Rewarded ad dismissed - end pause game");
                ReloadRewarded("RewardedVideoAdDismissedEvent", onScreen: false);
                break;
        }
    }

    void ReloadRewarded(string eventName, bool onScreen)
    {
        Later(ReloadDelay, LoadRewardedAd);
        Report(eventName);
        SetAdOnScreen(onScreen);
    }

    void OnRewardEarned()
    {
        Log.Info("Rewarded ad received reward - end pause game");
        Later(RewardDelay, PayReward);
        SetAdsInterval();
        Report("RewardedVideoAdRewardedEvent");
        Report("RewardedVideoAdRewardedEvent_" + rewardAdsPosition);
        ReportStatus(ACTION_NAME._ads_reward, rewardAdsPosition, true);
    }

    void PayReward()
    {
        // Null when the caller gave no callback or it has been paid already.
        if (actionRewarded is { } reward)
        {
            // Cleared before the call, so that a reward that requests another ad does not lose the
            // new callback, and a second notice does not pay twice.
            actionRewarded = null;
            Log.Guard(reward);
            SetAdsInterval();
            ReportStatus(ACTION_NAME._ads_reward, rewardAdsPosition, true);
        }
        // Stands outside the branch, so the volume is set to full even without a callback.
        Mixer.Volume = 1;
    }
}
