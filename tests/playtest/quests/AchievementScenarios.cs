/*
 * Checks that achievements count, pay and survive a restart or a look at the menu. The scenarios
 * bring about the counted events in the city, often from a counter or save set close to its
 * target, and read the result from the shared list in game.Quests.allAchievements. Progress reads
 * one counter by achievement type, and Collect waits for the completion window and closes it. An
 * open window has to be collected before play goes on, since it would otherwise be taken for the
 * next one.
 */
using Content.City;
using Content.City.Life.Pickups;
using Content.City.Life.Traffic;
using Content.Economy;
using Content.Npc;
using Content.Vehicles;
using Content.Weapons;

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
            // Checked before each click, so the window must be absent after 0 to 9 purchases; only
            // the tenth click, which ends the loop, may bring it.
            Assert.False(game.Shows("AchievementComplete"));
            game.Click("Buy");
        }

        game.Expect("Loyal Customer");
        game.Inspect("achievement");
        game.Click("Continue");
        // Closing the window must leave the game paused, because the shop behind it is still open
        // for the eleventh purchase.
        Assert.True(GameplayUtils.OnPause);
        game.Click("Buy");

        Assert.False(game.Shows("AchievementComplete"));
        // Five gems after eleven purchases show that the reward came once.
        Assert.Equal(5, PlayerInfoManager.Gems);
    }

    /// <summary>
    /// Relies on the purchase scenario having run first, as its finished achievement is the one
    /// expected here.
    /// </summary>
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
        // Assert.Single fails on none as well as on several, so this also proves that no other
        // achievement is marked done.
        Assert.Equal("Loyal Customer", Assert.Single(listed, achievement => achievement.achiveParams.isDone).achievementName);
    }

    [Scenario("quests")]
    static void LookingAtTheListBeforePlayingKeepsTheTargets(Playtest game)
    {
        game.StartInMenu();
        LocalizationManager.Instance.ChangeLanguage(LanguageType.Ru);
        game.Click("Достижения");
        game.Wait(0.3f);
        game.Shot("achievements-fresh");
        game.CheckTextsFit();
        var rows = Stage.FindAll<AchievementPanelItem>();
        // A Latin capital in a title or description would mean text left untranslated in the
        // Russian menu.
        Assert.All(rows, row => Assert.DoesNotMatch("[A-Z]", row.m_Title.Text + row.m_Info.Text));
        Assert.All(rows.TakeLast(3), row => Assert.True(row.m_Info.Object.Active && row.m_LabelProgress.Text == "0/10"));
        game.StartInCity();

        // The targets are compared in list order, so adding or moving an achievement means
        // changing this row too. Opening the menu before the city must not have altered them.
        Assert.Equal([100, 10, 20, 10, 0, 600, 5, 5, 10, 10, 10],
            game.Quests.allAchievements.Select(achievement => achievement.achiveParams.achiveTarget));
    }

    [Scenario("quests")]
    static void ATaxiRideCountsForTwoAchievementsAndASunkenTankEarnsAThird(Playtest game)
    {
        game.StartInCity();
        game.TakeVehicle(VehicleList.Taxi, Places.OpenGround);
        game.Wait(5);
        game.GetOut();
        game.Wait(3);
        // Read after getting out and compared again three seconds later: the clock must stand
        // still once the hero is on foot.
        var seconds = Progress<TaxiDriverAchievement>(game);
        game.Wait(3);

        // The lower bound is the five seconds waited at the wheel; the rest leaves room for
        // getting in and out.
        Assert.InRange(seconds, 5, 12);
        Assert.Equal(seconds, Progress<TaxiDriverAchievement>(game));
        Assert.Equal(1, Progress<CarThiefAchievement>(game));

        game.TakeVehicle(VehicleList.Avalanche, Places.Beach);
        game.Hold(Key.W);
        game.Expect("Not a Submarine", seconds: 30);
    }

    [Scenario("quests")]
    static void TheValetsFiveCarsStandInTheCityAndTheTaxiClockRunsOut(Playtest game)
    {
        // Stored before the city starts so that it is there to be loaded. With 560 of 600 seconds
        // counted, 40 are left, which is why the taxi's window is expected after 36 to 41 seconds.
        var saved = new Achievement.SaveLoadAchievmentStruct(false, counter: 560, target: 600);
        BaseProfile.StoreValue(saved, "Second Job");
        game.StartInCity();
        game.StopTraffic();

        foreach (var model in game.Quests.allAchievements.OfType<CarThiefAchievement>().Single().carsYouNeed)
        {
            var bay = ParkedVehicles.All.First(parked => parked.Vehicle == VehicleTemplates.Of(model)).Bay;
            game.TravelTo(bay.Offset(right: -4));
            var car = Stage.FindAll<DrivableVehicle>().MinBy(near => Vector3.Distance(near.Transform.Position, bay.Position))!;
            Assert.Equal(model, VehicleMatch.ModelOf(car));
            game.PlaceHero(car.VehiclePoints.EnterFromPositions[0].Position);
            // With the other vehicles returned to the pool, the button and the F key can only mean
            // the car under test.
            foreach (var neighbour in Stage.FindAll<DrivableVehicle>().Where(other => other != car))
                PoolManager.Instance.ReturnToPool(neighbour);
            game.Wait(0.5f);
            game.Until(() => game.Shows("GetInButton"), seconds: 2);
            game.Press(Key.F);
            // Getting into the last car may open the achievement window, so either sign ends the
            // wait.
            game.Until(() => game.Hub.IsDrivingAVehicle() || game.Shows("AchievementComplete"), seconds: 6);
            if (model == VehicleList.Taxi)
                Assert.InRange(Collect(game, "Second Job", seconds: 45), 36, 41);
            // On the fifth car the loop ends without getting out, leaving the window open for the
            // Collect below.
            if (Progress<CarThiefAchievement>(game) == 5)
                break;

            game.Wait(2);
            game.GetOut();
            game.Wait(2);
        }

        Collect(game, "Valet");
    }

    [Scenario("quests")]
    static void EveryHiddenPieceCanBePickedUpAndEachFullSetPays(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        game.Hero.Immortal = true;

        // Zip pairs by position, so Hoards.Spots must keep the same order as the collection
        // achievements in the list.
        foreach (var (spots, set) in Hoards.Spots.Zip(game.Quests.allAchievements.OfType<CollectionAchievement>()))
        {
            // Index supplies how many pieces of this set came before, which is exactly what the
            // counter should show on arrival.
            foreach (var (earlier, spot) in spots.Index())
            {
                Assert.Equal(earlier, set.achiveParams.achiveCounter);
                game.PlaceHero(spot + Vector3.Up * 0.2f);
                game.Until(() => set.achiveParams.achiveCounter > earlier, seconds: 4, $"the piece at {spot} is taken");
            }

            Collect(game, set.achievementName);
        }
    }

    [Scenario("quests")]
    static void TheHundredthKillAndTheTwentiethLevelPay(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.ArmWith(WeaponNameList.Ak74);
        game.Hero.Immortal = true;
        game.Quests.allAchievements.OfType<KillAchievement>().Single().achiveParams.achiveCounter = 99;
        var spot = Places.OpenGround.Offset(ahead: 8);
        // A gangster who dies without the hero's doing must leave the counter at 99; the next one
        // is shot by him and makes the hundred.
        game.Stand(NpcTemplates.Gangster, spot + Vector3.Right * 4).StatusNpc.Die();
        Assert.Equal(99, Progress<KillAchievement>(game));

        game.Stand(NpcTemplates.Gangster, spot);
        game.ShootUntil(() => game.Shows("AchievementComplete"), foe => foe.Faction == Faction.Gang, seconds: 10);
        Collect(game, "Signature Required");

        // The cap of 1000 ends the loop if the level stops rising, and the missing window then
        // fails the scenario.
        for (var gains = 0; gains < 1000 && Progress<GetLevellAchievement>(game) < 20; gains++)
            LevelManager.Instance.AddExperience(2000);
        game.Expect("Employee of the Month");
    }

    [Scenario("quests")]
    static void FiveWaysOfDyingAreToldApartAndTenDeathsPay(Playtest game)
    {
        // The order matters: the first entry, a fall from 60 m, is repeated five times below to
        // bring the deaths to ten.
        Action[] misfortunes =
        [
            () => game.PlaceHero(Places.OpenGround.Offset(up: 60)),
            () =>
            {
                game.PlaceHero(Places.DeepWater);
                game.Hero.stats.stamina.SetAmount(-1000);
            },
            () => PoolManager.Instance.GetFromPool(Explosions.Rocket, game.HeroPosition + Vector3.Up, Quaternion.Identity)
                .Init(null),
            () => game.Stand(NpcTemplates.Soldier, Places.OpenGround.Offset(ahead: 8)).Provoke(game.Hero),
            () => game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround).GetVehicleStatus().Die(),
        ];
        game.StartInCity();
        game.StopTraffic();

        foreach (var (deaths, misfortune) in misfortunes.Concat(Enumerable.Repeat(misfortunes[0], 5)).Index())
        {
            game.TravelTo(Places.OpenGround.Position);
            // SetAmount takes a change, not a new value: at a health of 100 it gets -80, which
            // leaves 20 so that each misfortune is soon fatal.
            game.Hero.Health.SetAmount(20 - game.Hero.Health.Current);
            misfortune();
            game.Until(() => Progress<DieAchievment>(game) > deaths, seconds: 40, $"death {deaths + 1} is counted");

            // Rises by one with each of the five different ways, then stays at 5 while falls
            // repeat: on the sixth death, Min(6, 5) gives 5.
            Assert.Equal(Math.Min(deaths + 1, 5), Progress<SuicideAchievment>(game));
            // Index 4 is the fifth death, when the window for all five ways opens and must be
            // closed before the next round.
            if (deaths == 4)
                Collect(game, "Occupational Hazards");
        }

        Collect(game, "Frequent Patient");
    }

    /// <summary>Waits for an achievement's window, closes it, and returns the seconds that it took to come.</summary>
    static float Collect(Playtest game, string name, float seconds = 2)
    {
        float waited = game.Until(() => game.Shows("AchievementComplete"), seconds);
        game.Expect(name);
        game.Click("Continue");
        return waited;
    }

    /// <summary>
    /// Single throws unless the list holds exactly one achievement of the type, so this cannot
    /// serve for types such as CollectionAchievement that occur several times.
    /// </summary>
    static int Progress<T>(Playtest game) where T : Achievement =>
        game.Quests.allAchievements.OfType<T>().Single().achiveParams.achiveCounter;
}
