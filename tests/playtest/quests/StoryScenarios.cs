/*
 * Plays the story quests in the running game, from walking into a start point to taking the
 * reward, with the failures along the way. StartInQuest marks the earlier quests of a chain as
 * done, ReachTarget walks into the current task's point, and TakeReward closes the quest. Between
 * those calls the scenarios shop, drive, shoot or tail, and check tasks, money, weapons and
 * standings. The delivery, the follow-up and the standing scenarios form a chain through After,
 * each resting on the progress that the one before left.
 */
using Content.City;
using Content.Economy;

namespace Playtests.Quests;

/// <summary>The story, quest by quest.</summary>
static class StoryScenarios
{
    [Scenario("quests")]
    static void TheFirstQuestStartsInSightAndTeachesTheShopAndTheRope(Playtest game)
    {
        game.StartInCity();
        var qwest = game.Quest("FirstDay");
        Assert.True(CameraManager.Instance.IsInCameraFrustrum(qwest.StartPosition));
        game.Shot("start-point");

        game.Hold(Key.W);
        game.Until(() => DialogManager.IsTalking, seconds: 5);
        game.Release(Key.W);
        game.Frames(20);
        Assert.True(GameplayUtils.OnPause);
        // The line is typed out at about one letter per frame, so 20 frames must show close to 20
        // letters, not the whole line.
        Assert.InRange(game.TextOf("Line").Length, 19, 22);
        // The first press only fills in the rest of the line; moving on to the next takes the
        // click on Continue.
        game.Press(Key.Space);
        game.Expect("to Meridian Express!");
        game.Shot("dialog");
        game.Click("Continue");
        game.Expect("A parcel");
        game.HearOut();

        game.Expect("'First Day' starting.");
        game.Expect("Fetch the parcel across the plaza");
        // The mark in the world, the mark on the map and the guiding line are set separately, so
        // each is checked against the same point.
        Assert.Equal(Places.PlazaNorth.Position, UIMarkManager.Instance.TargetStaticMark!.Position);
        Assert.Equal(Places.PlazaNorth.Position, game.Quests.MMMark.Transform.Position);
        Assert.Equal(Places.PlazaNorth.Position, GPSManager.Instance!.qwestLine.TargetPos);
        game.PlaceHero(Places.PlazaNorth.Offset(ahead: -9));
        game.Face(Places.PlazaNorth.Offset(up: 1));
        game.Shot("marks");
        game.ReachTarget(qwest);

        game.OpenShopByTheGlow();
        // Both purchases are needed below: Q uses the rope to reach the wall, and the climb up to
        // the roof needs the other.
        game.BuyByTheGlow(ItemIds.Rope, "ActiveSlot0");
        game.BuyByTheGlow(ItemIds.WallClimb, "PassiveSlot0");
        game.LeaveShopByTheGlow();

        var roof = qwest.GetQwestTarget()!.Position;
        game.PlaceHero(new Vector3(roof.X + 32, 0, roof.Z), heading: 270);
        // Aims 6 m nearer and 3 m lower than the target, so that the rope takes the hero to the
        // wall below it.
        game.Face(roof + new Vector3(6, -3, 0));
        game.Shot("roof");
        game.Press(Key.Q);
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 4);
        game.Hold(Key.W);
        game.Until(() => DialogManager.IsTalking, seconds: 10);
        game.Release(Key.W);
        game.HearOut();
        game.Inspect("quest-complete");
        Assert.Equal("500 200", game.TextOf("Rewards"));
        game.Press(Key.Space);
        Assert.False(game.Shows("QuestComplete"), "Space, which went on through the conversation, left its reward open.");
        Assert.False(GameplayUtils.OnPause);

        Assert.Equal(500, PlayerInfoManager.Money);
        // Finishing the first quest opens two at once, and the comparison also holds them to this
        // order.
        Assert.Equal(["ToolsOfTheTrade", "RushHour"], game.Quests.AvailableQwests.Select(open => open.Name));

