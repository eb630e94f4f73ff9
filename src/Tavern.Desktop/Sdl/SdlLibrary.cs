namespace Tavern.Desktop;

/// <summary>Keeps SDL's video and events started until it is disposed.</summary>
internal sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetAppMetadata(Window.Title, App.Version, "lantern-tavern");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Trying Wayland in a session that cannot have it only prints complaints.
        if (OperatingSystem.IsLinux() && !HasVariable("XDG_RUNTIME_DIR") && !HasVariable("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on", LaunchFault.NoDisplay);

        // SDL's last resort is a display that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null)
            throw new LaunchException(LaunchFault.NoDisplay, "There is no display to open a window on.");
    }

    public static LaunchException Failure(string what, LaunchFault fault = LaunchFault.Other) => new(fault, $"{what}: {SDL_GetError()}");

    public void Dispose() => SDL_Quit();

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
