/*
 * Carries the strike number from the animator to the WeaponController: entering a state reads it
 * and rearms the hook, and the first update after that sends it on.
 */
namespace Game.Weapons.Melee;

/// <summary>Starts the weapon's strike, once, when the animator enters a strike state.</summary>
public sealed class MeleeHitAssistant : StateHook
{
    static readonly AnimParam Melee = new("Melee");

    WeaponController? weaponController;
    int meleeAttackState;
    bool struck;

    public override void OnEnter(Animator animator, in AnimStateInfo state)
    {
        struck = false;
        // Kept from entry, so a later change of the parameter cannot alter this strike.
        meleeAttackState = animator.GetInt(Melee);
        weaponController ??= animator.Get<WeaponController>();
        if (weaponController == null && GameManager.ShowDebugs)
            Log.Error("Can't find WeaponController");
    }

    public override void OnUpdate(Animator animator, in AnimStateInfo state)
    {
        if (!struck)
            weaponController?.MeleeWeaponAttack(meleeAttackState);
        struck = true;
    }
}
