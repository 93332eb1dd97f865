/*
 * Defines the band's voices as recipes that synthesise one note on demand. Recording calls Play
 * with a synth that lasts for the held time plus Tail, then keeps the result under the instrument,
 * semitone and length in steps. Tail must therefore leave room for whatever sounds after the note
 * is let go. Gain, pan and reverb are added later, in the mix, so a recipe settles only timbre and
 * relative level.
 */
namespace Content.Kit;

/// <summary>The instruments that the game's music is played on. Drums ignore the note that they are given.</summary>
public static class Instruments
{
    /// <summary>
    /// The thump and the click of noise are summed before Drive, so they are shaped together.
    /// </summary>
    public static readonly Instrument Kick = new(0.3f, (s, _, _) =>
        (s.Thump(150, 48, 0.028f).Decay(0.34f) + s.Noise().BandPass(2500).Decay(0.012f) * 0.25f).Drive(1.4f));

    public static readonly Instrument Snare = new(0.25f, (s, _, _) =>
        s.Thump(260, 180, 0.02f).Decay(0.13f) * 0.7f + s.Noise().HighPass(1400).LowPass(8000).Decay(0.22f) * 0.8f);

    /// <summary>
    /// The bursts numbered 0 and 1 die away quickly and the last one slowly, so that it carries the
    /// tail of the clap.
    /// </summary>
    public static readonly Instrument Clap = new(0.25f, (s, _, _) =>
        s.Series(3, 0.011f, 0.2f, (hand, i) => hand.Noise().Decay(i < 2 ? 0.02f : 0.18f)).BandPass(1500, resonance: 1) * 2);

    public static readonly Instrument Rim =
        new(0.06f, (s, _, _) => s.Sine(820).Decay(0.04f) * 0.7f + s.Noise().BandPass(2200).Decay(0.025f));

    public static readonly Instrument Hat = new(0.06f, (s, _, _) => s.Noise().HighPass(7500).Decay(0.055f));

    /// <summary>
    /// The longer decay needs the longer Tail: with the closed hat's 0.06 seconds, a short note
    /// would be cut off while still sounding.
    /// </summary>
    public static readonly Instrument OpenHat = new(0.25f, (s, _, _) => s.Noise().HighPass(6800).Decay(0.26f));

    public static readonly Instrument Shaker =
        new(0.08f, (s, _, _) => s.Noise().BandPass(6500).Decay(0.07f, attack: 0.014f) * 1.5f);

    public static readonly Instrument Crash = new(1.6f, (s, _, _) => s.Noise().HighPass(4200).LowPass(12000, 6000).Decay(1.9f));

    /// <summary>
    /// The higher partials decay sooner, 0.3 against 0.7, so a long note mellows towards its
    /// fundamental.
    /// </summary>
    public static readonly Instrument RoundBass = new(0.08f, (s, hz, held) =>
        (s.Sine(hz) + s.Sine(hz * 2).Decay(0.7f) * 0.45f + s.Sine(hz * 3).Decay(0.3f) * 0.2f)
            .Envelope(0.006f, held, 0.07f) * 0.75f);

    /// <summary>
    /// The filter starts at 1760 Hz, is down to about 812 after 0.07 seconds and settles towards
    /// 260, which gives the note its bite.
    /// </summary>
    public static readonly Instrument SynthBass = new(0.05f, (s, hz, held) =>
        (s.Saw(hz).LowPass(time => 260 + 1500 * MathF.Exp(-time / 0.07f), 1.3f) * 0.6f + s.Sine(hz) * 0.55f)
            .Envelope(0.003f, held, 0.04f));

    public static readonly Instrument ElectricPiano = new(0.3f, (s, hz, held) =>
        (s.Fm(hz, 1, 1.5f, 0.35f).Decay(3.2f, 0.003f) + s.Sine(hz * 7).Decay(0.06f) * 0.08f).Envelope(0.001f, held, 0.28f));

