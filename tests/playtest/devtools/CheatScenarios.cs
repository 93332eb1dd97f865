/*
 * Works the developers' panel by keys and clicks and compares the game's state before and after.
 * The first scenario starts an ordinary game and expects no trace of the tools; the others start a
 * development build first. F1 brings up the panel, and buttons on another tab need that tab
 * clicked beforehand. StartInCity and OpenPanel below hold the common openings, and a scenario
 * picks the one that leaves the panel as it needs it.
 */
using Content.City;
using Playtests.Weapons;

namespace Playtests.Devtools;

/// <summary>The developers' panel in the city.</summary>
static class CheatScenarios
{
    [Scenario("devtools")]
    static void PlayersGetNoPanelNoKillKeyAndNoDeveloperScenes(Playtest game)
    {
        game.StartInMenu();
        Assert.False(game.Sees("Developer"));
        Assert.DoesNotContain("Workbench", Stage.SceneNames);

        game.StartInCity();
        // The same two keys open the panel and kill the hero in a development build, so here both
        // must do nothing.
        game.Press(Key.F1);
        game.Press(Key.KeypadMinus);

        Assert.False(game.Sees("Developer") || game.Shows("CheatPanel") || game.Hero.Dead);
        // Inactive objects are searched too, so a damage dummy that is merely switched off would
        // still fail this.
        Assert.Null(Stage.Find<DPSMeter>(includeInactive: true));
    }

