namespace Playtests.Soak;

/// <summary>
/// Deals its cards in random order, each once before any comes again, so that even a short run sees most of them.
/// </summary>
sealed class Deck<T>(Dice dice, IReadOnlyList<T> cards)
{
    readonly List<T> left = [];

    public T Draw()
    {
        if (left.Count == 0)
            left.AddRange(cards);
        int place = dice.Range(0, left.Count);
        var card = left[place];
        left.RemoveAt(place);
        return card;
    }
}
