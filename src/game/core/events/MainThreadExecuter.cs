/*
 * Any thread may enqueue through the concurrent queue, and OnFrame takes the actions out again in
 * the order they came.
 */
using System.Collections.Concurrent;

namespace Game.Core.Events;

/// <summary>Runs actions from any thread on the main thread, a few each frame.</summary>
public sealed class MainThreadExecuter : Component
{
    public int RunsPerFrame = 5;

    readonly ConcurrentQueue<Action> runnables = [];

    public static MainThreadExecuter? Instance { get => field.OrNull(); private set; }

    public void Run(Action runnable) => runnables.Enqueue(runnable);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Object.KeepAcrossScenes();
        Instance = this;
    }

    protected override void OnFrame()
    {
        // The limit is tested before the dequeue, so an action over it stays queued for a later
        // frame instead of being lost.
        for (int i = 0; i < RunsPerFrame && runnables.TryDequeue(out var runnable); i++)
            runnable();
    }
}