    [Scenario("devtools")]
    static void CheatsFillTheWalletAndTheBars(Playtest game)
    {
        OpenPanel(game);
        // Taken before the clicks, because money and gems are checked as amounts added and the
        // level only as having risen.
        var (money, gems, level) = (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level);

        game.Click("Add money");
        game.Click("Add gems");
        game.Click("Add health");
        game.Wait(2);
        game.Shot("cheat-panel");

        Assert.Equal((money + 1_000_000, gems + 10_000), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.True(game.Shows("1M") && game.Shows("10K") && game.Shows("1000000"));
        // The value and the bar's own copy of it are compared, so a display that isn't refreshed
        // fails.
        Assert.Equal((1_000_000, 1_000_000), (game.Hero.Health.Current, game.Hero.Health.StatDisplay!.current));

        // Uses up some stamina first; with a full bar the reset would pass without doing anything.
        game.Hero.stats.stamina.Change(-50);
        game.Click("Reset stamina");
        Assert.Equal(game.Hero.stats.stamina.Max, game.Hero.stats.stamina.Current);
        game.Click("Add experience");
        Assert.True(PlayerInfoManager.Level > level);
    }

    [Scenario("devtools")]
    static void TeleportGoesToTheMapMarkAndCompleteTaskMovesOn(Playtest game)
    {
        StartInCity(game);
        game.Press(Key.M);
        game.Until(() => MiniMap.Instance.IsFullScreen, seconds: 3);
        game.Wait(0.5f);
        // Clicks away from the middle of the map, so that the mark lands well clear of the hero.
        // The check below wants over 30 metres between them, height left out.
        game.ClickAt(Screen.Size / 2 + new Vector2(70, -60));
        var mark = MiniMap.Instance.UserMark.Transform.Position;
        Assert.True(MiniMap.Instance.UserMark.Active && (mark - game.HeroPosition).Flat.Length() > 30);
        game.Press(Key.Escape);
        // A trigger box hung over the mark, reaching from 290 to 310 in height. The teleport must
        // take no notice of it: the hero has to end up no higher than 120.
        new SceneObject("Volume") { Transform = { Position = mark with { Y = 300 } } }.Add(
            new BoxCollider { Size = new(20), IsTrigger = true });

        game.Press(Key.F1);
        game.Click("Teleport");
        // Being near the mark isn't enough: the hero must also be running and on the ground, so a
        // fall still in progress doesn't count.
        game.Until(() => (game.HeroPosition - mark).Flat.Length() < 1 && game.Hero.IsRunning && game.HeroMoves.AnimOnGround,
            seconds: 8);
        Assert.InRange(game.HeroPosition.Y, -1, 120);

        // With no quest marked, the button must be harmless and start nothing.
        Assert.Null(GameEventManager.Instance.MarkedQwest);
        game.Click("Complete task");
        Assert.Empty(GameEventManager.Instance.ActiveQwests);
        // Needs at least two tasks, so that completing the first leaves a second one to become
        // current.
        var quest = GameEventManager.Instance.AvailableQwests.First(offered => offered.TasksList.Length > 1);
        GameEventManager.Instance.StartQwest(quest);
        game.Wait(0.5f);
        game.Click("Complete task");
        Assert.Same(quest.TasksList[1], quest.GetCurrentTask());
    }

    [Scenario("devtools")]
    static void CameraButtonAlternatesTheLayouts(Playtest game)
    {
        OpenPanel(game);
        var lens = CameraManager.Instance.KelvoCamera;
        // The draw distance has to stay the same whichever layout is on.
        float far = lens.farClipPlane;

        // Two cameras, one, then two again, which covers the change in both directions.
        foreach (int cameras in new[] { 2, 1, 2 })
        {
            game.Click("Camera layout");
            Assert.Equal(cameras, lens.kelvoCameras.Count(camera => camera.Enabled));
            Assert.Equal(far, lens.farClipPlane, 0.01f);
        }
    }

    [Scenario("devtools")]
    static void KillKeyAndPlayerSwitch(Playtest game)
    {
        StartInCity(game);
        // Keeps the first hero, since game.Hero refers to someone else after the switch.
        var courier = game.Hero;
        game.Press(Key.KeypadMinus);
        Assert.True(courier.Dead);
        // Waits for the hero to come back to life within 5 metres of the hospital before the panel
        // is used.
        game.Until(() => !courier.Dead && Vector3.Distance(game.HeroPosition, Places.Hospital.Position) < 5, seconds: 30);
        game.Wait(3);

        game.Press(Key.F1);
        game.Click("Aids");
        game.Click("Switch player");
        Assert.NotSame(courier, game.Hero);
        game.Click("Cheats");
        game.Click("Add health");
        // The cheat must reach the hero now being played, not the courier.
        Assert.Equal(1_000_000, game.Hero.Health.Current);

        game.Click("Aids");
        game.Click("Switch back");
        Assert.Same(courier, game.Hero);
    }

    [Scenario("devtools")]
    static void AidsDoWhatTheirButtonsSay(Playtest game)
    {
        OpenPanel(game);
        game.Click("Aids");
        int gems = PlayerInfoManager.Gems;
        game.Click("Free gems");
        game.Click("Free gems, once");
        // Both buttons together add 25, and the one that works once must be disabled afterwards.
        Assert.Equal(gems + 25, PlayerInfoManager.Gems);
        Assert.False(game.Widget("Free gems, once").GetInParent<Button>()!.Interactable);

        foreach (string button in new[] { "Show items", "Messages", "Spin on HUD", "Spin on canvas", "Inspector" })
            game.Click(button);
        game.Expect("+100 Gems");
        Assert.Contains(" ID ", game.TextOf("Log"));
        game.Shot("cheat-aids");

        // Turns the 100 points of damage into 10.
        game.ClickOnGui("100");
        game.Press(Key.Backspace);
        // Read just before the hit, so that the drop of 10 is measured from the current health.
        float health = game.Hero.Health.Current;
        game.ClickOnGui("SetDamage");
        Assert.Equal(health - 10, game.Hero.Health.Current, 1f);

        game.Click("Ragdoll");
        Assert.NotNull(game.Hero.CurrentRagdoll);

        // Puts a key in the save, so that clearing it has something to remove.
        Store.SetInt(PrivacyPolicyManager.AcceptedKey, 1);
        game.Click("Clear saves");
        Assert.False(Store.HasKey(PrivacyPolicyManager.AcceptedKey));
    }

    [Scenario("devtools")]
    static void WindowsThatPlayNeverOpensHaveButtons(Playtest game)
    {
        StartInCity(game);
        // Goes through F1 and the Windows tab on each call, so it has to be called from play, with
        // no window left open.
        void Open(string button)
        {
            game.Press(Key.F1);
            game.Click("Windows");
            game.Click(button);
            game.Wait(0.4f);
        }

        // Searched among inactive objects as well, because its windows are needed before anything
        // has opened them.
        var download = Stage.Find<DownloadBundleViewController>(includeInactive: true)!;
        foreach (var (button, window) in new[]
        {
            ("Stamina offer", UIGame.Instance.pn_stamina), ("Bonus offer", UIGame.Instance.pn_bonus),
            ("Not available", download.sorryWindow), ("Succeeds", download.questionWindow),
            ("Win", UIGame.Instance.WinPanel.Object),
        })
        {
            Open(button);
            // The button's name is the failure message, which tells which turn of the loop went
            // wrong.
            Assert.True(window.ActiveInHierarchy, button);
            game.Press(Key.Escape);
            // The window must close and time must run again before the next one is opened.
            game.Until(() => !window.ActiveInHierarchy && Time.Scale > 0, seconds: 2);
        }

        Open("Full screen");
        game.Wait(5);
        game.Click("Close");
        Open("Banner");
        Assert.True(game.Shows("HouseBanner"));
        game.Shot("cheat-windows");
        game.Click("Rewarded question");
        game.Expect("Watch an ad to answer?");
    }

    [Scenario("devtools")]
    static void DummyLogsDamageAndNeverDies(Playtest game)
    {
        game.StartDevelopmentBuild();
        new FiringRange(game).Arm<RangedWeapon>(WeaponNameList.Glock);
        game.PlaceHero(Places.Start);
        var meter = Stage.Find<DPSMeter>()!;
        game.Wait(1.2f);
        game.Face(meter.AimPoint);

        game.Press(MouseButton.Left, seconds: 2);
        // Read after the trigger is released, so it holds the whole burst that the log line should
        // report.
        float dealt = meter.curDmg;
        Assert.True(dealt > 0);
        // The rate is the total spread over ten seconds: 120 damage would be logged as a DPS of
        // 12.
        game.Until(() => game.LogLines.Contains($"Total damage: {dealt} DPS: {dealt / 10}"), seconds: 10);
        game.Shot("damage-dummy");

        Assert.False(meter.Dead);
        Assert.StartsWith("Total damage: ", meter.GetInChildren<TextVisual>()!.Text);
        // With no more hits the next report must fall back to zero, and the limit is just over one
        // ten-second period.
        game.Until(() => game.LogLines.Contains("Total damage: 0 DPS: 0"), seconds: 10.2f);
    }

    static void StartInCity(Playtest game)
    {
        // The development build has to be started before the city loads, as the panel depends on
        // it.
        game.StartDevelopmentBuild();
        game.StartInCity();
    }

    /// <summary>
    /// For scenarios that go straight to the panel; the others call StartInCity and press F1 when
    /// they are ready.
    /// </summary>
    static void OpenPanel(Playtest game)
    {
        StartInCity(game);
        game.Press(Key.F1);
    }
}
