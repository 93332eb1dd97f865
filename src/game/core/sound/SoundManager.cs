/*
 * Holds the sound and music volumes, read from the save when the single instance is first used,
 * and passes changes on to subscribers. Muting alters what the events carry, not the stored
 * volume, so unmuting brings the old level back. Interface and world sounds share one stored
 * volume but have separate events and mutes. Subscribing delivers no current value, so a listener
 * has to read it for itself.
 */
namespace Game.Core.Sound;

/// <summary>The two saved volumes and the three mutes. Every change is broadcast before it is stored.</summary>
public sealed class SoundManager
{
    SoundManager()
    {
    }

    public delegate void ValueChanged(float newValue);

    /// <summary>The sound volume, for interface sounds.</summary>
    public event ValueChanged? SoundChanged;

    /// <summary>The sound volume, for sounds of the world: 0 while the game is paused.</summary>
    public event ValueChanged? GameSoundChanged;

    public event ValueChanged? MusicChanged;

    public enum SoundType
    {
        Sound,
        Music,
        GameSound,
    }

    public static SoundManager instance => field ??= new();

    public float _soundValue { get; private set; } = BaseProfile.SoundVolume;

    public float _musicValue { get; private set; } = BaseProfile.MusicVolume;

    public bool SoundMuted
    {
        get;
        set
        {
            // The flag is set first because SetSoundValue reads it while sending the unchanged
            // volume out again.
            field = value;
            SetSoundValue(_soundValue);
        }
    }

    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(_soundValue);
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(_musicValue);
        }
    }

    /// <summary>Plays at the stored volume, whatever the mutes.</summary>
    public static void PlaySoundAtPosition(SoundClip clip, Vector3 position, SoundType soundType) =>
        SoundSource.PlayAt(clip, position, instance.GetValueByType(soundType));

    public void SetSoundValue(float value)
    {
        // With a value of 0.7 and the game sound alone muted, this event carries 0.7, the next one
        // 0, and 0.7 is saved. Until both have returned, _soundValue still holds the previous
        // volume, so handlers should use their argument.
        SoundChanged?.Invoke(SoundMuted ? 0 : value);
        GameSoundChanged?.Invoke(GameSoundMuted ? 0 : value);
        BaseProfile.SoundVolume = _soundValue = value;
    }

    public void SetMusicValue(float value)
    {
        MusicChanged?.Invoke(MusicMuted ? 0 : value);
        BaseProfile.MusicVolume = _musicValue = value;
    }

    /// <summary>The stored volume, whatever the mutes.</summary>
    public float GetValueByType(SoundType type) => type == SoundType.Music ? _musicValue : _soundValue;

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    public ValueChanged? AddValueChangeByType(SoundType type, ValueChanged valueChanged)
    {
        // Adding null leaves an event unchanged, so the handler joins just the one that matches
        // the type.
        SoundChanged += type == SoundType.Sound ? valueChanged : null;
        MusicChanged += type == SoundType.Music ? valueChanged : null;
        GameSoundChanged += type == SoundType.GameSound ? valueChanged : null;
        return SoundChanged;
    }

    public void RemoveFromAllChannels(ValueChanged valueChanged)
    {
        // Removing a handler that an event does not hold does nothing, so callers need not
        // remember their type.
        SoundChanged -= valueChanged;
        MusicChanged -= valueChanged;
        GameSoundChanged -= valueChanged;
    }
}
