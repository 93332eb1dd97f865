namespace Game.Core.Pooling;

/// <summary>The scene's object pool: everything that is spawned again and again is taken from here and given back.</summary>
public sealed partial class PoolManager : Component
{
    /// <summary>Report the copies that are out, with the times at which they were taken.</summary>
    public bool IsDebug;

    static PoolManager? instance;

    readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    readonly Dictionary<SceneObject, PooledCopy> itemsInUse = [];
    readonly List<SceneObject> activeItems = [];

    public static PoolManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("PoolManager is not initialized");

    public static bool InstanceExists => instance.Exists();

    public int TotalItemsCount { get; private set; }

    public int ItemInUseCount => activeItems.Count;

    /// <summary>The copies that are out, in the order of taking.</summary>
    public IReadOnlyList<SceneObject> ActiveItems => activeItems;

    public SceneObject GetFromPool(Template prefab) => GetFromPool(prefab, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPool(Template prefab, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(prefab);
        return GetFromPoolNotInitable(prefab.Name, position, rotation);
    }

    public T GetFromPool<T>(Template<T> prefab) where T : class => GetFromPool<T>((Template)prefab);

    public T GetFromPool<T>(Template<T> prefab, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPool<T>((Template)prefab, position, rotation);

    public T GetFromPool<T>(Template prefab) where T : class => GetFromPool(prefab).Require<T>();

    public T GetFromPool<T>(Template prefab, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPool(prefab, position, rotation).Require<T>();

    /// <summary>Takes a copy from a pool that must exist already. It also fails when the pool is at its maximum.</summary>
    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!poolConfigsByName.TryGetValue(poolName, out var pool) || TakeVacant(pool) is not { } copy)
            throw new InvalidOperationException("No such pool named " + poolName);

        Reparent(copy.Item, null);
        copy.Item.Transform.SetPose(position, rotation);
        copy.Use++;
        copy.TakenAt = Time.SinceSceneLoad;
        itemsInUse.Add(copy.Item, copy);
        activeItems.Add(copy.Item);
        pool.ItemsInUse++;

        copy.Item.Active = true;
        foreach (var initable in copy.Initables)
            initable.Init();
        return copy.Item;
    }

    public bool ReturnToPool(Component? component) => ReturnToPool(component?.Object);

    /// <summary>True when the object went back, or was parked already.</summary>
    public bool ReturnToPool(SceneObject? item)
    {
        if (InUse(item) is not { } copy)
            return item.Exists() && item.Transform.IsUnder(Transform);
        if (copy.IsReturning)
            return true;

        copy.IsReturning = true;
        try
        {
            copy.RunBeforeReturn();
            copy.Item.Active = false;
            foreach (var initable in copy.Initables)
                initable.DeInit();
        }
        finally
        {
            Park(copy);
        }

        return true;
    }

    public bool ReturnToPoolWithDelay(Component? component, float seconds) => ReturnToPoolWithDelay(component?.Object, seconds);

    /// <summary>Gives the copy back after some game time, unless its present use has ended by then.</summary>
    public bool ReturnToPoolWithDelay(SceneObject? item, float seconds)
    {
        if (InUse(item) is not { } copy)
            return false;

        int use = copy.Use;
        After(seconds, () =>
        {
            if (copy.Use == use)
                ReturnToPool(item);
        });
        return true;
    }

    public bool AddBeforeReturnEvent(Component? component, PoolEvent callback) =>
        AddBeforeReturnEvent(component?.Object, callback);

    /// <summary>Registers a callback for the copy's next return. False when the object is not out of a pool.</summary>
    public bool AddBeforeReturnEvent(SceneObject? item, PoolEvent callback)
    {
        var copy = InUse(item);
        copy?.AddBeforeReturn(callback);
        return copy is not null;
    }

    /// <summary>The template of a copy that is out.</summary>
    public Template? PrefabOf(SceneObject? item) => InUse(item)?.Pool.Prefab;

    /// <summary>Fills an array with the components of the copies that are out, and says how many it wrote.</summary>
    public int GetItemInUse<T>(T[] items) where T : class
    {
        int count = 0;
        for (int i = 0; i < activeItems.Count && count < items.Length; i++)
        {
            if (activeItems[i].OrNull()?.Get<T>() is { } component)
                items[count++] = component;
        }

        return count;
    }

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    PooledCopy? InUse(SceneObject? item) => item.Exists() ? itemsInUse.GetValueOrDefault(item) : null;

    void Park(PooledCopy copy)
    {
        Release(copy);
        Reparent(copy.Item, copy.Pool.Wrapper.Transform);
        copy.Item.Transform.Position = Vector3.Zero;
        copy.Pool.Vacant.Push(copy);
    }

    void Release(PooledCopy copy)
    {
        copy.IsReturning = false;
        copy.ForgetCallbacks();
        copy.Pool.ItemsInUse--;
        itemsInUse.Remove(copy.Item);
        activeItems.Remove(copy.Item);
    }

    /// <summary>An interface element keeps its local values, or it would carry the canvas's scale away with it.</summary>
    static void Reparent(SceneObject item, Transform? parent) =>
        item.Transform.SetParent(parent, keepWorldPose: item.Get<UiRect>() is null);
}
