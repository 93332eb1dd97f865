namespace Content.Characters.Humans;

/// <summary>
/// The one skeleton that every person shares: 1.86 m tall, facing +z, arms hanging, every rest rotation identity.
/// </summary>
public sealed class HumanRig
{
    /// <summary>Parents first, with each joint's position in the rest pose.</summary>
    public static readonly (string Name, string? Parent, Vector3 At)[] Joints =
    [
        ("hips", null, new(0, 0.98f, 0)),
        ("spine", "hips", new(0, 1.10f, 0)),
        ("chest", "spine", new(0, 1.28f, 0)),
        ("head", "chest", new(0, 1.60f, 0)),
        .. Limbs(Side.Left),
        .. Limbs(Side.Right),
    ];

    public static readonly string[] UpperBody =
        ["spine", "chest", "head", "upper_arm.L", "forearm.L", "hand.L", "upper_arm.R", "forearm.R", "hand.R"];

    /// <summary>From a hand to what it holds: a barrel runs along the grip's +z, a blade along its +y.</summary>
    public static readonly Quaternion GripRotation = Quaternion.Euler(90, 0, 0);

    public static readonly Vector3 GripOffset = new(0, -0.07f, 0);

    static readonly Dictionary<string, int> Indices = Joints.Index().ToDictionary(joint => joint.Item.Name, joint => joint.Index);

    /// <summary>Adds "metarig", with the bones below it, to an object.</summary>
    public HumanRig(SceneObject model)
    {
        Model = model;
        Metarig = model.AddChild("metarig").Transform;
        for (int i = 0; i < Joints.Length; i++)
        {
            var (name, parent, _) = Joints[i];
            Bones[i] = (parent is null ? Metarig : this[parent]).Object.AddChild(name, LocalRest(name)).Transform;
        }

        this["hips"].Object.Add(new GroundShade
        {
            Height = Rest("hips").Y, Darkness = 0.36f, BlobSize = new(1, 0.75f), Ground = Layers.StaticWorld,
        });
    }

    public SceneObject Model { get; }
    public Transform Metarig { get; }
    public Transform[] Bones { get; } = new Transform[Joints.Length];

    public Transform this[string bone] => Bones[IndexOf(bone)];

    public static int IndexOf(string bone) => Indices.GetValueOrDefault(bone, -1);

    public static string Named(string bone, Side side) => bone + (side == Side.Left ? ".L" : ".R");

    public static Vector3 Rest(string bone) => Joints[IndexOf(bone)].At;

    public static string? ParentOf(string bone) => Joints[IndexOf(bone)].Parent;

    public static Vector3 LocalRest(string bone) => Rest(bone) - (ParentOf(bone) is { } parent ? Rest(parent) : Vector3.Zero);

    /// <summary>Adds a point in the palm for something to be held at.</summary>
    public SceneObject AddGrip(Side side, string name) =>
        this[Named("hand", side)].Object.AddChild(name, GripOffset, GripRotation.EulerAngles);

    static (string, string?, Vector3)[] Limbs(Side side)
    {
        (string, string?, Vector3) Joint(string name, string parent, float x, float y, float z = 0) =>
            (Named(name, side), parent is "hips" or "chest"
                ? parent
                : Named(parent, side), new(side == Side.Left ? -x : x, y, z));

        return
        [
            Joint("upper_arm", "chest", 0.22f, 1.48f),
            Joint("forearm", "upper_arm", 0.22f, 1.19f),
            Joint("hand", "forearm", 0.22f, 0.93f),
            Joint("thigh", "hips", 0.095f, 0.94f),
            Joint("shin", "thigh", 0.095f, 0.52f),
            Joint("foot", "shin", 0.095f, 0.09f),
            Joint("toe", "foot", 0.095f, 0.03f, 0.12f),
        ];
    }
}
