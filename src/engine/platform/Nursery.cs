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
    static volatile int holds;

    /// <summary>Looks from a thread of its own, so that it also keeps up while one long frame builds a scene.</summary>
    public static void Watch()
    {
        if (watcher is not null)
            return;
        watcher = new Thread(KeepSmall) { IsBackground = true, Name = "Nursery", Priority = ThreadPriority.BelowNormal };
        watcher.Start();
    }

    /// <summary>
    /// Leaves the runtime to itself until disposed. Most of what a scene's build makes lives on, and moving it young, in many
    /// small collections, costs more time than the garbage between them costs room.
    /// </summary>
    public static IDisposable Hold()
    {
        Interlocked.Increment(ref holds);
        return new Release();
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
            if (collections == collectionsThen && holds == 0)
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocatedThen, collectionsThen) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        }
    }

    sealed class Release : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                Interlocked.Decrement(ref holds);
        }
    }
}
