/*
 * Puts the play-time buttons and read-outs into the places that GameCanvas provides. AddTo makes
 * the shop button first, because the vitals and the ammunition display both need it. Buttons that
 * lead to a menu page go through canvas.Flow, which opens the menu together with the pause.
 * PauseButton and LevelChip are public so that other screens can use them too.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Hud;

/// <summary>What the player sees round the edges of the screen during play.</summary>
static class HeadsUp
{
    const float SmallButton = 36;

    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        var shop = CornerButton("ShopButton", Icons.Shop, () => canvas.Flow.Open(StateUI.Shop));
        var pause = PauseButton(canvas);
        // The menu gets a reference to the very button that is placed in the wallet row below.
        canvas.Menu.PanelButton = pause;
        // The pause button sits in a box of fixed size, so the row keeps its room even while the
        // button is switched off.
        canvas.WalletRow.Containing(
            LevelUpButton(canvas), LevelChip(), WalletChip(PlayerInfoType.Money), WalletChip(PlayerInfoType.Gems), shop,
            new Widget("PausePlace").Sized(SmallButton).Containing(pause));
        canvas.MinimapSlot.OnClick(() => canvas.Flow.Open(StateUI.Map)).OnKey(Key.M);
        // The hider looks up the group on the same widget, so the group has to be attached first.
        canvas.Main.Containing(Vitals.Create(scene, shop.Button), StartHint())
            .With(new UiGroup()).With(w => new UIHiderComponent { m_CanvasGroup = w.Find<UiGroup>() });
        AddAmmoButton(scene, canvas, shop.Button);
        canvas.WeaponRow.Containing(
            CornerButton("QuestsButton", Icons.Flag, () => canvas.Flow.Open(StateUI.Quets))
                .Containing(Badge(new QuestCount(), Theme.Control)),
            CornerButton("AchievementsButton", Icons.Trophy, () => canvas.Flow.Open(StateUI.Achievment))
                .Containing(Badge(new AchievmentCount(), Theme.Control)));
    }

    public static Widget PauseButton(GameCanvas canvas) =>
        CornerButton("PauseButton", Icons.Pause, canvas.Flow.OpenMenu).OnBackKey();

    /// <summary>The level, and the way to the next.</summary>
    public static Widget LevelChip()
    {
        // The labels and the bar are made before the row, because the two displays attached at its
        // end must link to them.
        var (level, bar, amount) = (Value("", 16).Bold().Tinted(Theme.Ink), Bar(Theme.Experience, 5), Value("", 12).Bold());
        var disc = Row(0, level).Sized(28).Justified(Placement.Centre).Filled(Theme.Experience, Theme.Round);
        return Row(8, disc, Column(2, amount, bar).Wide(84), new Widget("End").Wide(2))
            .Named("LevelDisplay").Padded(4, 0).Tall(36).Filled(Theme.Glass, Theme.Round).Raised(0)
            .With(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.LvL, TextLink = level.Label })
            .With(new PlayerExperienceDisplay { SliderLink = bar.Slider, TextLink = amount.Label });
    }

    static Widget CornerButton(string name, Sprite icon, Action onClick) =>
        IconButton(name, icon, onClick, SmallButton).Filled(Theme.Glass, Theme.Round).Raised(0);

    /// <summary>
    /// The second fill replaces the glass look from CornerButton with amber, which sets this button
    /// apart from its neighbours.
    /// </summary>
    static Widget LevelUpButton(GameCanvas canvas) =>
        CornerButton("LevelUpButton", Icons.Upgrade, () => canvas.Flow.Open(StateUI.Upgrade)).Filled(Theme.Amber, Theme.Round)
            .Containing(Badge(new UpgradeCount())).With(new LevelUpedButton())
            .With(new UIColorShine { shineWidth = 0.25f }).With(new ShineAnimation());

    /// <summary>The weapon code shows this button while the calibre in use has run out.</summary>
    static void AddAmmoButton(Scene scene, GameCanvas canvas, Button shopButton)
    {
        // The display sits on the main layer and not on the button, so it stays active while the
        // button is hidden.
        var display = canvas.Main.Object.Add(new PlayerEquipmentAmmoDisplay { AmmoButton = shopButton });
        var button = PrimaryButton("Buy ammo", display.UseEquipmentItemAmmo, Icons.Ammo).Tall(40).Padded(12, 0).FontSize(15)
            .Hidden();
        canvas.WeaponRow.Containing(button);
        // The ammunition items and the shop manager come from the scene as a whole, so they are
        // looked up once it is complete. Sorting by AmmoType gives the items a fixed order,
        // whatever order the search finds them in. A scene without a shop manager skips the last
        // assignment.
        scene.AfterBuild(() =>
        {
            display.PatronsGameItem = [.. scene.FindAll<GameItemAmmo>().OrderBy(item => item.AmmoType)];
            scene.Find<ShopManager>()?.Ammobutton = button;
        });
    }

    /// <summary>
    /// The delay passed is 15, whatever the component's name says. The hint is untouchable, so it
    /// does not block clicks while it shows.
    /// </summary>
    static Widget StartHint() =>
        Row(18, Hint("WASD", "Move"), Hint("Esc", "Menu and controls"), Hint("Alt", "Free the mouse"))
            .Named("StartHint").Padded(16, 0).Tall(36).Filled(Theme.Glass, Theme.Round).At(Anchor.Bottom, 0, 84).Untouchable()
            .With(new TurnOffIn10sec { timeDelay = 15 });

    static Widget Hint(string key, string action) => Row(8, KeyCap(key), Text(action, 15));
}
