/*
 * Picks a mode by the first argument and hands the rest to its runner, whose result becomes the
 * exit code. Positional values are matched by the list patterns, while options are looked up by
 * name anywhere in the arguments. Arguments that fit no pattern print the usage and return 2.
 */
using System.IO;
using Content.Quests.Story;

namespace Playtests;

/// <summary>The command line behind <c>./test.sh play</c>.</summary>
static class Program
{
    static int Main(string[] args)
    {
        // Gives the word after the first match, or null when the name is missing or comes last.
        string? Option(string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();

        switch (args)
        {
            case ["play", var area, ..]:
                // Without a readable number there is one job per processor.
                int jobs = int.TryParse(Option("--jobs"), out int asked) ? asked : Environment.ProcessorCount;
                return new Suite(Option("--shots"), jobs).Run(area, Option("--only"));
            case ["scenario", var name, var dataFolder, ..]:
                // Single throws unless exactly one scenario has the name.
                return Scenario.All.Single(scenario => scenario.Name == name).RunHere(dataFolder, Option("--shots"));
            case ["soak", .. var rest]:
                // Only the leading numbers count: "soak 30 7 --shots out" plays 30 minutes with
                // seed 7, and the rest is left to Option.
                int[] numbers = [.. rest.TakeWhile(arg => int.TryParse(arg, out _)).Select(int.Parse)];
                int minutes = numbers.Length > 0 ? numbers[0] : Soak.SoakRun.FullMinutes;
                return Soak.SoakRun.Run(minutes, seed: numbers.Length > 1 ? numbers[1] : 1, Option("--shots"));
            case ["bench", ..]:
                return Bench.Benchmark.Run(inWindow: args.Contains("--window"), breakdown: args.Contains("--breakdown"));
            case ["census", .. var seeds]:
                return Streets.StreetCensus.Run(seeds);
            case ["census-drive", var level, var round, var seed, var way, ..]:
                return Streets.StreetCensus.Drive(level, round, int.Parse(seed), way, Option("--shots"));
            // With no ".." at the end, an extra argument falls through to the usage text, as in
            // the cases below.
            case ["export-quests", var dataFolder]:
                File.WriteAllText(Path.Combine(dataFolder, QwestMaker.FileName), QwestMaker.Rebuild(Storyline.Roots()) + "\n");
                return 0;
            case ["save-until-killed", var dataFolder]:
                return Journey.SaveScenarios.SaveUntilKilled(dataFolder);
            case ["second-copy", var dataFolder]:
                return Journey.SaveScenarios.StartAsSecondCopy(dataFolder);
            case ["probe", var dataFolder]:
                return EngineLayer.WindowProbe.Run(dataFolder);
            default:
                Console.Error.WriteLine("Usage: play AREA|all [--only NAME] [--shots DIR] [--jobs N]");
                return 2;
        }
    }
}
