namespace Game.CameraInput.Panels;

/// <summary>On-foot controls that stand alone, as those indoors do.</summary>
public sealed class CharacterControlPanel : ControlPanel
{
    public JoyPad? AimJoystick;
    public TouchPad RotatePad = null!;
    public Joystick MoveJoystick = null!;

    public override void OnOpen() => SetWidgets(true, AimJoystick, RotatePad, MoveJoystick);

    public override void OnClose() => SetWidgets(false, AimJoystick, RotatePad, MoveJoystick);
}
