namespace Content.Kit;

/// <summary>A pose at a fraction of a clip, and the ease that leads into it.</summary>
public readonly record struct KeyPose(float At, Pose Pose, Ease Ease = Ease.InOut)
{
    public static implicit operator KeyPose((float At, Pose Pose) key) => new(key.At, key.Pose);
    public static implicit operator KeyPose((float At, Pose Pose, Ease Ease) key) => new(key.At, key.Pose, key.Ease);
}

/// <summary>Makes clips from key poses, or from a function of time.</summary>
public static class ClipBuilder
{
    const float SamplesPerSecond = 30;
    const int FewestSamples = 24;
    const int MostSamples = 90;

    /// <summary>Plays once through its keys, holding the first before it and the last after it.</summary>
    public static AnimationClip Once(string name, float seconds, params KeyPose[] keys) =>
        Sampled(name, seconds, t => At(keys, t));

    /// <summary>Loops through its keys, the first of which is at 0, and back to that one.</summary>
    public static AnimationClip Loop(string name, float seconds, params KeyPose[] keys) =>
        Once(name, seconds, [.. keys, keys[0] with { At = 1 }]) with { Loops = true };

    public static AnimationClip Hold(string name, Pose pose, float seconds = 1) => Once(name, seconds, (0, pose));

    /// <summary>Loops a function of the phase, 0 to 1.</summary>
    public static AnimationClip Cycle(string name, float seconds, Func<float, Pose> poseAt) =>
        Sampled(name, seconds, poseAt) with { Loops = true };

    public static AnimationClip Sampled(string name, float seconds, Func<float, Pose> poseAt) => new(name, seconds, () =>
    {
        int steps = Calc.Clamp((int)(seconds * SamplesPerSecond), FewestSamples, MostSamples);
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => poseAt((float)step / steps))];
        return [.. poses.SelectMany(pose => pose.Bones).Distinct()
            .Select(bone => new BoneTrack(bone, [.. poses.Select(pose => pose[bone])]))];
    });

    /// <summary>The pose of a clip at a fraction of its length.</summary>
    public static Pose PoseAt(this AnimationClip clip, float fraction) =>
        new(clip.Tracks.ToDictionary(track => track.Bone, track => track.Sample(fraction)));

    /// <summary>A clip with the timing, events and root motion of another, and each of its poses changed.</summary>
    public static AnimationClip Altered(this AnimationClip clip, string name, Func<Pose, Pose> change) =>
        Sampled(name, clip.Length, t => change(clip.PoseAt(t))) with
        {
            Loops = clip.Loops,
            Events = clip.Events,
            RootVelocity = clip.RootVelocity,
            RootTurnSpeed = clip.RootTurnSpeed,
        };

    public static AnimationClip Mirrored(this AnimationClip clip) =>
        clip.Altered(clip.Name + "Mirrored", pose => pose.Mirrored()) with
        {
            RootVelocity = clip.RootVelocity with { X = -clip.RootVelocity.X },
            RootTurnSpeed = -clip.RootTurnSpeed,
        };

    static Pose At(KeyPose[] keys, float time)
    {
        int next = Array.FindIndex(keys, key => key.At > time);
        if (next <= 0)
            return next == 0 ? keys[0].Pose : keys[^1].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Blend(from.Pose, to.Pose, to.Ease.At(Calc.InverseLerp(from.At, to.At, time)));
    }
}
