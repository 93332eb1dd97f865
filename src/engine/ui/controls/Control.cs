namespace Engine.Ui.Controls;

/// <summary>A widget that answers the pointer, with hovered, pressed and disabled looks.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    const float DisabledAlpha = 0.42f;
    const float PressedScale = 0.97f;

    public bool Interactable = true;

    bool hovered;
    bool pressed;

    /// <summary>Raised when the player works any control, for the click sound.</summary>
    public static event Action<Control>? Used;

    /// <summary>Whether the control and every group above it take input.</summary>
    public bool IsUsable => Interactable && IsRunning && this.Rect.State.Interactable;

    internal virtual float Alpha => Interactable ? 1 : DisabledAlpha;
    internal virtual float Scale => pressed && hovered ? PressedScale : 1;

    public virtual void OnPointerDown(PointerEvent e) => pressed = IsUsable;
    public void OnPointerUp(PointerEvent e) => pressed = false;
    public void OnPointerEnter(PointerEvent e) => hovered = true;
    public void OnPointerExit(PointerEvent e) => hovered = false;

    /// <summary>The colour of the control's own picture under the pointer.</summary>
    internal Color Lit(Color color)
    {
        if (!hovered || !IsUsable)
            return color;
        return pressed ? color.Shaded(0.86f) : Color.Lerp(color, Color.White, 0.14f);
    }

    protected void NoteUse() => Used?.Invoke(this);

    protected override void OnDisable() => hovered = pressed = false;
}
