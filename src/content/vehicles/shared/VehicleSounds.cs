/*
 * Synthesises the vehicle sounds and sets up the sources that play them. Loops are tuned so that
 * tones, beats and steps fit a whole number of times into their length; a change of length or
 * pitch has to keep that, or the seam is heard. Engine, Stomp and Servo are the building blocks
 * shared by several clips. AddSource pairs every source with a controller for its volume.
 */
namespace Content.Vehicles.Shared;

/// <summary>Engines, brakes, sirens and machinery.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// The index is the gear, from 0. Each gear lowers the pitch by 4 Hz and the burble by 13
    /// percent of its first value, so this engine goes from 96 Hz and 0.5 to 76 Hz and 0.175. The
    /// base pitch must be a multiple of 4 for every gear to stay one.
    /// </summary>
    public static readonly SoundClip[] CarEngine = Engine("CarEngine", gears: 6, hz: 96, burble: 0.5f, brightness: 520);
    public static readonly SoundClip[] SportsEngine = Engine("SportsEngine", gears: 6, hz: 128, burble: 0.6f, brightness: 950);
    public static readonly SoundClip[] TruckEngine = Engine("TruckEngine", gears: 4, hz: 72, burble: 0.65f, brightness: 400);
    public static readonly SoundClip[] MotorcycleEngine =
        Engine("BikeEngine", gears: 4, hz: 120, burble: 0.85f, brightness: 1300);

    public static readonly SoundClip GearShift = Synth.Clip("GearShift", 0.2f, s =>
        s.Thump(150, 60).Decay(0.08f) + s.Noise().BandPass(1400).Decay(0.03f) * 0.4f, peak: 0.25f);

    /// <summary>
    /// The squeal wavers between 858 and 902 Hz, nine times in the one-second loop.
    /// </summary>
    public static readonly SoundClip Brake = Synth.Loop("Brake", 1, s =>
        s.Tone(Waveform.Triangle, t => 880 + 22 * Calc.Sin(t * 360 * 9)) * 0.35f
        + s.Noise().BandPass(1250, resonance: 6)
        + s.Noise().LowPass(500) * 0.5f, peak: 0.4f);

    /// <summary>
    /// The angle is in degrees, so 150 a second makes one full turn in 2.4 seconds: the pitch
    /// starts at 600 Hz, peaks at 1100 halfway and is back at 600 when the loop restarts.
    /// </summary>
    public static readonly SoundClip Siren = Synth.Loop("Siren", 2.4f, s =>
        s.Tone(Waveform.Triangle, t => 850 - 250 * Calc.Cos(t * 150)).Drive(1.5f).LowPass(2600), peak: 0.5f);

    /// <summary>
    /// The blades' thump and the hiss of air share a tremolo of 14 Hz, so they beat together, 28
    /// times in the loop.
    /// </summary>
    public static readonly SoundClip Rotor = Synth.Loop("Rotor", 2, s =>
        (s.Rumble(260) + s.Saw(56).LowPass(240) * 0.6f).Tremolo(14, 0.95f)
        + s.Noise().BandPass(900).Tremolo(14, 0.7f) * 0.12f
        + s.Sine(1480) * 0.012f);

    /// <summary>
    /// The saws at 112 and 113 Hz drift against each other once a second, which is exactly the
    /// length of the loop.
    /// </summary>
    public static readonly SoundClip Propeller = Synth.Loop("Propeller", 1, s =>
        (s.Saw(112) + s.Saw(113) * 0.6f + s.Square(56) * 0.4f).LowPass(800).Tremolo(28, 0.35f) + s.Noise().BandPass(700) * 0.2f);

    /// <summary>
    /// Fourteen track links, a seventh of a second apart, fill the two seconds. The last starts at
    /// 1.86 and ends at 1.96, before the loop closes.
    /// </summary>
    public static readonly SoundClip TankEngine = Synth.Loop("TankEngine", 2, s =>
        (s.Saw(44).LowPass(260) + s.Rumble(140)).Tremolo(11, 0.5f).Drive(1.6f)
        + s.Series(14, 1 / 7f, 0.1f, (link, i) => link.Clang(330 + 40 * (i % 3), 0.05f)) * 0.1f);

    public static readonly SoundClip CabinDoor = Synth.Clip("CabinDoor", 0.5f, s =>
        s.Clang(420, 0.08f) * 0.5f + s.Noise().BandPass(1800, 700).Envelope(0.08f, 0.15f, 0.25f) * 0.3f, peak: 0.5f);

    public static readonly SoundClip MechIdle = Synth.Loop("MechIdle", 1, s =>
        (s.Saw(55).LowPass(200) + s.Sine(220) * 0.08f).Tremolo(4, 0.2f), peak: 0.35f);

    public static readonly SoundClip WalkerSteps = Synth.Loop("WalkerSteps", 1, s =>
        s.Series(2, 0.5f, 0.5f, (step, _) => Stomp(step, 90) + Servo(step, 180, 320) * 0.12f));

    /// <summary>
    /// Four steps in half a second, alternating between 190 and 215 Hz so that the legs do not
    /// sound alike.
    /// </summary>
    public static readonly SoundClip SpiderSteps = Synth.Loop("SpiderSteps", 0.5f, s =>
        s.Series(4, 0.125f, 0.125f, (step, i) => Stomp(step, 190 + 25 * (i % 2))), peak: 0.5f);

    /// <summary>
    /// The closing stomp starts at 1.2 and lasts 0.4, which ends it with the clip.
    /// </summary>
    public static readonly SoundClip MechRise = Synth.Clip("MechRise", 1.6f, s =>
        Servo(s, 70, 340) * 0.4f + s.At(1.2f, 0.4f, end => Stomp(end, 110)), peak: 0.6f);

    public static readonly SoundClip MechSink = Synth.Clip("MechSink", 2, s =>
        Servo(s, 320, 50) * 0.4f + s.At(1.4f, 0.6f, end => end.Noise().HighPass(2500).Decay(0.4f) * 0.25f), peak: 0.5f);

    public static readonly SoundClip MechQuarterTurn = Synth.Clip("MechQuarterTurn", 1, s =>
        Servo(s, 200, 300) * 0.3f + s.Series(2, 0.45f, 0.45f, (step, _) => Stomp(step, 100)), peak: 0.6f);

    /// <summary>
    /// The steps start at 0 and 0.8 and last 0.6 each, leaving the servo alone for the final 0.4
    /// seconds.
    /// </summary>
    public static readonly SoundClip MechHalfTurn = Synth.Clip("MechHalfTurn", 1.8f, s =>
        Servo(s, 180, 340) * 0.3f + s.Series(2, 0.8f, 0.6f, (step, _) => Stomp(step, 100)), peak: 0.6f);

    /// <summary>Adds a source that follows the player's sound volume and is silent in a pause.</summary>
    public static SoundSource AddSource(this SceneObject holder, float volume, SoundClip? clip = null, bool loop = true,
        float reach = 60)
    {
        var source = holder.Add(new SoundSource
        {
            Clip = clip,
            Loop = loop,
            Spatial = true,
            MinDistance = reach / 6,
            MaxDistance = reach
        });
        // The volume is handed to this controller and not set on the source, so later changes of
        // loudness should go through it.
        holder.Add(new BaseDinamicSoundController { sources = [source], VolumeEffect = volume, IsInGameSound = true });
        return source;
    }

    /// <summary>One loop for each gear: the higher the gear, the less it burbles and the more it drones.</summary>
    static SoundClip[] Engine(string name, int gears, int hz, float burble, float brightness) =>
    [
        .. Enumerable.Range(0, gears).Select(gear =>
            Synth.Loop(name + gear, 1, s => Cylinders(s, hz - 4 * gear, burble * (1 - 0.13f * gear)).LowPass(brightness))),
    ];

    /// <summary>At a multiple of 4 Hz every tone has a whole number of cycles in the second, so the loop has no seam.</summary>
    static Signal Cylinders(Synth s, float hz, float burble) =>
        (s.Saw(hz) + s.Saw(hz / 2) * 0.8f + s.Sine(hz * 1.5f) * 0.3f + s.Noise().BandPass(hz * 5) * 0.5f)
            .Tremolo(hz / 4, burble).Drive(1.8f);

    /// <summary>
    /// Scales with the slot it is given: in a step of half a second the thump dies away over 0.2. A
    /// pitch of 90 falls to 36, with a clang at 270 on top.
    /// </summary>
    static Signal Stomp(Synth s, float hz) => s.Thump(hz, hz * 0.4f).Decay(s.Length * 0.4f) + s.Clang(hz * 3, 0.1f) * 0.25f;

    /// <summary>
    /// The three envelope parts add up to the whole length, so the sound fades out just as its slot
    /// ends.
    /// </summary>
    static Signal Servo(Synth s, float hz, float endHz) =>
        s.Saw(hz, endHz).LowPass(1100).Envelope(s.Length * 0.2f, s.Length * 0.5f, s.Length * 0.3f);
}
