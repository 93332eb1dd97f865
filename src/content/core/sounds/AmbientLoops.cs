/*
 * Synthesises the ambient loops once, when the class is first used. Noise beds are filtered and
 * swept, while birds, gulls and bubbles are short calls that Scatter spreads over the loop. Each
 * call draws its own random pitch, so repeats within a loop differ.
 */
namespace Content.Core.Sounds;

/// <summary>The background sounds of the city's places.</summary>
public static class AmbientLoops
{
    public static readonly SoundClip Birds =
        Synth.Loop("Birds", 14, s => s.Scatter(13, 0.8f, Birdsong).Reverb(0.25f), peak: 0.5f);

    /// <summary>
    /// The filter centre swings between 400 and 900 Hz over 10 seconds, the length of the loop, so
    /// it ends where it began and the join is not heard. Change both together.
    /// </summary>
    public static readonly SoundClip Breeze = Synth.Loop("Breeze", 10, s =>
        s.Noise().BandPass(time => 650 + 250 * MathF.Sin(MathF.Tau * time / 10), 0.6f).LowPass(2400)
            .Tremolo(0.2f, 0.55f), peak: 0.5f);

    public static readonly SoundClip Fountain = Synth.Loop("Fountain", 6, s =>
        s.Noise().BandPass(2200, resonance: 0.5f).LowPass(6000) * 0.6f + s.Scatter(260, 0.05f, Bubble) * 0.16f);

    /// <summary>
    /// Cutoff (300 to 1500 Hz) and tremolo share a 6 second period, which fits twice into the 12
    /// second loop.
    /// </summary>
    public static readonly SoundClip Waves = Synth.Loop("Waves", 12, s =>
        s.Noise().LowPass(time => 900 + 600 * MathF.Cos(MathF.Tau * time / 6)).Tremolo(1 / 6f, 0.75f) + s.Rumble(140) * 0.14f);

    public static readonly SoundClip Gulls =
        Synth.Loop("Gulls", 17, s => s.Scatter(4, 1.4f, GullCry).Reverb(0.4f, 1.4f), peak: 0.45f);

    static Signal Birdsong(Synth s)
    {
        // Drawn once per song so that its chirps belong together. With hz 3000 and slide 1.2 they
        // start at 3000, 2910, 2820 and so on, and each ends at 3600.
        var (hz, slide) = (s.Random(2400, 4200), s.Random(0.7f, 1.35f));
        return s.Series((int)s.Random(2, 6), s.Random(0.09f, 0.14f), 0.08f, (chirp, i) =>
            chirp.Sine(hz * (1 - 0.03f * i), hz * slide).Envelope(0.015f, 0.02f, 0.045f));
    }

    static Signal Bubble(Synth s)
    {
        float hz = s.Random(500, 1700);
        return s.Sine(hz, hz * 1.7f).Decay(0.045f, 0.003f);
    }

    static Signal GullCry(Synth s)
    {
        // The square root puts the top of the cry a quarter of the way in: at hz 1000 the first
        // goes from 800 up to 1200 at 0.08 s, then back to 800 at 0.32 s. Later cries are 5% of hz
        // lower each time.
        float hz = s.Random(950, 1250);
        return s.Series(3, 0.38f, 0.32f, (cry, i) =>
            cry.Tone(Waveform.Saw, time => hz * (1 - 0.05f * i) * (0.8f + 0.4f * MathF.Sin(MathF.PI * MathF.Sqrt(time / 0.32f))))
                .BandPass(2100, resonance: 2).Envelope(0.03f, 0.1f, 0.19f));
    }
}
