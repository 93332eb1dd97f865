/*
 * Render walks the sections on one running count of steps, and PlayRiff and PlayTune turn their
 * text into calls of Play. Play fetches or synthesises a note and adds it to left, right and, if
 * wet, room. Once all notes are in, the reverb of room joins both sides, Interleave folds the
 * ring-out back to the start, and Master sets the level. The signals gather sound in place, so a
 * recording is meant to be rendered once.
 */
namespace Content.Kit;

/// <summary>Plays a song into a stereo mix. Each different note is synthesised once.</summary>
sealed class Recording
{
    /// <summary>
    /// A step is a sixteenth. PlayTune's two steps to an eighth and the swing of odd steps rest on
    /// this number.
    /// </summary>
    const int StepsPerBar = 16;
    const float TuneGain = 0.3f;
    const float Ceiling = 0.92f;

    /// <summary>The mean level of a finished song: about 16 dB below full scale.</summary>
    const float Loudness = 0.16f;

    /// <summary>Share of a note's written length that it is held for, which leaves air between the notes.</summary>
    const float Legato = 0.88f;

    readonly Song song;
    readonly Synth synth;
    readonly Signal left;
    readonly Signal right;

    /// <summary>What is sent to the reverb. Drums and bass stay dry, which keeps the low end clear.</summary>
    readonly Signal room;

    /// <summary>
    /// Gain, pan and start are left out of the key because they are applied in mixing. A stored
    /// note is reused, so it must not be changed afterwards.
    /// </summary>
    readonly Dictionary<(Instrument, int Semitone, int Steps), Signal> notes = [];

    public Recording(Song song)
    {
        this.song = song;
        // A looping song gets extra time at the end to hold the tails that Interleave wraps round.
        synth = new(song.Seconds + (song.Loops ? Song.RingOut : 0));
        (left, right, room) = (synth.Silence(), synth.Silence(), synth.Silence());
    }

    float StepSeconds => song.BarSeconds / StepsPerBar;

    public float[] Render()
    {
        int step = 0;
        foreach (var section in song.Sections)
        {
            PlaySection(section, step);
            step += section.Bars * StepsPerBar;
        }

        // Filters room in place, so it has to come before the reflections are taken. Their
        // differing sizes make the two sides unlike, which widens the sound.
        room.HighPass(250);
        left.Add(room.Reflections(1.6f), gain: 0.3f);
        right.Add(room.Reflections(1.6f, size: 1.09f), gain: 0.3f);
        return Master(Interleave());
    }

    /// <summary>Brings every song to one loudness, and rounds off the few peaks that would then clip.</summary>
    static float[] Master(float[] stereo)
    {
        float level = MathF.Sqrt(stereo.Average(sample => sample * sample));
        // Ceiling is divided out first and multiplied back after, so quiet samples gain just
        // Loudness / level: a level of 0.08 doubles them, while peaks are held down by Drive.
        return (new Signal(stereo).Drive(Loudness / level / Ceiling) * Ceiling).Samples;
    }

    void PlaySection(Section section, int firstStep)
    {
        // Marks the change to a new section, so the song's opening has none.
        if (firstStep > 0)
            Play(Instruments.Crash, 0, firstStep, 1, gain: 0.07f, pan: -0.3f, wet: true);

        // Each chord name lasts one bar, and every riff starts its pattern again with it.
        foreach (var (bar, chord) in section.Chords.Split(' ').Select(Chord.Parse).Index())
        {
            foreach (var riff in section.Band)
                PlayRiff(riff, chord, firstStep + bar * StepsPerBar);
        }

        PlayTune(section, firstStep);
    }

    void PlayRiff(Riff riff, Chord chord, int firstStep)
    {
        foreach (var (step, sign) in riff.Pattern.Index().Where(entry => entry.Item is not ('.' or '-')))
        {
            // Dashes lengthen the note before them: "x--." plays for 3 steps and then rests.
            int steps = 1 + riff.Pattern.Skip(step + 1).TakeWhile(next => next == '-').Count();
            // Drawn once per sign, so the notes of a chord vary in loudness together.
            float gain = riff.Gain * (sign == 'o' ? 0.5f : 1) * synth.Random(0.88f, 1);
            foreach (int semitone in riff.Lowest is null ? [0] : chord.Notes(sign, Synth.Semitone(riff.Lowest)))
                Play(riff.Instrument, semitone, firstStep + step, steps, gain, riff.Pan, wet: semitone >= Synth.Semitone("E3"));
        }
    }

    void PlayTune(Section section, int firstStep)
    {
        string[] eighths = section.Tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        // Four bars are 64 steps and need 32 eighths, dashes and dots included. An empty tune
        // passes and plays nothing.
        if (eighths.Length > 0 && eighths.Length * 2 != section.Bars * StepsPerBar)
            throw new FormatException($"A tune of {song.Title} does not fill its bars");

        foreach (var (eighth, name) in eighths.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            int steps = 2 * (1 + eighths.Skip(eighth + 1).TakeWhile(next => next == "-").Count());
            int start = firstStep + 2 * eighth;
            Play(section.Lead, Synth.Semitone(name), start, steps, TuneGain, pan: 0.05f, wet: true);

            // An echo, a dotted eighth later and off to the side.
            Play(section.Lead, Synth.Semitone(name), start + 3, Math.Min(steps, 2), TuneGain * 0.14f, pan: -0.7f, wet: true);
        }
    }

    void Play(Instrument instrument, int semitone, int step, int steps, float gain, float pan, bool wet)
    {
        if (!notes.TryGetValue((instrument, semitone, steps), out var note))
        {
            float held = steps * StepSeconds * Legato;
            note = instrument.Play(new(held + instrument.Tail), Synth.Hertz(semitone), held).FadeEdges();
            notes.Add((instrument, semitone, steps), note);
        }

        // Odd steps come late by the swing: with 0.2, step 3 starts at 3.2 steps while step 2
        // stays put.
        float start = (step + step % 2 * song.Swing) * StepSeconds;
        // Panning only turns down the far side: at -0.3 the left keeps its full gain and the right
        // gets 0.7 of it.
        left.Add(note, start, gain * Math.Min(1, 1 - pan));
        right.Add(note, start, gain * Math.Min(1, 1 + pan));
        if (wet)
            room.Add(note, start, gain);
    }

    float[] Interleave()
    {
        int frames = (int)(song.Seconds * Synth.Rate);
        float[] stereo = new float[2 * frames];
        // Faded before the fold, so that the cut ends do not click where they land inside the
        // loop.
        left.FadeEdges();
        right.FadeEdges();
        for (int i = 0; i < left.Samples.Length; i++)
        {
            // Frames past the song's end are added to its beginning, so a loop carries its last
            // notes over the join.
            stereo[2 * (i % frames)] += left.Samples[i];
            stereo[2 * (i % frames) + 1] += right.Samples[i];
        }

        return stereo;
    }
}
