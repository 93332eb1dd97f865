namespace Game.Core.Sound;

/// <summary>Keeps several sources at the player's sound volume while it is enabled, which suits pooled objects.</summary>
public sealed class BaseDinamicSoundController : SoundFollower
{
    public SoundSource[] sources = [];

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected override void Apply(float volume)
    {
        foreach (var source in sources)
            source.Volume = volume;
    }
}
