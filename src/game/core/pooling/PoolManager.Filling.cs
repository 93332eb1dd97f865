/*
 * Creates the pools and keeps them stocked. InitPoolingPrefab makes a pool with its first copies,
 * TakeVacant hands a copy out and queues a refill when the last one goes, and Refill works through
 * that queue one copy at a time, which spreads the cost over many steps. Review writes off copies
 * that were destroyed while out. Both timers advance only with the physics step.
 */
namespace Game.Core.Pooling;

public sealed partial class PoolManager
{
    /// <summary>Seconds between two copies made in the background.</summary>
    const float RefillPeriod = 0.6f;
    const int RefillCount = 3;

    /// <summary>Seconds between two looks at the copies that are out.</summary>
    const float ReviewPeriod = 10;

    readonly Queue<PoolFillRequest> fillRequests = [];
    readonly SlowUpdateProc slowUpdateProc;
    readonly SlowUpdateProc autoFillUpdateProc;

    public PoolManager()
    {
        slowUpdateProc = new(Review, ReviewPeriod);
        autoFillUpdateProc = new(Refill, RefillPeriod);
    }

    /// <summary>Makes the template's pool, unless one of that name exists.</summary>
    public void InitPoolingPrefab(Template prefab, int initialCount = PoolConfig.InitialCount)
    {
        // Pools are keyed by name alone, so a second template of the same name shares the first
        // one's pool.
        if (poolConfigsByName.ContainsKey(prefab.Name))
            return;
        if (prefab.Name.Contains("(Clone)", StringComparison.Ordinal))
            throw new ArgumentException("Prefab based objects are only allowed");

        var pool = new PoolConfig(prefab, Object.AddChild(prefab.Name + "_Pool"));
        poolConfigsByName.Add(prefab.Name, pool);
        for (int i = 0; i < initialCount; i++)
            MakeCopy(pool);
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    PooledCopy? TakeVacant(PoolConfig pool)
    {
        // A parked copy may have been destroyed in the meantime, so dead ones are dropped from the
        // top until a live one shows or none is left.
        while (pool.Vacant.TryPeek(out var top) && top.Item.IsDestroyed)
            pool.Vacant.Pop();
        if (pool.Vacant.Count == 0 && !CompleteRequest(pool))
            return null;

        // With 2 parked copies the first take queues nothing; the second, which takes the last,
        // asks for 3 more.
        if (pool.Vacant.Count == 1)
            fillRequests.Enqueue(new(pool));
        return pool.Vacant.Pop();
    }

    void Refill()
    {
        // The count falls only when a copy was made, so a request stays at the head while its pool
        // is full.
        if (fillRequests.TryPeek(out var request) && CompleteRequest(request.Config) && --request.ToFillCount <= 0)
            fillRequests.Dequeue();
    }

    /// <summary>Makes one more copy if the pool has room for it.</summary>
    bool CompleteRequest(PoolConfig pool)
    {
        if (pool.ItemsInUse >= PoolConfig.MaximumCount)
            Log.Warning($"PoolManager: pool, named {pool.Prefab.Name} exceed maximum object count {PoolConfig.MaximumCount}");
        // Parked copies count as well: 60 out and 40 parked refuse another, while the warning
        // above needs 100 out.
        if (pool.ItemsInUse + pool.Vacant.Count >= PoolConfig.MaximumCount)
            return false;

        MakeCopy(pool);
        return true;
    }

    void MakeCopy(PoolConfig pool)
    {
        pool.Vacant.Push(new(pool.Prefab.Instantiate(pool.Wrapper.Transform, active: false), pool));
        TotalItemsCount++;
    }

    void Review()
    {
        // A copy that was destroyed with its parent never comes back, and must not count against its pool's maximum.
        for (int i = activeItems.Count - 1; i >= 0; i--)
        {
            // Release removes the item from activeItems, so the loop runs backwards to skip none.
            if (activeItems[i].IsDestroyed)
                Release(itemsInUse[activeItems[i]]);
        }

        if (IsDebug && GameManager.ShowDebugs)
            Log.Info(string.Join('\n', itemsInUse.Values.Select(copy => $"{copy.TakenAt} {copy.Item}")));
    }

    sealed class PoolFillRequest(PoolConfig config)
    {
        /// <summary>
        /// Refill lowers this through a peeked reference. That works because the request is a
        /// class; a struct would be changed only as a copy.
        /// </summary>
        public int ToFillCount = RefillCount;

        public PoolConfig Config => config;
    }
}
