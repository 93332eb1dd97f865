/*
 * Holds the measurements and trim choices of the cars as CarShape values, with no logic of its
 * own. Some shapes start from new() and take what they omit from CarShape's defaults, while others
 * copy an earlier shape through "with" and override parts of it. Static fields are initialised in
 * textual order, so a base has to stand above its copies, or it would not be set yet when they
 * copy it. Forward is positive: Belt lists its points from tail to nose, while the first four
 * numbers of Cabin run from front to back and the fifth is the roof's height.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

/// <summary>The silhouette of every car.</summary>
public static partial class CarShapes
{
    /// <summary>
    /// Estate, Taxi, Patrol and Limousine copy this shape, so a change here reaches them wherever
    /// they do not override it; PlateOnBoot, for one, passes on to Estate and Limousine. Cabin sets
    /// the foot of the windscreen at 0.98, the roof from 0.36 back to -0.92 and the foot of the
    /// rear glass at -1.5. Both feet must stay within the Belt, here -2.25 to 2.22.
    /// </summary>
    public static readonly CarShape Saloon = new()
    {
        Belt = new((-2.25f, 0.84f), (-2.1f, 0.95f), (-1.4f, 0.98f), (0.95f, 0.95f), (1.9f, 0.85f), (2.15f, 0.78f), (2.22f, 0.7f)),
        Cabin = new(0.98f, 0.36f, -0.92f, -1.5f, 1.48f),
        TailLamps = LampStyle.Wrap,
        PlateOnBoot = true,
    };

    /// <summary>
    /// Starts from new(), so edits to Saloon do not reach it. The pillar at -0.42 lies between the
    /// roof's ends at 0.34 and -1.2; the other shapes keep their pillars within the roof too, so
    /// move them along with Cabin.
    /// </summary>
    public static readonly CarShape Hatchback = new()
    {
        Width = 1.72f,
        WheelRadius = 0.32f,
        WheelWidth = 0.22f,
        FrontAxle = 1.15f,
        RearAxle = -1.12f,
        Pillars = [-0.42f],
        RoundLamps = true,
        Belt = new((-1.7f, 0.86f), (-1.6f, 0.96f), (0.8f, 0.93f), (1.4f, 0.86f), (1.68f, 0.78f), (1.76f, 0.7f)),
        Cabin = new(0.85f, 0.34f, -1.2f, -1.58f, 1.52f),
        TailLamps = LampStyle.Tall,
        Bumpers = BumperStyle.Painted,
        RoofColor = Trim.White,
        Extras = Hatch,
    };

    /// <summary>
    /// The roof reaches back to -1.98, 1.06 further than the Saloon's, which leaves room for a
    /// second pillar at -1.2. Wheels and axles remain the Saloon's.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        Belt = new((-2.35f, 0.88f), (-2.27f, 0.98f), (0.95f, 0.95f), (1.9f, 0.86f), (2.15f, 0.8f), (2.22f, 0.72f)),
        Cabin = new(0.98f, 0.4f, -1.98f, -2.25f, 1.52f),
        Pillars = [-0.3f, -1.2f],
        TailLamps = LampStyle.Pillar,
        Bumpers = BumperStyle.Painted,
        Extras = Tailgate,
    };

    /// <summary>
    /// Pickup copies this shape and still takes its WheelWidth from here, so widening these wheels
    /// widens the Pickup's as well.
    /// </summary>
    public static readonly CarShape OffRoader = new()
    {
        Width = 1.92f,
        Floor = 0.38f,
        WheelRadius = 0.43f,
        WheelWidth = 0.31f,
        FrontAxle = 1.3f,
        RearAxle = -1.2f,
        RoundLamps = true,
        Belt = new((-1.95f, 1.12f), (-1.9f, 1.18f), (0.75f, 1.18f), (1.85f, 1.12f), (1.95f, 1.04f)),
        Pillars = [-0.35f, -1.1f],
        Cabin = new(0.75f, 0.5f, -1.78f, -1.88f, 1.82f),
        RoofColor = Trim.Cream,
        TailLamps = LampStyle.Round,
        Extras = SpareWheelAndBar,
    };

    /// <summary>
    /// RoundLamps and RoofColor are reset because the copy would otherwise bring the OffRoader's
    /// round lamps and cream roof. The Belt climbs from 0.95 to 1.16 between -0.62 and -0.58, just
    /// behind the cabin's end at -0.56, so the low part is left for the load bed.
    /// </summary>
    public static readonly CarShape Pickup = OffRoader with
    {
        Width = 2,
        Floor = 0.34f,
        WheelRadius = 0.41f,
        FrontAxle = 1.65f,
        RearAxle = -1.5f,
        RoundLamps = false,
        RoofColor = null,
        Belt = new((-2.55f, 0.95f), (-0.62f, 0.95f), (-0.58f, 1.16f), (1.1f, 1.16f), (2.35f, 1.09f), (2.48f, 0.98f)),
        Pillars = [-0.15f],
        Cabin = new(1.12f, 0.68f, -0.4f, -0.56f, 1.78f),
        TailLamps = LampStyle.Tall,
        Bumpers = BumperStyle.Chrome,
        Extras = LoadBed,
    };

    /// <summary>
    /// The cabin ends at 0.05 while the Belt goes on to -2.4, which leaves about 2.45 of length
    /// behind the cab for what Extras adds.
    /// </summary>
    public static readonly CarShape Van = new()
    {
        Width = 1.98f,
        Floor = 0.28f,
        WheelRadius = 0.37f,
        FrontAxle = 1.6f,
        RearAxle = -1.45f,
        Pillars = [0.2f],
        Belt = new((-2.4f, 1.1f), (-2.35f, 1.18f), (1.55f, 1.18f), (2.2f, 1.03f), (2.36f, 0.88f)),
        Cabin = new(1.6f, 1.02f, 0.1f, 0.05f, 1.92f),
        EndTaper = 0.05f,
        Extras = DeliveryBox,
    };

    /// <summary>
    /// Differs from Van in Extras alone, which replaces the delivery box and does not add to it.
    /// </summary>
    public static readonly CarShape Ambulance = Van with { Extras = Sickbay };

    /// <summary>
    /// Keeps the Saloon's Belt under a taller roof, 1.55 against 1.48, so the new Cabin must still
    /// fit that Belt.
    /// </summary>
    public static readonly CarShape Taxi = Saloon with
    {
        Cabin = new(0.98f, 0.45f, -1.05f, -1.48f, 1.55f),
        RoundLamps = true,
        TailLamps = LampStyle.Stack,
        Bumpers = BumperStyle.Chrome,
        PlateOnBoot = false,
        Extras = TaxiLivery
    };

    /// <summary>
    /// Belt and Cabin stay the Saloon's, so reshaping the Saloon reshapes this car too.
    /// </summary>
    public static readonly CarShape Patrol = Saloon with
    {
        Width = 1.9f,
        DoorColor = Trim.White,
        RoofColor = Trim.White,
        TailLamps = LampStyle.Block,
        PlateOnBoot = false,
        Pipes = Exhaust.Twin,
        Extras = PoliceLivery
    };

    /// <summary>
    /// Cabin is still given although OpenTop is set. The Belt dips to 0.83 at -0.6, beside the
    /// pillar at -0.62.
    /// </summary>
    public static readonly CarShape Roadster = new()
    {
        Width = 1.8f,
        Floor = 0.19f,
        WheelRadius = 0.33f,
        FrontAxle = 1.25f,
        RearAxle = -1.25f,
        Pillars = [-0.62f],
        OpenTop = true,
        RoundLamps = true,
        Belt = new((-2.02f, 0.7f), (-1.8f, 0.83f), (-1.1f, 0.89f), (-0.6f, 0.83f), (0.6f, 0.86f), (1.5f, 0.81f), (1.92f, 0.71f),
            (2.05f, 0.62f)),
        Cabin = new(0.6f, 0.25f, -0.9f, -1, 1.3f),
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.Chrome,
        Pipes = Exhaust.Twin,
        Extras = Headrests,
    };

    /// <summary>
    /// Armoured copies this shape and keeps its axles, pillar, tail lamps and pipes. The rear glass
    /// slopes over 1.05, from -0.8 to -1.85, where the Saloon's takes 0.58.
    /// </summary>
    public static readonly CarShape Muscle = new()
    {
        Width = 1.94f,
        WheelRadius = 0.37f,
        WheelWidth = 0.3f,
        FrontAxle = 1.5f,
        RearAxle = -1.35f,
        Pillars = [-0.65f],
        RoundLamps = true,
        Belt = new((-2.3f, 0.93f), (-2.2f, 0.98f), (-1.3f, 0.99f), (-0.6f, 0.93f), (0.6f, 0.93f), (2.25f, 0.88f), (2.35f, 0.82f)),
        Cabin = new(0.62f, 0.08f, -0.8f, -1.85f, 1.39f),
        TailLamps = LampStyle.Strip,
        Pipes = Exhaust.BothSides,
        Extras = StripesAndScoop,
    };

    /// <summary>
    /// The Belt falls from 0.95 at -1.3 to 0.53 at the nose, which gives the wedge; raise the front
    /// points and it is lost.
    /// </summary>
    public static readonly CarShape Supercar = new()
    {
        Width = 2,
        Floor = 0.16f,
        WheelRadius = 0.34f,
        WheelWidth = 0.32f,
        FrontAxle = 1.3f,
        RearAxle = -1.4f,
        Pillars = [-0.42f],
        Belt = new((-2.2f, 0.86f), (-2.05f, 0.94f), (-1.3f, 0.95f), (0.9f, 0.8f), (1.4f, 0.79f), (2.05f, 0.62f), (2.25f, 0.53f)),
        Cabin = new(1.05f, 0.12f, -0.55f, -1.7f, 1.31f),
        RoofColor = Palette.Charcoal,
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.Painted,
        Pipes = Exhaust.Centre,
        Extras = WingAndIntakes,
    };

    /// <summary>
    /// The axles lie 4.4 apart and the Belt is 6.3 long, so both had to be replaced along with
    /// Cabin; the three pillars divide the longer roof.
    /// </summary>
    public static readonly CarShape Limousine = Saloon with
    {
        Width = 1.92f,
        FrontAxle = 2.3f,
        RearAxle = -2.1f,
        Pillars = [0.55f, -0.35f, -1.2f],
        Belt = new((-3.15f, 0.88f), (-3.05f, 0.97f), (1.85f, 0.97f), (3.05f, 0.91f), (3.15f, 0.82f)),
        Cabin = new(1.85f, 1.3f, -1.85f, -2.3f, 1.48f),
        TailLamps = LampStyle.Fin,
        Bumpers = BumperStyle.Chrome,
        Pipes = Exhaust.BothSides,
        Extras = Brightwork,
    };

    /// <summary>What the player's robot folds into.</summary>
    public static readonly CarShape Armoured = Muscle with
    {
        Width = 2.1f,
        Floor = 0.26f,
        WheelRadius = 0.42f,
        WheelWidth = 0.36f,
        RoundLamps = false,
        RoofColor = Trim.Graphite,
        Belt = new((-2.25f, 1), (-2, 1.12f), (-0.7f, 1.05f), (0.8f, 1.03f), (1.9f, 0.97f), (2.35f, 0.74f)),
        Cabin = new(0.85f, 0.05f, -0.8f, -1.6f, 1.48f),
        Extras = RobotPlating,
    };
}
