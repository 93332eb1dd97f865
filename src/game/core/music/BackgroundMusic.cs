/*
 * Keeps one sound source alive across scenes and shares it between menu tracks, the timed-quest
 * loop and the radio, which fetches it through GetAudioSource. A scene load decides whether menu
 * tracks may play, and the physics step then starts another whenever the source falls silent. A
 * timed quest takes the source by turning the radio off and blocking it, and hands it back when it
 * ends.
 */
namespace Game.Core.Music;

/// <summary>Owns the one source that carries all music, and plays the menu's tracks and the timed-quest loop on it.</summary>
public sealed class BackgroundMusic : Component
{
    /// <summary>The menu's tracks.</summary>
    public SoundClip[] Clips = [];

    public SoundClip? TimeQuestClip;
    public float MusicVolumeFactor = 0.5f;

    bool playClips;

    public static BackgroundMusic instance { get; private set; } = null!;

    public SoundSource GetAudioSource() => Require<SoundSource>();

    public void PlayTimeQuestClip()
    {
        // The radio goes off first because DisableRadio stops the shared source, which would
        // silence the quest track if it had already started.
        RadioManager.Instance.DisableRadio();
        RadioManager.Instance.BlockRadio = true;
        Play(TimeQuestClip, loop: true);
    }

    public void StopTimeQuestClip()
    {
        // The block must be lifted before EnableRadio, which returns at once while it is set.
        RadioManager.Instance.BlockRadio = false;
        Stop();
        if (PlayerInteractionsManager.Instance is
            {
                inVehicle: true,
                LastDrivableVehicle.VehicleSpecificPrefab.Prototype.HasRadio: true
            })
            RadioManager.Instance.EnableRadio();
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        GetAudioSource().Volume = SoundManager.instance._musicValue;
        SoundManager.instance.MusicChanged += OnMusicChanged;
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnStart() => SoundClip.PrepareInTurn(TimeQuestClip is null ? Clips : [.. Clips, TimeQuestClip]);

    protected override void OnPhysicsStep()
    {
        if (!playClips || Clips.Length == 0 || GetAudioSource().IsPlaying)
            return;

        int index = Rng.Range(0, Clips.Length);
        // A repeat of the last clip moves on by one: with three clips, drawing 2 again gives (2 +
        // 1) % 3 = 0. A single clip comes back to itself.
        if (Clips[index] == GetAudioSource().Clip)
            index = (index + 1) % Clips.Length;
        Play(Clips[index], loop: false);
    }

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnDestroy() => SoundManager.instance.MusicChanged -= OnMusicChanged;

    void OnMusicChanged(float value) => GetAudioSource().Volume = MusicVolumeFactor * value;

    void OnSceneLoaded(Scene scene)
    {
        // Outside the menu this is false, so the physics step does not start menu tracks on a
        // source the radio may be using.
        playClips = Stage.ActiveScene.Name == nameof(Constants.Scenes.Menu) && PerformanceDetecting.IsDone;
        Stop();
    }

    void Play(SoundClip? clip, bool loop)
    {
        var source = GetAudioSource();
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    void Stop()
    {
        GetAudioSource().Stop();
        // The radio does not set Loop itself and waits for silence to change tracks, so a loop
        // left on would repeat one track.
        GetAudioSource().Loop = false;
    }
}
