/*
 * Switches the move stick on and off with the panel, and leaves the get-out button to the base
 * class.
 */
namespace Game.CameraInput.Panels;

/// <summary>The controls of an aeroplane.</summary>
public sealed class AircraftControlPanel : BoardingControlPanel
{
    public Joystick MoveJoystick = null!;
    public Slider AircraftSpeedSlider = null!;

    static AircraftControlPanel? instance;

    /// <summary>
    /// Set here so that the base OnOpen holds the button back 5 seconds unless the field is changed
    /// later.
    /// </summary>
    public AircraftControlPanel() => GetInAnimationLength = 5;

    public static AircraftControlPanel Instance => Find(ref instance);

    public override void OnOpen()
    {
        MoveJoystick.Enabled = true;
        base.OnOpen();
    }

    public override void OnClose()
    {
        MoveJoystick.Enabled = false;
        base.OnClose();
    }
}
