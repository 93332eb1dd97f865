/*
 * Runs a helicopter's rotors and mounts its guns for each ride. CurrentBladesRotateSpeed drives
 * the rest: each physics step derives the drag, the sound, the rotor clearance and the turning of
 * the blades from it. It is public so that it can be set from outside, and this class only lowers
 * it while no controller is mounted. The guns come from the pool in Drive and go back in GetOut or
 * DeInit.
 */
namespace Game.Vehicles.Aircraft;

/// <summary>A helicopter: its rotors, their sound, and the guns that come with a pilot.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    public Template<HelicopterGunController>? GunController;
    public SceneObject MinigunPoint = null!;
    public SceneObject[] RocketsPoints = [];
    public SceneObject BigBlade = null!, SmallBlade = null!;

    /// <summary>Metres from each rotor's hub to its tips.</summary>
    public float BigBladeRadius, SmallBladeRadius;

    /// <summary>Keeps a walking player clear of the tail.</summary>
    public SceneObject? AdditionalObstacles;

    /// <summary>The drag with the rotor at full speed.</summary>
    public float RigidbodyMaxDrag = 1;

    /// <summary>Degrees a step.</summary>
    public float CurrentBladesRotateSpeed;

    HelicopterGunController? gunControllerLocal;
    SoundSource? bladesAudioSource;
    float maxBladeRotateSpeed;

    /// <summary>
    /// False only while a HelicopterController reports being in the air; a helicopter with no
    /// controller counts as grounded.
    /// </summary>
    public bool IsGrounded => controller is not HelicopterController { IsGrounded: false };

    public override VehicleType GetVehicleType() => VehicleType.Copter;
    public override bool HasGPS() => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        bladesAudioSource = GetInChildren<SoundSource>();
        bladesAudioSource?.Stop();
        // Read from the prefab's prototype, so the drag and pitch ratios have their divisor before
        // any ride. The cast requires the prefab to be a HelicopterController.
        maxBladeRotateSpeed = ((HelicopterController)VehicleControllerPrefab!.Prototype).MaxBladesRotateSpeed;
    }

    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0;
    }

    public override void DeInit()
    {
        base.DeInit();
        Fittings.Release(ref gunControllerLocal);
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        if (GunController == null || gunControllerLocal != null)
            return;

        // The pool event captures this local and not the field, because Release sets the field to
        // null before the guns go back.
        var guns = gunControllerLocal = Transform.Mount(GunController);
        PoolManager.Instance.AddBeforeReturnEvent(guns, _ => guns.DeInit());
        guns.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        Fittings.Release(ref gunControllerLocal);
    }

    public override bool AddObstacle()
    {
        // The base result is dropped: this answers true even if the base adds no obstacle, since
        // the tail's own obstacles are switched on regardless.
        base.AddObstacle();
        AdditionalObstacles?.Active = true;
        return true;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.Active = false;
    }

    /// <summary>The main rotor turns about its hub's up, the tail rotor about its hub's right.</summary>
    void KeepRotorsOutOfWalls()
    {
        var (main, tail) = (BigBlade.Transform, SmallBlade.Transform);
        RotorClearance.Keep(MainRigidbody, main.Position, main.Up, BigBladeRadius);
        RotorClearance.Keep(MainRigidbody, tail.Position, tail.Right, SmallBladeRadius);
    }

    /// <summary>Drag is all that bounds a helicopter's speed.</summary>
    public void RigidbodyDragControll() => MainRigidbody.Drag = RigidbodyMaxDrag * CurrentBladesRotateSpeed / maxBladeRotateSpeed;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Loses one degree a step for each second without a controller, so a speed of 10 takes ten
        // seconds to run down. GetOut clears controller at once, so this starts while the door is
        // still closing.
        if (controller == null)
            CurrentBladesRotateSpeed = Math.Max(0, CurrentBladesRotateSpeed - Time.Step);
        // Comes before the return below so that a stopped rotor gets its drag of 0. At half speed
        // with RigidbodyMaxDrag at 1, the drag is 0.5.
        RigidbodyDragControll();

        // Also before the return, or the sound would play on after the blades stop.
        bladesAudioSource?.Hum(CurrentBladesRotateSpeed > 0);
        if (CurrentBladesRotateSpeed <= 0)
            return;

        KeepRotorsOutOfWalls();
        bladesAudioSource?.Pitch = CurrentBladesRotateSpeed / maxBladeRotateSpeed;
        BigBlade.Transform.Rotate(new(0, CurrentBladesRotateSpeed, 0));
        SmallBlade.Transform.Rotate(new(CurrentBladesRotateSpeed, 0, 0));
    }
}
