namespace Content.Vehicles.Shared;

/// <summary>The paints that all vehicles share, and the small parts that many of them have.</summary>
public static class Trim
{
    public static readonly Color Red = Color.Hex(0xD8342C), Orange = Color.Hex(0xFF8A1E), Yellow = Color.Hex(0xFFC21F);
    public static readonly Color Lime = Color.Hex(0x8CC63F), Mint = Color.Hex(0x6FCFB4), Sky = Color.Hex(0x4FA8E8);
    public static readonly Color Blue = Color.Hex(0x2A5CC8), Navy = Color.Hex(0x1D2C55), Plum = Color.Hex(0x7A3B78);
    public static readonly Color Cream = Color.Hex(0xF2E6C8), White = Color.Hex(0xF6F6F2), Silver = Color.Hex(0xB9C2CC);
    public static readonly Color Graphite = Color.Hex(0x3C414C), Olive = Color.Hex(0x6B7A45), Khaki = Color.Hex(0xB9A373);

    extension(MeshBuilder mesh)
    {
        /// <summary>Takes the colour that the vehicle draws from its palette.</summary>
        public MeshBuilder BodyPaint(float shade = 1) => mesh.Paint(Color.White.Shaded(shade), Finish.TintedPaint);

        public MeshBuilder Enamel(Color color) => mesh.Paint(color, Finish.Paint);
        public MeshBuilder Armour(Color color) => mesh.Paint(color, Finish.Satin);
        public MeshBuilder Plastic() => mesh.Paint(Color.Hex(0x2B2E36), Finish.Satin);
        public MeshBuilder Rubber() => mesh.Paint(Color.Hex(0x1E2026));
        public MeshBuilder Chrome() => mesh.Paint(Color.Hex(0xCDD5DE), Finish.Paint);
        public MeshBuilder Gunmetal() => mesh.Paint(Color.Hex(0x4A505C), Finish.Satin);
        public MeshBuilder Upholstery() => mesh.Paint(Color.Hex(0x7A5A44));
        public MeshBuilder Window() => mesh.Paint(Color.Hex(0x5F93A8), Finish.Glass);
        public MeshBuilder DarkWindow() => mesh.Paint(Color.Hex(0x22384A), Finish.Glass);
        public MeshBuilder Lamp(Color color, float glow = 0.7f) => mesh.Paint(color, new(0.6f, glow));
        public MeshBuilder Headlamp() => mesh.Lamp(Color.Hex(0xFFF4D6));
        public MeshBuilder TailLamp() => mesh.Lamp(Color.Hex(0x8E1218), 0.05f);

        /// <summary>A road wheel about the x axis, with spokes on both faces so that its turning shows.</summary>
        public MeshBuilder RoadWheel(Vector3 hub, float radius, float width, int spokes = 5)
        {
            float half = width / 2, rim = radius * 0.64f;
            using (mesh.At(hub, new(0, 0, 90)))
            {
                mesh.Rubber().Lathe(default,
                    [new(rim, -half), new(radius * 0.9f, -half), new(radius, -half * 0.6f), new(radius, half * 0.6f),
                    new(radius * 0.9f, half), new(rim, half)], sides: 16, caps: false);
                mesh.Plastic().Cylinder(new(0, -half * 0.7f, 0), new(0, half * 0.7f, 0), rim, sides: 12);
                mesh.Chrome().Cylinder(new(0, -half, 0), new(0, half, 0), radius * 0.17f, sides: 8);
                foreach (float face in new[] { -half * 0.85f, half * 0.85f })
                {
                    mesh.Torus(new(0, face, 0), rim, radius * 0.06f, sides: 16, tubeSides: 3);
                    for (int i = 0; i < spokes; i++)
                        mesh.Beam(Vector3.Up * face, Vector3.Up * face + Spoke(i, spokes) * rim, radius * 0.17f, 0.03f);
                }
            }
            return mesh;
        }

        /// <summary>A thin wheel about the x axis that one can see through, with so many sides round its rim.</summary>
        public MeshBuilder WireWheel(Vector3 hub, float radius, float tyre, int spokes, int sides = 20)
        {
            using (mesh.At(hub, new(0, 0, 90)))
            {
                mesh.Rubber().Torus(default, radius - tyre, tyre, sides);
                mesh.Chrome().Torus(default, radius - tyre * 1.9f, tyre * 0.45f, sides, tubeSides: 4);
                mesh.Cylinder(new(0, -tyre * 1.2f, 0), new(0, tyre * 1.2f, 0), tyre * 1.1f, sides: 8);
                for (int i = 0; i < spokes; i++)
                    mesh.Beam(default, Spoke(i, spokes) * (radius - tyre * 2), tyre * 0.25f);
            }
            return mesh;
        }

        /// <summary>
        /// A body of rounded sections along z, each given as its z, the height of its middle, and its two radii.
        /// </summary>
        public MeshBuilder Fuselage(float squareness, params (float Z, float Y, float Wide, float High)[] sections) =>
            mesh.Loft(
                [.. sections.Select(at => Outlines.Oval(new(at.Wide, at.High), 14, squareness).Upright(new(0, at.Y, at.Z)))],
                smooth: true);

        /// <summary>A wing or a fin between two chords, each given by its leading edge and its length.</summary>
        public MeshBuilder Aerofoil(Vector3 root, float rootChord, Vector3 tip, float tipChord)
        {
            var thick = Vector3.Cross(Vector3.Forward, (tip - root).Normalized).Normalized;
            Vector3[] Section(Vector3 edge, float chord) =>
            [
                edge, edge + (Vector3.Back * 0.1f + thick * 0.045f) * chord,
                edge + (Vector3.Back * 0.4f + thick * 0.055f) * chord,
                edge + Vector3.Back * chord, edge + (Vector3.Back * 0.4f - thick * 0.04f) * chord,
                    edge + (Vector3.Back * 0.1f - thick * 0.035f) * chord,
            ];
            return mesh.Loft([Section(root, rootChord), Section(tip, tipChord)]);
        }
    }

    static Vector3 Spoke(int index, int count) => Quaternion.Euler(0, 360f * index / count, 0) * Vector3.Forward;

    /// <summary>A mesh that is made when it is first shown.</summary>
    public static Lazy<Mesh> Later(string name, Action<MeshBuilder> draw) => new(() => MeshBuilder.Make(name, draw));

    /// <summary>Stands in for a whole vehicle where it looks small: it lacks the smallest triangles, a sixteenth of the area.</summary>
    public static Lazy<Mesh> Rough(Lazy<Mesh> whole) => new(() => whole.Value.WithoutDetail(share: 0.06f));

    /// <summary>Stands in for a wheel. It keeps inside the real one, which it would otherwise shade.</summary>
    public static Lazy<Mesh> RoughWheel(float radius, float width, Color? hub = null) => Later("RoughWheel", mesh =>
    {
        var axle = Vector3.Right * width * 0.4f;
        mesh.Rubber().Cylinder(-axle, axle, radius * 0.97f, sides: 10);
        mesh.Paint(hub ?? Silver.Shaded(0.7f)).Cylinder(-axle * 1.05f, axle * 1.05f, radius * 0.6f, sides: 6);
    });

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshVisual Show(this SceneObject parent, string name, Lazy<Mesh> mesh, Vector3 at = default,
        Material? material = null, Lazy<Mesh>? standIn = null) =>
        parent.AddChild(name, at)
            .Add(new MeshVisual
            {
                Mesh = mesh.Value,
                StandIn = standIn?.Value,
                Material = material ?? Materials.Solid,
                CastsShadows = material != Materials.Glass
            });
}
