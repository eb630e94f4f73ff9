using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavern.Playtest;

/// <summary>
/// What the process holds outside the managed heap: the C library's heaps, as its allocator counts them, and Skia's own
/// caches. Together with the resident size they tell memory that the game keeps from memory that the allocator does.
/// </summary>
internal static partial class NativeMemory
{
    /// <summary>The blocks in use and the freed ones that the allocator keeps, in MiB; none where the C library is another.</summary>
    public static (double InUseMiB, double KeptFreeMiB, double MappedMiB)? Heaps()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            var info = mallinfo2();
            return (Figures.MiB((long)(info.InUse + info.Mapped)), Figures.MiB((long)info.Free), Figures.MiB((long)info.Mapped));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Skia's caches of decoded pictures and of glyphs, in MiB.</summary>
    public static (double ResourcesMiB, double GlyphsMiB) SkiaCaches() =>
        (Figures.MiB(SKGraphics.GetResourceCacheTotalBytesUsed()), Figures.MiB(SKGraphics.GetFontCacheUsed()));

    [LibraryImport("libc")]
    private static partial Statistics mallinfo2();

    /// <summary>The allocator's counts, each the size of a pointer, in the order in which it gives them.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Statistics
    {
        public readonly nuint Arena, OrdinaryBlocks, FastBlocks, MappedBlocks, Mapped, MostEver, FastFree, InUse, Free, Trimmable;
    }
}
