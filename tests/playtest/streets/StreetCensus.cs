using System.IO;
using System.Threading.Tasks;
using Content.City;
using Playtests.Journey;
using Playtests.Soak.Watches;

namespace Playtests.Streets;

/// <summary>
/// A report, not a test: drives, and runs on the sidewalks, the same rounds of downtown and the docks on several seeds, at
/// the lowest level and at the level a player with a graphics card starts at, and tells how often nothing was in view and
/// where the cars and people were meanwhile. <c>Playtests.dll census [SEEDS...]</c>.
/// </summary>
static class StreetCensus
{
    const float InView = StreetLife.InView;
    const float SecondsBetweenLooks = StreetLife.SecondsBetweenLooks;

    /// <summary>Cosine of the widest angle from the view at which something counts as before the player.</summary>
    const float Ahead = 0.7f;

    static readonly int[] DefaultSeeds = [1, 2, 3, 4, 5];

    static readonly (string Name, Vector3[] Corners)[] Rounds =
    [
        ("downtown", [new(-150, 0, -50), new(50, 0, -50), new(50, 0, 150), new(-150, 0, 150)]),
        ("docks", [new(150, 0, -50), new(350, 0, -50), new(350, 0, 150), new(150, 0, 150)]),
    ];

    /// <summary>At the wheel along the rounds' streets, or running along their sidewalks, just inside the block.</summary>
    static readonly string[] Ways = ["wheel", "foot"];

    /// <summary>Metres from a street's middle to the sidewalk on the inside of a round.</summary>
    const float SidewalkInside = 8;

    /// <summary>The first-run check gives the lowest on a machine without a graphics card, and one of the others with one.</summary>
    static readonly (string Name, int Level)[] Levels =
    [
        ("lowest", QualityManager.LowQualityLevelIndex), ("high", QualityManager.HighQualityLevelIndex),
    ];

    public static int Run(string[] seedArgs)
    {
        int[] seeds = seedArgs.Length > 0 ? [.. seedArgs.Select(int.Parse)] : DefaultSeeds;
        var stretches = (from way in Ways from level in Levels from round in Rounds select (way, level.Name, round.Name)).ToList();
        var runs = (from stretch in stretches from seed in seeds select (stretch, seed)).ToList();
        var results = new Dictionary<((string, string, string), int), string>();
        Parallel.ForEach(runs, new() { MaxDegreeOfParallelism = 4 }, run =>
        {
            var (way, level, round) = run.stretch;
            using var process = Suite.StartSelf(["census-drive", level, round, $"{run.seed}", way]);
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var line = output.Split('\n').LastOrDefault(text => text.StartsWith("census ", StringComparison.Ordinal));
            lock (results)
                results[run] = line ?? $"failed: {output.Trim().Split('\n').Last()}";
        });

        foreach (var run in runs)
            Console.WriteLine($"{Name(run.stretch)} seed {run.seed}: {results[run]}");
        foreach (var stretch in stretches)
        {
            var shares = seeds.Select(seed => results[(stretch, seed)]).Select(EmptyShare).OfType<int>().ToList();
            if (shares.Count > 0)
                Console.WriteLine($"{Name(stretch)} nothing in view {shares.Average():F0} % on average, {shares.Min()} to {shares.Max()} %");
        }
        return results.Values.Any(line => line.StartsWith("failed", StringComparison.Ordinal)) ? 1 : 0;
    }

    static string Name((string Way, string Level, string Round) stretch) =>
        $"{stretch.Way,-5} {stretch.Level,-7} {stretch.Round,-9}";

    static int? EmptyShare(string line) =>
        line.StartsWith("census nothing in view ", StringComparison.Ordinal)
            ? int.Parse(line["census nothing in view ".Length..].Split(' ')[0])
            : null;

    /// <summary>One round, driven or run twice, in a process of its own.</summary>
    public static int Drive(string levelName, string roundName, int seed, string way, string? shots = null)
    {
        var level = Levels.Single(entry => entry.Name == levelName).Level;
        var corners = Rounds.Single(entry => entry.Name == roundName).Corners;
        var dataFolder = Directory.CreateTempSubdirectory("port-meridian-");
        int result = Scenario.Play(dataFolder.FullName, seed, shotsFolder: shots, game =>
        {
            PerformanceDetecting.IsDone = true;
            QualityManager.QualityLevel = level;
            game.StartInCity();
            game.Hero.Immortal = true;
            var kerb = Kerbside(corners[^1], corners[0]);
            game.TravelTo(kerb.Offset(right: 5), kerb.Heading);
            game.Wait(20);
            var tally = new Tally(game);
            if (way == "foot")
            {
                game.FramePlayed += tally.Look;
                foreach (var corner in corners.Concat(corners))
                    game.RunTo(Inside(corner, corners), within: 2);
            }
            else
            {
                var taxi = game.TakeVehicle(VehicleList.Taxi, kerb);
                taxi.GetVehicleStatus().Health.Setup(100_000, 100_000);
                game.FramePlayed += tally.Look;
                foreach (var corner in corners.Concat(corners))
                    game.DriveTo(corner, () => game.IsNear(corner, 8), seconds: 300);
            }

            game.FramePlayed -= tally.Look;
            Console.WriteLine($"census {tally}");
        });
        dataFolder.Delete(recursive: true);
        return result;
    }

    /// <summary>The corner of the sidewalk on the inside of the round.</summary>
    static Vector3 Inside(Vector3 corner, Vector3[] corners)
    {
        var middle = corners.Aggregate(Vector3.Zero, (sum, next) => sum + next) / corners.Length;
        return corner + new Vector3(MathF.Sign(middle.X - corner.X), 0, MathF.Sign(middle.Z - corner.Z)) * SidewalkInside;
    }

