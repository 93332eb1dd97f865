/*
 * Synthesises one shared clip for each kind of find: rising notes for most, struck metal for
 * bullets and weapons. PickupTemplates passes Collectible to the collectibles it makes.
 */
namespace Content.City.Life.Pickups;

/// <summary>What is heard when something is picked up.</summary>
public static class PickupSounds
{
    public static readonly SoundClip Money =
        Synth.Clip("PickupMoney", 0.6f, s => s.Notes("B5 E6", 0.07f, (note, hz) => note.Bell(hz, 0.4f)), 0.55f);

    /// <summary>
    /// Three clicks 0.07 seconds apart, each ringing 260 Hz above the one before, with a short
    /// burst of noise.
    /// </summary>
    public static readonly SoundClip Bullets = Synth.Clip("PickupBullets", 0.35f, s =>
        s.Series(3, 0.07f, 0.15f, (click, i) => click.Clang(900 + 260 * i, 0.07f) + click.Noise().BandPass(3000).Decay(0.03f)),
        0.6f);

    public static readonly SoundClip Health =
        Synth.Clip("PickupHealth", 0.7f, s => s.Notes("C5 E5 G5", 0.08f, (note, hz) => note.Sine(hz).Decay(0.35f, 0.01f)), 0.55f);

    public static readonly SoundClip QuestItem =
        Synth.Clip("PickupQuestItem", 0.8f, s => s.Notes("G5 D6 G6", 0.08f, (note, hz) => note.Pluck(hz, 0.5f)), 0.6f);

    public static readonly SoundClip Weapon = Synth.Clip("PickupWeapon", 0.45f, s =>
        s.Series(2, 0.16f, 0.2f, (slide, i) => slide.Clang(520 + 240 * i, 0.1f) + slide.Thump(190, 90).Decay(0.06f)), 0.65f);

    /// <summary>
    /// The four notes start within 0.18 seconds, which leaves about a second of the clip for the
    /// bells and the reverb to die away.
    /// </summary>
    public static readonly SoundClip Collectible =
        Synth.Clip(
            "PickupCollectible", 1.2f, s => s.Notes("E6 G6 B6 E7", 0.06f, (note, hz) => note.Bell(hz, 0.5f)).Reverb(0.3f), 0.4f);
}
