/*
 * Shuffles the deck, lays cards face down on the shared table, and turns them up after a delay.
 * Both the deal and the draw end in TurnOver, which announces the hand to the manager.
 */
namespace Game.Casino.Poker;

/// <summary>Deals five cards, and then replaces those that are not held.</summary>
public sealed class Videopoker : Gamble
{
    /// <summary>Real time.</summary>
    const float SecondsFaceDown = 1;

    public Deck deck = null!;

    InteractableCard[] cards = [];
    Card[] randomCards = [];

    public override void StartGambling()
    {
        CardsShuffle();
        StartRoutine(TurnOver());
    }

    public override void ContinueGambling()
    {
        for (int place = 0; place < cards.Length; place++)
        {
            // Replacements come from the shuffle's next cards: with five places, place 2 takes
            // card 7, so no dealt card is drawn again.
            if (!cards[place].IsSelected())
                cards[place].LayFaceDown(randomCards[place + cards.Length]);
        }
        StartRoutine(TurnOver());
    }

    protected override void OnStart()
    {
        cards = CardTable.Instance.cards;
        CardsShuffle();
    }

    void CardsShuffle()
    {
        // Sorting by random keys makes a shuffled copy and leaves the deck's own order alone.
        randomCards = [.. deck.cards.OrderBy(_ => Rng.Range(0, int.MaxValue))];
        for (int place = 0; place < cards.Length; place++)
            cards[place].LayFaceDown(randomCards[place]);
    }

    IEnumerable<Wait> TurnOver()
    {
        yield return Wait.RealSeconds(SecondsFaceDown);
        foreach (var card in cards)
            card.SetBacksideActive(false);
        DefineCombination(new CardCombination(cards.Select(card => card.Card)));
    }
}
