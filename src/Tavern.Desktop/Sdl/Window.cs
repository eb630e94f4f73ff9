/*
 * Owns the SDL window and the two measurements others convert with: its size in pixels and its
 * pixel density. The constructor creates it hidden and measures it; presenters call Show when they
 * present, and the first call sets the icon and reveals it. Measure must be called again after the
 * window changes, as GameLoop does, or drawing and input go by old numbers.
 */
namespace Tavern.Desktop;

/// <summary>The resizable portrait window. It stays hidden until it has a picture to show.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Lantern Tavern";
    public const string Icon = "icons/App";

    private const int IconSize = 128;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private bool isShown;

    public Window(PixelSize? wanted, SDL_WindowFlags flags = 0)
    {
        var size = wanted ?? FitToDisplay();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | Flags);
        if (Handle == null)
            throw SdlLibrary.Failure("Cannot open a window");

        SDL_SetWindowMinimumSize(Handle, PixelSize.Shortest, PixelSize.Shortest);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public PixelSize Pixels { get; private set; }

    /// <summary>Pixels per unit of the window coordinates in which SDL tells of input.</summary>
    public float Density { get; private set; }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // At least 1 by 1, because a surface cannot be made with no width or height.
        Pixels = new(Math.Max(1, width), Math.Max(1, height));
        // SDL returns 0 on failure, and SdlHost divides by this value, so 1 stands in.
        Density = SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;
    }

    public void Show()
    {
        if (isShown)
            return;

        isShown = true;
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    private static PixelSize FitToDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return new(540, 960);

        // The rest of the height is for the title bar.
        int unit = Math.Max(PixelSize.Shortest / 8, Math.Min(room.h * 9 / 10 / 16, room.w / 9));
        // A usable area of 1920 by 1040 gives min(58, 213) = 58, so 522 by 928. On a tiny display
        // Shortest / 8 takes over as the unit.
        return new(9 * unit, 16 * unit);
    }

    private void SetIcon()
    {
        // Unpremul because SDL expects straight alpha; ReadPixels converts to it.
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = Art.Get(Icon)?.Rasterise(IconSize, IconSize);
        if (image?.ReadPixels(pixels.Info, pixels.GetPixels()) != true)
            return;

        // The surface borrows the bitmap's memory, so it is destroyed before the method ends and
        // the bitmap goes.
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
