/*
 * Synthesises the city's one-shot effects and registers them with a PointSoundManager. Table pairs
 * a sound type with a clip and a volume, using Explosion, Blow, Crash and Horn for families of
 * similar sounds and inline recipes for the rest. AddManager turns the rows into config entries
 * through Entry, which also settles pitch variation and the source template. The clips are made
 * once, when the class is first used, and later calls to AddManager reuse them.
 */
namespace Content.Core.Sounds;

/// <summary>The one-shot sounds that anything in the city can play by kind or by name.</summary>
public static class PointSounds
{
    /// <summary>
    /// Near and Placed become the manager's two general templates, with Placed fading out much
    /// sooner: 50 against 160.
    /// </summary>
    static readonly Template Near = Source("pointSound", fullWithin: 14, silentFrom: 160);
    static readonly Template Placed = Source("SamplePointSound3D", fullWithin: 4, silentFrom: 50);

    /// <summary>Heard across the district, as blasts are.</summary>
    static readonly Template Far = Source("FarPointSound", fullWithin: 35, silentFrom: 400);

    /// <summary>
    /// A type may have several rows, which gives it variants, and the clip's name doubles as the
    /// entry's name. "QwestFailed" has type None, so its name is what tells it apart; renaming it
    /// would break a lookup by name. Clip lengths must leave room for the last part: in
    /// "Transformation" the ninth joint starts at 8 x 0.14 = 1.12 s, and the closing thump starts
    /// at 1.3 s and runs 0.5 s, to the clip's end at 1.8.
    /// </summary>
    static readonly (TypeOfSound Type, SoundClip Clip, float Volume)[] Table =
    [
        (TypeOfSound.Explosion, Explosion("Explosion deep", 62, 2.2f), 1),
        (TypeOfSound.Explosion, Explosion("Explosion round", 80, 1.8f), 1),
        (TypeOfSound.Explosion, Explosion("Explosion sharp", 105, 1.5f), 1),
        (TypeOfSound.hit, Blow("Hit", 170, 0.2f), 0.7f),
        (TypeOfSound.CarHit, Crash("Car knock", 190, 0.4f), 0.6f),
        (TypeOfSound.CarHit, Crash("Car dent", 150, 0.45f), 0.6f),
        (TypeOfSound.CarHit, Crash("Car scrape", 240, 0.35f), 0.55f),
        (TypeOfSound.CarHitHuman, Blow("Bumper thud", 120, 0.3f), 0.8f),
        (TypeOfSound.CarHitHuman, Blow("Bonnet thud", 145, 0.26f), 0.8f),
        (TypeOfSound.CarHitCar, Crash("Cars meet", 170, 0.6f, shards: 4), 0.75f),
        (TypeOfSound.CarHitCar, Crash("Cars clash", 210, 0.55f, shards: 6), 0.75f),
        (TypeOfSound.StrongCarHit, Crash("Car crunch", 115, 1, shards: 16), 0.95f),
        (TypeOfSound.StrongCarHit, Crash("Car wreck", 135, 0.9f, shards: 22), 0.95f),
        (TypeOfSound.Klaxon, Horn("Horn", 392, 0.5f, beeps: 1), 0.4f),
        (TypeOfSound.Klaxon, Horn("Horn twice", 440, 0.16f, beeps: 2), 0.4f),
        (TypeOfSound.KickHumen, Blow("Kick a body", 150, 0.35f), 0.95f),
        (TypeOfSound.KickCar, Crash("Kick a car", 125, 0.6f), 0.95f),
        (TypeOfSound.KickObj, Crash("Kick a thing", 310, 0.35f), 0.8f),
        (TypeOfSound.NormalLanding, Blow("Landing", 105, 0.16f), 0.35f),
        (TypeOfSound.HardLanding, Synth.Clip("Hard landing", 0.7f, s =>
            s.Thump(120, 42).Decay(0.5f) + s.Noise().LowPass(1200, 150).Decay(0.4f) + s.Crackle(160).BandPass(1800).Decay(0.6f)),
            0.85f),
        (TypeOfSound.RopeShoot, Synth.Clip("Rope shot", 0.45f, s =>
            s.Thump(520, 160, 0.015f).Decay(0.07f)
                + s.Noise().BandPass(1100, 4200, 4).Tremolo(55, 0.6f).Decay(0.55f, 0.02f) * 2.5f), 0.55f),
        (TypeOfSound.Mech, Synth.Clip("Mech stride", 0.6f, s =>
            s.Thump(95, 38).Decay(0.4f) + s.Clang(160, 0.3f) * 0.4f
                + s.Saw(210, 330).BandPass(900).Envelope(0.2f, 0.1f, 0.2f) * 0.15f), 0.8f),
        (TypeOfSound.TransformationMain, Synth.Clip("Transformation", 1.8f, s =>
            s.Series(9, 0.14f, 0.3f, (joint, i) => joint.Clang(170 + 35 * i, 0.14f) + joint.Thump(160, 70).Decay(0.08f))
            + s.Saw(90, 420).BandPass(500, 2200, 3).Tremolo(24, 0.7f).Envelope(0.2f, 1, 0.3f) * 0.8f
            + s.At(1.3f, 0.5f, end => end.Thump(130, 45).Decay(0.4f) * 1.6f)), 0.8f),
        (TypeOfSound.GetAchievment, Synth.Clip("Achievement", 1.7f, s =>
            s.Notes("C5 E5 G5 C6 E6", 0.09f, (note, hz) => note.Bell(hz, 1.1f)).Reverb(0.35f)), 0.6f),
        (TypeOfSound.GetCollectionItem, Synth.Clip("Collected", 0.9f, s =>
            s.Notes("A5 E6 A6", 0.06f, (note, hz) => note.Bell(hz)).Reverb(0.25f, 0.7f)), 0.5f),
        (TypeOfSound.Fail, Synth.Clip("Refused", 0.4f, s =>
            s.Series(2, 0.16f, 0.15f, (buzz, i) =>
                buzz.Square(i == 0 ? 196 : 147).LowPass(900).Envelope(0.005f, 0.09f, 0.05f))), 0.4f),
        (TypeOfSound.None, Synth.Clip("QwestFailed", 1.8f, s =>
            s.Notes("G4 Eb4 C4 G3", 0.22f, (note, hz) => note.Fm(hz, 1, 2).Decay(1.1f, 0.01f)).Reverb(0.3f)), 0.6f),
    ];

