using System.Runtime.InteropServices;
using Tavern.Engine.Storage;

namespace Tavern.Launch;

/// <summary>
/// Keeps a second copy of the game off a data folder for as long as this one holds it. The locks are the system's,
/// which lets go of them however the process ends, so a crash never shuts the player out.
/// </summary>
/// <remarks>
/// A lock belongs to a file and not to its name: once ".lock" is deleted, a lock on it guards nothing, and a second copy
/// would lock the new ".lock" without trouble. So on Unix the folder itself is locked as well; it stays the same folder
/// whatever is deleted in it. ".lock" still keeps out copies that know no other lock, and on Windows a file that is
/// open this way cannot be deleted.
/// </remarks>
internal sealed partial class FolderClaim : IDisposable
{
    public const string FileName = ".lock";

    private const int Exclusive = 2, NonBlocking = 4;

    /// <summary>The numbers of open's close-on-exec flag and of the error of a lock that is taken, which differ.</summary>
    private static readonly (bool HasFolderLocks, int CloseOnExec, int WouldBlock) Unix =
        OperatingSystem.IsLinux() ? (true, 0x80000, 11) : OperatingSystem.IsMacOS() ? (true, 0x1000000, 35) : (false, 0, 0);

    private readonly FileStream? file;
    private int folder = -1;

    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be opened, nor the file made in it to lock.</exception>
    public FolderClaim(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        folder = LockFolder(dataFolder);
        try
        {
            file = PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            Dispose();
            throw Taken(dataFolder, exception);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception) && folder >= 0)
        {
            // A read-only folder takes no file, but its own lock suffices.
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        if (folder >= 0)
            _ = Close(folder);
        folder = -1;
    }

    private static LaunchException Taken(string dataFolder, Exception? cause = null) =>
        new(LaunchFault.Running, $"Lantern Tavern is already running on the data folder {dataFolder}.", cause);

    /// <returns>The open folder, or -1 where the system or its disk has no such locks.</returns>
    private static int LockFolder(string dataFolder)
    {
        if (!Unix.HasFolderLocks)
            return -1;

        // Without close-on-exec a program that the game starts, like the browser for a link, would keep the lock.
        int descriptor = Open(dataFolder, Unix.CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"{dataFolder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        if (Lock(descriptor, Exclusive | NonBlocking) == 0)
            return descriptor;

        int error = Marshal.GetLastPInvokeError();
        _ = Close(descriptor);
        return error == Unix.WouldBlock ? throw Taken(dataFolder) : -1;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
