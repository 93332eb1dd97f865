using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

/// <summary>A car, built from its shape.</summary>
public sealed class CarModel(VehicleList id, string title, CarShape car) : VehicleModel(id, title)
{
    /// <summary>Metres up to which each is drawn at the highest quality.</summary>
    const float BodyRange = 300, WheelRange = 140;

    static readonly AnimationGraph DoorGraph = VehicleEffects.Hinges(DoorSeconds, Doors.EnterInCarAnimatorBool,
        (Doors.LeftDoorOpenTrigger, "LeftDoor", new(0, 62, 0)), (Doors.RightDoorOpenTrigger, "RightDoor", new(0, -62, 0)));

    public CarLooks Looks { get; } = new(car);
    public SoundClip[] Engine { get; init; } = VehicleSounds.CarEngine;

    /// <summary>What the front tyres hold sideways, in g.</summary>
    public float Grip { get; init; } = 1.55f;

    /// <summary>The height of whatever stands above the cabin's roof, such as a van's box.</summary>
    public float? Height { get; init; }

    public bool HasMudFlap { get; init; }

    /// <summary>Makes the car's main component, for the cars that are more than cars.</summary>
    public Func<DrivableCar> Kind { get; init; } = () => new DrivableCar();

    protected override Bounds Outline =>
        new(new(-car.Width / 2, 0, car.Tail), new(car.Width / 2, Height ?? car.Cabin.Roof, car.Nose));
    protected override Vector3 Seat => car.Seat;

    /// <summary>
    /// Behind the door's back edge, which the door's swing never reaches, and far enough behind it that the step out of the
    /// seat still leaves the body clear of the door as it shuts.
    /// </summary>
    protected override float DoorAhead => car.DoorBack - 0.65f - car.Seat.Z;
    protected override Vector3 CentreOfMass => new(0, 0.5f, (car.FrontAxle + car.RearAxle) / 2);
    protected override Vector3 SmokeSource => new(0, car.TopAt(car.FrontAxle), car.FrontAxle + 0.2f);

    Template<VehicleSpecific> Specific => field ??= Detail(Reclined, root =>
    {
        root.Show("Shell", Looks.Shell);
        root.Show("Glass", Looks.Glass, material: Materials.Glass);
        var doors = root.AddChild("Doors");
        doors.Show("LeftDoor", Looks.LeftDoor, Looks.Hinge(-1));
        doors.Show("RightDoor", Looks.RightDoor, Looks.Hinge(1));
        return new CarSpecific
        {
            CarAnimator = doors.Add(new Animator { Graph = DoorGraph }),
            GetOutAnimationTime = DoorSeconds,
            Taillights = [root.Show("BrakeLamps", Looks.BrakeLamps).Object],
            EngineSounds = Engine,
            GearShiftSound = VehicleSounds.GearShift,
            BrakeSound = VehicleSounds.Brake,
            PitchOffset = 0.25f,
            PullForce = (int)(Mass * 200),
            SteerMaxAngle = 40,
        };
    });

    protected override void Dress(SceneObject root)
    {
        var body = root.Show("SimpleModel", Looks.Whole, standIn: Looks.Rough);
        body.DrawDistance = body.Object.Show("Glass", Looks.Glass, material: Materials.Glass).DrawDistance = BodyRange;
        foreach (var hub in car.Hubs)
            root.Show(Tyre, Looks.Wheel, hub, standIn: Looks.RoughWheel).DrawDistance = WheelRange;
    }

    protected override void Build(SceneObject root)
    {
        float belt = Math.Max(car.TopAt(car.DoorBack), Outline.Max.Y * 0.55f);
        var lower = new Bounds(Outline.Min with { Y = 0.32f }, Outline.Max with { Y = belt });
        var cabin = new Bounds(new(-car.Width * 0.4f, belt, Height == null ? car.Cabin.RearTop - 0.2f : car.Tail),
            new(car.Width * 0.4f, Outline.Max.Y, car.Cabin.FrontTop + 0.2f));
        var vehicle = Assemble(root, Kind(), new Body { Drag = 0.1f, AngularDrag = 0.8f }, lower, cabin);
        (vehicle.VehicleControllerPrefab, vehicle.VehicleSpecificPrefab) = (VehicleControllers.Car, Specific);
        vehicle.DamagePerSpeed = 7;
        vehicle.SimpleModel = Part(root, "SimpleModel");
        vehicle.SoundsPrefab = new() { EngineSounds = Engine, GearShiftSound = VehicleSounds.GearShift };

        // More grip at the rear makes a car run wide, never spin, however hard the keys are pressed.
        var wheels = AddWheels(root, vehicle, car.WheelRadius,
            hub => new Wheel { SideGrip = Grip * (hub.Z > 0 ? 1 : 1.35f), Leverage = 0.9f });
        root.Add(new SteeringWheels { Wheels = wheels[..2] });
        if (HasMudFlap)
            MudFlap.AddTo(root, new(0, 0.5f, car.Tail + 0.25f));
    }
}
