/*
 * Turns the attack state into animator parameters and chooses between a punch and a ground smash.
 * UpdateAttack runs at the end of every Move that has an animator; the smash's explosion comes
 * later, when HumanoidNPC receives the clip event and calls Smash.
 */
namespace Game.Npc.Combat;

public sealed partial class SmartHumanoidAnimationController
{
    /// <summary>Metres straight ahead within which a robot punches the player or another robot instead of smashing.</summary>
    const float PunchRange = 5;

    public Template<Explosion>? SmashPrefab;

    public void Smash(HitEntity owner, SceneObject ignored)
    {
        if (SmashPrefab is not null)
            PoolManager.Instance.GetFromPool(SmashPrefab, rootTransform.Position + rootTransform.Forward, Quaternion.Identity)
                .Init(owner, [ignored]);
    }

    void UpdateAttack(Animator animator, AttackState attack)
    {
        var strikes = attack.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        // A smash needs a strike, a prefab and the robot tag, and nobody tagged player or robot in
        // front. The ray is cast last, only when the rest holds.
        var smashes = strikes && SmashPrefab is not null && rootTransform.Object.Tag == Tags.Robot && !HasRobotInFront();
        animator.SetBool(NpcAnimParams.DoMelee, strikes && !smashes);
        animator.SetBool(NpcAnimParams.DoSmash, smashes);
        animator.SetInt(NpcAnimParams.RangedWeaponType, (int)attack.RangedWeaponType);
        animator.SetBool(NpcAnimParams.RangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetBool(NpcAnimParams.RangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
        // Otherwise both numbers keep their last values, which matter only to a melee strike.
        if (strikes && !smashes)
        {
            animator.SetInt(NpcAnimParams.Melee, (int)attack.MeleeAttackState);
            animator.SetInt(NpcAnimParams.MeleeWeaponType, (int)attack.MeleeWeaponType);
        }
    }

    bool HasRobotInFront() =>
        Casts.Ray(rootTransform.Position + Vector3.Up, rootTransform.Forward, out var hit, PunchRange, triggers: false)
        && hit.Object.Tag is Tags.Player or Tags.Robot;
}
