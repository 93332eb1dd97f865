/*
 * Builds the chooser inside the hidden layer that it is given: a sideways strip of pans, a Play
 * button and a way back. Dragging drives the ScrollView, which tells SnapScrolling when a drag
 * begins and ends, and Play calls StartMiniGame on the MiniGamesManager. That manager links pans
 * to games by position.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Casino;

/// <summary>The strip from which the player picks a game.</summary>
static class ChooserScreen
{
    public static void Compose(Widget root, GameCanvas canvas, SlotMachineManager slots, VideoPockerManager poker)
    {
        // The order here must match gambleManager below, slots and then poker, or Play would start
        // a game other than the one pictured.
        Widget[] pans =
        [
            Pan("Slot machine", CasinoArt.Velvet,
                [CasinoArt.Cherry.Picture!, CasinoArt.Seven.Picture!, CasinoArt.Lemon.Picture!]),
            Pan("Video poker", CasinoArt.Felt, [.. CasinoArt.Deck.cards[10..13].Select(card => card.Face!)]),
        ];
        var content = new Widget("Pans").Containing(pans);
        var scroll = new ScrollView { Content = content, Horizontal = true, Clamped = false };
        var snap = new SnapScrolling { scrollRect = scroll };
        // SnapScrolling hears of a drag only through these two handlers, so both are needed: one
        // to report its start and one its end.
        scroll.DragBegan += () => snap.Scrolling(true);
        scroll.DragEnded += () => snap.Scrolling(false);

        var view = Layer("Strip");
        var back = PageBackButton("Leave", () => root.Object.Active = false);
        var chooser = new MiniGamesManager
        {
            scrollView = view,
            miniGamesMenu = snap,
            BackButton = back,
            gambleManager = [slots, poker],
            miniGameButtons = [.. pans.Select(pan => pan.Rect)],
        };

        view.Containing(
            CasinoContent.Backdrop(Color.Hex(0x3A3F9E)),
            Box(Color.Clear).Named("Games").Stretched().Containing(content).With(scroll).With(snap),
            PageTitle("Casino"),
            Column(12, Text("Drag to choose a game", 16).Tinted(Theme.Muted).Centred(),
                PrimaryButton("Play", chooser.StartMiniGame, Icons.Play))
                .Wide(280).At(Anchor.Bottom, 0, 40));
        // The back button is a sibling of the strip rather than part of it, so hiding the strip
        // alone leaves the way out in place.
        root.Containing(view, back).With(chooser).With(new CasinoScreen { Hud = canvas.Game });
    }

    static Widget Pan(string title, Color color, Sprite[] pictures) =>
        Column(28, Row(6, pictures.Select(picture => Image(picture, 84, 118))).Justified(Placement.Centre),
            Text(title, 26).Bold().Centred())
            .Named(title).Sized(320, 290).Justified(Placement.Centre).Filled(color, 20).Raised()
            .Containing(Frame(CasinoArt.Gold, 2, 14).Stretched(8));
}
