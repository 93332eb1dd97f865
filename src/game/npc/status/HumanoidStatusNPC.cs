namespace Game.Npc.Status;

/// <summary>The health of a human body, which the police protect, water drowns and the rope drags.</summary>
public sealed partial class HumanoidStatusNPC : BaseStatusNPC, IDraggable
{
    const float DeductedHpForDrowning = 12;
    const float RopePull = 6;

    public CharacterWaterSensor WaterSensor = null!;
    public bool IsTransformer;
    public float LastWaterHeight;

    bool isDying;

    public override void Init()
    {
        isDying = false;
        base.Init();
        WaterSensor.Init(this);
    }

    public override void DeInit()
    {
        IsInWater = false;

        // Taken away while he lies, out of sight, his body goes too: getting up, it would bring back a person that the pool has
        // parked or handed out again.
        if (currentWakeUper is { } wakeUper && wakeUper.IsHolding(Object) && currentRagdoll is { } body)
        {
            wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
            PoolManager.Instance.ReturnToPool(body);
        }

        currentRagdoll = null;
        currentWakeUper = null;
    }

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos,
        Vector3 hitVector, float defenceReduction)
    {
        if (!Dead && owner is { Faction: Faction.Player })
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        IsInWater = true;
        LastWaterHeight = waterHeight;
        OnHit(DamageType.Water, null, DeductedHpForDrowning, Transform.Position, Vector3.Zero, 0);
    }

    public void Drag(Hit hit, Body source)
    {
        if (!Ragdollable)
            return;

        BaseNPC.Provoke(null);
        (BaseNPC.CurrentController as SmartHumanoidController)?.AddTarget(PlayerManager.Instance.PlayerAsTarget,
            toSecondary: false);
        ReplaceOnRagdoll(true);
        if (GetRagdollHips()?.Object.Get<Body>() is { } hips)
            RopeDragAbility.Push(hips, RopePull, RopePull, Vector3.Zero, hit, source);
    }

    protected override void OnCollisionSpecific()
    {
        if (Ragdollable && !Dead)
            ReplaceOnRagdoll(true);
    }

    protected override void OnDie()
    {
        // Ending a get-up reports the death once more, from inside this call.
        if (isDying)
            return;

        isDying = true;
        if (LastHitOwner is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();

        if (currentRagdoll.Exists())
            currentWakeUper?.DeInitRagdoll(true, false, false);
        else
            ReplaceOnRagdoll(false);
        base.OnDie();
    }
}
