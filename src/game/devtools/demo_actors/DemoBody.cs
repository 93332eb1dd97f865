namespace Game.Devtools.DemoActors;

/// <summary>A light walking body for the demonstrations, which needs none of the city's managers.</summary>
public sealed class DemoBody : Component, IIkReceiver
{
    // Metres a second.
    public const float WalkSpeed = 1.6f, RunSpeed = 4.5f, SprintSpeed = 7, AimSpeed = 3;
    const float JumpSpeed = 5;

    /// <summary>Metres a second, gained or lost in a second.</summary>
    const float Acceleration = 30;

    /// <summary>Degrees a second.</summary>
    const float TurnSpeed = 720;

    public static readonly AnimParam Forward = new("Forward"), Sideways = new("Sideways");
    public static readonly AnimParam Aiming = new("Aiming"), Crouching = new("Crouching");
    public static readonly AnimParam Airborne = new("Airborne"), Down = new("Down");

    Body body = null!;
    Animator animator = null!;

    /// <summary>Where the head, and while aiming the chest, turns to.</summary>
    public Vector3? LookPoint { get; set; }

    public bool IsGrounded =>
        Casts.Ray(Transform.Position + Vector3.Up * 0.2f, Vector3.Down, out _, 0.3f, Layers.StaticWorld, triggers: false);

    /// <summary>One physics step. Without a point to aim at, the body faces the way it goes.</summary>
    public void Move(Vector3 velocity, Vector3? aimAt = null, bool crouch = false, bool jump = false)
    {
        bool grounded = IsGrounded;
        var level = Calc.MoveTowards(body.Velocity.Flat, velocity, Acceleration * Time.Step);
        body.Velocity = level with { Y = jump && grounded ? JumpSpeed : body.Velocity.Y };

        var facing = (aimAt - Transform.Position ?? velocity).Flat;
        if (facing != Vector3.Zero)
        {
            float heading = Transform.Forward.Heading, most = TurnSpeed * Time.Step;
            Transform.Rotation = Quaternion.Euler(0,
                heading + Calc.Clamp(Calc.DeltaAngle(heading, facing.Heading), -most, most), 0);
        }

        var local = Transform.InverseTransformDirection(level);
        LookPoint = aimAt;
        animator.SetFloat(Forward, aimAt is null ? level.Length() : local.Z / AimSpeed);
        animator.SetFloat(Sideways, local.X / AimSpeed);
        animator.SetBool(Aiming, aimAt is not null);
        animator.SetBool(Crouching, crouch);
        animator.SetBool(Airborne, !grounded);
    }

    public void OnIk(Animator posed)
    {
        if (LookPoint is { } point)
            posed.SetLookAt(point);
        posed.SetLookWeights(LookPoint is null ? 0 : 1, posed.GetBool(Aiming) ? 1 : 0.1f, 1, 0, 0.5f);
    }

    protected override void OnCreate() => (body, animator) = (Require<Body>(), Require<Animator>());
}
