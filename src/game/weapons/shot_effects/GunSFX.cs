namespace Game.Weapons.ShotEffects;

/// <summary>A muzzle flash. One serves every gun of its kind by jumping from shot to shot.</summary>
public class GunSFX : Component
{
    ParticleEmitter[] Emitters => field ??= [.. GetAllInChildren<ParticleEmitter>()];

    public void Emit(Vector3 pos, Vector3 direction)
    {
        Transform.Position = pos;
        Transform.Forward = direction;

        // At once, or the pellets of one shot would all leave along the last one's line.
        foreach (var emitter in Emitters)
            emitter.Emit(emitter.Burst);
    }
}
