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

    static long given;
    static bool canTrim = OperatingSystem.IsLinux();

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
}
