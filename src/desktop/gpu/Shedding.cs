namespace Desktop.Gpu;

/// <summary>
/// A city's worth of meshes and textures comes in one frame. Collecting, and handing the room back, after every so many
/// bytes of arrays let go of in that frame leaves it to the driver's copies, instead of holding both at once. What a
/// frame of play lets go of is left to the runtime, since a full collection would stall it.
/// </summary>
static class Shedding
{
    const long BytesBetweenCollections = 16 << 20;

    static long sinceCollection;

    public static void Note(long bytes)
    {
        if ((sinceCollection += bytes) < BytesBetweenCollections)
            return;
        sinceCollection = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public static void EndFrame() => sinceCollection = 0;
}
