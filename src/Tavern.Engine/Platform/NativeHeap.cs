using System.Runtime.InteropServices;

namespace Tavern.Engine.Platform;

/// <summary>
/// How the C library's allocator on Linux keeps the pixels of rasters. They are made on pool threads and let go on the
/// main thread. By default each of those threads may take a heap of its own, and once a large block has been freed the
/// allocator stops mapping large blocks on their own and keeps them in those heaps, where the freed ones stay: a long
/// run, or one game after another, holds in each heap as much as it ever held there at once. With a fixed threshold
/// every large block has its own mapping, which goes back to the system as soon as it is freed, and two heaps are
/// shared by all threads.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The allocator's setting of the size from which a block gets a mapping of its own.</summary>
    private const int MmapThreshold = -3;

    /// <summary>The allocator's setting of how many heaps its threads may have between them.</summary>
    private const int ArenaMax = -8;

    /// <summary>The allocator's own starting value: a raster of about 180 by 180 pixels and up.</summary>
    private const int LargeBlock = 128 * 1024;

    private const int Heaps = 2;

    private static bool isSettled;

    public static void Settle()
    {
        if (isSettled || !OperatingSystem.IsLinux())
            return;

        isSettled = true;
        try
        {
            if (mallopt(MmapThreshold, LargeBlock) == 0 || mallopt(ArenaMax, Heaps) == 0)
                Log.Warning("The allocator refused a setting of its heaps; memory may grow over a long run.");
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    /// <summary>
    /// Gives back to the system the whole pages that freed blocks leave in the heaps. Rasters freed among others that
    /// live on leave holes there that the allocator keeps: over hours of play they would add up to tens of megabytes.
    /// </summary>
    public static void Trim()
    {
        if (!isSettled)
            return;

        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
