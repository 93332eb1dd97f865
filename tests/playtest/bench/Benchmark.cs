using System.Diagnostics;
using System.IO;
using Content.Scenes;
using Desktop.Window;

namespace Playtests.Bench;

/// <summary>Plays the same rampage on every run and reports what it cost, in wall time.</summary>
sealed class Benchmark(Playtest game, GameWindow? window, bool breakdown)
{
    const int Seed = 1;
    const int CrowdedFactor = 4;

    /// <summary>Seconds of game time, half at the wheel and half on foot.</summary>
    const float WarmUpSeconds = 100, MeasuredSeconds = 100, DrawnSeconds = 20;

    /// <summary>Without a graphics card the highest level is too slow to draw every frame of.</summary>
    const int FramesBetweenLooks = 10;

    /// <summary>These build the scene, start it and warm it up. The rest of the waiting panel's time is only a wait.</summary>
    const int BuildingFrames = 3;

    readonly Figures figures = new();

    /// <summary>With a breakdown, the table also tells what the slowest frames did, which costs the frames a little.</summary>
    public static int Run(bool inWindow, bool breakdown = false)
    {
        FrameCosts.ByKind = breakdown;
        SceneList.BeginWarmUp();
        var dataFolder = Directory.CreateTempSubdirectory("port-meridian-");
        using var window = inWindow ? new GameWindow() : null;
        int exitCode = Scenario.Play(dataFolder.FullName, Seed, shotsFolder: null, game => new Benchmark(game, window, breakdown).Play());
        dataFolder.Delete(recursive: true);
        return exitCode;
    }

    void Play()
    {
        if (window is not null)
            ShowFirstScreen(window);
        BuildCity();

        var rampage = new Rampage(game);
        SetQuality(QualityLvls.Ultra);
        rampage.FillStreets();
        var warmUp = Measure(rampage, WarmUpSeconds);
        var usual = Measure(rampage, MeasuredSeconds);
        ReportSimulation(warmUp, usual);

        if (window is not null)
            MeasureDrawing(rampage, window);

        rampage.FillStreets(CrowdedFactor);
        var crowded = Measure(rampage, MeasuredSeconds);
        figures.Add("scale_4x_ratio", crowded.MeanMilliseconds / usual.MeanMilliseconds, atMost: 4.5);
        // In full, since two runs of the same build must give the same figure to the last digit.
        figures.Note("vehicles and people about", usual.MeanPopulation, format: "R");
        figures.Note("the same, crowded", crowded.MeanPopulation, format: "R");
        figures.Print();
    }

