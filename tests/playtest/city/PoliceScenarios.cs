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
        var police = OneCarAfterAnUnharmedHero(game);
        game.Until(() => HasArrived(game, police), seconds: 60);
        game.Face(police.Transform.Position);

        CallOff(game);
        game.Throughout(() => police.Object.ActiveInHierarchy && police.GetInChildren<Autopilot>() is null, seconds: 3);
        game.Until(() => police.Speed() < 1, seconds: 5);

        // Gone back to the pool, the car may at once be parked anew by a spot that has just woken.
        var gone = false;
        PoolManager.Instance.AddBeforeReturnEvent(police, _ => gone = true);
        game.TravelTo(game.HeroPosition + police.Transform.Right * 60);
        game.Face(game.HeroPosition - (police.Transform.Position - game.HeroPosition));
        game.Until(() => gone, seconds: 2);
        Assert.Empty(Chasers(game));
    }

    /// <summary>
    /// Called off in the middle of a chase, as when a quest pardons the hero, a police car stands on its brakes instead of
    /// rolling on at chase speed, with no star showing, into the hero it was after.
    /// </summary>
    [Scenario("city")]
    static void APoliceCarCalledOffAtChaseSpeedStopsShort(Playtest game)
    {
        var police = OneCarAfterAnUnharmedHero(game);
        game.Until(() => HoldStars(game, stars: 1) && police.Speed() > 40 && game.TurnViewTo(police.Transform.Position) < 10,
            seconds: 60);

        // A firm stop, at half a g or more; coasting, it would roll on for hundreds of metres.
        const float Firm = 4.9f;
        CallOff(game);
        var (from, speed) = (police.Transform.Position, police.Speed() / 3.6f);
        game.Until(() => police.Speed() < 1, seconds: speed / Firm + 0.5f);
        float rolled = Vector3.Distance(from, police.Transform.Position);
        Assert.True(rolled < speed * speed / (2 * Firm) + 1,
            $"Called off at {speed * 3.6f:F0} km/h, the police car rolled {rolled:F1} m before it stopped.");
    }

    [Scenario("city")]
    static void APoliceCarLeftByItsOfficersHoldsAgainstAMotorbikeButAVanShovesIt(Playtest game)
    {
        var police = OneCarAfterAnUnharmedHero(game);
        game.Until(() => police.GetInChildren<Autopilot>() is { DriverExit: true }, seconds: 60);
        CallOff(game);
        game.Until(() => police.Speed() < 0.1f, seconds: 5);

        // The bike comes from behind; the van from ahead, as the car stops with a lamp post a metre or two before its nose.
        float Shoved(VehicleList model, float seconds, bool fromAhead)
        {
            var (start, ahead) = (police.Transform.Position, police.Transform.Forward.Flat.Normalized * (fromAhead ? 1 : -1));
            game.TakeVehicle(model, new("Shoving", start + ahead * 12, police.Transform.EulerAngles.Y + (fromAhead ? 180 : 0)));
            game.Hold(Key.W);
            game.Wait(seconds);
            game.Release(Key.W);
            game.Shot($"{model}-against-a-police-car");
            game.GetOut();
            return (police.Transform.Position - start).Flat.Length();
        }

        float byBike = Shoved(VehicleList.MotoCrosser, seconds: 5, fromAhead: false);
        Assert.True(byBike < 1.5f, $"A motorbike pushed the empty police car {byBike:F1} m.");
        float byVan = Shoved(VehicleList.Van, seconds: 6, fromAhead: true);
        Assert.True(byVan > 3, $"A van pushed the empty police car only {byVan:F1} m.");
    }

    /// <summary>An untouchable hero on a sidewalk near a downtown crossing, with one star and a police car on its way.</summary>
    static DrivableVehicle OneCarAfterAnUnharmedHero(Playtest game)
    {
        game.StartAlone(Places.Start);
        game.Hero.Immortal = true;
        game.TravelTo(Places.Crossing(0, -1).Offset(right: -8, ahead: 20));
        return CallThePolice(game, stars: 1);
    }

    /// <summary>What a pardon does: the stars go, and the chasing cars are called off.</summary>
    static void CallOff(Playtest game)
    {
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -game.PoliceStanding);
        game.Traffic.CalmDownCops();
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
