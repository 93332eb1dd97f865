using System.Runtime.CompilerServices;
using static Content.Kit.Widgets;

namespace Content.Interface;

/// <summary>
/// The frame of the game scene's interface, with a place for everything that the other areas put on screen.
/// The layers are listed back to front; the heads-up places are rows and columns that stack whatever is added to them.
/// </summary>
public sealed class GameCanvas
{
    public const float MinimapSize = 176;

    /// <summary>Where the bars and the quick-use buttons start, beside the minimap.</summary>
    public const float BesideMinimap = Theme.Margin + MinimapSize + 16;

    static readonly ConditionalWeakTable<Scene, GameCanvas> ofScene = [];

    GameCanvas(Scene scene)
    {
        var root = scene.Add("UI");
        Root = root.Add(new UIGame());
        Switcher = root.Add(new MenuPanelManager());
        Menu = MenuLayer.Object.Add(new N_UIGame { Player = Game });
        Flow = MenuLayer.Object.Add(new PauseFlow { Menu = Menu });

        TopRight.Containing(WalletRow, StarsSlot, WeaponRow);
        Main.Containing(TopLeft, TopCentre, TopRight, MinimapSlot);
        Game.Containing(Marks, Controls, Main);
        CanvasOn(root.AddChild("Canvas")).With(new UiGroup()).Containing(Game, Panels, MenuLayer, Popups, Questions, Cover);
        Switcher.FirstOpen = Game.Find<PanelAnimator>();
        Root.PanelManager = Switcher;
    }

    public UIGame Root { get; }

    /// <summary>The top switcher: <see cref="Game"/> is its first panel, and those in <see cref="Panels"/> replace it.</summary>
    public MenuPanelManager Switcher { get; }

    public N_UIGame Menu { get; }

    /// <summary>Opens and closes the in-game menu together with the pause.</summary>
    public PauseFlow Flow { get; }

    /// <summary>Everything seen during play. It is off while the menu or one of the <see cref="Panels"/> is open.</summary>
    public Widget Game { get; } = Layer("Game").Animated();

    /// <summary>Marks that follow things in the world.</summary>
    public Widget Marks { get; } = Layer("Marks");

    public Widget Controls { get; } = Layer("Controls");

    /// <summary>The heads-up display; pin to it whatever has no place below.</summary>
    public Widget Main { get; } = Layer("Main");

    /// <summary>The tracked quest.</summary>
    public Widget TopLeft { get; } = Column(8).Named("TopLeft").Aligned(Placement.Start)
        .At(Anchor.TopLeft, Theme.Margin, Theme.Margin);

    /// <summary>Countdowns, a boss's health, the radio station.</summary>
    public Widget TopCentre { get; } = Column(8).Named("TopCentre").Aligned(Placement.Centre).At(Anchor.Top, 0, 72);

    /// <summary>The wallet, the stars and the weapon, then whatever is added: power-ups, the combo meter.</summary>
    public Widget TopRight { get; } = Column(12).Named("TopRight").Aligned(Placement.End)
        .At(Anchor.TopRight, Theme.Margin, Theme.Margin);

    public Widget WalletRow { get; } = Row(8).Named("Wallet");

    /// <summary>The wanted level, on a pill of its own so that no sign or sky behind it can pass for a lit star.</summary>
    public Widget StarsSlot { get; } = Row(4).Named("Stars").Padded(10, 0).Tall(32).Filled(Theme.Glass, Theme.Round);

    public Widget WeaponRow { get; } = Row(8).Named("Weapon");

    /// <summary>The face of the weapon button, a row for the weapon's picture and its ammunition.</summary>
    public Widget WeaponSlot { get; } = Row(12).Named("WeaponButton").Tall(56).Padded(16, 0).Filled(Theme.Glass).OnClick();

    /// <summary>A click on it, or M, opens the map.</summary>
    public Widget MinimapSlot { get; } = new Widget("Minimap").Sized(MinimapSize)
        .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

    /// <summary>
    /// Hidden, animated panels that the <see cref="Switcher"/> shows in place of the game: dialog, cutscene, death, metro.
    /// </summary>
    public Widget Panels { get; } = Layer("Panels");

    public Widget MenuLayer { get; } = Layer("Menu");

    // The in-game menu's pages that other areas fill. The menu opens and closes them and draws the back button and the wallet.
    public Widget MapPage { get; } = Layer("MapPage").Filled(Theme.Solid, 0).Animated().Hidden();
    public Widget QuestsPage { get; } = Layer("QuestsPage").Animated().Hidden();
    public Widget ShopPage { get; } = Layer("ShopPage").Animated().Hidden();
    public Widget UpgradesPage { get; } = Layer("UpgradesPage").Animated().Hidden();
    public Widget DailyPage { get; } = Layer("DailyPage").Animated().Hidden();

    /// <summary>Windows that may open over play or over the menu. This layer is never switched off.</summary>
    public Widget Popups { get; } = Layer("Popups");

    public Widget Questions { get; } = Layer("Questions");

    /// <summary>Fades and waiting screens, over everything.</summary>
    public Widget Cover { get; } = Layer("Cover");

    /// <summary>The scene's canvas, made by whoever asks first.</summary>
    public static GameCanvas Of(Scene scene) => ofScene.GetValue(scene, owner => new(owner));
}
