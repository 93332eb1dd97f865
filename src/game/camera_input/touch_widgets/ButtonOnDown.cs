namespace Game.CameraInput.TouchWidgets;

/// <summary>Calls back when the pointer goes down on this object.</summary>
public sealed class ButtonOnDown : Component, IPointerDown
{
    public Action? OnDownEvents;

    public void OnPointerDown(PointerEvent e) => OnDownEvents?.Invoke();
}
