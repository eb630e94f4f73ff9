using System.Text;

namespace Tavern.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new, for their owner alone.</summary>
public static class AtomicFile
{
    /// <summary>Set while a simulated power cut tears the game down.</summary>
    internal static bool IsPowerOff { get; set; }

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsPowerOff)
            return;

        PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string sibling = path + ".tmp";

        // A leftover of a crash would keep its own permissions.
        File.Delete(sibling);
        using (var stream = PrivateFiles.Open(sibling, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: App.IsRunning && App.Host is not HeadlessHost { FlushesFiles: false });
        }

        File.Move(sibling, path, overwrite: true);
    }

    /// <summary>Tells the failures of a disk from the defects of the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
