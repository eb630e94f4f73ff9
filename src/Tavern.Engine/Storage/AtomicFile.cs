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

        if (Stage(path, bytes) is not { } staged)
            return;
        try
        {
            Commit(staged, path);
        }
        catch
        {
            Discard(staged);
            throw;
        }
    }

    /// <summary>
    /// Writes what is to become <paramref name="path"/> beside it, to the disk and whole, and leaves the file itself as it
    /// is. <see cref="Commit"/> then puts it in place; nothing of a write that fails is left behind.
    /// </summary>
    /// <returns>The file it was written to, or null while the power is off and nothing reaches the disk.</returns>
    public static string? Stage(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsPowerOff)
            return null;

        PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string staged = path + ".tmp";

        // A leftover of a crash would keep its own permissions.
        if (PrivateFiles.Exists(staged))
            File.Delete(staged);
        try
        {
            using var stream = PrivateFiles.Open(staged, FileMode.CreateNew, FileAccess.Write);
            if (DiskFaults.Of(DiskStep.Write, path) is { } fault)
            {
                // A disk that fills up takes part of the file before it fails.
                stream.Write(bytes[..(bytes.Length / 2)]);
                throw fault;
            }
            stream.Write(bytes);
            stream.Flush(flushToDisk: App.IsRunning && App.Host.FlushesFiles);
        }
        catch
        {
            Discard(staged);
            throw;
        }
        return staged;
    }

    /// <summary>
    /// Puts a file that <see cref="Stage"/> wrote in place of <paramref name="path"/>, in one step. Whatever stood there is
    /// replaced, not written through, and kept aside when it was damaged or no file.
    /// </summary>
    public static void Commit(string staged, string path)
    {
        DiskFaults.Check(DiskStep.Replace, path);
        PrivateFiles.MakeRoomFor(path);
        File.Move(staged, path, overwrite: true);
    }

    /// <summary>Removes a staged file, as far as the disk lets it; a failure to is only told.</summary>
    public static void Discard(string staged)
    {
        try
        {
            File.Delete(staged);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"{Path.GetFileName(staged)} cannot be removed: {error.Message}");
        }
    }

    /// <summary>Tells the failures of a disk from the defects of the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
