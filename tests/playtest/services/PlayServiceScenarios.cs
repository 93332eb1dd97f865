/*
 * Plays in the city and checks when ads, offers and notices appear, what they pay and what reaches
 * the analytics. Most scenarios set the remote settings first, because the start in the city
 * already uses them, and then bring about one occasion at a time. Ads stop the game, so the checks
 * compare game time, time scale and volume as well as the screen. Payments are measured only after
 * the ad has closed.
 */
using Content.City;
using Content.Economy;
using Content.Npc;
using Playtests.Characters;
using Playtests.Weapons;

namespace Playtests.Services;

/// <summary>Ads, offers and analytics during play.</summary>
static class PlayServiceScenarios
{
    [Scenario("services")]
    static void GettingIntoACarShowsAnAdOverAFrozenGame(Playtest game)
    {
        game.UseRemoteSettings();
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        // Running and jumping are here for the analytics, which are checked at the end for both
        // movements.
        game.Hold(Key.W, Key.LeftShift);
        game.Wait(1);
        game.Press(Key.Space);
        game.Release(Key.W, Key.LeftShift);
        game.Wait(2);
        game.ParkBesideHero(VehicleList.Pregunta, Places.OpenGround);
        game.Until(() => game.Shows("GetInButton"), seconds: 8);

        game.Press(Key.F);
        // Read after Press has played its frames, so the game must already stand still by then.
        float frozenAt = Time.Now;
        game.Press(Key.Escape);
        game.Wait(1);
        // A second of frames has passed and Escape was pressed too early to close the ad. Game
        // time must not have moved although the time scale is still 1, so the freeze cannot be
        // seen from the scale.
        Assert.Equal((true, frozenAt, 1f, 0f), (game.AdIsShowing, Time.Now, Time.Scale, Mixer.Volume));
        game.Press(Key.Escape);
        // The Escape that closes the ad must not open the pause menu as well.
        Assert.Equal((false, 1f), (GameplayUtils.OnPause, Mixer.Volume));
        float closedAt = Time.Real;
        game.Until(game.Hub.IsDrivingAVehicle, seconds: 10);
        game.Until(() => game.Shows("PauseButton"), seconds: 1);

        game.Press(Key.Escape);
        // Real time is used because it also runs in the pause menu. Opening the quests some 19
        // seconds after the last ad must show none, and going back a second later must show one.
        game.Until(() => Time.Real - closedAt > 19, seconds: 20);
        game.Click("Quests");
        Assert.False(game.AdIsShowing);
        game.Wait(1);
        game.Click("Back");
        game.WatchAd(seconds: 1.1f);
        Assert.True(game.Shows("PausePage"));

        // Asks only that these lines are present. Other lines, repeats and their order do not
        // matter.
        Assert.Superset(
            new HashSet<string>
            {
                "event movement action_name=_run", "event movement action_name=_jump",
                "event driving action_name=_get_on action_type=_car",
                "event InterstitialAdClosedEvent_FA_out_incar", "event InterstitialAdClosedEvent_FA_Quets",
            },
            game.Analytics.ToHashSet());
    }

    /// <summary>
    /// No remote settings are given here, so the game runs on the values it ships with.
    /// </summary>
    [Scenario("services")]
    static void TheShippedSettingsLeaveFullScreenAdsOut(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        game.Wait(3);
        Assert.Equal(0, RemoteConfigControl.instance.fullads_enable);
        // An ad is loaded and the interval is over, so if none shows from here on, it is the
        // setting that holds it back.
        Assert.True(Outside.Ads.IsReady(Outside.Settings.InterstitialAdUnitId) && AdsManager.instance.doneAdsInterval);

        game.Press(Key.Escape);
        game.Throughout(() => !game.AdIsShowing, seconds: 1.5f);
        Assert.True(game.Shows("PausePage"));
        game.BackToPlay();

        var car = game.ParkBesideHero(VehicleList.Pregunta, Places.OpenGround);
        game.Until(() => game.Shows("GetInButton"), seconds: 8);
        game.Press(Key.F);
        // Checks for a pause too, since getting into the car must not stop the game when there is
        // no ad to show.
        game.Throughout(() => !game.AdIsShowing && !GameplayUtils.OnPause, seconds: 1.5f);
        game.Until(game.Hub.IsDrivingAVehicle, seconds: 8);
        Assert.Equal(car, game.Hub.LastDrivableVehicle);
        Assert.DoesNotContain(game.Analytics, line => line.StartsWith("event InterstitialAdClosedEvent"));
    }

