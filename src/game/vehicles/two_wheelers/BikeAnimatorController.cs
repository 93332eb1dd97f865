/*
 * Drives the bicycle's animator from BikeController and makes the player's skeleton follow it.
 * Init hands over the animator and starts a 0.3 s easing of the pose; when that time is up, the
 * skeletons are switched, and from the next frame the pose is copied outright. Both frame hooks do
 * nothing while the animator is null, which is the state that DeInit restores.
 */
namespace Game.Vehicles.TwoWheelers;

/// <summary>Makes the bicycle's own rig pedal and steer, and the player's skeleton follow it.</summary>
public sealed class BikeAnimatorController : Component
{
    public static readonly AnimParam Steer = new("Steer"), Speed = new("Speed"), Direction = new("Direction");
    public static readonly AnimParam Sit = new("Sit"), Enter = new("Enter"), Revers = new("Revers");

    /// <summary>The pedalling rate at top speed.</summary>
    const float maxAnimatorSpid = 4;

    /// <summary>Seconds in which the rider's pose is eased towards the bicycle's.</summary>
    const float tweakingTimeout = 0.3f;

    const float SeatingRate = 0.2f;

    /// <summary>Seconds from swinging a leg over to sitting.</summary>
    public float TimeToSit;

    Animator? animator;
    BikeController bikeController = null!;
    float tweakingTimer;
    bool isTweaking, sit;

    public void Init(Animator bicycleAnimator)
    {
        bikeController = Require<BikeController>();
        animator = bicycleAnimator;
        animator.Enabled = true;
        (isTweaking, tweakingTimer) = (true, 0);
    }

    public void DeInit()
    {
        // A SitDown still waiting would otherwise go on to set Enter or Sit after the rebind.
        StopRoutines();
        animator?.Rebind();
        animator?.Enabled = false;
        (animator, sit, isTweaking) = (null, false, false);
    }

    protected override void OnFrame()
    {
        if (animator == null)
            return;

        // SitDown raises the flag itself, so the sequence starts once a ride, until DeInit lowers
        // it.
        if (!sit && PlayerInteractionsManager.Instance.inVehicle)
            StartRoutine(SitDown(animator));
        // Maps steering from -1..1 to 0..1, so a straight bar gives 0.5.
        animator.SetFloat(Steer, (bikeController.SteerInput + 1) / 2);
        animator.SetInt(Direction, (int)bikeController.MotorInput);
        // At half of the top speed this gives 2.
        animator.SetFloat(Speed, bikeController.Speed * maxAnimatorSpid / bikeController.MaxSpeed);
        animator.SetBool(Revers, bikeController.Reversing);
    }

    protected override void OnAfterFrame()
    {
        var hub = PlayerInteractionsManager.Instance;
        if (animator == null || hub.CharacterHips is not { } hips || hub.DriverHips is not { } seat)
            return;

        if (!isTweaking)
        {
            Poses.Copy(hub.SkeletonInVehicle, hub.SkeletonOfCharacter);
            return;
        }

        hub.TweakingSkeleton(hips, seat, SeatingRate);
        tweakingTimer += Time.Delta;
        isTweaking = tweakingTimer < tweakingTimeout;
        if (!isTweaking)
            hub.SwitchSkeletons(true, true);
    }

    IEnumerable<Wait> SitDown(Animator rider)
    {
        sit = true;
        // One frame longer than the easing, so that the animation does not begin while the pose is
        // still moving into place.
        yield return Wait.Seconds(Time.Delta + tweakingTimeout);
        rider.SetBool(Enter, true);
        yield return Wait.Seconds(TimeToSit);
        rider.SetBool(Sit, true);
    }
}
