/*
 * Builds one canvas that holds the toast, the notice, the ad banner and the ad card, and hands
 * each to the component that runs it. AddTo makes the widgets first, because the initialisers of
 * ServiceOverlay and IOSControl read the labels, the button and the AdCard out of them. All four
 * widgets start hidden, so nothing shows until one of those components asks for it.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>
/// What lies over every scene: the toast, and the banner and card that stand in for ads. It also carries the click sound.
/// </summary>
static class StandInOverlay
{
    const int AboveEverything = 100;

    public static void AddTo(Scene scene)
    {
        // Scenes call this one after another; while an overlay exists the call does nothing, so
        // there is no second toast or click sound.
        if (ServiceOverlay.Instance.Exists())
            return;

        var toast = Row(0, Value("", 17)).Named("Toast").Tall(44).Padded(24, 0).Filled(Theme.Control, Theme.Round).Raised(12)
            .At(Anchor.Bottom, 0, 56).Animated(0, -12).Untouchable().Hidden();
        var notice = Value("", 20).Named("Notice").Bold().Shadowed().At(Anchor.Bottom, 0, 190).Hidden();
        // OnClick is given no action here; it provides the button that ServiceOverlay receives as
        // Banner.
        var banner = Row(12, Icon(Icons.Video, 20, Theme.Muted), Text("Advertisement", 15).Tinted(Theme.Muted))
            .Named("Banner").Sized(300, 40).Justified(Placement.Centre).Filled(Theme.Solid, 8).Raised(0).At(Anchor.Bottom, 0, 6)
            .OnClick().Hidden();
        var card = Card();
        var root = CanvasOn(scene.Add("ServiceOverlay"), AboveEverything).Containing(banner, card, notice, toast)
            .With(new ServiceOverlay
            {
                Toast = toast,
                ToastText = toast.Label,
                Banner = banner.Button,
                Card = card.Find<AdCard>(),
            })
            .With(new IOSControl { textNoti = notice.Label })
            .With(new ClickSound());
        InterfaceSounds.AddTo(root, InterfaceSounds.Click);
    }

    /// <summary>It has no animator, since nothing but the card itself runs while it is open.</summary>
    static Widget Card()
    {
        // The card object comes first because the picture and the close button bind to its
        // methods, and its fields are filled while the layer is built.
        var card = new AdCard();
        var waiting = Text("Watch to the end to earn your reward").Centred().Tinted(Theme.Muted);
        var earned = Text("Reward earned").Bold().Centred().Tinted(Theme.Money);
        (card.WaitingNote, card.EarnedNote) = (waiting, earned);
        // Both notes sit in the column from the start, and AdCard holds a reference to each.
        // With(card) comes last, when Progress and CloseButton have been set by the As calls.
        return Layer("AdCard",
            Column(16,
                new Widget("AdPicture").Sized(840, 350)
                    .With(new Picture { Sprite = Postcards.Evening, CornerRadius = 16, Rim = Theme.Line }).OnClick(card.Click),
                Title("Advertisement").Centred(),
                Bar(Theme.Amber, 6).Wide(320).As(out card.Progress),
                waiting,
                earned).At(Anchor.Centre),
            PlainButton("Close", card.Close, Icons.Close).Named("CloseAd").At(Anchor.TopRight, Theme.Margin, Theme.Margin)
                .As(out card.CloseButton))
            .Filled(Theme.Solid, 0).FreesPointer().With(card).Hidden();
    }
}
