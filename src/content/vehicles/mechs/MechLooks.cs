/*
 * Supplies the fixed geometry from which MechModel assembles its two machines: leg measurements,
 * hull meshes, and the points where lasers and launchers sit. Meshes are lazy and drawn on first
 * use. Within a drawing, a paint call colours the shapes that follow it, so the order of calls
 * matters. The weapon points serve twice, for drawing the guns here and for placing the firing
 * points in MechModel, which keeps the two together.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Mechs;

/// <summary>The two mechs' hulls and legs. Hulls are drawn about the point at which the legs carry them.</summary>
public static class MechLooks
{
    /// <summary>
    /// Measured from the hull's origin. The lasers are the right-hand ones; the left is mirrored
    /// both in the mesh and in MechModel.
    /// </summary>
    public static readonly Vector3 WalkerLaser = new(1.45f, 0.55f, 1.95f), WalkerLauncher = new(0, 2.15f, 0.5f);
    public static readonly Vector3 SpiderLaser = new(0.5f, -0.15f, 2.35f), SpiderLauncher = new(0, 1.45f, 0);

    /// <summary>
    /// Hip and resting foot lie about 2.25 apart while thigh and shin reach 2.95, so the knees have
    /// bend to spare for strides. The foot rests at 0.3 because its mesh extends 0.3 below its
    /// origin.
    /// </summary>
    public static readonly MechLegs WalkerLegs = new(2.55f, 1.45f, 1.5f, 0.5f,
        [.. new[] { -1f, 1 }.Select(side =>
            (new Vector3(side * 0.8f, 0, -0.1f), new Vector3(side * 0.85f, 0.3f, 0), Vector3.Back))],
        Trim.Later("WalkerFoot", mesh =>
        {
            mesh.Gunmetal().Sphere(default, 0.24f).Taper(new(0, -0.3f, 0), new(0.7f, 0.9f), new(0.4f, 0.45f), 0.26f);
            // Two toes point forward, 28 degrees to either side, and one points straight back.
            foreach (float heading in new[] { -28f, 28, 180 })
            {
                using (mesh.At(new(0, -0.3f, 0), new(0, heading, 0)))
                    mesh.BodyPaint(0.85f).Taper(new(0, 0, 0.6f), new(0.32f, 0.7f), new(0.24f, 0.3f), 0.2f, new(0, -0.18f));
            }
        }));

    /// <summary>In order round the hull, so that every other leg makes a tripod.</summary>
    public static readonly MechLegs SpiderLegs = new(1.35f, 1.5f, 2.45f, 0.32f,
        [.. new[] { 40f, 90, 140, 220, 270, 320 }.Select(heading => Quaternion.Euler(0, heading, 0) * Vector3.Forward)
            .Select(way => (way * 0.95f, way * 2.9f + Vector3.Up * 0.2f, Vector3.Up))],
        Trim.Later("SpiderFoot",
            mesh => mesh.Gunmetal().Sphere(default, 0.11f, 8).Cylinder(default, Vector3.Down * 0.2f, 0.1f, 0.17f, 6)));

    public static readonly Lazy<Mesh> WalkerHull = Trim.Later("WalkerHull", mesh =>
    {
        mesh.Gunmetal().BevelBox(new(0, 0, -0.1f), new(1.2f, 0.6f, 0.9f), 0.15f)
            .Cylinder(new(-1.4f, 0.85f, -0.1f), new(1.4f, 0.85f, -0.1f), 0.22f);
        mesh.BodyPaint().Loft([Ring(1.3f, 0.9f, 0.95f, -1.2f), Ring(1.9f, 1.45f, 0.95f, -0.7f), Ring(1.8f, 1.35f, 0.92f, 0.5f),
            Ring(1, 0.55f, 0.62f, 1.55f)]);
        // The glass stands only 0.02 to 0.03 above the body's top, so lowering it or raising the
        // rings beneath would bury it.
        mesh.DarkWindow().Loft([Ring(1.25f, 0.6f, 1.33f, 0.42f), Ring(0.7f, 0.3f, 0.85f, 1.42f)]);
        mesh.Headlamp().BothSides(() => mesh.Box(new(0.25f, 0.58f, 1.56f), new(0.24f, 0.12f, 0.03f)));
        mesh.BothSides(() =>
        {
            mesh.BodyPaint(0.85f).BevelBox(new(1.45f, 0.75f, 0.1f), new(0.55f, 0.8f, 1.4f), 0.14f);
            mesh.Enamel(Trim.Graphite).Box(new(1.45f, 0.75f, 0.1f), new(0.57f, 0.2f, 1.05f));
            Laser(mesh, WalkerLaser, 1.3f);
            // Gunmetal is set again because Laser leaves its glowing coil paint in force.
            mesh.Gunmetal().Cylinder(new(0.4f, 1.1f, -1.25f), new(0.45f, 1.9f, -1.35f), 0.13f);
        });
        // Drawn outside BothSides, since the rack sits on the centre line and would otherwise be
        // doubled.
        MissileRack(mesh, WalkerLauncher);
    });

    public static readonly Lazy<Mesh> SpiderHull = Trim.Later("SpiderHull", mesh =>
    {
        mesh.Gunmetal().Lathe(default, [new(0.6f, -0.45f), new(1.1f, -0.2f), new(1.1f, 0.15f)], sides: 6, smooth: false);
        mesh.BodyPaint().Loft([Ring(1.3f, 0.7f, 0.4f, -0.9f), Ring(1.8f, 0.95f, 0.45f, -0.3f), Ring(1.6f, 0.85f, 0.4f, 0.8f),
            Ring(0.9f, 0.45f, 0.2f, 1.6f)]);
        mesh.BodyPaint(0.85f).Ellipsoid(new(0, 0.6f, -1.65f), new(0.85f, 0.68f, 1.05f), 8, smooth: false);
        mesh.DarkWindow().Loft([Ring(1.1f, 0.4f, 0.68f, 0.6f), Ring(0.6f, 0.2f, 0.42f, 1.42f)]);
        mesh.BothSides(() =>
        {
            mesh.Lamp(Trim.Red, 1).Sphere(new(0.14f, 0.24f, 1.6f), 0.1f, 8).Sphere(new(0.34f, 0.16f, 1.57f), 0.065f, 8);
            mesh.Lamp(Trim.Orange).Ellipsoid(new(0.55f, 0.95f, -1.7f), new(0.14f, 0.14f, 0.5f), 6);
            Laser(mesh, SpiderLaser, 1.4f);
        });
        MissileRack(mesh, SpiderLauncher);
    });

    static Vector3[] Ring(float width, float height, float y, float z) =>
        Outlines.Chamfered(new(width, height), height * 0.28f).Upright(new(0, y, z));

    /// <summary>
    /// Draws backwards from the muzzle. The third coil ends 0.66 behind it, so a shorter barrel
    /// would leave coils hanging in the air.
    /// </summary>
    static void Laser(MeshBuilder mesh, Vector3 muzzle, float length)
    {
        mesh.Gunmetal().Cylinder(muzzle + Vector3.Back * length, muzzle + Vector3.Back * 0.05f, 0.15f, 0.09f, 8);
        for (int coil = 1; coil <= 3; coil++)
            mesh.Lamp(Trim.Sky, 1)
                .Cylinder(muzzle + Vector3.Back * (0.2f * coil), muzzle + Vector3.Back * (0.2f * coil + 0.06f), 0.14f, sides: 8);
    }

    static void MissileRack(MeshBuilder mesh, Vector3 mouth)
    {
        mesh.Gunmetal().BevelBox(mouth + new Vector3(0, -0.2f, -0.75f), new(1, 0.55f, 1), 0.08f)
            .Box(mouth + new Vector3(0, -0.55f, -0.8f), new(0.4f, 0.3f, 0.5f));
        for (int tube = 0; tube < 6; tube++)
        {
            // Two rows of three: the remainder picks the column and the whole division the row, so
            // tube 5 lies at x 0.27, y -0.32. Each tip starts 0.01 inside the rack's front face,
            // which leaves no gap.
            var tip = mouth + new Vector3((tube % 3 - 1) * 0.27f, -0.08f - tube / 3 * 0.24f, -0.26f);
            mesh.Enamel(Trim.Red).Cylinder(tip, tip + Vector3.Forward * 0.16f, 0.09f, 0.02f, 6);
        }
    }
}
