namespace Content.Kit;

public sealed partial class Synth
{
    public Signal Sine(float hz, float? endHz = null) => Tone(Waveform.Sine, hz, endHz);

    public Signal Triangle(float hz, float? endHz = null) => Tone(Waveform.Triangle, hz, endHz);

    public Signal Square(float hz, float? endHz = null) => Tone(Waveform.Square, hz, endHz);

    public Signal Saw(float hz, float? endHz = null) => Tone(Waveform.Saw, hz, endHz);

    /// <summary>A steady tone, or one that glides to <paramref name="endHz"/> over the whole sound.</summary>
    public Signal Tone(Waveform wave, float hz, float? endHz = null) =>
        Tone(wave, endHz is { } end ? time => hz * MathF.Pow(end / hz, time / seconds) : _ => hz);

    /// <summary>A tone whose frequency is a function of the seconds since its start.</summary>
    public Signal Tone(Waveform wave, Func<float, float> hz)
    {
        var phase = 0f;
        return Generate(time =>
        {
            var step = hz(time) / Rate;
            var value = Oscillate(wave, phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
            return value;
        });
    }

    /// <summary>A sine that drops quickly from one frequency to another: the body of drums, punches and shots.</summary>
    public Signal Thump(float hz, float endHz, float dropSeconds = 0.04f) =>
        Tone(Waveform.Sine, time => endHz + (hz - endHz) * MathF.Exp(-time / dropSeconds));

    /// <summary>White noise: hiss, and the raw material of wind, water, tyres and blasts.</summary>
    public Signal Noise() => Generate(_ => Random(-1, 1));

    /// <summary>Deep noise: rumble and distant traffic.</summary>
    public Signal Rumble(float belowHz = 160) => Noise().LowPass(belowHz).Normalise(1);

    /// <summary>Random clicks: fire, sparks, gravel.</summary>
    public Signal Crackle(float clicksPerSecond) => Generate(_ => Random(0, Rate) < clicksPerSecond ? Random(-1, 1) : 0);

    /// <summary>Frequency modulation that mellows as it rings. Whole ratios sound like keys, others like metal.</summary>
    public Signal Fm(float hz, float ratio, float depth, float mellowSeconds = 0.3f) =>
        Generate(time =>
        {
            var angle = Math.Tau * hz * time;
            return (float)Math.Sin(angle + depth * MathF.Exp(-time / mellowSeconds) * Math.Sin(angle * ratio));
        });

    /// <summary>A chime, for coins and jingles.</summary>
    public Signal Bell(float hz, float ringSeconds = 0.6f) =>
        Sine(hz).Decay(ringSeconds) + Sine(hz * 2).Decay(ringSeconds * 0.6f) * 0.35f
            + Sine(hz * 4.2f).Decay(ringSeconds * 0.2f) * 0.15f;

    /// <summary>Struck metal: partials that share no pitch.</summary>
    public Signal Clang(float hz, float ringSeconds = 0.4f)
    {
        var all = Silence();
        foreach (var ratio in (float[])[1, 1.59f, 2.14f, 2.83f, 3.61f, 4.97f])
            all.Add(Sine(hz * ratio * Random(0.97f, 1.03f)).Decay(ringSeconds / MathF.Sqrt(ratio)),
                gain: 0.4f / MathF.Sqrt(ratio));
        return all;
    }

    /// <summary>A plucked string.</summary>
    public Signal Pluck(float hz, float ringSeconds = 1)
    {
        var all = Silence();
        for (var partial = 1; partial <= 7 && hz * partial < Rate / 3f; partial++)
            all.Add(Sine(hz * partial).Decay(ringSeconds / MathF.Pow(partial, 0.7f)), gain: MathF.Sin(partial * 0.7f) / partial);
        return all;
    }

    /// <summary>Any signal, as a function of the seconds since its start.</summary>
    public Signal Generate(Func<float, float> valueAt)
    {
        var signal = Silence();
        for (var i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = valueAt((float)i / Rate);
        return signal;
    }

    static float Oscillate(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1 - 4 * Math.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1 : -1) + RoundedEdge(phase, step) - RoundedEdge((phase + 0.5f) % 1, step),
        _ => 2 * phase - 1 - RoundedEdge(phase, step),
    };

    /// <summary>Spreads a jump over two samples, which keeps bright tones from aliasing.</summary>
    static float RoundedEdge(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2)
        : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2)
        : 0;
}
