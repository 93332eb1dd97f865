/*
 * Plays stations on the source owned by BackgroundMusic, so that object must exist before
 * EnableRadio. Leaving a station stores the time and the position in its track; returning adds the
 * time that has passed and joins the track there, or picks another if it would be over. While the
 * radio is on, the frame step turns the axis into station changes and the physics step follows a
 * finished track with the next.
 */
namespace Game.Core.Music;

/// <summary>The vehicle radio. It borrows the background music's source, and stations seem to play on while unheard.</summary>
public sealed class RadioManager : Component
{
    public const string Axis = "Radio";

    /// <summary>Seconds before a track's end at which it is no longer worth joining.</summary>
    const float ClipOffset = 1.5f;

    public SceneObject? RadioPanel;
    public Picture? RadioLogoImage;
    public Label? RadioNameText;
    public MusicList m_Stations = null!;

    /// <summary>Set while a timed quest's track plays.</summary>
    public bool BlockRadio;

    SoundSource audioSource = null!;
    int currentRadioIndex;
    bool isPlay;
    float prevRadioInput;

    public static RadioManager Instance { get; private set; } = null!;

    /// <summary>The station on air, or nothing while the radio is off.</summary>
    public RadioStation? Playing => isPlay ? Station : null;

    RadioStation Station => m_Stations[currentRadioIndex];

    public void EnableRadio()
    {
        if (BlockRadio)
            return;

        RadioPanel?.Active = true;
        isPlay = true;
        // OnFrame does not update this while the radio is off, so an old value would count as a
        // release and change the station.
        prevRadioInput = 0;
        audioSource = BackgroundMusic.instance.GetAudioSource();
        currentRadioIndex = Rng.Range(0, m_Stations.Count);
        EnableStation();
    }

    public void DisableRadio()
    {
        // The source is shared, so stopping it while the radio is off would cut off other music.
        if (!isPlay)
            return;

        RadioPanel?.Active = false;
        isPlay = false;
        audioSource.Stop();
    }

    public void NextStation() => Step(1);

    public void PrevStation() => Step(-1);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() =>
        SoundClip.PrepareInTurn([.. m_Stations.m_Details.SelectMany(station => station.AudioClips)]);

    protected override void OnPhysicsStep()
    {
        if (!isPlay || audioSource.IsPlaying || Station.AudioClips.Length == 0)
            return;

        PickAnotherTrack();
        TurnClipFromPlace(0);
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        float input = Controls.GetAxis(Axis);
        // The step comes on release, so one press moves one station however long it is held, in
        // the direction of the last input.
        if (input == 0 && prevRadioInput != 0)
            Step(Math.Sign(prevRadioInput));
        prevRadioInput = input;
    }

    void Step(int direction)
    {
        DisableStation();
        // Adding the count keeps the sum from going negative: with 5 stations, going back from 0
        // gives (0 - 1 + 5) % 5 = 4.
        currentRadioIndex = (currentRadioIndex + direction + m_Stations.Count) % m_Stations.Count;
        EnableStation();
    }

    /// <summary>
    /// Must run before the index changes, since Station reads it.
    /// </summary>
    void DisableStation() => (Station.LastTime, Station.LastClipTime) = (Time.Fixed, audioSource.Position);

    void EnableStation()
    {
        var station = Station;
        RadioLogoImage?.Sprite = station.LogoSprite;
        RadioNameText?.Text = station.Name;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, station.Name);
        if (station.AudioClips.Length == 0)
        {
            // Without this the previous station's track would go on under the new name.
            audioSource.Stop();
            return;
        }

        // Left at 40 s when the clock read 100 and rejoined at 130, the track would now be at 70
        // s. A 71 s track has less than 1.5 s left by then, so another is picked.
        float offset = station.LastClipTime + Time.Fixed - station.LastTime;
        bool trackRunsOn = offset + ClipOffset < station.AudioClips[station.CurrentClipIndex].Length;
        if (!trackRunsOn || !station.StationEnabled)
            PickAnotherTrack();
        station.StationEnabled = true;

        float limit = station.AudioClips[station.CurrentClipIndex].Length - ClipOffset;
        // The track may have just been replaced by a shorter one, so the offset is capped: 70 s in
        // a 50 s track becomes 48.5. Otherwise the start is random, as if tuning in midway.
        TurnClipFromPlace(trackRunsOn && offset != 0 ? Math.Min(offset, limit) : Rng.Range(0, limit));
    }

    void PickAnotherTrack()
    {
        int count = Station.AudioClips.Length;
        // A shift from 1 to count - 1 cannot land on the same track: with 4 tracks, index 3 and a
        // shift of 2 give 5 % 4 = 1.
        Station.CurrentClipIndex = count > 1 ? (Station.CurrentClipIndex + Rng.Range(1, count)) % count : 0;
    }

    void TurnClipFromPlace(float seconds)
    {
        audioSource.Clip = Station.AudioClips[Station.CurrentClipIndex];
        audioSource.Position = seconds;
        audioSource.Play();
    }
}
