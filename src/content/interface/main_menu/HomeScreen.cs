/*
 * Fills the home layer with the title buttons, wallet and version text, then adds the settings,
 * credits and gem pages behind one shared back button. The pages made here are handed to UIMenu
 * through its fields, while the levels and achievements panels come from the caller and are opened
 * through the menu's panel manager. UIMenu's methods handle the other clicks, so its fields must
 * be set before the player can press anything.
 */
using Content.Interface.Shared;
using Content.Services;
using static Content.Kit.Widgets;

namespace Content.Interface.MainMenu;

/// <summary>The main menu's buttons and the sub-screens that they open.</summary>
static class HomeScreen
{
    const float Indent = 72;

    public static void Fill(Widget home, UIMenu menu, PanelAnimator levels, PanelAnimator achievements)
    {
        var version = Value("", 14).Tinted(Theme.Muted).At(Anchor.BottomLeft, Indent, Theme.Margin);
        // The scrim is the first child, so that it lies under the buttons and text.
        var buttons = Layer("Buttons",
            Scrim(),
            Column(8,
                Logo(),
                PrimaryButton("Play", menu.Play, Icons.Play).Tall(64).FontSize(24),
                Entry("New game", Icons.Restart, menu.StartNewGame),
                Entry("Levels", Icons.Grid, () => menu.PanelManager.OpenPanel(levels)),
                Entry("Achievements", Icons.Trophy, () => menu.PanelManager.OpenPanel(achievements)),
                Entry("Settings", Icons.Settings, menu.OnClickSetting),
                Entry("Credits", Icons.Info, menu.OnClickCredits),
                Entry("Exit", Icons.Exit, menu.CloseApplication).OnBackKey()).Wide(320).At(Anchor.Left, Indent, 12).Animated(-32),
            version.With(new VersionUpdate { TextVersionCode = version.Label }),
            Row(8, WalletChip(PlayerInfoType.Money), WalletChip(PlayerInfoType.Gems),
                PrimaryButton("Gems", menu.OnClickGem, Icons.Plus).Tall(36).Padded(14, 0).FontSize(16)
                    .Filled(Theme.Amber, Theme.Round))
                .At(Anchor.TopRight, Theme.Margin, Theme.Margin),
            MenuServices.FollowUsCard().At(Anchor.BottomRight, Theme.Margin, Theme.Margin));

        var (settings, credits, gems) = (SettingsPage.Create(), CreditsPage.Create(), GemShop.Create());
        var back = PageBackButton("Back", menu.OnClickDeActivePanel).Hidden();
        // The back button goes in last, so that no page covers it.
        home.Containing(buttons, settings, credits, gems, back);
        (menu.UIButton, menu.UISetting, menu.UICredits, menu.UIBuyGem, menu.ButtonBack) =
            (buttons, settings, credits, gems, back);
    }

    static Widget Logo() => Column(0,
        Row(12, Icon(Icons.Anchor, 34, Theme.Amber), Value("P O R T", 30).Bold().Tinted(Theme.Amber)),
        Value("MERIDIAN", 62).Bold().Tall(66),
        new Widget("Gap").Tall(24)).Named("Logo");

    static Widget Entry(string key, Sprite icon, Action onClick) =>
        PlainButton(key, onClick, icon).Justified(Placement.Start).Filled(Theme.Control.Color.WithAlpha(0.82f))
            .Set<StackLayout>(row => row.Gap = 16);

    /// <summary>Darkens the left of the view, so that the buttons read against any part of the city.</summary>
    static Widget Scrim()
    {
        // The shade is full over the left quarter, which is 180 of the 720 units, half as strong
        // at 0.625 (450 units) and clear at the right end. It changes only along X, so two rows of
        // pixels are enough.
        var fade = new Sprite(
            Painter.Computed(128, 2, at => Color.White.WithAlpha(Calc.SmoothStep(1, 0, Calc.InverseLerp(0.25f, 1, at.X)))));
        // The anchors set next replace those from At. They run from (0, 0) to (0, 1): the height
        // follows the parent, while X has no span and the width stays 720.
        var scrim = new Widget("Scrim").At(Anchor.Left).Wide(720).With(new Picture { Sprite = fade, Color = Theme.Panel });
        (scrim.Rect.AnchorMin, scrim.Rect.AnchorMax) = (Vector2.Zero, Vector2.UnitY);
        return scrim;
    }
}
