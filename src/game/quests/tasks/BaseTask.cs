namespace Game.Quests.Tasks;

/// <summary>
/// One step of a quest. Its public fields are what the quest file holds; the kinds override the events they wait for.
/// </summary>
public class BaseTask : IEvent
{
    public string TaskText = "";

    /// <summary>Where success leads; none completes the quest.</summary>
    public BaseTask? NextTask;

    /// <summary>Where a setback leads; none fails the quest.</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds added to a timed quest when this task begins.</summary>
    public float AdditionalTimer;

    public string DialogData = "";
    public string EndDialogData = "";

    readonly List<SceneObject> searches = [];

    [NotSaved]
    public Qwest CurrentQwest { get; private set; } = null!;

    /// <summary>What the arrow, the map and the route point at.</summary>
    protected Transform? Target { get; set; }

    /// <summary>The counter shown under the task's text, for the kinds that count.</summary>
    protected virtual (string Label, string Value)? Progress => null;

    protected static GameEventManager Quests => GameEventManager.Instance;

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void TaskStart()
    {
        if (!Quests.MassacreTaskActive)
            Qwest.StartSelectedDialog(DialogData);
    }

    public virtual void Cancel() => Release();

    public virtual void Finished(bool onSucces)
    {
        if (onSucces)
            Qwest.StartSelectedDialog(EndDialogData);
        Release();
    }

    /// <summary>Leaves the events that outlive the scene. Called however the task ends, also with the scene.</summary>
    public virtual void Unsubscribe() { }

    public Transform? TaskTarget() => Target;

    public string TaskStatus() => Progress is var (label, value) ? $"{TaskText}\n{label}{value}" : TaskText;

    public string TranslatedStatus() =>
        Progress is var (label, value)
            ? $"{TaskText.Translated()}\n{label.TrimEnd().Translated()} {value}"
            : TaskText.Translated();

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
    public virtual void BuyItemEvent(GameItem? item) { }
    public virtual void ToFarFromQuestTargetEvent() { }
    public virtual void QuestTimerEvent() { }
    public virtual void QuestAreaPlayerPresenceEvent(bool value) { }

    protected virtual void MoveOn() => CurrentQwest.MoveToTask(NextTask);

    protected void FallBack() => CurrentQwest.FallBackTo(PrevTask);

    /// <summary>Keeps marks over the nearest matching objects until the task ends.</summary>
    protected void MarkNearest<T>(int count, string markType, Predicate<T> condition) where T : Component
    {
        var search = new SceneObject("SearchProcessing_" + GetType().Name);
        search.Add(new SearchProcessing(new SearchProcess<T>(count, markType, condition)));
        searches.Add(search);
    }

    void Release()
    {
        Target = null;
        searches.ForEach(search => search.Destroy());
        searches.Clear();
        Unsubscribe();
    }
}
