namespace Engine.Audio;

/// <summary>
/// Plays one clip, with any number of one-shots on top. It keeps its own clock on real time, so it behaves the same with or
/// without a sound device and whatever the time scale. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>How far a sound that is fully to one side leaves the other ear, from 0 to 1.</summary>
    const float StereoWidth = 0.7f;

    public bool Muted;
    public bool PlayOnEnable;

    /// <summary>Heard from where it stands, rather than equally everywhere.</summary>
    public bool Spatial;

    /// <summary>Metres within which a spatial sound has its full volume.</summary>
    public float MinDistance = 5;

    /// <summary>Metres at which a spatial sound has faded to nothing.</summary>
    public float MaxDistance = 80;

    Voice? voice;
    bool advancing;
    double position;
    double positionTakenAt;

    /// <summary>Assigning a clip stops the source and rewinds it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Halt(at: 0);
            field = value;
        }
    }

    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 4);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Position
    {
        get
        {
            CatchUp();
            return (float)position;
        }
        set
        {
            bool resume = IsPlaying;
            Halt(at: Math.Clamp(value, 0, Clip?.Length ?? 0));
            if (resume)
                Play();
        }
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return advancing;
        }
    }

    /// <summary>Plays a clip once at a point of the world, from an object that removes itself.</summary>
    public static void PlayAt(SoundClip clip, Vector3 point, float volume = 1)
    {
        var holder = new SceneObject($"Sound {clip.Name}");
        holder.Transform.Position = point;
        var source = holder.Add(new SoundSource { Clip = clip, Volume = volume, Spatial = SoundListener.Current is not null });
        source.Play();
        source.StartRoutine(source.DestroyWhenDone());
    }

    /// <summary>Starts the clip, continues it after a pause, or restarts it when it is playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            Halt(at: 0);
        if (Clip is null || !IsRunning)
            return;

        advancing = true;
        voice = Mixer.Start(Clip, this, (float)position);
    }

    /// <summary>Stops and rewinds the clip, and ends the one-shots.</summary>
    public void Stop()
    {
        Halt(at: 0);
        Mixer.ReleaseAll(this);
    }

    public void Pause() => Halt(at: Position);

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Start(clip, this, seconds: 0, volume);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>The loudness in the left and in the right ear.</summary>
    internal Vector2 EarGains()
    {
        if (Muted || !IsRunning)
            return Vector2.Zero;
        if (!Spatial)
            return new(Volume);
        if (SoundListener.Current is not { } listener)
            return Vector2.Zero;

        var offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();
        if (!(distance < MaxDistance))
            return Vector2.Zero;

        float spread = Math.Max(Math.Max(distance, MinDistance), 0.01f);
        float gain = Volume * MinDistance / spread * Calc.InverseLerp(MaxDistance, MaxDistance * 0.6f, distance);
        float side = Vector3.Dot(offset, listener.Transform.Right) / spread * StereoWidth;
        return gain * new Vector2(Math.Min(1, 1 - side), Math.Min(1, 1 + side));
    }

    void Halt(double at)
    {
        Mixer.Release(voice);
        (voice, advancing, position) = (null, false, at);
    }

    void CatchUp()
    {
        double elapsed = Time.PreciseReal - positionTakenAt;
        positionTakenAt = Time.PreciseReal;
        if (!advancing || Clip is null)
            return;

        position += elapsed * Pitch;
        if (position < Clip.Length)
            return;

        // The voice is left to sound its last samples, which trail this clock by the device's delay.
        if (Loop && Clip.Length > 0)
            position %= Clip.Length;
        else
            (voice, advancing, position) = (null, false, 0);
    }

    IEnumerable<Wait> DestroyWhenDone()
    {
        yield return Wait.Until(() => !IsPlaying);
        Object.Destroy();
    }
}
