namespace Game.Interface.Effects;

/// <summary>Keeps the particles on its object moving while the game is paused.</summary>
public sealed class UnscaledTimeParticle : Component
{
    const float StoppedTimeScale = 0.01f;

    ParticleEmitter emitter = null!;

    protected override void OnCreate() => emitter = Require<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (Time.Scale < StoppedTimeScale)
            emitter.Advance(Time.RealDelta);
    }
}
