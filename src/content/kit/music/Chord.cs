namespace Content.Kit;

/// <summary>A chord read from a name such as "C", "F#m", "Bb7", "Dm7" or "Gmaj7".</summary>
/// <param name="Root">Semitones above C.</param>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        int rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        return new(Synth.Semitone(name[..rootLength] + "0") % 12, name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord {name}"),
        });
    }

    /// <summary>
    /// The notes that a sign of a pattern plays in the octave above <paramref name="lowest"/>: "x" the whole chord, "1", "3"
    /// and "5" its root, third and fifth, "8" the root an octave up. Keeping to one octave leads the voices smoothly.
    /// </summary>
    public IEnumerable<int> Notes(char sign, int lowest) => sign switch
    {
        '1' => [Above(lowest, 0)],
        '3' => [Above(lowest, 0) + Intervals[1]],
        '5' => [Above(lowest, 0) + Intervals[2]],
        '8' => [Above(lowest, 0) + 12],
        _ => Intervals.Select(interval => Above(lowest, interval)),
    };

    int Above(int lowest, int interval) => lowest + (Root + interval - lowest % 12 + 12) % 12;
}
