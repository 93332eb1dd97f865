namespace Game.Weapons.Projectiles;

/// <summary>A pooled shell or missile that hurts what it touches and then explodes.</summary>
public abstract class Projectile : Component
{
    /// <summary>Given as a damage, keeps the projectile's own value.</summary>
    public const float Keep = -1;

    /// <summary>Seconds after which a miss goes quietly back to the pool.</summary>
    const float StrayLifetime = 30;

    public Template<Explosion> ExplosionPrefab = null!;
    public TrailVisual? Trail;

    /// <summary>Metres.</summary>
    public float ExplosionRange;

    public float ExplosionDamage;
    public float ExplosionForce;

    /// <summary>Damage to whatever it touches, on top of the blast.</summary>
    public float ProjectileDamage;

    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    protected HitEntity? currentOwner;
    float launchTime;

    public Body RigidBody => field ??= Get<Body>()!;

    /// <summary>One step can report several contacts, and only the first may explode.</summary>
    protected bool IsFlying { get; private set; }

    public void Init(HitEntity? projectileOwner) => Init(projectileOwner, 0, Keep, DamageType.Explosion, 0);

    public virtual void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
            float damageReduction)
    {
        currentOwner = projectileOwner;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        if (explosionMaxDamage != Keep)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != Keep)
            ProjectileDamage = projectileDamage;

        IsFlying = true;
        launchTime = Time.Now;
        Trail?.Clear();
        Trail?.Enabled = true;
    }

    public virtual void DeInit()
    {
        IsFlying = false;
        currentOwner = null;
        Trail?.Enabled = false;
        RigidBody.Velocity = Vector3.Zero;
        RigidBody.AngularVelocity = Vector3.Zero;
        PoolManager.Instance.ReturnToPool(this);
    }

    protected override void OnPhysicsStep()
    {
        if (IsFlying && Time.Now - launchTime > StrayLifetime)
            DeInit();
    }

    protected virtual void onHit()
    {
        TakeExplosion().Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        DeInit();
    }

    protected Explosion TakeExplosion() =>
        PoolManager.Instance.GetFromPool(ExplosionPrefab, Transform.Position, Quaternion.Identity);
}
