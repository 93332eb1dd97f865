namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the camera on foot.</summary>
public class ThirdPersonConfig : Config
{
    protected override string[] SetNames =>
    [
        DefaultSet, "Crouch", "Aim", "Sprint", "Ragdoll", "MeleeAim", "WallClimb", "BigFoot", "MechSpider",
        "SuperFly", "SuperFlySprint", "SuperFlyNearWalls",
    ];

    protected override ParamSet BuildSet(string name) => name switch
    {
        DefaultSet or "Crouch" or "Sprint" or "Ragdoll" => Common(),
        "Aim" or "MeleeAim" => Common().With("FollowCoef", 0).With("FOV", 40),
        "SuperFlyNearWalls" => Common().With("FollowCoef", 0).With("RotationYMax", 50).With("RotationYMin", -50),
        _ => Common().With("FollowCoef", 0),
    };

    static ParamSet Common() => new()
    {
        { "FOV", 60, 20, 100 },
        { "Distance", 2, 0, 10 },
        { "RotationSpeedX", 8, 0, 10 },
        { "RotationSpeedY", 5, 0, 10 },
        { "RotationYMax", 80, 0, 80 },
        { "RotationYMin", -80, -80, 0 },
        { "TargetOffset", Vector3.Zero },
        { "FollowCoef", 1, 0, 10 },
        { "Spring", 0, 0, 1 },
        { "DefaultYRotation", 0, -80, 80 },
        { "AutoYRotation", 0, 0, 1 },
        { "DeadZone", Vector2.Zero },
        { "Orthographic", false },
    };
}
