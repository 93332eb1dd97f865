namespace Game.Casino.Poker;

public enum Suits
{
    Hearts,
    Diamonds,
    Clubs,
    Spades,
}

/// <summary>A playing card. Ranks run from 2 to 14, the ace.</summary>
public sealed record Card(Suits suit, int rank, Sprite? Face = null)
{
    public const int Jack = 11;
    public const int Ace = 14;
}

/// <summary>The cards that a game is dealt from; at least ten.</summary>
public sealed record Deck(Card[] cards);

/// <summary>A hand of five cards, lowest rank first.</summary>
public sealed class CardCombination(IEnumerable<Card> hand) : ICombination
{
    public Card[] cards { get; } = [.. hand.OrderBy(card => card.rank)];
}
