namespace Game.Casino.Views;

/// <summary>Lays out a pay table afresh each time it is shown: the bets across the top, then a row for each way to win.</summary>
public abstract class PayTableView : Component
{
    public SceneObject betContainer = null!;
    public GridLayout winContainer = null!;

    /// <summary>A row, with the children "CombinationContainer" and "PrizeContainer".</summary>
    public Template<CombinationHighlighter> win = null!;

    public Template prize = null!;

    /// <summary>A cell that names a way to win.</summary>
    public Template combination = null!;

    protected abstract CombinationManager Table { get; }

    protected abstract void FillPattern(int row, Transform container);

    protected override void OnEnable()
    {
        for (int index = 0; index < Table.RowCount; index++)
        {
            var row = AddRow(winContainer.Transform, Table.GetPrizes(index));
            row.index = index;
            FillPattern(index, row.Transform.Find("CombinationContainer")!);
        }

        for (int column = 0; column < (int)(winContainer.Rect.Size.X / winContainer.CellSize.X); column++)
            AddRow(betContainer.Transform, Table.betManager.bets);
    }

    protected override void OnDisable()
    {
        foreach (var row in winContainer.Transform.Children.Concat(betContainer.Transform.Children))
            row.Object.Destroy();
    }

    CombinationHighlighter AddRow(Transform parent, int[] amounts)
    {
        var row = win.Instantiate(parent);
        foreach (var (column, amount) in amounts.Index())
        {
            var cell = prize.Instantiate(row.Transform.Find("PrizeContainer"));
            cell.GetInChildren<Label>()!.Text = amount.ToString();
            cell.Transform.Find("Highlight")!.Object.Require<BetHighlighter>().index = column;
        }
        return row;
    }
}

/// <summary>The slot machine's pay table, with a picture for each symbol of a pattern.</summary>
public sealed class BetInterface : PayTableView
{
    public SlotCombinationManager combinationManager = null!;

    protected override CombinationManager Table => combinationManager;

    protected override void FillPattern(int row, Transform container)
    {
        foreach (var slot in combinationManager.winCombinations[row].slotCombination.GetSlots())
            combination.Instantiate(container).Require<Picture>().Sprite = slot.Picture;
    }
}

/// <summary>Poker's pay table, with the name of each hand.</summary>
public sealed class BetInterfaceVideoPoker : PayTableView
{
    public CardCombinationManager combinationManager = null!;

    protected override CombinationManager Table => combinationManager;

    protected override void FillPattern(int row, Transform container) =>
        combination.Instantiate(container).Require<Label>()
            .ShowTranslated(combinationManager.winCombinations[row].combinationName.ToString());
}
