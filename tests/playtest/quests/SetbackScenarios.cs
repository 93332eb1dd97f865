/*
 * Plays through quest setbacks: damaged quest data, a lost vehicle, two quests at once, queued
 * dialogs and a return to the menu in the middle of a quest. Scenarios drive the game through
 * Playtest with keys, clicks and direct placement of the hero, then check the quest manager, the
 * money and what the screen shows. A failed quest goes from ActiveQwests back to AvailableQwests,
 * so those lists tell how a setback ended.
 */
using Content.City;
using Content.Scenes;

namespace Playtests.Quests;

/// <summary>What happens when quests get in each other's way, or go wrong.</summary>
static class SetbackScenarios
{
    [Scenario("quests")]
    static void ADamagedQuestFileIsToldInOneLineAndTheCityStillPlays(Playtest game)
    {
        string whole = TextResources.Load(QwestMaker.FileName)!;
        List<string> told = [];
        // Stays subscribed through all three rounds, so told gathers the warnings of every damaged
        // text.
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Warning && text.Contains(QwestMaker.FileName, StringComparison.Ordinal))
                told.Add(text);
        };

        // Half of the file breaks off as malformed JSON, while "{}" parses but holds no quests.
        foreach (string damaged in (string[])[whole[..(whole.Length / 2)], "", "{}"])
        {
            // The text goes in after the build, because the manager must exist before its field
            // can be set.
            Stage.Register("Game", scene =>
            {
                GameScene.Build(scene);
                scene.AfterBuild(() => scene.Require<GameEventManager>().SerializedQwests = damaged);
            });
            Stage.Clear();
            game.StartInCity();
            game.Expect(GameEventManager.DamagedFileNotice);
            Assert.Empty(game.Quests.AllQwests);
            game.Wait(1);
            Assert.True(game.Hero.IsRunning);
        }

        // One warning per round: a second one from any round would break the count. Only the
        // first, for the halved file, must name a line and column.
        Assert.Equal(3, told.Count);
        Assert.Matches(@"damaged: Malformed JSON: .* at line \d+, column \d+\.$", told[0]);
    }

    [Scenario("quests")]
    static void GettingOffABikeFallsBackOnceAndWithNowhereToFallTheQuestFails(Playtest game)
    {
        var race = game.StartInQuest("RushHour");
        game.TakeVehicle(VehicleList.MotoCrosser, Places.OpenGround);
        Assert.IsType<DriveToPointTask>(race.GetCurrentTask());
        game.GetOut();
        game.Wait(3);
        Assert.IsType<StealAVehicleTask>(race.GetCurrentTask());

        game.TakeVehicle(VehicleList.Pregunta, Places.Runway);
        // Without a previous task there is nothing to return to, so getting out must now fail the
        // quest instead of bringing back StealAVehicleTask as above.
        race.GetCurrentTask().PrevTask = null;
        game.GetOut();

        game.Until(() => game.Quests.AvailableQwests.Contains(race), seconds: 4);
        Assert.Equal(0, PlayerInfoManager.Money);
        Assert.False(game.Shows("QuestTimer"));
    }

    [Scenario("quests")]
    static void ATimedQuestLeavesAnothersPointAndKeepsItsOwnCountdown(Playtest game)
    {
        var errand = game.StartInQuest("ToolsOfTheTrade");
        var race = game.EnterQuest("RushHour");
        var point = errand.GetQwestTarget()!;

        // Standing on the errand's point must not complete its task while the timed race runs.
        game.PlaceHero(point.Position);
        game.Wait(0.5f);
        Assert.True(point.Object.ActiveInHierarchy && errand.GetCurrentTask() is ReachPointTask);

        game.Press(Key.Escape);
        game.Click("Quests");
        game.Wait(0.4f);
        game.Click(Stage.FindAll<QwestUIRecord>().Single(row => row.Qwest == errand).m_SelectButton);
        Assert.Equal(errand, game.Quests.MarkedQwest);
        game.Click("QuestArrow");
        Assert.False(game.Quests.Arrow!.Object.Active);
        // Giving up the marked errand must pass the mark back to the race and leave its countdown
        // showing.
        game.Click(Stage.FindAll<QwestUIRecord>().Single(row => row.Qwest == errand).m_CancelButton);
        game.BackToPlay();

        Assert.Equal(race, game.Quests.MarkedQwest);
        Assert.True(game.Shows("QuestTimer"));
    }

    [Scenario("quests")]
    static void DialogsQueueHoldThePauseAndSurviveAnEmptyLine(Playtest game)
    {
        static Dialog Saying(string name, string line) =>
            new() { DialogName = name, Replics = [new() { Actor = "Pip", Replica = line }] };

        game.StartInCity();
        // Two presses of Space must get through all three, though the last repeats the second's
        // name and line.
        foreach (var dialog in new[] { Saying("Silence", ""), Saying("Hello", "Answer"), Saying("Hello", "Answer") })
            DialogManager.Instance.StartDialog(dialog);
        // Resuming in mid-conversation must not last: two frames later the game has to be paused
        // again.
        GameplayUtils.ResumeGame();
        game.Frames(2);
        Assert.True(GameplayUtils.OnPause);

        game.Press(Key.Space);
        game.Expect("Answer");
        game.Press(Key.Space);

        Assert.False(DialogManager.IsTalking || GameplayUtils.OnPause);
        Assert.True(game.Shows("Controls"));
    }

    [Scenario("quests")]
    static void LeavingForTheMenuInMidMassacreLeavesNothingBehind(Playtest game)
    {
        game.ReachTarget(game.StartInQuest("LowTide"));
        game.Load("Menu");
        game.StartInCity();

        // LowTide asks for six kills, so a count that outlived the menu would be filled here and
        // start its dialog.
        for (var kills = 0; kills < 6; kills++)
            game.Stand(Content.Npc.NpcTemplates.Gangster, Places.Start.Offset(right: 5)).StatusNpc.Die(game.Hero);
        game.Wait(1);

        Assert.Empty(game.Quests.ActiveQwests);
        Assert.False(DialogManager.IsTalking);
        Assert.Null(PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[4].WeaponInstance);
    }
}
