/*
 * Supplies the starting parameters of two named sets, the default one and an interior one, which
 * begin with the same values.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the role-playing view.</summary>
public sealed class RPGConfig : Config
{
    protected override string[] SetNames => [DefaultSet, "Interior"];

    /// <summary>
    /// The name is not looked at, so a set that should differ needs a branch here. In rows of three
    /// numbers the first lies within the other two, as 60 does between 20 and 100.
    /// </summary>
    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "Distance", 10, 0, 100 },
        { "DistanceMin", 2, 0, 100 },
        { "DistanceMax", 50, 0, 100 },
        { "ZoomSpeed", 0.5f, 0, 10 },
        { "EnableZoom", true },
        { "DefaultAngleX", 45, -180, 180 },
        { "EnableRotation", true },
        { "RotationSpeed", 8, 0, 10 },
        { "AngleY", 50, 0, 85 },
        { "AngleZoomMin", 50, 0, 85 },
        { "TargetOffset", Vector3.Zero },
        { "Spring", 0, 0, 1 },
        { "DeadZone", Vector2.Zero },
        { "Orthographic", false },
        { "OrthoMin", 1, 0, 100 },
        { "OrthoMax", 50, 0, 100 },
    };
}
