/*
 * Plays the main menu's services through their buttons and checks the screen, the stored values
 * and the analytics lines. The runner finds the marked methods by reflection and plays each in a
 * fresh process, so static state starts anew. A scenario with After continues on the data folder
 * of the one it names, and so depends on what that one saved. ClimbLadder and Away hold the steps
 * that several checks repeat.
 */
using Content.Scenes;

namespace Playtests.Services;

/// <summary>Consent, the banner, free gems, rating and promotion, all from the main menu.</summary>
static class MenuServiceScenarios
{
    [Scenario("services")]
    static void FirstStartAsksForConsent(Playtest game)
    {
        PerformanceDetecting.IsDone = true;
        game.Load(SceneList.First);
        game.Inspect("consent");
        game.Click("Policy");
        game.Expect("/privacy");

        // Close must send the app to the background here and not quit it, so the request is caught
        // by an event and the quit flag is checked beside it.
        bool minimised = false;
        App.MinimiseRequested += () => minimised = true;
        Outside.Settings.PlatformVersion = 26;
        game.Click("Close");
        Assert.True(minimised && !App.QuitRequested);

        game.Click("Accept");
        game.AwaitScene("Menu");
        Assert.True(SoundManager.instance.MusicMuted);
        game.Click("Skip");
        game.Click("Got it");
        // The music is still muted when the menu appears and may start only after both dialogs are
        // dismissed.
        game.Until(() => !SoundManager.instance.MusicMuted, seconds: 2);
        Assert.False(game.Shows("RatePopup") || game.Shows("Banner"));
    }

    /// <summary>
    /// Consent was given in the scenario before, so the first scene must now lead on to the menu by
    /// itself.
    /// </summary>
    [Scenario("services", After = nameof(FirstStartAsksForConsent))]
    static void LaterStartsGoStraightToTheMenuAndAskForStars(Playtest game)
    {
        game.UseRemoteSettings("""{ "banner_enable": 1 }""");
        BaseProfile.StoreValue(App.Version, NewContentInfoView.VersionSaveKey);
        game.Load(SceneList.First);
        Assert.Equal("Menu", Stage.ActiveScene.Name);
        game.AwaitScene("Menu");
        game.Inspect("rating");
        game.Click("Star3");
        game.Until(() => !game.Shows("RatePopup"), seconds: 0.3f);
        // Three stars must neither open the store page nor be remembered as a rating. Four stars,
        // further down, must do both.
        Assert.False(game.Sees("market://") || Store.HasKey("Rate_Game"));

        game.Until(() => game.Shows("Banner"), seconds: 1);
        game.Shot("banner");
        game.Click("Settings");
        Assert.False(game.Shows("Banner"));
        game.Click("Back");
        Assert.True(game.Shows("Banner"));

        // Remembers the service objects before the menu loads a second time. They must survive the
        // reload, and Single also fails if the reload has left a second copy.
        var services = (RemoteConfigControl.instance, Data_Manager.Instance, AdsManager.instance);
        game.Load("Menu");
        game.WaitForUncovering();
        Assert.Equal(services, (Stage.FindAll<RemoteConfigControl>(true).Single(), Data_Manager.Instance, AdsManager.instance));
        game.Click("Star4");
        game.Expect("market://details?id=game.portmeridian");
        Assert.Equal(1, Store.GetInt("Rate_Game"));
    }

    [Scenario("services")]
    static void FreeGemsCountDownAndTheLadderClimbs(Playtest game)
    {
        game.StartInMenu();
        game.Click("Gems");
        // Pairs each button with the payment that proves its ad was paid for: 25 gems, then 2000
        // money.
        foreach (var (button, paid) in new (string, Func<bool>)[] { (
            "FreeGems", () => PlayerInfoManager.Gems == 25), ("FreeMoney", () => PlayerInfoManager.Money == 2000) })
        {
            game.Click(button);
            game.Wait(3.1f);
            game.Shot("ad-card");
            game.Click("CloseAd");
            game.Until(paid, seconds: 0.4f);
            game.Frames(1);
            // The countdown starts from two minutes and may already have lost its first second by
            // the time it is read.
            Assert.Matches("02:00|01:59", game.TextOf(button + "Timer"));
            game.Wait(1);
            // Clicks the place on the screen where the countdown stands, and no ad may open while
            // it runs.
            game.ClickAt(game.Widget(button + "Timer").ScreenBounds.Centre);
            Assert.False(game.AdIsShowing);
        }

        game.Inspect("gem-shop");
        Assert.Equal([25, 30, 35], ClimbLadder(game, steps: 3));
        // Five ads have been watched by now, two for the free offers and three on the ladder, yet
        // the threshold may be reported only once.
        Assert.Single(game.Analytics, line => line.StartsWith("event ad_revenue_with_threshold currency=usd value=0.012"));
        game.Until(() => !game.Shows("FreeGemsTimer"), seconds: 120);
    }

    /// <summary>
    /// The step is read back from the saves: the climb goes on at 45 and not at 25, and after 50 it
    /// starts over at 25.
    /// </summary>
    [Scenario("services", After = nameof(FreeGemsCountDownAndTheLadderClimbs))]
    static void LadderKeepsItsStep(Playtest game)
    {
        game.StartInMenu();
        game.Click("Not now");
        game.Click("Gems");
        Assert.Equal([45, 50, 25], ClimbLadder(game, steps: 3));
    }

