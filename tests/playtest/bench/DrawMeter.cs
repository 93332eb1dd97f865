using System.Diagnostics;
using Desktop.Window;

namespace Playtests.Bench;

/// <summary>Runs frames, shows one in so many, and keeps the counts of the heaviest.</summary>
sealed class DrawMeter(GameWindow window, int framesBetween)
{
    readonly Stopwatch clock = new();
    int frames;
    long bytes;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }
    public long BytesPerDrawing => bytes * framesBetween / frames;
    public double FramesPerSecond => frames / clock.Elapsed.TotalSeconds;

    public void RunFrame(float seconds)
    {
        clock.Start();
        GameLoop.RunFrame(seconds);
        if (frames++ % framesBetween == 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Present();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            DrawCalls = Math.Max(DrawCalls, window.Renderer.DrawCalls);
            Triangles = Math.Max(Triangles, window.Renderer.Triangles);
        }
        clock.Stop();
    }
}
