namespace Game.CameraInput.TouchWidgets;

/// <summary>Calls back when the pointer that went down on this object comes up.</summary>
public sealed class ButtonOnUp : Component, IPointerUp
{
    public Action? OnUpEvents;

    public void OnPointerUp(PointerEvent e) => OnUpEvents?.Invoke();
}
