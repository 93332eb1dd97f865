namespace Game.CameraInput.Desktop;

/// <summary>Feeds a named axis from the mouse wheel, for one frame a notch.</summary>
public sealed class MouseWheelAxis(string axisName, float perNotch) : DesktopBinding
{
    float value;

    protected override void Sample(bool lastFrameStepped) => value = IsLive ? Mouse.Wheel * perNotch : 0;

    protected override float ValueOf(string name) => name == axisName ? value : 0;

    protected override void Release() => value = 0;
}
