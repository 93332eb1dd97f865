namespace Engine.Animation;

/// <summary>Evenly spaced samples of one bone's motion, relative to its rest pose, from a clip's start to its end.</summary>
public sealed class BoneTrack(string bone, BonePose[] samples)
{
    internal static readonly NameTable Names = new();

    internal readonly int Id = Names.IdOf(bone);

    public string Bone => bone;

    public BonePose Sample(float fraction)
    {
        float position = fraction * (samples.Length - 1);
        int index = (int)position;
        return index + 1 >= samples.Length ? samples[^1] : BonePose.Blend(samples[index], samples[index + 1], position - index);
    }
}

/// <summary>How far a bone is turned, moved and scaled from its rest pose.</summary>
public readonly record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    /// <summary>Unclamped, so that an ease may overshoot.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float t) =>
        new(Quaternion.Lerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Offset, to.Offset, t),
            Vector3.Lerp(from.Scale, to.Scale, t));
}
