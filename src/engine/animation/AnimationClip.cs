namespace Engine.Animation;

/// <summary>Bone motion over time, with steady root motion and named events. Its tracks are made when first played.</summary>
public sealed record AnimationClip(string Name, float Length, Func<BoneTrack[]>? Bake = null) : Motion
{
    readonly Lazy<BoneTrack[]> tracks = WarmUp.Note(new Lazy<BoneTrack[]>(Bake ?? (() => [])));

    public bool Loops { get; init; }

    /// <summary>Metres a second along the object's own axes.</summary>
    public Vector3 RootVelocity { get; init; }

    /// <summary>Degrees a second, to the right.</summary>
    public float RootTurnSpeed { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public BoneTrack[] Tracks => tracks.Value;

    /// <summary>A copy with one more event, at a fraction of the length.</summary>
    public AnimationClip WithEvent(string name, float at) =>
        this with { Events = [.. Events.Append(new(name, at)).OrderBy(mark => mark.At)] };

    /// <summary>A copy that takes another time, with its root motion scaled so that feet still do not slide.</summary>
    public AnimationClip Lasting(float seconds) => this with
    {
        Length = seconds,
        RootVelocity = RootVelocity * Length / seconds,
        RootTurnSpeed = RootTurnSpeed * Length / seconds,
    };

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips) =>
        clips.Add(new(animator.Resolve(this), weight));
}

/// <summary>A named moment of a clip, as a fraction of its length.</summary>
public readonly record struct ClipEvent(string Name, float At);

readonly record struct WeightedClip(AnimationClip Clip, float Weight);
