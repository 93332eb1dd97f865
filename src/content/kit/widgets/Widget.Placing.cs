namespace Content.Kit;

public sealed partial class Widget
{
    public Widget Sized(float width, float height) => Wide(width).Tall(height);

    public Widget Sized(float side) => Sized(side, side);

    /// <summary>A fixed width; 0 fills the breadth of a column.</summary>
    public Widget Wide(float width)
    {
        (Rect.SizeDelta, Rect.FitsWidth) = (Rect.SizeDelta with { X = width }, false);
        return this;
    }

    public Widget Tall(float height)
    {
        (Rect.SizeDelta, Rect.FitsHeight) = (Rect.SizeDelta with { Y = height }, false);
        return this;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public Widget Grow(float share = 1)
    {
        Rect.Grow = share;
        return this;
    }

    /// <summary>
    /// Pins the widget to its parent, outside any layout. Distances count inwards from an edge, else right and up.
    /// </summary>
    public Widget At(Anchor anchor, float x = 0, float y = 0)
    {
        var point = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = point;
        Rect.AnchoredPosition = new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        Rect.IgnoresLayout = true;
        return this;
    }

    /// <summary>Fills its parent, outside any layout.</summary>
    public Widget Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public Widget Stretched(float left, float top, float right, float bottom)
    {
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Vector2.Zero, Vector2.One, new(0.5f));
        Rect.SizeDelta = -new Vector2(left + right, top + bottom);
        Rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        Rect.IgnoresLayout = true;
        return this;
    }

    /// <summary>Sets the children side by side. The widget is as large as they need, unless it is given a size.</summary>
    public Widget AsRow(float gap = 8) => Laid(new StackLayout { Horizontal = true, Gap = gap, Stretches = false });

    /// <summary>Sets the children one below another, each as wide as the column unless it has a fixed width.</summary>
    public Widget AsColumn(float gap = 8) => Laid(new StackLayout { Gap = gap });

    /// <summary>Equal cells; a cell width of 0 shares the room between the columns.</summary>
    public Widget AsGrid(int columns, Vector2 cell, float gap = 8) =>
        Laid(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(gap) });

    public Widget Padded(float all) => Padded(all, all);

    public Widget Padded(float sides, float ends) => Set<UiLayout>(layout => layout.Padding = new(sides, ends));

    /// <summary>Where children go across a row or column, each at its own size.</summary>
    public Widget Aligned(Placement placement) => Set<StackLayout>(stack => (stack.Align, stack.Stretches) = (placement, false));

    /// <summary>Makes the children of a row as tall as the row.</summary>
    public Widget Level() => Set<StackLayout>(stack => stack.Stretches = true);

    /// <summary>Where children go along a row or column that is longer than they need.</summary>
    public Widget Justified(Placement placement) => Set<UiLayout>(layout => layout.Justify = placement);

    public Widget Clipped() => Set<UiRect>(rect => rect.Clips = true);

    Widget Laid(UiLayout layout)
    {
        (Rect.FitsWidth, Rect.FitsHeight) = (Rect.SizeDelta.X == 0, Rect.SizeDelta.Y == 0);
        return With(layout);
    }
}
