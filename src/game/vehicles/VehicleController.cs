namespace Game.Vehicles;

/// <summary>A driving model. A vehicle takes one from the pool for each ride of the player.</summary>
public class VehicleController : Component
{
    public Modes.Type CameraModeType = Modes.Type.ThirdPersonVehicle;
    public string ConfigName = "Default";
    public VehicleType VehicleType;
    public SoundSource? EngineAudioSource, BrakeAudioSource;

    /// <summary>The detailed model and the driver's seat, for as long as this controller holds them.</summary>
    public VehicleSpecific? VehicleSpecific;

    protected Player? player;
    protected Vector3 primordialCenterOfMass;
    protected bool engineEnabled = true;

    Action? pendingHandBack;

    public bool IsInitialized { get; protected set; }
    public bool EngineEnabled => engineEnabled;

    protected Body MainRigidbody { get; private set; } = null!;
    protected DrivableVehicle DrivableVehicle { get; private set; } = null!;

    public virtual VehicleType GetVehicleType() => VehicleType;

    public virtual void Init(DrivableVehicle drivableVehicle)
    {
        VehicleSpecific = drivableVehicle.VehicleSpecificPrefab is { } part ? Transform.Mount(part) : null;
        VehicleSpecific?.FitTo(drivableVehicle);
        DrivableVehicle = drivableVehicle;
        MainRigidbody = drivableVehicle.MainRigidbody;
        primordialCenterOfMass = MainRigidbody.CentreOfMass;
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(drivableVehicle);
        player = PlayerInteractionsManager.Instance.Player;
        drivableVehicle.ApplyCenterOfMass(drivableVehicle.VehiclePoints.CenterOfMass);
        if (EngineAudioSource != null && drivableVehicle.SoundsPrefab?.EngineSounds is [var idle, ..])
        {
            EngineAudioSource.Clip = idle;
            EngineAudioSource.Play();
        }

        IsInitialized = true;
    }

    /// <summary>Plays the vehicle's part in getting in.</summary>
    public virtual void Animate(DrivableVehicle drivableVehicle) { }

    public void DeInit() => DeInit(null);

    public virtual void DeInit(Action? callbackAfterDeInit) => HandBack(callbackAfterDeInit);

    /// <summary>Cuts short a hand-back that is waiting for a door to close.</summary>
    public void FinishHandBack()
    {
        if (pendingHandBack is { } handBack)
            handBack();
    }

    public virtual void StopVehicle(bool inMoment) { }

    public virtual void Particles(in Contact collision) { }

    public virtual void EnableEngine() => engineEnabled = true;

    public virtual void DisableEngine()
    {
        if (!engineEnabled)
            return;

        engineEnabled = false;
        RadioManager.Instance?.DisableRadio();
    }

    public virtual bool EnabledToExit() => true;

    /// <summary>Throws the rider off a two-wheeler.</summary>
    public virtual void DropFrom() { }

    public virtual void SetCameraFollowTarget(DrivableVehicle drivableVehicle)
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(drivableVehicle.Transform);
        cameras.SetMode(CameraModeType, true);
        cameras.GetCurrentCameraMode().SetCameraConfigMode(ConfigName);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInitialized)
            TendDriver();
    }

    protected virtual void Drowning() => DisableEngine();

    /// <summary>
    /// The player's own step is off while driving, so their regeneration and the danger overlay are run from here.
    /// </summary>
    protected void TendDriver()
    {
        Regenerate();
        if (DrivableVehicle.IsSunk)
        {
            Drowning();
            DangerIndicator.Instance.Activate();
        }
        else
        {
            EnableEngine();
            DangerIndicator.Instance.Deactivate();
        }
    }

    protected virtual void Regenerate()
    {
        player?.stats.stamina.DoFixedUpdate();
        player?.Health.DoFixedUpdate();
    }

    protected float PlayerStat(StatsList stat) => player!.stats.GetPlayerStat(stat);

    /// <summary>Ends the ride now, and keeps the detailed model for as long as its door takes to close.</summary>
    protected void HandBackAfter(float seconds, Action? callback)
    {
        IsInitialized = false;
        pendingHandBack = () => HandBack(callback);
        After(seconds, FinishHandBack);
    }

    void HandBack(Action? callback)
    {
        IsInitialized = false;
        pendingHandBack = null;
        CancelDelayed();
        StopRoutines();
        EngineAudioSource?.Clip = null;
        Fittings.Release(ref VehicleSpecific);
        callback?.Invoke();
    }
}
