namespace Tavern.Engine.Storage;

/// <summary>Where tests make the disk fail. The storage layer asks it at every step that changes a file.</summary>
public static class DiskFaults
{
    /// <summary>The failure that the disk answers to a step on the file at a path, or null. A game that ends takes it away.</summary>
    public static Func<DiskStep, string, Exception?>? Fault { get; set; }

    /// <summary>Makes every write of the file at the path fail part-way, as on a full disk, until it is lifted.</summary>
    public static void RefuseWritesTo(string path) =>
        Fault = (step, at) => step == DiskStep.Write && at == path ? new IOException("No space left on device", 28) : null;

    internal static Exception? Of(DiskStep step, string path) => Fault?.Invoke(step, path);

    internal static void Check(DiskStep step, string path)
    {
        if (Of(step, path) is { } fault)
            throw fault;
    }
}
