namespace Game.Core.Sound;

/// <summary>Plays one-shot sounds at points of the world, on pooled sound objects.</summary>
public sealed class PointSoundManager : Component
{
    /// <summary>Sounds that may play at once. More would be a din, and a pool fails at a hundred.</summary>
    const int MaxPlaying = 64;

    public Template pointSound = null!;
    public Template SamplePointSound3D = null!;
    public float Volume = 1;
    public List<AudioClipConfig> AudioClips = [];

    static PointSoundManager? instance;
    int playing;

    public static PointSoundManager Instance
    {
        get
        {
            if (!instance.Exists())
                Log.Error("PointSoundManager is no initialized");
            return instance.OrNull()!;
        }
    }

    /// <summary>The factor on every sound: 0 while the game is paused.</summary>
    public float currentVolume { get; private set; }

    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        var choices = AudioClips.FindAll(config => config.type == type);
        if (choices.Count > 0)
            Play(Rng.Pick(choices), position);
        else
            Log.Error("Wrong type");
    }

    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        if (AudioClips.FindLast(config => config.name == soundName) is { } config)
            Play(config, position);
        else
            Log.Error("Wrong sound name");
    }

    public void PlaySoundAtPoint(Vector3 position, SoundClip? clip, float soundVolume) =>
        PlaySound(clip, position, currentVolume * soundVolume);

    public void PlayCustomClipAtPoint(Vector3 position, SoundClip? clip, Template? specificPointSound = null) =>
        PlaySound(clip, position, currentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, SoundClip? clip) =>
        PlaySound(clip, position, currentVolume, SamplePointSound3D);

    public void PlaySound(SoundClip? clip, Vector3 position, float volume, Template? specificPointSound = null, float pitch = 1)
    {
        if (clip is null || playing >= MaxPlaying)
            return;

        var pool = PoolManager.Instance;
        var source = pool.GetFromPool<SoundSource>(specificPointSound ?? pointSound, position, Quaternion.Identity);
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();

        playing++;
        pool.AddBeforeReturnEvent(source, OnSoundReturned);
        pool.ReturnToPoolWithDelay(source, clip.Length / pitch);
    }

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        OnGameSoundChanged(SoundManager.instance._soundValue);
        SoundManager.instance.GameSoundChanged += OnGameSoundChanged;
        foreach (var config in AudioClips)
            config.clip.Prepare();
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged -= OnGameSoundChanged;

    void OnGameSoundChanged(float value) => currentVolume = Volume * value;

    void OnSoundReturned(SceneObject sound) => playing--;

    void Play(AudioClipConfig config, Vector3 position) =>
        PlaySound(config.clip, position, currentVolume * config.volume, config.specificPointSound,
            1 + Rng.Range(-1f, 1f) * config.PitchSpread);

    /// <summary>One entry of the table of sounds, found by its name or by its type.</summary>
    public sealed record AudioClipConfig(string name, SoundClip clip, float volume, TypeOfSound type,
        Template? specificPointSound = null)
    {
        /// <summary>How far the pitch strays to either side, so that repeats do not sound alike.</summary>
        public float PitchSpread { get; init; }
    }
}
