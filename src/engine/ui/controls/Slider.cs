namespace Engine.Ui.Controls;

/// <summary>A number in a range, shown as a bar. With a handle the player can drag it.</summary>
public sealed class Slider : Control, IDrag
{
    public bool WholeNumbers;

    /// <summary>Runs from the bottom up instead of from left to right.</summary>
    public bool Vertical;

    /// <summary>Stretched over the filled part of its parent.</summary>
    public UiRect? FillRect;

    /// <summary>Anchored at the value within its parent.</summary>
    public UiRect? Handle;

    float value;

    /// <summary>Raised on every real change, also by code and by a new range.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value's place in the range, 0 to 1.</summary>
    public float Fraction => Calc.InverseLerp(Min, Max, value);

    internal override float Alpha => Handle is null ? 1 : base.Alpha;
    internal override float Scale => 1;

    int Axis => Vertical ? 1 : 0;

    public void SetSilently(float newValue)
    {
        if (!float.IsNaN(newValue))
            value = Calc.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        Show();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsUsable)
            NoteUse();
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsUsable)
            return;
        var track = Handle?.Transform.Parent!.Rect ?? this.Rect;
        Value = Calc.Lerp(Min, Max,
            Calc.InverseLerp(track.Area.Min[Axis], track.Area.Max[Axis], track.ToLocal(e.Position)[Axis]));
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax.WithElement(Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMax = Handle.AnchorMin.WithElement(Axis, Fraction);
    }
}