    [Scenario("services")]
    static void FailingServicesCostNothingAndPayNothing(Playtest game)
    {
        // Both the saved user data and the remote settings are cut-off JSON, so the start must get
        // by without either. The defaults of 120 and 6 must hold and no interval may be stored.
        Store.SetString("Data_User", "{\"session\":");
        game.UseRemoteSettings("{ broken");
        Outside.Settings.Offline = true;
        game.StartInMenu();
        Assert.Equal((120, 6, false), (RemoteConfigControl.instance.time_CollectAds,
            RemoteConfigControl.instance.time_load_startapp, Store.HasKey("ads_interval")));

        game.Click("Gems");
        game.Click("FreeGems");
        game.Expect("No internet connection!");
        Assert.Contains(
            "event ad_status action_name=_ads_reward status_Ad_position=RW_ClaimGem status_result=_fail status_internet=_no",
                game.Analytics);

        (Outside.Settings.Offline, Outside.Settings.AdDisplayFails) = (false, true);
        game.Wait(8);
        game.Click("FreeGems");
        int calls = 0;
        // The ad fails to display, but the callback must still come exactly once, or whoever waits
        // for it would be stuck. The sound must be back at full volume as well.
        AdsManager.instance.ShowAdUnit(() => calls++, "FA_Test");
        game.Throughout(() => !game.AdIsShowing && PlayerInfoManager.Gems == 0, seconds: 2);
        Assert.Equal((1, 1f), (calls, Mixer.Volume));
        Assert.Contains("event RewardedVideoAdShowFailedEvent", game.Analytics);
    }

    [Scenario("services")]
    static void RestoringTheWindowOffersAnAdAndCountsASession(Playtest game)
    {
        game.UseRemoteSettings("""{ "ads_interval": 12.9, "fullads_enable": "yes" }""");
        game.StartInMenu();
        Away(game, minutes: 31);
        game.WatchAd(seconds: 1.1f);
        Assert.Contains("event InterstitialAdClosedEvent_FA_Pause_Game", game.Analytics);

        Away(game, minutes: 10);
        // The last ad has only just closed, so this return to the game must not bring another.
        // After the 11.5 seconds the next return must.
        game.Throughout(() => !game.AdIsShowing, seconds: 11.5f);
        // Two absences lie behind this check, one of 31 minutes and one of 10, and they may not
        // both have counted.
        Assert.Equal(1, Data_Manager.Instance.data.session);
        Away(game, minutes: 1);
        game.Until(() => game.AdIsShowing, seconds: 0.1f);
    }

    [Scenario("services")]
    static void FollowingPaysOnceAndThePromotionComesRound(Playtest game)
    {
        game.StartInMenu();
        game.Click("FollowChat");
        game.Click("FollowVideos");
        Assert.Equal((15000, "Follow us"), (PlayerInfoManager.Money, game.TextOf("FollowUs")));

        var strip = Stage.Find<CrossPromotionPanel>()!;
        game.Until(() => game.Sees("Tugboat Tycoon"), seconds: 301);
        // Until gives only the upper limit, so the scene's clock is checked too, to catch a
        // promotion that comes before 300 seconds.
        Assert.InRange(Time.SinceSceneLoad, 300, 301);
        game.Until(() => strip.CurrentState == CrossPromotionPanelState.IsShown, seconds: 1);
        game.Shot("promotion");
        // Until returns how long the strip stayed in its shown state, which must be about 7
        // seconds.
        Assert.InRange(game.Until(() => strip.CurrentState != CrossPromotionPanelState.IsShown, seconds: 8), 6.9f, 7.1f);
        game.Until(() => !game.Sees("Tugboat Tycoon"), seconds: 1.1f);
    }

    [Scenario("services")]
    static void TheReminderComesOnceAfterADay(Playtest game)
    {
        game.StartInMenu();
        // The hours add up: nothing is due after 24, the reminder comes after 25, and after 26 it
        // must not come again.
        foreach (var (hoursLater, expected) in new[] { (24, false), (1, true), (1, false) })
        {
            Calendar.UtcNow += TimeSpan.FromHours(hoursLater);
            game.Load("Menu");
            game.WaitForUncovering();
            Assert.Equal(expected, game.Shows("RateReminder"));
            if (expected)
                game.Click("Rate");
        }
    }

    /// <summary>
    /// Returns the gems gained by each claim, taken as the difference before and after its ad, so
    /// it works from any balance. The spread runs the claims one by one in order.
    /// </summary>
    static List<int> ClimbLadder(Playtest game, int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        int before = PlayerInfoManager.Gems;
        game.Click("LadderClaim");
        game.WatchAd();
        return PlayerInfoManager.Gems - before;
    })];

    /// <summary>
    /// Moves the calendar between pause and resume without playing frames, so game time stands
    /// still while the date goes on. The frame at the end lets the game react to the return.
    /// </summary>
    static void Away(Playtest game, int minutes)
    {
        App.NotifyPause(true);
        Calendar.UtcNow += TimeSpan.FromMinutes(minutes);
        App.NotifyPause(false);
        game.Frames(1);
    }
}
