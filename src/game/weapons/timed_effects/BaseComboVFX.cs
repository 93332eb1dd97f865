namespace Game.Weapons.TimedEffects;

/// <summary>A buff's particles, with a flash each time it is renewed.</summary>
public class BaseComboVFX : BaseParticlesVFX
{
    public ParticleEmitter[] OneshotParticles = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        foreach (var emitter in OneshotParticles)
            emitter.Emit(1);
    }
}
