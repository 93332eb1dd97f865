namespace Game.Interface.Widgets;

/// <summary>The on-foot controls as a sub-panel: looking and moving while it is open, nothing while it is closed.</summary>
public sealed class SubCharacterPanel : SubPanel
{
    public JoyPad AimJoystick = null!;
    public TouchPad RotatePad = null!;
    public Joystick MoveJoystick = null!;

    public override void OnOpen() => (AimJoystick.Enabled, RotatePad.Enabled, MoveJoystick.Enabled) = (false, true, true);

    public override void OnClose() => AimJoystick.Enabled = RotatePad.Enabled = MoveJoystick.Enabled = false;
}
