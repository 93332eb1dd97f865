/*
 * Builds the win and lose panels and the gem and stamina offers, and stores each in the canvas
 * root's fields, through which the root can show them. Result makes the sheet that winning and
 * losing share, with its two buttons and its sound, and the caller supplies the picture in the
 * middle.
 */
using Content.Interface.Shared;
using static Content.Kit.Widgets;

namespace Content.Interface.Pause;

/// <summary>The panels that end a level, and the two small offers beside them.</summary>
static class ResultPanels
{
    public static void AddTo(GameCanvas canvas)
    {
        var root = canvas.Root;
        // Made once into an array, since the row and the stars controller must share the same
        // icons. Each lies on a dark star that stays visible when the amber one is off.
        Widget[] stars = [.. Enumerable.Range(0, 3).Select(_ => Icon(Icons.Star, 72, Theme.Amber))];
        var rating = Row(12, stars.Select(star => Icon(Icons.Star, 72, Theme.Control).Containing(star)))
            .Justified(Placement.Centre);
        var win = Result(canvas, "WinPanel", "Level complete", rating.Containing(Sparkles()), InterfaceSounds.Win);
        win.With(new WinnerStarsController { Stars = [.. stars.Select(star => star.Object)] });
        root.WinPanel = win.Find<PanelAnimator>();
        root.LoosePanel = Result(canvas, "LosePanel", "Level failed", Emblem(Icons.Skull, 88, Theme.Danger), InterfaceSounds.Lose)
            .Find<PanelAnimator>();

        // With takes a function here because the rewards layer has to be placed inside the offer,
        // which exists only once Modal has made it.
        root.pn_bonus = Modal("BonusOffer", QuestionBoxes.Notice(Icons.Gift, "A gift of 50 gems is waiting for you.",
            PlainButton("No, thanks", root.no_bonus).OnBackKey(), PrimaryButton("Take it", root.GetIt_Bonus)))
            .With(offer => new BonusInfoPanelManager { ContentContainer = Layer("Rewards").AddTo(offer) }).AddTo(canvas.Popups);
        // The "No, thanks" handler reads root.pn_stamina when it is clicked, not now, so it may
        // refer to the field that this statement is still filling.
        root.pn_stamina = Modal("StaminaOffer", QuestionBoxes.Notice(Icons.Bolt, "Out of breath? Get your stamina back.",
            PlainButton("No, thanks", () => root.pn_stamina.Active = false).OnBackKey(),
            PrimaryButton("Take it", root.Get_stamina)))
            .With(new Pn_OutStamina()).AddTo(canvas.Popups);
    }

    static Widget Result(GameCanvas canvas, string name, string title, Widget picture, SoundClip sound)
    {
        var playOn = PrimaryButton("Continue", () => canvas.Switcher.OpenPanel(canvas.Switcher.FirstOpen!))
            .OnClick(canvas.Root.Resume);
        // The wanted menu page is stored first and the exit follows, so the choice is in place
        // before the menu loads.
        var levels = PlainButton("Levels", () => MApplication.MenuState = Constants.MenuState.Levels)
            .OnClick(canvas.Root.ExitInMenu);
        var panel = Modal(name, Sheet(480, Title(title).Centred(), picture, Row(16, levels.Grow(), playOn.Grow().OnBackKey())))
            .AddTo(canvas.Panels);
        InterfaceSounds.AddTo(panel, sound);
        return panel;
    }

    /// <summary>
    /// A spark lives 1.3 seconds and 16 start each second, so about 21 are alive at once. Each
    /// fades in to amber by a quarter of its life, about 0.33 seconds, then turns white as it fades
    /// out.
    /// </summary>
    static Widget Sparkles() => new Widget("Sparkles").At(Anchor.Centre).With(new UIParticleSystem
    {
        Particle = Icons.Sparkle,
        Lifetime = 1.3f,
        EmissionsPerSecond = 16,
        EmissionAngle = 170,
        Speed = 5,
        Gravity = -3.5f,
        Size = 0.22f,
        Rotation = 140,
        ColorOverLifetime = new((0, Theme.Amber.Color.WithAlpha(0)), (0.25f, Theme.Amber), (1, Color.White.WithAlpha(0))),
    });
}
