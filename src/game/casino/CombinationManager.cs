namespace Game.Casino;

/// <summary>A pay table: rows in order, each with one prize for every bet of the ladder.</summary>
public abstract class CombinationManager : Component
{
    public BetManager betManager = null!;

    int winningRow;

    public static event Action<int>? OnCurrentWinnerCombinationChanged;

    public abstract int RowCount { get; }
    public int[] CurrentPrizes => GetPrizes(winningRow);

    public abstract int[] GetPrizes(int row);

    /// <summary>Makes a row the winner and announces it. -1 stands for no row, and gives false.</summary>
    protected bool Choose(int row)
    {
        if (row < 0)
            return false;
        winningRow = row;
        OnCurrentWinnerCombinationChanged?.Invoke(row);
        return true;
    }
}
