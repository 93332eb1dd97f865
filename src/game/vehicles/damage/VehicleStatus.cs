namespace Game.Vehicles.Damage;

/// <summary>
/// A vehicle's health: it smokes, burns, and ends as a wreck. It sits on a direct child of the vehicle, with the hull.
/// </summary>
public sealed partial class VehicleStatus : HitEntity
{
    /// <summary>The driver cannot be hurt through the body.</summary>
    public bool IsArmored;

    /// <summary>Further colliders that the camera must pass through while the player drives.</summary>
    public Collider[] AdditionalColliders = [];

    readonly List<IgnoreCollision> ignoreCollisionsInstance = [];

    public DrivableVehicle rootDrivableVehicle => field ??= GetInParent<DrivableVehicle>()!;

    /// <summary>The share of health left, in tenths; ties go to the even tenth.</summary>
    public float HealthProcent => (float)Math.Round(Health.Current / Health.Max, 1);

    SceneObject Root => rootDrivableVehicle.Object;

    protected override void OnStart() => Initialization(false, true);

    public override void Initialization(bool setUpHealth = true, bool registerInManager = true)
    {
        base.Initialization(setUpHealth, true);
        if (setUpHealth)
        {
            Health.Current = Health.Max;
            UpdateSmokeState();
        }

        Dead = false;
        MainCollider ??= Require<Collider>();
    }

    /// <summary>Switching off has put the fire out; the next take must find nothing left of this life.</summary>
    protected override void OnDisable()
    {
        burned = false;
        RemoveCameraIgnoreCollision();
    }

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        var hub = PlayerInteractionsManager.Instance;
        bool isPlayers = hub.inVehicle && hub.LastDrivableVehicle == rootDrivableVehicle;
        if (!Object.ActiveInHierarchy || (isPlayers && hub.Player.IsTransformer))
            return;

        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical)
            IgniteCar();
        if (!isPlayers && owner is Player)
            WorsenRelations();
    }

    public HitEntity? GetVehicleDriver() => rootDrivableVehicle.CurrentDriver.OrNull();

    public void SetCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.Add(Object.Add<IgnoreCollision>());
        foreach (var collider in AdditionalColliders)
            ignoreCollisionsInstance.Add(collider.Object.Add<IgnoreCollision>());
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var exception in ignoreCollisionsInstance)
            exception.Lift();
        ignoreCollisionsInstance.Clear();
    }

    public override void SpecifficEffect(Vector3 hitPos) => SparksHitEffect.Instance?.Emit(hitPos);

    void WorsenRelations()
    {
        if (GetVehicleDriver() is { } driver)
            FactionsManager.Instance.PlayerAttackHuman(driver);
    }
}
