/*
 * Loads a boss's figures into the general HitEntity and keeps a memory of its attacker. Setup must
 * run before GetHpStatus means anything, since it supplies the maximum that the current health is
 * divided by.
 */
namespace Game.Quests.Bosses;

/// <summary>A boss's health, its regeneration each second, and its armour.</summary>
public sealed record HitEntityConfig(float BaseHp, float BaseHpRegen, Defence BaseDefence);

/// <summary>A boss's body, which remembers where the last blow came from.</summary>
public sealed class BossHitEntity : HitEntity
{
    public Action? m_DieEvent;

    public Vector3 ChaserPosition { get; private set; }
    /// <summary>
    /// Negative infinity makes the time since the last hit infinite until a blow with an owner
    /// lands.
    /// </summary>
    public float LastHitTime { get; private set; } = float.NegativeInfinity;

    public void Setup(HitEntityConfig config)
    {
        Health.Max = config.BaseHp;
        Health.RegenPerSecond = config.BaseHpRegen;
        Health.UpdateRegenModifier();
        Defence = config.BaseDefence;
        Initialization(true, false);
        DiedEvent += () => m_DieEvent?.Invoke();
    }

    public float GetHpStatus() => Health.Current / Health.Max;

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos,
        Vector3 hitVector, float defenceReduction)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // A blow whose owner is gone still goes through the base, but leaves the remembered place
        // and time alone.
        if (owner.Exists())
            (ChaserPosition, LastHitTime) = (owner.Transform.Position, Time.Now);
    }
}
