namespace Game.Vehicles.Robots;

/// <summary>Switches a character between a walking robot and a car, when there is room for the other shape.</summary>
public sealed partial class Transformer : Component
{
    public static readonly AnimParam SpeedMultipler = new("SpeedMultipler"), Transformating = new("Transformating");

    /// <summary>Seconds between two accepted requests.</summary>
    const float transformationTryCD = 1;

    const float RobotHeight = 4;

    public TransformerForm currentForm;
    public SceneObject robotModel = null!;

    /// <summary>The model that is shown instead of both forms while one becomes the other.</summary>
    public SceneObject transformationModel = null!;

    /// <summary>In seconds.</summary>
    public float timeToTPose = 0.3f, timeToTransformation = 3.54f;

    public Template<DrivableVehicle>? carPrefab;

    /// <summary>Where the car stands, along the robot's axes.</summary>
    public Vector3 carOffset;

    /// <summary>A box of the car's size, on a child. It grows out of the robot and pushes loose things aside.</summary>
    public BoxCollider transformationCollider = null!;

    public bool isPlayer;

    /// <summary>The sign of the animation's speed from car to robot.</summary>
    public float animationDirection = 1;

    public LayerMask SpaceCheckMask;
    public bool transformating;

    readonly ImpactSounds lightHits = new();
    Animator? mainAnimator;
    Animator transformAnimator = null!;
    AnimationController? mainController;
    BaseNPC? baseNpc;
    HitEntity owner = null!;
    Body rb = null!;
    Vector3 trColSize, trColCenter;
    float transformationTryTime = float.NegativeInfinity;
    bool inited;

    /// <summary>The operation named Transform hides the component's own.</summary>
    Transform Place => Object.Transform;

    protected override void OnCreate() => (trColSize, trColCenter) = (transformationCollider.Size, transformationCollider.Centre);

    protected override void OnStart() => Init(TransformerForm.Robot);

    public void Init(TransformerForm form)
    {
        if (inited)
            return;

        inited = true;
        currentForm = form;
        robotModel.Active = true;
        transformationModel.Active = transformationCollider.Object.Active = false;
        transformAnimator = transformationModel.Require<Animator>();
        (mainAnimator, mainController, baseNpc) = (Get<Animator>(), Get<AnimationController>(), Get<BaseNPC>());
        (owner, rb) = (Require<HitEntity>(), Require<Body>());

        // A robot that died as a car was left without its animation and its weight.
        mainAnimator?.Enabled = true;
        mainController?.useIKLook = true;
        rb.IsKinematic = false;
    }

    public void DeInit()
    {
        StopRoutines();
        if (transformating)
            StandAsRobot();
        transformating = inited = false;
        transformationModel.Active = transformationCollider.Object.Active = false;
    }

    public new void Transform(SceneObject? existingCar = null, HitEntity? target = null)
    {
        if (transformationTryTime + transformationTryCD > Time.Now || transformating)
            return;

        transformationTryTime = Time.Now;
        if (currentForm == TransformerForm.Robot && EnoughSpaceForCar())
            StartRoutine(TransformToCarCorutine());
        else if (currentForm == TransformerForm.Car && EnoughSpaceForRobot())
            StartRoutine(TransformToRobotCorutine(existingCar, target));
        var sound = transformating ? TypeOfSound.TransformationMain : TypeOfSound.Fail;
        PointSoundManager.Instance.PlaySoundAtPoint(Place.Position, sound);
    }

    public bool EnoughSpaceForCar()
    {
        var box = transformationCollider.Transform;
        return currentForm == TransformerForm.Car
            || !Casts.AnyInBox(box.Position + trColCenter, trColSize * box.LocalScale / 2, box.Rotation,
                SpaceCheckMask.Without(Layers.Terrain), triggers: false);
    }

    public bool EnoughSpaceForRobot() =>
        currentForm == TransformerForm.Robot
        || Place.Parent is not { } vehicle
        || !Casts.Ray(vehicle.Position - Place.Rotation * carOffset + Vector3.Up * 0.2f, Vector3.Up, RobotHeight, SpaceCheckMask,
            triggers: false);

    protected override void OnFrame()
    {
        if (isPlayer && !transformating && InputManager.Instance.GetInput(InputType.Action, false))
            Transform();
        mainAnimator?.ApplyRootMotion = !transformating;
    }

    protected override void OnPhysicsStep()
    {
        lightHits.Cool();
        if (transformationCollider.Object.Active)
            GrowCollider();
    }

    protected override void OnContact(in Contact contact)
    {
        float speed = ImpactSounds.SpeedOf(contact);
        var sound = speed <= ImpactSounds.Hard ? null
            : contact.Object.Layer == Layers.Character ? TypeOfSound.CarHitHuman
            : contact.Object.Layer == Layers.SmallDynamic ? lightHits.OfProp(contact.Body, speed)
            : null;
        if (sound != null)
            PointSoundManager.Instance.PlaySoundAtPoint(contact.Point, sound.Value);
    }
}
