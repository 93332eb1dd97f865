namespace Engine.Ui.Controls;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IPointerClick
{
    /// <summary>The handlers run in the order in which they were added.</summary>
    public event Action? Clicked;

    /// <summary>Runs the handlers as a click does, even while the button is not interactable.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearHandlers() => Clicked = null;

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsUsable)
            return;
        NoteUse();
        Click();
    }
}
