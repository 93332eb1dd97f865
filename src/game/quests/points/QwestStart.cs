/*
 * Starts its quest when a character walks in, unless TimeQwestActive is set, and goes back to the
 * pool.
 */
namespace Game.Quests.Points;

/// <summary>The spot in the city where a quest begins.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Qwest is not { } qwest || GameEventManager.Instance.TimeQwestActive || other.Get<CharacterSensor>() is null)
            return;

        // Cleared before pooling, so that a further entry does nothing until a new quest is set.
        Qwest = null;
        PoolManager.Instance.ReturnToPool(this);
        GameEventManager.Instance.StartQwest(qwest);
    }
}
