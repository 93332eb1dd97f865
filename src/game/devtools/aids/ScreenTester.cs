/*
 * The methods open windows and banners by hand, through singletons or through references set in
 * the scene, and the answers to the rewarded question and the house ad go to the log. The download
 * is only acted out: accepting its question starts a routine that waits and then reports the
 * outcome chosen beforehand. Nothing is fetched.
 */
namespace Game.Devtools.Aids;

/// <summary>Opens the windows that nothing in play opens.</summary>
public sealed class ScreenTester : Component
{
    /// <summary>Real seconds that a pretended download takes.</summary>
    const float DownloadTime = 2;

    public DownloadBundleViewController Download = null!;
    public OfflineAdsFullscreen HouseAd = null!;
    public OfflineAdsBanner HouseBanner = null!;

    public void OfferStamina() => UIGame.Instance.pn_stamina.Active = true;

    public void OfferBonus() => UIGame.Instance.pn_bonus.Active = true;

    public void AskRewardedQuestion() => UniversalYesNoPanelRewarded.Instance.DisplayOffer(
        null, "Watch an ad to answer?", () => Log.Info("Answered yes"), onNoAction: () => Log.Info("Answered no"));

    public void OfferDownload(bool succeeds) => Download.OpenQuestionPanel(() => StartRoutine(PretendToDownload(succeeds)));

    public void RefuseDownload() => Download.ContentNotAvailable();

    public void ShowHouseAd() => HouseAd.ShowAd(result => Log.Info($"House ad: {result}"));

    public void ToggleHouseBanner()
    {
        // Orientation is set afresh at every toggle, hiding included, from the present shape of
        // the screen; a square one counts as landscape.
        HouseBanner.SetOrientation(Screen.Width >= Screen.Height ? BannerOrientation.Landscape : BannerOrientation.Portrait);
        HouseBanner.Object.Active = !HouseBanner.Object.Active;
    }

    IEnumerable<Wait> PretendToDownload(bool succeeds)
    {
        yield return Wait.RealSeconds(DownloadTime);
        if (succeeds)
            Download.LoadingSucessfull();
        else
            Download.LoadingFailed();
    }
}
