/*
 * Turns the input slots into one request to the AnimationController and keeps the player's gait.
 * ReadInputs fills inputs, UpdateMoveVector makes move from them or from the walk to a car, and
 * Act passes both on, so they need to run in that order. Within Act, UseWeapon settles the attack
 * and the new state before the request is built. The gait has two layers: defMoveState is the
 * lasting one, on foot or in flight, and state is what the held buttons make of it for now. A
 * change of state also switches the camera's settings and the control panel.
 */
namespace Game.Characters.Players;

public sealed partial class Player
{
    /// <summary>Seconds before the fly button can switch the gait again.</summary>
    const float FlyToggleDelay = 0.3f;

    /// <summary>Metres within which a swing turns the hero to a person beside him.</summary>
    const float SwingReach = 2.2f;

    /// <summary>Degrees from the view within which a swing still turns the hero to a person.</summary>
    const float SwingTurn = 120;

    /// <summary>The walk button runs instead.</summary>
    public bool WalkByDefault;

    Inputs inputs;
    Vector3 move;
    MoveState state;
    /// <summary>
    /// What state falls back to when no button overrides it. ToggleFlight makes it Fly and
    /// ResetMoveState makes it Default, so IsFlying stays true through FlySprint and FlyAim.
    /// </summary>
    MoveState defMoveState;
    /// <summary>
    /// Negative infinity makes the time since the last switch infinite, so the first toggle is
    /// never held back by the delay.
    /// </summary>
    float moveStateSwitchTime = float.NegativeInfinity;
    /// <summary>
    /// Set by a toggle and cleared once UpdateMoveState has copied defMoveState into state. Until
    /// then sprint, aim and crouch are passed over.
    /// </summary>
    bool needToSwitchDefMoveState;
    /// <summary>
    /// The last FlyNearWalls value acted on, so that the camera is only told of changes.
    /// </summary>
    bool nearWalls;

    public bool IsFlying => defMoveState == MoveState.Fly;
    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;

    /// <summary>The camera's direction, mirrored when it is behind the body so that the head never turns right round.</summary>
    public Vector3 LookVector
    {
        get
        {
            var (view, facing) = (View.Forward, Transform.Forward);
            // A view straight back along facing has a dot product of -1, so twice facing is added
            // and it comes out straight ahead. A view to the side or ahead gives min 0 and is left
            // alone.
            return view - 2 * Math.Min(Vector3.Dot(view, facing), 0) * facing;
        }
    }

    static Transform View => CameraManager.Instance.KelvoCamera.Transform;
    static CameraMode? Mode => CameraManager.Instance.GetCurrentCameraMode();

