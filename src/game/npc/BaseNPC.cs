namespace Game.Npc;

/// <summary>A pooled person who is run by one swappable controller and leaves play with its part of the city.</summary>
public class BaseNPC : Component, IInitable
{
    /// <summary>Seconds after spawning during which the person may stand outside the live sectors.</summary>
    const float ToCheckSectorTime = 1;

    /// <summary>The kinds of controller.</summary>
    public enum NPCControllerType
    {
        None = -1,
        Simple,
        Smart,
        Pedestrian,
    }

    /// <summary>The template that serves a kind of controller.</summary>
    public sealed record NPCControllerLink(NPCControllerType ControllerType, Template<BaseControllerNPC> Controller);

    public NPCControllerLink[] Controllers = [];
    public NPCControllerType QuietControllerType;
    public Body NPCRigidbody = null!;
    public Animator NPCAnimator = null!;
    public SceneObject RootModel = null!;
    public SpecificNPCLinks SpecificNpcLinks = null!;
    public BaseStatusNPC StatusNpc = null!;
    public TalkingObject NPCPhrases = null!;
    public WaterSensor WaterSensor = null!;

    SlowUpdateProc slowUpdateProc = null!;
    float toCheckSectorTimer;

    /// <summary>Whoever placed him keeps him in play, though his part of the city sleeps; cleared when he leaves play.</summary>
    public bool IsKeptInPlay { get; set; }

    public BaseControllerNPC? CurrentController { get; private set; }
    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(LeavePlayWhenUnneeded, 1);
        WaterSensor ??= GetInChildren<WaterSensor>()!;
    }

    // A pooled copy comes back to play for somebody else.
    protected override void OnDisable() => IsKeptInPlay = false;

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => DeInitCurrentController();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (FactionsManager.Instance.GetRelations(disturber.Faction, StatusNpc.Faction) != Relations.Friendly)
            Provoke(disturber);
    }

    /// <summary>Switches to the combat controller, aimed at the disturber, until there is nobody left to fight or flee.</summary>
    public void Provoke(HitEntity? disturber)
    {
        ChangeController(NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;

        smart.AddPersonalTarget(disturber);
        smart.InitBackToDummyLogic();
    }

    public void TryTalk(PhraseType type) => NPCPhrases.TalkPhraseOfType(type);

    public virtual void ChangeController(NPCControllerType newControllerType) => ChangeController(newControllerType, out _);

    public virtual void ChangeController(NPCControllerType newControllerType, out BaseControllerNPC controller)
    {
        if (newControllerType != CurrentControllerType)
        {
            DeInitCurrentController();
            InitController(TemplateFor(newControllerType));
            CurrentControllerType = newControllerType;
        }

        controller = CurrentController!;
    }

    Template<BaseControllerNPC> TemplateFor(NPCControllerType type) =>
        Array.Find(Controllers, link => link.ControllerType == type)?.Controller
        ?? throw new InvalidOperationException($"Controller type '{type}' for NPC '{Object.Name}' not assigned!");

    void InitController(Template<BaseControllerNPC> template)
    {
        CurrentController = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        CurrentController.Transform.Parent = Transform;
        CurrentController.Init(this);
    }

    void DeInitCurrentController()
    {
        if (CurrentController is not { } controller)
            return;

        CurrentController = null;
        CurrentControllerType = NPCControllerType.None;
        controller.DeInit();
        PoolManager.Instance.ReturnToPool(controller);
    }

    void LeavePlayWhenUnneeded()
    {
        if (toCheckSectorTimer > 0)
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
        else if ((!IsKeptInPlay && !SectorManager.Instance.IsInActiveSector(Transform.Position))
            || PlayerInteractionsManager.Instance.IsPlayerInMetro)
            PoolManager.Instance.ReturnToPool(this);
    }
}
