/*
 * Builds the video poker screen and returns the manager through which it is started. Build links a
 * VideoPockerManager, a GambleScreen and a pay table through the screen's Bets, then has Compose
 * arrange them with five cards from TableCard. The CardTable component receives the cards'
 * InteractableCard parts in the same order as they lie on the screen.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Casino;

/// <summary>Video poker's screen: the pay table above five cards.</summary>
static class PokerScreen
{
    const string Rules =
        "Choose a bet and deal. Click the cards that you want to hold, then draw for free to replace the others. A pair of jacks or better pays. Aces are always high.";

    static readonly Vector2 CardSize = new(160, 224);

    /// <summary>
    /// The manager takes a template here, not a live machine as the slots do; the template adds a
    /// Videopoker with the shared deck.
    /// </summary>
    static readonly Template<Videopoker> Machine =
        new("PokerMachine", root => root.Add(new Videopoker { deck = CasinoArt.Deck }));

    public static VideoPockerManager Build(GameCanvas canvas, Action leave)
    {
        var manager = new VideoPockerManager { gamble = Machine };
        var screen = new GambleScreen("Poker", manager);
        var payTable = new CardCombinationManager { betManager = screen.Bets, winCombinations = PayTables.Poker };
        var table = PayTableWidgets.Table(
            new BetInterfaceVideoPoker { combinationManager = payTable, combination = PayTableWidgets.HandCell },
                new(840, 22), 220);
        // Kept as an array because it is read twice, for the row and for CardTable; a lazy query
        // would build a second set of cards.
        Widget[] cards = [.. Enumerable.Range(1, 5).Select(TableCard)];

        screen.Compose("Video poker", "Deal / Draw", Rules, leave, extraButton: null,
                CasinoContent.Backdrop(CasinoArt.Felt),
                table.At(Anchor.Centre, 0, 144),
                Row(16, cards).At(Anchor.Centre, 0, -122)
                    .With(new CardTable { cards = [.. cards.Select(card => card.Find<InteractableCard>())] }))
            .With(payTable).With(new CasinoScreen { Hud = canvas.Game }).AddTo(canvas.Popups);
        return manager;
    }

    /// <summary>
    /// The place runs from 1 to 5 and also picks the key: Digit0 + 1 is Digit1, so keys 1 to 5 hold
    /// the cards from left to right.
    /// </summary>
    static Widget TableCard(int place)
    {
        // The face has no picture yet; the InteractableCard below receives it to fill in.
        var face = Image(null, CardSize.X, CardSize.Y);
        var back = Image(CasinoArt.CardBack, CardSize.X, CardSize.Y);
        // Stretching by -5 pushes the frame, which is 5 thick, outside the card, so it does not
        // cover the picture.
        var held = Frame(Theme.Amber, 5, 16).Stretched(-5).Hidden().Containing(
            Row(0, Text("HELD", 15).Bold().Tinted(Theme.Ink)).Padded(16, 3).Filled(Theme.Amber, Theme.Round)
                .At(Anchor.Bottom, 0, -12));
        var card = new InteractableCard { Face = face.Picture, backside = back, selected = held };
        return Box(CasinoArt.Ivory).Named($"Card{place}").Sized(CardSize.X, CardSize.Y).Raised(10).Containing(face, back, held)
            .With(card).OnClick(card.SetSelected).OnKey(Key.Digit0 + place, whilePaused: true);
    }
}
