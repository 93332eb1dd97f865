namespace Game.Core.Sound;

/// <summary>Base of the components that keep sound sources at the player's sound volume.</summary>
public abstract class SoundFollower : Component
{
    public float VolumeEffect = 1;

    /// <summary>A sound of the world, silent during a pause. It must be set before the component subscribes.</summary>
    public bool IsInGameSound;

    /// <summary>Also scale by the music volume.</summary>
    public bool IsMusicPlayer;

    protected void Subscribe()
    {
        var settings = SoundManager.instance;
        OnVolumeChanged(settings._soundValue);
        settings.AddValueChangeByType(IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound,
            OnVolumeChanged);
    }

    protected void Unsubscribe() => SoundManager.instance.RemoveFromAllChannels(OnVolumeChanged);

    protected abstract void Apply(float volume);

    void OnVolumeChanged(float value) => Apply(VolumeEffect * value * (IsMusicPlayer ? SoundManager.instance._musicValue : 1));
}
