/*
 * Listens for the flyer's super flight events only while enabled, and passes each on to the whole
 * set of emitters.
 */
namespace Game.City.Effects;

/// <summary>Plays its particles while the player is in super flight.</summary>
public sealed class VFXTriggerableOnFly : Component
{
    public AnimationController Flyer = null!;
    public ParticleEmitter[] Emitters = [];

    protected override void OnEnable()
    {
        Flyer.StartSuperFlyEvent += Play;
        Flyer.StopSuperFlyEvent += Stop;
        // A flight already under way has raised its start event unheard.
        if (Flyer.IsSuperFlying)
            Play();
    }

    protected override void OnDisable()
    {
        Flyer.StartSuperFlyEvent -= Play;
        Flyer.StopSuperFlyEvent -= Stop;
        // Once unsubscribed, no stop event would end particles still playing.
        Stop();
    }

    void Play() => Array.ForEach(Emitters, emitter => emitter.Play());

    void Stop() => Array.ForEach(Emitters, emitter => emitter.Stop());
}