    public static readonly Instrument Organ = new(0.05f, (s, hz, held) =>
        (s.Sine(hz) + s.Sine(hz * 2) * 0.6f + s.Sine(hz * 3) * 0.35f + s.Sine(hz * 4) * 0.15f)
            .Envelope(0.006f, held, 0.04f) * 0.6f);

    /// <summary>
    /// The two saws lie slightly apart, at 249 and 251 Hz for a note of 250, and so beat slowly.
    /// The 0.3 seconds of the first argument come off the held time: 0.5 leaves 0.2, and anything
    /// shorter than 0.3 leaves 0.
    /// </summary>
    public static readonly Instrument Pad = new(0.6f, (s, hz, held) =>
        (s.Saw(hz * 0.996f) + s.Saw(hz * 1.004f)).LowPass(1300).Envelope(0.3f, Math.Max(0, held - 0.3f), 0.55f) * 0.6f);

    public static readonly Instrument Guitar = new(0.35f, (s, hz, held) => s.Pluck(hz, 1.7f).Envelope(0.001f, held, 0.33f));

    /// <summary>An overdriven guitar that plays each note with its fifth.</summary>
    public static readonly Instrument PowerChord = new(0.07f, (s, hz, held) =>
        (s.Saw(hz) + s.Saw(hz * 1.4985f) + s.Saw(hz * 2.003f) * 0.6f).Decay(2).Drive(5).LowPass(2400).HighPass(110)
            .Envelope(0.003f, held, 0.06f));

    /// <summary>
    /// Vibrato is given as a share of the pitch: at 440 Hz, 0.012 comes to about 5.3 Hz either way.
    /// </summary>
    public static readonly Instrument LeadGuitar = new(0.15f, (s, hz, held) =>
        s.Tone(Waveform.Saw, Vibrato(hz, 0.012f)).Decay(3).Drive(4).LowPass(2600, resonance: 1.2f).HighPass(250)
            .Envelope(0.005f, held, 0.13f) * 0.8f);

    public static readonly Instrument SynthLead = new(0.18f, (s, hz, held) =>
        (s.Tone(Waveform.Saw, Vibrato(hz, 0.006f)) + s.Tone(Waveform.Square, Vibrato(hz * 1.003f, 0.006f)) * 0.5f)
            .LowPass(time => 1900 + 2000 * MathF.Exp(-time / 0.15f)).Envelope(0.01f, held, 0.16f) * 0.8f);

    /// <summary>
    /// The held time is ignored, so a longer note is not sustained but only gets more room in which
    /// to die away.
    /// </summary>
    public static readonly Instrument SynthPluck = new(0.2f, (s, hz, _) =>
        s.Square(hz).LowPass(time => 600 + 3200 * MathF.Exp(-time / 0.05f)).Decay(0.32f));

    /// <summary>
    /// The breath noise is centred an octave above the note and so follows the tune.
    /// </summary>
    public static readonly Instrument Flute = new(0.14f, (s, hz, held) =>
        (s.Tone(Waveform.Triangle, Vibrato(hz, 0.007f)) + s.Noise().BandPass(hz * 2, resonance: 5) * 0.5f)
            .Envelope(0.04f, held, 0.1f));

    public static readonly Instrument Vibes = new(0.9f, (s, hz, _) =>
        (s.Sine(hz).Decay(1.6f, 0.003f) + s.Sine(hz * 4).Decay(0.25f) * 0.22f).Tremolo(5, 0.25f));

    /// <summary>
    /// The upper partial is a little off the octave, 1002 Hz over a note of 500, which makes it
    /// shimmer.
    /// </summary>
    public static readonly Instrument SteelPan = new(0.5f, (s, hz, _) =>
        s.Fm(hz, 2, 1.1f, 0.12f).Decay(0.9f, 0.006f) + s.Sine(hz * 2.004f).Decay(0.6f, 0.03f) * 0.35f);

    /// <summary>Sets in after the first moment of a note, as a player's does.</summary>
    static Func<float, float> Vibrato(float hz, float depth) =>
        time => hz * (1 + depth * Calc.InverseLerp(0.12f, 0.4f, time) * MathF.Sin(MathF.Tau * 5.5f * time));
}
