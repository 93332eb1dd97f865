/*
 * Plays the timed race and the jobs offered by phone, from the first countdown or ring to the
 * reward or failure. The phone scenarios begin with AwaitCall, which shortens the wait and returns
 * while the phone rings; pressing Y then accepts, and HearOut clears the talk so that the job is
 * the one active quest. The offered car or weapon is read from StartSpontaiousQuest, which ties
 * the later checks to whatever the call picked. One scenario builds on what the car purchase left
 * behind, so their order matters.
 */
using Content.City;

namespace Playtests.Quests;

/// <summary>The race against the clock and the jobs that come by phone.</summary>
static class SideJobScenarios
{
    [Scenario("quests")]
    static void ATimedQuestBlocksOthersAndFailsAtZero(Playtest game)
    {
        var race = game.StartInQuest("RushHour");
        game.Expect("00:44");
        Assert.Equal(BackgroundMusic.instance.TimeQuestClip, BackgroundMusic.instance.GetAudioSource().Clip);
        game.Wait(0.4f);
        game.Shot("countdown");

        game.PlaceHero(game.Quest("ToolsOfTheTrade").StartPosition);
        // A whole second on another quest's start point must leave the race as the only active
        // quest.
        game.Throughout(() => game.Quests.ActiveQwests.Count == 1, seconds: 1);
        // Leaves that start point, since the block ends with the race and the other quest could
        // then begin.
        game.PlaceHero(Places.Start);
        game.Expect("00:00", seconds: 45);
        // Once at zero, the clock may only read 00:00 or disappear; a count running below zero
        // would fail here.
        game.Throughout(() => game.Sees("00:00") || !game.Shows("QuestTimer"), seconds: 1.1f);

        game.Expect("'Rush Hour' failed!");
        Assert.True(game.Widget("'Rush Hour' failed!").Require<Label>().Color is { R: 1, G: < 0.5f, B: < 0.5f });
        Assert.Contains(race, game.Quests.AvailableQwests);
        // A source that has stopped yields null, so the race clip may still be loaded as long as
        // it is not playing.
        Assert.NotEqual(BackgroundMusic.instance.TimeQuestClip,
            BackgroundMusic.instance.GetAudioSource() is { IsPlaying: true } music
            ? music.Clip
            : null);
    }

    [Scenario("quests")]
    static void TheRaceIsWonInTwoLapsAndComesBack(Playtest game)
    {
        var race = game.StartInQuest("RushHour");
        game.StopTraffic();
        game.TakeVehicle(VehicleList.Pregunta, new Place("Grid", new(30, 0, -53), 90));
        // The upper bound lies above the 00:44 that the race opens with, which leaves room for
        // time gained on taking the car.
        Assert.InRange(QwestTimerManager.Instance.SecondsLeft, 40, 57);

        Vector3[] lap = [Places.Crossing(1, -1).Position, Places.Crossing(1, 1).Position,
            Places.Crossing(-1, 1).Position, Places.Crossing(-1, -1).Position];
        // The four corners are spread in twice, giving eight points in driving order, which is two
        // laps.
        game.DriveVia([.. lap, .. lap]);
        game.TakeReward(race);

        Assert.False(game.Shows("QuestTimer"));
        Assert.Contains(race, game.Quests.AvailableQwests);
        // The race can be repeated: a win must not be recorded as done, or it would not be on
        // offer again.
        Assert.DoesNotContain(race.Name, QwestProfile.QwestStatus.Keys);
    }

    [Scenario("quests")]
    static void AnUnansweredPhoneRingsForTenSecondsAndOnlyOnce(Playtest game)
    {
        AwaitCall(game);

        // AwaitCall returns once the phone shows, so the time that Until gives back is the length
        // of the ring. The limit of 11 lets an overlong ring fail on the range.
        Assert.InRange(game.Until(() => !game.Shows("Phone"), seconds: 11), 9.5f, 10.1f);
        game.Throughout(() => !game.Shows("Phone"), seconds: 12);
        Assert.Empty(game.Quests.ActiveQwests);
    }

