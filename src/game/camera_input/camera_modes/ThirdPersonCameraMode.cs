namespace Game.CameraInput.CameraModes;

/// <summary>The camera of the hero on foot.</summary>
public class ThirdPersonCameraMode : FollowCameraMode
{
    /// <summary>Metres of one frame's travel that count, so that a teleport does not spin the camera.</summary>
    const float LongestStride = 5;

    /// <summary>Radians from straight behind at which the return is over.</summary>
    const float ReturnTolerance = 0.1f;

    /// <summary>
    /// Metres by which the look point falls back behind a hero whom the player looks up past. Looking up, the camera goes
    /// down to the ground behind him, and on a boom centred on his shoulder it would end under his hips, looking up at his
    /// back with his head over the crosshair; falling back, it stays far enough behind to show his head and shoulders low
    /// in the picture and the sky above them.
    /// </summary>
    const float SkywardFallBack = 0.6f;

    /// <summary>Degrees of looking up at which the look point starts to fall back, and at which it is all the way back.</summary>
    const float FallBackFrom = 20, FallBackAt = 45;

    /// <summary>
    /// Looking nearly straight up, the camera must stand nearly under his head to show it at all, so from the first of
    /// these degrees to the second the look point comes half of the way forward again.
    /// </summary>
    const float SteepFrom = 55, SteepAt = 80;

    /// <summary>
    /// Metres between his head and a wall behind him at which a look up starts to be held back, and at which it is held
    /// at <see cref="CorneredLookUp"/>. There the camera has room neither behind him nor under his head, and looking up
    /// from over his head it would lose him.
    /// </summary>
    const float CorneredFrom = 0.85f, CorneredAt = 0.7f;

    /// <summary>Degrees up that a player looks, at most, with his back pressed to a wall.</summary>
    const float CorneredLookUp = 5;

    /// <summary>Degrees up that a player looks, at most, anywhere.</summary>
    const float HighestLook = 80;

    /// <summary>
    /// Degrees to either side of the wall that he climbs that the view turns, at most. Turned farther, away from the wall,
    /// the camera's place behind him would be inside the wall, and it could come no nearer than his head.
    /// </summary>
    const float WidestLookOnWall = 75;

    /// <summary>Degrees a second at which a view that was turned farther when he took hold of the wall comes round to it.</summary>
    const float LookOnWallReturn = 240;

    /// <summary>Metres over the floor that he stands on below which the camera does not go as the player looks up.</summary>
    const float FloorClearance = 0.25f;

    /// <summary>Metres over his hips of the top of a knocked-down hero's body.</summary>
    const float LyingBodyHeight = 0.35f;

    /// <summary>The camera returns behind the hero after a manual turn.</summary>
    public bool AutoReset = true;

    /// <summary>Seconds of rest before that return.</summary>
    public float AutoResetTimeout = 1;

    public float AutoResetSpeed = 1;

    /// <summary>How hard taking aim pulls the view onto a target.</summary>
    public float AutoAimSensitivity = 1;

    /// <summary>Seconds that the pull lasts.</summary>
    public float AutoAimDuration = 0.2f;

    readonly Crane crane = new();
    readonly RisingView fallen = new();
    bool hasRotated;
    float currentAutoAimDuration;

    /// <summary>From 0 with room behind him to 1 with his back pressed to a wall.</summary>
    float cornered;

    /// <summary>Radians by which the view is turned past <see cref="WidestLookOnWall"/>, as it comes round.</summary>
    float pastWall;

    bool wasOnWall;

    public override Modes.Type Type => Modes.Type.ThirdPerson;

    float DefaultElevation => CameraMath.ElevationOf(config.GetFloat("DefaultYRotation"));

    protected override Vector3 Gaze => fallen.Unlifted(crane.Untilted(View.Forward));

    protected override Vector3 Boom => fallen.Lifted(Gaze);

    protected override Vector3 LookOffset => StandingLookOffset + Vector3.Up * fallen.Raise;

    Vector3 StandingLookOffset
    {
        get
        {
            float up = float.RadiansToDegrees(CameraMath.Elevation(Gaze));
            float back = SkywardFallBack * (Calc.SmoothStep(0, 1, Calc.InverseLerp(FallBackFrom, FallBackAt, up))
                - Calc.SmoothStep(0, 0.5f, Calc.InverseLerp(SteepFrom, SteepAt, up)));
            // Pressed to a wall, the camera is too close for the look over his shoulder, which would put him off the side.
            var aside = CameraMath.VectorXZ(View.Right) * (config.GetVector3("TargetOffset").X * cornered);
            return base.LookOffset - CameraMath.VectorXZ(View.Forward) * back - aside;
        }
    }

    /// <summary>In the other sets the hero shoots, climbs or flies where the camera looks, so it must not look away.</summary>
    bool IsWalking => config.GetCurrentMode() is Config.DefaultSet or "Sprint" or "Crouch";

    bool IsLying => config.GetCurrentMode() == "Ragdoll";

    /// <summary>
    /// Knocked down, the camera follows his hips, and his head lies on the ground near them: what the camera must see and
    /// keep out of is his body, just over them, not a head standing in the air where it would be if he stood.
    /// </summary>
    public override Vector3 GetTargetHeadPos() => IsLying ? TargetPosition + Vector3.Up * LyingBodyHeight : base.GetTargetHeadPos();

    public override void Init()
    {
        base.Init();
        crane.Reset();
        fallen.Reset();
        HideTarget(false, instantly: true);
        wasOnWall = false;
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (FollowsRigidly)
            targetPos = targetFilter.value;
    }

