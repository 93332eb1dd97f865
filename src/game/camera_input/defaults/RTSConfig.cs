/*
 * Supplies the starting parameters of a camera that can be moved over a bounded map by dragging,
 * by keys or from the screen border.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the strategy view.</summary>
public sealed class RTSConfig : Config
{
    /// <summary>
    /// One set of values serves whatever name is passed. The distance, zoom, rotation and
    /// orthographic rows repeat the numbers in RPGConfig without sharing them, so a change meant
    /// for both views must be made twice.
    /// </summary>
    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "Distance", 10, 0, 100 },
        { "DistanceMin", 2, 0, 100 },
        { "DistanceMax", 50, 0, 100 },
        { "ZoomSpeed", 0.5f, 0, 10 },
        { "EnableZoom", true },
        { "EnableRotation", true },
        { "DefaultAngleX", 45, -180, 180 },
        { "RotationSpeed", 8, 0, 10 },
        { "GroundOffset", 0, -100, 100 },
        { "AngleY", 50, 0, 85 },
        { "AngleZoomMin", 50, 0, 85 },
        { "FollowTargetY", true },
        { "DraggingMove", true },
        { "ScreenBorderMove", true },
        { "ScreenBorderOffset", 10, 1, 500 },
        { "ScreenBorderSpeed", 1, 0, 10 },
        { "KeyMove", true },
        { "MoveSpeed", 1, 0, 10 },
        { "MapCenter", Vector2.Zero },
        { "MapSize", new Vector2(100, 100) },
        { "SoftBorder", 5, 0, 20 },
        { "DisableHorizontal", false },
        { "DisableVertical", false },
        { "DragMomentum", 1, 0, 3 },
        { "Orthographic", false },
        { "OrthoMin", 1, 0, 100 },
        { "OrthoMax", 50, 0, 100 },
    };
}
