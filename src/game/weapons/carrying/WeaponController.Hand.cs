/*
 * Swaps the weapon in the character's hand. SwapTo unhooks and hides the old weapon before the new
 * one is stored, shown, initialised and given this controller's handlers. From then on the weapon
 * reports its attacks and hits here, where they become sound, muzzle effect, kick and damage.
 */
namespace Game.Weapons.Carrying;

public sealed partial class WeaponController
{
    void SwapTo(Weapon? weapon)
    {
        DeInitWeapon(CurrentWeapon);
        CurrentWeapon = weapon;
        InitWeapon();
    }

    void InitWeapon()
    {
        if (CurrentWeapon is not { } weapon)
            return;

        WeaponImage?.Sprite = weapon.image;
        weapon.Object.Active = true;
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;

        AmmoText?.Enabled = weapon is RangedWeapon { EnergyCost: 0 };
        if (weapon is RangedWeapon { EnergyCost: 0 } gun)
        {
            gun.AmmoChangedEvent = _ => UpdateAmmoText(gun);
            gun.RechargeStartedEvent = _ => gun.PlayRechargeSound(AudioSource);
            UpdateAmmoText(gun);
        }
    }

    void DeInitWeapon(Weapon? weapon)
    {
        if (!weapon.Exists())
            return;

        // With the handlers gone first, an attack or hit raised during DeInit no longer reaches
        // this controller.
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        AmmoText?.Enabled = false;
        weapon.Object.Active = false;
    }

    void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        if (weapon is not RangedWeapon gun)
            return;

        WeaponManager.Instance?.StartShootSFX(gun.Muzzle, gun.ShotSfx);
        if (player != null && EffectManager.Instance?.Create<FireKick>() is { } kick)
        {
            kick.KickAngle = gun.FireKickPower;
            kick.Play();
        }
    }

    void InflictDamageEvent(
        Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        // Only melee hits by a player are scaled: Damage 20 with a multiplier of 1.5 passes 30 to
        // OnHit, while a gun passes 20.
        float factor = player != null && weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1;
        victim.OnHit(weapon.WeaponDamageType, owner, factor * weapon.Damage, hitPos, hitVector, defenceReduction);
    }
}
