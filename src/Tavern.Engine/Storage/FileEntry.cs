using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavern.Engine.Storage;

/// <summary>
/// Looks at one entry of a folder without following a link, and opens it only when it is a regular file: never through a
/// link, and never a pipe, device or socket, which could keep the game waiting or do something on being opened.
/// </summary>
/// <remarks>
/// The check and the open are two steps, so the open itself refuses a link and does not wait for a pipe, and what it
/// opened is looked at once more before it is used. Elsewhere than on Linux only links and folders are told apart.
/// </remarks>
internal static partial class FileEntry
{
    private const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
    private const uint WantType = 0x1;
    private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2, Create = 0x40, Exclusive = 0x80, Truncate = 0x200,
        AppendOnly = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int NoEntry = 2, NoDevice = 6, Denied = 13, NotAFolder = 20, IsAFolder = 21, ReadOnlyDisk = 30,
        Loop = 40, NotPermitted = 1, WouldBlock = 11, Unsupported = 22, AlreadyThere = 17;
    private const uint NoReplace = 1;
    private const int LockExclusive = 2, LockNonBlocking = 4;

    /// <summary>The two flags whose numbers differ between processors.</summary>
    private static readonly (int Folder, int NoFollow) Differing =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? (0x4000, 0x8000) : (0x10000, 0x20000);

    public static EntryKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return ManagedKindOf(path);

        if (Stat(AtCurrentFolder, path, AtNoFollow, out var kind) == 0)
            return kind;
        int error = Marshal.GetLastPInvokeError();
        return error is NoEntry or NotAFolder ? EntryKind.Missing : throw Failure(path, error);
    }

    /// <summary>
    /// Opens the regular file at the path, or gives null and what stands there instead. A file that is taken
    /// <see cref="FileShare.None"/> is locked against others that ask the same, as the system's own file streams do.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there, and <paramref name="mode"/> creates nothing.</exception>
    /// <exception cref="IOException">The disk refuses, or another holds the lock.</exception>
    public static SafeFileHandle? Open(string path, FileMode mode, FileAccess access, FileShare share, out EntryKind found)
    {
        found = KindOf(path);
        if (found is not (EntryKind.File or EntryKind.Missing))
            return null;
        if (found == EntryKind.Missing && mode is FileMode.Open or FileMode.Truncate)
            throw new FileNotFoundException($"Could not find file '{path}'.", path);
        if (!OperatingSystem.IsLinux())
        {
            var opened = File.OpenHandle(path, mode, access, share, FileOptions.None);
            if (found == EntryKind.Missing && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(opened, PrivateFiles.ForFiles);
            return opened;
        }

        int flags = Differing.NoFollow | NonBlocking | CloseOnExec | (access switch
        {
            FileAccess.Read => ReadOnly,
            FileAccess.Write => WriteOnly,
            _ => ReadWrite,
        }) | mode switch
        {
            FileMode.CreateNew => Create | Exclusive,
            FileMode.Create => Create | Truncate,
            FileMode.OpenOrCreate => Create,
            FileMode.Append => Create | AppendOnly,
            FileMode.Truncate => Truncate,
            _ => 0,
        };
        int descriptor = OpenFile(path, flags, (uint)PrivateFiles.ForFiles);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            found = error switch { Loop => EntryKind.Link, IsAFolder => EntryKind.Folder, NoDevice => EntryKind.Pipe, _ => found };
            return error is Loop or IsAFolder or NoDevice ? null : throw Failure(path, error);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Stat(descriptor, "", AtEmptyPath, out found) != 0 || found != EntryKind.File)
        {
            handle.Dispose();
            return null;
        }
        if (share == FileShare.None && Lock(descriptor, LockExclusive | LockNonBlocking) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error == WouldBlock ? new IOException($"{path} is in use by another process.") : Failure(path, error);
        }
        return handle;
    }

    /// <summary>Opens a folder to change its mode, never through a link; null when something else stands there.</summary>
    public static SafeFileHandle? OpenFolder(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        int descriptor = OpenFile(path, ReadOnly | Differing.Folder | Differing.NoFollow | NonBlocking | CloseOnExec, 0);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        return error is Loop or NotAFolder or NoEntry ? null : throw Failure(path, error);
    }

    /// <summary>Gives an entry, whatever it is, a name that nothing has, without following it.</summary>
    public static void Rename(string path, string name)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (KindOf(path) == EntryKind.Folder)
                Directory.Move(path, name);
            else
                File.Move(path, name);
            return;
        }

        if (RenameEntry(AtCurrentFolder, path, AtCurrentFolder, name, NoReplace) == 0)
            return;
        int error = Marshal.GetLastPInvokeError();
        if (error != Unsupported)
            throw Failure(path, error);

        // Some file systems cannot refuse to replace; the name was free a moment ago.
        if (KindOf(name) != EntryKind.Missing || RenameEntry(AtCurrentFolder, path, AtCurrentFolder, name, 0) != 0)
            throw Failure(path, KindOf(name) == EntryKind.Missing ? Marshal.GetLastPInvokeError() : AlreadyThere);
    }

    private static EntryKind ManagedKindOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null)
            return EntryKind.Link;
        if (entry.Attributes == (FileAttributes)(-1))
            return EntryKind.Missing;
        return entry.Attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder : EntryKind.File;
    }

    private static Exception Failure(string path, int error)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoEntry => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            Denied or NotPermitted or ReadOnlyDisk => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    /// <summary>The kind of the entry at a path, or of an open descriptor with an empty path.</summary>
    private static unsafe int Stat(int folder, string path, int flags, out EntryKind kind)
    {
        // The layout of this record is the same on every processor, unlike that of the older calls.
        byte* record = stackalloc byte[256];
        int result = StatEntry(folder, path, flags, WantType, record);
        int type = *(ushort*)(record + 28) & 0xF000;
        kind = type switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            0x1000 => EntryKind.Pipe,
            0xC000 => EntryKind.Socket,
            _ => EntryKind.Device,
        };
        return result;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatEntry(int folder, string path, int flags, uint mask, byte* record);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, uint mode);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameEntry(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
