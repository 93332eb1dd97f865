namespace Content.Vehicles.Cars;

/// <summary>How a car's tail lamps are drawn.</summary>
public enum LampStyle
{
    /// <summary>A block in each corner, with a dark band between.</summary>
    Bar,

    /// <summary>Two round lamps in each corner.</summary>
    Round,

    /// <summary>Upright in the corners of a tailgate.</summary>
    Tall,

    /// <summary>One band across the whole tail, parted by the badge.</summary>
    Strip,

    /// <summary>A wide lamp in each corner that turns the corner onto the wing, with the indicator at its inner end.</summary>
    Wrap,

    /// <summary>Three square lamps one above another on a bright plate, the lowest the indicator.</summary>
    Stack,

    /// <summary>A square lamp high in each corner, with a reversing lamp beside it.</summary>
    Block,

    /// <summary>A narrow lamp up each corner of a tailgate, from the bumper to the window.</summary>
    Pillar,

    /// <summary>An upright lamp in a bright frame in each corner, the frames joined by a bright bar.</summary>
    Fin,
}

/// <summary>What a car's bumpers are made of.</summary>
public enum BumperStyle
{
    /// <summary>Dark plastic.</summary>
    Moulded,

    /// <summary>In the body's colour, with a dark rubbing strip.</summary>
    Painted,

    /// <summary>A bright bar with a rubber insert and a pair of guards.</summary>
    Chrome,
}

/// <summary>Where a car's tail pipes come out.</summary>
public enum Exhaust
{
    /// <summary>One plain pipe under the right of the bumper.</summary>
    Single,

    /// <summary>Two bright pipes together on the right.</summary>
    Twin,

    /// <summary>A bright pipe at each side.</summary>
    BothSides,

    /// <summary>Two large pipes in the middle, in a dark diffuser.</summary>
    Centre,

    /// <summary>None that show: the pipes run along the sides.</summary>
    Hidden,
}

/// <summary>The lines of a car, in metres from the ground under its middle. Its meshes are all drawn from these.</summary>
public sealed record CarShape
{
    /// <summary>Where the windscreen and the rear window meet the body and the roof, along z.</summary>
    public readonly record struct Glasshouse(float FrontBase, float FrontTop, float RearTop, float RearBase, float Roof);

    public float Width { get; init; } = 1.84f;
    public float Floor { get; init; } = 0.22f;
    public float WheelRadius { get; init; } = 0.35f;
    public float WheelWidth { get; init; } = 0.25f;
    public float FrontAxle { get; init; } = 1.38f;
    public float RearAxle { get; init; } = -1.32f;

    /// <summary>The height of the lower body along z, from the tail to the nose.</summary>
    public required Curve Belt { get; init; }

    public required Glasshouse Cabin { get; init; }

    /// <summary>Where window pillars stand between the corners. The first is the back edge of the driver's door.</summary>
    public float[] Pillars { get; init; } = [-0.3f];

    /// <summary>How much the body draws in at its ends, as a share of its width.</summary>
    public float EndTaper { get; init; } = 0.13f;

    public LampStyle TailLamps { get; init; }
    public BumperStyle Bumpers { get; init; }
    public Exhaust Pipes { get; init; }

    /// <summary>The rear number plate sits in a recess between the tail lamps, not on the bumper.</summary>
    public bool PlateOnBoot { get; init; }

    public bool OpenTop { get; init; }
    public bool RoundLamps { get; init; }

    /// <summary>Unset, they have the body's paint.</summary>
    public Color? DoorColor { get; init; }

    public Color? RoofColor { get; init; }

    /// <summary>Whatever else the model carries.</summary>
    public Action<MeshBuilder, CarShape>? Extras { get; init; }

    public float Tail => Belt.Keys[0].Time;
    public float Nose => Belt.Keys[^1].Time;
    public float Length => Nose - Tail;
    public float Track => Width / 2 - WheelWidth / 2 + 0.02f;
    public float DoorFront => Math.Min(Cabin.FrontBase - 0.06f, FrontAxle - ArchRadius - 0.04f);
    public float DoorBack => Pillars[0];
    public float ArchRadius => WheelRadius + 0.07f;

    /// <summary>The driver's hips, as high as leaves the head clear of the roof.</summary>
    public Vector3 Seat => new(-0.38f, Math.Max(Cabin.Roof - 0.96f, Floor + 0.2f), DoorBack + 0.24f);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs =>
        [new(-Track, WheelRadius, FrontAxle), new(Track, WheelRadius, FrontAxle), new(-Track, WheelRadius, RearAxle),
            new(Track, WheelRadius, RearAxle)];

    /// <summary>The body draws in towards its ends.</summary>
    public float HalfWidthAt(float z) =>
        Width / 2 * (1 - EndTaper * MathF.Pow(Calc.InverseLerp(0.55f, 0, Math.Min(Nose - z, z - Tail)), 2));

    /// <summary>The underside, which rises over the wheels and at the ends.</summary>
    public float SillAt(float z)
    {
        float fromAxle = Math.Min(Math.Abs(z - FrontAxle), Math.Abs(z - RearAxle));
        return fromAxle < ArchRadius - 0.001f
            ? WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromAxle * fromAxle)
            : Floor + 0.07f * Calc.InverseLerp(0.4f, 0, Math.Min(Nose - z, z - Tail));
    }

    public float TopAt(float z) => Math.Max(Belt.Evaluate(z), SillAt(z) + 0.07f);
}
