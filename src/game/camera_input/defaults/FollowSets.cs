namespace Game.CameraInput.Defaults;

/// <summary>The built-in keys of the cameras that follow a target. Their order is that of the written text.</summary>
static class FollowSets
{
    public static ParamSet OnFoot() => Join(Following(maxDistance: 10), []);

    /// <summary>For a camera that turns towards the direction of travel.</summary>
    public static ParamSet Chase(float maxDistance, float maxTurnAcceleration) => Join(Following(maxDistance), new()
    {
        { "WhenRotateSpeed", 20, 0, 300 },
        { "SpeedRollback", 0.03f, 0.001f, 1 },
        { "AutoResetTimeout", 1, 0, 360 },
        { "AutoTurnMinSpeed", 5, 0.1f, 720 },
        { "AutoTurnMaxSpeed", 180, 1, 720 },
        { "AutoTurnAcceleration", 1.1f, 1, maxTurnAcceleration },
        { "AutoReset", true },
    });

    static ParamSet Following(float maxDistance) => new()
    {
        { "FOV", 60, 20, 100 },
        { "Distance", 2, 0, maxDistance },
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
    };

    static ParamSet Join(ParamSet set, ParamSet more)
    {
        set.CopyFrom(more);
        set.Add("Orthographic", false);
        return set;
    }
}
