/*
 * Switches the button manager and the sticks together as the panel opens and closes, then has the
 * base class hide the get-out button or time its return.
 */
namespace Game.CameraInput.Panels;

/// <summary>The controls of a bicycle.</summary>
public sealed class BikeControlPanel : BoardingControlPanel
{
    public Joystick[] Joysticks = [];
    public ControlButtonManager ButtonManager = null!;

    public override void OnOpen()
    {
        SetAxes(true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        SetAxes(false);
        base.OnClose();
    }

    void SetAxes(bool on)
    {
        ButtonManager.Enabled = on;
        foreach (var stick in Joysticks)
            stick.Enabled = on;
    }
}
