namespace Content.Kit;

public sealed partial class Signal
{
    const float FlatResonance = 0.707f;

    /// <summary>Samples between two readings of a moving filter frequency.</summary>
    const int SweepInterval = 16;

    /// <summary>Keeps what is below a frequency, which may glide to <paramref name="endHz"/> over the whole sound.</summary>
    public Signal LowPass(float hz, float? endHz = null, float resonance = FlatResonance) => LowPass(Glide(hz, endHz), resonance);

    public Signal LowPass(Func<float, float> hz, float resonance = FlatResonance) => Filter(hz, resonance, low: 1);

    public Signal HighPass(float hz, float? endHz = null, float resonance = FlatResonance) =>
        Filter(Glide(hz, endHz), resonance, high: 1);

    /// <summary>Keeps a band around a frequency; more resonance makes it narrower.</summary>
    public Signal BandPass(float hz, float? endHz = null, float resonance = 1.5f) => BandPass(Glide(hz, endHz), resonance);

    public Signal BandPass(Func<float, float> hz, float resonance = 1.5f) => Filter(hz, resonance, band: 1);

    public Signal Echo(float seconds, float feedback = 0.35f)
    {
        var delay = (int)(seconds * Rate);
        for (var i = delay; i < samples.Length; i++)
            samples[i] += samples[i - delay] * feedback;
        return this;
    }

    /// <summary>Puts the sound in a room that rings for the given seconds. Leave the clip time for the tail.</summary>
    public Signal Reverb(float amount = 0.25f, float seconds = 1) => Add(Reflections(seconds), gain: amount);

    /// <summary>The ring of a room alone. Two rooms of slightly different size make a wide stereo pair.</summary>
    public Signal Reflections(float seconds, float size = 1)
    {
        var room = new float[samples.Length];
        foreach (var wall in (float[])[0.0253f, 0.0293f, 0.0331f, 0.0371f, 0.0411f, 0.0437f])
            AddWallEchoes(room, (int)(wall * size * Rate), MathF.Pow(0.001f, wall * size / seconds));
        foreach (var spread in (float[])[0.0051f, 0.0017f])
            Diffuse(room, (int)(spread * size * Rate));
        return new(room);
    }

    void AddWallEchoes(float[] room, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            room[i] += slot * 0.25f;
            dulled += (slot - dulled) * 0.55f + 1e-12f;
            slot = samples[i] + dulled * feedback;
        }
    }

    static void Diffuse(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = room[i] + slot * 0.6f;
            room[i] = slot - fed * 0.6f;
            slot = fed;
        }
    }

    Func<float, float> Glide(float hz, float? endHz) =>
        endHz is { } end ? time => hz * MathF.Pow(end / hz, time * Rate / samples.Length) : _ => hz;

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    Signal Filter(Func<float, float> hz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, tuning = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweepInterval == 0)
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hz((float)i / Rate), 10, Rate * 0.45f) / Rate);

            var highPart = (samples[i] + 1e-12f - (damping + tuning) * bandState - lowState) / (1 + tuning * (tuning + damping));
            var bandPart = tuning * highPart + bandState;
            var lowPart = tuning * bandPart + lowState;
            bandState = bandPart + tuning * highPart;
            lowState = lowPart + tuning * bandPart;
            samples[i] = low * lowPart + band * bandPart * damping + high * highPart;
        }

        return this;
    }
}
