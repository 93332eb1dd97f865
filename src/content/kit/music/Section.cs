namespace Content.Kit;

/// <summary>A stretch of a song: one chord for each bar, the band's riffs over them, and perhaps a tune.</summary>
public sealed record Section(string Chords, params Riff[] Band)
{
    /// <summary>Eighth notes such as "E5 - G5 .", where "-" holds and "." rests. Bar lines are only for the reader.</summary>
    public string Tune { get; init; } = "";

    public Instrument Lead { get; init; } = Instruments.Flute;

    public int Bars => Chords.Split(' ').Length;
}
