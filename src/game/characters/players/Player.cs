/*
 * Sets the player up, drives his physics step and passes his upgradeable stats on to the parts
 * that use them. In OnPhysicsStep the flight ceiling, swimming and drowning come first and apply
 * to a remote player too; inputs, stamina, health regeneration and movement follow only for a
 * local one that is running. UpdateStamina stands before UpdateMoveVector and Act because it can
 * cancel a sprint or force the forward input.
 */
namespace Game.Characters.Players;

/// <summary>The human that the user controls. Each physics step turns the input into one request to its animation.</summary>
public sealed partial class Player : Human
{
    public StatsManager stats = new();
    public NavAgent? agent;
    public Collider collider = null!;
    public Body rigidbody = null!;
    public CharacterSensor CharacterSensor = null!;

    public Action? PlayerDisableEvent;
    public Action? PlayerEnableEvent;

    DontGoThroughThings? dontGoThroughThings;

    /// <summary>
    /// Looked up on first use and kept, so it does not depend on Initialization having run.
    /// </summary>
    public WeaponController WeaponController => weaponController ??= Require<WeaponController>();

    static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    /// <summary>
    /// The animation and weapon controllers have to be set up before this, as UpdateStats calls
    /// into both. The registerIManager argument is not passed on: the base gets false, and the
    /// player is registered through RegisterPlayer instead.
    /// </summary>
    public override void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        base.Initialization(setUpHealth, registerIManager: false);
        EntityManager.Instance.RegisterPlayer(this);
        stats.Init();
        UpdateStats(resetCurrent: true);

        rigidbody ??= Require<Body>();
        collider ??= Require<Collider>();
        CharacterSensor ??= GetInChildren<CharacterSensor>(includeInactive: true)!;
        dontGoThroughThings = Get<DontGoThroughThings>();
        agent ??= Get<NavAgent>();
        if (agent is null)
            Log.Error("Can't find agent");
        agent?.Enabled = false;

        UpdateOnFallImpact();
        state = MoveState.Default;
        // Initialization runs again when the default character is brought back. Removing the
        // handler first keeps it subscribed once; twice would charge a jump of 5 stamina as 10.
        animController.JumpEvent -= ChangeStaminaForJump;
        animController.JumpEvent += ChangeStaminaForJump;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerEnableEvent?.Invoke();
        animController.SetCapsuleToVertical();
    }

    protected override void OnDisable()
    {
        // Also puts back the pitch and volume of the audio source, which a flight leaves altered.
        StopWind();
        PlayerDisableEvent?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        EnforceFlightCeiling();
        IsSwiming = CheckSwiming();
        IsDrowning = CheckDrowning();
        if (Remote || !IsRunning)
            return;

        ReadInputs();
        UpdateStamina();
        if (!Dead)
            Health.DoFixedUpdate();
        UpdateMoveVector();

        // The walk to a door may have ended in the seat.
        if (IsRunning)
            Act();
    }

    /// <summary>Reads the upgradeable stats again.</summary>
    public void UpdateStats(bool resetCurrent)
    {
        // With resetCurrent false only the maximum moves: at 60 of 100, an upgrade to 120 gives 60
        // of 120.
        float maxHealth = stats.GetPlayerStat(StatsList.Health);
        Health.Setup(resetCurrent ? maxHealth : Health.Current, maxHealth);
        Health.RegenPerSecond = stats.GetPlayerStat(StatsList.HealthRegeneration);
        Health.UpdateRegenModifier();
        StaminaPerFlySprint = stats.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetPlayerStat(StatsList.ExplosionsDefence));

        stats.UpdateStats(resetCurrent);
        animController.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    /// <summary>Also heals the ragdoll, which keeps its own count while it stands in for the player.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        CurrentRagdoll?.GetInChildren<RagdollStatus>()?.Health.Change(amount);
    }

    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController.CurrentWeapon is { } weapon)
            AmmoManager.Instance.AddAmmo(weapon.AmmoType);
    }

    public bool CheckIsPlayerWeapon(Weapon weapon) => WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void ShowWeapon() => WeaponController.ShowWeapon();

    public void BakeRootModelOnPose(Transform newPose)
    {
        // Read before the copy and set on the whole model after it, so that the model ends on the
        // layer its root had.
        int layer = rootModel.Layer;
        CopyTransformRecurse(newPose, rootModel);
        rootModel.SetLayerDeep(layer);
    }

    /// <summary>Stands the body upright and keeps its heading.</summary>
    public void ResetRotation() => Transform.EulerAngles = new(0, Transform.EulerAngles.Y, 0);
}
