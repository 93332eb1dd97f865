/*
 * Synthesises the sounds of weapons as clips held in static fields. Gunshot, Zap and Whoosh are
 * recipes that turn a few pitches and times into a whole clip; Latch makes just a part, which the
 * reloads place at several moments. The remaining sounds are written out in their own fields.
 * Lengths are in seconds and pitches in hertz.
 */
namespace Content.Weapons;

/// <summary>Shots, swings, hits and reloads.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The two pitches set a gun's weight: the lower they are, the heavier it sounds, down to 80
    /// and 1100 for the cannon.
    /// </summary>
    public static readonly SoundClip Pistol = Gunshot("Pistol", bodyHz: 230, crackHz: 3800, tail: 0.22f);
    public static readonly SoundClip HeavyPistol = Gunshot("HeavyPistol", bodyHz: 160, crackHz: 2800, tail: 0.45f);
    public static readonly SoundClip Submachine = Gunshot("Submachine", bodyHz: 280, crackHz: 4600, tail: 0.11f, peak: 0.45f);
    public static readonly SoundClip Rifle = Gunshot("Rifle", bodyHz: 190, crackHz: 3200, tail: 0.2f, peak: 0.55f);
    public static readonly SoundClip Carbine = Gunshot("Carbine", bodyHz: 230, crackHz: 5200, tail: 0.16f, peak: 0.5f);
    public static readonly SoundClip MachineGun = Gunshot("MachineGun", bodyHz: 140, crackHz: 2400, tail: 0.2f, peak: 0.55f);
    /// <summary>
    /// The clip lasts 0.16 seconds and the shop's minigun has a delay of 0.055, so about three
    /// shots overlap; a longer tail would pile up more of them.
    /// </summary>
    public static readonly SoundClip Minigun = Gunshot("Minigun", bodyHz: 170, crackHz: 3000, tail: 0.08f, peak: 0.4f);
    public static readonly SoundClip Shotgun = Gunshot("Shotgun", bodyHz: 120, crackHz: 2000, tail: 0.55f, peak: 0.8f);
    public static readonly SoundClip Cannon = Gunshot("Cannon", bodyHz: 80, crackHz: 1100, tail: 1.2f, peak: 0.9f);

    public static readonly SoundClip Grenade = Synth.Clip("GrenadeLaunch", 0.4f, s =>
        s.Thump(330, 90, 0.06f).Decay(0.22f) + s.Noise().BandPass(700, 300).Decay(0.15f) * 0.6f);

    public static readonly SoundClip Rocket = Synth.Clip("RocketLaunch", 1.1f, s =>
        s.Thump(130, 45).Decay(0.3f) + s.Noise().BandPass(2200, 400).Envelope(0.03f, 0.15f, 0.9f) + s.Rumble()
            .Decay(0.9f) * 0.5f);

    public static readonly SoundClip Blaster = Zap("Blaster", 1900, 260, 0.22f);
    public static readonly SoundClip Laser = Zap("Laser", 1100, 420, 0.3f);

    public static readonly SoundClip Railgun = Synth.Clip("Railgun", 1.1f, s =>
        (s.Saw(2400, 60).LowPass(5000, 300).Decay(0.7f) * 0.6f + s.Thump(150, 40).Decay(0.4f)
            + s.Crackle(900).Decay(0.6f) * 0.5f).Reverb());

    public static readonly SoundClip Swing = Whoosh("Swing", 500, 1500, 0.22f);
    public static readonly SoundClip HeavySwing = Whoosh("HeavySwing", 250, 800, 0.36f);
    public static readonly SoundClip BladeSwing = Whoosh("BladeSwing", 1500, 3800, 0.2f);

    /// <summary>
    /// Two saws start 3 Hz apart and end 20 apart, so the beating between them quickens during the
    /// swing. The envelope's 0.15, 0.03 and 0.22 fill the 0.4 seconds exactly.
    /// </summary>
    public static readonly SoundClip PlasmaSwing = Synth.Clip("PlasmaSwing", 0.4f, s =>
        (s.Saw(95, 170) + s.Saw(98, 150)).LowPass(500, 1800, 3).Envelope(0.15f, 0.03f, 0.22f), peak: 0.45f);

    public static readonly SoundClip Punch = Synth.Clip("Punch", 0.25f, s =>
        (s.Thump(170, 55).Decay(0.18f) + s.Noise().LowPass(1600).Decay(0.05f) * 0.8f).Drive(2));

    public static readonly SoundClip Club = Synth.Clip("ClubHit", 0.3f, s =>
        s.Thump(140, 50).Decay(0.2f) + s.Noise().BandPass(850, resonance: 5).Decay(0.09f) + s.Triangle(420, 380)
            .Decay(0.07f) * 0.5f);

    public static readonly SoundClip Iron =
        Synth.Clip("IronHit", 0.45f, s => s.Thump(150, 55).Decay(0.18f) + s.Clang(620, 0.35f) * 0.35f);

    public static readonly SoundClip Slash = Synth.Clip("Slash", 0.25f, s =>
        s.Noise().BandPass(4200, 1200).Decay(0.14f) + s.Thump(190, 80).Decay(0.1f) * 0.6f, peak: 0.65f);

    public static readonly SoundClip BulletHit = Synth.Clip("BulletHit", 0.12f, s =>
        s.Thump(420, 120, 0.015f).Decay(0.07f) + s.Noise().BandPass(1800).Decay(0.04f), peak: 0.4f);

    public static readonly SoundClip Sizzle = Synth.Clip("Sizzle", 0.3f, s =>
        (s.Noise().HighPass(3500) * 0.4f + s.Crackle(700)).Decay(0.26f), peak: 0.35f);

    /// <summary>
    /// As long as the default recharge in Loads, one second. The last latch ends at 0.97, inside
    /// the clip.
    /// </summary>
    public static readonly SoundClip Reload = Synth.Clip("Reload", 1, s =>
        s.At(0.02f, 0.12f, Latch(1500)) + s.At(0.5f, 0.12f, Latch(900)) + s.At(0.74f, 0.1f, Latch(2100))
            + s.At(0.85f, 0.12f, Latch(1300)),
        peak: 0.45f);

    /// <summary>
    /// Four clicks, each 60 Hz above the one before, are followed by two latches from 1.08 on. The
    /// shotguns and the revolver recharge in the same 1.4 seconds.
    /// </summary>
    public static readonly SoundClip ShellReload = Synth.Clip("ShellReload", 1.4f, s =>
        s.Series(4, 0.24f, 0.1f, (part, i) => Latch(800 + 60 * i)(part)) + s.At(1.08f, 0.12f, Latch(1700))
            + s.At(1.24f, 0.14f, Latch(1100)),
        peak: 0.45f);

    public static readonly SoundClip HeavyReload = Synth.Clip("HeavyReload", 1.3f, s =>
        s.At(0.1f, 0.6f, part => part.Noise().BandPass(500, 1100, 4).Envelope(0.2f, 0.2f, 0.15f) * 0.5f)
            + s.At(0.8f, 0.4f, Latch(420)),
        peak: 0.5f);

    public static readonly SoundClip Burning =
        Synth.Loop("Burning", 2, s => s.Rumble(300) * 0.6f + s.Crackle(60).BandPass(2400) * 2, peak: 0.35f);

    /// <summary>
    /// The clip is twice the tail, which leaves room for the reverb: 2.4 seconds for the cannon,
    /// 0.44 for the pistol.
    /// </summary>
    static SoundClip Gunshot(string name, float bodyHz, float crackHz, float tail, float peak = 0.7f) =>
        Synth.Clip(name, tail * 2, s =>
    {
        // The body falls to 1/3.5 of its pitch, for example from 230 Hz to about 66.
        var body = s.Thump(bodyHz, bodyHz / 3.5f, 0.025f).Decay(tail * 0.6f);
        var crack = s.Noise().BandPass(crackHz, resonance: 0.8f).Decay(0.035f);
        var roar = s.Noise().LowPass(crackHz * 0.6f, 250).Decay(tail);
        return (body + crack * 1.2f + roar * 0.9f).Drive(3).Reverb(0.15f, tail * 1.5f);
    }, peak);

    /// <summary>
    /// The sine starts half as high again as the saw and ends an octave below it: 2850 to 130 Hz
    /// against 1900 to 260 for the blaster. The extra half of the length leaves room for the echo.
    /// </summary>
    static SoundClip Zap(string name, float hz, float endHz, float seconds) => Synth.Clip(name, seconds * 1.5f, s =>
        (s.Saw(hz, endHz).LowPass(3200) * 0.6f + s.Sine(hz * 1.5f, endHz / 2)).Decay(seconds).Echo(0.05f), peak: 0.45f);

    /// <summary>
    /// The rise takes 55 percent and the fall 45, so the envelope fills the clip whatever its
    /// length.
    /// </summary>
    static SoundClip Whoosh(string name, float hz, float endHz, float seconds) => Synth.Clip(name, seconds, s =>
        s.Noise().BandPass(hz, endHz, 2.5f).Envelope(seconds * 0.55f, 0, seconds * 0.45f), peak: 0.35f);

    /// <summary>
    /// Returns a function, since At runs it on a part of the clip. Series also passes an index, so
    /// ShellReload calls the result itself.
    /// </summary>
    static Func<Synth, Signal> Latch(float hz) =>
        s => s.Noise().BandPass(hz * 2, resonance: 3).Decay(0.03f) + s.Clang(hz, 0.07f) * 0.3f;
}
