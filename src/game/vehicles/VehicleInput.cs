/*
 * Maps what vehicles read to named inputs in Controls. Nothing is stored: each access asks
 * Controls again, so two reads may differ.
 */
namespace Game.Vehicles;

/// <summary>The named axes and buttons that vehicles read.</summary>
public static class VehicleInput
{
    public static float Steer => Controls.GetAxis("Horizontal");
    public static float Throttle => Controls.GetAxis("Vertical");
    public static float Lean => Controls.GetAxis("Lean");
    public static float Climb => Controls.GetAxis("Vertical_Heli");
    public static bool Fire => Controls.GetButton("Fire");
    public static bool SecondFire => Controls.GetButton("Fire2");
    public static bool TurnLeft => Controls.GetButton("TurnLeft");
    public static bool TurnRight => Controls.GetButton("TurnRight");
    /// <summary>
    /// Asks GetButtonDown, where the other buttons ask GetButton.
    /// </summary>
    public static bool JumpPressed => Controls.GetButtonDown("Jump");
}
