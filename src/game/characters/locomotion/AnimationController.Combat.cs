/*
 * Shows strikes, shots and reloads on the animator and aims the character's gaze. ShowCombat reads
 * the attack state and picks between a melee blow and a ground smash, the latter only with a
 * SmashPrefab and no robot close ahead. The smash itself happens later, when the clip's event
 * calls Smash. OnIk steers the look, using the useIKLook flag that ShowCombat rewrites on each
 * call.
 */
namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    /// <summary>Metres within which another robot is punched rather than smashed at.</summary>
    const float RobotReach = 4;

    /// <summary>With one, strikes become ground smashes.</summary>
    public Template<Explosion>? SmashPrefab;

    /// <summary>In the character's own axes.</summary>
    public Vector3 SmashOffset = Vector3.Forward;

    public bool useIKLook = true;

    /// <summary>Aiming with a firearm that is not being reloaded.</summary>
    public bool isAiming;

    float meleeWeaponAttackSpeedMultipler = 1;
    /// <summary>
    /// Whether the previous ShowCombat showed a melee blow, which delays the crosshair's return.
    /// </summary>
    bool meleePerformed;

    /// <summary>Something to look at instead of the point that the camera is on.</summary>
    public Transform? lookTarget { get; set; }

    public bool IsAming() => isAiming;

    public void Smash()
    {
        if (SmashPrefab is null)
            return;
        var point = Transform.Position + Transform.TransformDirection(SmashOffset);
        PoolManager.Instance.GetFromPool(SmashPrefab, point, Quaternion.Identity).Init(player, [Object]);
    }

    public void OnIk(Animator animator)
    {
        if (!useIKLook || !IsRunning || rbody is null || isGetinOutState)
        {
            // Zero weights release the head and body to the clip, where merely returning could
            // leave an earlier look in force.
            animator.SetLookWeights(0, 0, 0, 0, 0);
            return;
        }

        bool aiming = input.AttackState.Aim || input.AttackState.CanAttack;
        var weights = !aiming ? advancedSettings.IdlelookAtWeights
            : IsSuperFlying ? advancedSettings.FlyAimlookAtWeights
            : advancedSettings.AimlookAtWeights;
        weights.ApplyTo(animator);

        var point = lookTarget.Exists() ? lookTarget.Position : input.lookPos;
        var offset = aiming ? weaponController.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;
        float distance = Vector3.Distance(point, Transform.Position);
        // Scaling the weapon's offset by distance keeps it a constant angle: 0.1 moves the point 1
        // m at 10 m and 5 m at 50 m.
        animator.SetLookAt(point + (Transform.Right * offset.X + Vector3.Up * offset.Y) * distance);
    }

    void ShowCombat()
    {
        var (animator, attack) = (MainAnimator, input.AttackState);
        bool striking = attack.MeleeAttackState != MeleeAttackState.None;
        bool smashing = striking && SmashPrefab is not null && !HasRobotInFront();
        // After a melee blow the crosshair returns one call late, since meleePerformed is still
        // true on the first call without a strike. After a smash it returns at once.
        if (striking || !meleePerformed)
            TargetManager.Instance?.HideCrosshair = striking;

        useIKLook = !smashing;
        meleePerformed = striking && !smashing;
        animator.SetBool(PlayerParams.DoSmash, smashing);
        animator.SetBool(PlayerParams.DoMelee, meleePerformed);
        // The melee numbers are left as they were when no blow is shown; the DoMelee flag alone
        // says whether one is under way.
        if (meleePerformed)
        {
            animator.SetFloat(PlayerParams.MeleeWeaponAttackSpeed, meleeWeaponAttackSpeedMultipler);
            animator.SetInt(PlayerParams.Melee, (int)attack.MeleeAttackState);
            animator.SetInt(PlayerParams.MeleeWeaponType, (int)attack.MeleeWeaponType);
        }

        // ShootInFriendly is not Shoot, so it sets neither the shooting nor the recharging flag.
        animator.SetBool(PlayerParams.RangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetInt(PlayerParams.RangedWeaponType, (int)attack.RangedWeaponType);
        animator.SetBool(PlayerParams.RangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
    }

    bool HasRobotInFront()
    {
        // Only the length of the shoot offset is used, as a height above the feet, so its
        // direction does not matter.
        var chest = Transform.Position + Vector3.Up * player.NPCShootVectorOffset.Length();
        return Casts.Ray(chest, Transform.Forward, out var hit, RobotReach, TargetManager.Instance!.ShootingLayerMask)
            && hit.Collider.Object.Tag is Tags.Player or Tags.Robot;
    }
}
