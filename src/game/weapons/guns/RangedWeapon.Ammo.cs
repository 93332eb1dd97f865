/*
 * Keeps a gun's ammunition as a cartridge that shots draw on and a reserve that refills it.
 * PrepareAttack spends each shot through ChangeAmmo, and GetRangedAttackState calls CheckRecharge
 * once the cartridge is empty. That starts the Recharge routine, which waits RechargeDelay seconds
 * and lets RechargeFinish move the rounds. Init calls RechargeFinish directly, so an empty gun is
 * filled without the wait, and DeInit puts the rounds back through Discharge.
 */
namespace Game.Weapons.Guns;

public partial class RangedWeapon
{
    public SoundClip? RechargeSound;

    /// <summary>Seconds that a reload takes.</summary>
    public float RechargeDelay = 1;

    public bool IsFiniteAmmo = true;
    public int AmmoCartridgeCapacity = 1;

    /// <summary>The gun's own reserve, used when it has no <see cref="AmmoContainer"/>.</summary>
    public int AmmoOutOfCartridgeCount;

    /// <summary>Stamina that a shot costs the player in place of ammunition.</summary>
    public float EnergyCost;

    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;

    public JointAmmoContainer? AmmoContainer;
    public bool IsRecharging;

    protected int ammoInCartridgeCount;
    /// <summary>
    /// Negative infinity makes GetRechargeStatus give 1 before the first reload.
    /// </summary>
    float rechargeStartTime = float.NegativeInfinity;

    public virtual int AmmoInCartridgeCount
    {
        // With an energy cost, this is the number of whole shots the player's stamina can pay for:
        // 25 stamina at a cost of 10 gives 2. The setter still writes only the field.
        get => player != null && EnergyCost > 0 ? (int)(player.stats.stamina.Current / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public virtual int AmmoCount => Reserve + AmmoInCartridgeCount;

    public virtual string AmmoCountText => IsFiniteAmmo ? $"{AmmoInCartridgeCount} / {Reserve}" : $"{AmmoInCartridgeCount}";

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    int Reserve
    {
        // Falls back only when there is no container; a container holding 0 counts as an empty
        // reserve.
        get => AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer != null)
                AmmoContainer.AmmoCount = value;
            else
                AmmoOutOfCartridgeCount = value;
        }
    }

    // Hiding the gun ends its reload routine, which would otherwise leave it reloading for good.
    protected override void OnDisable() => IsRecharging = false;

    public int GetAmmoInCartrige() => AmmoInCartridgeCount;

    /// <summary>How far the reload has come; 1 once it is over.</summary>
    public float GetRechargeStatus() => Math.Min((Time.Now - rechargeStartTime) / RechargeDelay, 1);

    public void PlayRechargeSound(SoundSource? source) => PlaySound(source, RechargeSound);

    /// <summary>Takes shots from the cartridge, or adds them to the reserve.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
            Reserve += amount;
        else if (player != null && EnergyCost != 0)
            player.stats.stamina.Change(-EnergyCost);
        else
            ammoInCartridgeCount += amount;

        AmmoChangedEvent?.Invoke(this);
    }

    public void CheckRecharge()
    {
        // Infinite ammunition needs no reserve, but a full cartridge still prevents a reload.
        if (!IsRecharging && (Reserve > 0 || !IsFiniteAmmo) && AmmoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
    }

    public void RechargeCall()
    {
        if (Object.ActiveInHierarchy)
            StartRoutine(Recharge());
    }

    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            // With a capacity of 30, 12 rounds loaded and 10 in reserve, this takes 10 and leaves
            // 22 and 0. The lower bound of 0 keeps an overfull cartridge from giving rounds back.
            int taken = Math.Max(Math.Min(AmmoCartridgeCapacity - ammoInCartridgeCount, Reserve), 0);
            ammoInCartridgeCount += taken;
            Reserve -= taken;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }

        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        SaveReserve();
    }

    IEnumerable<Wait> Recharge()
    {
        IsRecharging = true;
        rechargeStartTime = Time.Now;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun)
            ShowModel(true);

        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    void Discharge()
    {
        // Infinite rounds never came out of the reserve, so they are dropped rather than returned.
        if (IsFiniteAmmo)
        {
            Reserve += ammoInCartridgeCount;
            SaveReserve();
        }

        ammoInCartridgeCount = 0;
    }

    void SaveReserve()
    {
        // Other players' and energy guns' reserves are not saved.
        if (player != null && EnergyCost <= 0 && player == PlayerManager.Instance?.DefaulPlayer)
            AmmoContainer?.SaveAmmo();
    }
}
