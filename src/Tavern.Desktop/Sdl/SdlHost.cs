/*
 * Answers the engine's questions about screen, clock, clipboard and battery by asking SDL and
 * .NET, and passes its requests back to the system. The engine works in pixels while SDL's window
 * calls use window coordinates, so rectangles are multiplied by the window's Density on the way in
 * and divided by it on the way out.
 */
namespace Tavern.Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
internal sealed unsafe class SdlHost(Window window) : IHost
{
    public Vector2 ScreenSize => new(window.Pixels.Width, window.Pixels.Height);

    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            // At density 2 an area 400 wide becomes 800 pixels; if SDL cannot tell, the whole
            // screen counts as safe.
            return SDL_GetWindowSafeArea(window.Handle, &area)
                ? new Rect(new Vector2(area.x, area.y) * window.Density, new Vector2(area.w, area.h) * window.Density)
                : new Rect(Vector2.Zero, ScreenSize);
        }
    }

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(UtcNow);

    public int Seed { get; } = Random.Shared.Next();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public float BatteryLevel
    {
        get
        {
            int percent = -1;
            SDL_GetPowerInfo(null, &percent);
            // A charge of 85 becomes 0.85, and -1 means unknown.
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Cannot open a link to {link.Host}: {SDL_GetError()}");
    }

    public void SetTextInput(Rect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        Vector2 corner = pixels.Min / window.Density, size = pixels.Size / window.Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        // The last argument is the cursor's offset within the field, here its middle.
        SDL_SetTextInputArea(window.Handle, &area, area.w / 2);
        SDL_StartTextInput(window.Handle);
    }
}
