namespace Game.CameraInput.CameraModes;

/// <summary>The camera of the hero in a glide or on the rope, which also pitches along the flight.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    /// <summary>Degrees. Looking straight down a fall would hide where it leads.</summary>
    const float SteepestPitch = 55;

    Vector3 targetVelocity;

    public override Modes.Type Type => Modes.Type.Fly;

    public override void Init()
    {
        base.Init();
        config.LoadDefault();
        targetVelocity = Vector3.Zero;
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (FollowsRigidly)
            targetPos = TargetPosition;
        if (Time.Delta <= 0)
            return;

        targetVelocity = (targetPos - lastTargetPos) / Time.Delta;
        velocityFilter.AddSample(targetVelocity);
    }

    public override void FixedStepUpdate()
    {
        targetFilter.AddSample(TargetPosition);
        AvoidObstacles(PulledBackDistance);
        Follow(targetFilter.value);
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        TurnByLookAxes();

        float limit = float.DegreesToRadians(SteepestPitch);
        float elevation = Calc.Clamp(CameraMath.Elevation(velocityFilter.value), -limit, limit);
        HoldBehind(elevation);
        TurnTowardsTravel(targetVelocity, elevation);

        View.Forward = Direction;
        UpdateLookPoint();
        View.Position = PositionBehind(Direction);
        lastTargetPos = targetPos;
    }

    // Here the acceleration is a factor for each update, not a rate.
    protected override float NextTurnSpeed(float angle) => angle < autoRotSpeed
        ? autoRotSpeed
        : Math.Min(Math.Min(angle, config.GetFloat("AutoTurnMaxSpeed")),
            Math.Max(autoRotSpeed, MinTurnSpeed) * config.GetFloat("AutoTurnAcceleration"));
}
