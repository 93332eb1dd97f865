namespace Game.Quests.Bosses;

/// <summary>Something that a boss fires. It hurts only the player and removes itself after its time.</summary>
public abstract class ShotWeapon(float lifeTime) : Component
{
    /// <summary>Seconds.</summary>
    public float m_MaxLifeTime = lifeTime;

    protected static Vector3 PlayerPosition => PlayerInteractionsManager.Instance.GetPlayerPosition();

    /// <summary>The boss whose shot this is, so that the player's wound is his.</summary>
    protected HitEntity? Shooter { get; private set; }

    protected override void OnCreate() => Object.DestroyAfter(m_MaxLifeTime);

    public void Init(float damageMul, BossManager manager)
    {
        Shooter = manager.m_HitEntity;
        Fire(damageMul, manager);
    }

    protected abstract void Fire(float damageMul, BossManager manager);

    protected void HurtPlayerWithin(float radius, DamageType type, float damage)
    {
        if (Vector3.Distance(PlayerPosition, Transform.Position) >= radius)
            return;
        PlayerManager.Instance.PlayerAsTarget?.OnHit(type, Shooter, damage, PlayerPosition, Vector3.Zero, 0);
    }
}

/// <summary>A blow on the ground that hurts at once within its radius.</summary>
public sealed class SmashShot() : ShotWeapon(lifeTime: 2)
{
    public float m_Damage = 100;
    public float m_ExplosionRadius = 5;
    public DamageType dmgType;

    protected override void Fire(float damageMul, BossManager manager) =>
        HurtPlayerWithin(m_ExplosionRadius, dmgType, m_Damage * damageMul);
}

/// <summary>A volley: releases other shots from the boss's eyes, two a second.</summary>
public sealed class LaserRingShot() : ShotWeapon(lifeTime: 15)
{
    public int countShot = 5;
    public Template<ShotWeapon> ShotTemplate = null!;

    protected override void Fire(float damageMul, BossManager manager) => StartRoutine(Cast(damageMul, manager));

    IEnumerable<Wait> Cast(float damageMul, BossManager manager)
    {
        for (; countShot > 0 && manager.Exists() && !manager.m_HitEntity.IsDead; countShot--)
        {
            ShotTemplate.Instantiate(manager.m_StateController.eyes.Position, Quaternion.Identity).Init(damageMul, manager);
            yield return Wait.Seconds(0.5f);
        }
    }
}
