namespace Game.Characters.Posing;

/// <summary>Keeps the player's left hand on a two-handed weapon while he aims.</summary>
public sealed class ShootinIKHandler : Component, IIkReceiver
{
    public bool DoIKAnimation;
    public float ikWeightHand = 1;
    public float ikWeightElbow = 1;
    public Transform leftIKHandTarget = null!;
    public Transform leftIKHandHint = null!;

    AnimationController Controller => field ??= Require<AnimationController>();

    public void OnIk(Animator animator)
    {
        float weight = DoIKAnimation && Controller is { isAiming: true, IsRunning: true } ? 1 : 0;
        animator.SetHandTarget(Side.Left, leftIKHandTarget.Position, null, ikWeightHand * weight);
        animator.SetElbowHint(Side.Left, leftIKHandHint.Position, ikWeightElbow * weight);
    }
}
