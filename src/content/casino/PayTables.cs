using static Content.Casino.CasinoArt;

namespace Content.Casino;

/// <summary>The ladder of bets and what each game pays, as multiples of the bet.</summary>
public static class PayTables
{
    public static readonly int[] Bets = [10, 50, 100, 500, 1000];

    static readonly int[] PokerMultiples = [250, 50, 25, 9, 6, 4, 3, 2, 1];

    /// <summary>Pairs come last, because a pair's pattern also matches three of its symbol.</summary>
    public static SlotCombinationManager.WinCombination[] Slots =>
    [
        Row(Seven, 3, 60), Row(Diamond, 3, 30), Row(Heart, 3, 15), Row(Horseshoe, 3, 12), Row(Lemon, 3, 10), Row(Cherry, 3, 8),
        Row(Seven, 2, 2), Row(Cherry, 2, 1), Row(Diamond, 2, 1),
    ];

    public static CardCombinationManager.WinCombination[] Poker =>
        [.. Enum.GetValues<VideopokerCombination>()
            .Zip(PokerMultiples, (hand, multiple) => new CardCombinationManager.WinCombination(hand, Prizes(multiple)))];

    static SlotCombinationManager.WinCombination Row(Slot symbol, int count, int multiple) =>
        new(new([.. Enumerable.Repeat(symbol, count)]), Prizes(multiple));

    static int[] Prizes(int multiple) => [.. Bets.Select(bet => bet * multiple)];
}
