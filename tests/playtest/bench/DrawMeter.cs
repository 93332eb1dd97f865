using System.Diagnostics;
using Desktop.Window;

namespace Playtests.Bench;

/// <summary>Runs frames, shows one in so many, and keeps the counts of the heaviest.</summary>
sealed class DrawMeter(GameWindow window, int framesBetween)
{
    readonly Stopwatch clock = new();
    readonly Stopwatch drawing = new();
    int frames;
    long bytes;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }
    public long BytesPerDrawing => bytes * framesBetween / frames;
    public double FramesPerSecond => frames / clock.Elapsed.TotalSeconds;

    /// <summary>Wall time of drawing and showing one frame, without the game's own work.</summary>
    public double MillisecondsPerDrawing => drawing.Elapsed.TotalMilliseconds * framesBetween / frames;

    public void RunFrame(float seconds)
    {
        clock.Start();
        GameLoop.RunFrame(seconds);
        if (frames++ % framesBetween == 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            drawing.Start();
            window.Present();
            drawing.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            DrawCalls = Math.Max(DrawCalls, window.Renderer.DrawCalls);
            Triangles = Math.Max(Triangles, window.Renderer.Triangles);
        }
        clock.Stop();
    }
}
