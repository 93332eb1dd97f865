/*
 * Builds the developers' panel on a "Developer" object with its own canvas, and fills it with
 * three tabbed pages and a log. Cheats, Aids and Windows each return a page and add the components
 * behind their buttons, mainly to the shared root. The root stays active while the panel is
 * switched on and off, so components on it go on working when the panel is closed. AddTo looks up
 * managers already in the scene, so it has to run after the scene is built.
 */
using Content.Characters.Hero;
using Content.Interface;
using static Content.Devtools.DeveloperWidgets;
using static Content.Kit.Widgets;

namespace Content.Devtools;

/// <summary>
/// The developers' panel in the city: cheats, aids that need the game's managers, and windows that play never opens.
/// </summary>
static class CheatPanel
{
    public static void AddTo(Scene scene)
    {
        var root = scene.Add("Developer");
        var canvas = CanvasOn(root.AddChild("Canvas"), CanvasOrder);
        // Starts hidden; the opener below toggles it.
        var panel = Column(10).Named("CheatPanel").Wide(480).Padded(14).Filled(Theme.Solid).Raised().At(Anchor.Top, 0, 68)
            .FreesPointer().Hidden();
        void Close() => panel.Object.Active = false;

        // The order matters: Cheats adds the CheatManager to root, and Aids then requires it there
        // for the inspector. It is also the order of the tabs.
        var pages = new[] { Cheats(scene, root), Aids(scene, root, canvas, panel), Windows(scene, root, Close) };
        // Clicking a tab sets Active on all three pages, true for its own and false for the
        // others, so one page shows at a time.
        Widget TabOf(Widget page) =>
            Command(page.Object.Name, () => Array.ForEach(pages, other => other.Object.Active = other == page))
                .Named(page.Object.Name + "Tab").Filled(Theme.Card, 8);

        var log = LogLines(6);
        // LineCount has to match the 6 given to LogLines, which sizes the box for that many lines.
        // The tail sits on root rather than on the panel, which is often inactive.
        root.Add(new LogTail(text => log.Label.Text = text) { LineCount = 6, LineLength = 76 });
        panel.Containing(
            Tabs([.. pages.Select(page => (TabOf(page), page.Object))]), pages[0], pages[1].Hidden(), pages[2].Hidden(), log);

        var opener = Shortcut("Developer", Key.F1, () => panel.Object.Active = !panel.Object.Active);
        // The opener and the frame rate sit beside the panel, not in it. Inside, the button would
        // vanish with the panel, and the frame counter's routine would end for good at the first
        // hiding.
        canvas.Containing(Row(6, opener, FrameRate()).At(Anchor.Top, 0, 8), panel);
    }

    static Widget Cheats(Scene scene, SceneObject root)
    {
        // The cheat that changes the camera layout switches between the rig's own two configs, so
        // the scene must already hold a CameraManager.
        var rig = scene.Require<CameraManager>();
        var cheats = root.Add(new CheatManager { FirstConfig = rig.OneCameraConfig, SecondConfig = rig.TwoCamerasConfig });
        return Column(8,
            Commands("Give",
                Command("Add health", cheats.AddHealth),
                Command("Add money", cheats.AddMoney),
                Command("Add gems", cheats.AddGems),
                Command("Add experience", cheats.AddExperience),
                Command("Reset stamina", cheats.ResetStamina),
                Command("AutoCheat", cheats.AutoCheat)),
            Commands("World",
                Command("Camera layout", cheats.ChangeCameraConfig),
                Command("Complete task", cheats.CompleteTask),
                Command("Teleport", cheats.Teleport))).Named("Cheats");
    }

