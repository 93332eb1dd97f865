/*
 * Picks scenario chains by area and name, runs several chains at once and sums up the results as
 * an exit code. Run hands each chain to RunChain, which plays its scenarios in order on one data
 * folder, and RunProcess starts this program again for each scenario. Chains run on several
 * threads and share only the two counters.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Playtests.Runner;

/// <summary>Runs scenarios side by side, each in a process of its own, because the game's managers are static.</summary>
sealed class Suite(string? shotsFolder, int jobs)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    int passed;
    int failed;

    public int Run(string area, string? only)
    {
        // Only a chain's first scenario is matched against the area, but a name match anywhere
        // keeps the whole chain, because later scenarios need the earlier saves.
        var chains = Scenario.All.Where(first => first.Mark.After is null && (area == "all" || first.Mark.Area == area))
            .Select(first => first.Chain.ToList())
            .Where(chain => only is null
                || chain.Exists(scenario => scenario.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (chains.Count == 0)
        {
            Console.Error.WriteLine($"No scenario matches in the area \"{area}\".");
            return 2;
        }

        // Hands out one chain at a time, so that none waits in a batch behind a slow one.
        var oneByOne = Partitioner.Create(chains, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = jobs }, RunChain);
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    void RunChain(List<Scenario> chain)
    {
        var dataFolder = Directory.CreateTempSubdirectory("port-meridian-");
        foreach (var scenario in chain)
        {
            var clock = Stopwatch.StartNew();
            var (ok, output) = RunProcess(scenario, dataFolder.FullName);
            // Chains finish on different threads, so a plain increment could lose a count.
            Interlocked.Increment(ref ok ? ref passed : ref failed);
            Console.Write(
                $"{(ok ? "ok  " : "FAIL")} {scenario.Mark.Area}: {scenario.Name} ({clock.Elapsed.TotalSeconds:F1} s)\n{output}");
        }
        dataFolder.Delete(recursive: true);
    }

    (bool Ok, string Output) RunProcess(Scenario scenario, string dataFolder)
    {
        string[] shots = shotsFolder is null ? [] : ["--shots", shotsFolder];
        using var process = StartSelf(["scenario", scenario.Name, dataFolder, .. shots]);
        // Reading starts before the wait, because a child that fills the pipe would otherwise
        // block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        if (process.WaitForExit(Patience))
            return (process.ExitCode == 0, output.Result);

        process.Kill(entireProcessTree: true);
        return (false, $"No end after {Patience.TotalMinutes} minutes.\n");
    }

    /// <summary>Starts another copy of this program with its output redirected.</summary>
    public static Process StartSelf(string[] args) =>
        Process.Start(new ProcessStartInfo("dotnet",
            [typeof(Suite).Assembly.Location, .. args])
        { RedirectStandardOutput = true })!;
}
