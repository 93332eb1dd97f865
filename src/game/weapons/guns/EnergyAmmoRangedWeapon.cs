/*
 * Derives a gun's shots from the player's stamina, so that firing spends stamina; without a player
 * the count falls back on a stored number.
 */
namespace Game.Weapons.Guns;

/// <summary>A gun that the player feeds with stamina and never reloads.</summary>
public sealed class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1;

    public override int AmmoInCartridgeCount
    {
        // Stamina 10 at 3 per shot gives 3 shots, the fraction being cut off; a cost of 0 or less
        // gives 0 instead of dividing by it.
        get => player == null ? ammoInCartridgeCount : EnergyPerShot > 0
            ? (int)(player.stats.stamina.Current / EnergyPerShot)
            : 0;
        set => ammoInCartridgeCount = value;
    }

    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => $"{AmmoInCartridgeCount}";

    public override RangedAttackState GetRangedAttackState() =>
        Hindrance() ?? (AmmoInCartridgeCount > 0 ? RangedAttackState.Shoot : RangedAttackState.Idle);

    public override void ChangeAmmo(int amount)
    {
        // A negative amount costs an owned gun one shot's energy whatever its size; the stored
        // count changes here only for other amounts or without an owner.
        if (amount >= 0 || WeaponOwner == null)
            ammoInCartridgeCount += amount;
        else
            player?.stats.stamina.Change(-EnergyPerShot);

        AmmoChangedEvent?.Invoke(this);
    }

    public override void DeInit()
    {
        // There is no cartridge to hand back.
    }
}
