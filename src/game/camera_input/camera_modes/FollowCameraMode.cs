namespace Game.CameraInput.CameraModes;

/// <summary>
/// What the cameras behind a walker, a vehicle and a flier share: the point they follow, turning, and giving way to walls.
/// </summary>
public abstract class FollowCameraMode : CameraMode
{
    /// <summary>Seconds for which the camera is held behind its target after a switch.</summary>
    const float HoldAfterSwitch = 1;

    const float HoldAfterResetInput = 0.1f;

    /// <summary>Seconds without look input that count as having let go.</summary>
    const float LookRestTime = 0.1f;

    /// <summary>The rise of the view's direction from which the player is taken to be looking up.</summary>
    const float SkywardRise = 0.4f;

    /// <summary>
    /// Metres that a target may cover in one physics step. One that goes farther was put somewhere else, and a camera that
    /// flew after it would pass through the city, so the camera cuts there instead.
    /// </summary>
    const float LongestStep = 6;

    /// <summary>The followed point starts at the target, not where it was last left.</summary>
    public bool LerpFromLastPos = true;

    /// <summary>Shows the dead zone.</summary>
    public bool dbgRing;

    protected bool rotationInput;
    protected float rotationInputTimeout;
    protected Vector3 targetPos;
    protected Vector3 lastTargetPos;
    protected PositionFilter targetFilter = new(10, 1);

    /// <summary>How far out from the head the look point may stay; 1 with nothing in the way.</summary>
    float currCollisionTargetDist = 1;

    float collisionTargetVelocity;
    Vector3 springVelocity;
    float activateTimeout;
    float resetTimeout;
    Vector3 lastStepTarget;
    SceneObject? debugRing;

    protected bool HasDeadZone => config.GetVector2("DeadZone") != Vector2.Zero;

    protected bool FollowsRigidly => config.GetFloat("Spring") <= 0 && !HasDeadZone;

    protected virtual Vector3 LookOffset => ViewOffset();

    /// <summary>The way from the look point to the camera, reversed: where the player looks, unless the mode steepens it.</summary>
    protected virtual Vector3 Boom => Gaze;

    public override void Init()
    {
        base.Init();
        if (LerpFromLastPos)
            targetPos = TargetPosition;

        View.LookAt(cameraTarget);
        lastTargetPos = lastStepTarget = TargetPosition;
        targetFilter.Reset(TargetPosition);
        resetTimeout = 0;
    }

    public override void OnActivate()
    {
        SetCameraConfigMode(DefaultConfiguration);
        activateTimeout = HoldAfterSwitch;
    }

    public override void OnDeactivate() => debugRing?.Active = false;

    public override void Reset() => activateTimeout = HoldAfterSwitch;

    /// <summary>
    /// Once each physics step, before the target is followed: when it was put somewhere else since the last step, the
    /// camera starts afresh behind it where it now is, with no blend.
    /// </summary>
    /// <returns>Whether the camera cut.</returns>
    protected bool CutAfterJump()
    {
        var now = TargetPosition;
        bool jumped = Vector3.Distance(now, lastStepTarget) > LongestStep;
        lastStepTarget = now;
        if (!jumped)
            return false;

        targetFilter.Reset(now);
        targetPos = lastTargetPos = now;
        springVelocity = Vector3.Zero;
        currCollisionTargetDist = 1;
        collisionTargetVelocity = 0;
        targetDistance = config.GetFloat("Distance");
        activateTimeout = HoldAfterSwitch;
        CameraManager.Instance.Cut();
        return true;
    }

    protected void TurnByHand(Vector2 look)
    {
        rotationInput = look != Vector2.Zero;
        rotationInputTimeout = rotationInput ? 0 : rotationInputTimeout + Time.Delta;
        Turn(look * CameraSensitivitySlider.sensitivityValue);
    }

    /// <summary>
    /// Counts down the hold that follows a switch or a reset, and keeps the camera behind the target meanwhile.
    /// </summary>
    protected void HoldBehind(float elevation)
    {
        if (InputManager.GetInput(InputType.Reset, false))
            activateTimeout = HoldAfterResetInput;

        activateTimeout -= Time.Delta;
        if (activateTimeout > 0)
            (rotX, rotY) = (CameraMath.Yaw(TargetForward), elevation);
    }

    /// <summary>Counts down from the last manual turn. True once the camera may turn by itself.</summary>
    protected bool HasRestedFor(float seconds)
    {
        resetTimeout = rotationInputTimeout < LookRestTime ? seconds : Math.Max(resetTimeout - Time.Delta, 0);
        return resetTimeout <= 0;
    }

    /// <summary>Springs the followed point towards a goal, or only as far as the target has left the dead zone.</summary>
    protected void Follow(Vector3 goal)
    {
        if (HasDeadZone && !LeftDeadZone(out goal))
            return;

        targetPos = Calc.SmoothDamp(targetPos, goal, ref springVelocity, config.GetFloat("Spring"), Time.Delta);
    }

    protected void AvoidObstacles(float distance)
    {
        collision.ProcessCollision(targetPos + LookOffset, GetTargetHeadPos(), Boom, distance, out float share, out float free);

        // Looking up, it is the ground that cramps the camera, and closing in on the head would put the hero over the crosshair.
        if (distance > 0)
            share = Math.Min(share, Calc.Lerp(free / distance, 1, Boom.Y / SkywardRise));

        ApproachDistance(free);
        float smoothTime = currCollisionTargetDist > share ? collision.GetTargetClipSpeed() : collision.GetReturnTargetSpeed();
        currCollisionTargetDist =
            Calc.SmoothDamp(currCollisionTargetDist, share, ref collisionTargetVelocity, smoothTime, Time.Delta);
    }

    /// <summary>The eased share alone would let a quick turn swing the look point into a wall, and the camera after it.</summary>
    protected void UpdateLookPoint()
    {
        var head = GetTargetHeadPos();
        cameraTarget = collision.Reach(head, Calc.Lerp(head, targetPos + LookOffset, currCollisionTargetDist));
    }

    bool LeftDeadZone(out Vector3 goal)
    {
        var zone = config.GetVector2("DeadZone");
        if (dbgRing)
            ShowRing(zone);

        var away = targetFilter.value - targetPos;
        var (sin, cos) = MathF.SinCos(CameraMath.Yaw(View.InverseTransformDirection(away)));
        float excess = away.Length() - new Vector2(zone.X * sin, zone.Y * cos).Length();
        goal = targetPos + away.Normalized * excess;
        return excess > 0;
    }

    void ShowRing(Vector2 zone)
    {
        debugRing ??= RingPrimitive.Create(zone.X, zone.Y, 0.1f, 50, Color.Red);
        RingPrimitive.Generate(debugRing, zone.X, zone.Y, 0.1f, 50);
        debugRing.Active = true;
        debugRing.Transform.SetPose(targetPos + Vector3.Up * 2, Quaternion.Euler(0, View.Forward.Heading, 0));
    }
}
