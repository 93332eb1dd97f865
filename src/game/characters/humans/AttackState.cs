namespace Game.Characters.Humans;

/// <summary>What a character's weapon is doing in this step, for the animation to show.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState = MeleeAttackState.None;
    public RangedAttackState RangedAttackState = RangedAttackState.None;
    public RangedWeaponType RangedWeaponType = RangedWeaponType.None;
    public MeleeWeapon.MeleeWeaponType MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
    public bool Aim;
    public bool CanAttack;

    /// <summary>Drops the attack and keeps the kind of weapon.</summary>
    public void Neutralise()
    {
        Aim = false;
        CanAttack = false;
        MeleeAttackState = MeleeAttackState.None;
        RangedAttackState = RangedAttackState.None;
    }
}