    static Widget Aids(Scene scene, SceneObject root, Widget canvas, Widget panel)
    {
        var killer = root.Add(new PlayerKiller());
        var helper = root.Add(new TestsHelper());
        var items = root.Add(new TestItemSystem());
        var forms = root.Add(new PlayerSwitchTest { NewPlayerPref = Heroes.Heavy });
        // One spinner goes on the game's main canvas and one on the panel's own, so the cost of
        // the same motion can be compared on both.
        var stress = root.Add(
            new TestUI { UIObject = Spinner(GameCanvas.Of(scene).Main, -1), UIObjectOnCanvas = Spinner(canvas, 1) });
        // Lives on the panel's object, so closing the panel takes the inspector with it. DPSMeter
        // comes from the damage dummy, which must be in the scene by now.
        var inspector = panel.Object.Add(new Inspector
        {
            Tools = [helper, items, forms, stress, scene.Require<DPSMeter>(), root.Require<CheatManager>()],
            Position = new(12, 490),
            Height = 220,
            Enabled = false,
        });

        var kill = Command("Kill player", killer.KillPlayer);
        // Button and killer refer to each other: the button needs the method first, so the killer
        // gets its button afterwards.
        killer.KillButton = kill;
        // The two spin commands pass a second action that copies the stress test's flag to the
        // spinner's Active. It must follow Rotate or RotateCanvas, or it would copy the flag from
        // before the click.
        return Column(8,
            Commands("Player",
                kill,
                Command("Damage", () => Log.Guard(helper.SetDamage)),
                Command("Ragdoll", () => Log.Guard(helper.ChangeOnRagdoll)),
                Command("Switch player", forms.StartTest),
                Command("Switch back", forms.StopTest),
                Command("Inspector", () => inspector.Enabled = !inspector.Enabled)),
            Commands("Items and saves",
                Command("Show items", items.ShowAllItems),
                Command("Clear items", items.ClearAllItems),
                Command("Clear saves", root.Add(new ClearPrefsButton()).Click),
                FreeMoney("Free gems", root, new FreeMoneyManager()),
                FreeMoney("Free gems, once", root, new FreeMoneyManagerImproved())),
            Commands("Interface load",
                Command("Messages", stress.Work),
                Command("Spin on HUD", stress.Rotate, () => stress.UIObject.Object.Active = stress.rotate),
                Command("Spin on canvas", stress.RotateCanvas,
                    () => stress.UIObjectOnCanvas.Object.Active = stress.rotateCanvas))).Named("Aids");
    }

    static Widget FreeMoney(string text, SceneObject root, FreeMoneyManager manager)
    {
        var button = Command(text, manager.ButtonClick);
        (manager.ByGems, manager.MoneyButton) = (true, button);
        // Added after its fields are set, so the manager already has its button and currency when
        // it joins the scene. FreeMoneyManagerImproved comes through here too, as a subclass.
        root.Add(manager);
        return button;
    }

    /// <summary>
    /// The sign of side sets place and colour: -1 is amber, 300 left of centre; 1 uses the gems
    /// colour, 300 to the right.
    /// </summary>
    static Widget Spinner(Widget parent, int side) =>
        Icon(Icons.Settings, 64, side < 0 ? Theme.Amber : Theme.Gems).At(Anchor.Centre, side * 300).Hidden().AddTo(parent);

    static Widget Windows(Scene scene, SceneObject root, Action closePanel)
    {
        var game = GameCanvas.Of(scene).Root;
        var tester = root.Add(new ScreenTester
        {
            Download = scene.Require<DownloadBundleViewController>(),
            HouseAd = scene.Require<OfflineAdsFullscreen>(),
            HouseBanner = scene.Require<OfflineAdsBanner>(),
        });
        // Closes the panel before opening the window, so that the panel does not cover it. The
        // banner button uses a plain Command and leaves the panel open.
        Widget Opens(string text, Action open) => Command(text, closePanel, open);
        return Column(8,
            Commands("Results (one for each visit to the city) and offers",
                Opens("Win", game.Win),
                Opens("Lose", game.Loose),
                Opens("Rewarded question", tester.AskRewardedQuestion),
                Opens("Stamina offer", tester.OfferStamina),
                Opens("Bonus offer", tester.OfferBonus)),
            Commands("Downloads",
                Opens("Succeeds", () => tester.OfferDownload(succeeds: true)),
                Opens("Fails", () => tester.OfferDownload(succeeds: false)),
                Opens("Not available", tester.RefuseDownload)),
            Commands("House ads", Opens("Full screen", tester.ShowHouseAd), Command("Banner", tester.ToggleHouseBanner)))
                .Named("Windows");
    }
}
