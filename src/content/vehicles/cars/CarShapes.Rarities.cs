/*
 * Defines rarer cars by copying a common shape and changing what differs, and draws the extra
 * parts that some of them carry. Whatever an initializer leaves out comes from the base shape, so
 * an edit there reaches these cars too. Each read of a shape here makes a new record. Measures
 * such as DoorFront, ArchRadius and Hubs are worked out from the new values, but many positions in
 * the drawing methods are plain numbers, which have to be changed by hand together with the Belt
 * or Cabin they fit.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

// The cars that traffic never brings. They are properties, since the shapes they start from are fields of another file.
public static partial class CarShapes
{
    /// <summary>
    /// Belt's keys must run from tail to nose, because Tail and Nose read the first and the last:
    /// here -1.85 and 1.88, for a car 3.73 long.
    /// </summary>
    public static CarShape Rally => Hatchback with
    {
        Width = 1.84f,
        Floor = 0.27f,
        WheelRadius = 0.35f,
        WheelWidth = 0.28f,
        Belt = new((-1.85f, 0.92f), (-1.75f, 1), (0.8f, 0.97f), (1.5f, 0.9f), (1.88f, 0.76f)),
        Cabin = new(0.85f, 0.25f, -0.95f, -1.65f, 1.5f),
        Pipes = Exhaust.Twin,
        Extras = RallyKit,
    };

    public static CarShape Cruiser => Roadster with
    {
        Width = 1.96f,
        WheelRadius = 0.35f,
        FrontAxle = 1.6f,
        RearAxle = -1.4f,
        Belt = new((-2.6f, 0.82f), (-2.45f, 0.9f), (0.7f, 0.9f), (2.3f, 0.87f), (2.5f, 0.76f)),
        Cabin = new(0.7f, 0.4f, -1.1f, -1.2f, 1.36f),
        DoorColor = Trim.Cream,
        Pipes = Exhaust.BothSides,
        Extras = TailFins,
    };

    /// <summary>
    /// With so short a front, the wheel arch and not the windscreen sets where the door starts:
    /// DoorFront is the lesser of 0.9 - 0.06 = 0.84 and 0.98 - 0.36 - 0.04 = 0.58.
    /// </summary>
    public static CarShape Bubble => Hatchback with
    {
        Width = 1.62f,
        WheelRadius = 0.29f,
        WheelWidth = 0.19f,
        FrontAxle = 0.98f,
        RearAxle = -0.85f,
        Belt = new((-1.35f, 0.78f), (-1.22f, 0.92f), (0.85f, 0.9f), (1.25f, 0.8f), (1.42f, 0.66f)),
        Cabin = new(0.9f, 0.35f, -0.65f, -1.18f, 1.56f),
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.Chrome,
        RoofColor = Palette.Charcoal,
    };

    /// <summary>
    /// Pipes is Hidden because BlowerAndPipes draws pipes of its own along the sides.
    /// </summary>
    public static CarShape HotRod => Muscle with
    {
        Width = 1.8f,
        WheelRadius = 0.4f,
        WheelWidth = 0.34f,
        FrontAxle = 1.55f,
        RearAxle = -1.25f,
        Pillars = [-0.7f],
        Belt = new((-1.9f, 0.8f), (-1.65f, 1.02f), (0.4f, 1.04f), (2, 0.98f), (2.1f, 0.9f)),
        Cabin = new(0.4f, 0.26f, -1.05f, -1.25f, 1.5f),
        TailLamps = LampStyle.Round,
        RoofColor = Palette.Charcoal,
        Pipes = Exhaust.Hidden,
        Extras = BlowerAndPipes,
    };

    public static CarShape Strongbox =>
        Van with { Width = 2.1f, Floor = 0.33f, WheelRadius = 0.42f, WheelWidth = 0.32f, EndTaper = 0.03f, Extras = Vault };

    /// <summary>What a hostile robot folds into.</summary>
    public static CarShape Rammer => OffRoader with
    {
        Width = 2.1f,
        WheelRadius = 0.48f,
        WheelWidth = 0.4f,
        FrontAxle = 1.45f,
        RearAxle = -1.4f,
        RoundLamps = false,
        RoofColor = Palette.Charcoal,
        Belt = new((-2.2f, 1.12f), (-2.05f, 1.26f), (0.9f, 1.24f), (2.05f, 1.14f), (2.25f, 0.95f)),
        Cabin = new(0.9f, 0.3f, -1.3f, -1.9f, 1.68f),
        Extras = PloughAndSpikes,
    };

    static void RallyKit(MeshBuilder mesh, CarShape car)
    {
        Stripe(mesh.Enamel(Trim.White), car, -0.3f, 0.3f, car.Cabin.FrontBase, car.Nose);
        mesh.BevelBox(new(0, 1.46f, -1.45f), new(1.5f, 0.04f, 0.36f), 0.015f)
            .BothSides(() => mesh.Beam(new(0.6f, 1.02f, -1.65f), new(0.6f, 1.45f, -1.48f), 0.04f, 0.16f));
        mesh.Headlamp();
        foreach (float x in new[] { -0.33f, -0.11f, 0.11f, 0.33f })
            mesh.Cylinder(new(x, 0.8f, car.Nose - 0.08f), new(x, 0.8f, car.Nose + 0.06f), 0.09f, sides: 8);

        // Flaps behind the back wheels, against the gravel, and a strap to be towed out of a ditch by.
        float flap = car.RearAxle - car.ArchRadius - 0.06f;
        // Centred on Track like the hubs, 6 cm behind the arch and 6 cm wider than the tyre, so
        // the flaps follow a change of axle or wheel.
        mesh.Enamel(Trim.Yellow).BothSides(() =>
            mesh.Box(new(car.Track, car.Floor + 0.1f, flap), new(car.WheelWidth + 0.06f, 0.3f, 0.015f)));
        mesh.Enamel(Trim.Red).Beam(new(-0.3f, car.Floor + 0.14f, car.Tail + 0.05f), new(-0.3f, car.Floor + 0.02f, car.Tail - 0.12f),
            0.05f, 0.012f);
    }

    static void TailFins(MeshBuilder mesh, CarShape car) => mesh.BothSides(() =>
    {
        mesh.BodyPaint().Slab([new(-1.2f, 0.86f), new(-2.62f, 1.2f), new(-2.5f, 0.8f)], 0.08f, 0.76f);
        mesh.Chrome().Box(new(car.Width / 2, 0.84f, -1.35f), new(0.025f, 0.035f, 1.3f))
            .Cylinder(new(0.76f, 1.04f, -2.5f), new(0.76f, 1.04f, -2.6f), 0.055f, sides: 8);
        // The lamp starts 2 cm inside the end of the chrome cylinder and comes out 4 cm behind it,
        // past Cruiser's tail at -2.6.
        mesh.TailLamp().Cylinder(new(0.76f, 1.04f, -2.58f), new(0.76f, 1.04f, -2.64f), 0.04f, 0.025f, sides: 8);
    });

    static void BlowerAndPipes(MeshBuilder mesh, CarShape car)
    {
        mesh.Chrome().BevelBox(new(0, 1.12f, 1.3f), new(0.42f, 0.24f, 0.6f), 0.05f).BothSides(() =>
        {
            mesh.Cylinder(new(0.11f, 1.3f, 1.15f), new(0.11f, 1.3f, 1.66f), 0.085f, sides: 8);
            mesh.Tube([new(0.86f, 0.85f, 0.85f), new(0.98f, 0.3f, 0.55f), new(0.98f, 0.26f, -0.7f)], 0.05f);
        });
        mesh.Enamel(Trim.Yellow).BothSides(() => Stripe(mesh, car, 0.42f, 0.1f, car.Cabin.FrontBase, car.Nose));
    }

    static void Vault(MeshBuilder mesh, CarShape car)
    {
        // The large Inset and Round narrow the back doors, and with them the panes: on Strongbox,
        // CargoBox makes these 0.631 - 0.2 = 0.431 wide instead of 0.58.
        CargoBox(mesh, car, new(2.2f, Reach: 0.45f, Round: 0.34f, Inset: 0.2f, Faired: true, Glass: 0.13f));
        BullBar(mesh, car);
        mesh.BothSides(() =>
        {
            foreach (float z in new[] { -0.15f, -2.05f })
                mesh.Gunmetal().Box(new(car.Width / 2 - 0.01f, 1.3f, z), new(0.05f, 0.58f, 0.14f));
            mesh.Enamel(Trim.Yellow)
                .Cylinder(new(car.Width / 2 - 0.02f, 1.32f, -1.1f), new(car.Width / 2 + 0.01f, 1.32f, -1.1f), 0.24f, sides: 6);
        });
    }

    static void PloughAndSpikes(MeshBuilder mesh, CarShape car)
    {
        mesh.Gunmetal().Slab([new(2.15f, 0.3f), new(2.7f, 0.26f), new(2.28f, 0.74f)], 2.1f);
        mesh.BothSides(() =>
        {
            // The spikes start at 1.66, 2 cm under Rammer's roof of 1.68, so that they are rooted
            // in it. Their tips, at z - 0.3, lie behind their feet, which makes them lean back.
            foreach (float z in new[] { 0.1f, -0.45f, -1 })
                mesh.Gunmetal().Slab([new(z + 0.15f, 1.66f), new(z - 0.3f, 1.95f), new(z - 0.2f, 1.66f)], 0.07f, 0.5f);
            mesh.Lamp(Trim.Orange, 1).Box(new(car.Width / 2, car.Floor + 0.03f, 0), new(0.05f, 0.04f, 1.6f));
            Stripe(mesh, car, 0.4f, 0.06f, car.Cabin.FrontBase, car.Nose);
        });
    }
}
