/*
 * Turns an ad's revenue into analytics events, an attribution record and two stored sums. Report
 * is the entry point: it updates the sums first, then logs the impression under several names with
 * scaled values. The remote settings' instance must exist by then, since its threshold decides
 * when the cached sum is sent.
 */
namespace Game.Services.Ads;

/// <summary>Reports what each ad earned. These reports wait for no readiness flag.</summary>
public static class AdRevenue
{
    const string CacheKey = "TaichiTroasCache";

    /// <summary>These networks report their own impressions, except for the placements that take part in bidding.</summary>
    static readonly string[] Network_Admob = ["Google AdMob", "Google AdMob Native", "AdMob Native", "AdMob"];

    public static void Report(AdInfo? ad)
    {
        if (ad is null)
            return;

        AddToTotals((float)ad.Revenue);
        LogImpression("paid_ad_impression", ad, ad.Revenue);
        LogImpression("paid_ad_impression_80", ad, ad.Revenue * 0.8f);
        LogImpression("paid_ad_impression_120", ad, ad.Revenue * 1.2f);
        // Other networks pass at once; a listed one passes only with a placement among the bidding
        // ids.
        if (!Network_Admob.Contains(ad.NetworkName) || RemoteConfigControl.IdsAdmobBidding.Contains(ad.NetworkPlacement))
            LogImpression("ad_impression", ad, ad.Revenue);
        Outside.Attribution.TrackAdRevenue(Outside.Ads.Name, ad.Revenue * 0.8f, "USD", ad);
    }

    static void AddToTotals(float revenue)
    {
        float cache = Store.GetFloat(CacheKey, 0) + revenue;
        // With a threshold of 0.01, revenues of 0.004 and 0.003 are only stored; a further 0.005
        // makes 0.012, which is sent whole and resets the cache to 0.
        if (cache >= RemoteConfigControl.instance.taichi_threshold)
        {
            Outside.Analytics.LogEvent("ad_revenue_with_threshold", ("currency", "usd"), ("value", cache));
            cache = 0;
        }

        Store.SetFloat(CacheKey, cache);
        Store.SetFloat(Constants.TotalRevenue, Store.GetFloat(Constants.TotalRevenue, 0) + revenue);
    }

    static void LogImpression(string name, AdInfo ad, double value) => Outside.Analytics.LogEvent(
        name,
        ("ad_platform", Outside.Ads.Name),
        ("ad_unit", ad.UnitId),
        ("ad_format", ad.Format),
        ("ad_network", ad.NetworkName),
        ("currency", "usd"),
        ("value", value));
}
