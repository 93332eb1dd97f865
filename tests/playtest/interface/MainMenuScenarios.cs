/*
 * Walks through the menu as a player would, by clicking labels, pressing Escape and looking for a
 * text or widget that marks the screen reached. Scenarios start either from the first scene, to
 * take in the start-up, or straight in the menu. What is saved matters between them: the news
 * depends on a stored version, and a later start runs on what the first start left behind.
 * AwaitScene and Until stand between a step that changes scene and the checks that follow it.
 */
using Content.Scenes;

namespace Playtests.Interface;

/// <summary>From the first start, through every screen of the main menu, into the city.</summary>
static class MainMenuScenarios
{
    [Scenario("interface")]
    static void FirstStartShowsWhatIsNew(Playtest game)
    {
        PerformanceDetecting.IsDone = true;
        game.Load(SceneList.First);
        game.Click("Accept");
        game.Until(() => Stage.ActiveScene.Name == "Menu", seconds: 5);
        // The news must not be there at the very moment the menu loads, yet must come within 0.14
        // s.
        Assert.InRange(game.Until(() => game.Sees("What's new"), seconds: 1), 0.02f, 0.14f);
        game.AwaitScene("Menu");
        game.Inspect("news");

        // Three clicks lead from the first page to the last of four.
        for (int page = 1; page < 4; page++)
            game.Click("Next");
        game.Expect("Spend it well");
        game.PointAt(game.Widget("Pager").ScreenBounds.Centre);
        // The pointer was put over the pager first, as the wheel acts on what lies under it. One
        // notch up goes back a page.
        game.Scroll(1);
        game.Expect("Work for a courier");
        game.Click("Let's go");
        Assert.False(game.Sees("What's new"));
        game.Inspect("privacy-panel");
        game.Click("Got it");
    }

    [Scenario("interface")]
    static void EscapeClosesTheNewsOfANewVersionAndThenWhatLiesBelow(Playtest game)
    {
        game.StartInMenu();
        BaseProfile.StoreValue("an older one", NewContentInfoView.VersionSaveKey);
        // The menu is loaded again because the stored version was changed after it had first
        // opened.
        game.Load("Menu");
        game.WaitForUncovering();
        game.Expect("What's new");

        game.Press(Key.Escape);
        // One Escape closes one layer: the news goes, but the question about leaving must not open
        // with the same key press.
        Assert.False(game.Sees("What's new") || game.Sees("EXIT GAME"));
        game.Press(Key.Escape);
        game.Expect("EXIT GAME");
    }

    /// <summary>
    /// Needs the save that the first start left, in which the news has been read.
    /// </summary>
    [Scenario("interface", After = nameof(FirstStartShowsWhatIsNew))]
    static void NewsStayAwayOnLaterStarts(Playtest game)
    {
        game.Load(SceneList.First);
        game.AwaitScene("Menu");
        game.Click("Not now");
        // On a first start the news comes within 0.14 s, so a full second without it is proof
        // enough.
        game.Throughout(() => !game.Sees("What's new"), seconds: 1);
        game.Click("Exit");
        game.Click("Yes");
        Assert.True(App.QuitRequested);
    }

    [Scenario("interface")]
    static void EveryMenuScreenOpensAndGoesBack(Playtest game)
    {
        game.StartInMenu();
        game.Inspect("menu");
        game.Expect("Version " + App.Version);
        // Each button is paired with something seen on its screen alone, so the sign must appear
        // on opening and vanish on Escape. The button's name is passed on to say which screen
        // failed.
        foreach (var (button, sign) in new[] { (
            "Levels", "Level"), ("Achievements", "AchievementRow(Clone)"), ("Credits", "On the radio"), ("Gems", "Gem ladder") })
        {
            game.Click(button);
            game.Inspect("menu-" + button);
            Assert.True(game.Shows(sign), button);
            game.Press(Key.Escape);
            Assert.False(game.Shows(sign), button);
        }

        game.Click("Settings");
        foreach (var (tab, sign) in new[] { ("Sound", "Music"), ("Controls", "Caps Lock"), ("Game", "Draw distance") })
        {
            game.Click(tab + "Tab");
            game.Inspect("settings-" + tab);
            game.Expect(sign);
        }
        game.Click("Back");

        game.Press(Key.Escape);
        game.Expect("EXIT GAME");
        game.Press(Key.Escape);
        // The second Escape takes back the question and must neither quit nor leave the game
        // paused.
        Assert.False(game.Sees("EXIT GAME") || App.QuitRequested || GameplayUtils.OnPause);

        game.Click("Levels");
        game.Click("2");
        // Level 2 is still locked, so clicking it must not start loading, while level 1 does.
        Assert.False(game.Shows("LoadingPanel"));
        game.Click("1");
        game.Wait(0.3f);
        game.Shot("loading");
        game.AwaitScene("Game");
    }

    [Scenario("interface")]
    static void NewGameAsksBeforeItClearsTheSave(Playtest game)
    {
        game.StartInMenu();
        PlayerInfoManager.Money = 1_500_000;
        game.Click("New game");
        game.Expect("START A NEW GAME?");
        game.Wait(0.3f);
        game.Shot("new-game");
        game.Click("No");
        game.Click("Play");
        game.AwaitScene("Game");
        // Answering "No" and then playing must find the money untouched: 1,500,000 is shown as
        // 1.5M.
        Assert.Equal("1.5M", game.TextOf("MoneyDisplay"));

        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene("Menu");
        // The menu was reached from a paused game, so the pause and the muting of game sounds must
        // both have been lifted on the way.
        Assert.False(GameplayUtils.OnPause || SoundManager.instance.GameSoundMuted);
        PlayerInfoManager.Money = 12_500;
        Assert.Equal("12.5K", game.TextOf("MoneyDisplay"));

        game.Click("New game");
        game.Click("Yes");
        game.AwaitScene("Game");
        // "Yes" clears the save, so the 12,500 set just before must be gone. The new sum is left
        // open, as long as it is lower.
        Assert.True(PlayerInfoManager.Money < 12_500);
        PlayerInfoManager.Money = 777;
        Assert.Equal("777", game.TextOf("MoneyDisplay"));
    }
}
