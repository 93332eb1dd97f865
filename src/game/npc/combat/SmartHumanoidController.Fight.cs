namespace Game.Npc.Combat;

public sealed partial class SmartHumanoidController
{
    /// <summary>Metres above the ground from which a target counts as flying and is shot at from farther away.</summary>
    const float FlyingCheckHigh = 1;

    const float AirAttackDistanceCounter = 2;

    /// <summary>Squared metres between the next corner and the goal within which the way counts as straight.</summary>
    const float TargetCornersError = 1;

    /// <summary>Seconds for which the gun stays raised after the last shot.</summary>
    const float AimDelay = 2;

    /// <summary>Seconds of sidestep when a friend is in the line of fire.</summary>
    const float StrafeTime = 1;

    /// <summary>Metres beyond the player, and to his side, of the spot from which a fighter steps into view.</summary>
    const float StepIntoViewAhead = 6, StepIntoViewAside = 6;

    Vector3 enemyTargetPosition;
    float attackDistance;
    float lastAimTime;
    bool attackEnemy;
    bool previousAim;

    float FollowDistance => attackDistance - 2;
    bool HoldsGun => WeaponController.CurrentWeapon is RangedWeapon;

    void UpdateEnemyState(HitEntity target)
    {
        var position = target.Transform.Position;
        var obstacles = PlayerManager.Instance.DefaulAnimationController.ObstaclesLayerMask;
        var overGround = Casts.Ray(position + Vector3.Up * 0.01f, Vector3.Down, out var ground, mask: obstacles, triggers: false);
        enemyTargetPosition = overGround ? ground.Point : position;
        var height = position.Y - enemyTargetPosition.Y;
        var isFlying = height >= FlyingCheckHigh;

        var distance = MathF.Sqrt(rangeToNearestTarget);
        SwitchOnComfortWeapon(distance);
        if (HoldsGun)
            attackDistance = isFlying ? RangeAttackDistance * AirAttackDistanceCounter : RangeAttackDistance;
        if (!isFlying || height <= attackDistance)
            TryFollowPathTo(enemyTargetPosition, RunSpeed);

        var hidden = HiddenFromPlayer(target);
        if (hidden && distance < attackDistance)
            TryFollowPathTo(IntoView(enemyTargetPosition), RunSpeed);
        var canReach = distance < attackDistance && TargetInSightLine(target) && !hidden;
        attackEnemy = canReach && (isFlying || !moveToDestination || IsOnLastLeg());
        if (attackEnemy && distance < FollowDistance)
            moveToDestination = false;

        CurrentControlledNpc.TryTalk(canReach ? PhraseType.Attack : PhraseType.Alarm);
        CurrentActionState = ActionState.Enemy;
    }

    /// <summary>
    /// A fighter out of the camera's view holds back from the player: he keeps running in until he steps into the frame,
    /// and only then opens fire or strikes, so that the player can always see what is hurting him.
    /// </summary>
    bool HiddenFromPlayer(HitEntity victim) =>
        victim.Faction == Faction.Player && !CameraManager.Instance.Frames(rootTransform.Position);

    /// <summary>
    /// A spot a little beyond the player, on the fighter's own side of the view, from which he comes into the frame at a
    /// fair distance instead of running up to the player's back. Where it cannot be walked to, he keeps to the player.
    /// </summary>
    Vector3 IntoView(Vector3 ground)
    {
        var ahead = (ground - CameraManager.Instance.KelvoCamera.Transform.Position).Flat;
        if (ahead.LengthSquared() < 0.01f)
            return ground;

        ahead = Vector3.Normalize(ahead);
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var side = Vector3.Dot(rootTransform.Position - ground, right) < 0 ? -1 : 1;
        return ground + ahead * StepIntoViewAhead + right * (side * StepIntoViewAside);
    }

    /// <summary>Asked as each shot or blow lands.</summary>
    bool Spares(HitEntity victim) => SparesPlayer(victim) || HiddenFromPlayer(victim);

    bool IsOnLastLeg() => Vector3.DistanceSquared(NavMeshAgent.SteeringTarget, NavMeshAgent.PathEnd) < TargetCornersError;

    void SwitchOnComfortWeapon(float distance)
    {
        if (distance < MeleeWeaponDistance)
            SwitchToMelee();
        else if (distance < RangeAttackDistance)
            WeaponController.ActivateWeaponByType(WeaponArchetype.Ranged);
    }

    void SwitchToMelee()
    {
        if (WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
            (attackDistance, previousAim) = (MeleeAttackDistance, false);
    }

    bool TargetInSightLine(HitEntity target)
    {
        var mask = target switch
        {
            VehicleStatus or DriverStatus => AnimationController.GroundLayerMask.Without(Layers.BigDynamic),
            RagdollStatus or RagdollDamageReciever => AnimationController.GroundLayerMask.Without(Layers.SmallDynamic),
            _ => AnimationController.GroundLayerMask,
        };
        var eyes = currentStatus.AimPoint;
        if (!Casts.Line(eyes, target.AimPoint, out var hit, mask))
            return true;

        return hit.Body is { } body && PlayerManager.Instance.Player.Transform.IsUnder(body.Transform);
    }

    AttackState UpdateAttack()
    {
        var state = WeaponController.UpdateAttackState(attackEnemy && EnemyTarget.Exists());
        if (state.Aim)
            (previousAim, lastAimTime) = (true, Time.Now);
        else
            state.Aim = previousAim = previousAim && Time.Now < lastAimTime + AimDelay;

        if (state.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
            SwitchToMelee();
        if (state.CanAttack)
            WeaponController.Attack(EnemyTarget!);
        return state;
    }

    void ResetFight() => attackEnemy = previousAim = false;
}
