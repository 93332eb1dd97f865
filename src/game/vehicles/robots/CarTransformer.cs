namespace Game.Vehicles.Robots;

/// <summary>Marks a car in the traffic as a folded robot, and makes it as tough as that robot.</summary>
public sealed class CarTransformer : Component
{
    public Template NPCRobotPrefab = null!;

    protected override void OnStart()
    {
        var robot = NPCRobotPrefab.Sample.GetInChildren<HumanoidStatusNPC>()!;
        var status = Require<DrivableVehicle>().GetVehicleStatus();
        status.Health.Setup(robot.Health.Max, robot.Health.Max);
        status.Defence.Set(robot.Defence);
        status.ExperienceForAKill = robot.ExperienceForAKill;
    }
}
