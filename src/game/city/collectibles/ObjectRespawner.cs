/*
 * Puts out a pooled copy of a template and tracks it until it returns to the pool. OnEnable is the
 * only trigger: Respawn spawns a copy if none is held and the waiting time is over, then activates
 * whichever copy is held. On its return LoseControl drops the copy, and starts the waiting time
 * only if it was taken or killed.
 */
namespace Game.City.Collectibles;

/// <summary>What a respawner puts out.</summary>
public enum RespawnedObjectType
{
    None = -1,
    Entity,
    Pickup,
    CollectionItem,
}

/// <summary>Keeps one pickup or person at its spot, putting out a new one only when its sector wakes.</summary>
public class ObjectRespawner : Component
{
    public Template? ObjectPrefab;
    public RespawnedObjectType ObjectType;

    /// <summary>Seconds after a take or a kill before the next one may come.</summary>
    public float RespawnTime = 60;
    public bool SpawnGuardNpc;
    public bool SpawnManiacNpc;
    /// <summary>
    /// Blocks spawning for collection items only; other types ignore it.
    /// </summary>
    public bool isTaken;
    public bool DebugVal;

    protected SceneObject? controlledObject;

    /// <summary>Game time from which the next one may come.</summary>
    protected float lostControllTime;

    public SceneObject? ControlledObject => controlledObject;

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    public void SetIsTaken(bool value) => isTaken = value;

    /// <summary>
    /// A prefab that carries a CollectionPickup makes this a collection respawner, whatever type
    /// was set.
    /// </summary>
    protected override void OnCreate()
    {
        if (ObjectPrefab?.Get<CollectionPickup>() is null)
            return;

        SetCollectionRespawner();
        if (DebugVal)
            Log.Info($"isTaken = {isTaken}");
    }

    protected override void OnEnable() => Respawn();

    protected void Respawn()
    {
        if (ObjectPrefab is null)
            return;

        var isCollectible = ObjectType == RespawnedObjectType.CollectionItem;
        // With a RespawnTime of 60, a pickup taken at 100 may come back from 160, but only at the
        // next enabling after that.
        if (!controlledObject.Exists() && Time.Now >= lostControllTime && !(isCollectible && isTaken))
            Spawn(ObjectPrefab);

        if (!controlledObject.Exists())
            return;

        // The copy becomes a sibling of the respawner, not its child.
        controlledObject.Transform.Parent = Transform.Parent;
        controlledObject.Active = true;
        if (isCollectible)
            CollectionPickUpsManager.Instance?.OnPickupCreate(this, controlledObject);
        if (DebugVal)
            Log.Info($"controlledObject = {controlledObject.Name}, respawner = {Object.Name}");
    }

    void Spawn(Template template)
    {
        controlledObject = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        // WasUsedUp later asks the manager whether this pickup was taken, so a mark left from the
        // pooled copy's earlier use must go first.
        if (controlledObject.Get<PickUp>() is { } pickUp)
            PickUpManager.Instance.ForgetTaking(pickUp);
        if (ObjectType == RespawnedObjectType.Entity && controlledObject.Get<BaseNPC>() is { } npc)
            Post(npc);
        PoolManager.Instance.AddBeforeReturnEvent(controlledObject, LoseControl);
    }

    void Post(BaseNPC npc)
    {
        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;

        // Only the combat controller picks fights, so a maniac needs it just as a guard does.
        var picksFights = SpawnGuardNpc || SpawnManiacNpc;
        npc.ChangeController(picksFights
            ? BaseNPC.NPCControllerType.Smart
            : BaseNPC.NPCControllerType.Simple, out var controller);
        if (controller is not SmartHumanoidController fighter)
            return;

        // Guards and maniacs both end up with the flag below; only a maniac gets this call. With
        // both options set, the guard's path wins.
        if (!SpawnGuardNpc)
            fighter.InitBackToDummyLogic();
        fighter.IsFCKingManiac = true;
    }

    void LoseControl(SceneObject copy)
    {
        // A copy returned unused leaves the time as it was, so the next enabling can replace it at
        // once.
        if (WasUsedUp(copy))
            lostControllTime = Time.Now + RespawnTime;
        // A late return of an older copy must not drop the one now held.
        if (copy == controlledObject)
            controlledObject = null;
    }

    bool WasUsedUp(SceneObject copy) => ObjectType switch
    {
        RespawnedObjectType.Entity =>
            copy.GetInChildren<HitEntity>() is { } entity && EntityManager.Instance.EntityWasKilled(entity),
        RespawnedObjectType.Pickup or RespawnedObjectType.CollectionItem =>
            copy.Get<PickUp>() is { } pickUp && PickUpManager.Instance.PickupWasTaked(pickUp),
        _ => false,
    };
}
