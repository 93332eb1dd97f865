/*
 * Synthesises the phone's ring and the sounds of the bosses' attacks, each held in a static field
 * and shared by its users.
 */
namespace Content.Quests;

/// <summary>The sounds of phone calls and bosses.</summary>
static class QuestSounds
{
    public static readonly SoundClip Ring = Synth.Loop("PhoneRing", 2, s =>
        s.Notes("E6 B5 G#5 B5 E6 B5 G#5 E6", 0.11f, (note, hz) => note.Bell(hz, 0.25f)), peak: 0.35f);

    /// <summary>
    /// The layers are summed before Drive, so raising one also changes how hard the others are
    /// distorted.
    /// </summary>
    public static readonly SoundClip Slam = Synth.Clip("BossSlam", 1.3f, s =>
        (s.Thump(110, 32, 0.08f).Decay(0.9f) + s.Rumble(220).Decay(1.1f) * 0.7f + s.Clang(140, 0.5f) * 0.3f).Drive(2));

    public static readonly SoundClip Launch = Synth.Clip("BossLaunch", 1, s =>
        s.Thump(180, 60).Decay(0.2f) + s.Noise().BandPass(500, 2400).Envelope(0.04f, 0.2f, 0.7f) * 0.8f);

    public static readonly SoundClip Volley = Synth.Clip("BossVolley", 2.6f, s =>
        s.Series(5, 0.5f, 0.45f, (shot, _) =>
            shot.Thump(260, 80).Decay(0.2f) + shot.Noise().BandPass(1800, 500).Decay(0.35f) * 0.6f));

    /// <summary>
    /// As in Slam, Drive acts on the whole sum, while each layer fades at its own rate.
    /// </summary>
    public static readonly SoundClip Blast = Synth.Clip("BossBlast", 1.4f, s =>
        (s.Thump(130, 38, 0.06f).Decay(0.7f) + s.Noise().LowPass(2600, 180).Decay(1.2f) + s.Crackle(90).Decay(1.1f) * 0.4f)
            .Drive(2));
}
