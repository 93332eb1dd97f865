/*
 * Starts all five vehicle sets from equal values; a text or an edit sets them apart.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the vehicle camera.</summary>
public sealed class CarConfig : Config
{
    protected override string[] SetNames => [DefaultSet, "Bike", "Tank", "Helicopter", "Aircraft"];

    protected override ParamSet BuildSet(string name) => FollowSets.Chase(maxDistance: 100, maxTurnAcceleration: 1000);
}
