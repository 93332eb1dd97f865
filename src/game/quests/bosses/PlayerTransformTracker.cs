namespace Game.Quests.Bosses;

/// <summary>Sits on the player and tells the bosses who that is.</summary>
public sealed class PlayerTransformTracker : Component
{
    public SelectPlayerTransformDecision m_PlayerTransformDecision = null!;

    protected override void OnEnable() => m_PlayerTransformDecision.SetPlayerTransform(Transform);
}
