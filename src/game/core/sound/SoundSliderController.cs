namespace Game.Core.Sound;

/// <summary>Starts the slider beside it at a stored volume.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate() => Get<Slider>()?.Value = SoundManager.instance.GetValueByType(SoundType);
}
