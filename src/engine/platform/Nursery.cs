using System.Threading;

namespace Engine.Platform;

/// <summary>
/// Keeps the youngest generation of the managed heap small. The runtime sizes it from the processor's last cache, which
/// some machines report at hundreds of megabytes, and so much room between collections only ever fills with garbage:
/// building a city or a minute of play would hold a hundred megabytes of it.
/// </summary>
static class Nursery
{
    /// <summary>Bytes allocated on all threads, with no collection in between, after which the youngest objects go.</summary>
    const long MostBytes = 16 << 20;

    const int MillisecondsBetweenLooks = 20;

    static Thread? watcher;

    /// <summary>Looks from a thread of its own, so that it also keeps up while one long frame builds a scene.</summary>
    public static void Watch()
    {
        if (watcher is not null)
            return;
        watcher = new Thread(KeepSmall) { IsBackground = true, Name = "Nursery", Priority = ThreadPriority.BelowNormal };
        watcher.Start();
    }

    static void KeepSmall()
    {
        long allocatedThen = GC.GetTotalAllocatedBytes();
        int collectionsThen = GC.CollectionCount(0);
        while (true)
        {
            Thread.Sleep(MillisecondsBetweenLooks);
            long allocated = GC.GetTotalAllocatedBytes();
            int collections = GC.CollectionCount(0);
            if (collections == collectionsThen && allocated - allocatedThen < MostBytes)
                continue;
            if (collections == collectionsThen)
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocatedThen, collectionsThen) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        }
    }
}
