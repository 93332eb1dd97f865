/*
 * Plays the listed emitters when the effect starts and stops them when TimedEffect's duration ends
 * or StopEffect is called.
 */
namespace Game.Weapons.TimedEffects;

/// <summary>Particles that play for a time.</summary>
public class BaseParticlesVFX : BaseFX
{
    public ParticleEmitter[] ParticleEffects = [];

    public override void ActivateFX()
    {
        foreach (var emitter in ParticleEffects)
            emitter.Play();
    }

    public override void DeactivateFX()
    {
        foreach (var emitter in ParticleEffects)
            emitter.Stop();
    }
}
