/*
 * Runs a small state machine on the clock: a shot stores its target and times and enters
 * Increasing, OnAfterFrame moves the state on and redraws, and Decrease or Disable ends it. Shots
 * at a point, at a moving target and into the air share Shoot and differ in what their offset is
 * measured from. Draw gets its points from RopePointsMaker and hands the progress to the line's
 * material.
 */
namespace Game.Characters.Abilities;

/// <summary>Draws the rope: it flies out in a coil, straightens, holds and is reeled in.</summary>
public sealed class Rope : Component
{
    /// <summary>Where it leaves the hand.</summary>
    public Transform HookPlaceholder = null!;

    /// <summary>Seconds.</summary>
    public float dragDecreasingTime = 0.1f;

    readonly RopePointsMaker maker = new();
    State state;
    /// <summary>
    /// Set by a shot and by Decrease, but not on entering Straightening, whose time is therefore
    /// counted on top of increasingTime.
    /// </summary>
    float startTime;
    float increasingTime;
    float straighteningTime;
    bool failShoot;
    Transform? movingTarget;

    /// <summary>From the moving target, or from the world's origin without one.</summary>
    Vector3 offset;

    enum State
    {
        Disabled,
        Increasing,
        Straightening,
        Attached,
        Retracting,
    }

    public bool RopeEnabled => state != State.Disabled;

    LineVisual Line => field ??= Require<LineVisual>();
    Vector3 TargetPoint => movingTarget is null ? offset : movingTarget.Position + offset;

    /// <summary>
    /// A target within 1 m is ignored, and a rope that is already out carries on as it was.
    /// </summary>
    public void ShootTarget(Vector3 target, float incTime, float strTime)
    {
        if (Vector3.Distance(HookPlaceholder.Position, target) > 1)
            Shoot(null, target, incTime, strTime, missed: false);
    }

    /// <summary>
    /// The offset is added in world axes, so the hook follows the target's position but not its
    /// rotation.
    /// </summary>
    public void ShootMovingTarget(Transform target, Vector3 targetOffset, float incTime, float strTime) =>
        Shoot(target, targetOffset, incTime, strTime, missed: false);

    /// <summary>
    /// Measures from the hand itself, so the free end moves along with the hand.
    /// </summary>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime) =>
        Shoot(HookPlaceholder, direction * maxDistance, incTime, strTime, missed: true);

    public void Decrease()
    {
        if (RopeEnabled)
            (state, startTime) = (State.Retracting, Time.Now);
    }

    public void Disable()
    {
        state = State.Disabled;
        Line.Enabled = false;
    }

    protected override void OnCreate() => Disable();

    // After the frame, as the hand has only then been posed.
    protected override void OnAfterFrame()
    {
        if (!RopeEnabled)
            return;
        // With an increasingTime of 0.2 and a straighteningTime of 0.1, 0.25 s after the shot
        // gives a progress of 1 and a straightness of 0.5.
        float elapsed = Time.Now - startTime;
        if (state == State.Increasing && elapsed >= increasingTime)
            state = State.Straightening;
        if (state == State.Straightening && elapsed >= increasingTime + straighteningTime)
            state = failShoot ? State.Retracting : State.Attached;

        if (state == State.Retracting && elapsed >= dragDecreasingTime)
            Disable();
        else if (state == State.Retracting)
            Draw(1 - elapsed / dragDecreasingTime, straightness: 1);
        else
            Draw(Calc.Clamp01(elapsed / increasingTime), Calc.Clamp01((elapsed - increasingTime) / straighteningTime));
    }

    void Shoot(Transform? target, Vector3 targetOffset, float incTime, float strTime, bool missed)
    {
        (movingTarget, offset, increasingTime, straighteningTime, failShoot) = (target, targetOffset, incTime, strTime, missed);
        (state, startTime) = (State.Increasing, Time.Now);
        // Comes before the line is enabled, so that the points of the previous shot do not show.
        Draw(progress: 0, straightness: 0);
        Line.Enabled = true;
    }

    void Draw(float progress, float straightness)
    {
        Transform.Position = HookPlaceholder.Position;
        // Turns +Z towards the hook, because the maker lays its points along that axis.
        Transform.LookAt(TargetPoint);
        maker.CreateCurve(Line.Points, Vector3.Distance(Transform.Position, TargetPoint), straightness);
        Line.Material.SetFloat("_Progress", progress);
    }
}
