using System.Runtime.Versioning;
using System.Text;

namespace Tavern.Engine.Storage;

/// <summary>
/// Where every file and folder that the game makes is created, so that none can be read by other users of the machine:
/// folders for the owner alone (0700), files readable and writable by the owner alone (0600).
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode ForFolders = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode ForFiles = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder and those above it that are missing. One that is there keeps its modes.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // The system's own call gives the mode to the last folder only.
        string folder = Path.GetFullPath(path);
        if (Directory.Exists(folder))
            return;
        if (Path.GetDirectoryName(folder) is { } above)
            CreateFolder(above);
        Directory.CreateDirectory(folder, ForFolders);
    }

    /// <summary>
    /// Creates the folder, or takes away what others may do in it. What its owner may do stays as it is: a folder
    /// that the player made read-only stays read-only.
    /// </summary>
    /// <returns>False when others may still come into the folder.</returns>
    public static bool Tighten(string folder)
    {
        CreateFolder(folder);
        if (OperatingSystem.IsWindows())
            return true;

        try
        {
            // A folder that users share, like /tmp, is not the player's to close.
            var mode = File.GetUnixFileMode(folder);
            if ((mode & UnixFileMode.StickyBit) != 0)
                return false;
            if ((mode & ~ForFolders) != 0)
                File.SetUnixFileMode(folder, mode & ForFolders);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Takes away what others may do with a file, or with a folder and everything in it. Links are left as they are, and
    /// not followed: where they lead is not the game's. An entry that cannot be changed is only told of.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static void TightenAll(string path)
    {
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget != null || !entry.Attributes.HasFlag(FileAttributes.Directory) && !entry.Exists)
                return;

            bool isFolder = entry.Attributes.HasFlag(FileAttributes.Directory);
            var mode = File.GetUnixFileMode(path);
            var allowed = isFolder ? ForFolders : ForFiles;
            if ((mode & ~allowed) != 0)
                File.SetUnixFileMode(path, mode & allowed);
            if (isFolder)
            {
                foreach (string inside in Directory.EnumerateFileSystemEntries(path))
                    TightenAll(inside);
            }
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot close {path} to others: {exception.Message}");
        }
    }

    /// <summary>Opens a file as a stream would, creating it for its owner alone when it is not there.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ForFiles;
        return new FileStream(path, options);
    }

    /// <summary>
    /// Moves a file that cannot be used out of the way, under the first name <paramref name="nameOf"/> gives for 1, 2, ...
    /// that nothing has taken, and closes it to others: it may hold what the player's files held.
    /// </summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path, Func<int, string> nameOf)
    {
        string name = Enumerable.Range(1, int.MaxValue - 1).Select(nameOf).First(candidate => !Path.Exists(candidate));
        File.Move(path, name);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(name, ForFiles);
        return name;
    }

    /// <summary>Adds text to the end of a file, and makes the file and its folder when they are missing.</summary>
    public static void Append(string path, string text)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = Open(path, FileMode.Append, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}
