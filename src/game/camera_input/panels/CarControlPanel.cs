/*
 * Switches the panel's sticks by searching its children on each open and close, inactive ones
 * included, while other kinds of axis widget keep their state.
 */
namespace Game.CameraInput.Panels;

/// <summary>The controls of a car or a motorcycle.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => SetSticks(true);

    public override void OnClose() => SetSticks(false);

    void SetSticks(bool on)
    {
        foreach (var stick in GetAllInChildren<AxisWidget>(includeInactive: true).Where(widget => widget is Joystick or JoyPad))
            stick.Enabled = on;
    }
}
