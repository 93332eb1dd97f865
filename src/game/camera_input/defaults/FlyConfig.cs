namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the flight camera, which takes its resting pitch from the flight itself.</summary>
public sealed class FlyConfig : Config
{
    protected override string[] SetNames => [DefaultSet, "Glide"];

    protected override ParamSet BuildSet(string name)
    {
        var set = FollowSets.Chase(maxDistance: 10, maxTurnAcceleration: 10);
        set.Remove("DefaultYRotation");
        return set;
    }
}
