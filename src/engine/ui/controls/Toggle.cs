/*
 * Keeps an on/off state and mirrors it in two optional marks. Setting IsOn, by click or from code,
 * raises Changed only when the value differs; SetSilently updates the state and marks without the
 * event.
 */
namespace Engine.Ui.Controls;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsUsable)
            return;
        NoteUse();
        IsOn = !IsOn;
    }

    /// <summary>
    /// Marks assigned since the last change are brought into line here, as assigning one does not
    /// touch it.
    /// </summary>
    protected override void OnEnable() => SetSilently(isOn);
}
