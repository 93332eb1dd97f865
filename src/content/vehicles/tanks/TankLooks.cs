/*
 * Draws the parts of a tank as separate meshes, each on first use, so that wheels, tracks, turret
 * and gun can move on their own. Z points forward, Y up and X to the right. The hull is drawn in
 * the tank's space, while turret, barrel and wheels are drawn round their own origins. The
 * dimensions depend on one another: tracks, wheels, sprockets and hull clear each other by a
 * centimetre or two, so a change to one usually needs a change to the others.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Tanks;

/// <summary>A tank: a sloped hull on two tracks, a faceted turret and a long gun.</summary>
public static class TankLooks
{
    /// <summary>
    /// The wheel is drawn 0.08 smaller than this radius, which leaves room under it for the track's
    /// thickness of 0.07.
    /// </summary>
    public const float WheelRadius = 0.45f, TrackCentre = 1.3f;

    public static readonly float[] Axles = [1.8f, 0.9f, 0, -0.9f, -1.8f];
    public static readonly Vector3 TurretRing = new(0, 1.55f, -0.15f), Trunnion = new(0, 0.42f, 1.05f), Muzzle = new(0, 0, 2.95f);
    /// <summary>
    /// The track's inner side reaches 2.78 at the ends, and a sprocket of radius 0.27 centred at
    /// 2.5 reaches 2.77, so it just fits inside the bend.
    /// </summary>
    public static readonly Vector3[] Sprockets = [new(0, 0.72f, 2.5f), new(0, 0.72f, -2.5f)];

    public static readonly Lazy<Mesh> Hull = Trim.Later("TankHull", DrawHull);
    /// <summary>
    /// Takes the Lazy above as its source. Static fields are set in the order they are written, so
    /// Hull has to stay before it.
    /// </summary>
    public static readonly Lazy<Mesh> RoughHull = Trim.Rough(Hull);
    public static readonly Lazy<Mesh> Turret = Trim.Later("TankTurret", DrawTurret);
    public static readonly Lazy<Mesh> Track = Trim.Later("TankTrack", DrawTrack);
    public static readonly Lazy<Mesh> Wheel = Trim.Later("TankWheel", mesh => DrawWheel(mesh, WheelRadius - 0.08f));
    /// <summary>
    /// The width of 0.48 matches the rubber of the detailed wheel.
    /// </summary>
    public static readonly Lazy<Mesh> RoughWheel = Trim.RoughWheel(WheelRadius - 0.08f, 0.48f, Palette.Slate);
    public static readonly Lazy<Mesh> Sprocket = Trim.Later("TankSprocket", mesh => DrawWheel(mesh, 0.27f));

    public static readonly Lazy<Mesh> Barrel = Trim.Later("TankBarrel", mesh =>
    {
        // The origin is where the gun pivots, inside the block. The sleeve covers 45 to 62 percent
        // of the length, from 1.33 to 1.83.
        mesh.BodyPaint(0.85f).BevelBox(default, new(0.62f, 0.46f, 0.5f), 0.1f).Cylinder(default, Muzzle, 0.12f, 0.09f)
            .Cylinder(Muzzle * 0.45f, Muzzle * 0.62f, 0.15f);
        // The box is 0.38 long and centred 0.18 behind the muzzle, so its face ends 0.01 past the
        // barrel and hides the tube's end.
        mesh.Gunmetal().BevelBox(Muzzle + Vector3.Back * 0.18f, new(0.3f, 0.22f, 0.38f), 0.05f);
    });

    /// <summary>What the police tank carries to clear a street: a dozer blade, a shield for the gun, bars and lamps.</summary>
    public static readonly Lazy<Mesh> RiotGear = Trim.Later("RiotGear", mesh =>
    {
        // One outline of six points is used at both ends and joined across, so the blade has the
        // same curve over its full width of 3.5.
        mesh.Gunmetal().Loft([.. new[] { -1.75f, 1.75f }.Select(x => new Vector3[]
            { new(x, 0.25f, 2.98f), new(x, 0.5f, 2.9f), new(x, 1.0f, 2.92f), new(x, 1.15f, 3.0f), new(x, 1.1f, 2.86f),
                new(x, 0.3f, 2.8f) })]);
        mesh.Enamel(Trim.Yellow);
        foreach (float x in new[] { -1.2f, -0.4f, 0.4f, 1.2f })
            mesh.Box(new(x, 0.72f, 2.92f), new(0.36f, 0.34f, 0.02f));
        mesh.BothSides(() =>
        {
            mesh.Gunmetal().Beam(new(0.9f, 0.7f, 2.84f), new(0.9f, 1.05f, 2.3f), 0.12f);
            for (int bar = 0; bar < 4; bar++)
                mesh.Box(new(1.72f, 1.28f, 1.5f - bar * 0.95f), new(0.05f, 0.5f, 0.06f));
            // The rail runs from -1.35 to 1.55 and so ties together all four bars, which stand
            // from -1.35 to 1.5.
            mesh.Box(new(1.72f, 1.5f, 0.1f), new(0.05f, 0.05f, 2.9f));
            mesh.Enamel(Trim.White).Box(new(1.69f, 0.98f, 0.1f), new(0.02f, 0.12f, 5));
            mesh.Headlamp().Cylinder(new(1.2f, 1.5f, 2.3f), new(1.2f, 1.5f, 2.45f), 0.1f, sides: 8);
        });
    });

    /// <summary>
    /// The lower 30 percent is the dark gap between links. DrawTrack counts one unit of texture for
    /// each link and runs far past 1, so the texture has to repeat. It is shared, while each new
    /// material can have its own offset.
    /// </summary>
    static readonly Lazy<Texture> Links =
        new(() => Painter.Computed(8, 32, at => Color.Hex(at.Y < 0.3f ? 0x17181Cu : 0x4A4C52u), repeats: true));

    /// <summary>Each track scrolls a material of its own.</summary>
    public static Material NewTrackMaterial() => new() { Name = "Track", Texture = Links.Value, TwoSided = true };

    static void DrawHull(MeshBuilder mesh)
    {
        // A side outline of (z, y) points, 1.95 wide. With tracks at TrackCentre, their inner
        // edges lie at 0.99 and the hull's sides at 0.975.
        mesh.BodyPaint(0.7f).Slab([new(-2.4f, 0.4f), new(2.2f, 0.4f), new(2.85f, 1.05f), new(-2.75f, 1.05f)], 1.95f);
        // The upper hull is 3.3 wide at its foot and so reaches just over the tracks, whose outer
        // edges lie at 1.61. Its top at 1.56 meets the turret ring.
        mesh.BodyPaint().Taper(new(0, 1.12f, 0.05f), new(3.3f, 5.75f), new(2.5f, 4.1f), 0.44f, new(0, -0.55f));
        mesh.BothSides(() =>
        {
            // Plates of 1.02 are set 1.05 apart, leaving a gap of 0.03, and alternate in shade so
            // that the joints show.
            for (int plate = 0; plate < 5; plate++)
                mesh.BodyPaint(plate % 2 == 0 ? 0.9f : 0.8f)
                    .BevelBox(new(1.63f, 0.98f, 2.1f - plate * 1.05f), new(0.09f, 0.36f, 1.02f), 0.03f);
            mesh.Gunmetal().BevelBox(new(1.1f, 1.3f, 2.35f), new(0.3f, 0.2f, 0.24f), 0.04f)
                .Cylinder(new(0.7f, 1.3f, -2.6f), new(0.7f, 1.36f, -3), 0.1f);
            mesh.Headlamp().Box(new(1.1f, 1.31f, 2.47f), new(0.2f, 0.11f, 0.02f));
            mesh.Armour(Trim.Khaki).BevelBox(new(1.35f, 1.45f, -1.7f), new(0.36f, 0.3f, 0.9f), 0.05f);
        });
        for (int slat = 0; slat < 5; slat++)
            mesh.Plastic().Box(new(0, 1.57f, -1.75f - slat * 0.16f), new(1.6f, 0.04f, 0.09f));
        Back(mesh);
        // Stays last, so that the parts added by Back are darkened along with the rest.
        mesh.DarkenBelow(0.4f, 1.2f);
    }

    /// <summary>
    /// The back plate, which the driver behind stares at: louvres over the engine, lamps, tow hooks and two cans of fuel.
    /// </summary>
    static void Back(MeshBuilder mesh)
    {
        // The plate slopes from the foot of the hull back to its top; these are points on it.
        static float PlateZ(float y) => -2.4f - (y - 0.4f) * 0.54f;
        // The same for the upper hull, which leans the other way: its back moves forward with
        // height, from -2.825 at 1.12 to about -2.79 at the lowest louvre.
        static float DeckZ(float y) => -2.825f + (y - 1.12f) * 0.51f;

        for (int louvre = 0; louvre < 4; louvre++)
        {
            float y = 1.19f + louvre * 0.1f;
            mesh.Plastic().Box(new(0, y, DeckZ(y) - 0.025f), new(1.5f, 0.035f, 0.07f));
        }

        mesh.BothSides(() =>
        {
            // PlateZ(0.95) is about -2.70. The centre lies 0.03 behind that and the lamp is 0.08
            // deep, so it sinks 0.01 into the plate and leaves no gap.
            mesh.TailLamp().BevelBox(new(0.82f, 0.95f, PlateZ(0.95f) - 0.03f), new(0.2f, 0.12f, 0.08f), 0.02f);
            mesh.Lamp(Trim.Orange, 0.2f).Box(new(0.63f, 0.95f, PlateZ(0.95f) - 0.025f), new(0.12f, 0.1f, 0.06f));
            mesh.Gunmetal().BevelBox(new(0.42f, 0.55f, PlateZ(0.55f) - 0.08f), new(0.14f, 0.22f, 0.2f), 0.03f)
                .Cylinder(new(0.33f, 0.52f, PlateZ(0.55f) - 0.13f), new(0.51f, 0.52f, PlateZ(0.55f) - 0.13f), 0.03f, sides: 6);
            mesh.Armour(Trim.Khaki.Shaded(0.8f))
                .BevelBox(new(0.15f, 0.76f, PlateZ(0.76f) - 0.07f), new(0.2f, 0.38f, 0.13f), 0.03f);
        });
    }

    static void DrawTurret(MeshBuilder mesh)
    {
        // Three outlines from the ring upwards: the turret is widest at 0.25 and narrows to 0.78.
        // The centres move back with height, which makes the front slope more than the rear.
        mesh.BodyPaint().Loft([Outlines.Chamfered(new(1.8f, 2.2f), 0.45f).Level(default),
            Outlines.Chamfered(new(2.3f, 2.8f), 0.55f).Level(new(0, 0.25f, -0.15f)),
            Outlines.Chamfered(new(1.7f, 2.1f), 0.4f).Level(new(0, 0.78f, -0.25f))]);
        mesh.BodyPaint(0.8f).Cylinder(new(0.35f, 0.75f, -0.45f), new(0.35f, 0.95f, -0.45f), 0.36f, 0.3f)
            .BevelBox(new(-0.45f, 0.86f, 0.2f), new(0.34f, 0.22f, 0.34f), 0.04f);
        mesh.Lamp(Trim.Sky, 0.4f).Box(new(-0.45f, 0.88f, 0.37f), new(0.22f, 0.08f, 0.02f));
        mesh.Armour(Trim.Khaki).Cylinder(new(-0.7f, 0.5f, -1.6f), new(0.7f, 0.5f, -1.6f), 0.19f);
        mesh.Gunmetal().Cylinder(new(-0.6f, 0.75f, -1), new(-0.6f, 2, -1.15f), 0.012f, sides: 4)
            .Beam(new(0.35f, 1.08f, -0.5f), new(0.35f, 1.1f, 0.4f), 0.06f);
        mesh.BothSides(() =>
        {
            for (int i = 0; i < 3; i++)
                mesh.Cylinder(new(1, 0.45f, 0.4f - i * 0.17f), new(1.15f, 0.7f, 0.55f - i * 0.17f), 0.055f, sides: 6);
        });
    }

    static void DrawWheel(MeshBuilder mesh, float radius)
    {
        // Rubber, hub and bolts are 0.48, 0.54 and 0.58 wide, so each stands out past the one
        // before on both sides. The bolts still stay within the track's width of 0.62.
        mesh.Rubber().Cylinder(new(-0.24f, 0, 0), new(0.24f, 0, 0), radius, sides: 14);
        mesh.Gunmetal().Cylinder(new(-0.27f, 0, 0), new(0.27f, 0, 0), radius * 0.78f, sides: 12);
        // Five bolts at 72 degrees make the full circle. Each is one bar right through the wheel,
        // so it shows on both faces.
        for (int bolt = 0; bolt < 5; bolt++)
            mesh.Chrome().Box(new Vector3(0, Calc.Sin(bolt * 72), Calc.Cos(bolt * 72)) * radius * 0.45f,
                new(0.58f, 0.05f, 0.05f));
    }

    /// <summary>A loop of (z, y) points, with the texture running round it.</summary>
    static void DrawTrack(MeshBuilder mesh)
    {
        const float HalfWidth = 0.31f, LinkLength = 0.22f, Thickness = 0.07f;
        // Runs forwards along the top, down the front, back along the ground and up the rear. This
        // direction makes the cross product below point outwards, and the last point repeats the
        // first to close the loop.
        Vector2[] loop =
        [
            new(-2.5f, 1.06f), new(2.5f, 1.06f), new(2.76f, 0.95f), new(2.85f, 0.72f), new(2.72f, 0.46f), new(1.98f, 0.015f),
                new(-1.98f, 0.015f),
            new(-2.72f, 0.46f), new(-2.85f, 0.72f), new(-2.76f, 0.95f), new(-2.5f, 1.06f),
        ];

        // Counts links, not metres. The whole loop is about 12.33 long, or 56.03 links of 0.22, so
        // the pattern meets itself almost exactly where it closes; a new outline or link length
        // should again come near a whole number.
        float along = 0;
        for (int i = 1; i < loop.Length; i++)
        {
            var (from, to) = (new Vector3(0, loop[i - 1].Y, loop[i - 1].X), new Vector3(0, loop[i].Y, loop[i].X));
            var outward = Vector3.Cross(to - from, Vector3.Right).Normalized;
            float next = along + Vector3.Distance(from, to) / LinkLength;
            // Adds one flat strip between the two points. It reads along and next from the loop,
            // so it must be called before along moves on.
            void Band(Vector3 left, Vector3 right, Vector3 normal)
            {
                // The faces count on from this index, so the four vertices must be added one after
                // another.
                int first = mesh.Vertex(from + left, normal, new(0, along));
                mesh.Vertex(to + left, normal, new(0, next));
                mesh.Vertex(to + right, normal, new(1, next));
                mesh.Vertex(from + right, normal, new(1, along));
                mesh.Face(first, first + 1, first + 2);
                mesh.Face(first, first + 2, first + 3);
            }

            // The lip points inwards by the thickness. Only the outer face and the two rims are
            // drawn; the inside shows because the track's material is two-sided.
            var (edge, lip) = (Vector3.Right * HalfWidth, outward * -Thickness);
            Band(-edge, edge, outward);
            Band(edge, edge + lip, Vector3.Right);
            Band(-edge + lip, -edge, Vector3.Left);
            along = next;
        }
    }
}
