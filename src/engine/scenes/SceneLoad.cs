/*
 * Counts one frame per Advance call from Stage, then runs the finish action and reports itself
 * done, upon which Stage drops it.
 */
namespace Engine.Scenes;

/// <summary>A scene load or unload that has been asked for.</summary>
public sealed class SceneLoad
{
    const float ReadyProgress = 0.9f;

    readonly int frames;
    readonly Action finish;
    int framesPassed;

    internal SceneLoad(int frames, Action finish) => (this.frames, this.finish) = (frames, finish);

    public float Progress => frames == 0 ? ReadyProgress : ReadyProgress * framesPassed / frames;
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        // With 6 frames, six calls only count and the seventh finishes; with 0, the first does.
        if (framesPassed < frames)
        {
            framesPassed++;
            return;
        }

        finish();
        IsDone = true;
    }
}
