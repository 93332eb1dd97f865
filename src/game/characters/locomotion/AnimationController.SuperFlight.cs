namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    const int UprightAxis = 1;
    const int LyingAxis = 2;
    const float FlightDrag = 1;
    const float StickDeadZone = 0.1f;

    /// <summary>Metres by which the ball that looks ahead of a flier is thinner than he, to pass a wall he slides on.</summary>
    const float LookAheadSkin = 0.05f;

    /// <summary>The least cosine between his body's axis and his way for the end it points to to lead.</summary>
    const float LeadingEndSlant = 0.3f;

    static readonly Vector3 lyingCapsuleCentre = new(0, 0.55f, 0);

    static readonly LayerMask Walls = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);
    readonly List<Collider> walls = [];

    public bool UseSuperFly;

    /// <summary>The take-off and landing buttons, which vanish for <see cref="FlyInputsCD"/> seconds after each use.</summary>
    public SceneObject[] FlyInputs = [];

    public float FlyInputsCD = 1;

    // Speeds in m/s before upgrades.
    public float SuperFlyDefaultSpeed = 10;
    public float SuperFlyDefaultSprintSpeed = 30;

    /// <summary>Steepest pitch in degrees just above the ground or the water.</summary>
    public float MaxAngleNearTheGround = 5;

    public float FlyRotationLerpMult = 10;
    public bool KeepFlyingAfterRagdoll = true;

    /// <summary>The ceiling in metres, and the damage a second above it.</summary>
    public float MaxHigh = 100;

    public float OverHighDamagePerTic = 25;

    public Action? StartSuperFlyEvent;
    public Action? StopSuperFlyEvent;

    float SuperFlySpeed = 10;
    float SuperFlyBackwardsSpeed = 5;
    float SuperFlyStrafeSpeed = 5;
    float SuperFlySprintSpeed = 30;
    float FlyInputsCDstart = float.NegativeInfinity;

    bool holdsCollisionInvul;
    bool holdsExplosionInvul;
    Vector3 collisionNormal;
    bool resetNearWalls;

    public bool IsSuperFlying { get; private set; }
    public bool FlyNearWalls { get; private set; }
    public bool RDCollInvulOnFly { get; private set; }
    public bool RDExpInvulOnFly { get; private set; }
    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive && animState != AnimState.Obstacle;

    bool StickIsPushed => Math.Abs(input.inputMove.X) >= StickDeadZone || Math.Abs(input.inputMove.Y) >= StickDeadZone;

    /// <summary>Switching it on counts from the next take-off, and switching it off at once.</summary>
    public void SetCollisionInvulStatus(bool invulnerable)
    {
        RDCollInvulOnFly = invulnerable;
        HoldInvulnerability(holdsCollisionInvul && invulnerable, holdsExplosionInvul);
    }

    public void SetExplosionInvulStatus(bool invulnerable)
    {
        RDExpInvulOnFly = invulnerable;
        HoldInvulnerability(holdsCollisionInvul, holdsExplosionInvul && invulnerable);
    }

    public void SetCapsuleToVertical()
    {
        if (capsule is not null && capsule.Axis != UprightAxis)
            (capsule.Axis, capsule.Centre) = (UprightAxis, Vector3.Up * (originalHeight / 2));
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule.Axis != LyingAxis)
            (capsule.Axis, capsule.Centre) = (LyingAxis, lyingCapsuleCentre);
    }

    /// <summary>The next step of flight reports walls once, which makes the player choose his camera settings again.</summary>
    public void ResetCollisionNormal()
    {
        collisionNormal = Vector3.Zero;
        resetNearWalls = true;
        FlyNearWalls = false;
    }

    static bool IsWall(Collider collider) => Walls.Contains(collider.Object.Layer);

    void ManageSuperFlying()
    {
        bool wanted = UseSuperFly && player.IsFlying;
        if (wanted && !IsSuperFlying)
            StartSuperFlying();
        else if (!wanted && IsSuperFlying)
            StopSuperFlying();
    }

    void StartSuperFlying()
    {
        SetGliding(false);
        rbody.Drag = FlightDrag;
        HoldInvulnerability(RDCollInvulOnFly, RDExpInvulOnFly);
        HideFlyInputs();
        IsSuperFlying = true;
        StartSuperFlyEvent?.Invoke();
    }

    void StopSuperFlying()
    {
        ResetDrag();
        ResetCollisionNormal();
        HoldInvulnerability(collisions: false, explosions: false);
        HideFlyInputs();
        IsSuperFlying = false;
        StopSuperFlyEvent?.Invoke();
        player.ResetRotation();
        SetCapsuleToVertical();
    }

    void HoldInvulnerability(bool collisions, bool explosions)
    {
        if (collisions != holdsCollisionInvul)
            player.RDCollInvul = holdsCollisionInvul = collisions;
        if (explosions != holdsExplosionInvul)
            player.RDExpInvul = holdsExplosionInvul = explosions;
    }

    void HideFlyInputs()
    {
        if (Time.Now - FlyInputsCDstart < FlyInputsCD)
            return;
        FlyInputsCDstart = Time.Now;
        foreach (var button in FlyInputs)
            button.Active = false;
    }

    void ShowFlyInputsAfterCooldown()
    {
        if (FlyInputs is not [{ Active: false }, ..] || Time.Now - FlyInputsCDstart < FlyInputsCD)
            return;
        foreach (var button in FlyInputs)
            button.Active = true;
    }

    void SuperFlyMovement(Vector3 look)
    {
        rbody.UseGravity = false;
        FlyNearWalls = collisionNormal != Vector3.Zero || resetNearWalls;
        resetNearWalls = false;

        bool low = AnimOnGround || SurfaceSensor.AboveWater || SurfaceSensor.InWater;
        SteerInFlight(look, low);
        if (SurfaceSensor.InWater)
        {
            var position = Transform.Position;
            Transform.Position = position with { Y = Calc.Lerp(position.Y, SurfaceSensor.CurrWaterSurfaceHeight, 2 * Time.Step) };
        }

        if (StickIsPushed)
            rbody.Velocity = WithinRoomAhead(FlightVelocity(low));
    }

    void SteerInFlight(Vector3 look, bool low)
    {
        var wanted = Transform.Rotation;
        if (input.sprint)
            wanted *= Quaternion.Euler(-MathF.Atan2(look.Y, look.Z) * Calc.RadToDeg * AimSmoothing, 0, 0);
        else if (StickIsPushed || input.AttackState.Aim)
            wanted *= Quaternion.Euler(0, look.Heading * AimSmoothing, 0);

        // Angles read from 0 to 360, so this limit flattens a raised nose too.
        var angles = wanted.EulerAngles;
        float pitch = low ? Math.Min(angles.X, MaxAngleNearTheGround) : angles.X;
        if (!input.sprint)
        {
            Transform.Rotation = Calc.Slerp(Transform.Rotation, Quaternion.Euler(0, angles.Y, 0),
                Time.Step * FlyRotationLerpMult);
            SetCapsuleToVertical();
            return;
        }

        var lying = FlyNearWalls ? Transform.Rotation : Quaternion.Euler(pitch, angles.Y, 0);
        if (!HasRoomToLieDown(lying))
        {
            Transform.Rotation =
                Calc.Slerp(Transform.Rotation, Quaternion.Euler(0, angles.Y, 0), Time.Step * FlyRotationLerpMult);
            return;
        }

        Transform.Rotation = lying;
        SetCapsuleToHorizontal();
    }

    /// <summary>
    /// Whether his body, stretched out along the way he would fly, fits where he is. Laid down by a wall, it would be a metre
    /// deep in the wall, and the solver, pushing it out by the shortest way, could send him sideways into a slot far
    /// narrower than he is, such as the one between two stacks of containers, where he would sprint on inside the walls.
    /// </summary>
    bool HasRoomToLieDown(Quaternion lying)
    {
        if (capsule.Axis == LyingAxis)
            return true;

        var middle = Transform.Position + lying * lyingCapsuleCentre;
        var half = lying * Vector3.Forward * Math.Max(capsule.Height / 2 - capsule.Radius, 0);
        return Casts.OverlapCapsule(middle - half, middle + half, capsule.Radius, walls, Walls, triggers: false) == 0;
    }

    /// <summary>
    /// The solver meets a wall only once the body touches it, and a sprint from a hover takes him 0.6 m in its first step,
    /// nearly twice his width. Against a wall he is pushed back out; but at the mouth of a slot narrower than he is, such as
    /// the one between two stacks of containers, both sides push him off sideways and nothing holds him back, so he would
    /// sprint on inside the walls. So in a step he goes no farther than the room ahead of his middle, nor than the room
    /// ahead of his leading end: laid out along his way, his head is a metre ahead of his middle, and with his speed set
    /// afresh each step it would be held that far into a wall.
    /// </summary>
    Vector3 WithinRoomAhead(Vector3 wanted)
    {
        float travel = wanted.Length() * Time.Step;
        if (travel < 0.001f)
            return wanted;

        var way = wanted.Normalized;
        var (middle, axis) = (Transform.TransformPoint(capsule.Centre),
            Transform.TransformDirection(Vector3.Zero.WithElement(capsule.Axis, 1)));
        float along = Vector3.Dot(axis, way);
        float room = RoomAhead(middle, way, travel);
        if (Math.Abs(along) > LeadingEndSlant)
            room = Math.Min(room, RoomAhead(middle + axis * (Math.Sign(along) * CapsuleHalfLength), way, travel));
        return room < travel ? wanted * (room / travel) : wanted;
    }

    float CapsuleHalfLength => Math.Max(capsule.Height / 2 - capsule.Radius, 0);

    /// <summary>A cast that starts on a wall tells nothing of it, and leaves the way open.</summary>
    float RoomAhead(Vector3 from, Vector3 way, float travel) =>
        Casts.Sphere(from, capsule.Radius - LookAheadSkin, way, out var wall, travel, Walls, triggers: false)
        && wall.Distance > 0
            ? wall.Distance
            : travel;

    Vector3 FlightVelocity(bool low)
    {
        var view = CameraManager.Instance.KelvoCamera.Transform;
        var ahead = view.Forward;
        bool pushing = input.inputMove.Y > 0;
        if (pushing && low && ahead.Y < 0)
            ahead.Y = 0;
        if (pushing && FlyNearWalls && Vector3.Dot(ahead, collisionNormal) < 0)
            ahead = Calc.ProjectOnPlane(ahead, collisionNormal).Normalized;

        if (input.sprint)
            return (low || FlyNearWalls ? ahead : Transform.Forward) * (SuperFlySprintSpeed * forwardAmount);
        float speed = input.inputMove.Y >= 0 ? SuperFlySpeed : SuperFlyBackwardsSpeed;
        return ahead * (speed * forwardAmount) + view.Right * (SuperFlyStrafeSpeed * strafeAmount);
    }
}
