namespace Game.Npc.Combat;

/// <summary>Fires the fighter's gun while a shooting state plays; the gun's own delay sets the rate.</summary>
public sealed class NPCShootingAssistant : StateHook
{
    SmartHumanoidWeaponController? weaponController;
    bool shooted;

    public override void OnEnter(Animator animator, in AnimStateInfo state)
    {
        weaponController = animator.GetInChildren<SmartHumanoidWeaponController>();
        shooted = false;
        if (weaponController?.CurrentWeapon is { AttackDelay: > 0 } weapon)
            animator.SetFloat(NpcAnimParams.ShootSpeed, 1 / weapon.AttackDelay);
    }

    public override void OnUpdate(Animator animator, in AnimStateInfo state)
    {
        if (!shooted)
            weaponController?.AttackWithWeapon();
        shooted = state.NormalizedTime <= 0.9f;
    }
}

/// <summary>Starts the fighter's blow once, as a melee state begins.</summary>
public sealed class NPCMeleeHitAssistant : StateHook
{
    int meleeAttackState;
    bool hitted;

    public override void OnEnter(Animator animator, in AnimStateInfo state) =>
        (meleeAttackState, hitted) = (animator.GetInt(NpcAnimParams.Melee), false);

    public override void OnUpdate(Animator animator, in AnimStateInfo state)
    {
        if (hitted)
            return;

        hitted = true;
        animator.GetInChildren<SmartHumanoidWeaponController>()?.MeleeWeaponAttack(meleeAttackState);
    }
}

/// <summary>Gives a driver who was pulled out their legs back as the clip ends.</summary>
public sealed class ForceGetOutReset : StateHook
{
    public override void OnUpdate(Animator animator, in AnimStateInfo state)
    {
        if (state.NormalizedTime > 0.9f)
            animator.SetBool(NpcAnimParams.ForceGet, false);
    }
}