    [Scenario("services")]
    static void OfflineAPropertyOnTheMapOnlyAsksForAConnection(Playtest game)
    {
        game.StartInCity();
        Outside.Settings.Offline = true;
        game.Press(Key.M);
        game.Wait(0.5f);
        var mark = Stage.FindAll<MarkForProperty>().Single(candidate => candidate.GameItemProperty.ID == ItemIds.FirstProperty);
        var map = Stage.Find<TouchPadForUserMark>()!.MainRect.ScreenBounds;
        // The camera gives the mark's place as a share of the map, which is scaled to the map's
        // bounds on the screen. With a corner at (100, 50), a size of (400, 300) and a share of
        // (0.5, 0.5), the click lands on (300, 200).
        game.ClickAt(map.Min + map.Size * MiniMap.Instance.MiniMapCamera.WorldToViewport(mark.DrawedIcon!.Transform.Position).XY);
        game.Expect("No internet connection!");
        game.Wait(0.3f);
        game.Shot("property-offline");
        Assert.False(game.Sees(mark.GameItemProperty.ShopVariables.Name) || game.Shows("PropertyCard"));

        // Trying again while still offline must keep the notice open. Only the second try, with
        // the connection back, may close it.
        game.Click("Try again");
        Assert.True(game.Shows("Offline"));
        Outside.Settings.Offline = false;
        game.Click("Try again");
        Assert.False(game.Shows("Offline"));
        game.ClickProperty(ItemIds.FirstProperty);
        Assert.True(game.Shows("PropertyCard"));
    }

    /// <summary>
    /// Goes through one action for each kind of event first and reads the log once at the end, so a
    /// new sender needs both an action and a beginning in the list.
    /// </summary>
    [Scenario("services")]
    static void EverySenderReachesTheLog(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Grant<GameItemSuperKick>();
        // The civilian stands close enough ahead for the kick button to appear.
        game.Stand(NpcTemplates.Civilians[0], Places.OpenGround.Offset(ahead: 1.1f));
        game.Until(() => game.Shows("SuperKickButton"), seconds: 2);
        game.Press(Key.E);
        game.Wait(2);
        game.Press(MouseButton.Left, seconds: 0.5f);
        game.Press(Key.LeftAlt);
        game.Click("FireButton");
        game.OpenShop();
        game.Browse(ItemIds.LeatherJacket);
        game.Press(Key.Escape);
        game.Click("Upgrades");
        game.Click("PointForAd");
        game.WatchAd();
        game.Click("Raise");
        game.BackToPlay();

        game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround);
        game.Click("Brake");
        game.Press(Key.S, seconds: 0.3f);
        game.Wait(1);
        game.GetOut();
        game.Wait(3);
        game.EnterQuest(game.Quests.AllQwests[0].Name);

        string[] beginnings =
        [
            "fight action_name=_kick", "shop action_type=_action", "RewardedVideoAdRewardedEvent_RW_UpgradePoints",
            "upgrade action_type=_action action_name=_click_tab", "upgrade action_type=_action action_name=_click_upgrade",
            "upgrade action_type=_end", "driving action_name=_get_off",
            "level_status action_name=_start", "paid_ad_impression_120", "ad_impression",
        ];
        var log = game.Analytics;
        // Collects the beginnings that no line has, so that a failure lists all the missing events
        // at once.
        Assert.Empty(beginnings.Where(beginning => !log.Exists(line => line.StartsWith("event " + beginning))).ToList());
        Assert.Contains(log, line => line.StartsWith("revenue 0.0032"));

