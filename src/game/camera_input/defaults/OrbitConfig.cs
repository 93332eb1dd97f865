/*
 * Supplies one set of values for the orbit view.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the orbit view.</summary>
public sealed class OrbitConfig : Config
{
    /// <summary>
    /// The drag limits are vectors and carry no bounds, so the live window gives each two number
    /// fields, while a number such as "ZoomSpeed" gets a slider from 0 to 10.
    /// </summary>
    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "ZoomSpeed", 2, 0, 10 },
        { "RotationSpeedX", 8, 0, 10 },
        { "RotationSpeedY", 5, 0, 10 },
        { "PanSpeed", 1, 0, 10 },
        { "RotationYMax", 90, 0, 90 },
        { "RotationYMin", -90, -90, 0 },
        { "DragLimits", false },
        { "DragLimitX", new Vector2(-10, 10) },
        { "DragLimitY", new Vector2(-10, 10) },
        { "DragLimitZ", new Vector2(-10, 10) },
        { "DisablePan", false },
        { "DisableZoom", false },
        { "DisableRotation", false },
        { "TargetInterpolation", 0.5f, 0, 1 },
        { "Orthographic", false },
    };
}
