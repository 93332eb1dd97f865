/*
 * Plays one attack at a time and ties its effect to the clip. PlayAction stores a callback and
 * raises m_Action, OnFrame copies the flags to the animator, and OnClipEvent runs the callback at
 * the shot and lowers m_Action at the end.
 */
namespace Game.Quests.Bosses;

/// <summary>Drives a boss's animator, and plays any attack clip in its one action slot.</summary>
public sealed class BossAnimationController : Component, IClipEventReceiver
{
    public const string ActionAnimationClipName = "DummyAction";
    public const string ActionStateName = "Action";
    public const string LocomotionStateName = "Locomotion";

    /// <summary>The events of an attack clip: its start, the moment of the shot, and its end.</summary>
    public const string StartAction = "StartAction", ShotAction = "Action", EndAction = "EndAction";

    public static readonly AnimParam Velocity = new("Velocity"), DoAction = new("DoAction"), Die = new("Die");

    public Animator m_MainAnimator = null!;
    public bool m_Die;
    public float m_Speed;

    Action? actionDelegate;
    bool m_Action;

    protected override void OnFrame()
    {
        m_MainAnimator.SetFloat(Velocity, m_Speed, 0.1f, Time.Delta);
        m_MainAnimator.SetBool(DoAction, m_Action);
        m_MainAnimator.SetBool(Die, m_Die);
    }

    public void SetDie(bool dead) => m_Die = dead;

    /// <summary>
    /// Stays true while the flag is up, a shot is pending or the action state has not finished its
    /// first pass.
    /// </summary>
    public bool ActionIsPlaying() =>
        m_Action || actionDelegate is not null
            || m_MainAnimator.CurrentState(0) is { Name: ActionStateName, NormalizedTime: < 1 };

    public void PlayAction(AnimationClip clip, Action callback)
    {
        (m_Action, actionDelegate) = (true, callback);
        m_MainAnimator.OverrideClip(ActionAnimationClipName, clip);
    }

    public void OnClipEvent(string name)
    {
        if (name == EndAction)
            m_Action = false;
        if (name != ShotAction || actionDelegate is not { } callback)
            return;

        // Cleared before the call, so a second shot event does nothing and the callback may itself
        // queue a new action.
        actionDelegate = null;
        // A boss that dies before the shot loses it.
        if (!m_Die)
            callback();
    }
}
