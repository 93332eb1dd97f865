/*
 * Carries each event raised through Event to those it concerns. ByPass reaches the current task of
 * every active quest that Listens, ByByPass the active achievements, and TellAll both in that
 * order. The two loops run over copies, because a listener may end a quest or take itself off a
 * list. While GetOutVehicleEvent is telling its listeners, vehicleBeingLeft changes what
 * DrivenVehicle answers them.
 */
namespace Game.Quests;

public sealed partial class GameEventManager
{
    /// <summary>
    /// Set only while GetOutVehicleEvent runs, and null at all other times.
    /// </summary>
    DrivableVehicle? vehicleBeingLeft;

    /// <summary>What the player drives. Some vehicles report getting out while the player still counts as in them.</summary>
    public DrivableVehicle? DrivenVehicle =>
        PlayerInteractionsManager.Instance is var hub && hub.IsDrivingAVehicle() && hub.LastDrivableVehicle != vehicleBeingLeft
            ? hub.LastDrivableVehicle
            : null;

    /// <summary>
    /// Hands each fact to the current tasks, then to the achievements. Listeners may leave the lists meanwhile.
    /// </summary>
    sealed class GameEvent(GameEventManager engine) : IEvent
    {
        public void PlayerDeadEvent(SuicideAchievment.DethType type)
        {
            // Tasks hear of the death with None, whatever caused it; the true type goes to the
            // achievements alone.
            ByPass(task => task.PlayerDeadEvent(SuicideAchievment.DethType.None));
            ByByPass(achievement => achievement.PlayerDeadEvent(type));
        }

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
            TellAll(listener => listener.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            TellAll(listener => listener.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask task) =>
            TellAll(listener => listener.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) =>
            TellAll(listener => listener.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) => TellAll(listener => listener.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle)
        {
            // Listeners who ask for DrivenVehicle during this event get null for this vehicle,
            // even if the player still counts as driving it.
            engine.vehicleBeingLeft = vehicle;
            try
            {
                TellAll(listener => listener.GetOutVehicleEvent(vehicle));
            }
            finally
            {
                // Cleared even when a listener throws; otherwise DrivenVehicle would go on hiding
                // this vehicle after the player got back in.
                engine.vehicleBeingLeft = null;
            }
        }

        public void PickUpCollectionEvent(string collectionName) =>
            ByByPass(achievement => achievement.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => ByByPass(achievement => achievement.GetLevelEvent(level));

        public void GetShopEvent() => ByByPass(achievement => achievement.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) =>
            ByByPass(achievement => achievement.VehicleDrawingEvent(vehicle));

        public void BuyItemEvent(GameItem? item) => ByPass(task => task.BuyItemEvent(item));

        public void ToFarFromQuestTargetEvent() => ByPass(task => task.ToFarFromQuestTargetEvent());

        public void QuestTimerEvent() => ByPass(task => task.QuestTimerEvent());

        public void QuestAreaPlayerPresenceEvent(bool value) => ByPass(task => task.QuestAreaPlayerPresenceEvent(value));

        void TellAll(Action<IEvent> tell)
        {
            ByPass(tell);
            ByByPass(tell);
        }

        void ByPass(Action<IEvent> tell)
        {
            // The audience is settled before anyone is told, so a quest started by a listener
            // misses this event, and a timed quest started meanwhile does not silence those
            // already chosen. The task is read only at its turn, and so is the one current by
            // then.
            foreach (var qwest in engine.ActiveQwests.Where(engine.Listens).ToList())
            {
                // A quest that an earlier listener has ended must not move on, or it would be paid after failing.
                if (engine.ActiveQwests.Contains(qwest))
                    tell(qwest.GetCurrentTask());
            }
        }

        /// <summary>
        /// Unlike the quests, achievements are not checked again: one that leaves the list
        /// meanwhile is still told.
        /// </summary>
        void ByByPass(Action<IEvent> tell) => engine.activeAchievements.ToList().ForEach(tell);
    }
}
