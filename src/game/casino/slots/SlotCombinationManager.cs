namespace Game.Casino.Slots;

/// <summary>The slot machine's pay table. The first row that matches pays.</summary>
public sealed class SlotCombinationManager : CombinationManager
{
    static SlotCombinationManager? instance;

    public WinCombination[] winCombinations = [];

    /// <summary>The table of the screen that is open.</summary>
    public static SlotCombinationManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("SlotManager is not initialized");

    public override int RowCount => winCombinations.Length;

    public override int[] GetPrizes(int row) => winCombinations[row].prizes;

    public bool CheckCombination(SlotCombination spin) =>
        Choose(Array.FindIndex(winCombinations, row => row.slotCombination.Matches(spin)));

    protected override void OnEnable() => instance = this;

    public sealed record WinCombination(SlotCombination slotCombination, int[] prizes);
}
