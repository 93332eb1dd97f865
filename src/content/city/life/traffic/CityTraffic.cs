using Content.City.Plan;
using Content.Vehicles;

namespace Content.City.Life.Traffic;

/// <summary>The traffic manager with its road maps, and the lists of what drives and who is at the wheel.</summary>
public static class CityTraffic
{
    /// <summary>
    /// Seconds between waves of robot cars. A wave outguns a new player, so it comes seldom, and not in his first quarter
    /// of an hour.
    /// </summary>
    const float RobotWavePeriod = 900;

    static Template<DrivableVehicle> UnmarkedCar => VehicleTemplates.Of(VehicleList.SteelSnake);

    public static void AddTo(Scene scene)
    {
        var traffic = scene.Add("Traffic");
        traffic.Add(new TrafficManager
        {
            CollisionDetectionLayes = LayerMask.Of(Layers.BigDynamic, Layers.Character),
            m_RoadMapCars = RoadNetwork.BakeStreets(traffic),
            m_RoadMapPedestrian = RoadNetwork.BakeSidewalks(traffic),
            CiviliansWeightPoints = Neighbourhoods.AddTo(traffic),
            m_CitizenSpawnVehicles = ListOf(AiDrivers.Traffic, [.. VehicleTemplates.Civilian, VehicleTemplates.Motorcycle]),
            m_CopsSpawnList = Police(),
            TransformerVehiclesPrefab = [VehicleTemplates.RobotCar],
            TransformerAutopilotPrefab = AiDrivers.Robot.As<TransformerAutopilot>(),
            TransformerSpawnCooldown = RobotWavePeriod,
            VehicleDriversWeight = traffic.Add(Drivers()),
        });
        traffic.Add(new RobotWaveMarks());
        AddRobotTestingGround(scene);
    }

    static SpawnVehicleList ListOf(Template driver, params Template<DrivableVehicle>[] models) =>
        new(driver, new() { m_Details = [.. models] });

    /// <summary>Patrol cars at one and two stars, faster unmarked cars among them at three and four, and tanks at five.</summary>
    static CopsSpawnLists Police()
    {
        var patrol = ListOf(AiDrivers.Police, VehicleTemplates.PoliceCar);
        var pursuit = ListOf(AiDrivers.Police, VehicleTemplates.PoliceCar, UnmarkedCar);
        return new([patrol, patrol, pursuit, pursuit, ListOf(AiDrivers.Tank, VehicleTemplates.PoliceTank)]);
    }

    static VehicleDriversWeight Drivers()
    {
        static VehicleDriversWeight.VehicleDistribution Seat(Template<DrivableVehicle> model, params Template[] drivers) =>
            new(model, new() { Chances = [.. drivers.Select(driver => new PrefabDistribution.Chance(driver, 1))] });

        return new()
        {
            DefaultDriver = DummyDrivers.Civilians[0],
            VehicleDistributions =
            [
                .. VehicleTemplates.Civilian.Select(model => Seat(model, DummyDrivers.Civilians)),
                Seat(VehicleTemplates.Motorcycle, DummyDrivers.Rider),
                Seat(VehicleTemplates.PoliceCar, DummyDrivers.Officer),
                Seat(UnmarkedCar, DummyDrivers.Officer),
                Seat(VehicleTemplates.PoliceTank, DummyDrivers.Soldier),
            ],
        };
    }

    /// <summary>Whoever stands between the fuel tanks draws robot cars at once.</summary>
    static void AddRobotTestingGround(Scene scene)
    {
        var area = scene.Add("Fast spawn area", Places.TankFarm.Offset(right: 24, ahead: 8, up: 2));
        area.Layer = Layers.IgnoreCasts;
        area.Add(new BoxCollider { Size = new(16, 4, 22), IsTrigger = true });
        area.Add(new FastSpawnArea());
    }
}
