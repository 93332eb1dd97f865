namespace Game.Vehicles;

/// <summary>
/// A vehicle as it stands in the street. It does not drive itself: a pooled controller does, while somebody is in it.
/// </summary>
public partial class DrivableVehicle : Component, IInitable, IDraggable
{
    /// <summary>Where things are on a vehicle.</summary>
    public sealed class VehiclePointsContainer
    {
        public Transform? CenterOfMass;
        public Transform DriverPosition = null!;
        public Transform TrafficDriverPosition = null!;

        /// <summary>
        /// The driver's door, the other side, then the spots of a pulled-out driver, a forced entry and a corpse.
        /// </summary>
        public Transform[] EnterFromPositions = [];

        public Transform? JumpOutPosition;
    }

    /// <summary>One twelfth, the factor in a box's inertia.</summary>
    const float MagicConstant = 0.083f;

    const float BrakeTorqueOnStart = 100;

    /// <summary>What the parked vehicle rests on while its wheels are off.</summary>
    public SceneObject? VehicleSubstrateColider;

    public SceneObject? Wheels;
    public Template<VehicleController>? VehicleControllerPrefab;
    public Template<VehicleSpecific> VehicleSpecificPrefab = null!;
    public VehicleSound? SoundsPrefab;

    /// <summary>The model shown while nobody drives.</summary>
    public SceneObject? SimpleModel;

    public Visual[] m_Renderers = [];
    public Color[] m_Colors = [];

    /// <summary>Whether the vehicle is painted in a colour of its palette.</summary>
    public bool Tuning;

    public bool OnGround;
    public float Acceleration = 1;

    /// <summary>In km/h.</summary>
    public float MaxSpeed = 100;

    public VehiclePointsContainer VehiclePoints = new();
    public WaterSensor? WaterSensor;

    /// <summary>Metres of water over the origin beyond which the vehicle is deep in it.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    /// <summary>Share of the way to the seat that the driver slides in a frame.</summary>
    public float ToSitPositionLerpTic = 0.15f;

    /// <summary>A vehicle that a quest needs stays however far away the player goes.</summary>
    public bool QuestTarget;

    public bool DeepInWater;
    public int m_ColorIndex;

    SlowUpdateProc verySlowUpdateProc = null!;
    VehicleSource? vehicleSource;
    NavObstacle? obstacle;
    float waterDepth = -1000;
    bool isTransformer;
    (float Drag, float AngularDrag, bool UseGravity) authoredFlight;

    public Body MainRigidbody => field ??= Require<Body>();
    public bool DriverIsVulnerable => !GetVehicleStatus().IsArmored;

    /// <summary>Deep in water by the last check, and still in it now.</summary>
    public bool IsSunk => DeepInWater && WaterSensor is { InWater: true };

    /// <summary>Every wheel, switched on or not.</summary>
    public IReadOnlyList<Wheel> AllWheels => field ??= GetAllInChildren<Wheel>(includeInactive: true);

    VehicleStatus Status => field ??= GetInChildren<VehicleStatus>(includeInactive: true)!;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;
    public virtual bool HasExitAnimation() => true;
    public virtual bool HasEnterAnimation() => true;
    public virtual bool IsControlsPlayerAnimations() => false;
    public virtual bool HasGPS() => true;
    public virtual void ApplyStabilization(float force) { }
    public virtual void SteerStabilization(float steer) { }
    public virtual void ConstraintsSetup(bool isIn) { }
    public virtual void CheckLocationOnGround() { }

    public VehicleStatus GetVehicleStatus() => Status;
    public VehicleSource? GetVehicleSource() => vehicleSource;
    public Color GetVehicleColor() => m_Colors[m_ColorIndex];

    /// <summary>Forward speed in km/h; negative when reversing.</summary>
    public float Speed() => Vector3.Dot(MainRigidbody.Velocity, Transform.Forward) * Fittings.Kmh;

    protected override void OnCreate()
    {
        AnimateGetInOut = true;
        vehicleSource = GetInChildren<VehicleSource>();
        vehicleSource?.RootVehicle = this;
        verySlowUpdateProc = new(VerySlowUpdate, 10);
        isTransformer = Get<CarTransformer>() != null;
        authoredFlight = (MainRigidbody.Drag, MainRigidbody.AngularDrag, MainRigidbody.UseGravity);
    }

