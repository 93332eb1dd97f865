namespace Content.Kit;

/// <summary>A mono sound in the making. Every operation changes the signal itself and returns it, so calls chain.</summary>
public sealed partial class Signal(float[] samples)
{
    const int Rate = Synth.Rate;

    public float[] Samples => samples;

    public static Signal operator +(Signal mix, Signal layer) => mix.Add(layer);

    public static Signal operator *(Signal signal, float gain) => signal.Shape(_ => gain);

    /// <summary>Mixes a layer in, starting some seconds late. What runs past the end is lost.</summary>
    public Signal Add(Signal layer, float start = 0, float gain = 1)
    {
        var offset = (int)(start * Rate);
        var count = Math.Min(layer.Samples.Length, samples.Length - offset);
        for (var i = 0; i < count; i++)
            samples[offset + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Scales the signal by a function of the seconds since its start.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    /// <summary>A struck sound: rises at once and dies away to a hundredth in the given seconds.</summary>
    public Signal Decay(float seconds, float attack = 0.001f) =>
        Shape(time => time < attack ? time / attack : MathF.Exp(-4.6f * Math.Min((time - attack) / seconds, 10)));

    /// <summary>A held sound: rises, stays and falls to silence, each for the given seconds.</summary>
    public Signal Envelope(float attack, float hold, float release) =>
        Shape(time => time < attack ? time / attack : MathF.Pow(Math.Clamp(1 - (time - attack - hold) / release, 0, 1), 2));

    /// <summary>Swells and ebbs. A depth of 1 dips to silence.</summary>
    public Signal Tremolo(float hz, float depth = 0.5f) =>
        Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hz * time)));

    /// <summary>Overdrive: about 2 warms, 10 snarls.</summary>
    public Signal Drive(float amount)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
        return this;
    }

    public Signal Normalise(float peak)
    {
        var highest = samples.Aggregate(0f, (most, sample) => Math.Max(most, Math.Abs(sample)));
        return highest > 0 ? this * (peak / highest) : this;
    }

    internal Signal WithoutOffset() => HighPass(18);

    internal Signal FadeEdges()
    {
        var length = (float)samples.Length / Rate;
        var fade = Math.Min(0.03f, length / 5);
        return Shape(time => Math.Min(1, Math.Min(time / 0.0003f, (length - time) / fade)));
    }

    /// <summary>Cuts the signal to a length and blends what was cut off into its start.</summary>
    internal Signal WrapAround(float seconds)
    {
        var loop = samples[..(int)(seconds * Rate)];
        var tail = samples.AsSpan(loop.Length);

        // Tones that line up add in level and noise adds in power, so the blend is levelled by how alike its two sides are.
        var (alike, power) = (0f, float.Epsilon);
        for (var i = 0; i < tail.Length; i++)
        {
            alike += 2 * tail[i] * loop[i];
            power += tail[i] * tail[i] + loop[i] * loop[i];
        }

        var likeness = Math.Max(0, alike / power);
        for (var i = 0; i < tail.Length; i++)
        {
            var share = (float)i / tail.Length;
            loop[i] = float.Lerp(tail[i], loop[i], share) / MathF.Sqrt(1 - 2 * (1 - likeness) * share * (1 - share));
        }

        return new(loop);
    }
}
