/*
 * Builds the two Neon Drive tracks from note patterns held in strings. Riff arrays set the
 * backing, a Section lays one of them under a row of chords with an optional tune, and a Song
 * plays its sections in order before ToClip turns it into a SoundClip. Static initialisers run
 * from top to bottom, so the riffs must stay above the sections and the sections above Tracks; a
 * name read too early would still be null.
 */
using static Content.Kit.Instruments;

namespace Content.Core.Music;

/// <summary>What Neon Drive plays: synthesisers over a steady beat.</summary>
public static class NeonDriveSongs
{
    static readonly Riff[] Glow =
    [
        new(Pad, "x---------------", 0.07f, "G3"),
        new(SynthPluck, "1.5.8.5.3.5.8.5.", 0.12f, "A3") { Pan = 0.4f },
    ];

    /// <summary>
    /// Spreads Glow in first, so moving from a Glow section to a Cruise one keeps the pad and pluck
    /// and adds drums and bass beneath them.
    /// </summary>
    static readonly Riff[] Cruise =
    [
        .. Glow,
        new(Kick, "x...x...x...x...", 0.56f),
        new(Snare, "....x.......x...", 0.3f),
        new(Hat, "o.x.o.x.o.x.o.xo", 0.11f) { Pan = -0.3f },
        new(SynthBass, "1-1-1-1-1-1-8-1-", 0.32f, "E1"),
    ];

    static readonly Riff[] Floor =
    [
        new(Kick, "x...x...x...x...", 0.58f),
        new(Clap, "....x.......x...", 0.26f),
        new(OpenHat, "..x...x...x...x.", 0.07f) { Pan = 0.3f },
        new(SynthBass, "1.8.1.8.1.8.1.88", 0.32f, "E1"),
        new(ElectricPiano, "x-.x-.x-..x-.x-.", 0.1f, "A3") { Pan = -0.3f },
    ];

    /// <summary>
    /// A tune has one bar per chord, split by "|", with eight steps to a bar. Eight chords
    /// therefore need eight bars, and the "|" that ends the first string keeps bars four and five
    /// apart once the strings are joined.
    /// </summary>
    static readonly Section OverpassChorus = new("Am F C G Am F C G", Cruise)
    {
        Lead = SynthLead,
        Tune = "E5 - - C5 - - A4 B4 | C5 - - A4 - - . . | G4 - C5 - E5 - G5 - | D5 - - - - - . . |"
            + "E5 - - C5 - - E5 G5 | A5 - - F5 - - C5 D5 | E5 - - G5 - E5 - C5 | B4 - - - D5 - . .",
    };

    static readonly Section SkylineChorus = new("Gm7 Ebmaj7 Bb F Gm7 Ebmaj7 Cm7 Dm7", Floor)
    {
        Lead = SynthLead,
        Tune = "D5 . D5 F5 - D5 Bb4 . | G4 - Bb4 - D5 - . . | D5 . D5 F5 - G5 F5 . | C5 - - - . . A4 C5 |"
            + "D5 . D5 F5 - D5 Bb4 . | G5 - - - D5 - Bb4 - | Eb5 - D5 - C5 - Bb4 - | A4 - - - . . . .",
    };

    public static SoundClip[] Tracks { get; } =
    [
        new Song("Overpass", 108,
            new("Am F C G", Glow),
            OverpassChorus,
            new("Dm Am F G Dm Am F Em", Cruise)
            {
                Lead = Vibes,
                Tune = "F5 - E5 D5 - - A4 - | C5 - - - E5 - - - | F5 - E5 C5 - - A4 - | B4 - - - D5 - - - |"
                    + "F5 - G5 A5 - - F5 - | E5 - - - C5 - - - | A4 - C5 - F5 - A5 - | G5 - - - - - . .",
            },
            OverpassChorus,
            new("F Am", Glow)).ToClip(),

        new Song("Glass Skyline", 120,
            new("Gm7 Ebmaj7 Bb F", Floor),
            SkylineChorus,
            new("Ebmaj7 F Dm7 Gm7 Ebmaj7 F Dm7 Dm7", Glow)
            {
                Tune = "G5 - - - - - F5 G5 | A5 - - - F5 - - - | F5 - - - - - D5 F5 | G5 - - - D5 - - - |"
                    + "G5 - - - Bb5 - - - | A5 - - - C6 - - - | A5 - - - F5 - D5 - | A5 - - - - - . .",
            },
            SkylineChorus,
            new("Ebmaj7 Gm7", Glow)).ToClip(),
    ];
}
