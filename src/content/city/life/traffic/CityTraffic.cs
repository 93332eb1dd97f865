using Content.City.Plan;

namespace Content.City.Life.Traffic;

/// <summary>The traffic manager with its road maps, and the lists of what drives and who is at the wheel.</summary>
public static class CityTraffic
{
    /// <summary>Seconds between waves of robot cars.</summary>
    const float RobotWavePeriod = 600;

    public static void AddTo(Scene scene)
    {
        var traffic = scene.Add("Traffic");
        traffic.Add(new TrafficManager
        {
            CollisionDetectionLayes = LayerMask.Of(Layers.BigDynamic, Layers.Character),
            m_RoadMapCars = RoadNetwork.BakeStreets(traffic),
            m_RoadMapPedestrian = RoadNetwork.BakeSidewalks(traffic),
            CiviliansWeightPoints = Neighbourhoods.AddTo(traffic),
            TransformerSpawnCooldown = RobotWavePeriod,
        });
        AddRobotTestingGround(scene);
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
