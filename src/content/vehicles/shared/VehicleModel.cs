using Content.Npc;
using Content.Weapons;

namespace Content.Vehicles.Shared;

/// <summary>One model of vehicle: its figures, and the templates that are built from them.</summary>
public abstract partial class VehicleModel(VehicleList id, string title)
{
    /// <summary>The name of every object that shows a road wheel.</summary>
    protected const string Tyre = "Tyre";

    /// <summary>Slippery enough to scrape along a wall.</summary>
    public static readonly SurfaceMaterial Bodywork = new(0.15f, 0.1f, SurfaceMaterial.Blend.Minimum);

    public VehicleList Id => id;
    public string Title => title;
    public float Mass { get; init; } = 1500;
    public float Health { get; init; } = 600;

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 140;

    public float Acceleration { get; init; } = 1;
    public Color[] Paints { get; init; } = [Color.White];

    /// <summary>Adds whatever else the model carries to its finished root.</summary>
    public Action<SceneObject>? Equipment { get; init; }

    /// <summary>Sets a second build of the same model apart, since pools go by name.</summary>
    public string Variant { get; init; } = "";

    /// <summary>Where the dealership sells the model, under which item number, and for how much; nothing when it does not.</summary>
    public VehicleSale? Sale { get; init; }

    /// <summary>Whether the model drives in ordinary traffic.</summary>
    public bool InTraffic { get; init; }

    public Template<DrivableVehicle> Template => field ??= new($"Vehicle{id}{Variant}", root =>
    {
        Dress(root);
        Build(root);
        Equipment?.Invoke(root);
    });

    /// <summary>The looks alone, in the first of its paints.</summary>
    public Template Showroom => field ??= new($"Showroom{id}", root =>
    {
        Dress(root);
        foreach (var visual in Painted(root))
            visual.Tint = Paints[0];
    });

    /// <summary>The box round the vehicle, from the ground up.</summary>
    protected abstract Bounds Outline { get; }

    /// <summary>Where the driver's hips are.</summary>
    protected abstract Vector3 Seat { get; }

    protected virtual Vector3 CentreOfMass => new(0, 0.5f, 0);
    protected virtual Vector3 SmokeSource => new(0, Outline.Max.Y * 0.6f, Outline.Max.Z * 0.6f);

    /// <summary>How far from the middle the driver stands to get in; negative is the left.</summary>
    protected virtual float DoorX => Outline.Min.X - 0.5f;

    /// <summary>How far ahead of the driver's hips he stands to get in and out.</summary>
    protected virtual float DoorAhead => 0;

    /// <summary>Adds the meshes of the parked vehicle.</summary>
    protected abstract void Dress(SceneObject root);

    /// <summary>Makes a dressed root into a working vehicle.</summary>
    protected abstract void Build(SceneObject root);

    protected static Visual[] Painted(SceneObject root) =>
        [.. root.GetAllInChildren<MeshVisual>(includeInactive: true)
            .Where(visual => Array.Exists(visual.Mesh!.Finishes, finish => finish.Tinted))];

    protected static SceneObject Part(SceneObject root, string name) => root.Transform.FindDeep(name)!.Object;

    /// <summary>Adds what every vehicle has. The first hull box gives it its inertia.</summary>
    protected T Assemble<T>(SceneObject root, T vehicle, Body body, params Bounds[] hull) where T : DrivableVehicle
    {
        root.Layer = Layers.BigDynamic;
        (body.Mass, body.CentreOfMass) = (Mass, CentreOfMass);
        root.Add(body);
        (vehicle.MaxSpeed, vehicle.Acceleration) = (TopSpeed, Acceleration);
        (vehicle.Tuning, vehicle.m_Colors, vehicle.m_Renderers) = (true, Paints, Painted(root));
        vehicle.ChangeColor(vehicle.m_Renderers);
        vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = Math.Abs(DoorX) + 0.3f;
        vehicle.ExitUpMinDistance = Outline.Max.Y + 0.5f;
        vehicle.VehiclePoints = AddPoints(root);
        vehicle.WaterSensor = AddTrigger(root, "WaterSensor", Bounds.Around(Vector3.Up * 0.4f, new(0.5f))).Add<WaterSensor>();
        AddTrigger(root, "VehicleSource", Outline).Add<VehicleSource>();
        AddStatus(root, hull);

        var footprint = hull[0].Size.XZ + new Vector2(1, 1.2f);
        // The blob reaches past the body's sides, so that its darkest middle shows beside the wheels.
        var blob = hull[0].Size.XZ * 1.5f + new Vector2(0.4f);
        root.AddChild("Shade", hull[0].Centre.Flat)
            .Add(new GroundShade { Size = footprint, BlobSize = blob, Ground = Layers.StaticWorld });
        return root.Add(vehicle);
    }

