namespace Engine.Ui;

/// <summary>
/// A widget's rectangle, held to its parent's by anchors. It drives the object's transform and follows it when that is moved.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>Take the width from the text or the laid-out children. <see cref="SizeDelta"/> is then the least size.</summary>
    public bool FitsWidth;

    public bool FitsHeight;

    /// <summary>This rectangle's share of the room that is left over in a <see cref="StackLayout"/>.</summary>
    public float Grow;

    /// <summary>Keep to the anchors even when the parent has a layout.</summary>
    public bool IgnoresLayout;

    /// <summary>Cut off whatever the children draw outside this rectangle.</summary>
    public bool Clips;

    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 placedAt;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the transform stands for, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger than the span of its anchors the rectangle is.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => new(SizeOn(0), SizeOn(1));
        set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Area => Size is var size ? new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y) : default;

    /// <summary>The pivot, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Transform.Position.AsVector2();
        set => Transform.Position = new(value, 0);
    }

    /// <summary>The upright box round the rectangle, in pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (matrix, area) = (ToScreen, Area);
            var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * area.Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * area.Height);
            return Rect.Around(Vector2.Transform(area.Centre, matrix), extent);
        }
    }

    internal Matrix3x2 ToScreen => Transform.WorldMatrix is var m ? new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) : default;

    UiRect? ParentRect => Object?.Parent?.GetInParent<UiRect>();

    Rect ParentArea => ParentRect?.Area ?? default;

    /// <summary>A screen point in the rectangle's own space; not a number while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = new(-2 * margin);
        AnchoredPosition = (Vector2.One - 2 * pivot) * margin;
    }

    /// <summary>Lays out this branch at once, for code that has just filled it and needs the sizes.</summary>
    public void LayOutNow() => LayoutPass.Run(this);

    protected override void OnEnable()
    {
        // Sizes must be right before the game's own callbacks on this branch run.
        if (!IsLaidOut && GetInParent<Canvas>() is { } canvas)
        {
            if (canvas.Object == Object)
                canvas.LayOut();
            else
                LayOutNow();
        }
    }

    protected override void OnDisable() => IsLaidOut = false;

    void Change(ref Vector2 setting, Vector2 value)
    {
        FollowTransform();
        setting = value;
        if (Object is not null)
            Place(ParentArea);
    }

    Vector2 AnchorPoint(Rect parentArea) => parentArea.Min + parentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    void FollowTransform()
    {
        if (Object is not null && Transform.LocalPosition.AsVector2() is var position && position != placedAt)
            (placedAt, anchoredPosition) = (position, position - AnchorPoint(ParentArea));
    }

    void Place(Rect parentArea)
    {
        placedAt = AnchorPoint(parentArea) + anchoredPosition;
        Transform.LocalPosition = new(placedAt, Transform.LocalPosition.Z);
    }
}
