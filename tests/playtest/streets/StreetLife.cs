using Content.City;
using Playtests.Journey;
using Playtests.Soak.Watches;

namespace Playtests.Streets;

/// <summary>
/// At the level every player gets, with ten cars and ten people about, a walk or a drive through downtown and the docks
/// keeps traffic and people in view most of the time.
/// </summary>
static class StreetLife
{
    /// <summary>Nearer than this, in metres, on screen and not behind a wall, a car or a person counts as in view.</summary>
    internal const float InView = 80;

    internal const float SecondsBetweenLooks = 0.5f;

    /// <summary>Round four downtown blocks, on the sidewalks of their shop streets.</summary>
    static readonly Vector3[] DowntownWalk = [new(-142, 0, -42), new(42, 0, -42), new(42, 0, 142), new(-142, 0, 142)];

    /// <summary>Round the warehouses and container yards by the water.</summary>
    static readonly Vector3[] DocksWalk = [new(158, 0, -42), new(342, 0, -42), new(342, 0, 142), new(158, 0, 142)];

    /// <summary>Round the downtown blocks and along the docks, from crossing to crossing.</summary>
    static readonly Vector3[] Drive =
    [
        new(-150, 0, -50), new(50, 0, -50), new(50, 0, 150), new(250, 0, 150), new(250, 0, -50), new(50, 0, -50),
        new(50, 0, 150), new(-150, 0, 150),
    ];

    [Scenario("streets")]
    static void OnFootDowntownAndAtTheDocksSomebodyIsInView(Playtest game)
    {
        StartAtTheLowestLevel(game, DowntownWalk[^1]);
        Assert.Equal((10, 10), (game.Traffic.MaxCountVehicles, game.Traffic.MaxCountPedestrians));
        Judge(Walk(game, DowntownWalk), "downtown on foot", mostlyEmpty: 0.1f, longestEmpty: 10);

        game.TravelTo(DocksWalk[^1]);
        Judge(Walk(game, DocksWalk), "the docks on foot", mostlyEmpty: 0.1f, longestEmpty: 10);
    }

    [Scenario("streets")]
    static void AtTheWheelDowntownAndAtTheDocksSomebodyIsInView(Playtest game)
    {
        StartAtTheLowestLevel(game, Drive[^1] + new Vector3(8, 0, -12));
        var taxi = game.TakeVehicle(VehicleList.Taxi, new Place("Kerb", game.HeroPosition, 90));

        // The drive keeps to its lane and looks out for nobody, so the taxi must outlast its crashes as the hero does.
        taxi.GetVehicleStatus().Health.Setup(100_000, 100_000);
        var tally = new Tally(game);
        game.FramePlayed += tally.Look;
        foreach (var corner in Drive.Concat(Drive))
            game.DriveTo(corner, () => game.IsNear(corner, 8));
        game.FramePlayed -= tally.Look;
        Judge(tally, "at the wheel", mostlyEmpty: 0.15f, longestEmpty: 10);
    }

    static void StartAtTheLowestLevel(Playtest game, Vector3 spot)
    {
        PerformanceDetecting.IsDone = true;
        QualityManager.QualityLevel = QualityManager.LowQualityLevelIndex;
        game.StartInCity();
        game.Hero.Immortal = true;
        game.TravelTo(spot);
        game.Wait(20);
    }

    /// <summary>Twice round, running.</summary>
    static Tally Walk(Playtest game, Vector3[] corners)
    {
        var tally = new Tally(game);
        game.FramePlayed += tally.Look;
        foreach (var corner in corners.Concat(corners))
            game.RunTo(corner, within: 2);
        game.FramePlayed -= tally.Look;
        return tally;
    }

    static void Judge(Tally tally, string stretch, float mostlyEmpty, float longestEmpty)
    {
        Console.WriteLine($"{stretch}: {tally}");
        Assert.True(tally.EmptyShare <= mostlyEmpty && tally.LongestEmpty <= longestEmpty, $"{stretch}: {tally}");
    }

    /// <summary>Looks twice a second for traffic and people on screen.</summary>
    sealed class Tally(Playtest game)
    {
        float nextLook;
        int looks;
        int empty;
        float emptyFor;
        long shown;

        public float EmptyShare => (float)empty / looks;

        public float LongestEmpty { get; private set; }

        public void Look()
        {
            if (Time.Now < nextLook)
                return;
            nextLook = Time.Now + SecondsBetweenLooks;

            var own = game.Hub.inVehicle ? game.Hub.LastDrivableVehicle : null;
            int inView = game.Traffic.Vehicles.Count(car => car != own && Sight.Shows(car.Transform.Position, InView))
                + game.Traffic.Npcs.Count(npc => !npc.StatusNpc.IsDead && Sight.Shows(npc.Transform.Position, InView));
            looks++;
            shown += inView;
            emptyFor = inView == 0 ? emptyFor + SecondsBetweenLooks : 0;
            empty += inView == 0 ? 1 : 0;
            LongestEmpty = Math.Max(LongestEmpty, emptyFor);
        }

        public override string ToString() =>
            $"nothing in view {EmptyShare:P0} of {looks * SecondsBetweenLooks:F0} s, longest {LongestEmpty:F1} s,"
            + $" {(float)shown / looks:F1} cars and people in view on average";
    }
}
