/*
 * Binds the mind to one person in Init, runs it, and unbinds it in DeInit so that it can serve
 * again. Decide, driven by the physics step, picks a target and writes the shared plan:
 * moveToDestination, moveSpeed, attackEnemy and CurrentActionState. OnFrame reads that plan to
 * update the attack and then the movement. With no target left he goes to where the enemy was last
 * placed, waits, and, if InitBackToDummyLogic was called, searches and hands over to the quiet
 * controller.
 */
namespace Game.Npc.Combat;

/// <summary>
/// The combat mind: twice a second it decides whether to fight, flee or search, and each frame it steers the body.
/// </summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    const float SlowUpdatePeriod = 0.5f;

    /// <summary>Share of health at or below which a neutral temper flees.</summary>
    const float FleeHealth = 0.3f;

    /// <summary>
    /// Multiplies RunSpeed during the opening sprint of a flight.
    /// </summary>
    const float RunOutSpeedCounter = 2.5f;

    /// <summary>Loses one physics step a tick, so the search starts about 12.5 s after the last target is gone.</summary>
    const float BackToTargetSearchingTime = 0.5f;

    /// <summary>Seconds of searching before calming down.</summary>
    const float BackToDummyTime = 3;

    public ActionType NPCActionType;
    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1;
    public float SprintDurationTime = 2;

    /// <summary>Metres.</summary>
    public float RangeAttackDistance = 15, MeleeWeaponDistance = 2, MeleeAttackDistance = 3.4f;

    /// <summary>Attacks everybody who is not a friend, not only enemies.</summary>
    public bool IsFCKingManiac;

    public bool VehiclesAsTargets;
    public SmartHumanoidAnimationController AnimationController = null!;
    public SmartHumanoidWeaponController WeaponController = null!;
    public Collider AutoAimTrigger = null!;
    public NavAgent NavMeshAgent = null!;

    readonly NavPath path = new();
    SlowUpdateProc slowUpdateProc = null!;
    BaseStatusNPC currentStatus = null!;
    Transform rootTransform = null!;
    /// <summary>
    /// The setting at creation, kept because RunAwayFromTarget may switch IsFCKingManiac off and
    /// DeInit has to restore it.
    /// </summary>
    bool isManiacByNature;
    /// <summary>
    /// Allows the search to begin, and also guards against subscribing ResetSearchTimer twice.
    /// </summary>
    bool changeOnDummy;
    float startRunTime;
    float backToTargetSearching;
    /// <summary>
    /// Null while no search is under way; the first search tick stamps it and finding a target
    /// clears it.
    /// </summary>
    float? searchingStartTime;

    public ActionState CurrentActionState { get; private set; }

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(Decide, SlowUpdatePeriod);
        isManiacByNature = IsFCKingManiac;
    }

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        NPCActionType = controlledNPC.SpecificNpcLinks.SmartActionType;
        SprintDurationTime = controlledNPC.SpecificNpcLinks.SmartSprintTime;
        currentStatus = controlledNPC.StatusNpc;
        // Each subscription here needs its counterpart in DeInit, or a later Init on the same
        // status would handle every hit twice.
        currentStatus.OnHitEvent += AddPersonalTarget;
        currentStatus.OnHitEvent += NoteBlow;
        currentStatus.DiedEvent += DropGunOnDeath;
        rootTransform = controlledNPC.Transform;
        AnimationController.Init(controlledNPC);
        // Must precede WeaponController.Init, which takes a weapon in hand and copies this
        // delegate into it.
        WeaponController.Spares = Spares;
        WeaponController.Init(controlledNPC);
        // If he carries several guns, the last in the list sets the range; without one the
        // configured range stays.
        if (WeaponController.Weapons.OfType<RangedWeapon>().LastOrDefault() is { } gun)
            RangeAttackDistance = gun.RangedFireDistanceNPC;

        // Comes after both the weapon choice and the gun's range, since it depends on the two.
        attackDistance = HoldsGun ? RangeAttackDistance : MeleeAttackDistance;
        // Gives ProceedMove a point in front of him to look at before the first decision has
        // placed an enemy.
        enemyTargetPosition = rootTransform.Position + rootTransform.Forward;
        AutoAimTrigger.Get<BodyPartDamageReciever>()?.RerouteEntity = currentStatus;
        AutoAimTrigger.Enabled = true;
        NavMeshAgent.Enabled = true;
    }

    public override void DeInit()
    {
        // Subscribed only by InitBackToDummyLogic; removing a handler that was not added does
        // nothing.
        currentStatus.OnHitEvent -= ResetSearchTimer;
        currentStatus.OnHitEvent -= AddPersonalTarget;
        currentStatus.OnHitEvent -= NoteBlow;
        currentStatus.DiedEvent -= DropGunOnDeath;
        (changeOnDummy, backToTargetSearching, searchingStartTime) = (false, 0, null);
        IsFCKingManiac = isManiacByNature;
        CurrentActionState = ActionState.None;
        ForgetTargets();
        ResetFight();
        ResetSteering();
        AnimationController.DeInit();
        WeaponController.DeInit();
        AutoAimTrigger.Enabled = false;
        NavMeshAgent.ResetPath();
        NavMeshAgent.Enabled = false;
        base.DeInit();
    }

    /// <summary>Lets the person calm down again once a search has found nobody.</summary>
    public void InitBackToDummyLogic()
    {
        // Before Init there is no status to subscribe to, and a second call would add the handler
        // again.
        if (changeOnDummy || !IsInited)
            return;

        changeOnDummy = true;
        currentStatus.OnHitEvent += ResetSearchTimer;
        backToTargetSearching = BackToTargetSearchingTime;
    }

    protected override void OnPhysicsStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnFrame()
    {
        // Only the frame work pauses here: decisions continue in the physics step, while the
        // sidestep and swerve timers stand still.
        if (!IsInited || AnimationController.CantMove)
            return;

        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        // UpdateAttack runs first, as the argument, so a sidestep it orders takes effect in the
        // same frame.
        ProceedMove(UpdateAttack());
    }

    void Decide()
    {
        EnemyTarget = FindNearesEnemyTarget();
        // Every tick starts from standing still and not attacking, so the branch taken below has
        // to set again whatever should continue.
        attackEnemy = moveToDestination = false;
        if (EnemyTarget is { } target)
        {
            (backToTargetSearching, searchingStartTime) = (BackToTargetSearchingTime, null);
            if (WantsToFight())
            {
                if (FightsThePlayerOnAGrudge(target))
                    FactionsManager.Instance.OfficerFightsThePlayer();
                UpdateEnemyState(target);
            }
            else
                RunAwayFromTarget(target);
            return;
        }

        // The wait has to run out first; until then the branch below finishes the approach to the
        // enemy's last place.
        if (changeOnDummy && backToTargetSearching <= 0)
        {
            SearchForTarget();
            return;
        }

        if (backToTargetSearching > 0)
            backToTargetSearching -= Time.Delta;
        UpdateEnemyLostState();
    }

    /// <summary>
    /// A neutral person with 30 of 100 health gets 0.3, which is not above the limit, and flees;
    /// with 31 he fights. A temper that is neither aggressive nor neutral flees at any health.
    /// </summary>
    bool WantsToFight() => NPCActionType == ActionType.Agressive
        || (NPCActionType == ActionType.Neutral && currentStatus.Health.Current / currentStatus.Health.Max > FleeHealth);

    void RunAwayFromTarget(HitEntity target)
    {
        // Only the first tick of a flight stamps the sprint and cries out; later ticks find the
        // state already set.
        if (CurrentActionState != ActionState.RunOut)
        {
            startRunTime = Time.Now;
            CurrentControlledNpc.TryTalk(PhraseType.RunOut);
        }

        // Outside the active sector he does not run on: Decide has cleared moveToDestination and
        // this branch leaves it so.
        if (!SectorManager.Instance.IsInActiveSector(rootTransform.Position))
        {
            RemoveTarget(target, false);
            // From now on people merely seen must be hostile to be chosen, until DeInit restores
            // his nature.
            IsFCKingManiac = false;
            moveSpeed = WalkSpeed;
            return;
        }

        // Lowers the gun at once instead of letting it stay raised for AimDelay.
        previousAim = false;
        moveToDestination = true;
        // With RunSpeed 1 and a sprint of 2 s he flees at 2.5 for the first two seconds and at 1
        // after that.
        moveSpeed = Time.Now - startRunTime < SprintDurationTime ? RunSpeed * RunOutSpeedCounter : RunSpeed;
        CurrentActionState = ActionState.RunOut;
    }

    void UpdateEnemyLostState()
    {
        // Keeps following the path already set until he is within a metre of the last known point.
        // The state then drops to None, so the approach does not start again.
        if (CurrentActionState == ActionState.Enemy && Vector3.DistanceSquared(rootTransform.Position, enemyTargetPosition) > 1)
            (moveToDestination, moveSpeed) = (true, RunSpeed);
        else
            CurrentActionState = ActionState.None;
    }

    void SearchForTarget()
    {
        searchingStartTime ??= Time.Now;
        if (Time.Now - searchingStartTime >= BackToDummyTime)
        {
            // Hands the person over and returns at once, so that this controller sets no further
            // path.
            CurrentControlledNpc.ChangeController(CurrentControlledNpc.QuietControllerType);
            return;
        }

        CurrentActionState = ActionState.None;
        // Each tick picks a new spot up to a metre away on either axis, which makes him wander
        // about where he stands.
        TryFollowPathTo(rootTransform.Position + new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)), WalkSpeed);
    }

    void TryFollowPathTo(Vector3 point, float speed)
    {
        // On failure nothing changes: a path set earlier in the same tick remains in force, and
        // without one he stays standing.
        if (!NavMeshAgent.CalculatePath(point, path))
            return;

        NavMeshAgent.SetPath(path);
        NavMeshAgent.IsStopped = false;
        (moveToDestination, moveSpeed) = (true, speed);
    }

    /// <summary>
    /// Any blow restarts the wait, whoever dealt it, even if the attacker is not accepted as a
    /// target.
    /// </summary>
    void ResetSearchTimer(HitEntity? disturber) => backToTargetSearching = BackToTargetSearchingTime;

    void DropGunOnDeath()
    {
        // One metre to his left. At most one pickup appears there: energy takes precedence,
        // otherwise ammunition for the gun in hand, and nothing if he held none.
        var point = rootTransform.Position - rootTransform.Right;
        if (GameManager.Instance.IsTransformersGame && currentStatus.CarriesEnergy)
            PickUpManager.Instance.GenerateEnergyOnPoint(point);
        else if (WeaponController.CurrentWeapon is RangedWeapon gun)
            PickUpManager.Instance.GenerateBulletsOnPoint(point, gun.AmmoType);
    }
}
