/*
 * Move takes one frame's wishes, derives the turn, forward and sideways amounts from them, turns
 * the body, looks for ground, and then feeds the animator. On the ground the clip's root motion
 * sets the velocity in OnRootMotion; in the air SteerInAir does. Both go by onGround, which
 * FindGround renews in each Move. Init must come before everything else, since it borrows the
 * person's animator, body and collider; DeInit hands them back.
 */
namespace Game.Npc.Combat;

/// <summary>Carries the combat mind's wishes out on the body: turning, footing, air control and root motion.</summary>
public sealed partial class SmartHumanoidAnimationController : Component, IRootMotionReceiver, IIkReceiver
{
    /// <summary>Metres a second of climb from which the feet have left the ground.</summary>
    const float TakeOffSpeed = 2.5f;

    /// <summary>Metres above and below the feet that the ground ray spans.</summary>
    const float GroundRayLift = 0.1f, GroundRayDepth = 0.4f;

    const float AirSpeed = 6;
    const float AirControl = 2;

    /// <summary>One frame's wishes: the world move, the sideways (x) and forward (y) speeds while aiming, and the look.</summary>
    public readonly record struct Input(Vector3 CamMove, Vector3 InputMove, Vector3 LookPos, AttackState AttackState);

    /// <summary>Degrees off the look point beyond which a standing body turns by itself.</summary>
    public float AutoTurnThresholdAngle = 100;

    public float AutoTurnSpeed = 2;

    /// <summary>Degrees a second for each radian left to turn.</summary>
    public float StationaryTurnSpeed = 180, MovingTurnSpeed = 360;

    public float MoveSpeedMultiplier = 1;
    public LayerMask GroundLayerMask;
    public float GroundStickyEffect = 1;
    public SurfaceMaterial? ZeroFrictionMaterial, HighFrictionMaterial;
    public float GravityMultiplier = 2;
    public LookAtWeights LookAtWeights = new();
    public Transform? LookTarget;

    Animator? controlledAnimator;
    Body rbody = null!;
    Collider? mainCollider;
    Transform rootTransform = null!;
    Input input;
    float turnAmount, forwardAmount, strafeAmount;
    bool onGround;

    public bool CantMove => controlledAnimator?.GetBool(NpcAnimParams.ForceGet) == true;

    public void Init(BaseNPC npc)
    {
        controlledAnimator = npc.NPCAnimator;
        rbody = npc.NPCRigidbody;
        mainCollider = npc.StatusNpc.MainCollider;
        rootTransform = npc.Transform;
        // A point ten metres ahead gives OnIk somewhere to look before the first Move.
        input = input with { LookPos = rootTransform.Position + rootTransform.Forward * 10 };
        onGround = true;
        controlledAnimator.SetBool(NpcAnimParams.OnGround, true);
    }

