/*
 * Passes movement orders to the navigation agent and feeds its desired speed back to the animation
 * controller every frame. That controller in turn holds the boss still: its death flag and its
 * playing action are checked before walking or turning.
 */
namespace Game.Quests.Bosses;

/// <summary>Walks and turns a boss, except while it attacks or lies dead.</summary>
public sealed class BossMovment : Component
{
    public BossAnimationController m_BossAnimationController = null!;
    public NavAgent m_NavMeshAgent = null!;
    public float m_SpeedModifier = 1;

    /// <summary>
    /// While a path is still pending the remaining distance proves nothing, so it does not count as
    /// arrival.
    /// </summary>
    public bool HasArrived => m_NavMeshAgent.RemainingDistance < m_NavMeshAgent.StoppingDistance && !m_NavMeshAgent.PathPending;
    bool IsDead => m_BossAnimationController.m_Die;

    protected override void OnFrame() => m_BossAnimationController.m_Speed =
        m_NavMeshAgent.DesiredVelocity.Length() * m_SpeedModifier;

    public void SetActiveAgent(bool active) => m_NavMeshAgent.Enabled = active;

    public void WalkTo(Vector3 position)
    {
        m_NavMeshAgent.SetDestination(position);
        Stoping(false);
    }

    /// <summary>
    /// A refused start is not retried here, so the caller must ask again once the action ends.
    /// </summary>
    public void Stoping(bool stopMove) => m_NavMeshAgent.IsStopped = stopMove || IsDead
        || m_BossAnimationController.ActionIsPlaying();

    public void RotateToTarget(Vector3 target, float maxRadians, bool actionControl)
    {
        var direction = (target - Transform.Position).Flat;
        if (IsDead || direction == Vector3.Zero || (actionControl && m_BossAnimationController.ActionIsPlaying()))
            return;

        // The limit is converted because RotateTowards takes degrees: 2 radians become about 115.
        Transform.Rotation = Calc.RotateTowards(Transform.Rotation, Quaternion.Look(direction), maxRadians * Calc.RadToDeg);
    }
}
