/*
 * Creates the banner when the remote setting allows it, shows or hides it on request, and creates
 * it again after a failed load. Notices from the ad service drive the retries: each failure raises
 * a counter that sets the delay, and a successful load resets it.
 */
namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    bool isBannerShowing;
    int bannerRetryAttempt;

    public void ShowBanner()
    {
        // Tested again here because a fetch may have changed the setting since the banner was
        // created.
        if (Remote.banner_enable > 0)
            Service.SetBannerVisible(true);
    }

    public void HideBanner() => Service.SetBannerVisible(false);

    public void ToggleBannerVisibility() => Service.SetBannerVisible(isBannerShowing = !isBannerShowing);

    void DelayInitBanner()
    {
        if (Remote.banner_enable > 0)
            Service.CreateBanner(Outside.Settings.BannerAdUnitId, ("adaptive_banner", "true"));
        else
            Log.Info("hide banner");
    }

    void OnBannerNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                bannerRetryAttempt = 0;
                Log.Info("Banner Loaded:" + notice.UnitId);
                Report("BannerAdLoadedEvent");
                break;
            case AdEvent.LoadFailed:
                // The count is raised before use, so the first failure asks for RetryDelay(1).
                Later(RetryDelay(++bannerRetryAttempt), DelayInitBanner);
                Report("BannerAdLoadFailedEvent");
                break;
            case AdEvent.Clicked:
                // The return from the page that the banner opened is a real one, and may show an ad.
                isAdsShowing = false;
                break;
        }
    }
}
