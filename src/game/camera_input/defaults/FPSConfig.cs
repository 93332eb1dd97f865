/*
 * Starts "Crouch" equal to "Default", so switching alters no value until a text or an edit does.
 * The vertical limits begin at their outer bounds, 80 and -80.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the first-person camera.</summary>
public sealed class FPSConfig : Config
{
    protected override string[] SetNames => [DefaultSet, "Crouch"];

    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "RotationSpeedX", 8, 0, 10 },
        { "RotationSpeedY", 5, 0, 10 },
        { "RotationYMax", 80, 0, 80 },
        { "RotationYMin", -80, -80, 0 },
        { "TargetOffset", Vector3.Zero },
        { "Orthographic", false },
        { "HideTarget", true },
    };
}
