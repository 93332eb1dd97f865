namespace Game.Core.Sound;

/// <summary>The on-off switch of a volume, beside its toggle.</summary>
public sealed class SoundButtonToggle : Component
{
    /// <summary>The volume that switching on gives, since switching off forgets the earlier one.</summary>
    const float RestoredVolume = 0.5f;

    public Slider? ValueSlider;
    public SoundManager.SoundType Type;

    public void ToggleAction(bool isChecked)
    {
        float stored = SoundManager.instance.GetValueByType(Type);
        float volume = !isChecked ? 0 : stored > 0 ? stored : RestoredVolume;
        SoundManager.instance.SetValueByType(volume, Type);
        if (ValueSlider is not null && isChecked != ValueSlider.Value > 0)
            ValueSlider.Value = volume;
    }

    protected override void OnCreate() => SoundManager.instance.AddValueChangeByType(Type, Mirror);

    protected override void OnStart() => Mirror(SoundManager.instance.GetValueByType(Type));

    protected override void OnDestroy() => SoundManager.instance.RemoveFromAllChannels(Mirror);

    void Mirror(float volume) => Get<Toggle>()?.SetSilently(volume > 0);
}
