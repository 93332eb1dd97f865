namespace Game.Characters.Damage;

/// <summary>Anything that can be hurt. Damage of every kind arrives through <see cref="OnHit"/>.</summary>
public class HitEntity : Component
{
    public delegate void HealthChagedEvent(HitEntity? disturber);
    public delegate void AliveStateChagedEvent();
    public delegate void ApplyDamage(float damage, HitEntity? owner);

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>Hits are recorded and show their effect, but take no health.</summary>
    public bool Immortal;

    public CharacterStat Health = new() { Name = "Health" };
    public Defence Defence = new();
    public float ExperienceForAKill = 100;
    public bool IsDebug;

    public Vector3 LastHitVector;

    /// <summary>After defence.</summary>
    public float LastDamage;

    public HitEntity? LastHitOwner;
    public DamageType LastDamageType;
    public WeaponNameList KilledByAbillity = WeaponNameList.None;
    public bool IsInWater;

    public HealthChagedEvent? OnHitEvent;

    /// <summary>Emptied by <see cref="Initialization"/>, so that a pooled body starts each life without listeners.</summary>
    public AliveStateChagedEvent? DiedEvent;

    public AliveStateChagedEvent? ResurrectedEvent;

    Vector3 npcShootVectorOffset;
    bool finishing;

    public event ApplyDamage? DamageEvent;

    /// <summary>Every hit that lands on anyone, with its kind, its dealer and its damage after defence.</summary>
    public static event Action<HitEntity, DamageType, HitEntity?, float>? HitLanded;

    public bool Dead { get; protected set; }
    public bool IsDead => Dead;

    /// <summary>Where shooters aim, from the entity's position. Set in its own axes and read in the world's.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get => Transform.TransformDirection(npcShootVectorOffset);
        set => npcShootVectorOffset = value;
    }

    protected bool IsCurrentPlayer => this is Player && this == PlayerManager.Instance?.Player;

    protected override void OnCreate() => Defence.Init(10);

    public virtual void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        Dead = false;
        DiedEvent = null;
        if (setUpHealth)
            Health.Setup();
        if (registerIManager)
            EntityManager.Instance.Register(this);
        LastDamageType = DamageType.Instant;
    }

    public virtual void Drowning(float waterHeight, float drowningDamageCounter)
    {
    }

    public virtual void Resurrect(bool registerInManager = true)
    {
        if (!Dead)
            return;
        Health.Setup();
        Dead = false;
        if (registerInManager)
            EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    public virtual void Die() => Die(null);

    public virtual void Die(HitEntity? lastHitOwner) => Die(lastHitOwner, DamageType.Instant);

    /// <summary>
    /// Kills outright, as the last blow of <paramref name="cause"/>: a body that has drowned or been crushed passes its
    /// death on to the character as what it was. Armour and health kits do not stand in the way of it, and only the
    /// defence against outright kills counts, whatever the cause.
    /// </summary>
    public void Die(HitEntity? lastHitOwner, DamageType cause)
    {
        finishing = true;
        try
        {
            OnHit(cause, lastHitOwner, 2 * Health.Current, Vector3.Zero, Vector3.Zero, 0);
        }
        finally
        {
            finishing = false;
        }
    }

    /// <summary>Takes a hit. <paramref name="defenceReduction"/> is armour piercing, taken off the defence's share.</summary>
    public virtual void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0)
    {
        if (Dead)
            return;

        damage -= Math.Max(Defence.GetValue(finishing ? DamageType.Instant : damageType) - defenceReduction, 0) * damage;
        (LastHitVector, LastHitOwner, LastDamage, LastDamageType) = (hitVector, owner, damage, damageType);
        HitLanded?.Invoke(this, damageType, owner, damage);

        if (!Immortal)
        {
            if (!UsedBodyArmor(damageType, -damage))
                Health.Change(-damage);
            OnHitEvent?.Invoke(owner);
            if (!(Health.Current > 0) && (finishing || !UsedHealthKit(damageType)))
                OnDie();
            DamageEvent?.Invoke(damage, owner);
        }

        SpecifficEffect(hitPos);
    }

    public virtual void SpecifficEffect(Vector3 hitPos)
    {
        if (HitEffect == HitEffectType.Blood)
            BloodHitEffect.Instance?.Emit(hitPos);
        else if (HitEffect == HitEffectType.Sparks)
            SparksHitEffect.Instance?.Emit(hitPos);
    }

    /// <summary>Heals a living entity. The answer is always false.</summary>
    public virtual bool OnHealthPickUp(float hp)
    {
        if (!Dead && Health.Current < Health.Max)
            Health.Change(hp);
        return false;
    }

    /// <summary>Whether this much damage, before defence, would kill.</summary>
    public bool DeadByDamage(float damage) => damage >= Health.Current;

    public virtual void OnDieEventCaller() => OnDie();

    protected virtual void OnDie()
    {
        if (Dead)
            return;
        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        GameEventManager.instance.OrNull()?.Event.NpcKilledEvent(Transform.Position, Faction, this, LastHitOwner);
    }

    // Armour takes the whole hit, even one that is larger than what is left of it.
    bool UsedBodyArmor(DamageType damageType, float amount)
    {
        if (finishing || damageType == DamageType.Water || !IsCurrentPlayer)
            return false;
        if (BodyArmorManager.Instance is not { BodyArmor.Current: > 0 } armour)
            return false;
        armour.Change(amount);
        return true;
    }

    bool UsedHealthKit(DamageType damageType)
    {
        if (damageType is not (DamageType.MeleeHit or DamageType.Bullet) || !IsCurrentPlayer || !Supplies.TryUseHealthKit())
            return false;
        ((Player)this).AddHealth(Health.Max);
        return true;
    }
}
