/*
 * Turns deaths in the target faction into pick-ups and counts those taken: NpcKilledEvent places a
 * drop tied to this task, PickedQwestItemEvent counts it, and the player's death falls back.
 */
namespace Game.Quests.Tasks;

/// <summary>Collect the items that members of a faction drop when they die, by anybody's hand.</summary>
public sealed class CollectItemsTask : BaseTask
{
    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;
    public int MarksCount;
    public string MarksTypeNPC = "";
    public string MarksTypePickUp = "";

    int itemsCollected;

    protected override (string, string)? Progress => ("Item collected ", $"{itemsCollected}/{InitialCountToCollect}");

    public override void TaskStart()
    {
        MarkNearest<QuestPickUp>(MarksCount, MarksTypePickUp, item => item.type == PickupType);
        MarkNearest<HumanoidStatusNPC>(MarksCount, MarksTypeNPC, person => person.Faction == TargetFaction);
        base.TaskStart();
        itemsCollected = 0;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // The killer is not looked at, so any death in the faction counts; with no template of the
        // wanted type, nothing is dropped.
        if (npcFaction != TargetFaction
            || Array.Find(Quests.questPickUps, item => item.Prototype.type == PickupType) is not { } template)
            return;

        var drop = Quests.Place(template, position + Rng.InsideUnitCircle.AtHeight(QuestPickUp.QuestItemSpawnY));
        drop.RelatedTask = this;
        PoolManager.Instance.AddBeforeReturnEvent(drop, _ => drop.DeInit());
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The increment stands last, so a pick-up of another task or type leaves the count alone;
        // with 3 wanted, the third makes 3 >= 3 and moves on.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
            MoveOn();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => FallBack();
}
