namespace Content.Kit;

/// <summary>A piece of music, which <see cref="Recording"/> turns into samples.</summary>
/// <param name="Tempo">Beats a minute, four to the bar.</param>
public sealed record Song(string Title, float Tempo, params Section[] Sections)
{
    /// <summary>Seconds that the last notes are given to die away.</summary>
    public const float RingOut = 2;

    /// <summary>How late every second sixteenth comes, as a share of its length.</summary>
    public float Swing { get; init; }

    /// <summary>The ring of its last notes is laid over its start, so that it repeats without a seam.</summary>
    public bool Loops { get; init; }

    public float BarSeconds => 4 * 60 / Tempo;

    public float Seconds => Sections.Sum(section => section.Bars) * BarSeconds + (Loops ? 0 : RingOut);

    public SoundClip ToClip() => new(Title, Seconds, () => new Recording(this).Render(), channels: 2);
}