    public static void AddManager(Scene scene) => scene.Add(new PointSoundManager
    {
        pointSound = Near,
        SamplePointSound3D = Placed,
        AudioClips = [.. Table.Select(row => Entry(row.Type, row.Clip, row.Volume))],
    });

    static PointSoundManager.AudioClipConfig Entry(TypeOfSound type, SoundClip clip, float volume)
    {
        // Melodic cues keep their exact pitch, since a shift would put them out of tune; knocks,
        // blasts and horns get a spread of 0.08 so that repeats sound less alike.
        bool isTune = type is TypeOfSound.GetAchievment or TypeOfSound.GetCollectionItem or TypeOfSound.Fail or TypeOfSound.None;
        // Null means the entry names no template of its own. Explosions name Far, to carry to 400.
        return new(clip.Name, clip, volume, type, type == TypeOfSound.Explosion
            ? Far
            : null)
        { PitchSpread = isTune ? 0 : 0.08f };
    }

    static Template Source(string name, float fullWithin, float silentFrom) =>
        new(name, root => root.Add(new SoundSource { Spatial = true, MinDistance = fullWithin, MaxDistance = silentFrom }));

    /// <summary>
    /// Layers a falling thump, noise that darkens, a rumble and a crackle, then drives them
    /// together. For hz 62 the thump drops from 124 to 31 Hz. The noise cutoff starts at 4680 Hz,
    /// is near 1835 after 0.13 s and settles towards 180. Decays are fractions of seconds, so a
    /// longer blast stretches as a whole.
    /// </summary>
    static SoundClip Explosion(string name, float hz, float seconds) => Synth.Clip(name, seconds, s =>
        (s.Thump(hz * 2, hz / 2, 0.08f).Decay(seconds * 0.5f)
            + s.Noise().LowPass(time => 180 + 4500 * MathF.Exp(-time / 0.13f)).Decay(seconds * 0.8f) * 2.2f
            + s.Rumble(110).Decay(seconds, 0.08f)
            + s.Crackle(120).BandPass(1900).Decay(seconds, 0.2f) * 0.9f).Drive(1.6f), peak: 0.9f);

    /// <summary>
    /// The thump falls from 1.5 times hz to hz / 2.4, so 120 goes from 180 to 50 Hz. The noise
    /// fades sooner than the thump, leaving the low end to finish the blow.
    /// </summary>
    static SoundClip Blow(string name, float hz, float seconds) => Synth.Clip(name, seconds, s =>
        (s.Thump(hz * 1.5f, hz / 2.4f, 0.025f).Decay(seconds * 0.8f) + s.Noise().LowPass(2200, 300).Decay(seconds * 0.45f) * 1.1f)
            .Drive(1.8f));

    /// <summary>
    /// Drive covers the thump, clang and noise; the shards are added after it, so they ring
    /// undistorted over the body. The thump ends at 48 Hz whatever hz is, so hz changes the attack
    /// and the clang. With shards left at 0, Scatter is asked for no pieces and the body stands
    /// alone.
    /// </summary>
    static SoundClip Crash(string name, float hz, float seconds, int shards = 0) => Synth.Clip(name, seconds, s =>
        (s.Thump(hz, 48).Decay(seconds * 0.5f) + s.Clang(hz, seconds * 0.6f) * 0.8f
            + s.Noise().BandPass(2400, 500, 0.9f).Decay(seconds * 0.7f) * 1.5f)
            .Drive(2)
        + s.Scatter(shards, 0.12f, shard => shard.Clang(shard.Random(2200, 3900), 0.1f)).Decay(seconds * 1.6f) * 0.45f);

    /// <summary>Two reeds a third apart.</summary>
    static SoundClip Horn(string name, float hz, float held, int beeps) => Synth.Clip(name, beeps * (held + 0.09f), s =>
        s.Series(beeps, held + 0.09f, held + 0.07f, (beep, _) =>
            (beep.Saw(hz) + beep.Saw(hz * 1.25f)).Drive(2).BandPass(1100, resonance: 0.8f).LowPass(3000)
                .Envelope(0.012f, held, 0.05f)));
}
