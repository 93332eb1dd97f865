namespace Game.Core.Sound;

/// <summary>Plays a sound of a kind where the character stands when an animation state is entered.</summary>
public sealed class PlaySoundTypeOnAnimation : StateHook
{
    public TypeOfSound soundType;

    public override void OnEnter(Animator animator, in AnimStateInfo state) =>
        PointSoundManager.Instance.PlaySoundAtPoint(animator.Transform.Position, soundType);
}
