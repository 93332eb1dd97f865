using System.Diagnostics;
using Desktop.Window;

namespace Playtests.Bench;

/// <summary>Runs frames, shows one in so many, and keeps the counts of the heaviest.</summary>
sealed class DrawMeter(GameWindow window, int framesBetween)
{
    readonly Stopwatch clock = new();
    readonly Stopwatch drawing = new();
    readonly Process process = Process.GetCurrentProcess();
    TimeSpan drawingProcessorTime;
    int frames;
    long bytes;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>With a tally on the renderer, what the frame with the most triangles drew.</summary>
    public Dictionary<(string Pass, string Kind, string Mesh), (int Draws, int Triangles)> Heaviest { get; private set; } = [];
    public long BytesPerDrawing => bytes * framesBetween / frames;
    public double FramesPerSecond => frames / clock.Elapsed.TotalSeconds;

    /// <summary>Wall time of drawing and showing one frame, without the game's own work.</summary>
    public double MillisecondsPerDrawing => drawing.Elapsed.TotalMilliseconds * framesBetween / frames;

    /// <summary>
    /// The processor time of all threads in the same spans, which a busy machine stretches less than the wall time.
    /// Without a graphics card it includes the driver's threads, which do the drawing itself.
    /// </summary>
    public double ProcessorMillisecondsPerDrawing => drawingProcessorTime.TotalMilliseconds * framesBetween / frames;

    public void RunFrame(float seconds)
    {
        clock.Start();
        GameLoop.RunFrame(seconds);
        if (frames++ % framesBetween == 0)
        {
            process.Refresh();
            var processorTime = process.TotalProcessorTime;
            long before = GC.GetAllocatedBytesForCurrentThread();
            drawing.Start();
            window.Present();
            drawing.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            process.Refresh();
            drawingProcessorTime += process.TotalProcessorTime - processorTime;
            DrawCalls = Math.Max(DrawCalls, window.Renderer.DrawCalls);
            if (window.Renderer.Triangles > Triangles && window.Renderer.Tally is { } tally)
                Heaviest = new(tally.Latest);
            Triangles = Math.Max(Triangles, window.Renderer.Triangles);
        }
        clock.Stop();
    }
}
