/*
 * Lays out a pay table as a header of bets above a grid of winning rows, and leaves the filling to
 * the view. Table hands the view its two containers and the templates for a prize and a row; the
 * caller sets the pattern cell, SymbolCell or HandCell, and the combination manager on the view
 * beforehand.
 */
using static Content.Kit.Widgets;

namespace Content.Casino;

/// <summary>The looks of a pay table.</summary>
static class PayTableWidgets
{
    /// <summary>
    /// Three symbols take 3 x 28 = 84, which with the row's left inset of 8 makes 92 and fits the
    /// 96 that slots reserve for a pattern.
    /// </summary>
    public static Template SymbolCell { get; } =
        Widget.Template<Picture>("SymbolCell", cell =>
            cell.Sized(28).With(new Picture { KeepsAspect = true, BlocksPointer = false }));

    /// <summary>
    /// At 180 wide plus the inset of 8, a hand's name fits poker's pattern width of 220.
    /// </summary>
    public static Template HandCell { get; } =
        Widget.Template<Label>("HandCell", cell =>
            cell.Sized(180, 22).With(new Label { FontSize = 16, Bold = true, Color = Theme.Text }));

    static Template PrizeCell { get; } = Widget.Template<UiRect>("PrizeCell", cell => cell.Containing(
        Box(Color.Clear, 4).Named("Highlight").Stretched()
            .With(w => new BetHighlighter { image = w.Picture, onColor = Theme.Amber.Color.WithAlpha(0.3f) }),
        Value("", 14).At(Anchor.Centre)));

    /// <summary>A panel of rows of the given size, the first <paramref name="patternWidth"/> of each for what wins.</summary>
    public static Widget Table(PayTableView view, Vector2 rowSize, float patternWidth)
    {
        var header = Row(0).Named("Bets").Sized(rowSize.X, rowSize.Y).Filled(Theme.Control, 6);
        var rows = new Widget("Wins").Wide(rowSize.X).AsGrid(1, rowSize, gap: 1);
        view.betContainer = header;
        view.winContainer = rows.Find<GridLayout>();
        view.prize = PrizeCell;
        // The template captures this table's sizes, so each table needs its own, unlike the shared
        // cells above.
        view.win = Widget.Template<CombinationHighlighter>("PayRow", row => ComposeRow(row, rowSize, patternWidth));
        // The "Bet" caption is anchored over the header's empty left end; its offset of 12 equals
        // the panel's padding, and its height equals a row's.
        return Column(4, header, rows, Text("Bet", 16).Bold().Tinted(Theme.Amber).Tall(rowSize.Y).At(Anchor.TopLeft, 20, 12))
            .Named("PayTable").Padded(12).Filled(Theme.Panel).Raised(12).With(view);
    }

    /// <summary>
    /// Prizes get what the pattern leaves: for slots 372 - 96 = 276, shared by the five columns of
    /// PayTables.Bets.
    /// </summary>
    static void ComposeRow(Widget row, Vector2 size, float patternWidth) => row.Sized(size.X, size.Y).Filled(Color.Clear, 6)
        .Containing(
            Row(0).Named("CombinationContainer").Tall(size.Y).At(Anchor.Left, 8),
            Grid(PayTables.Bets.Length, size.Y, 0).Named("PrizeContainer").Wide(size.X - patternWidth).At(Anchor.Right))
        .With(new CombinationHighlighter
        {
            image = row.Picture,
            onColor = Theme.Money,
            colorAnimation = new((0, Theme.Money.Color.WithAlpha(0.6f)), (0.5f, Theme.Money.Color.WithAlpha(0.15f)),
                (1, Theme.Money.Color.WithAlpha(0.6f))),
        });
}
