namespace Content.Kit;

/// <summary>
/// Makes sounds from recipes. A recipe layers and shapes signals, and runs only when its clip is first heard:
/// <code>Synth.Clip("Thud", 0.3f, s => s.Sine(140, 45).Decay(0.25f) + s.Noise().LowPass(900).Decay(0.06f) * 0.5f)</code>
/// </summary>
public sealed partial class Synth(float seconds, uint seed = 1)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Seconds of a loop's end that are blended into its start.</summary>
    const float LoopOverlap = 0.25f;

    uint noiseState = seed | 1;

    /// <summary>Seconds that every signal of this recipe lasts.</summary>
    public float Length => seconds;

    /// <summary>
    /// A one-shot sound, brought to the given peak level and faded at its end so that it never clicks or clips.
    /// </summary>
    public static SoundClip Clip(string name, float seconds, Func<Synth, Signal> recipe, float peak = 0.8f) =>
        new(name, seconds, () => recipe(new(seconds, SeedOf(name))).WithoutOffset().FadeEdges().Normalise(peak).Samples);

    /// <summary>A sound that repeats without a seam. Give steady tones a whole number of cycles in the loop.</summary>
    public static SoundClip Loop(string name, float seconds, Func<Synth, Signal> recipe, float peak = 0.7f) =>
        new(name, seconds, () =>
        {
            var overlap = Math.Min(LoopOverlap, seconds / 2);
            return recipe(new(seconds + overlap, SeedOf(name))).WithoutOffset().WrapAround(seconds).Normalise(peak).Samples;
        });

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Note(string name) => Hertz(Semitone(name));

    /// <summary>The number of a note on the scale where "A4" is 69.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal)
        + name[1] switch { '#' => 1, 'b' => -1, _ => 0 }
        + 12 * (name[^1] - '0' + 1);

    public static float Hertz(float semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12);

    /// <summary>A number in a range. The same clip always draws the same numbers, whatever the game does meanwhile.</summary>
    public float Random(float min, float max)
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return min + (max - min) * (noiseState >> 8) / (1 << 24);
    }

    public Signal Silence() => new(new float[(int)(seconds * Rate)]);

    /// <summary>A shorter sound with its own clock, placed at a moment of this one.</summary>
    public Signal At(float start, float length, Func<Synth, Signal> recipe) => Silence().Add(Part(length, recipe), start);

    /// <summary>
    /// A series of short sounds, one every <paramref name="interval"/> seconds; the recipe is told which one it makes.
    /// </summary>
    public Signal Series(int count, float interval, float length, Func<Synth, int, Signal> recipe)
    {
        var all = Silence();
        for (var i = 0; i < count; i++)
            all.Add(Part(length, part => recipe(part, i)), i * interval);
        return all;
    }

    /// <summary>Short sounds at random moments: debris, drops, birds.</summary>
    public Signal Scatter(int count, float length, Func<Synth, Signal> recipe)
    {
        var all = Silence();
        for (var i = 0; i < count; i++)
            all.Add(Part(length, recipe), Random(0, Math.Max(0, seconds - length)), Random(0.4f, 1));
        return all;
    }

    /// <summary>Notes such as "C5 E5 G5", one after another, each ringing to the end of the sound.</summary>
    public Signal Notes(string notes, float interval, Func<Synth, float, Signal> instrument)
    {
        var names = notes.Split(' ');
        return Series(names.Length, interval, seconds, (part, i) => instrument(part, Note(names[i])));
    }

    Signal Part(float length, Func<Synth, Signal> recipe) => recipe(new(length, (uint)Random(1, int.MaxValue))).FadeEdges();

    static uint SeedOf(string name) => name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
}
