namespace Game.CameraInput.CameraModes;

/// <summary>A follow camera that pulls back with speed and, left alone, turns towards the direction of travel.</summary>
public abstract class ChaseCameraMode : FollowCameraMode
{
    /// <summary>Once it follows the travel, the camera keeps doing so down to this share of the starting speed.</summary>
    const float LetGoShare = 0.1f;

    protected PositionFilter velocityFilter = new(10, 1);

    /// <summary>Degrees a second.</summary>
    protected float autoRotSpeed;

    bool autoCameraVelocityTurn;

    protected float PulledBackDistance =>
        config.GetFloat("Distance") * (1 + Calc.Clamp01(config.GetFloat("SpeedRollback") * velocityFilter.value.Length()));

    protected float MinTurnSpeed => config.GetFloat("AutoTurnMinSpeed");

    public override void Init()
    {
        base.Init();
        velocityFilter.Reset(Vector3.Zero);
    }

    protected void TurnByLookAxes()
    {
        TurnByHand(new(Controls.GetAxis("Horizontal_R"), Controls.GetAxis("Vertical_R")));
        if (rotationInput)
            autoRotSpeed = MinTurnSpeed;
    }

    protected void TurnTowardsTravel(Vector3 velocity, float elevation)
    {
        if (!config.GetBool("AutoReset"))
            return;

        if (!HasRestedFor(config.GetFloat("AutoResetTimeout")))
        {
            autoCameraVelocityTurn = false;
            return;
        }

        float kmh = 3.6f * velocity.Length();
        autoCameraVelocityTurn = kmh > config.GetFloat("WhenRotateSpeed") * (autoCameraVelocityTurn ? LetGoShare : 1);
        if (!autoCameraVelocityTurn)
            autoRotSpeed = MinTurnSpeed;

        // Straight up or down there is no heading to turn to.
        bool hasHeading = autoCameraVelocityTurn && CameraMath.VectorXZ(velocity) != Vector3.Zero;
        var goal = CameraMath.ToCartesian(hasHeading ? TravelYaw(velocity) : rotX, elevation);
        float angle = Calc.Angle(Direction, goal);
        autoRotSpeed = angle < 0.1f ? MinTurnSpeed : NextTurnSpeed(angle);
        TurnBy(autoRotSpeed * Time.Delta, goal, angle);
    }

    /// <summary>The yaw, in radians, of the way that the camera turns to look along while it follows the travel.</summary>
    protected virtual float TravelYaw(Vector3 velocity) => CameraMath.Yaw(velocity);

    /// <summary>The turn rate for this update, with so many degrees still to go.</summary>
    protected abstract float NextTurnSpeed(float angle);

    // Yaw and pitch move separately: the shortest arc to the opposite heading would swing the camera under the road.
    void TurnBy(float degrees, Vector3 goal, float angle)
    {
        float share = angle > 0 ? Math.Min(degrees / angle, 1) : 1;
        rotX += float.DegreesToRadians(Calc.DeltaAngle(float.RadiansToDegrees(rotX), goal.Heading)) * share;
        rotY = Calc.Lerp(rotY, CameraMath.Elevation(goal), share);
    }
}
