namespace Game.CameraInput.CameraModes;

/// <summary>The camera behind any vehicle. It works out its whole pose in physics steps.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    /// <summary>Degrees from where the vehicle faces beyond which the camera does not follow its travel.</summary>
    const float WidestSlide = 30;

    /// <summary>Samples of each filter; 2 passes every step straight through.</summary>
    public int filterCount = 2;

    public float filterCoef;

    PositionFilter camPositionFilter = null!;
    PositionFilter camDirectionFilter = null!;

    public override Modes.Type Type => Modes.Type.ThirdPersonVehicle;

    protected override Vector3 LookOffset => Target.Exists() ? Offset(Target.Right, Target.Up, Target.Forward) : Vector3.Zero;

    public override void Init()
    {
        camPositionFilter = new(filterCount, filterCoef);
        camDirectionFilter = new(filterCount, filterCoef);
        targetFilter = new(filterCount, filterCoef);
        velocityFilter = new(filterCount, filterCoef);
        base.Init();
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
        var position = PositionBehind(Direction);
        if (cut)
        {
            camPositionFilter.Reset(position);
            camDirectionFilter.Reset(Direction);
        }
        else
        {
            camPositionFilter.AddSample(position);
            camDirectionFilter.AddSample(Direction);
        }
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        View.Forward = camDirectionFilter.value;
        View.Position = camPositionFilter.value;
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
