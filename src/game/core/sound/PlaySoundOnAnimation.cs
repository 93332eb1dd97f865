namespace Game.Core.Sound;

/// <summary>Plays a clip where the character stands when an animation state is entered.</summary>
public sealed class PlaySoundOnAnimation : StateHook
{
    public SoundClip? sound;

    public override void OnEnter(Animator animator, in AnimStateInfo state) =>
        PointSoundManager.Instance.PlayCustomClipAtPoint(animator.Transform.Position, sound);
}
