using System.Threading;
using System.Threading.Tasks;

namespace Engine.Audio;

/// <summary>A sound of known length whose samples are made when they are first needed.</summary>
public sealed class SoundClip
{
    /// <summary>Frames a second, of every clip and of the mixer's output.</summary>
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int requested;

    /// <summary>
    /// A clip of <paramref name="length"/> seconds. Rendering gives interleaved samples in -1..1 and may run on any thread.
    /// </summary>
    public SoundClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new(() => Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>The interleaved samples; waits for them if they are not made yet.</summary>
    public short[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>
    /// Makes long clips ahead of their use, one after the other, so that they take one processor from the game.
    /// </summary>
    public static void PrepareInTurn(params SoundClip[] clips)
    {
        if (Mixer.IsOpen)
            _ = Task.Factory.StartNew(() => Array.ForEach(clips, clip => _ = clip.Samples), TaskCreationOptions.LongRunning);
    }

    /// <summary>Starts making the samples in the background. Without a sound device they are never needed.</summary>
    public void Prepare()
    {
        if (Mixer.IsOpen && Interlocked.Exchange(ref requested, 1) == 0)
            _ = Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;
}
