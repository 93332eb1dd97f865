namespace Game.Core.Music;

/// <summary>An on-screen button that holds the radio axis to one side while it is pressed.</summary>
public sealed class RadioButton : Component, IPointerDown, IPointerUp
{
    /// <summary>1 for the next station, -1 for the previous one.</summary>
    public float Direction;

    readonly VirtualAxis axis = new(RadioManager.Axis);

    public void OnPointerDown(PointerEvent e)
    {
        axis.Value = Direction;
        VirtualInput.Register(axis);
    }

    public void OnPointerUp(PointerEvent e) => VirtualInput.Unregister(axis);

    protected override void OnDisable() => VirtualInput.Unregister(axis);
}