    /// <summary>
    /// Hangs a wheel over each tyre so that it rests where it is drawn, and a plate for the parked vehicle to stand on.
    /// </summary>
    protected Wheel[] AddWheels(SceneObject root, DrivableVehicle vehicle, float radius, Func<Vector3, Wheel> make,
        bool bike = false)
    {
        const float Travel = 0.3f, Sag = 0.11f, Damping = 0.55f;

        var tyres = root.Transform.Branch().Where(part => part.Name == Tyre).ToArray();
        float share = Mass / tyres.Length, spring = share * 9.81f / Sag;
        vehicle.Wheels = root.AddChild("Wheels");
        var wheels = Array.ConvertAll(tyres, tyre =>
        {
            var mount = vehicle.Wheels.AddChild("Wheel", tyre.LocalPosition + Vector3.Up * (Travel - Sag));
            var wheel = mount.Add(make(tyre.LocalPosition));
            (wheel.Radius, wheel.SuspensionDistance, wheel.Spring, wheel.Damper) = (radius, Travel, spring,
                2 * Damping * MathF.Sqrt(spring * share));
            mount.Add(new SimpleWheelController { Wheel = wheel, WheelModel = tyre, IsBikeWheel = bike });
            return wheel;
        });

        var (rear, front) = (tyres.Min(tyre => tyre.LocalPosition.Z), tyres.Max(tyre => tyre.LocalPosition.Z));
        float half = Math.Max(tyres.Max(tyre => tyre.LocalPosition.X), 0.3f);
        AddSubstrate(root, vehicle, new(new(-half, 0, rear), new(half, 0.3f, front)));
        return wheels;
    }

    protected static void AddSubstrate(SceneObject root, DrivableVehicle vehicle, Bounds plate)
    {
        vehicle.VehicleSubstrateColider = root.AddChild("Substrate");
        vehicle.VehicleSubstrateColider.Add(new BoxCollider { Centre = plate.Centre, Size = plate.Size });
        (vehicle.Wheels ??= root.AddChild("Wheels")).Active = false;
    }

    static SceneObject AddTrigger(SceneObject root, string name, Bounds box)
    {
        var trigger = root.AddChild(name);
        trigger.Layer = Layers.IgnoreCasts;
        trigger.Add(new BoxCollider { Centre = box.Centre, Size = box.Size, IsTrigger = true });
        return trigger;
    }

    void AddStatus(SceneObject root, Bounds[] hull)
    {
        var holder = root.AddChild("Status");
        foreach (var box in hull)
            holder.Add(new BoxCollider { Centre = box.Centre, Size = box.Size, Surface = Bodywork });
        holder.Add(new VehicleStatus
        {
            Health = new CharacterStat { Max = Health, Current = Health },
            MainCollider = holder.Require<BoxCollider>(),
            NPCShootVectorOffset = hull[0].Centre,
            SmokePoint = root.AddChild("SmokePoint", SmokeSource),
            CarSmokes = VehicleEffects.Smokes,
            DestroyReplace = Wreck,
            DestroyOffset = Vector3.Up * 0.1f,
            Explosion = Explosions.Vehicle,
        });
    }

    DrivableVehicle.VehiclePointsContainer AddPoints(SceneObject root)
    {
        var points = root.AddChild("Points");
        Transform Point(string name, Vector3 at) => points.AddChild(name, at).Transform;
        Transform Beside(string name, float x, float ahead = 0) => Point(name, new(x, 0.05f, Seat.Z + ahead));

        return new()
        {
            CenterOfMass = Point("CentreOfMass", CentreOfMass),
            DriverPosition = Point("Driver", Seat),
            TrafficDriverPosition = Point("TrafficDriver", new(0, 0.3f, Outline.Max.Z)),
            EnterFromPositions =
                [Beside("Door", DoorX, DoorAhead), Beside("OtherDoor", -DoorX, DoorAhead),
                    Beside("PulledOut", DoorX + NpcGraphs.DraggedTo.X, NpcGraphs.DraggedTo.Z),
                    Beside("ForcedEntry", DoorX, -0.62f), Beside("Corpse", DoorX)],
            JumpOutPosition = Beside("JumpOut", DoorX * 1.15f),
        };
    }
}
