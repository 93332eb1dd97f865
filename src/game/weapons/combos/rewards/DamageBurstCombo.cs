/*
 * Raises the linked weapon's damage with each stack, working from the value captured at activation
 * so that stacks do not compound, and puts that value back at the end.
 */
namespace Game.Weapons.Combos.Rewards;

/// <summary>More damage for the controller's weapon.</summary>
public sealed class DamageBurstCombo : ComboManager.BaseComboEffect
{
    public float DamagePercentPerStack = 10;

    Weapon? linkedWeapon;
    float originalDamage;

    protected override void CaptureOriginal()
    {
        linkedWeapon = Get<SpecialWeaponComboController>()?.LinkedWeapon;
        originalDamage = linkedWeapon?.Damage ?? 0;
    }

    /// <summary>
    /// Damage 20 at 10 percent and 3 stacks gives 20 * 1.3 = 26.
    /// </summary>
    protected override void AddStackEffect() =>
        linkedWeapon?.Damage = originalDamage * (1 + currStacks * DamagePercentPerStack / 100);

    protected override void ClearStacksEffects() => linkedWeapon?.Damage = originalDamage;
}
