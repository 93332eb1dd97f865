/*
 * Opens the in-game menu, its pages and its windows in many ways and demands that play resumes
 * after each. ExpectPlay is the common test of that: mouse captured, pause button shown, time at
 * full speed and the game's own cameras running. Named scenarios follow fixed paths, while the
 * last one mixes keys and clicks at random and then backs out with Escape. ReadmeKeys feeds the
 * check that the controls page agrees with the README.
 */
using System.IO;
using Content.City;
using Content.Economy;

namespace Playtests.Interface;

/// <summary>The in-game menu: every page opens, and every way out gives the game back.</summary>
static class PauseMenuScenarios
{
    [Scenario("interface")]
    static void EscapeOpensTheMenuAndClosesOneLayerAtATime(Playtest game)
    {
        game.StartInCity();
        game.Press(Key.Escape);
        // Read after Escape has paused the game. The exact comparison further down shows that the
        // clock did not move at all while the menus were open.
        float stoppedAt = Time.Now;
        game.Inspect("pause");

        game.Click("Shop");
        ShopManager.Instance.ActivateGemsPanel(true);
        game.Press(Key.Escape);
        // Each Escape peels off one layer: first the gems panel, then the shop, then the pause
        // page, and the fourth thing reached is play.
        Assert.True(ShopManager.IsOpen && !ShopManager.Instance.BuyGemsPanel.Active);
        game.Press(Key.Escape);
        Assert.True(game.Shows("PausePage") && !ShopManager.IsOpen);
        Assert.Equal(stoppedAt, Time.Now);
        game.Press(Key.Escape);
        ExpectPlay(game);

        var start = game.HeroPosition;
        game.Press(Key.W, seconds: 1);
        // Walking more than 2 in a second shows that the keys really drive the hero again, beyond
        // the signs that ExpectPlay looks for.
        Assert.True(Vector3.Distance(start, game.HeroPosition) > 2);
    }

    [Scenario("interface")]
    static void LeavingTheMenuClosesTheShopsWindows(Playtest game)
    {
        game.StartInCity();
        var shop = ShopManager.Instance;
        foreach (var (offer, window) in new[]
        {
            ("VIP", shop.BuyVipPanel), ("Level", shop.BuyLevelPanel), ("Exchange", shop.BuyMoneyPanel),
            ("Free gems", shop.BuyGemsPanel),
        })
        {
            game.Press(Key.Escape);
            game.Click("Shop");
            game.Click(offer + " offer");
            Assert.True(window.Active, offer);

            // Whatever closes the menu under the window, such as a page's own shortcut key, must take the window too.
            Stage.Find<PauseFlow>()!.Resume();
            Assert.False(window.Active, offer);
            ExpectPlay(game);
            game.Press(Key.Escape);
            // The menu is opened again to show that it starts at its first page, with nothing left
            // over from the closed window.
            Assert.True(game.Shows("PausePage"), offer);
            game.Press(Key.Escape);
            ExpectPlay(game);
        }
    }

    [Scenario("interface")]
    static void EveryPageOpensAndLeadsBack(Playtest game)
    {
        (string Button, string Page)[] pages =
        [
            ("Map", "MapPage"), ("Settings", "SettingsPage"), ("Quests", "QuestsPage"), ("Achievements", "AchievementsPage"),
            ("Shop", "ShopPage"), ("Upgrades", "UpgradesPage"), ("Daily bonus", "DailyPage"), ("Credits", "CreditsPage"),
        ];
        game.StartInCity();
        // English comes last, so the steps after the loop run in English.
        LanguageType[] languages = [LanguageType.Ru, LanguageType.En];
        foreach (var (language, (button, page)) in languages.SelectMany(language => pages.Select(entry => (language, entry))))
        {
            // Pages write some of their texts as they open, so the language is chosen first.
            LocalizationManager.Instance.ChangeLanguage(language);
            game.Press(Key.Escape);
            game.Click(button);
            game.Wait(0.3f);
            game.Shot($"{page}-{language}".ToLowerInvariant());
            game.CheckTextsFit();
            // Exactly one page may show. "PausePage" is added to the list so that it, too, must be
            // hidden behind the page opened from it.
            Assert.Equal([page], pages.Select(other => other.Page).Append("PausePage").Where(game.Shows));
            game.Click("Back");
            game.Click("Resume");
            ExpectPlay(game);
        }

        game.Press(Key.M);
        Assert.True(game.Shows("MapPage") && GameplayUtils.OnPause);
        game.Press(Key.M);
        ExpectPlay(game);

        // These buttons lie on the play screen itself. Left Alt frees the mouse to click them,
        // Escape leads straight back to play, and the second Left Alt captures the mouse again,
        // which ExpectPlay demands.
        foreach (string shortcut in new[] { "Shop", "Quests", "Achievements" })
        {
            game.Press(Key.LeftAlt);
            game.Click(shortcut + "Button");
            Assert.True(game.Shows(shortcut + "Page") && GameplayUtils.OnPause);
            game.Press(Key.Escape);
            game.Press(Key.LeftAlt);
            ExpectPlay(game);
        }
    }

