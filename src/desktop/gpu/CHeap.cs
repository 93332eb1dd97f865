using System.Runtime.InteropServices;

namespace Desktop.Gpu;

/// <summary>
/// Without a graphics card the driver keeps its copies in the C heap, and the room it builds them in stays with the program
/// once it is freed. After the frames that bring in a city's worth, that room is handed back to the system.
/// </summary>
static partial class CHeap
{
    /// <summary>Bytes given to the driver after which the heap is worth trimming.</summary>
    const long BytesWorthTrimming = 32 << 20;

    /// <summary>
    /// Blocks from this size up get pages of their own, which go back to the system as soon as they are freed. The C library
    /// would otherwise raise the bar after each such block it frees, up to 32 MB, and leave the heap full of holes the size
    /// of a texture.
    /// </summary>
    const int OwnPagesFrom = 256 << 10;

    /// <summary>
    /// Heaps the C library may keep for the threads between them. It would give each drawing thread one, each of which keeps
    /// the room freed in it.
    /// </summary>
    const int MostHeaps = 2;

    // The C library's names for its settings.
    const int MmapThreshold = -3, ArenaMax = -8;

    static long given;
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Call before the driver starts, whose threads take their heaps at their first allocation.</summary>
    public static void Configure()
    {
        if (!canTrim)
            return;
        try
        {
            // Setting the bar by hand also keeps it where it is set.
            _ = SetOption(MmapThreshold, OwnPagesFrom);
            _ = SetOption(ArenaMax, MostHeaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <summary>Counts what the driver was given to keep: meshes and textures, not what is drawn once.</summary>
    public static void Note(long bytes) => given += bytes;

    public static void EndFrame()
    {
        if (given < BytesWorthTrimming)
            return;
        given = 0;
        if (!canTrim)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, whose heap this knows how to trim.
            canTrim = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
