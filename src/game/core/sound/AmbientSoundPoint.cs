namespace Game.Core.Sound;

/// <summary>A zone whose loops play while the player is in it, and step back for the zones nested inside it.</summary>
public sealed class AmbientSoundPoint : Component
{
    /// <summary>Share of the way to its limit that a loop's level covers per second.</summary>
    const float MuteLerpSpeed = 0.5f;

    /// <summary>Seconds between two looks at the player.</summary>
    const float DetectTimeOut = 0.5f;

    /// <summary>Share of the switching distance beyond which the loops fade down.</summary>
    const float MuteLerpSensitivity = 0.9f;

    /// <summary>Metres beyond the switching distance within which a box zone's trigger is on.</summary>
    const float SwithOfset = 20;

    const float FadeTolerance = 0.001f;

    public ZoneType CurrZoneType;

    /// <summary>Metres. A box zone replaces it by the mean of its sides.</summary>
    public float SwitchingDistance = 10;

    public Vector3 BoxRect;
    public Template AmbiantPointPrefab = null!;
    public AmbientPoint[] AmbientPoints = [];

    List<AmbientSoundPoint> ambientSoundPoints = [];
    BoxCollider? BoxTrigger;
    float currentVolume;
    bool muting;
    bool stopping;
    bool seenInBox;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    public bool IsPlaing { get; private set; }

    protected override void OnStart()
    {
        currentVolume = SoundManager.instance._soundValue;
        SoundManager.instance.GameSoundChanged += OnGameSoundChanged;
        After(DetectTimeOut, Init);
    }

    protected override void OnFrame()
    {
        if (IsPlaing)
            Fade(down: muting);
        else if (stopping && Fade(down: true))
            StopLoops();
    }

    // Staying rather than entering and leaving: teleports and vehicles switch the player's collider off, which reports no exit.
    protected override void OnTriggerStay(Collider other)
    {
        seenInBox |= other.Object.Tag == Tags.Player;
        if (seenInBox && !IsPlaing)
            PlayLoops();
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged -= OnGameSoundChanged;

    void Init()
    {
        ambientSoundPoints = GetAllInChildren<AmbientSoundPoint>();
        Object.Layer = Layers.AmbiantSound;
        for (int i = 0; i < AmbientPoints.Length; i++)
            SetUpLoop(AmbientPoints[i], $"{Name}_{i}");
        ApplyVolumes();

        if (CurrZoneType == ZoneType.Box)
        {
            BoxTrigger = Object.Add(new BoxCollider { IsTrigger = true, Size = BoxRect });
            SwitchingDistance = (BoxRect.X + BoxRect.Y + BoxRect.Z) / 3;
        }

        Every(0, DetectTimeOut, Detect);
    }

    void SetUpLoop(AmbientPoint point, string name)
    {
        var source = PoolManager.Instance.GetFromPool<SoundSource>(AmbiantPointPrefab, Transform.Position, Quaternion.Identity);
        source.Transform.SetParent(Transform);
        source.Object.Name = name;
        source.Clip = point.AmbientSound;
        point.AmbientSound.Prepare();
        source.MaxDistance = SwitchingDistance;
        point.AudioSource = source;
        point.CurrentVolume = point.MinVolume;
    }

    void Detect()
    {
        if (PlayerInteractionsManager.Instance.OrNull()?.Player.OrNull() is not { } player)
            return;

        float distance = Vector3.Distance(Transform.Position, player.Transform.Position);
        if (BoxTrigger is not null)
            WatchBox(BoxTrigger, distance < SwitchingDistance + SwithOfset);
        else if (distance < SwitchingDistance && !IsPlaing)
            PlayLoops();
        else if (distance > SwitchingDistance && IsPlaing)
            StopLoops();

        muting = distance > MuteLerpSensitivity * SwitchingDistance || ambientSoundPoints.Exists(IsOtherPlaying);
    }

    void WatchBox(Collider trigger, bool playerIsNear)
    {
        trigger.Enabled = playerIsNear;
        if (!seenInBox)
            BeginSoftStop();
        seenInBox = false;
    }

    bool IsOtherPlaying(AmbientSoundPoint zone) => zone != this && zone.IsPlaing;

    void PlayLoops()
    {
        foreach (var point in AmbientPoints)
        {
            if (point.AudioSource is { IsPlaying: false } source)
                source.Play();
        }

        (IsPlaing, stopping) = (true, false);
    }

    void BeginSoftStop() => (IsPlaing, stopping) = (false, IsPlaing || stopping);

    void StopLoops()
    {
        foreach (var point in AmbientPoints)
            point.AudioSource?.Stop();
        (IsPlaing, stopping) = (false, false);
    }

    /// <summary>True once every loop is at its limit.</summary>
    bool Fade(bool down)
    {
        bool done = true;
        foreach (var point in AmbientPoints)
        {
            float limit = down ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume = Calc.Lerp(point.CurrentVolume, limit, Time.Delta * MuteLerpSpeed);
            done &= Math.Abs(point.CurrentVolume - limit) <= FadeTolerance;
        }

        ApplyVolumes();
        return done;
    }

    void OnGameSoundChanged(float value)
    {
        currentVolume = value;
        ApplyVolumes();
    }

    void ApplyVolumes()
    {
        foreach (var point in AmbientPoints)
            point.AudioSource?.Volume = currentVolume * point.CurrentVolume;
    }

    /// <summary>One loop of a zone, and the levels that it fades between.</summary>
    public sealed class AmbientPoint
    {
        public required SoundClip AmbientSound;
        public float MaxVolume;
        public float MinVolume;

        public SoundSource? AudioSource { get; internal set; }

        public float CurrentVolume { get; internal set; }
    }
}
