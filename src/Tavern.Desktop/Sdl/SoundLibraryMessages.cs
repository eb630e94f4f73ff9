using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavern.Desktop;

/// <summary>
/// Sends what the Linux sound library has to say to the log, among the details, instead of letting it print to the console:
/// on a machine without sound it complains in eight lines before the game can say so in one.
/// </summary>
internal static unsafe class SoundLibraryMessages
{
    private const string Library = "libasound.so.2";

    private static readonly HashSet<string> told = [];
    private static readonly Lock gate = new();
    private static bool isCaught;

    /// <summary>Takes the library's messages from here on, where there is such a library.</summary>
    public static void Catch()
    {
        if (isCaught || !OperatingSystem.IsLinux())
            return;

        isCaught = true;
        if (NativeLibrary.TryLoad(Library, out nint library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler;
            set(&Tell);
        }
    }

    /// <summary>
    /// The library calls this with a format and its arguments after it, which are left unread: the format alone tells
    /// what went wrong, and reading arguments of unknown kinds is not safe. Each complaint is told once, as the library
    /// repeats them whenever a device is looked for. It may come on the sound device's thread.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Tell(byte* file, int line, byte* function, int error, byte* format)
    {
        try
        {
            string where = $"{Marshal.PtrToStringUTF8((nint)file)}:{line} {Marshal.PtrToStringUTF8((nint)function)}";
            lock (gate)
            {
                if (!told.Add(where))
                    return;
            }

            Log.Info($"The sound library says ({where}): {Marshal.PtrToStringUTF8((nint)format)}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
