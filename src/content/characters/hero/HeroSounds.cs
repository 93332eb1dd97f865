/*
 * Synthesises the sound clips for steps, swimming strokes, flight wind and heavy breathing when
 * the class is first used, and keeps them in static properties. Most are sets made by Variants,
 * whose recipes draw random pitches so that repeats differ.
 */
using Content.Kit;

namespace Content.Characters.Hero;

/// <summary>The sounds of a body getting about.</summary>
public static class HeroSounds
{
    /// <summary>
    /// The rules pace the steps by their length: at this one they fall with the feet of the run and the sprint.
    /// </summary>
    const float StepSeconds = 0.53f;

    public static SoundClip[] Steps { get; } = Variants(4, "Step", StepSeconds, peak: 0.2f, synth =>
        synth.Thump(synth.Random(130, 165), 62, 0.015f).Decay(0.07f)
        + synth.Noise().BandPass(synth.Random(900, 1400), resonance: 0.9f).Decay(0.05f) * 0.9f
        + synth.At(0.045f, 0.12f, toe => toe.Noise().BandPass(toe.Random(2200, 3000)).Decay(0.07f, attack: 0.01f)) * 0.3f);

    /// <summary>
    /// The length is close to 0.53 / 0.65, where 0.65 is the DefaultSpeedMult that the robot is
    /// given.
    /// </summary>
    public static SoundClip[] RobotSteps { get; } = Variants(3, "RobotStep", 0.82f, peak: 0.5f, synth =>
        synth.Thump(synth.Random(85, 100), 38).Decay(0.3f) + synth.Clang(synth.Random(210, 260), 0.25f) * 0.25f
        + synth.At(0.15f, 0.3f, servo => servo.Saw(260, 420).LowPass(900).Envelope(0.08f, 0.08f, 0.14f)) * 0.07f);

    public static SoundClip[] Splashes { get; } = Variants(3, "Stroke", 1.04f, peak: 0.25f, synth =>
        synth.Noise().BandPass(synth.Random(1300, 1800), 600, 0.8f).Decay(0.6f, attack: 0.07f)
        + synth.Scatter(7, 0.07f, bubble => bubble.Sine(bubble.Random(350, 600), 1100).Decay(0.06f)).Decay(1) * 0.25f);

    public static SoundClip[] Winds { get; } = Variants(2, "FlightWind", 5, peak: 0.35f, synth =>
    {
        // A random starting phase for the sine below, which moves the band's centre between 320
        // and 720.
        float gust = synth.Random(0, 6);
        return (synth.Noise().BandPass(time => 520 + 200 * MathF.Sin(1.7f * time + gust), 1.2f) + synth.Rumble(140) * 0.25f)
            .Envelope(0.25f, 4.5f, 0.25f);
    });

    /// <summary>
    /// Six breaths spaced 0.4 s apart fill the 2.4 s exactly. Even ones start sharply and fall in
    /// pitch, odd ones swell and rise at half the volume.
    /// </summary>
    public static SoundClip Panting { get; } =
        Synth.Clip("Panting", 2.4f, synth => synth.Series(6, 0.4f, 0.36f, (breath, i) => i % 2 == 0
        ? breath.Noise().BandPass(1150, 800, 2.5f).Envelope(0.03f, 0.06f, 0.26f)
        : breath.Noise().BandPass(1400, 1900, 2.5f).Envelope(0.18f, 0.06f, 0.08f) * 0.5f), peak: 0.22f);

    /// <summary>
    /// Numbers start at 1, so four steps are named Step1 to Step4.
    /// </summary>
    static SoundClip[] Variants(int count, string name, float seconds, float peak, Func<Synth, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(number => Synth.Clip(name + number, seconds, recipe, peak))];
}