        // Once from the on-screen button and once from its key, however long that is held.
        Assert.Equal(2, log.Count(line => line == "event fight action_name=_shoot"));
        Assert.Equal(2, log.Count(line => line == "event driving action_name=_break action_type=_car"));
    }

    [Scenario("services")]
    static void HouseAdsShowAndClose(Playtest game)
    {
        game.StartInCity();
        var billboard = Stage.Find<DevicesRestrictor>()!.Transform;
        game.ShotOf(billboard, "billboard", from: new(-6, 2, -20), lookHeight: 5);

        List<AdsResult> results = [];
        Stage.Find<OfflineAdsFullscreen>(includeInactive: true)!.ShowAd(results.Add);
        // The limit of 6 seconds only ends the wait. The returned time is the real check: Close
        // must appear after 5 seconds, give or take 0.1.
        Assert.Equal(5, game.Until(() => game.Shows("Close"), seconds: 6), tolerance: 0.1);
        game.Click("Poster");
        game.Expect("tugboattycoon");
        game.Shot("house-ad");
        game.Click("Close");
        // The list has taken in every call of the callback, so this also fails if the result is
        // reported twice.
        Assert.Equal([AdsResult.Skipped], results);
    }

    [Scenario("services")]
    static void ThePopupStopsPlayAndPaysForAWholeAd(Playtest game)
    {
        game.UseRemoteSettings("""{ "fullads_enable": 0, "time_RewardItem": 999 }""");
        game.StartInCity();
        game.Until(() => game.Shows("AdPopup"), seconds: 90);
        // The cast drops the fraction, so any moment from 90 up to 91 seconds passes. A scale of 0
        // shows that play has stopped.
        Assert.Equal((90, 0), ((int)Time.SinceSceneLoad, Time.Scale));
        game.Inspect("ad-popup");

        game.Click("Watch");
        // Two seconds are too short for the reward, so no gems are paid and the popup stays for
        // another try.
        game.WatchAd(seconds: 2);
        game.Wait(1);
        Assert.Equal((0, true), (PlayerInfoManager.Gems, game.Shows("AdPopup")));

        game.Click("Watch");
        game.WatchAd();
        game.Expect("Claim 25 Gem");
        Assert.Equal((25, 1f), (PlayerInfoManager.Gems, Time.Scale));

        // Full-screen ads are switched off above, so the pause menu must open without one.
        game.Press(Key.Escape);
        Assert.True(game.Shows("PausePage") && !game.AdIsShowing);
    }

    [Scenario("services")]
    static void AGiftIsOfferedForAWhileAndPaysWhatItShows(Playtest game)
    {
        game.UseRemoteSettings("""{ "time_showPopup": 999 }""");
        game.StartInCity();
        game.Until(() => game.Shows("GiftOffer"), seconds: 60);
        Assert.Equal(60, Time.SinceSceneLoad, tolerance: 0.2);
        // The offer goes away by itself about 20 seconds after it came.
        Assert.Equal(20, game.Until(() => !game.Shows("GiftOffer"), seconds: 21), tolerance: 0.2);

        var offer = InterfaceConfig.getRewardInGame;
        // Reads the number on the button, so the check covers what the player sees.
        int Kits() => int.Parse(game.TextOf("HealthKitButtonCount"));
        // Each entry holds the kind of gift, the text it must show, a way to read what the player
        // owns and the gain expected.
        foreach (var (kind, text, owned, gain) in new (Reward, string, Func<int>, int)[]
            { (Reward.Money, "Get 2000 Money", () => PlayerInfoManager.Money, 2000), (Reward.HP, "Get a health kit", Kits, 1) })
        {
            // A kit is offered only to a hurt hero.
            if (kind == Reward.HP)
            {
                // The draw is random, so one try would prove little. Forty without a kit make it
                // very unlikely that a hero in full health can get one.
                for (int draw = 0; draw < 40; draw++)
                {
                    offer.ChangeItem();
                    Assert.NotEqual(Reward.HP, offer.m_itemreward);
                }

                // Has to come before the loop that draws until the kind fits, which would
                // otherwise never end for the kit.
                game.Hero.Health.Change(-30);
            }

            // Makes the next offer due now, and the two frames let it appear before its gift is
            // changed.
            offer.timer = 0;
            game.Frames(2);
            while (offer.m_itemreward != kind)
                offer.ChangeItem();
            game.Wait(0.3f);
            game.Expect(text);
            game.Shot("gift-" + kind);
            int before = owned();
            game.Press(Key.G);

            // The offer opens the ad in play, where the mouse is captured, and its Close must still take a click.
            game.Until(() => game.AdIsShowing, seconds: 0.5f);
            game.Wait(3.1f);
            game.Click("CloseAd");
            Assert.False(game.AdIsShowing);
            // The payment may come a moment after the ad has closed.
            game.Wait(0.8f);
            Assert.Equal(before + gain, owned());
        }
    }

    [Scenario("services")]
    static void EachHelpIsOfferedOnlyWhileItHelps(Playtest game)
    {
        string[] kinds = ["Health", "Stamina", "Ammo", "Repair", "Time", "Money"];
        // Keeps the order of the kinds above, so the expected lists must follow it too. Repair and
        // Time are never expected here, and the exact comparison fails if one of them shows.
        string[] Offered() => [.. kinds.Where(help => game.Shows("Help" + help))];
        game.StartInCity();
        var (health, stamina, money) = (game.Hero.Health, game.Hero.stats.stamina, PlayerInfoManager.Money);
        game.Press(Key.Escape);
        // With nothing used up yet, money is the only help on offer.
        Assert.Equal(["Money"], Offered());
        game.Press(Key.Escape);

        // The menu stands the game still, so nothing regenerates while the offers are looked at.
        FiringRange.Equip(game, WeaponNameList.Glock, reserve: 10);
        game.Press(Key.Escape);
        health.Change(-health.Max / 2);
        stamina.Change(-stamina.Max);
        game.Frames(2);
        game.Inspect("help-offers");
        Assert.Equal(["Health", "Stamina", "Ammo", "Money"], Offered());
        int reserve = AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount;
        foreach (string help in new[] { "Health", "Stamina", "Ammo", "Money" })
        {
            game.Click("Help" + help);
            game.WatchAd();
        }
        // Health was halved and regains a quarter of its maximum, so 100 goes to 50 and then 75.
        // Stamina goes from nothing to half, and money grows by 300.
        Assert.Equal(
            (health.Max * 0.75f, stamina.Max / 2, money + 300), (health.Current, stamina.Current, PlayerInfoManager.Money));
        Assert.True(AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount > reserve);

        // Only health is filled up, so only its offer may vanish. Stamina at half still counts as
        // worth helping.
        health.Current = health.Max;
        game.Frames(2);
        Assert.Equal(["Stamina", "Ammo", "Money"], Offered());
    }
}
