/*
 * Keeps the progress of one goal and pays its reward when the goal is met. Subclasses override the
 * event handlers that concern them, which do nothing here, and advance through CountOne, CountTo
 * or a direct AchievComplite. Init has to come before LoadAchiev, because the load passes the
 * current achiveParams as the default. Counting does not save by itself; here only completion and
 * an unreadable save call SaveAchiev.
 */
namespace Game.Quests.Achievements;

/// <summary>A long-running goal that counts game events, is saved under its name and pays once.</summary>
public abstract class Achievement : Component, IEvent
{
    /// <summary>The saved progress.</summary>
    public struct SaveLoadAchievmentStruct(bool complite, int counter, int target)
    {
        public bool isDone = complite;
        public int achiveCounter = counter;
        public int achiveTarget = target;
    }

    /// <summary>Shown to the player, and the save key too.</summary>
    public string achievementName = "NoNameAchievment";

    public string achievementDiscription = "";
    public Sprite? achievementPicture;
    public UniversalReward Rewards = new();
    public SaveLoadAchievmentStruct achiveParams;

    protected virtual int Target => 0;

    public virtual void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, Target);

    public virtual void SaveAchiev() => BaseProfile.StoreValue(achiveParams, achievementName);

    public virtual void LoadAchiev()
    {
        try
        {
            achiveParams = BaseProfile.ResolveValue(achievementName, achiveParams);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException)
        {
            // A save of the wrong type or format is replaced by fresh progress and written back at
            // once, so the next load can read it.
            Init();
            SaveAchiev();
        }
    }

    public virtual void AchievComplite()
    {
        // Counting does not stop at the target, so completion can be requested again; this keeps
        // the reward from being paid twice.
        if (achiveParams.isDone)
            return;

        achiveParams.isDone = true;
        GameEventManager.Instance.activeAchievements.Remove(this);
        SaveAchiev();
        Rewards.GiveReward();
        UIGame.Instance.achievmentUI.Show(achievementPicture, achievementName, Rewards);
    }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType type) { }
    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }
    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }
    public virtual void PointReachedEvent(Vector3 position, BaseTask task) { }
    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) { }
    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }
    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }
    public virtual void PickUpCollectionEvent(string collectionName) { }
    public virtual void GetLevelEvent(int level) { }
    public virtual void GetShopEvent() { }
    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }
    public void BuyItemEvent(GameItem? item) { }
    public void ToFarFromQuestTargetEvent() { }
    public void QuestTimerEvent() { }
    public void QuestAreaPlayerPresenceEvent(bool value) { }

    protected void CountOne() => CountTo(achiveParams.achiveCounter + 1);

    protected void CountTo(int counter)
    {
        achiveParams.achiveCounter = counter;
        // The counter is a new total, not a step: with a target of 10, a counter of 9 waits and 10
        // completes. A target left at 0 is met by the first count.
        if (counter >= achiveParams.achiveTarget)
            AchievComplite();
    }
}
