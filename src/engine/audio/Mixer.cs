using System.Threading;

namespace Engine.Audio;

/// <summary>
/// Mixes everything that plays into one stereo stream. The program calls <see cref="Open"/> when it has a sound device,
/// <see cref="Update"/> once a frame, and <see cref="Read"/> from any thread. Unopened, the mixer does no work at all.
/// </summary>
public static class Mixer
{
    public const int SampleRate = SoundClip.SampleRate;

    const int MaxVoices = 192;

    /// <summary>Highest level that leaves the limiter.</summary>
    const float Ceiling = 0.95f;

    /// <summary>Share of the lost gain that the limiter gives back per frame: about 0.15 s.</summary>
    const float LimiterRelease = 0.00015f;

    static readonly Lock gate = new();
    static readonly List<Voice> voices = [];
    static float limiterGain = 1;

    /// <summary>The global volume, above every source's own.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public static bool IsOpen { get; private set; }

    public static void Open() => (IsOpen, limiterGain) = (true, 1);

    public static void Close()
    {
        IsOpen = false;
        lock (gate)
            voices.Clear();
    }

    /// <summary>Passes the sources' volumes, pitches and places on to their voices. Main thread only.</summary>
    public static void Update()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Follow();
        }
    }

    /// <summary>Fills a buffer with the next interleaved left and right samples, in -1..1.</summary>
    public static void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo);
            voices.RemoveAll(static voice => voice.IsFinished);
        }

        Limit(stereo);
    }

    internal static Voice? Start(SoundClip clip, SoundSource source, float seconds, float? oneShotVolume = null)
    {
        if (!IsOpen)
            return null;

        clip.Prepare();
        var voice = new Voice(clip, source, seconds, oneShotVolume);
        voice.Follow();
        lock (gate)
        {
            if (voices.Count >= MaxVoices && oneShotVolume is not null)
                return null;
            voices.Add(voice);
        }

        return voice;
    }

    internal static void Release(Voice? voice)
    {
        if (voice is null)
            return;

        lock (gate)
            voice.Release();
    }

    internal static void ReleaseAll(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (ReferenceEquals(voice.Source, source))
                    voice.Release();
            }
        }
    }

    static void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            stereo[i] *= limiterGain * Volume;
            stereo[i + 1] *= limiterGain * Volume;
        }
    }
}
