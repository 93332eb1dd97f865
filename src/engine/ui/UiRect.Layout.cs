namespace Engine.Ui;

public sealed partial class UiRect
{
    /// <summary>The size that the last layout gave, for as long as the rectangle's own settings stay as they were.</summary>
    Vector2 laidOutSize = Vector2.Zero;

    Vector2 laidOutFrom = Vector2.Zero;
    bool sizedByParent;

    internal UiParts Parts;
    internal UiState State = UiState.Root;

    /// <summary>The size that the rectangle asks of its parent's layout.</summary>
    internal Vector2 Wanted;

    internal UiRect? Above { get; private set; }
    internal List<UiRect> Items { get; } = [];
    internal bool IsLaidOut { get; private set; }

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    /// <param name="partsKnown">Whether nothing in the branch has changed since the parts were last gathered.</param>
    internal void BeginLayout(UiRect? above, bool isBranchRoot, bool partsKnown)
    {
        FollowTransform();
        Above = isBranchRoot ? ParentRect : above;
        if (!partsKnown)
            Parts = UiParts.Of(Object);
        Items.Clear();
        IsLaidOut = true;
        bool isItem = !IgnoresLayout && Above?.Parts.Layout is not null;
        sizedByParent = isItem && !isBranchRoot;
        if (sizedByParent)
        {
            anchorMin = anchorMax = Vector2.UnitY;
            Above!.Items.Add(this);
        }
    }

    internal void Measure(int axis)
    {
        float content = 0;
        if (axis == 0 && Parts.Aspect is { } aspect)
            content = laidOutSize.Y * aspect.Ratio;
        else if (Fits(axis) && Parts.Layout is { } layout)
            content = layout.Measure(this, axis);
        else if (Fits(axis) && Parts.Graphic is Label label)
            content = axis == 0 ? label.NaturalWidth : label.HeightAt(laidOutSize.X);
        Wanted[axis] = Math.Max(content, SizeDelta[axis]);
    }

    internal void Arrange(int axis)
    {
        laidOutFrom[axis] = SizeDelta[axis];
        if (!sizedByParent)
        {
            float span = anchorMax[axis] - anchorMin[axis];
            laidOutSize[axis] = span == 0 ? Wanted[axis] : Math.Max(0, (Above?.SizeOn(axis) ?? 0) * span + SizeDelta[axis]);
        }
        Parts.Layout?.Arrange(this, axis);
    }

    /// <summary>Called by the parent's layout. The start counts from the parent's left or top edge.</summary>
    internal void Assign(int axis, float start, float size)
    {
        laidOutSize[axis] = size;
        anchoredPosition[axis] = axis == 0 ? start + size * pivot.X : -start - size * (1 - pivot.Y);
    }

    internal void EndLayout()
    {
        Place(Above?.Area ?? default);
        State = (Above?.State ?? UiState.Root).Into(this);
    }

    internal float SizeOn(int axis)
    {
        if (IsLaidOut && (sizedByParent || laidOutFrom[axis] == SizeDelta[axis]))
            return laidOutSize[axis];

        float span = anchorMax[axis] - anchorMin[axis];
        return SizeDelta[axis] + (span == 0 ? 0 : span * (ParentRect?.SizeOn(axis) ?? 0));
    }
}
