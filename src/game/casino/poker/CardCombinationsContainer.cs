namespace Game.Casino.Poker;

/// <summary>The tests for each poker hand, on cards sorted by rank. A hand may also pass the tests of weaker ones.</summary>
public static class CardCombinationsContainer
{
    /// <summary>In the order of <see cref="VideopokerCombination"/>.</summary>
    static readonly Predicate<Card[]>[] Tests =
        [IsRoyalFlush, IsStraightFlush, IsFourofaKind, IsFullHouse, IsFlush, IsStraight, IsThreeofaKind, IsTwoPairs, IsHighPair];

    public static VideopokerCombination? Rank(CardCombination hand) =>
        Array.FindIndex(Tests, passes => passes(hand.cards)) is >= 0 and var best ? (VideopokerCombination)best : null;

    public static bool IsRoyalFlush(Card[] hand) => IsStraightFlush(hand) && hand[^1].rank == Card.Ace;
    public static bool IsStraightFlush(Card[] hand) => IsStraight(hand) && IsFlush(hand);
    public static bool IsFourofaKind(Card[] hand) => Same(hand, 0, 3) || Same(hand, 1, 4);

    public static bool IsFullHouse(Card[] hand) =>
        (Same(hand, 0, 1) && Same(hand, 2, 4)) || (Same(hand, 0, 2) && Same(hand, 3, 4));

    public static bool IsFlush(Card[] hand) => hand.All(card => card.suit == hand[0].suit);

    /// <summary>The ace is only ever high.</summary>
    public static bool IsStraight(Card[] hand) => hand.Index().All(entry => entry.Item.rank == hand[0].rank + entry.Index);

    public static bool IsThreeofaKind(Card[] hand) => Same(hand, 0, 2) || Same(hand, 1, 3) || Same(hand, 2, 4);

    public static bool IsTwoPairs(Card[] hand) =>
        (Same(hand, 0, 1) && (Same(hand, 2, 3) || Same(hand, 3, 4))) || (Same(hand, 1, 2) && Same(hand, 3, 4));

    /// <summary>A pair of jacks, queens, kings or aces.</summary>
    public static bool IsHighPair(Card[] hand) => hand.Zip(hand.Skip(1)).Any(pair => pair.First.rank == pair.Second.rank
        && pair.First.rank >= Card.Jack);

    /// <summary>Whether the cards from one place to another, both included, are of one rank.</summary>
    static bool Same(Card[] hand, int first, int last) => hand[first..(last + 1)].All(card => card.rank == hand[first].rank);
}
