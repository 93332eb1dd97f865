namespace Game.Core.Music;

/// <summary>A station's tracks, and where it was when the player last switched away.</summary>
public sealed class RadioStation
{
    public string Name = "";
    public Sprite? LogoSprite;
    public SoundClip[] AudioClips = [];

    public int CurrentClipIndex { get; set; }

    /// <summary>The station has played in this run.</summary>
    public bool StationEnabled { get; set; }

    /// <summary>Fixed game time at which the station was left.</summary>
    public float LastTime { get; set; }

    /// <summary>Seconds into the track at that moment.</summary>
    public float LastClipTime { get; set; }
}
