/*
 * Covers the life of pooled copies: creation on demand and ahead of time, the limit per template,
 * callbacks on return and delayed returns. Each test gets a fresh manager on an emptied stage and
 * moves time forward with Run, since refilling, writing off and delayed returns happen over
 * frames.
 */
namespace Game.Tests.Core;

public sealed class PoolTests : CoreFixture
{
    /// <summary>
    /// Two counters on one root show that Init and DeInit reach every component of a copy, not just
    /// the one handed out.
    /// </summary>
    static readonly Template<Counter> Thing = new("Thing", root =>
    {
        root.Add(new Counter());
        root.Add(new Counter());
    });

    readonly PoolManager pool;

    /// <summary>
    /// Created in the constructor because a field initialiser would run before the base constructor
    /// clears the stage.
    /// </summary>
    public PoolTests() => pool = Add(new PoolManager());

    [Fact]
    public void AnEmptyPoolMakesOneCopyAtOnceAndTheRestOneATick()
    {
        Run(0.1f);
        for (int i = 0; i < 3; i++)
            pool.GetFromPool(Thing);
        Assert.Equal(3, pool.TotalItemsCount);

        Run(1.2f);
        Assert.Equal(5, pool.TotalItemsCount);
        Run(10);
        // Three copies are still in use, so the pool stops at six spares.
        Assert.Equal(9, pool.TotalItemsCount);
    }

    [Fact]
    public void ThePoolFailsAtAHundredCopiesUntilDestroyedOnesAreWrittenOff()
    {
        var copies = Enumerable.Range(0, 100).Select(_ => pool.GetFromPool(Thing)).ToList();
        Assert.Equal("No such pool named Thing", Assert.Throws<InvalidOperationException>(() => pool.GetFromPool(Thing)).Message);

        copies[0].Object.Destroy();
        // A destroyed copy keeps counting towards the hundred until the pool's periodic check has
        // run.
        Run(10.1f);
        Assert.True(pool.GetFromPool(Thing).IsRunning);
    }

    [Fact]
    public void CallbacksRunOnceLastFirstAndSurviveAFailingOrReturningOne()
    {
        var copy = pool.GetFromPool(Thing);
        List<int> order = [];
        pool.AddBeforeReturnEvent(copy, _ => order.Add(1));
        pool.AddBeforeReturnEvent(copy, item => pool.ReturnToPool(item));
        pool.AddBeforeReturnEvent(copy, _ => throw new InvalidOperationException("broken"));
        pool.AddBeforeReturnEvent(copy, _ => order.Add(2));

        // The second return is harmless and still reports true, but a returned copy accepts no
        // more callbacks.
        Assert.True(pool.ReturnToPool(copy) && pool.ReturnToPool(copy));
        Assert.False(pool.AddBeforeReturnEvent(copy, _ => order.Add(3)));
        Assert.All(copy.GetAll<Counter>(), counter => Assert.Equal((1, 1), (counter.Inits, counter.DeInits)));

        // Using the copy again must not replay the old callbacks, so the order stays 2, 1.
        pool.ReturnToPool(pool.GetFromPool(Thing));
        Assert.Equal([2, 1], order);
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Fact]
    public void ADelayedReturnLeavesALaterUseAlone()
    {
        var copy = pool.GetFromPool(Thing);
        pool.ReturnToPoolWithDelay(copy, 0.2f);
        pool.ReturnToPool(copy);
        Assert.Same(copy, pool.GetFromPool(Thing));
        // This return belongs to the second use and is due after 1 second. The one set for 0.2
        // seconds lapsed when the first use ended.
        pool.ReturnToPoolWithDelay(copy, 1);

        Run(0.9f);
        Assert.True(copy.IsRunning);
        Run(0.2f);
        Assert.False(copy.IsRunning);
    }

    sealed class Counter : Component, IInitable
    {
        public int Inits;
        public int DeInits;

        public void Init() => Inits++;

        public void DeInit() => DeInits++;
    }
}
