namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    /// <summary>Metres ahead and above within which an obstacle is looked for.</summary>
    const float MaxmaxHeightObstacle = 3;

    /// <summary>Seconds after which a climb whose clip was interrupted is ended anyway.</summary>
    const float LongestClimb = 2.5f;

    // A ledge that is run at: felt for above what the body steps over by itself, and looked for up to a little above its
    // highest; the share of a full stick, and the cosine of the angle from head on, from which it is climbed.
    const float ShinHeight = 0.36f, LowLedgeReach = 1.2f, MinimumRunAtLedge = 0.3f, HeadOn = 0.7f;

    public bool EnableClimbOverObstacles;
    public LayerMask ObstaclesLayerMask;

    public bool EnableClimbWalls;
    public float ClimbingSpeed = 2;

    /// <summary>Impulse in N·s.</summary>
    public float JumpOffTheWallForce = 500;

    /// <summary>A surface is a wall while the upward part of its normal is below this.</summary>
    public float climbDotParameter = 0.5f;

    /// <summary>Speed in m/s that presses the body against the wall.</summary>
    public float ClimbingForwardSpeed = 3;

    Obstacle obstacle;
    Vector3 obstacleVelocity;
    float climbVelocity;
    bool startClimbEvent;

    ClimbingSensors? climbingSensors;
    Vector3 WallNormal;
    bool tweening;
    float lastHeadBump = float.NegativeInfinity;

    bool HasBumpedHisHead => Time.Now - lastHeadBump <= 2 * Time.Step;

    /// <summary>The contacts disagree about where the wall faces, as in a corner.</summary>
    bool reverseTurn;

    public bool IsWallClimbing => animState == AnimState.WallClimb;

    /// <summary>A tween is carrying the body over an edge, and nothing can stop it.</summary>
    public bool IsPullingOver => tweening;

    public bool hasWall
    {
        get;
        private set
        {
            if (field != value)
                CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(value ? "WallClimb" : "Default");
            field = value;
        }
    }

    public void ClimbStart()
    {
        if (animState != AnimState.Obstacle)
            return;
        startClimbEvent = true;
        rbody.UseGravity = false;
        capsule.Enabled = false;
    }

    public void ClimbEnd()
    {
        if (animState != AnimState.Obstacle)
            return;
        CancelDelayed(ClimbEnd);
        MainAnimator.ResetTrigger(PlayerParams.ClimbLow);
        MainAnimator.ResetTrigger(PlayerParams.ClimbMedium);
        startClimbEvent = false;
        animState = defAnimState;
        rbody.UseGravity = true;
        capsule.Enabled = true;
    }

    bool IsClimbAngle(Vector3 normal) => Math.Abs(normal.Y) < climbDotParameter;

    void CheckForObstacles()
    {
        if (!EnableClimbOverObstacles || !AnimOnGround || ropeIsActive || IsSuperFlying
            || animState is not (AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle))
            return;

        if (input.jump)
            obstacle = ObstacleHelper.FindObstacle(
                Transform.Position, Transform.Forward, MaxmaxHeightObstacle, MaxmaxHeightObstacle, ObstaclesLayerMask);
        else if (!RunsAtALowLedge(out obstacle))
            return;
        if (obstacle.Type is not (ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium))
            return;

        bool low = obstacle.Type == ObstacleType.ObstacleLow;
        animState = AnimState.Obstacle;
        startClimbEvent = false;
        obstacleVelocity = Vector3.Zero;
        climbVelocity = low ? advancedSettings.climbVelocityLow : advancedSettings.climbVelocityMedium;
        MainAnimator.SetTrigger(low ? PlayerParams.ClimbLow : PlayerParams.ClimbMedium);
        Tweener.Instance.RotateTo(Transform, Quaternion.Look(-obstacle.WallNormal.Flat), 0.3f);
        After(LongestClimb, ClimbEnd);
    }

    /// <summary>
    /// A ledge below the waist that the hero runs straight at, such as a bench, a planter or the rim of a fountain: he climbs
    /// onto it as he would step onto a kerb, instead of running on the spot against it. Only the city's own ledges count, so
    /// that he does not climb onto every car he brushes: its walls and kerbs, and the benches, bins and crates that stand in
    /// their places. Those are too low to be walls that stop his stride, so without the climb he would run on the spot.
    /// </summary>
    bool RunsAtALowLedge(out Obstacle ledge)
    {
        ledge = default;
        var way = input.camMove.Flat;
        if (way.Length() < MinimumRunAtLedge || Vector3.Dot(way.Normalized, Transform.Forward) < HeadOn)
            return false;

        way = way.Normalized;
        ledge = LowLedgeAhead(way);
        return ClimbsOnto(ledge, way);
    }

    /// <summary>Whether a ledge is one that he climbs onto, moving that way.</summary>
    static bool ClimbsOnto(Obstacle ledge, Vector3 way) =>
        ledge.Type == ObstacleType.ObstacleLow && Vector3.Dot(ledge.WallNormal.Flat.Normalized, -way) > HeadOn;

    Obstacle LowLedgeAhead(Vector3 way) => ObstacleHelper.FindObstacle(Transform.Position, way,
        capsule.Radius + WallFeel + 0.1f, LowLedgeReach, ObstaclesLayerMask.Without(Layers.BigDynamic).With(Layers.SmallDynamic),
        ShinHeight, StandsFast);

    /// <summary>A wheel, a body or a prop that has been knocked loose is no ledge, nor a wall.</summary>
    static readonly Predicate<Hit> StandsFast = hit =>
        hit.Collider.Object.Layer != Layers.SmallDynamic || hit.Collider.Object.Get<PseudoDynamicObject>() is { OwnBody: null };

    void LiftOntoObstacle()
    {
        if (!startClimbEvent)
            return;
        var top = obstacle.WallPoint + Vector3.Up * 0.1f;
        Transform.Position = Calc.SmoothDamp(Transform.Position, top, ref obstacleVelocity, Time.Step * climbVelocity, Time.Step);
    }

    void WallClimbCheck()
    {
        hasLetGo &= !AnimOnGround;
        if (EnableClimbWalls && !IsSuperFlying && !AnimOnGround && !hasLetGo)
            CheckClimbSensors();
        else
            hasWall = false;

        if (!IsWallClimbing || tweening)
            return;
        if (input.jump && WallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!hasWall)
            animState = AnimState.Move;
    }

    void CheckClimbSensors()
    {
        if (climbingSensors is null || tweening)
            return;
        climbingSensors.CheckWall(out bool touching, out bool climbToTop);
        hasWall = touching;

        if (input.jump && hasWall && rbody.Velocity.Y > 0)
            weaponController.ActivateFists();
        else if (climbToTop && IsWallClimbing && WayOverTheEdge(climbingSensors) is { } overTheEdge)
            PullOver(overTheEdge, PullOverSeconds);
        else if (IsWallClimbing && input.inputMove.Y > 0 && HasBumpedHisHead)
            ClimbRoundTheOverhang();
        else if (hasWall && !input.jump && ropeState != RopeShootState.FlyStarting)
            GripWall();
    }

    void GripWall()
    {
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
        rope?.Disable();
        animState = AnimState.WallClimb;
        rbody.UseGravity = false;
        (strafeAmount, forwardAmount) = (input.inputMove.X, input.inputMove.Y);
    }

    void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        velocity += WallNormal * (JumpOffTheWallForce / rbody.Mass);
    }

    void FaceTheWall(in Contact contact)
    {
        var sum = Vector3.Zero;
        reverseTurn = false;
        foreach (var point in contact.Points)
        {
            reverseTurn |= sum != Vector3.Zero && Vector3.Dot(sum, point.Normal) < 0.8f;
            if (point.Normal.Y < -0.1f)
                lastHeadBump = Time.Now;
            else if (IsClimbAngle(point.Normal))
                sum += point.Normal;
        }

        if (sum == Vector3.Zero || !hasWall)
            return;
        WallNormal = sum.Normalized;
        Transform.Rotation = Quaternion.Look(-WallNormal);
    }

    void Crawl(Vector3 clipVelocity)
    {
        var local = Transform.InverseTransformDirection(clipVelocity) with { Z = reverseTurn ? 0 : ClimbingForwardSpeed };
        rbody.Velocity = tweening ? Vector3.Zero : Transform.TransformDirection(local);
    }
}