    /// <summary>
    /// Leaves state as it is; the next UpdateMoveState that finds no override picks up the new
    /// default.
    /// </summary>
    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        animController.ResetDrag();
    }

    static bool IsHeld(InputType slot) => InputManager.Instance.GetInput(slot, false);

    void ReadInputs() => inputs = new()
    {
        crouch = IsHeld(InputType.Crouch),
        moveInput = InputManager.Instance.GetInput(InputType.Move, Vector2.Zero),
        sprint = IsHeld(InputType.Sprint),
        reset = IsHeld(InputType.Reset),
        jump = IsHeld(InputType.Jump),
        shootRope = IsHeld(InputType.ShootRope),
        fly = IsHeld(InputType.Fly),
    };

    void UpdateMoveVector()
    {
        if (MoveToCar)
        {
            WalkToCar();
        }
        else
        {
            // Flight follows the camera's pitch, so looking up climbs. On foot the pitch is
            // dropped and the length restored; otherwise looking 60 degrees down would halve the
            // forward speed.
            var forward = IsFlying ? View.Forward : View.Forward.Flat.Normalized;
            move = inputs.moveInput.Y * forward + inputs.moveInput.X * View.Right;
            // Clearing the timer and the release flag gives the next walk to a car its full time
            // and a fresh check of the stick.
            MoveToCarTimer = 0;
            stickWasReleased = false;
            agent?.Enabled = false;
        }

        // A full diagonal of length 1.41 is cut to 1, while a half-pushed stick keeps its 0.5.
        // With WalkByDefault false, holding Walk halves the move; with it true, letting go does.
        // The walk to a car is scaled too.
        move = move.ClampLength(1) * (IsHeld(InputType.Walk) == WalkByDefault ? 1 : 0.5f);
    }

    void Act()
    {
        Footsteps();
        if (Dead)
            CameraManager.Instance.SetMode(Modes.Type.Dead, false);
        if (inputs.reset)
        {
            Mode?.Reset();
            Resurrect();
        }

        // Has to come before the request, whose crouch and fly are read from the gait that this
        // call updates.
        var attack = UseWeapon();
        animController.Move(new()
        {
            camMove = move,
            inputMove = new(inputs.moveInput, 0),
            lookPos = SwingMark(attack) ?? Transform.Position + 100 * LookVector,
            crouch = state == MoveState.Crouch,
            jump = inputs.jump && !MoveToCar,
            die = Dead,
            reset = inputs.reset,
            sprint = inputs.sprint && !MoveToCar,
            shootRope = inputs.shootRope,
            fly = IsFlying,
            AttackState = attack,
        });
    }

    /// <summary>
    /// A swing is aimed at whoever stands within reach nearest the view, not at the air where the camera looks: beside a
    /// person on a keyboard the view rarely lies exactly on him.
    /// </summary>
    Vector3? SwingMark(AttackState attack)
    {
        // On null, Act looks at a point 100 metres along LookVector instead.
        if (!attack.Aim || IsFlying || WeaponController.CurrentWeapon is not MeleeWeapon)
            return null;
        return EntityManager.Instance.PersonNearestTheView(Transform.Position, View.Forward, SwingReach, SwingTurn)
            is { } person ? person.AimPoint : null;
    }

    AttackState UseWeapon()
    {
        bool fire = IsHeld(InputType.Fire) && !Dead && animController.CanShootInCurrentState;
        // Covers firearms only. A melee swing reaches the aiming state through attack.Aim below.
        bool aim = IsHeld(InputType.Aim) && !Dead && !inputs.shootRope && (animController.AnimOnGround || IsFlying)
            && WeaponController.CurrentWeapon is RangedWeapon;
        if (TargetManager.Instance is { UseAutoAim: true } targets)
        {
            targets.MoveCrosshair = !fire && targets.AutoAimTarget.Exists();
            targets.ColorCrosshair = targets.MoveCrosshair;
        }

        var attack = UpdateAttackState(fire);
        if (attack.CanAttack)
            Attack();

        var before = state;
        UpdateMoveState(aim || attack.Aim);
        WatchForWalls();
        if (state != before)
            OnStateChanged(withFirearm: aim || attack.RangedAttackState != RangedAttackState.None);

        // The state has the last word: sprint outranks aim, so an attack that asked to aim during
        // a sprint loses its aim here.
        attack.Aim = state is MoveState.Aim or MoveState.FlyAim;
        if (MoveToCar || Hub.inVehicle || IsSwiming)
            attack.Neutralise();
        return attack;
    }

    void UpdateMoveState(bool aim)
    {
        // The branches are in order of priority: sprint, aim, crouch, then the fly button. Holding
        // aim or crouch therefore keeps the fly button from toggling, whereas sprint gives way to
        // it.
        bool settled = !needToSwitchDefMoveState;
        if (settled && inputs.sprint && !inputs.fly)
            state = IsFlying ? MoveState.FlySprint : animController.AnimOnGround ? MoveState.Sprint : MoveState.Default;
        else if (settled && aim)
            state = IsFlying ? MoveState.FlyAim : MoveState.Aim;
        else if (settled && inputs.crouch)
            state = MoveState.Crouch;
        else if (inputs.fly && animController.UseSuperFly && animController.CanStartSuperFly)
            ToggleFlight();
        else
            (needToSwitchDefMoveState, state) = (false, defMoveState);
    }

    void ToggleFlight()
    {
        // After a toggle at 10.0 s, a call at 10.2 s is ignored and one at 10.4 s switches back.
        if (Time.Now - moveStateSwitchTime <= FlyToggleDelay)
            return;
        if (IsFlying)
            ResetMoveState();
        else
            defMoveState = MoveState.Fly;
        needToSwitchDefMoveState = true;
        moveStateSwitchTime = Time.Now;
    }

    void WatchForWalls()
    {
        if (nearWalls == animController.FlyNearWalls)
            return;
        // The two values differ at this point, so flipping equals copying. It is done on foot too,
        // though only flight changes the camera.
        nearWalls = !nearWalls;
        string inTheOpen = state == MoveState.FlySprint ? "SuperFlySprint" : "SuperFly";
        if (IsFlying)
            Mode?.SetCameraConfigMode(nearWalls ? "SuperFlyNearWalls" : inTheOpen);
    }

    void OnStateChanged(bool withFirearm)
    {
        // Other states leave the panel alone, so aiming or sprinting in flight keeps the flight
        // controls.
        if (state is MoveState.Default or MoveState.Fly)
            Controls.SetControlsSubPanel(ControlsType.Character, state == MoveState.Fly ? 1 : 0);
        if (state == MoveState.Sprint)
            AppEventTracker.Push_MovementEvent(Feature_MOVEMENT.ACTION_NAME._run);

        Mode?.SetCameraConfigMode(state switch
        {
            MoveState.Aim or MoveState.FlyAim => withFirearm ? "Aim" : "MeleeAim",
            MoveState.Crouch => "Crouch",
            MoveState.Sprint => "Sprint",
            MoveState.Fly => "SuperFly",
            MoveState.FlySprint => "SuperFlySprint",
            _ => "Default",
        });
    }

    /// <summary>The input slots as read in this step.</summary>
    struct Inputs
    {
        public Vector2 moveInput;
        public bool crouch;
        public bool sprint;
        public bool reset;
        public bool jump;
        public bool shootRope;
        public bool fly;
    }
}
