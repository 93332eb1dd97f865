using Content.City.Ground;

namespace Playtests.Soak.Watches;

/// <summary>
/// Street life: the mean number of vehicles and of people within 120 m of the camera while the hero is in the city's
/// streets, and a trip for any full minute there with neither in view.
/// </summary>
sealed class StreetLifeWatch(Playtest game, FaultList faults) : Watch(faults)
{
    const float Range = 120;
    const int FramesBetweenCounts = 50;

    /// <summary>Nearer than this to a road or sidewalk point, on the ground, the hero is in the street.</summary>
    const float StreetReach = 30;

    const float EmptyMinute = 60;

    Vector3[] streetPoints = [];
    Scene? city;
    int samples;
    long vehicles;
    long people;
    float emptySince = float.NaN;

    public float MeanVehicles => samples == 0 ? 0 : (float)vehicles / samples;

    public float MeanPeople => samples == 0 ? 0 : (float)people / samples;

    public override void Look()
    {
        if (Time.FrameCount % FramesBetweenCounts != 0)
            return;
        if (!IsLive || !IsInTheStreet())
        {
            emptySince = float.NaN;
            return;
        }

        var (eye, own) = (Sight.Eye, game.Hub.inVehicle ? game.Hub.LastDrivableVehicle : null);
        var near = Stage.FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle != own && Vector3.Distance(vehicle.Transform.Position, eye) < Range).ToList();
        var walking = Stage.FindAll<BaseNPC>()
            .Where(person => !person.StatusNpc.IsDead && Vector3.Distance(person.Transform.Position, eye) < Range).ToList();
        samples++;
        vehicles += near.Count;
        people += walking.Count;

        bool anyInView = near.Exists(vehicle => Sight.Frames(vehicle.Transform.Position, Range))
            || walking.Exists(person => Sight.Frames(person.Transform.Position, Range));
        if (anyInView)
            emptySince = float.NaN;
        else if (float.IsNaN(emptySince))
            emptySince = Time.Real;
        else if (Time.Real - emptySince >= EmptyMinute)
        {
            Trip("Street life: a full minute in the street with no vehicle and no person in view",
                $"at {game.HeroPosition:F1}, {near.Count} vehicles and {walking.Count} people within {Range} m, none framed;"
                + $" traffic allows {game.Traffic.MaxCountVehicles} vehicles, {game.Traffic.MaxCountPedestrians} people");
            emptySince = float.NaN;
        }
    }

    /// <summary>On the ground, near a road or a sidewalk, and not indoors or in the water.</summary>
    bool IsInTheStreet()
    {
        if (Stage.ActiveScene != city || streetPoints.Length == 0)
        {
            city = Stage.ActiveScene;
            streetPoints = TrafficManager.InstanceExists
                && game.Traffic is { m_RoadMapCars: { } roads, m_RoadMapPedestrian: { } walks }
                    ? [.. roads.m_Details.Concat(walks.m_Details).Select(point => point.Point)]
                    : [];
        }

        var spot = game.HeroPosition;
        return !LocationsManager.Instance.playerIsInLocation && !game.Hub.IsPlayerInMetro && !game.Hero.IsSwiming
            && spot.Y - Island.HeightAt(spot.X, spot.Z) < 6
            && Array.Exists(streetPoints, point => Vector3.Distance(point.Flat, spot.Flat) < StreetReach);
    }
}
