/*
 * Passes attack orders to the weapon controller, and describes the held weapon's state for the
 * animation. UpdateAttackState does not attack by itself: it resets the shared record, then lets
 * RequestShot or RequestStrike fill it according to the weapon's class. Without a controller,
 * orders do nothing.
 */
namespace Game.Characters.Humans;

public partial class Human
{
    readonly AttackState attackState = new();

    public WeaponArchetype GetWeaponType() => weaponController?.CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public void Attack() => weaponController?.Attack();

    public void Attack(HitEntity entity) => weaponController?.Attack(entity);

    public void Attack(Vector3 direction) => weaponController?.Attack(direction);

    public void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    /// <summary>Refills the one record that this body hands to its animation.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var weapon = weaponController?.CurrentWeapon;
        // The same record is returned each time, so the last step's attack must go first, and a
        // caller sees its contents change at the next call.
        attackState.Neutralise();
        attackState.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
        attackState.RangedWeaponType = weapon is RangedWeapon held ? held.RangedWeaponType : RangedWeaponType.None;

        if (attack && weapon is RangedWeapon ranged)
            RequestShot(ranged);
        else if (attack && weapon is MeleeWeapon melee)
            RequestStrike(melee);
        return attackState;
    }

    void RequestShot(RangedWeapon weapon)
    {
        // The weapon stays raised even when it cannot fire, as only the Shoot state allows the
        // attack.
        attackState.Aim = true;
        attackState.RangedAttackState = weapon.GetRangedAttackState();
        attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
    }

    void RequestStrike(MeleeWeapon weapon)
    {
        attackState.MeleeWeaponType = weapon.MeleeType;
        // Between blows the pose is held, but no new strike may start.
        if (weapon.IsOnCooldown)
        {
            attackState.MeleeAttackState = MeleeAttackState.Idle;
            attackState.Aim = true;
            return;
        }

        attackState.MeleeAttackState = weapon.GetMeleeAttackState();
        attackState.CanAttack = attackState.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        attackState.Aim = attackState.CanAttack;
    }
}
