namespace Game.Core.Sound;

/// <summary>What the volume sliders of a settings screen are bound to.</summary>
public sealed class LocalSoundManager : Component
{
    public void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    public void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    protected override void OnStart()
    {
        SetSoundVolume(SoundManager.instance._soundValue);
        SetMusicVolume(SoundManager.instance._musicValue);
    }
}
