namespace Game.Vehicles.Mechs;

/// <summary>Turns a pilot's inputs into the mech's animation, and the animation's root motion into the body's.</summary>
public sealed class MechAnimationController : Component, IRootMotionReceiver, IClipEventReceiver
{
    /// <summary>The clip event with which a finished turn allows the next.</summary>
    public const string FreeButtonsEvent = "FreeButtons";

    public static readonly AnimParam Forward = new("Forward"), Turn = new("Turn"), Up = new("Up"), Down = new("Down");
    public static readonly AnimParam Right90 = new("Right90"), Left90 = new("Left90"), Turn180 = new("Turn180");
    public static readonly AnimParam MakeShoot = new("MakeShoot");

    const float turnBackInputValue = -0.9f;
    const float SecondsToSitDown = 2.8f;
    const float InputSmoothing = 0.2f;

    /// <summary>The least cosine between a touch's push and the walker's up for the touch to hold it up.</summary>
    const float PropSlant = 0.7f;

    const int MostWalls = 8;

    public bool isSpider;
    public LayerMask groundLayerMask;

    Animator animator = null!;
    DrivableMech drivableMech = null!;
    SlowUpdateProc slowUpdateProc = null!;
    bool buttonsAvailableForUse;
    readonly List<Hit> underfoot = [];

    /// <summary>Facing the machine: what still things that cannot hold it up pushed it away from in the last step.</summary>
    readonly List<Vector3> walls = [];

    /// <summary>The stick was pulled back for a half turn and is still held there.</summary>
    bool turnedBack;

    /// <summary>Since the last look underfoot, something has held it up from below.</summary>
    bool propped;

    public bool OnGround { get; private set; }

    /// <summary>Degrees a second by which the pilot turns the machine, besides the turns of its steps.</summary>
    public float Steering { get; set; }

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        drivableMech = Require<DrivableMech>();
        slowUpdateProc = new(CheckIsOnGround, 0.1f);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    public void StandUp()
    {
        CancelDelayed();
        turnedBack = false;
        ResetMechPosition();
        animator.Enabled = true;
        animator.Rebind();
        animator.SetTrigger(Up);
        buttonsAvailableForUse = true;
    }

    public void SitDown()
    {
        Steering = 0;
        animator.SetFloat(Forward, 0);
        animator.SetFloat(Turn, 0);
        animator.SetTrigger(Down);
        After(SecondsToSitDown, DisableAnimator);
    }

    /// <summary>
    /// A walker turns round when the stick is pulled right back, and then walks back the way it came for as long as the stick
    /// stays there: turning again and again would keep it on the spot.
    /// </summary>
    public void Move(MechInputs inputs)
    {
        bool pulledBack = !isSpider && inputs.Move.Y < turnBackInputValue;
        turnedBack &= pulledBack;
        animator.SetFloat(Forward, turnedBack ? -inputs.Move.Y : inputs.Move.Y, InputSmoothing, Time.Delta);
        animator.SetFloat(Turn, inputs.Move.X, InputSmoothing, Time.Delta);
        if (!isSpider && buttonsAvailableForUse && (inputs.Right90 || inputs.Left90 || pulledBack && !turnedBack))
        {
            animator.SetTrigger(inputs.Right90 ? Right90 : inputs.Left90 ? Left90 : Turn180);
            turnedBack = !inputs.Right90 && !inputs.Left90;
            buttonsAvailableForUse = false;
        }

        bool isStill = Math.Abs(inputs.Move.X) < 0.1f && Math.Abs(inputs.Move.Y) < 0.1f;
        var view = CameraManager.Instance.KelvoCamera.Transform;
        if (isStill && inputs.Fire && drivableMech.GunController?.DirectionPermittedForShooting(view.Forward) == true)
            animator.SetTrigger(MakeShoot);
    }

    public void OnClipEvent(string name) => buttonsAvailableForUse |= name == FreeButtonsEvent;

    /// <summary>
    /// Turns the machine as a spin that the solver carries out, never as a pose: a turn written into the pose each step
    /// throws away the solver's share of a blow spent on turning, and swings the hull's corners into a wall before any
    /// contact can stop them.
    /// </summary>
    public void OnRootMotion(Animator source)
    {
        var (body, up) = (drivableMech.MainRigidbody, Transform.Up);
        float turn = (source.TurnSpeed + Steering) * Calc.DegToRad;
        body.AngularVelocity += up * (turn - Vector3.Dot(body.AngularVelocity, up));
        if (OnGround)
            body.Velocity = AlongWalls(source.Velocity) + Calc.Project(body.Velocity, up);
        walls.Clear();
    }

    /// <summary>
    /// The steps' pace, less whatever of it runs into a wall that the machine touches: pressed in afresh each step, it would
    /// hold the hull half a metre inside the wall against the solver's push.
    /// </summary>
    Vector3 AlongWalls(Vector3 pace)
    {
        foreach (var wall in walls)
            pace -= wall * Math.Min(0, Vector3.Dot(pace, wall));
        return pace;
    }

    /// <summary>
    /// Whatever it stands on, a car's roof, a fallen bin or a body as much as the road, or whatever holds up its hull, as the
    /// low wall beside a stairwell does when its legs have stepped out over the stair: a walker that counted only the ground
    /// under its middle would turn on the spot for ever on top of anything else, its legs going nowhere.
    /// </summary>
    void CheckIsOnGround()
    {
        Casts.RayAll(Transform.Position + Transform.Up * 0.2f, -Transform.Up, underfoot, 0.7f, groundLayerMask, triggers: false);
        OnGround = propped || underfoot.Exists(hit => !hit.Transform.IsUnder(Transform));
        propped = false;
    }

    protected override void OnContact(in Contact contact) => NoteProp(contact);

    protected override void OnContactStay(in Contact contact) => NoteProp(contact);

    void NoteProp(in Contact contact)
    {
        bool holdsUp = Vector3.Dot(contact.Normal, Transform.Up) > PropSlant;
        propped |= holdsUp;
        if (!holdsUp && contact.Body is null && walls.Count < MostWalls)
            walls.Add(contact.Normal);
    }

    void ResetMechPosition() => Transform.EulerAngles = new(0, Transform.EulerAngles.Y, 0);

    void DisableAnimator() => animator.Enabled = false;
}
