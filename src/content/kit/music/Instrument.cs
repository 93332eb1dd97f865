namespace Content.Kit;

/// <summary>A voice of the band.</summary>
/// <param name="Tail">Seconds that a note rings on after it is let go.</param>
/// <param name="Play">Makes one note from its frequency and the seconds that it is held.</param>
public sealed record Instrument(float Tail, Func<Synth, float, float, Signal> Play);
