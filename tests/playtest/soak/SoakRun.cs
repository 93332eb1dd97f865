using System.IO;
using Playtests.Soak.Watches;

namespace Playtests.Soak;

/// <summary>
/// Random play for a length of game time. It plays on past a fault, so that one run finds many. The seed decides everything
/// and the
/// length nothing, so any run with that seed which gets as far meets the same fault in the same frame.
/// </summary>
/// <remarks>
/// Very rarely one physics step comes out differently between two processes, for a cause not yet found, and the runs part there.
/// A fault that does not come back at once is worth a second try.
/// </remarks>
static class SoakRun
{
    /// <summary>A run of this length has dealt every vehicle and every pastime.</summary>
    public const int FullMinutes = 60;

    /// <summary>With pictures asked for, one view of play every so many frames, for faults that no watch knows.</summary>
    const int FramesBetweenViews = 750;

    public static int Run(int minutes, int seed, string? shotsFolder)
    {
        var dataFolder = Directory.CreateTempSubdirectory("port-meridian-");
        int result = Scenario.Play(dataFolder.FullName, seed, shotsFolder, game => Play(game, minutes, seed, Console.WriteLine));
        dataFolder.Delete(recursive: true);
        Console.WriteLine($"{1 - result} passed, {result} failed");
        return result;
    }

    [Scenario("journey")]
    static void SixMinutesOfRandomPlayFindNoFault(Playtest game) => Play(game, minutes: 6, seed: 1, tell: _ => { });

    static void Play(Playtest game, int minutes, int seed, Action<string> tell)
    {
        var faults = new FaultList(game, seed);
        var memory = new MemoryWatch(faults);
        var player = new RandomPlayer(game, new Dice(seed), faults);
        var coverage = new Coverage(game);
        game.FramePlayed += coverage.Look;
        game.FramePlayed += new Watchdog(game, faults).Look;
        var watches = new ExperienceWatches(game, faults);
        game.FramePlayed += watches.Look;
        game.FramePlayed += () =>
        {
            if (Time.FrameCount % FramesBetweenViews == 0)
                game.Shot($"view-{Time.FrameCount:D6}", atBestQuality: false);
        };

        try
        {
            game.StartInMenu();

            // The first-run check leaves every player at the lowest level, whatever it measures.
            QualityManager.QualityLevel = QualityManager.LowQualityLevelIndex;
            player.EnterCity();
            while (Time.Real < minutes * 60)
            {
                tell($"{Time.Real / 60,6:F1} min, frame {Time.FrameCount,6}, {memory.Measure(),4} MB: {player.ChooseNext()}");
                player.Play();
            }

            memory.Judge();
            tell($"{coverage}");
        }
        finally
        {
            watches.Stop();
            tell($"{watches}");
        }

        if (minutes >= FullMinutes)
            Assert.Empty(coverage.Missed);
        Assert.True(faults.Count == 0, $"{faults.Count} faults in {minutes} minutes.");
    }
}
