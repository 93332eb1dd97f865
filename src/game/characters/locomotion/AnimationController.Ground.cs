namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    // Metres a second at which the capsule changes shape.
    const float CapsuleHeightRate = 4;
    const float CapsuleCentreRate = 2;

    // Where a wall is felt for: above anything that can be stepped onto, and a hand's width ahead.
    const float WaistHeight = 0.6f, WallFeel = 0.15f;

    // Metres: the widest thing that is run round, the least that a post met dead on is taken to be to one side, and how much
    // narrower than his body the feel for a post to one side is, so that one he only brushes is left to slide him past.
    const float PostWidth = 0.7f, LeastAside = 0.1f, PostMargin = 0.05f;

    /// <summary>Physics steps between samples of the falling speed.</summary>
    const int FallSampleSteps = 5;

    /// <summary>Upward speed of a jump, in m/s.</summary>
    public float jumpPower = 12;

    public bool AnimOnGround;

    /// <summary>Called on landing with the velocity of the fall, in the character's own axes.</summary>
    public Action<Vector3>? OnFallImpactCallback;

    /// <summary>Raised by a jump and by a rope flight that starts from the ground.</summary>
    public Action? JumpEvent;

    float lastAirTime = float.NegativeInfinity;

    /// <summary>What the feel for a wall meets beside his middle.</summary>
    readonly List<Hit> besideHim = [];

    // By the step of the landing the ground may already have stopped the body, so the speed is sampled beforehand.
    Vector3 prevFallVelocity;
    int FUCounts;

    bool ShouldStickToTheGround =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim)
        && !ropeIsActive && !player.IsSwiming;

    bool CanJump =>
        MainAnimator.CurrentState(BaseLayer).Name == PlayerParams.GroundedState
        && Time.Now > lastAirTime + advancedSettings.jumpRepeatDelayTime
        && animState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle
        && !MeetsGround(Transform.Position with { Y = capsule.Bounds.Max.Y - 0.2f }, Vector3.Up, 0.7f);

    bool MeetsGround(Vector3 from, Vector3 direction, float distance) =>
        Casts.Ray(from, direction, out _, distance, advancedSettings.GroundLayerMask, triggers: false);

    void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }

        if (input.AttackState.Aim || (IsSuperFlying && !input.sprint))
        {
            (forwardAmount, strafeAmount, turnAmount) = (input.inputMove.Y, input.inputMove.X, 0);
            return;
        }

        input.camMove = AlongWalls(input.camMove);
        var local = Transform.InverseTransformDirection(input.camMove);
        (forwardAmount, strafeAmount) = (local.Z, local.X);
        turnAmount = input.camMove == Vector3.Zero ? 0 : MathF.Atan2(local.X, local.Z);
    }

    /// <summary>
    /// Takes away the part of a move on the ground that goes into a wall right ahead, so that the hero stops at a wall met
    /// head on and runs along one met at a slant, instead of running on the spot. Whatever stands at his waist is a wall
    /// unless it is a ledge that he climbs onto, as he does when he runs straight at it: a bin or a postbox too tall to
    /// climb, a bollard too narrow to stand on, and a stall's counter met at a slant or beyond one of its posts would
    /// otherwise hold him running on the spot. A post or a trunk he runs round.
    /// </summary>
    Vector3 AlongWalls(Vector3 move)
    {
        if (!AnimOnGround || IsSuperFlying || move == Vector3.Zero || animState != AnimState.Move)
            return move;

        // Once more along what is left of the move, which in a corner, or between a post and a wall, meets the other side:
        // there the move is taken out of the second and goes back into the first, so he stops.
        var first = Vector3.Zero;
        for (int side = 0; side < 2 && move.Flat.Length() > 0.01f; side++)
        {
            var way = move.Flat.Normalized;
            if (WallAhead(way) is not { } wall || (side == 0 && ClimbsOnto(LowLedgeAhead(way), way)))
                return move;

            var normal = IsPost(wall.Collider) ? RoundThePost(wall.Collider, way) : wall.Normal.Flat.Normalized;
            move -= normal * Math.Min(Vector3.Dot(move, normal), 0);
            if (side == 0)
                first = normal;
        }

        return Vector3.Dot(move, first) < -0.01f ? Vector3.Zero : move;
    }

    Hit? WallAhead(Vector3 way)
    {
        var (mask, waist, reach) = (advancedSettings.GroundLayerMask.With(Layers.SmallDynamic),
            Transform.Position + Vector3.Up * WaistHeight, capsule.Radius + WallFeel);
        if (Casts.Ray(waist, way, out var hit, reach, mask, triggers: false) && Math.Abs(hit.Normal.Y) <= 0.5f && StandsFast(hit))
            return hit;

        // A post a little to one side of his middle is missed by the ray, but not by his body, which would run on the spot
        // against it; and so is the corner of a solid taller than he is, such as a poster column that stands less than his
        // width off a shop's window, met running along the window. Lower things met off his middle, a sofa's arm or a table's
        // edge, are left to slide him past or to be climbed, and the nearest post or tall wall counts even behind them.
        float girth = capsule.Radius - PostMargin;
        besideHim.Clear();
        Casts.SphereAll(waist, girth, way, besideHim, reach - girth, mask, triggers: false);
        Hit? nearest = null;
        foreach (var aside in besideHim)
        {
            if (aside.Distance > 0 && aside.Distance < (nearest?.Distance ?? float.PositiveInfinity)
                && (IsPost(aside.Collider) || IsTallWall(aside)) && StandsFast(aside))
                nearest = aside;
        }

        return nearest;
    }

    /// <summary>Level enough to be a wall, and on a solid taller than he is, which he can neither climb nor vault.</summary>
    bool IsTallWall(in Hit hit) =>
        Math.Abs(hit.Normal.Y) <= 0.5f && hit.Collider.Bounds.Max.Y > Transform.Position.Y + capsule.Height;

    /// <summary>
    /// Narrow enough to run round, as a lamp post, a trunk or a bollard is. A box is judged by its own size: the world's box
    /// round a chalkboard turned by a shop's door is wider than the board, which then held him running on the spot.
    /// </summary>
    static bool IsPost(Collider collider)
    {
        var size = collider is BoxCollider box ? box.Size : collider.Bounds.Size;
        return Math.Max(size.X, size.Z) < PostWidth;
    }

    /// <summary>The side of the post facing him, leaning toward the side of it that he is already on.</summary>
    Vector3 RoundThePost(Collider post, Vector3 way)
    {
        var away = (Transform.Position - post.Bounds.Centre).Flat;
        float behind = Vector3.Dot(away, way);
        var aside = away - way * behind;
        if (aside.Length() < LeastAside)
            aside = Vector3.Cross(Vector3.Up, way) * LeastAside;
        return (way * behind + aside).Normalized;
    }

    void TurnTowardsCameraForward()
    {
        float angle = LocalLook().Heading;
        if (Math.Abs(forwardAmount) < 0.01f && Math.Abs(angle) > advancedSettings.autoTurnThresholdAngle)
            turnAmount += angle * advancedSettings.autoTurnSpeed * 0.001f;
    }

    Vector3 LocalLook() => Transform.InverseTransformDirection(input.lookPos - Transform.Position);

    void ScaleCapsule()
    {
        float height = originalHeight * animState switch
        {
            AnimState.Fly or AnimState.FlyAim => advancedSettings.FlyHeightFactor,
            AnimState.Crouch when AnimOnGround => advancedSettings.crouchHeightFactor,
            _ => 1,
        };

        if (capsule.Height != height)
            capsule.Height = Calc.MoveTowards(capsule.Height, height, CapsuleHeightRate * Time.Step);
        var centre = Vector3.Up * (height / 2);
        if (capsule.Axis == UprightAxis && capsule.Centre != centre)
            capsule.Centre = Calc.MoveTowards(capsule.Centre, centre, CapsuleCentreRate * Time.Step);
    }

    void ApplyExtraTurnRotation()
    {
        if (animState is not (AnimState.Move or AnimState.Crouch or AnimState.Fly))
            return;
        float rate = Calc.Lerp(advancedSettings.stationaryTurnSpeed, advancedSettings.movingTurnSpeed, forwardAmount);
        Turn(turnAmount * rate * Time.Delta);
    }

    void Turn(float degrees)
    {
        if (degrees != 0)
            Transform.Rotation = Quaternion.AngleAxis(degrees, Vector3.Up) * Transform.Rotation;
    }

    void AnimOnGroundCheck()
    {
        if (animState == AnimState.Obstacle)
            return;
        if (player.IsSwiming && !ropeIsActive)
        {
            rbody.UseGravity = false;
            animState = AnimState.Move;
            SetGliding(false);
        }

        bool wasOnGround = AnimOnGround;
        if (velocity.Y < jumpPower / 2 || IsSuperFlying)
            FeelForGround();

        if (!AnimOnGround)
            lastAirTime = Time.Now;
        else if (!wasOnGround && !IsSuperFlying)
            Land();

        if (FUCounts >= FallSampleSteps)
        {
            prevFallVelocity = Transform.InverseTransformDirection(velocity);
            FUCounts = 0;
        }
    }

    void FeelForGround()
    {
        if (!IsSuperFlying && !player.IsSwiming)
            rbody.UseGravity = true;
        AnimOnGround = SurfaceSensor.AboveGround;
        if (!AnimOnGround)
            return;

        if (ShouldStickToTheGround && !IsSuperFlying)
        {
            SnapToGround();
            SetGliding(false);
            rbody.UseGravity = false;
        }

        if (animState == AnimState.Jump)
            animState = defAnimState;
    }

    void SnapToGround()
    {
        // Something just ahead is a step being mounted, and pulling down would hold the body against it.
        var position = Transform.Position;
        bool mountingStep = forwardAmount > 0 && MeetsGround(position + Vector3.Up * 0.01f, Transform.Forward, 0.7f);
        if (mountingStep)
            return;

        float ground = SurfaceSensor.CurrGroundSurfaceHeight;
        float speed = Math.Max(Vector3.Dot(velocity, Transform.Forward), 0.1f);
        if (Math.Abs(position.Y - ground) > 0.2f)
            speed = Math.Max(speed, advancedSettings.groundStickyEffect);
        position.Y = Calc.MoveTowards(position.Y, ground, speed * Time.Step * advancedSettings.groundStickyEffect);
        Transform.SetPose(position, Quaternion.Euler(0, Transform.EulerAngles.Y, 0));
    }

    void Land()
    {
        if (OnFallImpactCallback is null)
            return;
        var impact = prevFallVelocity;
        prevFallVelocity = Vector3.Zero;
        velocity.X = velocity.Z = 0;
        OnFallImpactCallback(impact);
    }

    void SetFriction()
    {
        bool standing = AnimOnGround && !IsSuperFlying && input.camMove == Vector3.Zero;
        var surface = standing ? advancedSettings.highFrictionMaterial : advancedSettings.zeroFrictionMaterial;
        if (surface is not null && capsule.Surface != surface)
            capsule.Surface = surface;
    }

    void HandleVelocities()
    {
        if (IsSuperFlying)
            return;
        if (!AnimOnGround && !player.IsSwiming)
            HandleAirborneVelocities();
        else if (ShouldStickToTheGround)
            HandleGroundedVelocities();
    }

    void HandleGroundedVelocities()
    {
        velocity = input.camMove == Vector3.Zero ? Vector3.Zero : velocity.Flat;
        CharacterModel.Transform.LocalRotation = Quaternion.Identity;
        if (!input.jump || !CanJump)
            return;

        JumpEvent?.Invoke();
        AnimOnGround = false;
        animState = AnimState.Jump;
        velocity = (input.camMove * airSpeed) with { Y = jumpPower };
        AppEventTracker.Push_MovementEvent(Feature_MOVEMENT.ACTION_NAME._jump);
    }
}
