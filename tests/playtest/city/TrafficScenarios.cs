using Content.City;

namespace Playtests.City;

static class TrafficScenarios
{
    /// <summary>On a corner from which a whole crossing is in view.</summary>
    static readonly Vector3 Corner = Places.Crossing(0, -1).Offset(right: -12, ahead: 12);

    [Scenario("city")]
    static void TheStreetsFillOutOfSight(Playtest game)
    {
        game.Load("Game");
        var known = new HashSet<Component>();
        game.Throughout(() => Movers(game).Where(known.Add).All(fresh => Distance(fresh, Camera.Main) > 94), seconds: 15);

        Assert.InRange(game.Traffic.Vehicles.Count, 9, 15);
        Assert.InRange(game.Traffic.Npcs.Count, 9, 20);
        var before = Movers(game).ToDictionary(mover => mover, mover => mover.Transform.Position);
        game.Wait(3);
        Assert.InRange(before.Count(pair => Vector3.Distance(pair.Key.Transform.Position, pair.Value) > 2), 12, 35);
    }

    [Scenario("city")]
    static void LeftAloneForTenMinutesTheStreetsKeepFlowing(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Corner, heading: 135);
        game.Hero.Immortal = true;
        game.Traffic.ChangeTrafficDensity(15);
        var watch = new TrafficWatch(game);
        for (int second = 0; second < 560; second++)
        {
            game.Wait(1);
            watch.Look();
            if (watch.CarsNear(Places.Crossing(0, -1).Position) > watch.MostSeenAtOnce)
            {
                watch.MostSeenAtOnce++;
                game.Shot("busy-crossing");
            }
        }

        Console.WriteLine(watch);
        Assert.InRange(watch.LongestCarWait, 5, 75);
        Assert.InRange(watch.LongestWalkerWait, 0, 30);
        Assert.InRange(watch.ShareOffLane, 0, 0.02f);
        Assert.InRange(watch.ShareOffSidewalk, 0, 0.02f);
    }

    static IEnumerable<Component> Movers(Playtest game) => [.. game.Traffic.Vehicles, .. game.Traffic.Npcs];

    static float Distance(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);
}
