namespace Game.Weapons.ShotEffects;

/// <summary>Shows explosions and plays their sound.</summary>
public sealed class ExplosionSFX : Component
{
    /// <summary>Seconds until an explosion's visual goes back to the pool.</summary>
    public float PrefabDestructTime = 3;

    public static ExplosionSFX? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;

    public void Emit(Vector3 pos, Template? prefub)
    {
        PointSoundManager.Instance.PlaySoundAtPoint(pos, TypeOfSound.Explosion);
        if (prefub != null)
            PoolManager.Instance.ReturnToPoolWithDelay(
                PoolManager.Instance.GetFromPool(prefub, pos, Quaternion.Identity), PrefabDestructTime);
    }
}
