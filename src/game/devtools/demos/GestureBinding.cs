namespace Game.Devtools.Demos;

/// <summary>Lets the touch gestures work the named controls, which is all that the third-person preset reads.</summary>
public sealed class GestureBinding : DesktopBinding
{
    /// <summary>
    /// The third-person camera turns a hundred times as far for a unit of look as the modes that gestures are tuned for.
    /// </summary>
    const float LookScale = 0.01f;

    bool isOn;

    protected override void Sample(bool lastFrameStepped) => isOn = InputWrapper.Mobile && IsLive;

    protected override float ValueOf(string name) => !isOn ? 0
        : InputWrapper.GetButton(name) ? 1
        : InputWrapper.GetAxis(name) * (name is "Horizontal_R" or "Vertical_R" ? LookScale : 1);

    protected override void Release() => isOn = false;
}
