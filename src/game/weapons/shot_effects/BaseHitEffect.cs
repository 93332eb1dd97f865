namespace Game.Weapons.ShotEffects;

/// <summary>A puff of particles that jumps to wherever something was hit.</summary>
public abstract class BaseHitEffect : Component
{
    public ParticleEmitter[] m_Particles = [];

    /// <summary>Particles from each emitter for one hit.</summary>
    public int countEmit = 1;

    public void Emit(Vector3 pos)
    {
        Transform.Position = pos;
        foreach (var emitter in m_Particles)
            emitter.Emit(countEmit);
    }
}
