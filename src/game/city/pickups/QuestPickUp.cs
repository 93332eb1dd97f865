namespace Game.City.Pickups;

/// <summary>An item that a quest task has put out to be collected.</summary>
public sealed class QuestPickUp : PickUp
{
    public const float QuestItemSpawnY = 1;

    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public void DeInit() => RelatedTask = null;

    public override void TakePickUp()
    {
        Announce(MessageType.QuestItem, type.ToString());
        GameEventManager.Instance.Event.PickedQwestItemEvent(Transform.Position, type, RelatedTask);
        base.TakePickUp();
    }
}
