namespace Engine.Ui.Controls;

/// <summary>A window onto a larger rectangle, moved by dragging and by the wheel. Its own rectangle should clip.</summary>
public class ScrollView : Component, IDragBegin, IDrag, IDragEnd, IPointerScroll
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    const float Glide = 0.02f;

    /// <summary>Canvas units for one notch of the wheel.</summary>
    const float Notch = 90;

    public UiRect Content = null!;
    public bool Horizontal;

    /// <summary>Go on moving after the pointer lets go.</summary>
    public bool Inertia = true;

    /// <summary>Stop where the content's edge meets the window's.</summary>
    public bool Clamped = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity;

    /// <summary>Stretched over the part of its parent that is in view; hidden when all of the content is.</summary>
    public UiRect? Thumb;

    Vector2 draggedBy;

    public event Action? DragBegan;
    public event Action? DragEnded;

    public bool IsDragging { get; private set; }

    protected int Axis => Horizontal ? 0 : 1;

    Vector2 Direction => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void OnDragBegin(PointerEvent e)
    {
        IsDragging = true;
        DragBegan?.Invoke();
    }

    public void OnDrag(PointerEvent e) => draggedBy += e.Delta * Direction / Transform.WorldScale.X;

    public virtual void OnDragEnd(PointerEvent e)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public virtual void OnScroll(PointerEvent e) =>
        Content.AnchoredPosition += Direction * Notch * (Horizontal ? e.Scroll : -e.Scroll);

    /// <summary>Moves just far enough to bring a rectangle of the content into view.</summary>
    public void Reveal(UiRect item)
    {
        var (view, bounds) = (this.Rect.ScreenBounds, item.ScreenBounds);
        float shift = Math.Max(0, view.Min[Axis] - bounds.Min[Axis]) - Math.Max(0, bounds.Max[Axis] - view.Max[Axis]);
        Content.AnchoredPosition += Direction * shift / Transform.WorldScale.X;
    }

    protected override void OnAfterFrame()
    {
        if (IsDragging && Time.RealDelta > 0)
            Velocity = Vector2.Lerp(Velocity, draggedBy / Time.RealDelta, 0.5f);
        else
            Velocity *= Inertia && Velocity.LengthSquared() > 1 ? MathF.Pow(Glide, Time.RealDelta) : 0;

        Content.AnchoredPosition += IsDragging ? draggedBy : Velocity * Time.RealDelta;
        draggedBy = Vector2.Zero;
        if (Clamped)
            KeepInView();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    void KeepInView()
    {
        var view = this.Rect.Area;
        float length = Content.Size[Axis];
        float hidden = Math.Max(0, length - view.Size[Axis]);
        float low = Content.Transform.LocalPosition[Axis] + Content.Area.Min[Axis] - view.Min[Axis];
        // Content that is smaller than the window rests at its left or top edge.
        float allowed = hidden > 0 || Horizontal ? Calc.Clamp(low, -hidden, 0) : view.Height - length;
        if (Math.Abs(allowed - low) > 0.01f)
        {
            Content.AnchoredPosition += Direction * (allowed - low);
            Velocity = Vector2.Zero;
        }

        Thumb?.Object.Active = hidden > 1;
        if (Thumb is not null && hidden > 1)
        {
            Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, -allowed / length);
            Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, (view.Size[Axis] - allowed) / length);
        }
    }
}
