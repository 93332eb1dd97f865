/*
 * Draws the helicopter's body, glass, door and rotors, and holds the points at which
 * HelicopterModel places them. In these coordinates y is up, z points to the nose and positive x
 * is the right side. Most meshes are drawn in the machine's own space, but the door and both
 * rotors are drawn about their own pivots, so that they can turn. A paint call stays in force for
 * the shapes after it, so the order of drawing decides their colour.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Aircraft;

/// <summary>A light gunship: a glazed nose, stub wings with rocket pods, and skids.</summary>
public static class HelicopterLooks
{
    /// <summary>
    /// The rotors turn about Mast and TailHub, so these have to agree with the mast and tail drawn
    /// in DrawBody.
    /// </summary>
    public static readonly Vector3 Mast = new(0, 2.95f, 0), TailHub = new(-0.2f, 2.35f, -5.3f), Seat = new(-0.3f, 1.02f, 1);
    /// <summary>
    /// Gun is the tip of the drawn barrel. Pod is given for the right side only and is mirrored for
    /// the left.
    /// </summary>
    public static readonly Vector3 Gun = new(0, 0.42f, 2.75f), Pod = new(1.55f, 1, 0.45f), DoorHinge = new(-0.87f, 0, 1.6f);

    public static readonly Lazy<Mesh> Body = Trim.Later("Helicopter", DrawBody);

    /// <summary>
    /// The glass starts at z 0.5, just inside the body's end at 0.52, and is slightly narrower
    /// there, so no gap shows at the seam.
    /// </summary>
    public static readonly Lazy<Mesh> Glass = Trim.Later("HelicopterGlass", mesh =>
        mesh.Window().Fuselage(2.6f, (0.5f, 1.4f, 0.87f, 0.84f), (1.3f, 1.38f, 0.83f, 0.78f), (2, 1.24f, 0.64f, 0.56f),
            (2.45f, 1.08f, 0.32f, 0.27f)));

    /// <summary>About its hinge.</summary>
    public static readonly Lazy<Mesh> Door = Trim.Later("HelicopterDoor", mesh =>
    {
        mesh.BodyPaint().BevelBox(new(0, 1.05f, -0.52f), new(0.06f, 0.55f, 1), 0.025f);
        mesh.Chrome().Box(new(-0.04f, 1.2f, -0.85f), new(0.03f, 0.03f, 0.16f));
    });

    /// <summary>
    /// The model also passes these to DrivableHelicopter, so the radii it works with match the
    /// blades that are drawn.
    /// </summary>
    public const float RotorRadius = 4.6f, TailRotorRadius = 0.8f;

    public static readonly Lazy<Mesh> Rotor = Trim.Later("Rotor", mesh => DrawBlades(mesh, 4, RotorRadius, 0.3f));

    public static readonly Lazy<Mesh> TailRotor = Trim.Later("TailRotor", mesh =>
    {
        // Rolling by 90 degrees lays the y axis of the blades sideways, as a tail rotor needs.
        using (mesh.At(default, new(0, 0, 90)))
            DrawBlades(mesh, 3, TailRotorRadius, 0.14f);
    });

    /// <summary>Blades about the y axis, with bright tips.</summary>
    public static void DrawBlades(MeshBuilder mesh, int count, float radius, float chord)
    {
        mesh.Gunmetal().Ellipsoid(default, new(chord, chord * 0.5f, chord), 8);
        for (int i = 0; i < count; i++)
        {
            // The first angle spaces the blades evenly, at 0, 120 and 240 degrees for three. The 6
            // tilts each blade about its own length.
            using (mesh.At(default, new(0, 360f * i / count, 6)))
            {
                // The dark part covers the first 90% of the radius and the bright tip the rest:
                // for 4.6 they meet at 4.14.
                mesh.Plastic().Box(new(0, 0, radius * 0.45f), new(chord, 0.035f, radius * 0.9f));
                mesh.Enamel(Trim.Yellow).Box(new(0, 0, radius * 0.95f), new(chord, 0.035f, radius * 0.1f));
            }
        }
    }

    static void DrawBody(MeshBuilder mesh)
    {
        mesh.BodyPaint().Fuselage(2.6f, (-5.4f, 1.85f, 0.08f, 0.1f), (-2.3f, 1.72f, 0.26f, 0.3f), (-1.4f, 1.5f, 0.66f, 0.66f),
            (-0.5f, 1.4f, 0.9f, 0.86f),
            (0.52f, 1.4f, 0.9f, 0.86f));
        mesh.Fuselage(3, (0.4f, 0.88f, 0.86f, 0.38f), (1.4f, 0.88f, 0.84f, 0.38f), (2.2f, 0.88f, 0.6f, 0.32f),
            (2.68f, 0.9f, 0.2f, 0.13f));
        mesh.Tube([new(0, 2.23f, 0.5f), new(0, 2.16f, 1.3f), new(0, 1.8f, 2), new(0, 1.2f, 2.52f)], 0.04f);
        mesh.Enamel(Trim.White).Fuselage(3, (-1.7f, 2.15f, 0.2f, 0.15f), (-1, 2.3f, 0.45f, 0.3f), (0.3f, 2.32f, 0.42f, 0.27f),
            (0.75f, 2.22f, 0.2f, 0.1f));
        mesh.Aerofoil(new(0, 1.8f, -4.8f), 0.75f, new(0, 2.95f, -5.35f), 0.45f)
            .Aerofoil(new(0, 1.85f, -4.95f), 0.55f, new(0, 1.25f, -5.3f), 0.3f);
        mesh.Gunmetal().Cylinder(Mast with { Y = 2.4f }, Mast, 0.1f).Sphere(new(0, 0.5f, 1.95f), 0.2f)
            .Cylinder(Gun with { Z = 2 }, Gun, 0.065f);
        mesh.Lamp(Trim.Red, 1).Sphere(new(0, 3, -5.55f), 0.06f, 6);
        mesh.Headlamp().Sphere(new(0, 0.9f, 2.66f), 0.09f, 8);
        // Shapes in here are given for the right and drawn on both sides, so what exists once has
        // to stay outside.
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.White).Aerofoil(new(0.1f, 1.8f, -3.7f), 0.55f, new(0.95f, 1.82f, -3.85f), 0.35f)
                .Aerofoil(new(0.8f, 1.35f, 0.1f), 0.9f, new(1.7f, 1.26f, 0), 0.7f);
            mesh.Gunmetal().Cylinder(Pod with { Z = -0.9f }, Pod with { Z = 0.25f }, 0.22f)
                .Cylinder(new(0.3f, 2.3f, -1.1f), new(0.42f, 2.38f, -1.75f), 0.13f);
            mesh.Enamel(Trim.Red).Cylinder(Pod with { Z = 0.25f }, Pod, 0.17f, 0.06f);
            mesh.Chrome().Tube([new(1, 0.06f, -1.2f), new(1, 0.06f, 1.7f), new(1, 0.25f, 2.1f)], 0.055f);
            // The skid struts name no paint and take the chrome of the line above.
            foreach (float z in new[] { -0.6f, 1.2f })
                mesh.Tube([new(1, 0.06f, z), new(0.9f, 0.45f, z), new(0.55f, 0.7f, z)], 0.045f);
            mesh.Upholstery().BevelBox(new(0.32f, 1.4f, 0.72f), new(0.48f, 0.8f, 0.14f), 0.04f);
        });
    }
}
