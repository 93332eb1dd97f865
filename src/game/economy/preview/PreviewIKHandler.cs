namespace Game.Economy.Preview;

/// <summary>Keeps the dummy's left hand on the weapon that it shows.</summary>
public sealed class PreviewIKHandler : Component, IIkReceiver
{
    public bool DoIKAnimation;
    public Transform leftIKHandTarget = null!;
    public Transform? leftIKHandHint;

    public void OnIk(Animator animator)
    {
        float weight = DoIKAnimation ? 1 : 0;
        animator.SetHandTarget(Side.Left, leftIKHandTarget.Position, null, weight);
        if (leftIKHandHint is not null)
            animator.SetElbowHint(Side.Left, leftIKHandHint.Position, weight);
    }
}
