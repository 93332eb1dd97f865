/*
 * Holds the weapon in hand and turns attack requests into attacks. Initialization finds the player
 * and owner, takes the fists in hand and subscribes to the exit to the menu. An Attack overload
 * only records the method and its target in attackTargetParameters; AttackWithWeapon later reads
 * them and calls the weapon. The ammo label is rewritten from the weapon's counts, and player
 * stats feed the melee damage multiplier.
 */
namespace Game.Weapons.Carrying;

/// <summary>A character's weapons: which one is in hand, what attack is wanted, and what its hits do.</summary>
public sealed partial class WeaponController : Component
{
    const int MeleeSlot = 1;

    public SoundSource? AudioSource;
    public HitEntity Owner = null!;
    public Label? AmmoText;
    public Picture? WeaponImage;

    readonly AttackTargetParameters attackTargetParameters = new();
    Player? player;
    UIGame? gameInterface;
    (RangedWeapon?, int, int, bool) shownCounts;
    string? shownText;
    float meleeWeaponDamageMultipler = 1;

    public Weapon? CurrentWeapon { get; private set; }

    public void Initialization()
    {
        player = Get<Player>();
        if (Get<HitEntity>() is { } owner)
            Owner = owner;
        else
            Log.Error("Can't find owner!");

        ActivateFists();
        if (player != null && AmmoText == null)
            Log.Error("AmmoText is not set");

        Get<SoundFollower>()?.IsInGameSound = true;
        // Until the first request is accepted, AttackWithWeapon finds None and logs an error.
        attackTargetParameters.AttackMethod = AttackMethod.None;

        gameInterface = UIGame.Instance;
        // Removing the handler first keeps a repeated Initialization from subscribing twice;
        // removing one that is absent does nothing.
        gameInterface.OnExitInMenu -= OnExitToMenu;
        gameInterface.OnExitInMenu += OnExitToMenu;
    }

    /// <summary>Hands the cartridge back to the reserve, so that it is saved.</summary>
    public void Deinitialization() => CurrentWeapon?.DeInit();

    protected override void OnDestroy() => gameInterface?.OnExitInMenu -= OnExitToMenu;

    public void Attack() => Request(AttackMethod.Attack);

    public void Attack(HitEntity victim)
    {
        // With an empty hand the request is refused and the victim is not stored, which leaves the
        // earlier request whole.
        if (Request(AttackMethod.AttackEntity))
            attackTargetParameters.Victim = victim;
    }

    public void Attack(Vector3 direction)
    {
        if (Request(AttackMethod.AttackByDirection))
            attackTargetParameters.Direction = direction;
    }

    /// <summary>Carries out the last request, which stays in force until another replaces it.</summary>
    public void AttackWithWeapon()
    {
        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                CurrentWeapon?.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                CurrentWeapon?.Attack(Owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity:
                CurrentWeapon?.Attack(Owner, attackTargetParameters.Victim);
                break;
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    public void MeleeWeaponAttack(int attackState) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    public void ShowWeapon() => CurrentWeapon?.Object.Active = true;

    public void HideWeapon() => CurrentWeapon?.Object.Active = false;

    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => weapon == CurrentWeapon;

    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
            gun.RechargeFinish();
    }

    public void UpdatePlayerStats()
    {
        // Without a player, or with a transformer, the multiplier keeps its last value, which is 1
        // at the start.
        if (player == null || player.IsTransformer)
            return;

        meleeWeaponDamageMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponDamage);
        // The type test also passes over an empty slot.
        if (WeaponSet.HasSlot(MeleeSlot) && WeaponSet.Slots[MeleeSlot].WeaponInstance is MeleeWeapon melee)
            melee.UpdateStats(player);
    }

    public void UpdateAmmoText()
    {
        if (CurrentWeapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    public void UpdateAmmoText(RangedWeapon weapon)
    {
        // An energy gun's count is refreshed in every physics step, and seldom changes.
        var counts = (weapon, weapon.AmmoInCartridgeCount, weapon.AmmoCount, weapon.IsFiniteAmmo);
        // The label is left alone only if the counts match the last ones shown and it still has
        // the text written then, so text put there by other code is replaced. Comparing the counts
        // avoids building AmmoCountText when nothing has changed.
        if (player == null || AmmoText == null || counts == shownCounts && AmmoText.Text == shownText)
            return;

        shownCounts = counts;
        AmmoText.Text = shownText = weapon.AmmoCountText;
    }

    bool Request(AttackMethod method)
    {
        if (CurrentWeapon == null)
            return false;

        attackTargetParameters.AttackMethod = method;
        return true;
    }

    void OnExitToMenu()
    {
        // Each initialised controller hears the event, but only the player manager's default one
        // hands its cartridge back.
        if (PlayerManager.Instance.DefaultWeaponController == this)
            Deinitialization();
    }
}
