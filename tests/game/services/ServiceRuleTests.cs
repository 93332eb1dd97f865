/*
 * Checks small rules of the services: ad retry delays, countdown text, bidding ids and analytics
 * records. The first three call static methods and compare results. The last one swaps the
 * analytics service for a list that writes down each call as text.
 */
namespace Game.Tests.Services;

public sealed class ServiceRuleTests
{
    /// <summary>
    /// The delay is 2 to the power of the attempt, held at 64 from the sixth on.
    /// </summary>
    [Fact]
    public void RetriesBackOffUpToAMinute() =>
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], Enumerable.Range(1, 8).Select(AdsManager.RetryDelay));

    /// <summary>
    /// Seconds are cut, not rounded, so 9.5 shows 09. Minutes do not turn into hours: 6061 is 101 x
    /// 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(120, "02:00")]
    [InlineData(9.5f, "00:09")]
    [InlineData(6061, "101:01")]
    public void CountdownShowsMinutesAndSeconds(float seconds, string shown) =>
        Assert.Equal(shown, CountDownTime.Format(seconds));

    /// <summary>
    /// Pieces are trimmed and an empty one between bars is kept, but an empty text gives no pieces
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("a1 | b2||c3", "a1", "b2", "", "c3")]
    [InlineData("")]
    public void BiddingIdsKeepEmptyPieces(string text, params string[] ids)
    {
        RemoteConfigControl.ID_Admob_Bidding = text;
        RemoteConfigControl.ParseIdAdmobBidding();
        Assert.Equal(ids, RemoteConfigControl.IdsAdmobBidding);
    }

    [Fact]
    public void RecordsAreDroppedUntilReadyAndThenSentWithoutTheirAbsentParts()
    {
        var (shipped, log) = (Outside.Analytics, new EventList());
        Outside.Analytics = log;
        var tracker = new TrackerController();
        // "NONE" marks an absent part and is left out of the record, while "none" is sent as a
        // value.
        var shop = new Feature_SHOP(Feature_SHOP.ACTION_TYPE._action, "none", "NONE", Feature_SHOP.ACTION_NAME._click_item);

        // Sent too early, this one must be dropped and not queued, so the log holds a single shop
        // record.
        tracker.LogEvent(shop);
        tracker.analyticsIsReady = true;
        tracker.LogEvent(shop);
        tracker.LogEvent(new Feature_LEVEL_STATUS { level = "Q1", action_name = Feature_LEVEL_STATUS.ACTION_NAME._start });
        // Put back before the assertion, so a failed comparison does not leave the list in place
        // for other tests.
        Outside.Analytics = shipped;

        Assert.Equal(["shop (action_type, _action) (tab_name, none) (action_name, _click_item)",
            "level_status (action_name, _start) (level, Q1)"], log);
    }

    sealed class EventList : List<string>, IAnalyticsService
    {
        public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);
        public void SetUserId(string id) => Add(id);
        public void SetUserProperty(string name, string value) => Add(name);
        public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
            Add($"{name} {string.Join(' ', parameters.ToArray())}");
    }
}
