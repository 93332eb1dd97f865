/*
 * Synthesises the shared interface sounds in code, once each as static fields, and equips an
 * object to play one of them through AddTo.
 */
namespace Content.Kit;

/// <summary>The sounds that every screen shares.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click =
        Synth.Clip("Click", 0.07f, s => s.Sine(1250).Decay(0.03f) + s.Sine(620).Decay(0.05f) * 0.6f, peak: 0.35f);

    public static readonly SoundClip PanelSwitch =
        Synth.Clip("PanelSwitch", 0.2f, s => s.Noise().BandPass(700, 2400).Envelope(0.06f, 0.01f, 0.12f), peak: 0.16f);

    public static readonly SoundClip Accept = Chime("Accept", 0.8f, "E5 B5", 0.09f);
    public static readonly SoundClip Win = Chime("Win", 1.8f, "C5 E5 G5 C6 E6", 0.11f);
    public static readonly SoundClip Lose = Chime("Lose", 1.8f, "E4 D4 C4 A3", 0.2f);

    /// <summary>Gives an object a flat sound that follows the sound setting and is heard during a pause.</summary>
    public static SoundSource AddTo(SceneObject owner, SoundClip clip)
    {
        // Nothing plays when the object is switched on; the caller starts the clip through the
        // returned source.
        var source = owner.Add(new SoundSource { Clip = clip, Spatial = false, PlayOnEnable = false });
        owner.Add(new BaseSoundController { IsInGameSound = false });
        return source;
    }

    /// <summary>
    /// Accept, Win and Lose share this recipe, a bell for each note and then reverb over them all,
    /// so a change here alters all three.
    /// </summary>
    static SoundClip Chime(string name, float seconds, string notes, float interval) =>
        Synth.Clip(name, seconds, s => s.Notes(notes, interval, (note, hz) => note.Bell(hz)).Reverb(0.2f), peak: 0.55f);
}
