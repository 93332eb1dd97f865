namespace Engine.Ui.Controls;

/// <summary>A strip of pages, the content's active children, that always comes to rest with one of them in the middle.</summary>
public sealed class SnapPager : ScrollView
{
    /// <summary>How quickly the strip settles, a second.</summary>
    const float Stiffness = 12;

    /// <summary>How far ahead a fling is followed to pick its page, in seconds.</summary>
    const float FlingTime = 0.15f;

    public SnapPager() => (Horizontal, Inertia, Clamped) = (true, false, false);

    /// <summary>
    /// Comes to rest with no empty space before the first page or after the last, even if the current page is then off
    /// the middle; pages that all fit rest from the start. For strips that run across.
    /// </summary>
    public bool StopsAtEnds;

    /// <summary>Kept over the current page, as a frame that shows which one it is. It should be anchored in the middle.</summary>
    public UiRect? Marker;

    /// <summary>Raised with the new page as soon as it is chosen.</summary>
    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }

    public int PageCount => Content.Items.Count;

    public void GoToPage(int page)
    {
        Content.LayOutNow();
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public override void OnScroll(PointerEvent e) => GoToPage(CurrentPage - Math.Sign(e.Scroll));

    public override void OnDragEnd(PointerEvent e)
    {
        if (PageCount > 0 && !(StopsAtEnds && Overflow <= 0))
            GoToPage(Enumerable.Range(0, PageCount).MinBy(page => Math.Abs(OffCentre(page) + Velocity[Axis] * FlingTime)));
        base.OnDragEnd(e);
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (PageCount == 0)
            return;

        int page = Math.Min(CurrentPage, PageCount - 1);
        if (!IsDragging)
        {
            float step = ToRest(page) * (1 - MathF.Exp(-Stiffness * Time.RealDelta));
            Content.AnchoredPosition -= Vector2.Zero.WithElement(Axis, step);
        }
        Marker?.AnchoredPosition = Marker.AnchoredPosition.WithElement(Axis, OffCentre(page));
    }

    /// <summary>How much of the content does not fit in view.</summary>
    float Overflow => Content.Size[Axis] - this.Rect.Area.Size[Axis];

    /// <summary>How far the content still has to move back to rest with a page shown.</summary>
    float ToRest(int page)
    {
        if (!StopsAtEnds)
            return OffCentre(page);

        float start = Content.Transform.LocalPosition[Axis] + Content.Area.Min[Axis] - this.Rect.Area.Min[Axis];
        return start - Calc.Clamp(start - OffCentre(page), -Math.Max(Overflow, 0), 0);
    }

    float OffCentre(int page)
    {
        var item = Content.Items[page];
        float middle = item.Transform.LocalPosition[Axis] + item.Area.Centre[Axis];
        return Content.Transform.LocalPosition[Axis] + middle - this.Rect.Area.Centre[Axis];
    }
}
