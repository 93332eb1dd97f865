/*
 * Leaves opening and closing to the base class, adding a reload picture and a cached lookup.
 */
namespace Game.CameraInput.Panels;

/// <summary>The controls of a tank.</summary>
public sealed class TankControlPanel : BoardingControlPanel
{
    public Picture ReloadIndicator = null!;

    static TankControlPanel? instance;

    public static TankControlPanel Instance => Find(ref instance);
}
