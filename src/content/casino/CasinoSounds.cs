/*
 * Synthesises the sounds of the casino's games as static clips, each created once and shared by
 * the screens that play it.
 */
namespace Content.Casino;

/// <summary>Reels, jingles and coins.</summary>
public static class CasinoSounds
{
    /// <summary>
    /// Eight ticks 0.0625 apart fill the 0.5 loop exactly, so it repeats evenly; the pitch
    /// alternates between 1500 and 1900.
    /// </summary>
    public static SoundClip Reel { get; } = Synth.Loop("Reel", 0.5f,
        s => s.Series(8, 0.0625f, 0.05f, (tick, i) => tick.Noise().BandPass(i % 2 == 0 ? 1500 : 1900).Decay(0.03f))
            + s.Sine(110) * 0.04f, peak: 0.25f);

    public static SoundClip Win { get; } =
        Synth.Clip("CasinoWin", 1.5f, s =>
            s.Notes("C5 E5 G5 C6 G5 C6 E6", 0.09f, (note, hz) => note.Bell(hz)).Reverb(), peak: 0.6f);

    public static SoundClip Lose { get; } =
        Synth.Clip("CasinoLose", 0.8f, s =>
            s.Notes("G3 E3 C3", 0.14f, (note, hz) => note.Triangle(hz).Decay(0.35f, attack: 0.01f)), peak: 0.35f);

    public static SoundClip Coins { get; } =
        Synth.Clip("Coins", 1.2f, s => s.Scatter(22, 0.2f, coin => coin.Clang(s.Random(2200, 3600), 0.15f)), peak: 0.45f);
}
