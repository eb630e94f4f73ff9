using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavern.Desktop;

/// <summary>
/// Turns the window's destruction by another program into an ordinary close. On X11 a window can be destroyed without
/// being asked to close, and Xlib's own answer to the first drawing into it is to end the process, unsaved.
/// </summary>
internal static unsafe partial class X11Watch
{
    private const string Xlib = "libX11.so.6";
    private const int DestroyNotify = 17;

    private static nuint window;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> others;
    private static volatile bool isGone;

    /// <summary>The window no longer exists, so nothing more can be shown; what is left is to close.</summary>
    public static bool IsWindowGone => isGone;

    public static void Watch(Window watched)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        window = (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(watched.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (window == 0)
            return;

        try
        {
            delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> forgive = &Forgive;
            others = (delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)XSetErrorHandler((nint)forgive);
        }
        catch (DllNotFoundException exception)
        {
            Log.Warning($"Closing the window from outside will end the game unsaved: {exception.Message}");
            return;
        }

        SDL_SetX11EventHook(&Look, 0);
    }

    /// <summary>Sees every X event before SDL, which does not tell of this one.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Look(nint unused, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->type == DestroyNotify && destroyed->window == window && !isGone)
        {
            isGone = true;
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }

        return true;
    }

    /// <summary>
    /// Drawing may reach the server before the news that the window is gone, and closing frees what belonged to it.
    /// Errors about the window, or after it went, are expected; any other goes on to the handler that was there before.
    /// Xlib must not be called from here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Forgive(nint display, XErrorEvent* error)
    {
        if (error->resourceId == window)
            isGone = true;
        return isGone || others == null ? 0 : others(display, error);
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(nint handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public nuint eventWindow;
        public nuint window;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceId;
        public nuint serial;
        public byte errorCode;
        public byte requestCode;
        public byte minorCode;
    }
}
