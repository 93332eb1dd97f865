/*
 * Walks through the menu, the wheel, the weapon panel, the popup and death, and checks that each
 * ad is logged under its own placement. SitThrough handles ads that only need closing, EarnReward
 * those that pay, and TakePrize collects what the wheel gives. The order of clicks matters, since
 * an ad left open would stand in the way of the next step.
 */
namespace Playtests.Services;

/// <summary>Each place that asks for an ad gets one under its own name, and goes on when it closes.</summary>
static class PlacementScenarios
{
    /// <summary>
    /// No interval between ads lets them follow each other at once, while 999 keeps the popup and
    /// the gift from coming in between.
    /// </summary>
    const string NoPacing = """{ "ads_interval": 0, "time_showPopup": 999, "time_RewardItem": 999 }""";

    [Scenario("services")]
    static void TheMenuAndTheWheelShowTheirAds(Playtest game)
    {
        game.UseRemoteSettings(NoPacing);
        game.StartInCity();
        game.Press(Key.Escape);
        SitThrough(game, "FA_None");
        game.Click("Daily bonus");
        SitThrough(game, "FA_Main");

        game.Click("Spin");
        SitThrough(game, "FA_Spin_X2");
        TakePrize(game);
        game.Click("Spin for an ad");
        EarnReward(game, "FA_Spin");
        TakePrize(game);

        game.Click("Back");
        SitThrough(game, "FA_Daily");
        Assert.True(game.Shows("PausePage"));
    }

    [Scenario("services")]
    static void TheWeaponPanelThePopupAndDeathShowTheirAds(Playtest game)
    {
        game.UseRemoteSettings(NoPacing);
        game.StartInCity();
        game.Press(Key.Tab);
        SitThrough(game, "FA_ChooseWeapon");
        game.Click("WeaponSlot6");
        EarnReward(game, "RW_UnlockSlot_Yes");
        game.Press(Key.Escape);
        SitThrough(game, "FA_ClosePanel");

        // This value counts up towards time_showPopup, which NoPacing sets to 999, so the popup is
        // due at once.
        InterfaceConfig._Timer.timeRemaining = 999;
        game.Click("No, thanks");
        SitThrough(game, "FA_ADS_INGAME");
        Assert.Equal(1, Time.Scale);

        game.Hero.Die();
        SitThrough(game, "FA_Die");
        game.Until(() => !game.Hero.Dead, seconds: 30);
    }

    [Scenario("services")]
    static void DoublingTheDailyBonusShowsItsAd(Playtest game)
    {
        game.StartInCity(dailyBonusDue: true);
        game.Click("Claim double");
        EarnReward(game, "RW_ClaimX2_Reward");
    }

    static void SitThrough(Playtest game, string placement)
    {
        game.WatchAd(seconds: 1.1f);
        Assert.Contains("event InterstitialAdClosedEvent_" + placement, game.Analytics);

        // The next ad is still loading.
        game.Wait(1);
    }

    static void EarnReward(Playtest game, string placement)
    {
        game.WatchAd();
        Assert.Contains("event RewardedVideoAdRewardedEvent_" + placement, game.Analytics);
    }

    static void TakePrize(Playtest game)
    {
        // The wheel needs time to come to rest before its prize shows.
        game.Until(() => game.Shows("Prize"), seconds: 7);
        game.Click("Take it");
    }
}
