namespace Engine.Audio;

/// <summary>One clip being sounded by the mixer. Every member is used under the mixer's lock.</summary>
internal sealed class Voice(SoundClip clip, SoundSource source, float seconds, float? oneShotVolume)
{
    /// <summary>
    /// Share of the way to the wanted gain covered per frame: about 5 ms, which hides steps without dulling attacks.
    /// </summary>
    const float GainEasing = 0.005f;
    const float Inaudible = 0.0003f;

    double cursor = seconds * SoundClip.SampleRate;
    Vector2 gain;
    Vector2 wantedGain;
    float pitch = 1;
    bool loop;
    bool started;
    bool released;

    public SoundSource Source => source;

    public bool IsFinished { get; private set; }

    /// <summary>Takes over the source's present loudness, place and pitch.</summary>
    public void Follow()
    {
        if (released)
            return;

        wantedGain = source.EarGains() * (oneShotVolume ?? 1);
        pitch = source.Pitch;
        loop = oneShotVolume is null && source.Loop;
    }

    /// <summary>Fades out over a few milliseconds, since cutting a wave short would click.</summary>
    public void Release()
    {
        released = true;
        wantedGain = Vector2.Zero;
    }

    public void MixInto(Span<float> stereo)
    {
        IsFinished = released && (!started || gain.X + gain.Y < Inaudible);
        if (IsFinished || !clip.IsReady)
            return;

        if (!started && cursor == 0)
            gain = wantedGain;
        started = true;

        var samples = clip.Samples;
        var frames = samples.Length / clip.Channels;
        if (gain.X + gain.Y + wantedGain.X + wantedGain.Y < Inaudible)
            Advance(pitch * (stereo.Length / 2), frames);
        else
            Resample(samples, frames, stereo);
    }

    void Resample(short[] samples, int frames, Span<float> stereo)
    {
        var channels = clip.Channels;
        var right = channels - 1;
        Advance(0, frames);
        for (var i = 0; i + 1 < stereo.Length && !IsFinished; i += 2)
        {
            var frame = (int)cursor;
            var here = frame * channels;
            var next = (frame + 1 < frames ? frame + 1 : loop ? 0 : frame) * channels;
            var from = new Vector2(samples[here], samples[here + right]);
            var to = new Vector2(samples[next], samples[next + right]);

            gain += (wantedGain - gain) * GainEasing;
            var value = Vector2.Lerp(from, to, (float)(cursor - frame)) * gain / short.MaxValue;
            stereo[i] += value.X;
            stereo[i + 1] += value.Y;
            Advance(pitch, frames);
        }
    }

    void Advance(double step, int frames)
    {
        cursor += step;
        if (cursor < frames)
            return;

        if (loop && frames > 0)
            cursor %= frames;
        else
            IsFinished = true;
    }
}
