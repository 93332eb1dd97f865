namespace Game.Characters.Ragdolls;

/// <summary>Carries a character's health while it lies as a ragdoll, and tells when the body has come to rest.</summary>
public sealed class RagdollStatus : HitEntity
{
    // Speeds in m/s below which a bone is at rest.
    const float CanNotWakeUpSpeedPlayer = 0.3f;
    const float CanNotWakeUpSpeedNpc = 0.1f;

    const float CheckWakeUpAbilityPeriod = 1;
    const float HeadDamageMultiplier = 5;

    /// <summary>How much harder a push moves the bone that took it.</summary>
    const float ToSpecificBodyForceCounter = 1.5f;

    static readonly string[] SourcedBonesNames =
        [Skeleton.Hips, Skeleton.Head, Skeleton.Chest, "upper_arm.L", "upper_arm.R", "shin.L", "shin.R"];

    public RagdollWakeUper wakeUper = null!;

    /// <summary>Hung under the chest, so that people's senses find the body.</summary>
    public Template? BoneSource;

    public CharacterWaterSensor? WaterSensor;

    readonly List<RagdollDamageReciever> damageRecievers = [];
    readonly List<Body> rigidbodies = [];
    Routine? restCheck;

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        EntityManager.Instance.RegisterLivingRagdoll(this);
        wakeUper = Require<RagdollWakeUper>();
        (Health.Max, Health.Current, Defence, Faction, Dead) = (maxHp, currentHp, newDefence, newFaction, false);
        LastHitOwner = wakeUper.OriginHitEntity?.LastHitOwner;
        KilledByAbillity = wakeUper.OriginHitEntity?.KilledByAbillity ?? WeaponNameList.None;
        WaterSensor?.Init(this);

        rigidbodies.Clear();
        rootObject.CollectInChildren(rigidbodies);
        foreach (var bone in rigidbodies.Where(bone => SourcedBonesNames.Contains(bone.Name)))
            damageRecievers.Add(AttachReciever(bone.Object, rootObject.Transform));
    }

    public void DeInit()
    {
        foreach (var reciever in damageRecievers)
            reciever.DeInit();
        damageRecievers.Clear();
        rigidbodies.Clear();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    public void CheckWakeUpAbility()
    {
        restCheck?.Stop();
        if (Object.ActiveInHierarchy)
            restCheck = StartRoutine(WaitForRest());
    }

    /// <summary>Hands the bones to physics, or takes them from it for the get-up clip.</summary>
    public void SetSimulated(bool simulated)
    {
        foreach (var bone in rigidbodies)
            bone.IsKinematic = !simulated;
    }

    public void ApplyForce(Body appliedBodyPart, Vector3 force)
    {
        foreach (var bone in rigidbodies)
            bone.AddForce(bone == appliedBodyPart ? force * ToSpecificBodyForceCounter : force, ForceKind.VelocityChange);
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0)
    {
        if (Dead)
            return;
        wakeUper.OriginHitEntity?.KilledByAbillity = KilledByAbillity;

        // A lying hero's own count is the one on his bar; a kill chain may have healed it since the body last took a hit.
        if (wakeUper.IsPlayer())
            Health.Current = wakeUper.OriginHitEntity!.Health.Current;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);

        // What the body lost after its defence, so that his defence counts while he lies too.
        wakeUper.OnHealthChange(LastDamage);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        wakeUper.Drowning(waterHeight);
        if (Dead)
            return;
        foreach (var bone in rigidbodies)
            bone.Velocity = Vector3.Zero;
        LastDamageType = DamageType.Water;
        OnDie();
    }

    protected override void OnDie()
    {
        Dead = true;
        if (wakeUper.OriginHitEntity is { IsDestroyed: false } character)
        {
            // Where the player wakes up, what the death counts as and who is to blame go by the real cause.
            character.KilledByAbillity = KilledByAbillity;
            character.Die(LastHitOwner, LastDamageType);
        }

        if (!wakeUper.IsPlayer())
            wakeUper.DeInitRagdoll(mainObjectDead: true);
    }

    RagdollDamageReciever AttachReciever(SceneObject bone, Transform root)
    {
        var reciever = bone.GetOrAdd<RagdollDamageReciever>();
        reciever.RdStatus = this;
        reciever.Faction = Faction;
        reciever.rootParent = root;
        reciever.DamageMultiplier = bone.Name == Skeleton.Head ? HeadDamageMultiplier : 1;
        if (bone.Name == Skeleton.Chest && BoneSource is not null)
        {
            reciever.RecieverSensor = PoolManager.Instance.GetFromPool(BoneSource);
            reciever.RecieverSensor.Transform.Parent = bone.Transform;
            reciever.RecieverSensor.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
        return reciever;
    }

    IEnumerable<Wait> WaitForRest()
    {
        float restingSpeed = wakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;
        yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        while (damageRecievers.Exists(bone => bone.Magnitude > restingSpeed))
        {
            wakeUper.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }
        wakeUper.SetRagdollWakeUpStatus(true);
    }
}
