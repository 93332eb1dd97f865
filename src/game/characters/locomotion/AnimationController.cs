namespace Game.Characters.Locomotion;

/// <summary>
/// Moves the player's body. Each physics step <see cref="Move"/> turns a request into a state, a velocity and animator
/// parameters. On the ground, in water and on walls the clips' root motion then sets the speed.
/// </summary>
public sealed partial class AnimationController : Component, IRootMotionReceiver, IIkReceiver, IClipEventReceiver
{
    const int BaseLayer = 0;

    public AdvancedSettings advancedSettings = new();

    /// <summary>Share of the stick that counts when not sprinting.</summary>
    public float moveToSprintMultiplier = 0.8f;

    public float moveSpeedMultiplier = 1;
    public float animSpeedMultiplier = 1;

    public Animator MainAnimator = null!;
    public SurfaceSensor SurfaceSensor = null!;
    public SceneObject CharacterModel = null!;

    Player player = null!;
    WeaponController weaponController = null!;
    Body rbody = null!;
    CapsuleCollider capsule = null!;
    float originalHeight;
    float defaultDrag;

    Input input = new();
    AnimState animState;
    AnimState defAnimState;
    float forwardAmount;
    float turnAmount;
    float strafeAmount;

    /// <summary>This step's working velocity, written back to the body at its end.</summary>
    Vector3 velocity;

    public AnimState CurAnimState => animState;

    /// <summary>X scales the ground speed and Y the playback.</summary>
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = (value.X, value.Y);
    }

    public bool CanShootInCurrentState => !ropeIsActive && !IsWallClimbing && (IsSuperFlying || player.IsSwiming || AnimOnGround);
    public bool NeedSpeedCheckInCurrentState => !IsSuperFlying && !useRope && AnimOnGround && isGetinOutState;
    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !IsGliding && !(IsSuperFlying && RDCollInvulOnFly);

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public void Initialization()
    {
        // A character that comes back after another was played is set up again, perhaps crouched or in flight.
        if (rbody is null)
            FindParts();
        UpdatePlayerStats();
    }

    public void UpdatePlayerStats()
    {
        meleeWeaponAttackSpeedMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        float flightSpeed = player.stats.GetPlayerStat(StatsList.SuperFlySpeedMult);
        SuperFlySpeed = SuperFlyDefaultSpeed * flightSpeed;
        SuperFlyStrafeSpeed = SuperFlyBackwardsSpeed = SuperFlySpeed / 2;
        SuperFlySprintSpeed = SuperFlyDefaultSprintSpeed * flightSpeed;
    }

    public void Move(Input controllerInput)
    {
        if (rbody is null)
            return;
        input = controllerInput;
        SurfaceSensor.CheckSurface();
        ManageSuperFlying();
        UpdateAnimState();
        CheckForObstacles();

        velocity = rbody.Velocity;
        ConvertMoveInput();
        TurnTowardsCameraForward();
        ScaleCapsule();
        ApplyExtraTurnRotation();
        AnimOnGroundCheck();

        // A hard landing may have left a ragdoll in the body's place.
        if (!Object.Active)
            return;
        SetFriction();
        HandleVelocities();
        WallClimbCheck();
        HandleRopeStage();
        UpdateAnimator();
        rbody.Velocity = AlongLeaningWalls(velocity);
    }

    /// <summary>Drops whatever the body was doing and leaves it standing.</summary>
    public void Reset()
    {
        if (rbody is null)
            return;
        if (IsSuperFlying)
            StopSuperFlying();
        Halt();
        input.AttackState.Aim = false;
        AnimOnGround = true;
        SurfaceSensor.AboveGround = true;
        UpdateAnimator();
    }

    /// <summary>Stops the body dead, letting go of any rope, wall or ledge.</summary>
    public void Halt()
    {
        input = new() { lookPos = input.lookPos, AttackState = input.AttackState };
        if (animState == AnimState.Obstacle)
            ClimbEnd();
        if (ropeIsActive)
            CancelRopeFlight();
        rope?.Disable();
        (hasWall, IsGliding, flyCameraEnabled) = (false, false, false);

        animState = defAnimState = IsSuperFlying ? AnimState.Fly : AnimState.Move;
        forwardAmount = turnAmount = strafeAmount = 0;
        velocity = prevFallVelocity = rbody.Velocity = Vector3.Zero;
        MainAnimator.Speed = 1;
    }

    public void ResetDrag() => rbody?.Drag = defaultDrag;

    protected override void OnPhysicsStep()
    {
        FUCounts++;
        if (UseSuperFly)
            ShowFlyInputsAfterCooldown();
    }

    protected override void OnContact(in Contact contact)
    {
        NoteLeaningWall(contact);
        if (ropeState == RopeShootState.Flying && WallsLayerMask.Contains(contact.Collider.Object.Layer))
            EndRopeFlightAt(contact);
        if (IsSuperFlying && IsWall(contact.Collider))
            collisionNormal = contact.Normal;
    }

    protected override void OnContactStay(in Contact contact)
    {
        NoteLeaningWall(contact);
        if (IsWallClimbing)
            FaceTheWall(contact);
    }

    protected override void OnContactEnd(in Contact contact)
    {
        if (IsWall(contact.Collider))
            collisionNormal = Vector3.Zero;
    }

    void FindParts()
    {
        rbody = Require<Body>();
        player = Require<Player>();
        weaponController = Require<WeaponController>();
        capsule = Require<CapsuleCollider>();
        MainAnimator ??= Require<Animator>();
        SurfaceSensor ??= GetInChildren<SurfaceSensor>()!;
        climbingSensors = GetInChildren<ClimbingSensors>();

        defaultDrag = rbody.Drag;
        originalHeight = capsule.Height;
        capsule.Centre = Vector3.Up * (originalHeight / 2);
    }

    void UpdateAnimState()
    {
        defAnimState = IsSuperFlying ? AnimState.Fly : AnimState.Move;
        bool flying = animState is AnimState.Fly or AnimState.FlyAim;
        animState = animState switch
        {
            AnimState.Death => input.reset ? defAnimState : AnimState.Death,
            AnimState.Jump => IsSuperFlying ? AnimState.Fly : AnimState.Jump,
            AnimState.Obstacle or AnimState.WallClimb or AnimState.GetInOutVehicle => animState,
            _ when input.die => AnimState.Death,
            _ when input.crouch && !IsSuperFlying => AnimState.Crouch,
            _ when input.AttackState.Aim => flying && IsSuperFlying ? AnimState.FlyAim : AnimState.MoveAim,
            _ => defAnimState,
        };
    }

    /// <summary>One step's request to the body.</summary>
    public struct Input()
    {
        static readonly AttackState noAttack = new();

        /// <summary>The wanted move in world space.</summary>
        public Vector3 camMove;

        /// <summary>The raw stick: X to the right and Y forward.</summary>
        public Vector3 inputMove;

        public Vector3 lookPos;
        public bool crouch;
        public bool jump;
        public bool die;
        public bool reset;
        public bool smoothAimRotation;
        public bool aimTurn;
        public bool sprint;
        public bool shootRope;
        public bool fly;
        public AttackState AttackState = noAttack;
    }
}