    protected override void OnEnable()
    {
        RestoreFlight();
        waterDepth = -1000;
        StopVehicle();
        StartRoutine(WatchWaterLevel());
    }

    public virtual void Init()
    {
        m_ColorIndex = Rng.Range(0, m_Colors.Length);
        WaterSensor ??= GetInChildren<WaterSensor>();
        Prepare(fullHealth: true);
    }

    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        DismissControllers();
        RemoveObstacle();
        WaterSensor?.Reset();
    }

    protected override void OnPhysicsStep()
    {
        verySlowUpdateProc.ProceedOnFixedUpdate();
        if (!IsRunning)
            return;

        lightHits.Cool();
        waterDepth = WaterSensor?.waterHeight ?? waterDepth;
        DrownDrivers();
        CheckLocationOnGround();
    }

    public void ChangeColor(Visual[] renderers)
    {
        if (!Tuning)
            return;

        foreach (var renderer in renderers)
            renderer.Tint = GetVehicleColor();
    }

    public void ChangeSubstrate(bool isSubstrate)
    {
        if (Wheels == null || VehicleSubstrateColider == null)
            return;

        Wheels.Active = !isSubstrate;
        VehicleSubstrateColider.Active = isSubstrate;
    }

    public void ApplyCenterOfMass(Transform? centre)
    {
        if (centre != null)
            MainRigidbody.CentreOfMass = centre.LocalPosition * Transform.LocalScale;
        CalculateInertiaTensor();
    }

    public virtual void StopVehicle() => AllWheels.SetTorques(motor: 0, BrakeTorqueOnStart);

    public virtual bool AddObstacle()
    {
        if (obstacle != null || vehicleSource?.SourceCollider is not { } outline)
            return false;

        obstacle = Object.Add(new NavObstacle { Centre = outline.Centre, Size = outline.Size });
        return true;
    }

    public virtual void RemoveObstacle()
    {
        obstacle?.Remove();
        obstacle = null;
    }

    public virtual void Drag(Hit raycastHit, Body source) =>
        RopeDragAbility.Push(MainRigidbody, 1.5f, 1, RopeDragAbility.MovingTargetOffset(raycastHit), raycastHit, source);

    public void DestroyVehicle()
    {
        if (GetInChildren<TrafficDriver>() is { } trafficDriver)
        {
            trafficDriver.DestroyVehicle();
        }
        else if (!PoolManager.Instance.ReturnToPool(Object))
        {
            if (GameManager.ShowDebugs)
                Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
            Object.Destroy();
        }
    }

    protected void Prepare(bool fullHealth)
    {
        if (VehicleControllerPrefab == null)
            throw new InvalidOperationException(Name + " DrivableVehicle is missing VehicleControllerPrefab");

        Status.Initialization(fullHealth, true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeColor(m_Renderers);
        WaterSensor?.Init();
    }

    /// <summary>Controllers change the drags and the gravity, and must not find what the last one left.</summary>
    void RestoreFlight() => (MainRigidbody.Drag, MainRigidbody.AngularDrag, MainRigidbody.UseGravity) = authoredFlight;

    void CalculateInertiaTensor()
    {
        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        var size = Status.Require<Collider>().Bounds.Size;
        Transform.Rotation = rotation;

        var squared = size * size;
        var spread = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        MainRigidbody.Inertia = MainRigidbody.Mass * MagicConstant * spread;
        MainRigidbody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Clears away a vehicle that the player has left far behind.</summary>
    void VerySlowUpdate()
    {
        if (!QuestTarget && !SectorManager.Instance.IsInActiveSector(Transform.Position))
            DestroyVehicle();
    }

    IEnumerable<Wait> WatchWaterLevel()
    {
        while (true)
        {
            DeepInWater = waterDepth > Transform.Position.Y + Transform.Up.Y * MaxAcceptableWaterHigh;
            yield return Wait.Seconds(0.5f);
        }
    }

    void DrownDrivers()
    {
        if (IsSunk && CurrentDriver.Exists())
        {
            CurrentDriver.Drowning(waterDepth, 1);
            GameEventManager.Instance.Event.VehicleDrawingEvent(this);
        }

        if (DeepInWater && DummyDriver.Exists())
        {
            DummyDriver.DropRagdoll(null, Vector3.Zero, canWakeUp: false, isOnWater: true, waterDepth);
            ResetDriver();
        }
    }
}
