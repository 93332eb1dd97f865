namespace Game.City.Map;

/// <summary>Feeds the full map's zoom axis from the mouse wheel; wheel down zooms out.</summary>
public sealed class ZoomPinch : Component
{
    /// <summary>Axis value of one notch of the wheel.</summary>
    public float NotchSize = 5;

    readonly VirtualAxis zoomAxis = new(MiniMap.ZoomAxis);

    protected override void OnEnable() => VirtualInput.Register(zoomAxis);

    protected override void OnFrame() => zoomAxis.Value = -Mouse.Wheel * NotchSize;

    protected override void OnDisable() => VirtualInput.Unregister(zoomAxis);
}
