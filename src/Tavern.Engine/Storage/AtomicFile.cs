using System.Text;

namespace Tavern.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Set while a simulated power cut tears the game down.</summary>
    internal static bool IsPowerOff { get; set; }

    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        if (IsPowerOff)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string sibling = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A leftover of a crash would keep its own permissions.
        File.Delete(sibling);
        using (var stream = new FileStream(sibling, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: App.IsRunning && App.Host is not HeadlessHost { FlushesFiles: false });
        }

        File.Move(sibling, path, overwrite: true);
    }

    /// <summary>Tells the failures of a disk from the defects of the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