        // Marta's last line sends the hero to the front door: her next job must be there to be seen and walked into.
        var next = game.Quest("ToolsOfTheTrade");
        game.PlaceHero(Places.PoliceStation);
        Assert.InRange(Vector3.Distance(Places.PoliceStation.Position, next.StartPosition), 0, 15);
        game.Face(next.StartPosition);
        Assert.True(CameraManager.Instance.IsInCameraFrustrum(next.StartPosition));
        game.Shot("next-job-by-the-door");
        game.Hold(Key.W);
        game.Until(() => DialogManager.IsTalking, seconds: 10);
        game.Release(Key.W);
        game.Expect("Three of my couriers were robbed");
        game.HearOut();
        Assert.Contains(next, game.Quests.ActiveQwests);
    }

    [Scenario("quests")]
    static void TheBuyTaskAdvancesItsPriceAndTakesItBackWhenGivenUp(Playtest game)
    {
        var qwest = game.StartInQuest("ToolsOfTheTrade");
        game.ReachTarget(qwest);
        // The money is the quest's advance for the pistol, paid on reaching the shop task. Giving
        // up must take it back, which leaves 0 below.
        Assert.Equal(500, PlayerInfoManager.Money);

        game.Press(Key.Escape);
        game.Click("Quests");
        game.Click("Details");
        game.Expect("BUY THE PISTOL");
        game.Inspect("quest-list");
        game.Click("Give up");
        game.Expect("No quest is under way");
        game.BackToPlay();
        game.Expect("'Tools of the Trade' failed!", seconds: 5);
        Assert.Equal(0, PlayerInfoManager.Money);
        Assert.Null(game.Glow);

        // EnterQuest looks the quest up by name in the same list, so qwest still refers to the one
        // being played again.
        game.ReachTarget(game.EnterQuest("ToolsOfTheTrade"));
        game.OpenShopByTheGlow();
        game.BuyByTheGlow(ItemIds.Weapon(WeaponNameList.Glock), "WeaponSlot2");
        game.LeaveShopByTheGlow();
        game.TakeReward(qwest);

        Assert.True(PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[2].WeaponInstance is RangedWeapon);
    }

    [Scenario("quests")]
    static void AStolenCarIsDeliveredAndTakenAway(Playtest game)
    {
        var qwest = game.StartInQuest("BorrowedWheels");
        game.StopTraffic();
        var car = game.ParkBesideHero(VehicleList.MamasCar, Places.Crossing(1, -1, heading: 90));
        game.GetIn(car);
        game.Expect("Drive to the quay");

        // Getting out on the way falls back to the task of taking a car, and the same car must be
        // accepted again.
        game.GetOut();
        game.Expect("Get into a marked car");
        game.GetIn(car);
        game.DriveVia(Places.Crossing(3, -1).Position, Places.Crossing(3, 0).Position, Places.Crossing(2, 0).Position);
        // The first leg completes the drive and brings on the drop-off task; only the second leg
        // enters the yard.
        Assert.IsType<LeaveACarAtPointTask>(qwest.GetCurrentTask());
        game.DriveVia(new(250, 0, 5), new(238, 0, 0), Places.WarehouseYard.Position);
        game.Shot("drop-off");
        game.Brake();
        // Read before getting out, because leaving the car ends the quest; a later reading could
        // already include the 1200.
        var money = PlayerInfoManager.Money;
        game.GetOut();
        game.Until(() => DialogManager.IsTalking, seconds: 4);
        game.TakeReward(qwest);

        // The delivered car is cleared away only after the reward, so its going is waited for.
        game.Until(() => !car.Object.ActiveInHierarchy, seconds: 4);
        Assert.Equal(money + 1200, PlayerInfoManager.Money);
        Assert.Contains(game.Quest("ReturnToSender"), game.Quests.AvailableQwests);
    }

    /// <summary>
    /// Needs BorrowedWheels saved as done by the scenario before it, as that is what opens
    /// ReturnToSender.
    /// </summary>
    [Scenario("quests", After = nameof(AStolenCarIsDeliveredAndTakenAway))]
    static void AfterARestartTheFollowUpIsOnTheMapAndCanBeWonWithThePistol(Playtest game)
    {
        game.StartInCity();
        Assert.DoesNotContain(game.Quest("BorrowedWheels"), game.Quests.AvailableQwests);
        game.StopTraffic();
        game.ArmWith(WeaponNameList.Glock, boxes: 1);
        var qwest = game.EnterQuest("ReturnToSender");
        game.ReachTarget(qwest);

        // Shoots on until three cases lie on the ground, so that all are there before the hero
        // starts collecting.
        game.ShootUntil(() => Stage.FindAll<QuestPickUp>().Count == 3, foe => foe.Faction == Faction.Gang, seconds: 40);
        game.Wait(0.5f);
        game.Shot("cases");
        game.Expect("Item collected 0/3");
        game.Hold(Key.W);
        // The condition also steers: at each check it turns the hero, who keeps walking, to a case
        // still lying there. When none is left, only the dialog can end the wait.
        game.Until(() =>
        {
            if (Stage.Find<QuestPickUp>() is { } item)
                game.Face(item.Transform.Position);
            return DialogManager.IsTalking;
        }, seconds: 15);
        game.Release(Key.W);
        game.TakeReward(qwest);

        Assert.Equal(Relations.Friendly, FactionsManager.Instance.GetPlayerRelations(Faction.Rednecks));
        Assert.True(game.PoliceStanding < 0);
    }

    [Scenario("quests", After = nameof(AfterARestartTheFollowUpIsOnTheMapAndCanBeWonWithThePistol))]
    static void AnEarnedStandingOutlivesARestartButTheStarsDoNot(Playtest game)
    {
        game.StartInCity();

        Assert.Equal(10, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Rednecks));
        // The police standing was below zero when the previous scenario ended, and a restart must
        // bring it back to 0.
        Assert.Equal(0, game.PoliceStanding);
        Assert.Contains(game.Quest("ALongTail"), game.Quests.AvailableQwests);
        Assert.Contains(game.Quest("LowTide"), game.Quests.AvailableQwests);
    }

    [Scenario("quests")]
    static void TailingFailsTooCloseAndSucceedsAfterTwoMinutesInRange(Playtest game)
    {
        var qwest = game.StartInQuest("ALongTail");
        game.StopTraffic();
        var suspect = BeginTailing(game, qwest);
        // Drives straight at the suspect, fast enough to come too close, until the quest drops out
        // of the active ones.
        game.Until(() =>
        {
            game.SteerTowards(suspect.Position, 90);
            return !game.Quests.ActiveQwests.Contains(qwest);
        }, seconds: 10);
        game.Release(Key.W, Key.A, Key.D);
        game.Brake();
        game.Expect("'A Long Tail' failed!", seconds: 4);
        // The failure must be announced once, not repeated by a second message.
        Assert.Single(game.VisibleTexts, text => text.Contains("failed!"));

        // The car that he came too near drives on, instead of vanishing in front of him.
        Assert.True(suspect.Object.ActiveInHierarchy && Playtests.Soak.Watches.Sight.Shows(suspect.Position, 60));
        game.GetOut();
        game.Wait(3);
        // Clears the car of the first try away before BeginTailing puts another down at the same
        // place.
        PoolManager.Instance.ReturnToPool(game.Hub.LastDrivableVehicle);

        game.EnterQuest("ALongTail");
        // The second try has a suspect of its own, so the old transform must not be followed any
        // further.
        suspect = BeginTailing(game, qwest);
        // A trail of points where the suspect has been. Steering along it takes the hero round
        // corners that a straight line would cut. It starts with one point and is never emptied,
        // so Peek and Last always find something.
        Queue<Vector3> tracks = new([suspect.Position]);
        var began = Time.Now;
        while (game.Quests.ActiveQwests.Contains(qwest))
        {
            // Adds a point after every 4 m that the suspect covers, and drops the oldest once the
            // hero is within 7 m, unless it is the last one left.
            if (Vector3.Distance(tracks.Last(), suspect.Position) > 4)
                tracks.Enqueue(suspect.Position);
            if (tracks.Count > 1 && Vector3.Distance(tracks.Peek(), game.HeroPosition) < 7)
                tracks.Dequeue();
            // The speed grows with the gap: at 35 m or less it is 0, at 49 m it is 35, and from 63
            // m on it stays at 70. This keeps the hero in range without running up on the suspect.
            game.SteerTowards(tracks.Peek(),
                Calc.Clamp((Vector3.Distance(suspect.Position, game.HeroPosition) - 35) * 2.5f, 0, 70));
            // Elapsed time is rounded to whole steps, so that float error can't make the
            // comparison miss step 3000, where half the tail must be done.
            if (Calc.RoundToInt((Time.Now - began) / Time.Step) == 3000)
            {
                game.Expect("50%");
                game.Shot("tailing");
            }
        }

        Assert.InRange(Time.Now - began, 118, 121);
        game.Release(Key.W, Key.A, Key.S, Key.D);
        game.TakeReward(qwest);
    }

    [Scenario("quests")]
    static void TailingFailsWhenTheCarGetsAway(Playtest game)
    {
        var qwest = game.StartInQuest("ALongTail");
        game.StopTraffic();
        var suspect = BeginTailing(game, qwest);
        game.Brake();

        // Updated only while the quest is active, so it keeps the last distance before the
        // failure. With the hero braked, that is the range at which the suspect gets away.
        var apart = 0f;
        game.Until(() =>
        {
            if (game.Quests.ActiveQwests.Contains(qwest))
                apart = Vector3.Distance(suspect.Position, game.HeroPosition);
            return !game.Quests.ActiveQwests.Contains(qwest);
        }, seconds: 60);
        Assert.InRange(apart, 95, 110);
        game.Expect("'A Long Tail' failed!", seconds: 4);
        Assert.Contains(qwest, game.Quests.AvailableQwests);
    }

    [Scenario("quests")]
    static void AMassacreLendsAWeaponMarksItsTargetsAndGivesTheOldOneBack(Playtest game)
    {
        var qwest = game.StartInQuest("LowTide");
        game.StopTraffic();
        game.ArmWith(WeaponNameList.Launcher);
        game.ArmWith(WeaponNameList.Glock);
        PlayerInfoManager.Gems = 400;
        var hands = PlayerManager.Instance.DefaultWeaponController;
        game.ReachTarget(qwest);

        Assert.Equal(WeaponNameList.Minigun, hands.CurrentWeapon!.WeaponNameInList);
        // The lent weapon must stay in hand, whatever slot the player asks for.
        game.Press(Key.Digit1);
        Assert.Equal(WeaponNameList.Minigun, hands.CurrentWeapon!.WeaponNameInList);
        // Destroys a van in the hero's name just after the massacre starts; the count must still
        // read 0/6, as a vehicle is not a target.
        PoolManager.Instance.GetFromPool(Content.Vehicles.VehicleTemplates.Of(VehicleList.Van),
            game.HeroPosition + new Vector3(30, 0.2f, 10), Quaternion.Identity)
            .GetVehicleStatus().Die(game.Hero);
        game.Wait(2);
        game.Expect("Killed 0/6");
        game.Face(Content.Quests.Story.Hideouts.Smugglers.Offset(up: 1));
        game.Shot("massacre");

        game.ShootUntil(() => DialogManager.IsTalking, foe => foe.Faction == Faction.Yakuza, seconds: 80);
        game.Wait(0.5f);
        game.Shot("massacre-offer");
        game.Expect("OFF!");
        game.Press(Key.Escape);
        game.HearOut();
        // The Launcher was put away for the lent Minigun and must be back in its slot afterwards.
        Assert.Equal(WeaponNameList.Launcher, hands.WeaponSet.Slots[4].WeaponInstance!.WeaponNameInList);
        Assert.Equal(0, game.PoliceStanding);

        game.Press(Key.Digit3);
        // Also stops if the hero dies, so that TakeReward fails at once instead of after 90
        // seconds of waiting.
        game.ShootUntil(() => DialogManager.IsTalking || game.Hero.IsDead, foe => foe.Faction == Faction.Yakuza, seconds: 90);
        game.TakeReward(qwest);
    }

    [Scenario("quests")]
    static void TheSmugglersStandAtTheirPostsBeforeTheyAreSeenAndTheirReliefWalksIn(Playtest game)
    {
        var qwest = game.StartInQuest("LowTide");
        game.StopTraffic();
        // The foes shoot back, and the hero's death would end the quest before the checks are
        // done.
        game.Hero.Immortal = true;
        var hideout = Content.Quests.Story.Hideouts.Smugglers;
        var cache = qwest.GetQwestTarget()!.Position;
        bool IsSmuggler(BaseNPC person) => person.StatusNpc.Faction == Faction.Yakuza && !person.StatusNpc.IsDead;
        // Hooked before the approach from 90 m away and read at the very end, so it covers both
        // the first guards and those who join during the fight.
        var popped = game.PopsInView<BaseNPC>(IsSmuggler);

        game.PlaceHero(cache + new Vector3(90, 0.1f, 0), heading: 270);
        // Stops 12 m short of the cache, so that the guards are counted before the hero sets off
        // the fight.
        game.WalkTo(cache + new Vector3(12, 0, 0), within: 1.5f);
        game.Face(hideout.Offset(up: 1));
        game.Shot("smugglers-at-posts");
        Assert.Equal(3, Stage.FindAll<BaseNPC>().Count(person => IsSmuggler(person)
            && Vector3.Distance(person.Transform.Position, hideout.Position) < 6));

        game.Hold(Key.W);
        game.Until(() => DialogManager.IsTalking, seconds: 6);
        game.Release(Key.W);
        game.HearOut();
        game.ShootUntil(() => DialogManager.IsTalking, foe => foe.Faction == Faction.Yakuza, seconds: 90);
        Assert.Empty(popped);
    }

    [Scenario("quests")]
    static void AMassacreMarksTheFiveNearestUntilItEnds(Playtest game)
    {
        var qwest = game.StartInQuest("LowTide");
        game.StopTraffic();
        game.Hero.Immortal = true;
        game.ReachTarget(qwest);
        // Each person stands further off than the one before: the first is about 5.8 m from the
        // hero, the last about 11.4 m. The list is therefore already in order of distance.
        var people = Enumerable.Range(0, 7)
            .Select(i => game.Stand(Content.Npc.NpcTemplates.Greeters[i], game.HeroPosition + new Vector3(i - 3, 0, 5 + i))
                .Transform)
            .ToList();
        // Keeps only marks on something that can be hit, which leaves out marks on plain points
        // and those without a target.
        IEnumerable<Transform?> Marked() =>
            UIMarkManager.Instance.DinamicMarks.Select(mark => mark.target).Where(target => target?.Get<HitEntity>() is not null);

        game.Wait(0.5f);
        game.Shot("five-marks");
        Assert.Equal(people[..5], Marked());

        PoolManager.Instance.ReturnToPool(people[1].Object);
        game.Wait(0.4f);
        // With the second person gone, the sixth moves up: indexes 0, 2, 3, 4 and 5 make five
        // again.
        Assert.Equal([people[0], .. people[2..6]], Marked());

        game.Quests.QwestFailed(qwest);
        game.Frames(2);
        Assert.Empty(Marked());
    }

    [Scenario("quests")]
    static void TheLastQuestFliesTheHeroToTheSpireAndPaysGems(Playtest game)
    {
        var qwest = game.StartInQuest("AirMail");
        game.ReachTarget(qwest);
        // The same call serves the next task, as ReachTarget asks the quest for its current point
        // each time.
        game.ReachTarget(qwest);

        game.Until(() => Vector3.Distance(game.HeroPosition, Places.TallestRoof.Position) < 2, seconds: 5);
        // Staying above 90 for two seconds shows that the hero has landed on the roof and does not
        // slide off.
        game.Throughout(() => game.HeroPosition.Y > 90, seconds: 2);
        game.ReachTarget(qwest);
        game.TakeReward(qwest);

        Assert.Equal(10, PlayerInfoManager.Gems);
    }

    [Scenario("quests")]
    static void EveryLineOfTheStoryIsTranslatedAndFitsItsPanel(Playtest game)
    {
        game.StartInCity();
        LocalizationManager.Instance.ChangeLanguage(LanguageType.Ru);
        var quests = game.Quests.AllQwests;
        // Gathers each task's dialogs and each quest's opening and closing ones. AtPointDialog
        // exists on one kind of task only, so other tasks give null there, which
        // StartSelectedDialog has to accept.
        var dialogs = quests.SelectMany(qwest => qwest.TasksList)
            .SelectMany(task => new[] { task.DialogData, task.EndDialogData, (task as LeaveACarAtPointTask)?.AtPointDialog })
            .Concat(quests.SelectMany(qwest => new[] { qwest.StartDialog, qwest.EndDialog }));
        foreach (var dialog in dialogs)
            Qwest.StartSelectedDialog(dialog);

        while (DialogManager.IsTalking)
        {
            // The first press fills in the line, so that its full text and height are measured;
            // the second moves on.
            game.Press(Key.Space);
            var line = game.TextOf("Line");
            // Four small Latin letters in a row betray an untranslated text. The key name Shift
            // stays Latin and would match through "hift", so it is cut out first.
            Assert.DoesNotMatch("[a-z]{4}", game.TextOf("Speaker") + line.Replace("Shift", ""));
            Assert.InRange(game.Widget("Line").Size.Y, 20, 80);
            game.Press(Key.Space);
        }
    }

    /// <summary>
    /// Needs the quest to be active. Puts the hero in a car 25 m before the crossing and drives to
    /// 1 m before it, which brings on the SpyingTask. The target returned is the suspect's own
    /// transform, so callers can read its position anew at every step.
    /// </summary>
    static Transform BeginTailing(Playtest game, Qwest qwest)
    {
        var crossing = Places.Crossing(-2, 1);
        game.TakeVehicle(VehicleList.Pregunta, crossing with { Position = crossing.Offset(right: 3, ahead: -25) });
        game.DriveVia(crossing.Offset(right: 3, ahead: -1));
        Assert.IsType<SpyingTask>(qwest.GetCurrentTask());
        return qwest.GetQwestTarget()!;
    }
}
