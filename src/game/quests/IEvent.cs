namespace Game.Quests;

/// <summary>The facts that the city reports for quests and achievements to hear.</summary>
public interface IEvent
{
    void PlayerDeadEvent(SuicideAchievment.DethType type);
    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);
    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);
    void PointReachedEvent(Vector3 position, BaseTask task);
    void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle);
    void GetIntoVehicleEvent(DrivableVehicle vehicle);
    void GetOutVehicleEvent(DrivableVehicle vehicle);

    /// <summary>A set of collectibles is complete.</summary>
    void PickUpCollectionEvent(string collectionName);

    void GetLevelEvent(int level);

    /// <summary>Something was bought.</summary>
    void GetShopEvent();

    /// <summary>A vehicle with a driver is deep in water.</summary>
    void VehicleDrawingEvent(DrivableVehicle vehicle);

    void BuyItemEvent(GameItem? item);
    void ToFarFromQuestTargetEvent();

    /// <summary>The spying car has been followed for long enough.</summary>
    void QuestTimerEvent();

    /// <summary>The player entered (true) or left the arena.</summary>
    void QuestAreaPlayerPresenceEvent(bool value);
}
