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

    public bool CheckCombination(CardCombination hand) =>
        CardCombinationsContainer.Rank(hand) is { } name
            && Choose(Array.FindLastIndex(winCombinations, row => row.combinationName == name));

    protected override void OnEnable() => instance = this;

    public sealed record WinCombination(VideopokerCombination combinationName, int[] prizes);
}
