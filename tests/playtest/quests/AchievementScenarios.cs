using Content.City;
using Content.Economy;

namespace Playtests.Quests;

/// <summary>Earning achievements, and finding them again.</summary>
static class AchievementScenarios
{
    [Scenario("quests")]
    static void TheTenthPurchasePaysOnce(Playtest game)
    {
        game.StartInCity();
        PlayerInfoManager.Money = 50_000;
        game.OpenShop();
        game.Browse(ItemIds.Ammo(AmmoTypes.mm9));
        for (var purchases = 0; purchases < 10; purchases++)
        {
            Assert.False(game.Shows("AchievementComplete"));
            game.Click("Buy");
        }

        game.Expect("Loyal Customer");
        game.Inspect("achievement");
        game.Click("Continue");
        Assert.True(GameplayUtils.OnPause);
        game.Click("Buy");

        Assert.False(game.Shows("AchievementComplete"));
        Assert.Equal(5, PlayerInfoManager.Gems);
    }

    [Scenario("quests", After = nameof(TheTenthPurchasePaysOnce))]
    static void TheMainMenuShowsItFinished(Playtest game)
    {
        game.StartInMenu();
        if (game.Shows("Not now"))
            game.Click("Not now");
        game.Click("Achievements");
        game.Inspect("achievements");

        var listed = AchievementsInfoGetter.Instance.GetAllAchievements();
        Assert.Equal(11, listed.Count);
        Assert.Equal("Loyal Customer", Assert.Single(listed, achievement => achievement.achiveParams.isDone).achievementName);
    }

    [Scenario("quests")]
    static void LookingAtTheListBeforePlayingKeepsTheTargets(Playtest game)
    {
        game.StartInMenu();
        game.Click("Achievements");
        game.StartInCity();

        Assert.Equal([100, 10, 20, 10, 0, 600, 5, 5],
            game.Quests.allAchievements.Take(8).Select(achievement => achievement.achiveParams.achiveTarget));
        Assert.All(game.Quests.allAchievements.OfType<CollectionAchievement>(), set =>
            Assert.True(set.achiveParams.achiveTarget > 0));
    }

    [Scenario("quests")]
    static void ATaxiRideCountsForTwoAchievementsAndASunkenTankEarnsAThird(Playtest game)
    {
        game.StartInCity();
        game.TakeVehicle(VehicleList.Taxi, Places.OpenGround);
        game.Wait(5);
        game.GetOut();
        game.Wait(3);
        var seconds = Progress<TaxiDriverAchievement>(game);
        game.Wait(3);

        Assert.InRange(seconds, 5, 12);
        Assert.Equal(seconds, Progress<TaxiDriverAchievement>(game));
        Assert.Equal(1, Progress<CarThiefAchievement>(game));

        game.TakeVehicle(VehicleList.Avalanche, Places.Beach);
        game.Hold(Key.W);
        game.Expect("Not a Submarine", seconds: 30);
    }

    static int Progress<T>(Playtest game) where T : Achievement =>
        game.Quests.allAchievements.OfType<T>().Single().achiveParams.achiveCounter;
}