    /// <summary>
    /// Undoes what Move left on the shared body and collider. Dropping the animator comes after its
    /// root motion is restored, and from then on Move and OnRootMotion return at once.
    /// </summary>
    public void DeInit()
    {
        rbody.UseGravity = true;
        controlledAnimator?.ApplyRootMotion = true;
        mainCollider?.Surface = null;
        controlledAnimator = null;
        input = default;
    }

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        controlledAnimator?.SetInt(NpcAnimParams.VehicleType, (int)vehicleType);
        controlledAnimator?.SetBool(NpcAnimParams.ForceGet, force);
        controlledAnimator?.SetBool(NpcAnimParams.DeadInCar, driverDead);
        controlledAnimator?.SetTrigger(NpcAnimParams.StartInCar);
    }

    public void Move(Input newInput)
    {
        if (controlledAnimator is null)
            return;

        input = newInput;
        ReadAmounts();
        Turn();
        FindGround();
        // High friction holds a standing body in place; moving or airborne, it must slide freely
        // along what it touches.
        mainCollider?.Surface = onGround && !IsMoving ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (!onGround)
            SteerInAir();
        UpdateLocomotion(controlledAnimator);
        UpdateAttack(controlledAnimator, input.AttackState);
    }

    public void OnRootMotion(Animator animator)
    {
        if (controlledAnimator is null || Time.Delta <= 0)
            return;

        rootTransform.Rotation = animator.RootRotation;
        // Dividing the clip's step by the frame time gives a speed: 0.05 metres in 0.02 seconds is
        // 2.5 metres a second. Falling speed is kept, but upward speed is cut to zero.
        if (onGround && !rbody.IsKinematic)
            rbody.Velocity = (animator.DeltaPosition * MoveSpeedMultiplier / Time.Delta) with
            {
                Y = MathF.Min(rbody.Velocity.Y, 0),
            };
    }

    public void OnIk(Animator animator)
    {
        LookAtWeights.ApplyTo(animator);
        animator.SetLookAt(LookTarget.Exists() ? LookTarget.Position : input.LookPos);
    }

    bool IsMoving => MathF.Abs(strafeAmount) >= 0.1f || MathF.Abs(forwardAmount) > 0.1f;

    /// <summary>
    /// The turn, in radians, always comes from the world move, and is 0 without one. While aiming,
    /// the other two come from InputMove, so the body can strafe.
    /// </summary>
    void ReadAmounts()
    {
        var local = rootTransform.InverseTransformDirection(input.CamMove);
        turnAmount = MathF.Atan2(local.X, local.Z);
        (strafeAmount, forwardAmount) = input.AttackState.Aim ? (input.InputMove.X, input.InputMove.Y) : (local.X, local.Z);
    }

    void Turn()
    {
        if (MathF.Abs(forwardAmount) < 0.01f)
        {
            var toLookPoint = rootTransform.InverseTransformDirection(input.LookPos - rootTransform.Position);
            var angle = float.RadiansToDegrees(MathF.Atan2(toLookPoint.X, toLookPoint.Z));
            // With the defaults, a look point 150 degrees off adds 150 * 2 * 0.001 = 0.3, which at
            // 180 degrees a second for each radian turns a standing body by 54 degrees a second.
            if (MathF.Abs(angle) > AutoTurnThresholdAngle)
                turnAmount += angle * AutoTurnSpeed * 0.001f;
        }

        var turn = turnAmount * Calc.Lerp(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount) * Time.Delta;
        // Rebuilding the rotation from yaw alone keeps the body upright.
        rootTransform.Rotation = Quaternion.Euler(0, rootTransform.Rotation.EulerAngles.Y + turn, 0);
    }

    void FindGround()
    {
        var origin = rootTransform.Position + Vector3.Up * GroundRayLift;
        var found = Casts.Ray(origin, Vector3.Down, out var hit, GroundRayLift + GroundRayDepth, GroundLayerMask,
            triggers: false);
        // A body rising at TakeOffSpeed or faster counts as airborne even with ground in reach, so
        // a jump is not pulled back down.
        onGround = found && rbody.Velocity.Y < TakeOffSpeed;
        // The ray starts 0.1 above the feet, so a distance over 0.2 means they hover more than 0.1
        // above the ground. They are then drawn down gradually, not snapped.
        if (onGround && hit.Distance > 2 * GroundRayLift)
            rootTransform.Position = Calc.MoveTowards(rootTransform.Position, hit.Point, GroundStickyEffect * Time.Delta);
    }

    void SteerInAir()
    {
        var velocity = rbody.Velocity;
        // At 0.02 seconds a frame the blend is 2 * 0.02 = 4 percent; the cap at 1 prevents
        // overshooting in a long frame. Vertical speed is left out of the blend.
        var steered = Vector3.Lerp(velocity, input.CamMove * AirSpeed,
            MathF.Min(AirControl * Time.Delta, 1)) with
        { Y = velocity.Y };
        // Only the share beyond normal gravity is added here: a multiplier of 2 adds one more
        // gravity, and 1 adds none.
        rbody.Velocity = steered + PhysicsWorld.Gravity * ((GravityMultiplier - 1) * Time.Delta);
    }

    void UpdateLocomotion(Animator animator)
    {
        const float Damping = 0.1f;
        var isAiming = input.AttackState.Aim;
        // Root motion is off in the air, where the clip must not override the steered velocity.
        animator.ApplyRootMotion = onGround;
        animator.Speed = 1;
        animator.SetBool(NpcAnimParams.OnGround, onGround);
        animator.SetBool(NpcAnimParams.Strafe, isAiming);
        animator.SetBool(NpcAnimParams.IsMoving, IsMoving);
        animator.SetFloat(NpcAnimParams.StrafeDir, strafeAmount);
        animator.SetFloat(NpcAnimParams.Forward, forwardAmount, Damping, Time.Delta);
        // While aiming, Turn keeps its last value, because sideways movement is shown through
        // StrafeDir.
        if (!isAiming)
            animator.SetFloat(NpcAnimParams.Turn, turnAmount, Damping, Time.Delta);
    }
}
