namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the camera that circles the dead hero.</summary>
public sealed class DeadConfig : Config
{
    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "Distance", 2, 0, 10 },
        { "RotationSpeed", 0.5f, -10, 10 },
        { "Angle", 50, 0, 80 },
        { "TargetOffset", Vector3.Zero },
        { "Collision", true },
        { "Orthographic", false },
    };
}
