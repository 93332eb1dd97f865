using Content.Characters.Humans;

namespace Content.Vehicles;

/// <summary>The robots that fold into cars.</summary>
public static class Robots
{
    /// <summary>How much bigger a robot is than a person.</summary>
    public const float Scale = 2;

    public static RobotModel Titan => field ??= new(VehicleTemplates.RobotForm, Outfits.Robot, isPlayer: true);
    public static RobotModel Raider => field ??= new(VehicleTemplates.RaiderForm, Outfits.Raider, isPlayer: false);
}
