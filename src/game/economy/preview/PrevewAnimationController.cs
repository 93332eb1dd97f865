namespace Game.Economy.Preview;

/// <summary>Poses the preview dummy.</summary>
public sealed class PrevewAnimationController : Component
{
    /// <summary>Holds a <see cref="PreviewAnimType"/>.</summary>
    public static readonly AnimParam AnimationStateName = new("AnimationType");

    public void SetPreviewAnimation(int type) => Require<Animator>().SetInt(AnimationStateName, type);
}