    void ShowFirstScreen(GameWindow window)
    {
        game.Load(SceneList.First);
        window.Present();
        figures.Add("first_screen_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, atMost: 1.5);
    }

    /// <summary>Straight into the city, so that nothing is left over from the menu's backdrop.</summary>
    void BuildCity()
    {
        var meter = new FrameMeter();
        game.RunFrame = meter.RunFrame;
        game.StartInCity();
        figures.Add("scene_build_s", meter.SecondsOfFirst(BuildingFrames), atMost: 2);

        // The first frame draws the shadows of the whole city, once. The player has the waiting panel over it.
        window?.Present();
    }

    void ReportSimulation(FrameMeter warmUp, FrameMeter usual)
    {
        figures.Add("sim_mean_ms", usual.MeanMilliseconds, atMost: 2.5);
        figures.Add("sim_p99_ms", usual.Percentile(99), atMost: 6);
        figures.Add("physics_mean_ms", usual.MeanSolverMilliseconds);
        // Measured against the physics step of the same run, these hold on a busy machine as well as on a quiet one.
        figures.Add("sim_to_physics", usual.MeanMilliseconds / usual.MeanSolverMilliseconds, atMost: 2.5);
        figures.Add("sim_p99_to_physics_mean", usual.Percentile(99) / usual.MeanSolverMilliseconds, atMost: 4);
        figures.Add("alloc_bytes_per_frame", usual.BytesPerFrame, atMost: 2000);
        figures.Add("gen2_collections", usual.FullCollections, atMost: 0);
        figures.Note("  of them in the background", usual.BackgroundCollections);
        figures.Note("ms the game stood still to collect", usual.PausedMilliseconds);
        figures.Note("physics step's own 99th percentile, ms", usual.SolverPercentile(99));
        if (ThreadClock.Works)
        {
            figures.Note("99th percentile while the thread ran, ms", usual.RunningPercentile(99));
            figures.Note("  the same to the physics step's mean", usual.RunningPercentile(99) / usual.MeanSolverMilliseconds);
        }

        figures.Note("slowest frame of the warm-up, ms", warmUp.Percentile(100));
        figures.Note("slowest frame after it, ms", usual.Percentile(100));
        if (breakdown)
            usual.PrintSlowest(99, figures);
    }

    void MeasureDrawing(Rampage rampage, GameWindow window)
    {
        if (breakdown)
            window.Renderer.Tally = new();
        var highest = Draw(rampage, window, MeasuredSeconds / 2, FramesBetweenLooks);
        figures.Add("draw_calls", highest.DrawCalls, atMost: 500);
        figures.Add("triangles", highest.Triangles, atMost: 400_000);
        figures.Note("ms to draw a frame, highest level", highest.MillisecondsPerDrawing);
        figures.Note("the same in processor time", highest.ProcessorMillisecondsPerDrawing);
        if (breakdown)
            PrintHeaviest(highest, "highest");

        SetQuality(QualityLvls.Low);
        rampage.FillStreets();
        var lowest = Draw(rampage, window, DrawnSeconds, framesBetween: 1);
        figures.Add("software_fps_low", lowest.FramesPerSecond, atLeast: 20);
        figures.Note("triangles at the lowest level", lowest.Triangles, atMost: 120_000);
        figures.Note("ms to draw a frame, lowest level", lowest.MillisecondsPerDrawing);
        figures.Note("the same in processor time", lowest.ProcessorMillisecondsPerDrawing);
        figures.Note("bytes allocated in drawing a frame", lowest.BytesPerDrawing);
        if (breakdown)
            PrintHeaviest(lowest, "lowest");
        figures.Add("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, atMost: 550);
        SetQuality(QualityLvls.Ultra);
    }

    /// <summary>The frame with the most triangles, by pass and kind of thing, and its costliest meshes.</summary>
    void PrintHeaviest(DrawMeter meter, string level)
    {
        const int MeshesShown = 14;
        figures.Line($"The frame with the most triangles at the {level} level, by pass and kind: draws, triangles");
        foreach (var group in meter.Heaviest.GroupBy(entry => (entry.Key.Pass, entry.Key.Kind))
            .OrderByDescending(group => group.Sum(entry => entry.Value.Triangles)))
            figures.Line($"  {group.Key.Pass + ", " + group.Key.Kind,-34}{group.Sum(entry => entry.Value.Draws),8}"
                + $"{group.Sum(entry => entry.Value.Triangles),10:#,0}");
        figures.Line("  its costliest meshes: pass, kind, mesh, draws, triangles");
        foreach (var (key, (draws, triangles)) in meter.Heaviest.OrderByDescending(entry => entry.Value.Triangles).Take(MeshesShown))
            figures.Line($"  {key.Pass + ", " + key.Kind + ", " + key.Mesh,-50}{draws,8}{triangles,10:#,0}");
    }

    FrameMeter Measure(Rampage rampage, float seconds)
    {
        var meter = new FrameMeter();
        PlayThrough(meter.RunFrame, rampage, seconds);
        return meter;
    }

    DrawMeter Draw(Rampage rampage, GameWindow window, float seconds, int framesBetween)
    {
        var meter = new DrawMeter(window, framesBetween);
        PlayThrough(meter.RunFrame, rampage, seconds);
        return meter;
    }

    void PlayThrough(Action<float> runFrame, Rampage rampage, float seconds)
    {
        game.RunFrame = runFrame;
        rampage.Drive(seconds / 2);
        rampage.Fight(seconds / 2);
        game.RunFrame = GameLoop.RunFrame;
    }

    void SetQuality(QualityLvls level)
    {
        QualityManager.ChangeQuality(level, setNow: true);
        game.Frames(2);
        game.WaitForUncovering();
    }
}