    /// <summary>In the right-hand lane a little way from one corner, facing the next.</summary>
    static Place Kerbside(Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized;
        var right = new Vector3(along.Z, 0, -along.X);
        var heading = MathF.Atan2(along.X, along.Z) * 180 / MathF.PI;
        return new("Kerb", from + along * 20 + right * 3, (heading + 360) % 360);
    }

    /// <summary>Looks twice a second at every car and person that the traffic keeps, and sorts them by where they are.</summary>
    sealed class Tally(Playtest game)
    {
        readonly Dictionary<string, long> cars = [];
        readonly Dictionary<string, long> people = [];

        /// <summary>Whether each car and person about has been in view yet, and how many of those gone had been.</summary>
        readonly Dictionary<SceneObject, bool> seenYet = [];
        readonly Dictionary<string, (int Seen, int Gone)> lives = [];
        float nextLook;
        int looks;
        int empty;
        int noCar;
        int nobody;
        float emptyFor;
        float longestEmpty;

        /// <summary>Where the hero was when the longest stretch with nothing in view began and ended.</summary>
        (Vector3 From, Vector3 To) longestStretch;
        Vector3 emptyFrom;

        public void Look()
        {
            if (Time.Now < nextLook)
                return;
            nextLook = Time.Now + SecondsBetweenLooks;

            var own = game.Hub.LastDrivableVehicle;
            var traffic = game.Traffic.Vehicles.Where(car => car != own).ToList();
            var carsInView = Sort(cars, traffic.Select(car => (car.Object, car.MainRigidbody.Velocity.Length() < 0.5f)));
            Add(cars, "unspawned", Math.Max(game.Traffic.MaxCountVehicles - traffic.Count, 0));
            var walkers = game.Traffic.Npcs.Where(npc => !npc.StatusNpc.IsDead).ToList();
            var peopleInView = Sort(people, walkers.Select(npc => (npc.Object, npc.NPCRigidbody.Velocity.Flat.Length() < 0.3f)));
            Add(people, "unspawned", Math.Max(game.Traffic.MaxCountPedestrians - walkers.Count, 0));
            Bury(traffic.Select(car => car.Object).Concat(walkers.Select(npc => npc.Object)).ToHashSet());

            looks++;
            noCar += carsInView == 0 ? 1 : 0;
            nobody += peopleInView == 0 ? 1 : 0;
            var isEmpty = carsInView + peopleInView == 0;
            empty += isEmpty ? 1 : 0;
            if (isEmpty && emptyFor == 0)
                emptyFrom = game.HeroPosition;
            emptyFor = isEmpty ? emptyFor + SecondsBetweenLooks : 0;
            if (emptyFor > longestEmpty)
                (longestEmpty, longestStretch) = (emptyFor, (emptyFrom, game.HeroPosition));
        }

        /// <summary>Counts each under one heading and answers how many are in view.</summary>
        int Sort(Dictionary<string, long> into, IEnumerable<(SceneObject Thing, bool Standing)> things)
        {
            var grid = SectorManager.Instance;
            var (eye, facing) = (Sight.Eye, Sight.View.Transform.Forward.Flat.Normalized);
            int inView = 0;
            foreach (var (thing, standing) in things)
            {
                var position = thing.Transform.Position;
                var offset = (position - eye).Flat;
                var before = Vector3.Dot(offset.Normalized, facing) > Ahead;
                var shown = Sight.Shows(position, InView);
                var where = shown ? "in view"
                    : !grid.IsInActiveSector(position) ? "sleeping sector"
                    : offset.Length() < InView ? before ? "near ahead, hidden" : "near aside or behind"
                    : before ? "far ahead" : "far aside or behind";
                inView += shown ? 1 : 0;
                seenYet[thing] = seenYet.GetValueOrDefault(thing) || shown;
                Add(into, where, 1);
                if (standing)
                    Add(into, "of which standing", 1);
            }

            return inView;
        }

        /// <summary>A pooled copy that comes back elsewhere within half a second counts as the same life.</summary>
        void Bury(HashSet<SceneObject> about)
        {
            foreach (var gone in seenYet.Keys.Where(thing => !about.Contains(thing)).ToList())
            {
                var kind = gone.Get<DrivableVehicle>() is not null ? "cars" : "people";
                var (seen, count) = lives.GetValueOrDefault(kind);
                lives[kind] = (seen + (seenYet[gone] ? 1 : 0), count + 1);
                seenYet.Remove(gone);
            }
        }

        static void Add(Dictionary<string, long> into, string key, long count) =>
            into[key] = into.GetValueOrDefault(key) + count;

        string Means(Dictionary<string, long> of) =>
            string.Join(", ", of.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {(float)pair.Value / looks:F1}"));

        string Lives => string.Join(", ",
            lives.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value.Seen} of {pair.Value.Gone} {pair.Key} gone had been in view"));

        public override string ToString() =>
            $"nothing in view {(float)empty / looks:P0} of {looks * SecondsBetweenLooks:F0} s (no car {(float)noCar / looks:P0},"
            + $" nobody on foot {(float)nobody / looks:P0}), longest {longestEmpty:F1} s"
            + $" from {longestStretch.From.XZ:F0} to {longestStretch.To.XZ:F0}"
            + $" | limits {game.Traffic.MaxCountVehicles} cars, {game.Traffic.MaxCountPedestrians} people | cars: {Means(cars)}"
            + $" | people: {Means(people)} | {Lives}";
    }
}
