/*
 * Assembles the frame that the slot and poker screens share around a table supplied by the caller.
 * The constructor makes a hidden Root and a BetManager; callers first give Bets to their pay
 * table, then call Compose once, which attaches the manager and the controls to Root. Compose
 * returns Root, so that callers can add their pay table and CasinoScreen and put it on the canvas.
 */
using static Content.Kit.Widgets;

namespace Content.Casino;

/// <summary>
/// What every game's screen has: the title, the money, the betting buttons, the result, the help and the way back.
/// </summary>
sealed class GambleScreen(string name, GambleManager manager)
{
    /// <summary>
    /// The one source of the current bet: the bet buttons, the lockable buttons and the caller's
    /// pay table must hold this same instance to agree.
    /// </summary>
    public BetManager Bets { get; } = new() { bets = PayTables.Bets };

    public Widget Root { get; } = Layer(name).Filled(Color.Clear, 0).FreesPointer().Hidden();

    /// <summary>A sound that the pause does not silence.</summary>
    public static SoundSource AddSound(SceneObject owner, SoundClip? clip = null, bool loop = false)
    {
        // Each sound gets a child object of its own, so one owner can carry several sources, each
        // with its own controller.
        var source = owner.AddChild("Sound").Add(new SoundSource { Clip = clip, Loop = loop });
        source.Object.Add(new BaseSoundController { IsInGameSound = false });
        return source;
    }

    public Widget Compose(string title, string playText, string rules, Action leave, Widget? extraButton, params Widget?[] table)
    {
        // The manager needs its screen before a game can be started, and it is known only here.
        manager.MinigameUi = Root;
        // The button closes this screen itself; the leave action is for whatever lies outside it,
        // such as the chooser.
        var back = PageBackButton("Leave", () => Root.Object.Active = false).OnClick(leave);
        var help = Help(rules);
        var result = Row(0, Value("", 26).Bold()).Named("Result").Sized(460, 52).Justified(Placement.Centre)
            .Filled(Theme.Solid, Theme.Round).Raised(12).At(Anchor.Top, 0, 22).Animated(fromScale: 0.8f).Untouchable();

        // Space is bound with whilePaused, so that a move can be made while the game is paused.
        // The extra button may be null, as it is for poker.
        var buttons = Row(12,
            Lockable(GambleButtonType.Help, IconButton("Help", Icons.Question, () => help.Object.Active = true)),
            Betting(GambleButtonType.BetStep, ValueButton("BetStep", primary: false), isMax: false),
            Betting(GambleButtonType.BetMax, PlainButton("Bet max"), isMax: true),
            Lockable(GambleButtonType.Spin,
                PrimaryButton(playText, manager.MakeAMove, Icons.Play).Wide(220).OnKey(Key.Space, whilePaused: true)),
            extraButton);

        return Root.With(Bets).With(manager).Containing(table)
            .Containing(
                PageTitle(title),
                Chip(Icons.Money, Theme.Money).At(Anchor.TopRight, Theme.Margin, 30)
                    .With(w => new CurrentGambleMoney { text = w.Label }),
                buttons.Padded(12).Filled(Theme.Panel, 16).At(Anchor.Bottom, 0, 20),
                result, back, help)
            .With(new UiGambleManager
            {
                viewGambleResult = Root.Object.Add(ResultView(result.Label)),
                viewGambleBG = result,
                viewBackButton = back,
                coinsSound = AddSound(Root, CasinoSounds.Coins),
            });
    }

    /// <summary>
    /// The BetButton is taken out of the widget so that the click can call it: isMax is false for
    /// stepping the bet and true for the largest one.
    /// </summary>
    Widget Betting(GambleButtonType type, Widget button, bool isMax) =>
        Lockable(type, button.Wide(176).With(new BetButton { betManager = Bets }).As(out BetButton bet)
            .OnClick(() => bet.OnClick(isMax)));

    /// <summary>
    /// Only BetStep hands over its label; for the other types text is null, so their captions stay
    /// as written.
    /// </summary>
    Widget Lockable(GambleButtonType type, Widget button) => button.With(new InteractableGambleButton
    {
        button = button.Button,
        text = type == GambleButtonType.BetStep ? button.Label : null,
        gambleButtonType = type,
        betManager = Bets,
    });

    TextViewGambleResult ResultView(Label text) => new()
    {
        text = text,
        audioSource = AddSound(Root),
        winColor = Theme.Money,
        winAudioClip = CasinoSounds.Win,
        loseColor = Theme.Muted,
        loseText = "No luck this time",
        loseAudioClip = CasinoSounds.Lose,
    };

    static Widget Help(string rules)
    {
        // The overlay is made before its contents because the close button inside has to refer to
        // it.
        var overlay = Modal("HelpOverlay").With(new KeyShield());
        return overlay.Containing(
            Sheet(560, Heading("How to play"), Paragraph(rules), CloseButton(() => overlay.Object.Active = false)));
    }
}
