namespace Game.CameraInput.Panels;

/// <summary>The on-screen controls for one way of getting about.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    public ControlsType GetPanelType() => ControlsType;

    public PanelAnimator GetPanelAnimator() => Require<PanelAnimator>();

    public virtual void OnOpen()
    {
    }

    public virtual void OnClose()
    {
    }

    /// <summary>Enables or disables the stick and the look pad. The aim pad waits for its button either way.</summary>
    protected static void SetWidgets(bool on, JoyPad? aim, TouchPad? look, Joystick? move)
    {
        aim?.Enabled = false;
        look?.Enabled = on;
        move?.Enabled = on;
    }
}
