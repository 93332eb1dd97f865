/*
 * Builds a tank in two passes over one object tree. Dress hangs the meshes under names, and Build
 * looks those names up with Part to wire the drivable tank, so a name changed in one must change
 * in the other. Build assembles the vehicle first, then adds the wheels and tracks, and mounts the
 * turret last, because the hinge needs the tank's main body.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Tanks;

/// <summary>A tank. Its turret is a body of its own on a hinge, so that the recoil rocks the hull.</summary>
public sealed class TankModel(VehicleList id, string title) : VehicleModel(id, title)
{
    const float TurretMass = 500;

    /// <summary>Whatever else is bolted to the hull.</summary>
    public Lazy<Mesh>? Fittings { get; init; }

    protected override Bounds Outline => new(new(-1.68f, 0, -2.85f), new(1.68f, 2.4f, 2.9f));
    protected override Vector3 Seat => new(0, 0.6f, 0.3f);
    protected override Vector3 SmokeSource => new(0, 1.6f, -2);

    /// <summary>
    /// Made on the first read and then kept, so later builds of this model reuse it.
    /// </summary>
    Template<VehicleSpecific> Specific => field ??= Detail(Reclined, _ => new VehicleSpecific { HasRadio = false });

    protected override void Dress(SceneObject root)
    {
        root.Show("Hull", TankLooks.Hull, standIn: TankLooks.RoughHull);
        if (Fittings is not null)
            root.Show("Fittings", Fittings);
        // The gun hangs on the turret and the muzzle on the gun, so that each is carried along
        // when its parent turns.
        var tower = root.Show("Tower", TankLooks.Turret, TankLooks.TurretRing).Object;
        tower.Show("MainGun", TankLooks.Barrel, TankLooks.Trunnion).Object.AddChild("Muzzle", TankLooks.Muzzle);
        foreach (var (name, x) in new[] { ("LeftTrack", -TankLooks.TrackCentre), ("RightTrack", TankLooks.TrackCentre) })
        {
            var track = root.Show(name, TankLooks.Track, Vector3.Right * x, TankLooks.NewTrackMaterial()).Object;
            foreach (var sprocket in TankLooks.Sprockets)
                track.Show("Sprocket", TankLooks.Sprocket, sprocket);
            // Wheels go on the root, not the track, because AddTrack takes the track's children as
            // gears. The left side comes first, and Build cuts the wheels at index five, so the
            // axle list must hold five entries.
            foreach (float z in TankLooks.Axles)
                root.Show(Tyre, TankLooks.Wheel, new(x, TankLooks.WheelRadius, z), standIn: TankLooks.RoughWheel);
        }
    }

    protected override void Build(SceneObject root)
    {
        // The hull box runs from 0.45 to 1.5 in height: clear of the ground, and below most of the
        // turret, which brings its own collider.
        var tank = Assemble(root, new DrivableTank
        {
            VehicleControllerPrefab = VehicleControllers.Tank,
            VehicleSpecificPrefab = Specific,
            GunController = VehicleControllers.TankGun,
            Tower = Part(root, "Tower"),
            MainGun = Part(root, "MainGun"),
            MainGunOut = Part(root, "Muzzle"),
            ExhaustGasPoint = root.AddChild("Exhaust", new(0, 1.4f, -3)),
            DamagingFromCollision = false,
            SpeedForImpact = 3,
            DamagePerSpeed = 40,
            MaxAcceptableWaterHigh = 1.6f,
        }, new Body { Drag = 0.03f, AngularDrag = 2.5f, MaxAngularSpeed = 1.2f },
            new Bounds(Outline.Min with { Y = 0.45f }, Outline.Max with { Y = 1.5f }));
        tank.GetVehicleStatus().IsArmored = true;
        Effects.Smoke(tank.ExhaustGasPoint!, 0.35f, Color.Hex(0x70747C, 0.3f)).PlayOnEnable = false;

        // The end wheels slip sideways easily, or the tracks could not turn on the spot.
        var wheels = AddWheels(root, tank, TankLooks.WheelRadius, hub =>
            new Wheel { SideGrip = Math.Abs(hub.Z) > 1 ? 0.5f : 1.5f });
        (tank.LeftTrack, tank.RightTrack) = (AddTrack(Part(root, "LeftTrack"), wheels[..5]),
            AddTrack(Part(root, "RightTrack"), wheels[5..]));
        root.Add<SteeringWheels>();
        MountTurret(tank);
    }

    static TankTrack AddTrack(SceneObject track, Wheel[] wheels) => track.Add(new TankTrack
    {
        WheelColliders = wheels,
        UselessGearTransforms = [.. track.Transform.Children],
        TrackObject = track.Require<MeshVisual>(),
        TrackScrollSpeedMultipler = 13,
    });

    /// <summary>
    /// Hinges the turret about the vertical axis, then passes its collisions to the tank and its
    /// damage to the tank's status, so that a hit on the turret counts against the whole vehicle.
    /// </summary>
    static void MountTurret(DrivableTank tank)
    {
        var tower = tank.Tower;
        tower.Layer = Layers.BigDynamic;
        // The box spans 0.02 to 0.82 above the turret's origin (0.42 plus or minus 0.4), so it
        // starts just over the ring.
        tank.GetVehicleStatus().AdditionalColliders =
            [tower.Add(new BoxCollider { Centre = new(0, 0.42f, -0.15f), Size = new(2, 0.8f, 2.5f) })];
        tower.Add(new Body { Mass = TurretMass, AngularDrag = 20, CentreOfMass = Vector3.Up * 0.3f });
        tower.Add(new HingeJoint { ConnectedBody = tank.MainRigidbody, Axis = Vector3.Up });
        tower.Add(new OnCollisionEnterRerouting { Reciever = tank });
        tower.Add(new BodyPartDamageReciever { RerouteEntity = tank.GetVehicleStatus() });
    }
}
