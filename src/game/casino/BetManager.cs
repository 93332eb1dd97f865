namespace Game.Casino;

/// <summary>A minigame's ladder of bets and the player's choice on it.</summary>
public sealed class BetManager : Component
{
    /// <summary>In rising order.</summary>
    public int[] bets = [];

    int currentBetIndex = -1;

    /// <summary>The index and the value; -1 and 0 for no bet.</summary>
    public static event Action<int, int>? OnBetChanged;

    public int GetCurrentBetIndex() => currentBetIndex;
    public int GetCurrentBetValue() => currentBetIndex < 0 ? 0 : bets[currentBetIndex];

    public int GetMaxBetValue() => bets.LastOrDefault(IsAffordable);

    /// <summary>The next bet that the player can afford, wrapping round; 0 when there is none.</summary>
    public int GetNextBetValue() => bets.Skip(currentBetIndex + 1).Concat(bets).FirstOrDefault(IsAffordable);

    public void SetCurrentBetByValue(int value) => SetCurrentBetByIndex(Array.IndexOf(bets, value));

    public void SetCurrentBetByIndex(int index)
    {
        currentBetIndex = index >= 0 && IsAffordable(bets[index]) ? index : -1;
        OnBetChanged?.Invoke(currentBetIndex, GetCurrentBetValue());
    }

    public void ResetBet() => SetCurrentBetByIndex(-1);

    protected override void OnEnable() => ResetBet();

    static bool IsAffordable(int bet) => bet <= Currency.GetValue();
}
