namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    /// <summary>Forward speed in m/s gained in every airborne step.</summary>
    const float AirDrift = 0.1f;

    /// <summary>Horizontal speed of a jump and of steering in the air, in m/s.</summary>
    public float airSpeed = 6;

    /// <summary>Share a second by which steering takes over.</summary>
    public float airControl = 2;

    /// <summary>Scales gravity by the two multipliers, instead of steering.</summary>
    public bool useGravityMults;

    public float gravityMultiplier = 1;
    public float jumpGravityMultiplier = 1;
    public float fallGravityMultiplier = 1;

    // Falling speeds in m/s.
    public float jumpToFallSpeed = 3;
    public float fallToGlideSpeed = 10;
    public float MaxFallSpeed = 110;

    /// <summary>Metres of free air that a glide needs below it.</summary>
    public float MinHeightForGlide = 5;

    // A glide's own forward speed, and what the stick adds to it, in m/s.
    public float superheroAirSpeed = 5;
    public float superheroFastAirSpeed = 10;

    /// <summary>The rope or a glide has switched the camera to its flying mode.</summary>
    bool flyCameraEnabled;

    public bool IsGliding { get; private set; }

    public float AirSpeed
    {
        get => airSpeed;
        set => airSpeed = value;
    }

    void HandleAirborneVelocities()
    {
        rbody.UseGravity = !ropeIsActive && !IsWallClimbing;

        // Steering or gliding would bend a flight along the rope away from its hook.
        bool onRope = ropeState == RopeShootState.Flying;
        if (useGravityMults)
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        else if (!onRope)
            velocity = Calc.Lerp(velocity, (input.camMove * airSpeed) with { Y = velocity.Y }, Time.Step * airControl);

        if (rbody.UseGravity)
            velocity += PhysicsWorld.Gravity * ((gravityMultiplier - 1) * Time.Step);
        velocity += Transform.Forward * AirDrift;

        float fallSpeed = -rbody.Velocity.Y;
        if (fallSpeed > jumpToFallSpeed && animState == AnimState.Jump)
            animState = AnimState.Move;
        if (!onRope)
            SetGliding(fallSpeed > fallToGlideSpeed && EnoughHeightForGlide());
        velocity.Y = Math.Max(velocity.Y, -MaxFallSpeed);
    }

    bool EnoughHeightForGlide() =>
        IsGliding || !MeetsGround(Transform.Position + Vector3.Up * 0.1f, Vector3.Down, MinHeightForGlide);

    void SetGliding(bool on)
    {
        if (on != IsGliding)
        {
            IsGliding = flyCameraEnabled = on;
            if (on)
                CameraManager.Instance.SetMode(Modes.Type.Fly, false);
            else
                CameraManager.Instance.ResetCameraMode();
        }

        if (!on)
            return;
        var glide = input.camMove * superheroFastAirSpeed + Transform.Forward.Flat.Normalized * superheroAirSpeed;
        velocity = glide with { Y = velocity.Y };
    }
}
