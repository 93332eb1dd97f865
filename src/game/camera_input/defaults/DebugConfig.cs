/*
 * Supplies a single set, so there is nothing to blend or switch to unless a text or AddMode adds
 * another.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the developer's free camera.</summary>
public sealed class DebugConfig : Config
{
    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "Orthographic", false },
        { "RotationSpeedX", 8, 0, 10 },
        { "RotationSpeedY", 5, 0, 10 },
        { "MoveSpeed", 0.5f, 0, 1 },
    };
}