    [Scenario("interface")]
    static void TheControlsPageShowsEveryKeyThatTheReadmeLists(Playtest game)
    {
        game.StartInCity();
        game.Press(Key.Escape);
        game.Click("Settings");
        game.Click("ControlsTab");
        HashSet<string> shown = [];
        game.PointAt(new(Screen.Width / 2f, Screen.Height / 2f));
        // The page is longer than its window, so texts are gathered as they scroll into view, and
        // the set takes care of overlaps. Texts are read before each scroll, so the last reading
        // is 14 notches down; a longer page would need more rounds.
        for (int notch = 0; notch < 8; notch++)
        {
            shown.UnionWith(game.VisibleTexts);
            game.Scroll(-2);
        }
        game.Shot("controls-page-end");

        var missing = ReadmeKeys().Where(key => !shown.Contains(key)).ToList();
        Assert.True(missing.Count == 0, "The controls page lacks " + string.Join(", ", missing));
    }

    /// <summary>The keys in the README's table of controls, written as their caps are.</summary>
    static IEnumerable<string> ReadmeKeys()
    {
        // Words in the README whose caps are written differently on the page. The comma has to be
        // spelled out there, as commas separate the keys in a cell.
        Dictionary<string, string> spelled = new()
        {
            ["mouse"] = "Mouse", ["left"] = "Left click", ["right button"] = "Right click", ["1 to 7"] = "1–7",
            ["comma"] = ",", ["period"] = ".",
        };
        // Starts at the heading row that begins with "On foot", drops it and the rule beneath it,
        // and stops at the first line outside the table. The README must lie beside the program.
        var table = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "README.md"))
            .SkipWhile(line => !line.StartsWith("| On foot", StringComparison.Ordinal)).Skip(2)
            .TakeWhile(line => line.StartsWith('|')).ToList();
        // Without this, a reworded heading would yield no keys, and the check would pass with
        // nothing compared.
        Assert.NotEmpty(table);

        // Every second cell holds keys, such as "W A S D, mouse" or "Shift, Caps Lock".
        var cells = table.SelectMany(row => row.Trim('|').Split('|').Where((_, column) => column % 2 == 1));
        foreach (var part in cells.SelectMany(cell => cell.Split(',', StringSplitOptions.TrimEntries)))
        {
            // The spelled-out words go first. Then "W A S D" splits into single letters and gives
            // four keys, while "Caps Lock" does not and stays whole.
            if (spelled.TryGetValue(part, out var cap))
                yield return cap;
            else if (part.Split(' ') is var letters && letters.All(letter => letter.Length == 1))
                foreach (var letter in letters)
                    yield return letter;
            else
                yield return part;
        }
    }

    [Scenario("interface")]
    static void WeaponPanelPausesSwitchesAndSellsSlots(Playtest game)
    {
        game.StartInCity();
        var weapons = PlayerManager.Instance.WeaponController;
        ShopManager.Instance.Give(Stage.FindAll<GameItemWeapon>()
            .First(item => item.Weapon.Prototype.WeaponNameInList == WeaponNameList.Bat), onBuy: true);
        // Gives him enough gems to buy the extra slot below.
        PlayerInfoManager.Gems = 1000;
        game.Press(Key.Digit1);

        game.Press(Key.Tab);
        Assert.True(GameplayUtils.OnPause && !game.Shows("PauseButton"));
        game.Inspect("weapon-panel");
        game.Click("WeaponSlot5");
        game.Expect("BUY SLOT?");
        game.Click("Yes");
        // Buying a slot must leave the panel open and the game paused. Choosing a weapon, the next
        // click, is what closes it and switches.
        Assert.True(GameplayUtils.OnPause && ShopManager.Instance.BoughtAlredy(ItemIds.GemSlot));
        game.Click("WeaponSlot1");
        ExpectPlay(game);
        Assert.Equal(WeaponNameList.Bat, weapons.CurrentWeapon!.WeaponNameInList);
        Assert.Contains(game.Analytics, line => line.StartsWith("event weapon_menu") && line.Contains("action_type=_action"));

        game.Press(Key.Tab);
        game.Press(Key.Escape);
        ExpectPlay(game);

        game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround);
        game.Press(Key.Tab);
        // At the wheel, Tab must neither open the panel nor pause.
        Assert.False(game.Shows("WeaponPanel") || GameplayUtils.OnPause);
    }

    [Scenario("interface")]
    static void WindowsThatOnlyDevelopersOpenLeadBackToo(Playtest game)
    {
        game.StartInCity();
        UIGame.Instance.pn_bonus.Active = true;
        game.Click("Take it");
        Assert.Equal(50, PlayerInfoManager.Gems);

        var stamina = game.Hero.stats.stamina;
        UIGame.Instance.pn_stamina.Active = true;
        // Stamina is drained while the window is already open, so the full bar afterwards can only
        // come from "Take it".
        stamina.Change(-stamina.Max);
        game.Click("Take it");
        Assert.Equal(stamina.Max, stamina.Current);

        var download = Stage.Find<DownloadBundleViewController>()!;
        // The failure handler is passed as the answer to the question, so "Yes" leads to the
        // message about the failed download without any download.
        download.OpenQuestionPanel(download.LoadingFailed);
        game.Click("Yes");
        game.Expect("The download failed.");
        game.Press(Key.Escape);
        ExpectPlay(game);

        bool agreed = false;
        UniversalYesNoPanelRewarded.Instance.DisplayOffer("Are you sure?", () => agreed = true);
        game.Click("Yes");
        game.WatchAd();
        // Saying "Yes" leads to an advertisement, so the agreement is checked after it has been
        // watched.
        Assert.True(agreed);

        MApplication.CurrentLevel = 1;
        UIGame.Instance.Win();
        // A loss reported right after the win must not undo it: the win screen still shows, level
        // 2 opens and level 1 keeps its two stars.
        UIGame.Instance.Loose();
        game.Wait(0.6f);
        game.Inspect("win");
        game.Click("Levels");
        game.AwaitScene("Menu");
        Assert.True(game.Shows("LevelsPage") && LevelsProfile.GetLevelInfo(2).IsAvailable);
        Assert.Equal(2, LevelsProfile.GetLevelInfo(1).StarsCount);
        game.Click("Skip");
        game.Click("Got it");
        // Two panels shown over the menu are dismissed first, so that this Escape reaches the
        // levels page itself.
        game.Press(Key.Escape);
        game.Expect("New game");
    }

    [Scenario("interface")]
    static void NoOrderOfClicksAndKeysLeavesThePlayerStuck(Playtest game)
    {
        // A short interval makes advertisements turn up during the run, so they are mixed in with
        // the clicks as well.
        game.UseRemoteSettings("""{ "ads_interval": 6 }""");
        game.StartInCity(dailyBonusDue: true);
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (20_000, 300);
        // The fixed seed gives the same rolls on each run, so that a failure can be repeated.
        var dice = new Dice(7);
        // The game is not reloaded between rounds, so money spent, items bought and settings
        // changed carry over into the next.
        for (int round = 0; round < 60; round++)
        {
            // The number of steps is drawn once, at the start of the loop.
            for (int step = dice.Range(2, 14); step > 0; step--)
                FumbleAbout(game, dice);

            game.Wait(0.1f);
            // Presses Escape until the game is unpaused, the mouse captured and no advertisement
            // showing, twelve times at most. If that is not enough, ExpectPlay reports where the
            // player is stuck.
            for (int presses = 0; presses < 12 && (GameplayUtils.OnPause || !Mouse.Captured || game.AdIsShowing); presses++)
            {
                game.Press(Key.Escape);
                // Advertisements and the waiting panel get longer, 1.1 s, as they may not give way
                // to Escape at once.
                game.Wait(game.AdIsShowing || game.Shows("WaitingPanel") ? 1.1f : 0.1f);
            }
            ExpectPlay(game);
        }
    }

    /// <summary>
    /// Makes one random move: up to a few keys held together, or a click on some visible button.
    /// Keys are used whenever the mouse is captured, since there is no pointer to click with, and
    /// otherwise a quarter of the time.
    /// </summary>
    static void FumbleAbout(Playtest game, Dice dice)
    {
        // The way out to the main menu is left out of the choice, as it would leave the scene in
        // which ExpectPlay looks for play. When it is not on show, exit is null and no button is
        // dropped.
        var exit = game.Shows("Exit to menu") ? game.Widget("Exit to menu").GetInParent<Button>()!.Rect : null;
        var buttons = UiSystem.VisibleGraphics.Select(graphic => graphic.Get<Button>()).OfType<Button>()
            .Where(button => exit?.Contains(button.Rect.ScreenBounds.Centre) != true).ToList();
        if (Mouse.Captured || dice.Chance(0.25f))
        {
            // Escape is listed twice, which gives it two chances in six. Keys pressed in the same
            // frame test what happens when two shortcuts clash.
            Key[] keys = [.. Enumerable.Range(0, dice.Range(1, 3))
                .Select(_ => dice.Pick(Key.Escape, Key.Escape, Key.Tab, Key.M, Key.H, Key.B))];
            game.Hold(keys);
            game.Frames(1);
            game.Release(keys);
            game.Frames(2);
        }
        else
        {
            // Clicks the place and not the button, so that a window lying over it gets the click,
            // as it would from a real mouse.
            game.ClickAt(dice.Pick(buttons).Rect.ScreenBounds.Centre);
        }
    }

    /// <summary>
    /// Fails unless play has fully resumed. It first lets two frames pass for closing windows to
    /// take effect, and on failure lists the visible texts, which show the screen that is in the
    /// way.
    /// </summary>
    static void ExpectPlay(Playtest game)
    {
        game.Frames(2);
        Assert.True(Mouse.Captured && game.Shows("PauseButton"), "Not back in play: " + string.Join(" | ", game.VisibleTexts));
        Assert.Equal(1, Time.Scale);
        // The game's camera must be active, and no camera of another scene may be left running.
        Assert.True(CameraManager.Instance.KelvoCamera.Object.ActiveInHierarchy
            && Camera.Running.All(camera => camera.Object.Scene.Name == "Game"));
    }
}
