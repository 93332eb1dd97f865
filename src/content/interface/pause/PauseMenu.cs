/*
 * Builds the in-game menu: the main panel at the left, the pages it leads to, and the back button
 * and wallet they share. Some pages are made here, while the map, quests, shop, upgrades and daily
 * pages are taken from the canvas. AddTo places them on the menu layer and then gives their
 * animators to the menu through allUI. Clicks go to the menu or to the flow, both taken from the
 * canvas.
 */
using Content.Interface.Hud;
using Content.Interface.Shared;
using Content.Services;
using static Content.Kit.Widgets;

namespace Content.Interface.Pause;

/// <summary>The in-game menu: its main panel, and the frame round the pages that it opens.</summary>
static class PauseMenu
{
    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        var (menu, flow) = (canvas.Menu, canvas.Flow);
        var (main, settings, credits) = (MainPanel(canvas), SettingsPage.Create(AimAssist(scene)), CreditsPage.Create());
        var achievements = AchievementsPage.Create(flow.HideAchievements);
        // One back button serves the pages without their own. It starts hidden, as does the
        // wallet. Achievements and the map have separate ones.
        var back = PageBackButton("Back", flow.Back).Hidden();
        var wallet = Row(8, HeadsUp.LevelChip(), WalletChip(PlayerInfoType.Money), WalletChip(PlayerInfoType.Gems))
            .Named("MenuWallet").At(Anchor.TopRight, Theme.Margin, Theme.Margin + 6).FreesPointer().Hidden();
        canvas.ShopPage.With(new ShopPageLink());
        // The back button and wallet come last, so that they lie over the pages.
        canvas.MenuLayer.Containing(
            main, canvas.MapPage, settings, canvas.QuestsPage, achievements, canvas.ShopPage, canvas.UpgradesPage,
                canvas.DailyPage,
            credits,
            back, wallet);

        // The map's own content comes later, and must not cover its back button.
        var mapBack = PageBackButton("Back", flow.Back).OnKey(Key.M, whilePaused: true).AddTo(canvas.MapPage);
        scene.AfterBuild(mapBack.Transform.MakeLastSibling);

        (menu.BackMenu, flow.Wallet) = (back, wallet);
        // The menu handles animators, not widgets, so each page listed here needs a PanelAnimator.
        // A new page has to be added both here and to the layer above.
        menu.allUI = new()
        {
            UIMainPanel = main.Find<PanelAnimator>(),
            UIMap = canvas.MapPage.Find<PanelAnimator>(),
            UISettingsPanel = settings.Find<PanelAnimator>(),
            UIQuestPanel = canvas.QuestsPage.Find<PanelAnimator>(),
            UIAchievmentPanel = achievements.Find<PanelAnimator>(),
            UIShopPanel = canvas.ShopPage.Find<PanelAnimator>(),
            UIUpgradePanel = canvas.UpgradesPage.Find<PanelAnimator>(),
            UIDailyReward = canvas.DailyPage.Find<PanelAnimator>(),
            UICreditsPanel = credits.Find<PanelAnimator>(),
        };
        InterfaceSounds.AddTo(menu.Object, InterfaceSounds.PanelSwitch);
    }

    /// <summary>
    /// The link runs both ways. A change calls the current manager, or does nothing if there is
    /// none, and the new value is not passed along. After the build the scene's manager, if any,
    /// gets the toggle itself.
    /// </summary>
    static Widget AimAssist(Scene scene) => Switch("AimAssist", onChange: _ => TargetManager.Instance?.ChangeAutoAim())
        .Set<Toggle>(toggle => scene.AfterBuild(() => scene.Find<TargetManager>()?.AutoAimToggle = toggle));

    static Widget MainPanel(GameCanvas canvas)
    {
        var (menu, flow) = (canvas.Menu, canvas.Flow);
        // The six tiles fill two rows of three. The spacer takes the height left over, which
        // pushes the help buttons and the exit to the bottom.
        var side = Column(12,
            Title("Paused").Tall(48),
            PrimaryButton("Resume", flow.Resume, Icons.Play).Tall(56).OnBackKey(),
            Grid(3, 124, 8,
                Tile("Map", Icons.Map, Theme.Gems, menu.MiniMap),
                Tile("Quests", Icons.Flag, Theme.Amber, menu.Quest).Containing(Badge(new QuestCount())),
                Tile("Shop", Icons.Shop, Theme.Money, menu.Shop),
                Tile("Upgrades", Icons.Upgrade, Theme.Experience, menu.Upgrades).Containing(Badge(new UpgradeCount())),
                Tile("Achievements", Icons.Trophy, Theme.Amber, flow.ShowAchievements)
                    .Containing(Badge(new AchievmentCount(), Theme.Control)),
                Tile("Daily bonus", Icons.Gift, Theme.Danger, menu.Daily)),
            Row(8, PlainButton("Settings", menu.Setting, Icons.Settings).Grow(),
                PlainButton("Credits", menu.Credits, Icons.Info).Grow()),
            Spacer(),
            HelpButtons.Create(),
            PlainButton("Exit to menu", canvas.Root.ExitInMenu, Icons.Exit));
        // The anchors set next run from (0, 0) to (0, 1), so the panel is as tall as its parent
        // while its width stays 448.
        side.Wide(448).Padded(Theme.Margin).Filled(Theme.Solid, 0).Raised().At(Anchor.Left).Animated(-40);
        (side.Rect.AnchorMin, side.Rect.AnchorMax) = (Vector2.Zero, Vector2.UnitY);
        return Layer("PausePage", side).Animated().Hidden();
    }
}
