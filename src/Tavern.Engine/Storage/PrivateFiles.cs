using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tavern.Engine.Storage;

/// <summary>
/// Where every file and folder that the game makes is created and opened, so that none can be read by other users of the
/// machine (folders for the owner alone, 0700, files readable and writable by the owner alone, 0600), and none is reached
/// through a link. Whatever stands where a file of the game should be and is not one (a link, pipe, device, socket or
/// folder) is set aside unopened, told of, and taken as missing; a link is moved itself, and what it leads to is never
/// changed. A folder on the way may be a link: a player may keep the data folder elsewhere.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode ForFolders = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode ForFiles = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Damaged files that are to be kept aside when they are replaced, with the names they are to take.</summary>
    private static readonly Dictionary<string, Func<int, string>> replaced = [];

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
    /// Takes away what others may do with a file, or with a folder and everything in it. Links, pipes and devices are
    /// left as they are, and not followed: where they lead is not the game's. An entry that cannot be changed is only
    /// told of.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static void TightenAll(string path)
    {
        try
        {
            var kind = FileEntry.KindOf(path);
            if (kind == EntryKind.File)
            {
                using var file = FileEntry.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, out _);
                Narrow(file, path, ForFiles);
            }
            else if (kind == EntryKind.Folder)
            {
                using (var folder = FileEntry.OpenFolder(path))
                    Narrow(folder, path, ForFolders);
                foreach (string inside in Directory.EnumerateFileSystemEntries(path))
                    TightenAll(inside);
            }
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot close {path} to others: {exception.Message}");
        }
    }

    /// <summary>Whether a file of the game stands at the path. Whatever else stands there is set aside first.</summary>
    public static bool Exists(string path)
    {
        var kind = FileEntry.KindOf(path);
        if (kind is EntryKind.File or EntryKind.Missing)
            return kind == EntryKind.File;
        SetAsideStranger(path, kind);
        return false;
    }

    /// <summary>Opens a file as a stream would, creating it for its owner alone when it is not there.</summary>
    /// <exception cref="FileNotFoundException">There is no file, or what stood there was not one and is set aside.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var handle = FileEntry.Open(path, mode, access, share, out var found);
        if (handle is null)
        {
            SetAsideStranger(path, found);
            handle = mode is FileMode.Open or FileMode.Truncate
                ? throw new FileNotFoundException($"{Path.GetFileName(path)} was not a file.", path)
                : FileEntry.Open(path, mode, access, share, out found) ?? throw new IOException($"{path} is taken by a {found}.");
        }

        var stream = new FileStream(handle, access, bufferSize: 0);
        if (mode == FileMode.Append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Moves a file that cannot be used out of the way, under the first name <paramref name="nameOf"/> gives for 1, 2, ...
    /// that nothing has taken, and closes it to others: it may hold what the player's files held. Whatever else stands
    /// there is moved as it is.
    /// </summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path, Func<int, string> nameOf)
    {
        string name = Enumerable.Range(1, int.MaxValue - 1).Select(nameOf)
            .First(candidate => FileEntry.KindOf(candidate) == EntryKind.Missing);
        DiskFaults.Check(DiskStep.SetAside, path);
        var kind = FileEntry.KindOf(path);
        FileEntry.Rename(path, name);
        if (kind == EntryKind.File && !OperatingSystem.IsWindows())
            CloseToOthers(name);
        return name;
    }

    /// <summary>
    /// Keeps a damaged file where it is until what replaces it has been written, and then sets it aside just before the
    /// new one takes its place, so that a disk that refuses the new one leaves the damaged one for the next start.
    /// </summary>
    public static void SetAsideWhenReplaced(string path, Func<int, string> nameOf)
    {
        lock (replaced)
            replaced[Path.GetFullPath(path)] = nameOf;
    }

    /// <summary>Adds text to the end of a file, and makes the file and its folder when they are missing.</summary>
    public static void Append(string path, string text) => Append(path, text, long.MaxValue);

    /// <summary>Like <see cref="Append(string, string)"/>, but a file that would grow beyond the limit first becomes ".old".</summary>
    public static void Append(string path, string text, long largest)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        DiskFaults.Check(DiskStep.Append, path);
        var stream = Open(path, FileMode.Append, FileAccess.Write);
        if (stream.Length > 0 && stream.Length + bytes.Length > largest)
        {
            stream.Dispose();
            MakeRoomFor(path + ".old");
            File.Move(path, path + ".old", overwrite: true);
            stream = Open(path, FileMode.Append, FileAccess.Write);
        }
        using (stream)
            stream.Write(bytes);
    }

    /// <summary>
    /// Clears the way for a file that is to be put at the path: a damaged one that waits for its replacement is set aside
    /// now, and so is whatever stands there that is not a file.
    /// </summary>
    internal static void MakeRoomFor(string path)
    {
        string full = Path.GetFullPath(path);
        Func<int, string>? nameOf;
        lock (replaced)
            replaced.TryGetValue(full, out nameOf);
        if (!Exists(path) || nameOf is null)
            return;

        string name = SetAside(path, nameOf);
        lock (replaced)
            replaced.Remove(full);
        Log.Warning($"{Path.GetFileName(path)} is kept aside as {Path.GetFileName(name)}, now that what replaces it is written.");
    }

    internal static void Reset()
    {
        lock (replaced)
            replaced.Clear();
    }

    private static void SetAsideStranger(string path, EntryKind kind)
    {
        string name = SetAside(path, n => $"{path}.damaged{n}");
        Log.Warning($"{Path.GetFileName(path)} is a {kind.ToString().ToLowerInvariant()} where the game keeps a file of its own; "
            + $"it is set aside unopened as {Path.GetFileName(name)}.");
    }

    /// <summary>Through the file itself, so that nothing planted under its name in the meantime is changed.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void CloseToOthers(string path)
    {
        try
        {
            using var file = FileEntry.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, out _);
            if (file != null)
                File.SetUnixFileMode(file, ForFiles);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot close {Path.GetFileName(path)} to others: {exception.Message}");
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void Narrow(SafeFileHandle? handle, string path, UnixFileMode allowed)
    {
        // Where there is no handle, the entry changed since it was looked at; only elsewhere than on Linux is that
        // because folders are not opened, and there it is changed by name.
        if (handle is null && OperatingSystem.IsLinux())
            return;
        var mode = handle is null ? File.GetUnixFileMode(path) : File.GetUnixFileMode(handle);
        if ((mode & ~allowed) == 0)
            return;
        if (handle is null)
            File.SetUnixFileMode(path, mode & allowed);
        else
            File.SetUnixFileMode(handle, mode & allowed);
    }
}
