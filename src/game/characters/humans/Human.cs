namespace Game.Characters.Humans;

/// <summary>A damageable human body, which can be knocked down, drown, fight and be dragged by the rope.</summary>
public partial class Human : HitEntity, IInitable, IDraggable
{
    /// <summary>Metres within which a hit on this body alarms people.</summary>
    const float AlarmShoutRange = 20;

    /// <summary>At this health of the player's or less, the dead drop a health pack.</summary>
    const float MinPlayerHealthToHealthPack = 50;

    /// <summary>The animated model, whose pose the ragdoll takes over.</summary>
    public SceneObject rootModel = null!;

    public bool IsTransformer;
    public Transformer? Transformer;

    /// <summary>Height of a swimmer's feet relative to the surface, in metres.</summary>
    public float SwimOffset = -1.6f;

    public float SwimLerpMult = 5;

    /// <summary>Damage a second under water. For the player, the seconds that a full health bar lasts there.</summary>
    public float DamagePerDrow = 10;

    public bool IsSwiming;
    public bool IsDrowning;

    protected AnimationController animController = null!;
    protected WeaponController? weaponController;

    Body? mainRigidbody;
    Transform? metarig;
    Transform? hips;

    /// <summary>Controlled from elsewhere than this machine's input.</summary>
    public bool Remote { get; set; }

    protected override void OnCreate()
    {
        slowUpdateProc = new(VelocityCheck, 1);
        lastPosition = Transform.Position;
        if (RagdollWakeUper is not null)
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, 2);
    }

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        checkSpeedTimer = CheckSpeedTime;
        animController ??= Require<AnimationController>();
    }

    public override void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        base.Initialization(setUpHealth, registerIManager);
        rootModel ??= GetAllInChildren<Animator>().Last(animator => animator.Object != Object).Object;
        animController = Require<AnimationController>();
        weaponController = Get<WeaponController>();
        AudioSource ??= Object.GetOrAdd<SoundSource>();
    }

    public virtual void Init()
    {
        Health.Setup();
        Dead = false;
        DiedEvent = null;
        EntityManager.Instance.Register(this);
    }

    public virtual void DeInit() => ClearCurrentRagdoll();

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        IsInWater = animController.SurfaceSensor.InWater;
        if (DestroyRagdollTime != 0 && Time.Now >= DestroyRagdollTime)
        {
            ClearCurrentRagdoll();
            DestroyRagdollTime = 0;
        }
    }

    public virtual Body MainRigidbody() => mainRigidbody ??= Require<Body>();

    public Transform GetMetarig() => metarig ??= rootModel.Transform.Find(Skeleton.Metarig)!;

    public Transform GetHips() => hips ??= GetHipsTransform(rootModel)!;

    public static Transform? GetHipsTransform(SceneObject model) => model.Transform.Find(Skeleton.HipsPath);

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);

        // A wound that somebody deals himself is nobody's attack.
        if (owner != this)
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        if (!Dead)
            OnHit(DamageType.Water, null, DamagePerDrow * drowningDamageCounter * Time.Delta, Vector3.Zero, Vector3.Zero);
    }

    protected virtual void Swim()
    {
        var position = Transform.Position;
        float afloat = animController.SurfaceSensor.CurrWaterSurfaceHeight + SwimOffset;
        Transform.Position = position with { Y = Calc.Lerp(position.Y, afloat, SwimLerpMult * Time.Delta) };
        if (weaponController?.CurrentWeapon is { Name: not "Fists" })
            weaponController.ActivateFists();
    }

    protected override void OnDie()
    {
        base.OnDie();
        if (GetInParent<PoolManager>() is not null)
            return;
        DropPickup();
        OnDieSpecific();
    }

    protected virtual void OnDieSpecific()
    {
        if (CurrentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false, isDrowning: IsInWater);
        PoolManager.Instance.ReturnToPool(Object);
    }

    protected virtual void DropPickup()
    {
        var pickups = PickUpManager.Instance;
        var inFront = Transform.Position + Transform.Forward;
        pickups.GenerateMoneyOnPoint(Transform.Position - Transform.Forward);
        if (PlayerManager.Instance.Player.Health.Current <= MinPlayerHealthToHealthPack)
            pickups.GenerateHealthPackOnPoint(inFront, PickUpManager.HealthPackType.Random);
        else if (weaponController?.CurrentWeapon is RangedWeapon weapon)
            pickups.GenerateBulletsOnPoint(inFront, weapon.AmmoType);
    }
}
