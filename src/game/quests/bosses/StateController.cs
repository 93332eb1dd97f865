namespace Game.Quests.Bosses;

/// <summary>
/// How far a boss sees, in metres, how long it searches, in seconds, and how fast it turns, in radians a second.
/// </summary>
public sealed record EnemyStats(float LookRange = 40, float LookSphereCastRadius = 1, float SearchDuration = 4,
    float SearchingTurnSpeed = 120);

/// <summary>Runs a boss's graph and holds what its actions and decisions share.</summary>
public sealed class StateController : Component
{
    public AIGraph m_AiGragh = null!;
    public Transform eyes = null!;
    public EnemyStats m_EnemyStats = new();
    public BossHitEntity m_HitEntity = null!;
    public BossMovment m_Movment = null!;
    public BossShooting m_Shooting = null!;
    public List<MissionPoint> m_WayPoints = [];
    public int nextWayPoint;
    public Transform? chaseTarget;

    bool aiActive;

    public AIGraph.State? CurrentState { get; private set; }
    public float StateTimeElapsed { get; private set; }

    public void SetupAI(bool active, List<MissionPoint> wayPoints)
    {
        (aiActive, m_WayPoints) = (active, wayPoints);
        if (active)
            CurrentState = m_AiGragh.m_StartState;
        m_Movment.SetActiveAgent(active);
    }

    protected override void OnFrame()
    {
        if (!aiActive || CurrentState is not { } state || Time.Delta <= 0)
            return;

        StateTimeElapsed += Time.Delta;
        foreach (var action in state.Actions)
            action.Act(this);

        foreach (var transition in state.Transitions)
        {
            if ((transition.Decision.Decide(this) ? transition.TrueState : transition.FalseState) is not { } next)
                continue;

            (CurrentState, StateTimeElapsed) = (next, 0);
            return;
        }
    }
}
