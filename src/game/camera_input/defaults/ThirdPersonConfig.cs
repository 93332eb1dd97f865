/*
 * Derives each on-foot camera set from one common base, FollowSets.OnFoot, and overrides only what
 * differs.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the camera on foot.</summary>
public class ThirdPersonConfig : Config
{
    protected override string[] SetNames =>
    [
        DefaultSet, "Crouch", "Aim", "Sprint", "Ragdoll", "MeleeAim", "WallClimb", "BigFoot", "MechSpider",
        "SuperFly", "SuperFlySprint", "SuperFlyNearWalls",
    ];

    /// <summary>
    /// A listed name without an arm of its own, such as "WallClimb", falls to the last one and gets
    /// FollowCoef 0.
    /// </summary>
    protected override ParamSet BuildSet(string name) => name switch
    {
        DefaultSet or "Crouch" or "Sprint" or "Ragdoll" => FollowSets.OnFoot(),
        "Aim" or "MeleeAim" => FollowSets.OnFoot().With("FollowCoef", 0).With("FOV", 40),
        "SuperFlyNearWalls" => FollowSets.OnFoot().With("FollowCoef", 0).With("RotationYMax", 50).With("RotationYMin", -50),
        _ => FollowSets.OnFoot().With("FollowCoef", 0),
    };
}
