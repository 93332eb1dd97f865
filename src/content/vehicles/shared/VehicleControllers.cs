/*
 * Builds each driving controller on the root object that a template hands it, and the gun
 * controllers in the same way. Make runs a vehicle's build function, which may first put audio
 * sources or helpers on the root, and then adds the controller that comes back. Mech and Turret
 * fill in the settings shared by walking machines and by turrets, and return the same object for
 * the caller to add. Nothing here keeps state between builds, so every build gets its own
 * controller.
 */
using Content.Weapons;

namespace Content.Vehicles.Shared;

/// <summary>The driving model of each kind of vehicle with its camera and sounds, and the guns that go with them.</summary>
public static class VehicleControllers
{
    /// <summary>
    /// BigDynamic is the layer that vehicle roots and wrecks are put on, so the aircraft that use
    /// this mask as their ground also count those.
    /// </summary>
    static readonly LayerMask Landable = Layers.StaticWorld.With(Layers.Default, Layers.BigDynamic);

    /// <summary>
    /// Both sources start without a clip and loop, with the default reach of 60.
    /// </summary>
    public static readonly Template<VehicleController> Car = Make("Car", root => new CarController
    {
        EngineAudioSource = root.AddSource(0.5f),
        BrakeAudioSource = root.AddSource(0.45f),
        ScratchParticles = VehicleEffects.Scratch,
        standartFrictionMaterial = VehicleModel.Bodywork,
    });

    public static readonly Template<VehicleController> Motorcycle = Make("Motorcycle", root => new MotorcycleController
    {
        ConfigName = "Bike",
        EngineAudioSource = root.AddSource(0.45f),
        BrakeAudioSource = root.AddSource(0.35f),
        ScratchParticles = VehicleEffects.Scratch,
        standartFrictionMaterial = VehicleModel.Bodywork,
        EngineTorque = 1100,
        SteerAngle = 22,
    });

    public static readonly Template<VehicleController> Bicycle = Make("Bicycle", root =>
    {
        // Goes on the root inside the build function, so it is already there when Make adds the
        // BikeController.
        root.Add(new BikeAnimatorController { TimeToSit = 0.4f });
        return new BikeController { ConfigName = "Bike", EngineTorque = 800, SteerAngle = 22, Brake = 1800 };
    });

    /// <summary>
    /// Unlike the car's, the engine source gets its clip right here.
    /// </summary>
    public static readonly Template<VehicleController> Tank = Make("Tank", root => new TankController
    {
        ConfigName = "Tank",
        EngineRunningAudioSource = root.AddSource(0.6f, VehicleSounds.TankEngine),
        EngineTorque = 1300,
        BrakeTorque = 2400,
        EngineTorqueCurve = new((0, 1), (30, 0.8f), (50, 0.4f)),
        MaxSpeed = 48,
        SteerTorque = 3,
    });

    public static readonly Template<VehicleController> Helicopter = Make("Helicopter", _ => new HelicopterController
    {
        ConfigName = "Helicopter",
        GroundLayerMask = Landable,
        OpenCabineSound = VehicleSounds.CabinDoor,
        TiltAngleSpeed = 0.3f,
        MaxTiltAngle = 17,
        MaximumSideForce = 30,
        MaxVerticalVelocity = 14,
        TorqueForce = 40000,
        RigidbodyAngularDrag = 4,
    });

    public static readonly Template<VehicleController> Plane = Make("Plane",
        _ => new AircraftController { ConfigName = "Aircraft", GroundLayerMask = Landable });

    public static readonly Template<VehicleController> Racer = Make("Racer", _ => new OldAircraftController
    {
        ConfigName = "Aircraft",
        GroundLayerMask = Landable,
        Speed = 90,
        RigidbodyAngularDrag = 5,
    });

    /// <summary>
    /// The initialiser runs before Mech does, so the two turn sounds survive only because Mech does
    /// not set them; a field set in both places ends with Mech's value.
    /// </summary>
    public static readonly Template<VehicleController> Walker =
        Make("Walker", root => Mech(root, "BigFoot", VehicleSounds.WalkerSteps,
        new MechBigfootController
        {
            toSideRotation = VehicleSounds.MechQuarterTurn,
            toBackRotation = VehicleSounds.MechHalfTurn,
        }));

    /// <summary>
    /// The ground mask holds the static world alone, so it is narrower than Landable.
    /// </summary>
    public static readonly Template<VehicleController> Spider = Make("Spider",
        root => Mech(root, "MechSpider", VehicleSounds.SpiderSteps,
        new MechSpiderController { GroundMask = Layers.StaticWorld }));

    /// <summary>
    /// Turret hands back the controller it was given, and only the outer Add puts it on the root.
    /// </summary>
    public static readonly Template<TankGunController> TankGun = new("TankGunController",
        root => root.Add(Turret(root, new TankGunController())));

    public static readonly Template<HelicopterGunController> HelicopterGuns = new("HelicopterGunController", root =>
    {
        // One shot at a time, not a loop. The source is not passed to the controller; the two only
        // share the root. A reach of 120 gives a MinDistance of 20.
        root.AddSource(0.7f, loop: false, reach: 120);
        root.Add(new HelicopterGunController
        {
            MinigunPrefab = MountedWeapons.HelicopterGun,
            LauncherPrefab = MountedWeapons.HelicopterRockets
        });
    });

    public static readonly Template<MechGunController> MechGuns = new("MechGunController", root =>
    {
        root.AddSource(0.6f, loop: false, reach: 100);
        root.Add(new MechGunController
        {
            RangedWeaponPrefab = MountedWeapons.MechLaser,
            LauncherPrefab = MountedWeapons.MechMissiles,
            LimitedShotDirections = true,
            PermittedAngleForShooting = 75,
        });
    });

    /// <summary>
    /// Generic so that a caller keeps the exact type of its controller. The settings here overwrite
    /// what the caller's initialiser gave for the same three fields, and the caller must still add
    /// the result to an object.
    /// </summary>
    public static T Turret<T>(SceneObject root, T turret) where T : TurretController
    {
        (turret.LauncherPrefab, turret.FirekickForce, turret.UseLimitsForRotation) = (MountedWeapons.TankShell, 14, true);
        // The source and its volume controller sit on a child of their own, apart from whatever
        // else sounds on the root.
        turret.AudioSource = root.AddChild("Breech").AddSource(0.7f, loop: false);
        return turret;
    }

    /// <summary>
    /// The name is completed here, so "Car" becomes "CarController". The build function runs before
    /// the outer Add, which puts the controller after anything the function itself added.
    /// </summary>
    static Template<VehicleController> Make(string name, Func<SceneObject, VehicleController> build) =>
        new(name + "Controller", root => root.Add(build(root)));

    /// <summary>
    /// Fills what both mechs share; only the config name, the step loop and the controller's own
    /// fields differ. It changes the object passed in and leaves adding it to Make.
    /// </summary>
    static MechController Mech(SceneObject root, string cameraSet, SoundClip steps, MechController mech)
    {
        (mech.VehicleType, mech.CameraModeType, mech.ConfigName) = (VehicleType.Mech, Modes.Type.ThirdPerson, cameraSet);
        (mech.IdleClip, mech.FootStepsClip, mech.StadUp, mech.SitDown) = (VehicleSounds.MechIdle, steps, VehicleSounds.MechRise,
            VehicleSounds.MechSink);
        (mech.minMovePitch, mech.maxMovePitch) = (0.8f, 1.2f);
        mech.EngineAudioSource = root.AddSource(0.7f);
        return mech;
    }
}