    [Scenario("quests")]
    static void APhoneJobEndsWithTheCarAtHalfPrice(Playtest game)
    {
        AwaitCall(game);
        game.Inspect("phone");
        game.Press(Key.Y);
        game.HearOut();
        var job = Assert.Single(game.Quests.ActiveQwests);
        var item = (GameItemVehicle)StartSpontaiousQuest.Instance.rewardItemCar!;

        // A car that is put out before its sector wakes is cleared away again.
        game.TravelTo(Places.CarPark.Offset(ahead: -8));
        game.ReachTarget(job);
        game.Wait(1);
        // Others of the same model may be about, so the nearest to the hero is taken as the job's
        // car.
        var car = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle.Object.Template == item.VehiclePrefab)
            .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, game.HeroPosition))!;
        Assert.InRange(Vector3.Distance(car.Transform.Position, game.HeroPosition), 0, 12);
        game.Face(car.Transform.Position);
        game.Shot("phone-job-car");
        game.PlaceHero(car.VehiclePoints.EnterFromPositions[0].Position - car.Transform.Right);
        game.GetIn(car);
        game.DriveVia(new(175, 0, 150), new(150, 0, 150), new(150, 0, -250), Places.Crossing(0, -3).Position);
        game.Brake();
        game.GetOut();
        game.Wait(2);
        // Exactly half the price, for example 3000 for a car at 6000, so that a purchase at half
        // price leaves the 0 checked below. It is set before the offer opens.
        PlayerInfoManager.Money = item.ShopVariables.price / 2;
        game.ReachTarget(job);

        game.Expect("Wanna buy it?");
        game.Inspect("offer");
        game.Click("Buy");
        Assert.True(ShopManager.Instance.BoughtAlredy(item));
        Assert.Equal(0, PlayerInfoManager.Money);
        game.TakeReward(job);
    }

    [Scenario("quests")]
    static void ThePhoneJobsCarStandsReadyBeforeThePlayerReachesTheCarPark(Playtest game)
    {
        AwaitCall(game);
        game.Press(Key.Y);
        game.HearOut();
        var job = Assert.Single(game.Quests.ActiveQwests);
        var model = ((GameItemVehicle)StartSpontaiousQuest.Instance.rewardItemCar!).VehiclePrefab;
        // Must be hooked before the walk, as it notes only cars that turn up after this call.
        var popped = game.PopsInView<DrivableVehicle>(vehicle => vehicle.Object.Template == model);

        // Starts 120 m short of the first waypoint and walks, so that the car has to be put out
        // during a natural approach.
        game.PlaceHero(new Vector3(80, 0.1f, 150), heading: 90);
        game.WalkTo(new Vector3(200, 0, 150), seconds: 60);
        game.WalkTo(Places.CarPark.Position);
        game.Wait(1);
        game.Shot("phone-job-car-waits");
        Assert.Equal("Get into the marked car", job.GetCurrentTask().TaskText);
        // Exactly one such car may wait within 12 m; a second copy fails as surely as none.
        Assert.Single(Stage.FindAll<DrivableVehicle>(), vehicle => vehicle.Object.Template == model
            && Vector3.Distance(vehicle.Transform.Position, game.HeroPosition) < 12);
        Assert.Empty(popped);
    }

    /// <summary>
    /// Relies on the earlier scenario having bought the car, after which the next call offers a
    /// weapon.
    /// </summary>
    [Scenario("quests", After = nameof(APhoneJobEndsWithTheCarAtHalfPrice))]
    static void AfterARestartTheNextCallLendsTheWeaponThatItOffers(Playtest game)
    {
        AwaitCall(game);
        game.Press(Key.Y);
        game.HearOut();
        var job = Assert.Single(game.Quests.ActiveQwests);
        game.ReachTarget(job);
        var offered = (GameItemWeapon)StartSpontaiousQuest.Instance.rewardItemWeapon!;
        Assert.Equal(offered.Weapon.Prototype.WeaponNameInList,
            PlayerManager.Instance.WeaponController.CurrentWeapon!.WeaponNameInList);

        game.ShootUntil(() => !game.Quests.MassacreTaskActive, foe => foe.Faction == Faction.Yakuza, seconds: 90);
        Assert.Equal(0, game.PoliceStanding);
        // With no money the offer can't be taken up, so Buy must be missing, yet the job still has
        // to end with its reward.
        PlayerInfoManager.Money = 0;
        game.ReachTarget(job);

        game.Expect("You have not enough money, man!");
        Assert.False(game.Shows("Buy"));
        game.TakeReward(job);
    }

    [Scenario("quests")]
    static void ACallRingingWhenARaceStartsHangsUpInsteadOfGoingDead(Playtest game)
    {
        Stage.SceneLoaded += scene => scene.Find<StartSpontaiousQuest>()?.timeBeforQuestRun = 5;
        // RushHour opens only after FirstDay, so that is marked as done before the city loads.
        QwestProfile.QwestStatus = new() { ["FirstDay"] = true };
        game.StartInCity();
        game.StopTraffic();
        game.Until(() => game.Shows("Phone"), seconds: 60);

        var race = game.EnterQuest("RushHour");
        Assert.False(game.Shows("Phone"));
        // Answering after the phone has gone must neither start a job nor open a conversation.
        game.Press(Key.Y);
        game.Wait(0.5f);
        Assert.Equal([race], game.Quests.ActiveQwests);
        Assert.False(DialogManager.IsTalking);
    }

    /// <summary>Calls come after minutes of play, so the wait is cut short before the timer reads it.</summary>
    static void AwaitCall(Playtest game)
    {
        // Subscribed before the city loads, so that the new scene's timer is changed in time.
        // Scenes without the component are passed over.
        Stage.SceneLoaded += scene => scene.Find<StartSpontaiousQuest>()?.timeBeforQuestRun = 5;
        game.StartInCity();
        game.StopTraffic();
        game.Until(() => game.Shows("Phone"), seconds: 60);
    }
}
