/*
 * Pulls the left hand to a target during the IK pass; SupportHandTarget places that target and
 * flips the switch as it is enabled and disabled.
 */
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
        // The switch alone moves nothing: both controller flags must hold too.
        if (DoIKAnimation && Controller is { isAiming: true, IsRunning: true })
            animator.FollowWithHand(Side.Left, leftIKHandTarget, ikWeightHand, leftIKHandHint, ikWeightElbow);
    }
}
