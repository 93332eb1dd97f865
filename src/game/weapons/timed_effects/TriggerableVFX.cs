/*
 * Lets a subclass tie StartVFX and StopVFX to its own events. OnStart silences the emitters before
 * it calls SetTriggerEvent, so an effect started during the hook-up is not stopped again, and
 * OnDestroy undoes the hook-up through UnsetTriggerEvent.
 */
namespace Game.Weapons.TimedEffects;

/// <summary>Particles that a subclass starts and stops from events of its choosing.</summary>
public abstract class TriggerableVFX : Component
{
    public ParticleEmitter[] ParticleSystems = [];

    protected override void OnStart()
    {
        StopVFX();
        SetTriggerEvent();
    }

    protected override void OnDestroy()
    {
        StopVFX();
        UnsetTriggerEvent();
    }

    public void StartVFX()
    {
        foreach (var emitter in ParticleSystems)
            emitter.Play();
    }

    public void StopVFX()
    {
        foreach (var emitter in ParticleSystems)
            emitter.Stop();
    }

    public abstract void SetTriggerEvent();

    public abstract void UnsetTriggerEvent();
}
