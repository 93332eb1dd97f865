/*
 * Describes a plane as a body, a canopy, its hinge, the seat and the places of the propellers, and
 * supplies two designs, a tourer and a racer. Both share the wheels, the propeller and DrawGear,
 * so their landing gear is the same and only the wing lights move. The points in each record have
 * to follow the drawing: move an engine in a draw method and its entry in Propellers must move
 * too.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Aircraft;

/// <summary>The meshes of a plane, and the points on it that its workings need.</summary>
public sealed record PlaneLooks(Lazy<Mesh> Body, Lazy<Mesh> Canopy, Vector3 CanopyHinge, Vector3 Seat, Vector3[] Propellers)
{
    /// <summary>
    /// Also the height of the hubs, which is what puts the bottom of each wheel at y 0.
    /// </summary>
    public const float WheelRadius = 0.28f;

    /// <summary>The nose wheel first.</summary>
    public static readonly Vector3[] Hubs =
        [new(0, WheelRadius, 2.1f), new(-1.2f, WheelRadius, -0.6f), new(1.2f, WheelRadius, -0.6f)];

    public static readonly Lazy<Mesh> Wheel = Trim.Later("PlaneWheel", mesh => mesh.RoadWheel(default, WheelRadius, 0.18f));

    /// <summary>
    /// The blades are drawn about the y axis, so a turn of 90 degrees about x makes them spin about
    /// the line of flight. They sit 0.1 along the spinner, which is 0.4 long.
    /// </summary>
    public static readonly Lazy<Mesh> Propeller = Trim.Later("Propeller", mesh =>
    {
        mesh.Chrome().Cylinder(default, Vector3.Forward * 0.4f, 0.2f, 0.02f);
        using (mesh.At(Vector3.Forward * 0.1f, new(90, 0, 0)))
            HelicopterLooks.DrawBlades(mesh, 3, 0.95f, 0.15f);
    });

    /// <summary>A low-winged tourer with one engine.</summary>
    public static readonly PlaneLooks Tourer = new(Trim.Later("Tourer", DrawTourer), Bubble(0.5f, 1), new(0, 1.62f, -0.85f),
        new(0, 1.25f, 0.1f), [new(0, 1.3f, 2.9f)]);

    /// <summary>A twin-boom racer with swept wings.</summary>
    public static readonly PlaneLooks Racer = new(Trim.Later("Racer", DrawRacer), Bubble(0.44f, 1.15f), new(0, 1.58f, -0.3f),
        new(0, 1.2f, 0.75f),
        [new(-1.9f, 1.3f, 1.7f), new(1.9f, 1.3f, 1.7f)]);

    /// <summary>
    /// Drawn about its hinge, with the glass reaching forward from it. For the tourer it runs from
    /// 0.1 behind the hinge to 2.1 ahead.
    /// </summary>
    static Lazy<Mesh> Bubble(float halfWidth, float halfLength) =>
        Trim.Later("Canopy", mesh =>
            mesh.Window().Ellipsoid(new(0, 0, halfLength), new(halfWidth, 0.62f, halfLength * 1.1f), 14));

    static void DrawTourer(MeshBuilder mesh)
    {
        mesh.Enamel(Trim.White).Fuselage(2.5f, (-4, 1.55f, 0.07f, 0.1f), (-1.3f, 1.32f, 0.48f, 0.48f), (0.2f, 1.22f, 0.6f, 0.52f),
            (1.9f, 1.27f, 0.55f, 0.48f));
        // The painted cowling begins at z 1.9, where the white body ends, and is 0.01 larger so
        // that it covers the edge. It ends at 2.9, where the propeller sits.
        mesh.BodyPaint().Fuselage(2.5f, (1.9f, 1.27f, 0.56f, 0.49f), (2.6f, 1.3f, 0.47f, 0.4f), (2.9f, 1.3f, 0.26f, 0.24f));
        mesh.Aerofoil(new(0, 1.55f, -2.8f), 1.3f, new(0, 2.85f, -3.65f), 0.6f);
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.White).Aerofoil(new(0.3f, 0.95f, 0.95f), 1.75f, new(3.9f, 1.2f, 0.75f), 1.25f);
            // The coloured tip starts with the same point and chord as the end of the white wing,
            // so there is no step between them.
            mesh.BodyPaint().Aerofoil(new(3.9f, 1.2f, 0.75f), 1.25f, new(4.9f, 1.3f, 0.55f), 0.8f)
                .Aerofoil(new(0, 1.56f, -3.15f), 0.95f, new(1.7f, 1.58f, -3.45f), 0.6f);
            mesh.Tube([new(0.55f, 1.3f, 1.9f), new(0.59f, 1.28f, 0.2f), new(0.47f, 1.35f, -1.3f), new(0.08f, 1.55f, -3.9f)],
                0.05f,
                0.02f);
        });
        // The light goes just outside the wing, which ends at x 4.9.
        DrawGear(mesh, wingTip: new(4.92f, 1.3f, 0.3f));
    }

    static void DrawRacer(MeshBuilder mesh)
    {
        mesh.BodyPaint().Fuselage(2.3f, (-1.7f, 1.3f, 0.08f, 0.08f), (-0.6f, 1.25f, 0.48f, 0.46f), (1.2f, 1.2f, 0.55f, 0.5f),
            (2.7f, 1.15f, 0.32f, 0.3f));
        mesh.Enamel(Trim.Orange).Fuselage(2.3f, (2.7f, 1.15f, 0.32f, 0.3f), (3.5f, 1.1f, 0.03f, 0.03f));
        mesh.BothSides(() =>
        {
            // The second surface is the tailplane, which reaches x 1.9 to meet the booms.
            mesh.BodyPaint().Aerofoil(new(0.2f, 1.2f, 1), 2.2f, new(3.8f, 1.3f, -0.1f), 1.15f)
                .Aerofoil(new(0, 1.45f, -3.3f), 0.7f, new(1.9f, 1.45f, -3.3f), 0.7f);
            // Inside BothSides the shift to x 1.9 gives a boom on each side. Each ends at z 1.7
            // and height 1.3, exactly where Racer places its propellers.
            using (mesh.At(new(1.9f, 0, 0)))
                mesh.Fuselage(2, (-4, 1.42f, 0.08f, 0.1f), (-0.6f, 1.3f, 0.27f, 0.3f), (1.1f, 1.3f, 0.36f, 0.38f),
                    (1.7f, 1.3f, 0.23f, 0.23f));
            mesh.Enamel(Trim.Orange).Aerofoil(new(3.8f, 1.3f, -0.1f), 1.15f, new(4.6f, 1.55f, -0.7f), 0.5f)
                .Aerofoil(new(1.9f, 1.42f, -2.9f), 1.15f, new(2.1f, 2.5f, -3.7f), 0.55f);
        });
        DrawGear(mesh, wingTip: new(4.62f, 1.56f, -0.85f));
    }

    /// <summary>
    /// Called outside BothSides, because Hubs already lists both main wheels and the two lights
    /// differ in colour.
    /// </summary>
    static void DrawGear(MeshBuilder mesh, Vector3 wingTip)
    {
        // Each strut starts beside its wheel, on the inner side for the main pair: for the hub at
        // x 1.2 it rises from 1.08 to 0.96. The nose wheel, at x 0, has its strut on the right.
        foreach (var hub in Hubs)
            mesh.Gunmetal().Beam(hub + new Vector3(hub.X > 0 ? -0.12f : 0.12f, 0, 0),
                new(hub.X * 0.8f, 1.15f, hub.Z + 0.15f), 0.08f);
        // Green on the right and red on the left, as on real aircraft.
        mesh.Lamp(Trim.Lime, 1).Sphere(wingTip, 0.06f, 6);
        mesh.Lamp(Trim.Red, 1).Sphere(wingTip with { X = -wingTip.X }, 0.06f, 6);
    }
}
