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
    public static bool IsFourofaKind(Card[] hand) => RanksHeld(hand, times: 4).Any();
    public static bool IsFullHouse(Card[] hand) => IsThreeofaKind(hand) && IsTwoPairs(hand);
    public static bool IsFlush(Card[] hand) => hand.All(card => card.suit == hand[0].suit);

    /// <summary>The ace is only ever high.</summary>
    public static bool IsStraight(Card[] hand) => hand.Index().All(entry => entry.Item.rank == hand[0].rank + entry.Index);

    public static bool IsThreeofaKind(Card[] hand) => RanksHeld(hand, times: 3).Any();
    public static bool IsTwoPairs(Card[] hand) => RanksHeld(hand, times: 2).Count() == 2;
    public static bool IsHighPair(Card[] hand) => RanksHeld(hand, times: 2).Any(rank => rank >= Card.Jack);

    static IEnumerable<int> RanksHeld(Card[] hand, int times) =>
        hand.CountBy(card => card.rank).Where(held => held.Value >= times).Select(held => held.Key);
}
