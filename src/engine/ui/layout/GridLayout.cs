/*
 * Places a rectangle's items in equal cells, filling each row before the next, one axis per call.
 * Unless Columns is set, the column count comes from the owner's width, so that must be settled
 * before the vertical axis is measured or arranged.
 */
namespace Engine.Ui.Layout;

/// <summary>Sets the children in rows of equal cells.</summary>
public sealed class GridLayout : UiLayout
{
    /// <summary>A width of 0 shares the room between the <see cref="Columns"/>.</summary>
    public Vector2 CellSize = new(100);

    public Vector2 Spacing;

    /// <summary>0 for as many as fit.</summary>
    public int Columns;

    internal override float Measure(UiRect owner, int axis)
    {
        int cells = axis == 1 ? Calc.CeilToInt(owner.Items.Count / (float)ColumnsIn(owner))
            : Columns > 0 ? Math.Min(Columns, owner.Items.Count) : owner.Items.Count;
        return Span(cells, CellSize[axis], axis) + 2 * Padding[axis];
    }

    internal override void Arrange(UiRect owner, int axis)
    {
        int columns = ColumnsIn(owner);
        float room = owner.SizeOn(axis) - 2 * Padding[axis];
        // A room of 320 with three columns and spacing 10 leaves 300, so each cell is 100 wide.
        float cell = axis == 0 && CellSize.X == 0 ? (room - Span(columns, 0, axis)) / columns : CellSize[axis];
        float lead = axis == 0 ? Lead(Justify, room - Span(Math.Min(columns, owner.Items.Count), cell, axis)) : 0;
        for (int i = 0; i < owner.Items.Count; i++)
        {
            int place = axis == 0 ? i % columns : i / columns;
            owner.Items[i].Assign(axis, Padding[axis] + lead + place * (cell + Spacing[axis]), cell);
        }
    }

    float Span(int cells, float cell, int axis) => Math.Max(0, cells * (cell + Spacing[axis]) - Spacing[axis]);

    /// <summary>
    /// Spacing is added once because the last cell needs no gap: (320 + 10) / 110 gives 3. The 0.01
    /// keeps rounding from losing a column.
    /// </summary>
    int ColumnsIn(UiRect owner) =>
        Columns > 0 ? Columns : Math.Max(
            1, (int)((owner.SizeOn(0) - 2 * Padding.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));
}
