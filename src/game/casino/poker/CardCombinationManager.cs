namespace Game.Casino.Poker;

/// <summary>Poker's pay table. The last row that names the hand pays; a hand without a row pays nothing.</summary>
public sealed class CardCombinationManager : CombinationManager
{
    static CardCombinationManager? instance;

    public WinCombination[] winCombinations = [];

    public static CardCombinationManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("CardCombinationManager is not initialized");

    public override int RowCount => winCombinations.Length;

    public override int[] GetPrizes(int row) => winCombinations[row].prizes;

    /// <summary>Every row that names the hand is announced in turn, so the last of them is the one that pays.</summary>
    public bool CheckCombination(CardCombination hand)
    {
        if (CardCombinationsContainer.Rank(hand) is not { } name)
            return false;

        bool paying = false;
        for (int row = 0; row < winCombinations.Length; row++)
        {
            if (winCombinations[row].combinationName == name)
                paying = Choose(row);
        }
        return paying;
    }

    protected override void OnEnable() => instance = this;

    public sealed record WinCombination(VideopokerCombination combinationName, int[] prizes);
}
