namespace Game.CameraInput.Panels;

/// <summary>The panel of a vehicle that is steered with the stick and aimed with the camera.</summary>
public abstract class GunnerControlPanel : BoardingControlPanel
{
    public JoyPad? AimJoystick;
    public TouchPad RotatePad = null!;
    public Joystick MoveJoystick = null!;
    public Picture ReloadIndicator = null!;

    public override void OnOpen()
    {
        SetWidgets(true, AimJoystick, RotatePad, MoveJoystick);
        base.OnOpen();
    }

    public override void OnClose()
    {
        SetWidgets(false, AimJoystick, RotatePad, MoveJoystick);
        base.OnClose();
    }
}
