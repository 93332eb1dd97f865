namespace Content.Npc;

/// <summary>Wordless speech: a buzz at the pitch of a voice, shaped into vowels and given the tune of a mood.</summary>
public static class Voices
{
    /// <summary>The two resonances of the mouth for "ah", "eh", "ee", "oh" and "oo", in hertz.</summary>
    static readonly (float Low, float High) Ah = (760, 1200), Eh = (560, 1850), Ee = (300, 2300), Oh = (470, 850),
        Oo = (320, 800);

    public static readonly Voice Deep = Make("Deep", 105);
    public static readonly Voice Middle = Make("Middle", 135);
    public static readonly Voice High = Make("High", 225);
    public static readonly Voice Robot = Make("Robot", 70, ring: 55);

    /// <summary>One speaker's clips for each occasion.</summary>
    public sealed record Voice(SoundClip[] Greeting, SoundClip[] Alarm, SoundClip[] RunOut, SoundClip[] Attack);

    /// <summary>A vowel that glides into another while the pitch moves between two multiples of the voice's own.</summary>
    readonly record struct Syllable(float Seconds, (float Low, float High) From, (float Low, float High) To,
        float Pitch, float EndPitch);

    static Voice Make(string name, float hz, float ring = 0)
    {
        // Clips end in silence, since their length also sets how soon the voice may speak again.
        SoundClip Say(string word, float seconds, params Syllable[] syllables) => Synth.Clip(name + word, seconds, s =>
        {
            var phrase = s.Silence();
            var start = 0f;
            foreach (var syllable in syllables)
            {
                phrase.Add(s.At(start, syllable.Seconds, part => Sing(part, syllable, hz)));
                start += syllable.Seconds + 0.03f;
            }

            return ring > 0 ? phrase.Tremolo(ring, 0.9f) : phrase;
        }, peak: 0.55f);

        return new Voice(
            Greeting: [Say("Hi", 1.5f, new Syllable(0.32f, Ah, Ee, 1.35f, 1)),
                Say("Hello", 1.5f, new(0.12f, Eh, Eh, 1.1f, 1.2f), new(0.3f, Oh, Oo, 1.4f, 1.05f))],
            Alarm: [Say("Hey", 2, new Syllable(0.34f, Eh, Ee, 1.7f, 1.25f)),
                Say("Oi", 2, new Syllable(0.3f, Oh, Ee, 1.4f, 1.75f))],
            RunOut: [Say("Scream", 1.4f, new Syllable(0.75f, Ah, Ah, 2.5f, 1.8f)),
                Say("OhNo", 1.4f, new(0.18f, Oh, Oh, 2, 2.1f), new(0.5f, Oh, Oo, 2.4f, 1.6f))],
            Attack: [Say("Hah", 2, new Syllable(0.2f, Ah, Ah, 1.5f, 1.1f)),
                Say("GetHim", 2, new(0.13f, Eh, Eh, 1.5f, 1.6f), new(0.22f, Ee, Oo, 1.35f, 1))]);
    }

    static Signal Sing(Synth s, Syllable syllable, float hz)
    {
        Signal Throat() => s.Saw(hz * syllable.Pitch, hz * syllable.EndPitch) + s.Noise() * 0.12f;

        var mouth = Throat().BandPass(syllable.From.Low, syllable.To.Low, 5) + Throat().BandPass(syllable.From.High,
            syllable.To.High, 7) * 0.6f;
        return mouth.LowPass(3200).Envelope(0.03f, syllable.Seconds * 0.5f, syllable.Seconds * 0.5f - 0.03f);
    }
}
