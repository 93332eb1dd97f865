namespace Game.Characters.Ragdolls;

/// <summary>Hangs under a ragdoll's hips while its character is down, stands it up and hands the character back.</summary>
public sealed partial class RagdollWakeUper : Component
{
    /// <summary>Seconds that the player lies before he starts to fight his way free.</summary>
    const float ForceWakeupTime = 10;

    const float PushRigidbodiesRadius = 10;
    const float PushForce = 500;
    const float PeriodicDamage = 10;

    /// <summary>Seconds between attempts to untangle the limbs.</summary>
    const float ResistTimeout = 3;

    public AnimationGraph WakeUpAnimController = null!;
    public RagdollState CurrentState = RagdollState.Ragdolled;

    Animator anim = null!;
    Transform rootTransform = null!;
    Transform hips = null!;
    RagdollStatus rdStatus = null!;
    SceneObject? mainObject;
    Human? mainHuman;
    float ragDollDestroyTime;
    float knockdownTime;
    float resistTime;

    public HitEntity? OriginHitEntity { get; private set; }

    public static void SetupRagdollMark(SceneObject objectForAttaching) => objectForAttaching.GetOrAdd<RagdollMark>();

    public bool IsPlayer() => mainHuman is not null;

    /// <summary>Whether this body still stands in for the character, and will hand him back when it gets up.</summary>
    public bool IsHolding(SceneObject character) => mainObject == character;

    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim = GetInParent<Animator>()!;
        anim.Graph = WakeUpAnimController;
        anim.Rebind();
        anim.Enabled = false;
        rootTransform = anim.Transform;
        hips = rootTransform.Find(Skeleton.HipsPath)!;
        bodyParts.Clear();
        CollectBones(hips);

        mainObject = rootObject;
        OriginHitEntity = rootObject.Get<HitEntity>();
        mainHuman = OriginHitEntity as Human;
        ragDollDestroyTime = mainHuman?.DestroyTime ?? (OriginHitEntity as HumanoidStatusNPC)?.RagdollDestroyTime ?? 0;
        CurrentState = RagdollState.Ragdolled;
        knockdownTime = Time.Now;

        rdStatus = Require<RagdollStatus>();
        rdStatus.Init(maxHp, currentHp, newDefence, rootTransform.Object, newFaction);
        rdStatus.CheckWakeUpAbility();
    }

    /// <summary>True starts getting up from the ground. False knocks the body down again while its clip plays.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (mainObject is null)
            return;
        if (wakeUp && CurrentState == RagdollState.Ragdolled)
        {
            BeginGettingUp();
        }
        else if (!wakeUp && CurrentState == RagdollState.Animated)
        {
            StopRoutines();
            GoLimp();
            rdStatus.CheckWakeUpAbility();
        }
    }

    /// <summary>A player who cannot come to rest shoves the traffic off and struggles, at a cost in health.</summary>
    public void TryWakeup()
    {
        if (!IsPlayer() || Time.Now - knockdownTime <= ForceWakeupTime)
            return;
        // The struggle is his own, and he is on screen as he makes it.
        PushVehiclesAway();
        rdStatus.OnHit(DamageType.Instant, OriginHitEntity, PeriodicDamage, Transform.Position, Vector3.Zero);
        if (mainObject is null || Time.Now - resistTime <= ResistTimeout)
            return;

        resistTime = Time.Now;
        foreach (var part in bodyParts.Where(part => part.Transform.Get<Body>() is not null))
            part.Transform.LocalRotation = Calc.Slerp(part.Transform.LocalRotation, Quaternion.Identity, 0.5f);
    }

    public void OnHealthChange(float amount)
    {
        if (mainHuman is null)
            SetRagdollWakeUpStatus(false);
        else
            mainHuman.Health.Change(-amount);
    }

    public void Drowning(float waterDepth)
    {
        if (IsPlayer() || mainObject is null)
            return;
        SetRagdollWakeUpStatus(false);
        var floating = hips.Object.GetOrAdd<RagdollDrowning>();
        PoolManager.Instance.AddBeforeReturnEvent(rootTransform.Object, _ => floating.OrNull()?.Remove());
        floating.Init(hips, waterDepth);
    }

    /// <summary>Ends the knock-down, with the character either on its feet or dead.</summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent = true, bool instantly = false)
    {
        if (mainObject is not { } character)
            return;

        // The character's death calls back here.
        mainObject = null;
        var place = mainObjectDead || instantly ? hips.Position : rootTransform.Position;
        character.Transform.SetPose(place, Quaternion.Euler(0, rootTransform.EulerAngles.Y, 0));
        GoLimp();
        rdStatus.DeInit();
        SetupRagdollMark(hips.Object);
        float health = rdStatus.Health.Current;
        PoolManager.Instance.ReturnToPool(Object);

        if (mainObjectDead)
            LeaveCorpse(callOnDieEvent);
        else
            HandBack(character, health);
    }

    void GoLimp()
    {
        anim.Enabled = false;
        rdStatus.SetSimulated(true);
        CurrentState = RagdollState.Ragdolled;
    }

    void LeaveCorpse(bool callOnDieEvent)
    {
        var (human, corpse, seconds) = (mainHuman, rootTransform.Object, ragDollDestroyTime);
        if (callOnDieEvent)
            OriginHitEntity?.OnDieEventCaller();
        if (seconds <= 0)
            return;
        if (human is null)
            PoolManager.Instance.ReturnToPoolWithDelay(corpse, seconds);
        else
            human.DestroyRagdollTime = Time.Now + seconds;
    }

    void HandBack(SceneObject character, float health)
    {
        // The hero's own count took every hit on the body as it landed, and any heal since, so only a person's is copied.
        if (mainHuman is null)
        {
            OriginHitEntity?.Health.SetAmount(health - OriginHitEntity.Health.Current);
            PoolManager.Instance.ReturnToPool(rootTransform.Object);
        }
        else
        {
            mainHuman.ClearCurrentRagdoll();
        }
        character.Active = true;
        (mainHuman as Player)?.ResumeAfterKnockDown();
        mainHuman?.CheckReloadOnWakeUp();
    }

    void PushVehiclesAway()
    {
        List<Collider> near = [];
        Casts.OverlapSphere(Transform.Position, PushRigidbodiesRadius, near, LayerMask.Of(Layers.BigDynamic));
        foreach (var collider in near)
            collider.Body?.AddBlast(PushForce, Transform.Position, PushRigidbodiesRadius, 0, ForceKind.Force);
    }
}
