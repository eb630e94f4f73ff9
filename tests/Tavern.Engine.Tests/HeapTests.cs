using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavern.Engine.Tests;

public sealed class HeapTests : EngineTest
{
    private const int Block = 1 << 20, Blocks = 256, Page = 4096;

    /// <summary>
    /// Large blocks freed among small ones that live on, as the pixels of rasters are among everything else, must go
    /// back to the system. Once the allocator kept them, a run grew by each game's pixels.
    /// </summary>
    [Fact]
    public void FreedPixelMemoryGoesBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The allocator's own rule changes once a large block has been freed.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 * Block));
        var (large, small) = (new List<nint>(), new List<nint>());
        for (int i = 0; i < Blocks; i++)
        {
            large.Add(Marshal.AllocHGlobal(Block));
            for (int offset = 0; offset < Block; offset += Page)
                Marshal.WriteByte(large[^1], offset, 1);
            small.Add(Marshal.AllocHGlobal(64));
        }

        long held = Resident();
        large.ForEach(Marshal.FreeHGlobal);
        long freed = held - Resident();
        small.ForEach(Marshal.FreeHGlobal);
        Assert.True(freed > Blocks * Block * 3L / 4, $"Only {freed >> 20} MiB of {Blocks * Block >> 20} MiB went back.");
    }

    private static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
