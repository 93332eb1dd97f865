/*
 * Writes a slow and a fast island song as step patterns and renders them to clips. Each song has a
 * light backing for its opening and close, and a fuller one, made by spreading the light riffs
 * into a longer list, for the verses and the middle. A change to Shade or Strum therefore reaches
 * the full backing too. Declaration order matters, since each initialiser reads the fields above
 * it.
 */
using static Content.Kit.Instruments;

namespace Content.Core.Music;

/// <summary>What Radio Isla plays: steel pans and off-beat chords for the beach road.</summary>
public static class IslaSongs
{
    static readonly Riff[] Shade =
    [
        new(Organ, "..x...xo..x...xo", 0.07f, "A3") { Pan = 0.4f },
        new(Shaker, "x.xox.xox.xox.xo", 0.07f) { Pan = -0.4f },
        new(RoundBass, "1--.1.3-5--...5.", 0.42f, "E1"),
    ];

    /// <summary>
    /// Kick and rim meet on steps 4 and 12, counted from 0, which leaves the first beat without a
    /// drum. The guitar doubles the organ's off-beats on 2, 6, 10 and 14 from the opposite side.
    /// </summary>
    static readonly Riff[] Skank =
    [
        .. Shade,
        new(Kick, "....x.......x...", 0.55f),
        new(Rim, "....x.....o.x...", 0.22f),
        new(Guitar, "..x...x...x...x.", 0.06f, "D4") { Pan = -0.35f },
    ];

    /// <summary>
    /// The guitar strikes on steps 0, 3, 6, 8, 11 and 14, a grouping of 3, 3 and 2 played twice.
    /// The bass in Carnival moves on the same steps, so change them together.
    /// </summary>
    static readonly Riff[] Strum =
    [
        new(Guitar, "x-.x-.x-x-.x-.xo", 0.09f, "G3") { Pan = -0.4f },
        new(Shaker, "xooxxooxxooxxoox", 0.07f) { Pan = 0.4f },
    ];

    static readonly Riff[] Carnival =
    [
        .. Strum,
        new(Kick, "x...x...x...x...", 0.5f),
        new(Rim, "...x..x....x..x.", 0.2f) { Pan = 0.2f },
        new(RoundBass, "1--5--8-1--5--3-", 0.36f, "E1"),
    ];

    static readonly Section HammockVerse = new("G C G D G C D G", Skank)
    {
        Lead = SteelPan,
        Tune = ". B4 D5 G5 - D5 B4 . | . C5 E5 G5 - E5 C5 . | D5 D5 . B4 . G4 A4 B4 | A4 - - - . . . . |"
            + ". B4 D5 G5 - A5 B5 . | G5 - E5 - C5 - E5 . | F#5 F#5 . D5 . A4 B4 A4 | G4 - - - . . . .",
    };

    /// <summary>
    /// The tune follows the chords bar by bar: the seventh, C5 E5 G5 Bb5, spells out its C7.
    /// </summary>
    static readonly Section MangoVerse = new("F Bb C7 F F Bb C7 F", Carnival)
    {
        Lead = SteelPan,
        Tune = "C5 F5 . A5 . F5 C5 . | D5 F5 . Bb5 . F5 D5 . | E5 E5 G5 E5 . C5 D5 E5 | F5 - A5 - F5 . . . |"
            + "A5 A5 . G5 . F5 C5 . | Bb5 Bb5 . A5 . F5 D5 . | C5 E5 G5 Bb5 . G5 E5 G5 | F5 - - - . . . .",
    };

    /// <summary>
    /// Swing is set before ToClip runs, so it is part of the rendered clip. The middle sections
    /// name no Lead and take the default of Section.
    /// </summary>
    public static SoundClip[] Tracks { get; } =
    [
        new Song("Hammock Weather", 84,
            new("G C", Shade),
            HammockVerse,
            new("Em Bm C D", Skank)
            {
                Tune = "G5 - - - E5 - B4 - | D5 - - - F#5 - - - | E5 - - - G5 - E5 - | F#5 - A5 - - - . .",
            },
            HammockVerse,
            new("G", Shade)) { Swing = 0.28f }.ToClip(),

        new Song("Mango Ferry", 122,
            new("F Bb C7 F", Strum),
            MangoVerse,
            new("Dm Am Bb F Gm Dm Bb C7", Carnival)
            {
                Tune = "A5 - - F5 - - D5 - | E5 - - C5 - - A4 - | Bb4 - D5 - F5 - G5 - | A5 - - - - - . . |"
                    + "Bb5 - - G5 - - D5 - | A5 - - F5 - - D5 - | D5 - F5 - Bb5 - A5 - | G5 - - - - - . .",
            },
            MangoVerse,
            new("C7 F", Strum)).ToClip(),
    ];
}
