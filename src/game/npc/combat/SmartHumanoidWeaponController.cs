/*
 * Takes a weapon set from the pool in Init, keeps at most one weapon in hand and returns the set
 * in DeInit. An attack has two stages: UpdateAttackState reports what the weapon can do and Attack
 * merely records the victim, then AttackWithWeapon strikes that victim if he may still be hurt.
 * All changes of CurrentWeapon pass through ChangeWeapon and PutAway, which keep activation,
 * ownership and callbacks in step.
 */
namespace Game.Npc.Combat;

/// <summary>Holds a fighter's weapons, says whether an attack is possible and carries it out when the animation asks.</summary>
public sealed class SmartHumanoidWeaponController : Component
{
    public readonly List<Weapon> Weapons = [];
    public SoundSource WeaponAudio = null!;

    /// <summary>
    /// One instance is refilled and returned on each call, so a caller that needs an earlier result
    /// must copy it.
    /// </summary>
    readonly AttackState attackState = new();
    HitEntity controllerOwner = null!;
    WeaponForSmartHumanoidNPC? currentInitedWeapons;
    HitEntity? victim;

    public Weapon? CurrentWeapon { get; private set; }

    /// <summary>
    /// Whom the fighter must leave unhurt at this moment, beyond his friends. It is asked as each shot or blow lands,
    /// so that a gun still raised at somebody the fighter has just let go of does not fire.
    /// </summary>
    public Func<HitEntity, bool>? Spares { get; set; }

    public void Init(BaseNPC npc)
    {
        // Set before any weapon is chosen, because ChangeWeapon passes it on as the weapon's
        // owner.
        controllerOwner = npc.StatusNpc;
        currentInitedWeapons =
            PoolManager.Instance.GetFromPool(npc.SpecificNpcLinks.UsingWeapons, npc.Transform.Position, npc.Transform.Rotation);
        currentInitedWeapons.Transform.Parent = npc.Transform;
        currentInitedWeapons.Init(npc, this);
        // A lone weapon is taken even without ammunition. With more, a gun that can fire comes
        // first and a melee weapon second.
        if (Weapons.Count == 1)
            ChangeWeapon(Weapons[0]);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged))
            ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        // The weapon in hand is shut down before its set goes back to the pool.
        PutAway();
        victim = null;
        currentInitedWeapons?.DeInit();
        PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        currentInitedWeapons = null;
    }

    protected override void OnEnable() => CheckReloadOnWakeUp();

    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        // Already holding the kind asked for counts as success without looking at ammunition;
        // CheckCurrentWeaponAmmoExist covers that.
        if (CurrentWeapon?.Archetype == archetype)
            return true;

        foreach (var weapon in Weapons)
        {
            if (weapon.Archetype == archetype && HasAmmo(weapon))
            {
                ChangeWeapon(weapon);
                return true;
            }
        }

        // Nothing suitable was found, so the present weapon stays in hand.
        return false;
    }

    public AttackState UpdateAttackState(bool attack)
    {
        // The gun is read even when no attack is wanted, so its type is still reported; a melee
        // weapon is then reported as Hand with no attack.
        var gun = CurrentWeapon as RangedWeapon;
        var melee = attack ? CurrentWeapon as MeleeWeapon : null;
        attackState.Aim = attack && gun is not null;
        attackState.RangedWeaponType = gun?.RangedWeaponType ?? RangedWeaponType.None;
        attackState.RangedAttackState = attackState.Aim ? gun!.GetRangedAttackState() : RangedAttackState.None;
        attackState.MeleeWeaponType = melee?.MeleeType ?? MeleeWeapon.MeleeWeaponType.Hand;
        attackState.MeleeAttackState = melee?.GetMeleeAttackState() ?? MeleeAttackState.None;
        // A gun qualifies only in the Shoot state, so ShootInFriendly gives false and the caller
        // sidesteps instead. A melee weapon qualifies in any state but None and Idle.
        attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot
            || attackState.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        return attackState;
    }

    public bool CheckCurrentWeaponAmmoExist() => HasAmmo(CurrentWeapon);

    /// <summary>
    /// Nothing is struck yet; the victim stays recorded until another replaces him or DeInit clears
    /// him.
    /// </summary>
    public void Attack(HitEntity entity) => victim = entity;

    public void AttackWithWeapon()
    {
        // Comparing with true lets the attack through when no Spares rule is set, since the call
        // then yields null.
        if (victim.Exists() && Spares?.Invoke(victim) != true)
            CurrentWeapon?.Attack(controllerOwner, victim);
    }

    public void MeleeWeaponAttack(int strike) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(strike);

    public void HideWeapon() => CurrentWeapon?.Object.Active = false;

    public void ShowWeapon() => CurrentWeapon?.Object.Active = true;

    /// <summary>Being knocked down ends a reload half way, so it is completed on getting up.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
            gun.RechargeFinish();
    }

    /// <summary>
    /// Anything but a gun passes, including no weapon at all. A gun with finite ammunition and a
    /// count of 0 fails, which makes the fighter switch to melee.
    /// </summary>
    static bool HasAmmo(Weapon? weapon) => weapon is not RangedWeapon gun || !gun.IsFiniteAmmo || gun.AmmoCount > 0;

    void ChangeWeapon(Weapon weapon)
    {
        // Must come before CurrentWeapon is overwritten, or the old weapon would stay active and
        // initialised.
        PutAway();
        CurrentWeapon = weapon;
        weapon.Object.Active = true;
        weapon.Init();
        weapon.SetWeaponOwner(controllerOwner);
        // Copied at the moment of the change: a rule assigned to the controller later reaches a
        // weapon only when it is next taken in hand.
        weapon.Spares = Spares;
        // Assigned rather than added, so taking the same weapon up again does not make its effects
        // play twice.
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        (weapon as RangedWeapon)?.RechargeStartedEvent = RechargeStartedEvent;
    }

    void PutAway()
    {
        CurrentWeapon?.DeInit();
        // HideWeapon works on CurrentWeapon, so the reference may be cleared only afterwards.
        HideWeapon();
        CurrentWeapon = null;
    }

    void PerformAttackEvent(Weapon weapon)
    {
        if (weapon.SoundAttack is { } sound)
            WeaponAudio.PlayOneShot(sound);
        // Only a gun with a muzzle gets the shot effect; the sound above plays for any weapon that
        // has one.
        if (weapon is RangedWeapon { Muzzle: { } muzzle } gun)
            WeaponManager.Instance?.StartShootSFX(muzzle, gun.ShotSfx);
    }

    void RechargeStartedEvent(Weapon weapon) => ((RangedWeapon)weapon).PlayRechargeSound(WeaponAudio);

    /// <summary>
    /// Type and amount of damage are read from the weapon as the blow lands, and the owner is
    /// passed along so that the victim can tell who struck.
    /// </summary>
    static void InflictDamageEvent(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 point,
        Vector3 direction, float piercing) =>
        victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, point, direction, piercing);
}
