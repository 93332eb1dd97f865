/*
 * Registers one virtual axis while enabled and lets buttons write its value, reporting a negative
 * one as braking.
 */
namespace Game.CameraInput.TouchWidgets;

/// <summary>A named axis that buttons, such as pedals, set.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = "Vertical";

    VirtualAxis? axis;

    protected override void OnEnable() => VirtualInput.Register(axis = new(AxisName));

    protected override void OnDisable() => VirtualInput.Unregister(axis!);

    public void SetAxis(float value)
    {
        axis?.Value = value;
        // Each call with a negative value reports again, so a caller that repeats -1 every frame
        // reports every frame.
        if (value < 0)
            ReportBraking();
    }

    public static void ReportBraking()
    {
        if (PlayerInteractionsManager.Instance?.LastDrivableVehicle is { } vehicle)
            PlayerInteractionsManager.ReportDriving(Feature_DRIVING.ACTION_NAME._break, vehicle.GetVehicleType());
    }
}
