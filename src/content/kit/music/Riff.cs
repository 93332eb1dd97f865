namespace Content.Kit;

/// <summary>What one instrument plays in every bar.</summary>
/// <param name="Pattern">
/// Sixteen steps: "." rests, "-" holds, "o" is a soft stroke, and the other signs are those of <see cref="Chord.Notes"/>.
/// </param>
/// <param name="Lowest">The bottom of its range; nothing for a drum.</param>
public sealed record Riff(Instrument Instrument, string Pattern, float Gain, string? Lowest = null)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }
}
