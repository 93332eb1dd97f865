/*
 * Turns a vehicle type into a panel switch, and answers input queries by merging the on-screen
 * widget of a name with its desktop binding. A name without a widget still works through the
 * binding.
 */
namespace Game.CameraInput.Panels;

/// <summary>What the game reads its named axes and buttons through, whether a widget or a key works them.</summary>
public static class Controls
{
    /// <summary>
    /// A vehicle type not listed gives None, which changes the panel only if one is registered
    /// under None.
    /// </summary>
    public static void SetControlsByVehicle(VehicleType vehicleType) => SetControlsByType(vehicleType switch
    {
        VehicleType.Car => ControlsType.Car,
        VehicleType.Motorbike => ControlsType.Moto,
        VehicleType.Bicycle => ControlsType.Bike,
        VehicleType.Tank => ControlsType.Tank,
        VehicleType.Copter => ControlsType.Copter,
        VehicleType.Aircraft => ControlsType.Aircraft,
        VehicleType.Mech => ControlsType.Mech,
        _ => ControlsType.None,
    });

    public static void SetControlsByType(ControlsType controlsType) => ControlsPanelManager.Instance?.SwitchPanel(controlsType);

    public static void SetControlsSubPanel(ControlsType controlsType, int index) =>
        ControlsPanelManager.Instance?.SwitchSubPanel(controlsType, index);

    /// <summary>
    /// The stronger of the two wins with its sign kept: 0.3 from the widget and -1 from the binding
    /// give -1.
    /// </summary>
    public static float GetAxis(string axeName) =>
        float.MaxMagnitude(VirtualInput.FindAxis(axeName)?.Value ?? 0, DesktopBinding.Read(axeName));

    public static bool GetButton(string btnName) =>
        VirtualInput.FindButton(btnName) is { IsHeld: true } || DesktopBinding.Read(btnName) != 0;

    public static bool GetButtonDown(string btnName) =>
        VirtualInput.FindButton(btnName) is { WasPressed: true } || DesktopBinding.WentDown(btnName);
}
