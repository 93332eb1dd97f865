/*
 * Writes two rock songs as text patterns and renders them to clips. A Riff gives one instrument a
 * bar of 16 steps, a Section sets a list of riffs to chords, one per bar, and may add a tune, and
 * a Song strings sections together at a tempo. Static initialisers run from top to bottom, so
 * riffs must stand above the sections that use them, and both above Tracks.
 */
using static Content.Kit.Instruments;

namespace Content.Core.Music;

/// <summary>What Dockside Rock plays: two guitars, a bass and a drummer in a hurry.</summary>
public static class DocksideRockSongs
{
    static readonly Riff[] Chug =
    [
        new(Kick, "x.....x.x.......", 0.55f),
        new(Snare, "....x.......x...", 0.36f),
        new(Hat, "x.o.x.o.x.o.x.o.", 0.13f) { Pan = 0.3f },
        new(RoundBass, "1-1-1-1-1-1-1-5-", 0.3f, "E1"),
        new(PowerChord, "1-1.1.1--.1.1.1.", 0.17f, "E2") { Pan = -0.45f },
    ];

    /// <summary>
    /// The chorus backing holds its power chords for up to six steps where Chug chops them short,
    /// and sets an organ on the opposite side from the guitar.
    /// </summary>
    static readonly Riff[] Roar =
    [
        new(Kick, "x...x.x.x...x.x.", 0.52f),
        new(Snare, "....x.......x..o", 0.38f),
        new(OpenHat, "x...x...x...x...", 0.1f) { Pan = 0.3f },
        new(RoundBass, "1-1-1-1-1-1-8-5-", 0.3f, "E1"),
        new(PowerChord, "1-----1-----1---", 0.16f, "E2") { Pan = -0.5f },
        new(Organ, "x-------x-------", 0.06f, "G3") { Pan = 0.5f },
    ];

    /// <summary>
    /// Eight chords need eight tune bars. A tune bar has 8 entries against a riff's 16 steps, so
    /// one entry spans two steps.
    /// </summary>
    static readonly Section CraneChorus = new("C G D Em C G D D", Roar)
    {
        Lead = LeadGuitar,
        Tune = "E5 - - G5 - - E5 - | D5 - - B4 - - G4 - | A4 - B4 - D5 - F#5 - | E5 - - - - - . . |"
            + "E5 - - G5 - - A5 - | B5 - - G5 - - D5 - | F#5 - E5 - D5 - A4 - | D5 - - - - - . .",
    };

    static readonly Section RustChorus = new("A G D A A G D E", Roar)
    {
        Lead = LeadGuitar,
        Tune = "A4 - C#5 E5 - E5 - . | D5 - B4 G4 - - . . | A4 - D5 F#5 - F#5 E5 D5 | E5 - - - - - . . |"
            + "A5 - - E5 - C#5 E5 - | G5 - - D5 - B4 D5 - | F#5 - E5 - D5 - A4 - | B4 - - - E5 - - -",
    };

    /// <summary>
    /// A single bar that names no chord itself, so it can close one song on Em and the other on A.
    /// </summary>
    static readonly Riff[] LastChord = [new(PowerChord, "1---------------", 0.2f, "E2"), new(Kick, "x...............", 0.55f)];

    /// <summary>
    /// Both songs are rendered when the class is initialised, and later reads return the same
    /// array. The last chorus of the second song is a copy with the organ as lead, which leaves
    /// RustChorus and its earlier uses on guitar.
    /// </summary>
    public static SoundClip[] Tracks { get; } =
    [
        new Song("Crane Driver", 138,
            new("Em Em G A", Chug),
            new("Em Em G A Em Em G D", Chug)
            {
                Lead = LeadGuitar,
                Tune = ". . E4 G4 A4 - B4 - | A4 G4 E4 - - - . . | . . G4 A4 B4 - D5 - | C#5 - A4 - - - . . |"
                    + ". . E4 G4 A4 - B4 - | D5 B4 E5 - - - . . | D5 - B4 - G4 - B4 - | A4 - - - - - . .",
            },
            CraneChorus,
            new("Em Em G A", Chug),
            CraneChorus,
            new("Em", LastChord)).ToClip(),

        new Song("Rust and Salt", 152,
            new("A A G D", Chug),
            RustChorus,
            new("F#m D A E F#m D E E", Chug)
            {
                Lead = Organ,
                Tune = "C#5 - - - A4 - C#5 - | D5 - - - F#5 - - - | E5 - - - C#5 - A4 - | B4 - - - - - . . |"
                    + "C#5 - - - F#5 - A5 - | A5 - - - F#5 - D5 - | E5 - - - G#5 - - - | B5 - - - - - . .",
            },
            RustChorus,
            RustChorus with { Lead = Organ },
            new("A", LastChord)).ToClip(),
    ];
}
