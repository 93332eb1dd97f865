using System.Reflection;
using Content.Scenes;

namespace Playtests.Runner;

/// <summary>One scenario, found by its attribute.</summary>
sealed record Scenario(MethodInfo Method, ScenarioAttribute Mark)
{
    const int Seed = 1;

    static readonly DateTime Today = new(2030, 6, 3, 12, 0, 0);

    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. from type in typeof(Scenario).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ScenarioAttribute>()
           where mark is not null
           select new Scenario(method, mark)
    ];

    public string Name => $"{Method.DeclaringType!.Name}.{Method.Name}";

    /// <summary>This scenario and those that carry on from its saves, in order.</summary>
    public IEnumerable<Scenario> Chain =>
        All.Where(next => next.Method.DeclaringType == Method.DeclaringType && next.Mark.After == Method.Name)
            .SelectMany(next => next.Chain)
            .Prepend(this);

    public int RunHere(string dataFolder, string? shotsFolder) =>
        Play(dataFolder, Seed, shotsFolder, Method.CreateDelegate<Action<Playtest>>());

    /// <summary>Starts the game in this process, plays it and quits. Returns the exit code.</summary>
    public static int Play(string dataFolder, int seed, string? shotsFolder, Action<Playtest> play)
    {
        try
        {
            using var screenshots = shotsFolder is null ? null : new Screenshots(shotsFolder);
            var game = new Playtest(screenshots);
            Calendar.UtcNow = Today;

            // Scenarios see what players get, unless they ask for the developers' tools.
            App.IsDevelopment = false;
            App.Start(dataFolder, seed);
            SceneList.RegisterAll();
            play(game);
            App.ShutDown();
            game.FailOnLoggedErrors();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Seed {seed}, frame {Time.FrameCount} ({Time.Real:F2} s): {failure}");
            return 1;
        }
    }
}
