namespace Game.CameraInput.CameraModes;

/// <summary>The camera behind any vehicle. It works out its whole pose in physics steps.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    /// <summary>Degrees from where the vehicle faces beyond which the camera does not follow its travel.</summary>
    const float WidestSlide = 30;

    /// <summary>Degrees by which a look up is taken back at a time, and the most times, while the ground is in the way.</summary>
    const float GroundStep = 2;

    const int GroundSteps = 30;

    /// <summary>
    /// Metres beyond the vehicle's body within which a camera brought in by something in its way would see little but the
    /// body, and rises over what is in the way instead.
    /// </summary>
    const float OverTheBody = 1.5f;

    /// <summary>Samples of each filter; 2 passes every step straight through.</summary>
    public int filterCount = 2;

    public float filterCoef;

    readonly RisingView rising = new();
    PositionFilter camPositionFilter = null!;
    PositionFilter camDirectionFilter = null!;

    public override Modes.Type Type => Modes.Type.ThirdPersonVehicle;

    /// <summary>Where the player turned the view, without its rise.</summary>
    protected override Vector3 Gaze => Direction;

    protected override Vector3 Boom => rising.Lifted(Direction);

    protected override Vector3 LookOffset => Target.Exists() ? Offset(Target.Right, Target.Up, Target.Forward) : Vector3.Zero;

    public override void Init()
    {
        camPositionFilter = new(filterCount, filterCoef);
        camDirectionFilter = new(filterCount, filterCoef);
        targetFilter = new(filterCount, filterCoef);
        velocityFilter = new(filterCount, filterCoef);
        base.Init();
        rising.Reset();
        camPositionFilter.Reset(View.Position);
        camDirectionFilter.Reset(View.Forward);
    }

    public override void FixedStepUpdate()
    {
        bool cut = CutAfterJump();
        if (cut)
            velocityFilter.Reset(Vector3.Zero);
        targetFilter.AddSample(TargetPosition);
        velocityFilter.AddSample((TargetPosition - lastTargetPos).Flat / Time.Delta);
        Follow(TargetPosition);
        lastTargetPos = targetPos;

        TurnByLookAxes();
        AvoidObstacles(PulledBackDistance);
        UpdateLookPoint();

        float elevation = CameraMath.ElevationOf(config.GetFloat("DefaultYRotation"));
        TurnTowardsTravel(velocityFilter.value, elevation);
        HoldBehind(elevation);
        KeepOverTheGround(elevation);
        RiseOverWhatIsInTheWay();
        var position = PositionBehind(Boom);
        if (cut)
        {
            camPositionFilter.Reset(position);
            camDirectionFilter.Reset(Boom);
        }
        else
        {
            camPositionFilter.AddSample(position);
            camDirectionFilter.AddSample(Boom);
        }
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        View.Forward = camDirectionFilter.value;
        View.Position = camPositionFilter.value;
    }

    /// <summary>
    /// Looking up, the camera goes down behind the vehicle; where the ground met its way there, it would come in along that
    /// way to the vehicle's flank, low down, and the vehicle's own body would fill the picture, as a tank's tracks did. So it
    /// looks up no further than its full distance stays over the ground, and glides along the ground instead.
    /// </summary>
    void KeepOverTheGround(float resting)
    {
        float distance = PulledBackDistance, step = float.DegreesToRadians(GroundStep);
        for (int tries = 0; tries < GroundSteps && rotY > resting && collision.MeetsGround(cameraTarget, -Direction, distance); tries++)
            rotY = Math.Max(rotY - step, resting);
    }

    /// <summary>
    /// Backed against a wall, or turned to look at the vehicle from beside a kiosk, the camera would come in along its line
    /// to over the vehicle's own body, which would then fill the picture; it looks down over what is in the way instead.
    /// </summary>
    void RiseOverWhatIsInTheWay()
    {
        float distance = PulledBackDistance;
        bool cramped = rising.IsRisen || collision.RoomBehind(cameraTarget, Direction, distance)
            < collision.BodyReach(cameraTarget, -Direction, distance) + OverTheBody;
        rising.Follow(cramped, clearLookPoint: false, cameraTarget, cameraTarget, Direction, distance, collision);
    }

    /// <summary>
    /// A car slides and reverses, and a camera that followed its travel all the way would show it from the side, or swing
    /// round in front of it and look back: it follows within a few degrees either side of where the vehicle faces, and
    /// stays behind one that backs up.
    /// </summary>
    protected override float TravelYaw(Vector3 velocity)
    {
        var facing = TargetForward.Flat;
        float yaw = CameraMath.Yaw(facing);
        if (facing == Vector3.Zero || Vector3.Dot(velocity.Flat, facing) <= 0)
            return yaw;

        float off = Calc.Clamp(Calc.DeltaAngle(float.RadiansToDegrees(yaw), velocity.Heading), -WidestSlide, WidestSlide);
        return yaw + float.DegreesToRadians(off);
    }

    protected override float NextTurnSpeed(float angle) => Calc.Clamp(
        autoRotSpeed + config.GetFloat("AutoTurnAcceleration") * Time.Delta, Math.Min(MinTurnSpeed, angle),
            config.GetFloat("AutoTurnMaxSpeed"));
}
