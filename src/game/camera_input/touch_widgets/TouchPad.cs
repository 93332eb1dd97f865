namespace Game.CameraInput.TouchWidgets;

/// <summary>An area that is dragged to look around.</summary>
public sealed class TouchPad : PadWidget
{
    public float Sensitivity = 1;
    public ControlStyle ControlType = ControlStyle.Look;

    protected override Vector2 ValueAt(Vector2 pointer) => Motion(ControlType, pointer) * Sensitivity;
}
