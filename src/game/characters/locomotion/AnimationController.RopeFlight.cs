namespace Game.Characters.Locomotion;

// Being pulled along the rope to a wall.
public sealed partial class AnimationController
{
    /// <summary>Upward speed in m/s of the hop that a flight from the ground starts with.</summary>
    const float RopeHopSpeed = 10;

    /// <summary>The flight ends this many physics steps short of the wall, which it would otherwise hit at full speed.</summary>
    const float BrakingSteps = 10;

    /// <summary>Metres between the wall and the body's axis on arrival.</summary>
    const float WallClearance = 0.5f;

    /// <summary>Impulse in N·s at the start of a flight.</summary>
    public float ropeStartForce = 1000;

    /// <summary>Pull in N during it.</summary>
    public float ropeForce = 800;

    /// <summary>Seconds between the shot and the pull.</summary>
    public float flyStartDelay = 0.4f;

    /// <summary>The feet are brought this far below the hook.</summary>
    public Vector3 targetOffset = Vector3.Up;

    /// <summary>Raised with the distance skipped when a flight's last stretch is cut short.</summary>
    public Action<Vector3>? SkippedAhead;

    Vector3 flightGoal;

    public Vector3 TargetDirection => (flightGoal - Transform.Position).Normalized;
    public float TargetDistance => Vector3.Distance(Transform.Position, flightGoal);

    void BeginFlyStage(Hit hit)
    {
        flightGoal = hit.Point - targetOffset;

        // A hook near the foot of a wall must not bring the feet under the ground.
        var beside = hit.Point + hit.Normal * WallClearance;
        if (Casts.Ray(beside, Vector3.Down, out var ground, targetOffset.Y, advancedSettings.GroundLayerMask, triggers: false))
            flightGoal.Y = ground.Point.Y;

        rope?.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime);
        BeginRopeStage(RopeShootState.FlyStarting, hit, PlayerParams.ShootRopeFly);
        rbody.UseGravity = false;
        if (!AnimOnGround)
            return;
        velocity.Y = RopeHopSpeed;
        AnimOnGround = false;
        JumpEvent?.Invoke();
    }

    void StartRopeFlight()
    {
        MainAnimator.ResetTrigger(PlayerParams.ShootRopeFly);
        if (hasWall)
        {
            GripWall();
            return;
        }

        ropeState = RopeShootState.Flying;
        velocity = TargetDirection * (ropeStartForce / rbody.Mass);
        IsGliding = false;
        flyCameraEnabled = true;
        CameraManager.Instance.SetMode(Modes.Type.Fly, true);
    }

    void FlyAlongRope()
    {
        Transform.LookAt(flightGoal);
        weaponController.ActivateFists();
        velocity += TargetDirection * (ropeForce / rbody.Mass * Time.Step);
        if (Math.Abs(flightGoal.Y - Transform.Position.Y) < 0.5f)
            velocity.Y = 0;

        float braking = velocity.Length() * Time.Step * BrakingSteps;
        if (AnimOnGround || hasWall || input.jump)
            CancelRopeFlight();
        else if (TargetDistance < braking)
            ArriveAtWall(flightGoal, target.Normal);
        else if (WallInTheWay(braking) is { } wall)
            ArriveAtWall(wall.Point with { Y = Transform.Position.Y }, wall.Normal);
        else if (input.shootRope && RopeIsReady)
            RopeFlyReshoot();
    }

    /// <summary>
    /// An upright solid other than the hooked one that the body would meet on the way, such as the lip of a canopy that the
    /// rope passed over.
    /// The flight stops short of it as it stops short of the hooked wall, instead of ramming it at full speed.
    /// </summary>
    Hit? WallInTheWay(float braking)
    {
        if (Get<CapsuleCollider>() is not { } body || velocity == Vector3.Zero)
            return null;
        var centre = Transform.TransformPoint(body.Centre);
        var reach = Transform.Up * (body.Height / 2 - body.Radius);
        foreach (var end in new[] { centre + reach, centre - reach })
        {
            if (Casts.Sphere(end, body.Radius, velocity.Normalized, out var hit, braking, WallsLayerMask, triggers: false)
                && hit.Distance > 0 && hit.Distance < TargetDistance && hit.Collider != target.Collider
                && IsClimbAngle(hit.Normal))
                return hit;
        }

        return null;
    }

    void EndRopeFlightAt(in Contact contact)
    {
        if (IsClimbAngle(contact.Normal))
            ArriveAtWall(contact.Point with { Y = Transform.Position.Y }, contact.Normal);
        else
            CancelRopeFlight();
    }

    void ArriveAtWall(Vector3 point, Vector3 normal)
    {
        var from = Transform.Position;
        CancelRopeFlight();
        velocity = prevFallVelocity = rbody.Velocity = Vector3.Zero;
        animState = AnimState.WallClimb;
        WallNormal = normal;
        Transform.SetPose(point + normal * WallClearance, Quaternion.Look(-normal));
        SkippedAhead?.Invoke(Transform.Position - from);
    }

    void CancelRopeFlight()
    {
        if (Transform.Forward.Flat != Vector3.Zero)
            Transform.Forward = Transform.Forward.Flat;
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
        MainAnimator.ResetTrigger(PlayerParams.ShootRopeFly);
        rope?.Disable();
    }
}
