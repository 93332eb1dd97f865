/*
 * Writes two calm menu songs and one urgent loop as step patterns, and renders them to clips when
 * the class is initialised. The calm songs open and close on a sparse backing and play their
 * verses over a fuller one that contains it. The loop has a driving backing of its own and repeats
 * instead of winding down. CoreContent hands Tracks and TimedQuest to the background music as
 * separate clips, so the loop is not among the menu's tracks.
 */
using static Content.Kit.Instruments;

namespace Content.Core.Music;

/// <summary>The menu's tracks, which are unhurried and warm, and the loop that hurries a timed quest along.</summary>
public static class MenuMusic
{
    static readonly Riff[] Drift =
    [
        new(Pad, "x---------------", 0.05f, "G3"),
        new(ElectricPiano, "x-----o---x-----", 0.1f, "A3") { Pan = -0.3f },
    ];

    /// <summary>
    /// Spreading Drift in keeps the pad and piano sounding from the opening into the verse, while
    /// drums and bass join them.
    /// </summary>
    static readonly Riff[] Stroll =
    [
        .. Drift,
        new(Kick, "x......o..x.....", 0.5f),
        new(Rim, "....x.......x...", 0.2f),
        new(Shaker, "x.oxx.oxx.oxx.ox", 0.07f) { Pan = 0.4f },
        new(RoundBass, "1-----.1..5---1-", 0.36f, "E1"),
    ];

    /// <summary>
    /// The guitar picks single notes on the even steps over a pad held for the whole bar, and
    /// carries on unchanged when Sway adds its rhythm.
    /// </summary>
    static readonly Riff[] Picking =
        [new(Guitar, "1-5-8-3-5-8-5-3-", 0.17f, "E3") { Pan = 0.35f }, new(Pad, "x---------------", 0.04f, "G3")];

    /// <summary>
    /// The rim falls on steps 0, 3, 6, 10 and 13, so its gaps of 3, 3, 4, 3 and 3 pull against the
    /// even kick.
    /// </summary>
    static readonly Riff[] Sway =
    [
        .. Picking,
        new(Kick, "x.....o.x.....o.", 0.42f),
        new(Rim, "x..x..x...x..x..", 0.13f) { Pan = -0.3f },
        new(Shaker, "xoooxoooxoooxooo", 0.06f) { Pan = 0.3f },
        new(RoundBass, "1----.5-5----.1-", 0.34f, "E1"),
    ];

    /// <summary>
    /// The pluck fills all 16 steps without a rest and the kick lands on every fourth, which gives
    /// the loop its push.
    /// </summary>
    static readonly Riff[] Chase =
    [
        new(Kick, "x...x...x...x...", 0.55f),
        new(Snare, "....x.......x..o", 0.26f),
        new(Hat, "oxxooxxooxxooxxo", 0.1f) { Pan = 0.3f },
        new(SynthBass, "1.11.18.1.11.85.", 0.34f, "E1"),
        new(SynthPluck, "1585158515851583", 0.09f, "C4") { Pan = -0.4f },
    ];

    static readonly Section HarbourVerse = new("Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 Em7 Dm7 G7", Stroll)
    {
        Lead = Vibes,
        Tune = ". A4 C5 E5 - - D5 C5 | B4 - - G4 - - . . | . F4 A4 C5 - - B4 A4 | G4 - - - . . . . |"
            + ". A4 C5 E5 - - G5 E5 | D5 - - B4 - - G4 . | A4 - C5 - F5 - E5 - | D5 - - - . . . .",
    };

    /// <summary>
    /// No Lead is named, so the default plays this tune; the middle section of the same song
    /// switches to vibes for contrast.
    /// </summary>
    static readonly Section TideVerse = new("Dmaj7 Bm7 Em7 A7 Dmaj7 Bm7 Em7 A7", Sway)
    {
        Tune = "F#5 - - E5 - D5 - A4 | B4 - - - . D5 F#5 A5 | G5 - - F#5 - E5 - B4 | C#5 - - - . . . . |"
            + "F#5 - - E5 - D5 - A4 | B4 - - - . D5 F#5 B5 | G5 - E5 - D5 - B4 - | A4 - - - . . . .",
    };

    /// <summary>
    /// The pad joins here to thicken the second half of the loop. The final bar spells B7 with B5,
    /// D#5 and F#5 and has no rest, so it leads straight back to the opening Em.
    /// </summary>
    static readonly Section ChaseTune = new("Em Em C D Am Am C B7", [.. Chase, new(Pad, "x---------------", 0.05f, "G3")])
    {
        Lead = SynthLead,
        Tune = "E5 - . E5 . B4 E5 F#5 | G5 - F#5 - E5 - . . | E5 - . E5 . C5 E5 G5 | F#5 - - - D5 - . . |"
            + "A5 - . A5 . E5 A5 B5 | C6 - B5 - A5 - . . | G5 - E5 - G5 - A5 - | B5 - - - D#5 - F#5 -",
    };

    /// <summary>
    /// Both songs come to 28 bars: 2 to open, 8 of verse, 8 of middle, the verse again and 2 to
    /// close.
    /// </summary>
    public static SoundClip[] Tracks { get; } =
    [
        new Song("Harbour Lights", 92,
            new("Fmaj7 Em7", Drift),
            HarbourVerse,
            new("Am7 Em7 Fmaj7 Cmaj7 Dm7 Em7 Fmaj7 G7", Stroll)
            {
                Tune = "E5 - - - A5 - G5 - | G5 - - E5 - - D5 - | C5 - - - F5 - E5 - | E5 - - - - - . . |"
                    + "D5 - E5 - F5 - A5 - | G5 - - - B4 - D5 - | C5 - - A4 - C5 - E5 | D5 - - - - - . .",
            },
            HarbourVerse,
            new("Fmaj7 Cmaj7", Drift)) { Swing = 0.2f }.ToClip(),

        new Song("Slack Water", 104,
            new("Dmaj7 Gmaj7", Picking),
            TideVerse,
            new("Gmaj7 F#m7 Em7 Dmaj7 Gmaj7 F#m7 Em7 A7", Sway)
            {
                Lead = Vibes,
                Tune = "B4 D5 F#5 - - D5 B4 - | A4 C#5 E5 - - C#5 A4 - | G4 B4 D5 - E5 - G5 - | F#5 - - - . . . . |"
                    + "B5 - A5 - F#5 - D5 - | A5 - F#5 - E5 - C#5 - | D5 - E5 - G5 - B5 - | A5 - - - . . . .",
            },
            TideVerse,
            new("Gmaj7 Dmaj7", Picking)).ToClip(),
    ];

    /// <summary>
    /// Two sections of 8 bars make a loop of 16. Both end on B7, which resolves to the Em that
    /// follows, at the join as well as at the repeat. Loops must be set before ToClip renders the
    /// song.
    /// </summary>
    public static SoundClip TimedQuest { get; } =
        new Song("Against the Clock", 140, new("Em Em C D Em Em C B7", Chase), ChaseTune) { Loops = true }.ToClip();
}
