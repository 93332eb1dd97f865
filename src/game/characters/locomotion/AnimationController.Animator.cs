/*
 * Links the character's state with its animator in both directions. UpdateAnimator writes the
 * parameters for gait, air, death and combat from the input and the movement state, and decides
 * whether root motion is applied. OnRootMotion brings the clip's motion back, turning its velocity
 * into the rigidbody's according to the current state. OnClipEvent lets named moments in a clip
 * call into the climbing and smashing code.
 */
namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    /// <summary>Seconds over which the gait follows the stick.</summary>
    const float Damping = 0.1f;

    /// <summary>
    /// Metres a second at which a full stick carries the body through a blow. The blows are struck on the spot, and without
    /// it a fighter who holds the button could not step back or circle while he strikes.
    /// </summary>
    const float StrikingPace = 1.8f;

    public void SetAnimation(AnimParam parameter, bool value) => MainAnimator.SetBool(parameter, value);

    /// <summary>
    /// A name without a case has no effect. ClimbStart and ClimbEnd also return unless the state is
    /// still Obstacle, so an event that arrives after the climb has ended changes nothing.
    /// </summary>
    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case PlayerParams.ClimbStartEvent:
                ClimbStart();
                break;
            case PlayerParams.ClimbEndEvent:
                ClimbEnd();
                break;
            case PlayerParams.SmashEvent:
                Smash();
                break;
            case PlayerParams.StartTweakEvent:
                StartTweak();
                break;
        }
    }

    public void OnRootMotion(Animator animator)
    {
        if (isGetinOutState || !IsRunning || rbody is null)
            return;

        var look = LocalLook();
        if (animState == AnimState.WallClimb)
            Crawl(animator.Velocity);
        else if (animState == AnimState.Obstacle)
            LiftOntoObstacle();
        else if (animState == AnimState.MoveAim)
            Turn(look.Heading * AimSmoothing);

        // Ground and water movement replaces the whole velocity with the clip's level part. In an
        // ordinary jump or fall neither branch runs, so the velocity set elsewhere for the air is
        // kept.
        if (IsSuperFlying)
            SuperFlyMovement(look);
        else if (AnimOnGround || player.IsSwiming)
            rbody.Velocity = AlongLeaningWalls((animator.Velocity.Flat + StepsWhileStriking(animator)) * moveSpeedMultiplier);

        isAiming = animState is AnimState.MoveAim or AnimState.FlyAim
            && input.AttackState.RangedAttackState != RangedAttackState.Recharge;
    }

    Vector3 StepsWhileStriking(Animator animator) =>
        AnimOnGround && PlayerParams.StrikeStates.Contains(animator.CurrentState(BaseLayer).Name)
            ? input.camMove.Flat * StrikingPace
            : Vector3.Zero;

    /// <summary>
    /// The share of the remaining angle turned in one step: with steps of 0.02 s it is 0.2, so 90
    /// degrees off turns by 18, then by 14.4. Without smoothing the body faces the look at once.
    /// </summary>
    float AimSmoothing => input.smoothAimRotation ? Time.Step * 10 : 1;

    void UpdateAnimator()
    {
        MainAnimator.ApplyRootMotion = AnimOnGround || IsSuperFlying || player.IsSwiming;
        ShowGait();
        ShowAirborne();
        ShowDeath();
        ShowCombat();
        // The speed is written only while the stick is held, so on release the animator keeps the
        // last one.
        if (animSpeedMultiplier >= 1 && input.camMove != Vector3.Zero)
            MainAnimator.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1;
    }

    void ShowGait()
    {
        var animator = MainAnimator;
        bool aiming = input.AttackState.Aim;
        animator.SetBool(PlayerParams.Strafe, aiming);
        animator.SetFloat(PlayerParams.StrafeDir, strafeAmount, Damping / 2, Time.Delta);
        animator.SetFloat(PlayerParams.Forward, forwardAmount, Damping, Time.Delta);
        animator.SetBool(PlayerParams.IsOnWater, player.IsSwiming);
        animator.SetBool(PlayerParams.Sprint, input.sprint);
        // Any sideways amount counts as moving, but a forward amount must pass 0.1: 0.05 forward
        // alone is standing, 0.05 sideways is not.
        animator.SetBool(PlayerParams.IsMoving, strafeAmount != 0 || Math.Abs(forwardAmount) > 0.1f);
        if (player.IsTransformer)
        {
            float pace = player.IsDrowning ? advancedSettings.UnderWaterSpeedMult : advancedSettings.DefaultSpeedMult;
            animator.SetFloat(PlayerParams.GroundedSpeedMultiplier, pace);
        }

        // Turn and Crouch keep their last values while aiming.
        if (aiming)
            return;
        animator.SetFloat(PlayerParams.Turn, FlyNearWalls ? -turnAmount : turnAmount, Damping, Time.Delta);
        animator.SetBool(PlayerParams.Crouch, animState == AnimState.Crouch);
    }

    void ShowAirborne()
    {
        var animator = MainAnimator;
        animator.SetBool(PlayerParams.Flying, ropeState is RopeShootState.FlyStarting or RopeShootState.Flying);
        animator.SetBool(PlayerParams.NearWall, hasWall);
        animator.SetBool(PlayerParams.Gliding, IsGliding);
        animator.SetBool(PlayerParams.IsFlying, IsSuperFlying);
        animator.SetBool(PlayerParams.OnGround, AnimOnGround);

        // Set in every step, as the animator forgets it whenever it is rebound or its object is switched off.
        SuperLandingAbility.RunAbility(SuperLandingAbility.IsEnabled, this);

        if (AnimOnGround)
        {
            // The fraction of the stride, shifted by the leg offset, tells which leg leads: a time
            // of 3.4 plus 0.2 wraps to 0.6, giving the negative sign. As it is written only on the
            // ground, the value from take-off holds through the jump.
            float cycle = Calc.Repeat(animator.CurrentState(BaseLayer).NormalizedTime + advancedSettings.runCycleLegOffset, 1);
            animator.SetFloat(PlayerParams.JumpLeg, cycle < 0.5f ? forwardAmount : -forwardAmount);
        }
        else if (!player.IsSwiming)
        {
            animator.SetFloat(PlayerParams.Jump, velocity.Y);
        }
    }

    void ShowDeath()
    {
        if (!input.die && !input.reset)
            return;
        // Death wins if both inputs are set. The opposite trigger is cleared because an unused one
        // would stay pending and fire later.
        MainAnimator.SetTrigger(input.die ? PlayerParams.Die : PlayerParams.Reset);
        MainAnimator.ResetTrigger(input.die ? PlayerParams.Reset : PlayerParams.Die);
    }
}
