namespace Game.Core.Sound;

/// <summary>Keeps the sound source beside it at the player's sound volume, also while it is switched off.</summary>
public sealed class BaseSoundController : SoundFollower
{
    SoundSource? source;

    protected override void OnCreate()
    {
        source = Get<SoundSource>();
        if (source is not null)
            Subscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void Apply(float volume) => source?.Volume = volume;
}
