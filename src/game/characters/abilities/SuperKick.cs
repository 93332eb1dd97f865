/*
 * Chooses a target and starts the kick, whose blow MainKickBehaviour delivers after a delay.
 * OnTriggerStay picks a kickable collider, which stays the target until it leaves the trigger,
 * stops running or gets too far away. OnFrame shows the button while a kick is possible, and on a
 * press starts the cooldown, spends the stamina and triggers the animation. Disabling the
 * component clears the target and the kick state.
 */
namespace Game.Characters.Abilities;

/// <summary>A kick that hurls whatever stands in the trigger before the player: a person, a prop or a car.</summary>
public sealed partial class SuperKick : Component
{
    const string SuperKickAxisName = "SuperKick";
    const float MaxKickDistance = 5;
    const float Cooldown = 3;

    /// <summary>From the press until the foot lands. No vehicle can be entered meanwhile.</summary>
    public static bool isInKickState;

    public SceneObject? SuperKickButton;

    /// <summary>Seconds from the press to the hit.</summary>
    public float TimeOffsetForAnimation = 0.5f;

    public int staminaForKick = 50;

    Player player = null!;
    AnimationController animationController = null!;
    Collider? targetCollider;
    /// <summary>
    /// Counts down in physics steps and must be below 0 for a kick, so a new one can start only
    /// about 3 s after the last press.
    /// </summary>
    float kickTimer;

    bool IsAbleToKick =>
        targetCollider is not null && kickTimer < 0 && player.stats.stamina.Current >= staminaForKick
        && animationController.AnimOnGround && !player.IsSwiming && !player.MoveToCar && player.IsRunning
        && player.Transformer is not { transformating: true };

    public void Reset()
    {
        isInKickState = false;
        targetCollider = null;
        SuperKickButton.OrNull()?.Active = false;
    }

    protected override void OnCreate()
    {
        player = GetInParent<Player>()!;
        animationController = GetInParent<AnimationController>()!;
    }

    protected override void OnDisable() => Reset();

    /// <summary>
    /// Reacts to staying rather than entering, so that something already inside can become the
    /// target once the old one is dropped.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (IsRunning && targetCollider is null && !other.IsTrigger && IsKickable(other.Object.Layer))
            targetCollider = other;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other != targetCollider)
            return;
        isInKickState = false;
        // A pending blow now finds no target, unless OnTriggerStay has picked another by then.
        targetCollider = null;
    }

    protected override void OnPhysicsStep() => kickTimer -= Time.Step;

    protected override void OnFrame()
    {
        DropLostTarget();
        bool able = IsAbleToKick;
        SuperKickButton?.Active = able;
        if (!able || !Controls.GetButtonDown(SuperKickAxisName))
            return;

        kickTimer = Cooldown;
        isInKickState = true;
        // SetAmount adds its argument, so the minus spends stamina: 60 becomes 10 at a cost of 50.
        player.stats.stamina.SetAmount(-staminaForKick);
        animationController.MainAnimator.SetTrigger(PlayerParams.DoAbility);
        After(TimeOffsetForAnimation, MainKickBehaviour);
    }

    void DropLostTarget()
    {
        // The distance runs between the two transforms' positions, not between surfaces, and
        // exactly 5 m still counts as in reach.
        if (!targetCollider.Exists() || !targetCollider.IsRunning
            || Vector3.Distance(targetCollider.Transform.Position, player.Transform.Position) > MaxKickDistance)
            targetCollider = null;
    }
}