    public override void FixedStepUpdate()
    {
        CutAfterJump();
        targetFilter.AddSample(TargetPosition);
        AvoidObstacles(config.GetFloat("Distance"));
        Follow(targetFilter.value);
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        if (InputManager.GetInput(InputType.Rotate).Valid)
            TurnByHand(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        hasRotated |= rotationInput;

        DriftWithMovement();
        HoldLookWhenCornered();
        HoldLookOnWall();
        HoldBehind(DefaultElevation);
        var gaze = AutoReset ? ReturnBehind(Direction) : Direction;

        // The look point as the view last left it, which the view's own rise, read back as a look up, would move.
        fallen.Follow(IsLying, clearLookPoint: true, targetPos + StandingLookOffset, GetTargetHeadPos(), gaze,
            config.GetFloat("Distance"), collision);
        fallen.Aim(View, gaze);
        UpdateLookPoint();
        targetDistance = collision.InSightOfHead(GetTargetHeadPos(), cameraTarget, View.Forward, targetDistance);
        targetDistance = OverHisFloor(View.Forward, targetDistance);
        View.Position = PositionBehind(View.Forward);
        lastTargetPos = targetPos;
        SwingToAimTarget();
        crane.Lift(KelvoCamera, GetTargetHeadPos(), room: IsWalking ? targetDistance : float.PositiveInfinity);
        HideTarget(crane.HidesHim);
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        HideTarget(false, instantly: true);
    }

    /// <summary>
    /// Looking up, the camera goes down behind him to the ground. Where the floor that he stands on ends behind him, as on a
    /// tower's ledge, it would go on down past the edge, and from below it the edge would hide him and show only the wall
    /// above; so it comes no lower than a little over his floor, and comes in along its line instead.
    /// </summary>
    float OverHisFloor(Vector3 forward, float distance)
    {
        float lowest = TargetPosition.Y + FloorClearance, drop = forward.Y * distance;
        if (!IsWalking || forward.Y <= 0 || cameraTarget.Y - drop >= lowest)
            return distance;
        return Math.Max((cameraTarget.Y - lowest) / forward.Y, collision.GetMinDistance());
    }

    /// <summary>While the look rests, swings behind a strafing hero and lets the pitch settle.</summary>
    void DriftWithMovement()
    {
        float speed = Math.Min((targetPos - lastTargetPos).Flat.Length(), LongestStride) / Time.Delta;
        float rest = Calc.Clamp01(rotationInputTimeout);
        float strafe = InputManager.GetInput(InputType.Move, Vector2.Zero).Normalized.X;
        rotX += rest * speed * config.GetFloat("FollowCoef") * strafe * Time.Delta * 0.2f;
        if (!rotationInput && speed > 0.1f)
            rotY = Calc.Lerp(rotY, DefaultElevation, rest * Calc.Clamp01(speed * config.GetFloat("AutoYRotation") * Time.Delta));
    }

    void HoldLookWhenCornered()
    {
        cornered = 0;
        if (!IsWalking)
            return;

        // Behind his head and behind the shoulder that the camera looks over, so that a post or a cabinet at his back, which
        // the camera sees past, does not count.
        var back = -CameraMath.VectorXZ(Gaze);
        float room = Math.Max(collision.RoomAlong(GetTargetHeadPos(), back, CorneredFrom),
            collision.RoomAlong(TargetPosition + ViewOffset(), back, CorneredFrom));
        cornered = Calc.InverseLerp(CorneredFrom, CorneredAt, room);
        rotY = Math.Min(rotY, float.DegreesToRadians(Calc.Lerp(HighestLook, CorneredLookUp, cornered)));
    }

    /// <summary>He faces the wall that he climbs, so the view keeps to the side of it that the camera is on.</summary>
    void HoldLookOnWall()
    {
        bool onWall = config.GetCurrentMode() == "WallClimb";
        float wall = CameraMath.Yaw(TargetForward), widest = float.DegreesToRadians(WidestLookOnWall);
        float off = (float)Math.IEEERemainder(rotX - wall, 2 * Math.PI);
        float past = onWall ? Math.Max(Math.Abs(off) - widest, 0) : 0;

        // Against the stop the view halts; one that was already past it when he took hold swings round, rather than cut.
        pastWall = wasOnWall
            ? Math.Min(past, Math.Max(pastWall - float.DegreesToRadians(LookOnWallReturn) * Time.Delta, 0))
            : past;
        wasOnWall = onWall;
        if (past > 0)
            rotX = wall + MathF.CopySign(widest + pastWall, off);
    }

    Vector3 ReturnBehind(Vector3 direction)
    {
        if (!HasRestedFor(AutoResetTimeout) || !hasRotated)
            return direction;

        float yaw = CameraMath.Yaw(TargetForward);
        hasRotated = Math.Abs(yaw - rotX) >= ReturnTolerance || Math.Abs(DefaultElevation - rotY) >= ReturnTolerance;
        return Calc.Slerp(direction, CameraMath.ToCartesian(yaw, DefaultElevation), Time.Delta * AutoResetSpeed * 10);
    }

    /// <summary>Pulls the view towards the target under the crosshair, once for each press of aim.</summary>
    void SwingToAimTarget()
    {
        if (TargetManager.Instance is not { UseAutoAim: true } targets)
            return;

        if (!InputManager.GetInput(InputType.Aim, false)
            || targets.AutoAimTarget is not { Object.ActiveInHierarchy: true } target)
        {
            currentAutoAimDuration = 0;
        }
        else if (currentAutoAimDuration < AutoAimDuration)
        {
            View.Forward =
                Calc.Lerp(View.Forward, target.Position + targets.TargetLocalOffset - View.Position,
                    AutoAimSensitivity * Time.Delta);
            currentAutoAimDuration += Time.Delta;
        }
    }
}
