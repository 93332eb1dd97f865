namespace Content.Kit;

/// <summary>
/// Some bones' departures from their rest pose. Every change gives a new pose, so poses can build on each other.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    readonly Dictionary<string, BonePose> bones;

    internal Pose(Dictionary<string, BonePose> bones) => this.bones = bones;

    public IEnumerable<string> Bones => bones.Keys;

    public BonePose this[string bone] => bones.GetValueOrDefault(bone, BonePose.Rest);

    public static Pose Blend(Pose from, Pose to, float t) =>
        new(from.Bones.Union(to.Bones).ToDictionary(bone => bone, bone => BonePose.Blend(from[bone], to[bone], t)));

    public Pose With(string bone, BonePose pose) => new(new(bones) { [bone] = pose });

    public Pose Turn(string bone, Quaternion rotation) => With(bone, this[bone] with { Rotation = rotation });
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Turn(bone, Quaternion.Euler(x, y, z));
    public Pose Move(string bone, Vector3 offset) => With(bone, this[bone] with { Offset = offset });
    public Pose Scale(string bone, Vector3 scale) => With(bone, this[bone] with { Scale = scale });

    /// <summary>Reflects in x, swapping bones that end in ".L" and ".R".</summary>
    public Pose Mirrored()
    {
        static string Twin(string bone) => bone.EndsWith(".L") ? bone[..^1] + "R" : bone.EndsWith(".R") ? bone[..^1] + "L" : bone;

        static BonePose Reflect(BonePose pose) => pose with
        {
            Rotation = pose.Rotation with { Y = -pose.Rotation.Y, Z = -pose.Rotation.Z },
            Offset = pose.Offset with { X = -pose.Offset.X },
        };

        return new(bones.ToDictionary(entry => Twin(entry.Key), entry => Reflect(entry.Value)));
    }

    /// <summary>
    /// Puts the bones under a root into this pose. Their rest rotations must be identity, and they must be at rest.
    /// </summary>
    public void ApplyTo(Transform root)
    {
        foreach (var (name, pose) in bones)
        {
            if (root.FindDeep(name) is { } bone)
                bone.SetLocalPose(bone.LocalPosition + pose.Offset, pose.Rotation);
        }
    }
}
