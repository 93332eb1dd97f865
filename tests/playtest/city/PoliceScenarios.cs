using Content.City;
using Content.Vehicles;

namespace Playtests.City;

static class PoliceScenarios
{
    [Scenario("city")]
    static void ACrimeBringsOnePoliceCar(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Places.Crossing(0, -1).Offset(right: -8, ahead: 30));
        game.Until(() => game.Traffic.Vehicles.Count >= game.Traffic.MaxCountVehicles, seconds: 15);
        Assert.Empty(Chasers(game));
        game.PunchAPasserBy();
        Assert.Equal(-2, game.PoliceStanding);
        game.Shot("one-star");

        // The police wait for a free slot in the traffic.
        game.Traffic.Vehicles.First(car => car.GetInChildren<TrafficDriver>() is not null).DestroyVehicle();
        game.Until(() => Chasers(game).Count == 1, seconds: 3);
        var police = Chasers(game)[0];
        game.Until(() => Chasers(game).Count > 1 || HasArrived(game, police), seconds: 60);
        game.ShotOf(police.Transform, "chase", from: new(2.5f, 2.5f, -8));
        Assert.Single(Chasers(game));
    }

    [Scenario("city")]
    static void ThePoliceFindTheirWayRoundCornersInEveryDistrict(Playtest game)
    {
        game.StartAlone(Places.Start);
        game.Hero.Immortal = true;
        game.Traffic.MaxCountPedestrians = 0;
        List<float> waits = [];
        foreach (var (column, row) in new[] { (0, -1), (-2, -2), (-3, 1), (2, 0), (1, 2), (-1, 1), (2, -3), (0, 0) })
        {
            for (int call = 0; call < 3; call++)
            {
                game.TravelTo(Places.Crossing(column, row).Offset(right: -8, ahead: 20 + 25 * call));
                var police = CallThePolice(game, stars: 1);
                waits.Add(game.Until(() => HoldStars(game, stars: 1) && HasArrived(game, police), seconds: 60));
                game.StopTraffic();
            }
        }

        Assert.InRange(waits.Average(), 3, 15);
    }

    [Scenario("city")]
    static void MoreStarsBringUnmarkedCarsAndThenTanks(Playtest game)
    {
        game.StartAlone(Places.Start);
        game.Hero.Immortal = true;
        HashSet<Template?> Sent(int stars) => [.. Enumerable.Range(0, 12).Select(_ =>
        {
            var police = CallThePolice(game, stars);
            game.StopTraffic();
            return police.Object.Template;
        })];

        Assert.Equal([VehicleTemplates.PoliceCar], Sent(stars: 2));
        Assert.Equal([VehicleTemplates.PoliceCar, VehicleTemplates.Of(VehicleList.SteelSnake)], Sent(stars: 3));
        Assert.Equal([VehicleTemplates.PoliceTank], Sent(stars: 5));
    }

    [Scenario("city")]
    static void CalledOffThePoliceCarStopsAndGoesOnlyOutOfSight(Playtest game)
    {
        var police = CallThePoliceToACrossing(game);
        game.Until(() => HasArrived(game, police), seconds: 60);
        game.Face(police.Transform.Position);

        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -game.PoliceStanding);
        game.Traffic.CalmDownCops();
        game.Throughout(() => police.Object.ActiveInHierarchy && police.GetInChildren<Autopilot>() is null, seconds: 3);
        game.Until(() => police.Speed() < 1, seconds: 5);

        game.TravelTo(game.HeroPosition + police.Transform.Right * 60);
        game.Face(game.HeroPosition - (police.Transform.Position - game.HeroPosition));
        game.Until(() => !police.Object.ActiveInHierarchy, seconds: 2);
        Assert.Empty(Chasers(game));
    }

    [Scenario("city")]
    static void APoliceCarLeftByItsOfficersHoldsAgainstAMotorbikeButAVanShovesIt(Playtest game)
    {
        var police = CallThePoliceToACrossing(game);
        game.Until(() => police.GetInChildren<Autopilot>() is { DriverExit: true }, seconds: 60);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -game.PoliceStanding);
        game.Traffic.CalmDownCops();
        game.Until(() => police.Speed() < 0.1f, seconds: 5);

        float Shoved(VehicleList model, float seconds)
        {
            var (start, back) = (police.Transform.Position, -police.Transform.Forward.Flat.Normalized);
            game.TakeVehicle(model, new("Behind", start + back * 12, police.Transform.EulerAngles.Y));
            game.Hold(Key.W);
            game.Wait(seconds);
            game.Release(Key.W);
            game.Shot($"{model}-against-a-police-car");
            game.GetOut();
            return (police.Transform.Position - start).Flat.Length();
        }

        float byBike = Shoved(VehicleList.MotoCrosser, seconds: 5);
        Assert.True(byBike < 1.5f, $"A motorbike pushed the empty police car {byBike:F1} m.");
        float byVan = Shoved(VehicleList.Van, seconds: 6);
        Assert.True(byVan > 3, $"A van pushed the empty police car only {byVan:F1} m.");
    }

    /// <summary>An untouchable hero on a sidewalk near a downtown crossing, with one star and a police car on its way.</summary>
    static DrivableVehicle CallThePoliceToACrossing(Playtest game)
    {
        game.StartAlone(Places.Start);
        game.Hero.Immortal = true;
        game.TravelTo(Places.Crossing(0, -1).Offset(right: -8, ahead: 20));
        return CallThePolice(game, stars: 1);
    }

    static DrivableVehicle CallThePolice(Playtest game, int stars)
    {
        game.Wait(game.Traffic.CopsSpawnCooldown);
        HoldStars(game, stars);
        game.Traffic.EnableTrafficSpawn(true);
        game.Until(() => Chasers(game).Count > 0, seconds: 3);
        game.Traffic.EnableTrafficSpawn(false);
        return Chasers(game)[0];
    }

    /// <summary>Keeps the hero wanted, whatever the time since his last crime. Answers true.</summary>
    static bool HoldStars(Playtest game, int stars)
    {
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -2 * stars - 1 - game.PoliceStanding);
        return true;
    }

    static bool HasArrived(Playtest game, DrivableVehicle police) =>
        Vector3.Distance(police.Transform.Position, game.HeroPosition) < 22;

    static List<DrivableVehicle> Chasers(Playtest game) =>
        [.. game.Traffic.Vehicles.Where(car => car.GetInChildren<Autopilot>() is not null)];
}
