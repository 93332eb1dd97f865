namespace Game.City.Collectibles;

/// <summary>Remembers which hidden pieces were found, announces each find and reports a completed set.</summary>
public sealed class CollectionPickUpsManager : Component
{
    const string SaveKey = "Collections";

    /// <summary>Wipes the progress at start.</summary>
    public bool restart;

    /// <summary>Flags are saved by the order of the respawners below this.</summary>
    public Transform collectionsContainer = null!;
    public Action? OnManagerInitAction;
    public OnElementTaken? OnElementTakenEvent;

    public readonly Dictionary<CollectionTypes, int> totalAmmount = [];
    public readonly Dictionary<CollectionTypes, int> countAmmount = [];

    static CollectionPickUpsManager? _instance;

    readonly Dictionary<SceneObject, ObjectRespawner> pickUpRespawnerDict = [];
    ObjectRespawner[] collectionRespauners = [];
    bool[] collectinBools = [];

    /// <summary>Tells of which set a piece was found.</summary>
    public delegate void OnElementTaken(CollectionTypes type);

    /// <summary>The sets; achievements know them by these names.</summary>
    public enum CollectionTypes
    {
        Quarn,
        Harnix,
        Faberge,
    }

    public static CollectionPickUpsManager? Instance =>
        _instance.Exists() ? _instance : _instance = Stage.Find<CollectionPickUpsManager>();

    public bool initialized { get; private set; }

    public void SaveCollections() => BaseProfile.StoreArray(collectinBools, SaveKey);

    /// <summary>Records whose piece a pooled copy is, until it goes back to the pool.</summary>
    public void OnPickupCreate(ObjectRespawner respawner, SceneObject? pickupObject)
    {
        if (!pickupObject.Exists())
            return;

        pickUpRespawnerDict[pickupObject] = respawner;
        PoolManager.Instance.AddBeforeReturnEvent(pickupObject, Forget);
    }

    /// <summary>Does nothing for a pickup that belongs to no collection, such as a weapon lying in the street.</summary>
    public void ElementWasTaken(SceneObject elem)
    {
        var index = pickUpRespawnerDict.TryGetValue(elem, out var respawner)
            ? Array.IndexOf(collectionRespauners, respawner)
            : -1;
        if (index < 0)
            return;

        collectinBools[index] = true;
        RefreshCounts();
        if (elem.Get<CollectionPickup>() is { } piece)
            Announce(piece);
    }

    protected override void OnCreate()
    {
        _instance = this;
        initialized = true;
        collectionRespauners = [.. collectionsContainer.Object.GetAllInChildren<ObjectRespawner>(includeInactive: true)];
        LoadFlags();

        foreach (var (index, respawner) in collectionRespauners.Index())
        {
            respawner.SetCollectionRespawner();
            if (collectinBools[index] && respawner.ControlledObject is { } leftOver)
                PoolManager.Instance.ReturnToPool(leftOver);
        }

        RefreshCounts();
        OnManagerInitAction?.Invoke();
    }

    /// <summary>A stored count that does not match the respawners is mended; every flag that reads well is kept.</summary>
    void LoadFlags()
    {
        int length = collectionRespauners.Length;
        collectinBools = restart ? new bool[length] : BaseProfile.ResolveArray<bool>(SaveKey, length);
        if (restart || BaseProfile.ResolveValue(SaveKey + BaseProfile.ArrayLengthInteline, 0) != length)
            SaveCollections();
    }

    void RefreshCounts()
    {
        foreach (var type in Enum.GetValues<CollectionTypes>())
            totalAmmount[type] = countAmmount[type] = 0;

        foreach (var (index, respawner) in collectionRespauners.Index())
        {
            respawner.SetIsTaken(collectinBools[index]);
            if (respawner.ObjectPrefab?.Get<CollectionPickup>() is not { } piece)
                continue;

            totalAmmount[piece.CollectionType]++;
            countAmmount[piece.CollectionType] += collectinBools[index] ? 1 : 0;
        }
    }

    void Announce(CollectionPickup piece)
    {
        var type = piece.CollectionType;
        var name = piece.m_ShowedName.Length > 0 ? piece.m_ShowedName : type.ToString();
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.Collect, $"You have collected {countAmmount[type]} / {totalAmmount[type]} of {name}");
        OnElementTakenEvent?.Invoke(type);

        if (countAmmount[type] < totalAmmount[type])
            return;

        if (type == CollectionTypes.Quarn && GameManager.ShowDebugs)
            Log.Info("You Have Collected All Quarn.");
        GameEventManager.Instance.Event.PickUpCollectionEvent(type.ToString());
    }

    void Forget(SceneObject pickupObject) => pickUpRespawnerDict.Remove(pickupObject);
}
