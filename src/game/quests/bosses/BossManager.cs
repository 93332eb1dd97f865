namespace Game.Quests.Bosses;

/// <summary>The root of a boss, which wakes its body and its mind.</summary>
public sealed class BossManager : Component
{
    public BossHitEntity m_HitEntity = null!;
    public StateController m_StateController = null!;
    public HitEntityConfig m_HitEntityConfig = null!;

    public void Setup(List<MissionPoint> wayPoints)
    {
        m_HitEntity.Setup(m_HitEntityConfig);
        m_StateController.SetupAI(true, wayPoints);
    }

    public float GetHpStatus() => m_HitEntity.GetHpStatus();
}
