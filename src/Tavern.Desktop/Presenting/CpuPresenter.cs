/*
 * Puts the game's picture into the window without OpenGL: Skia renders into memory that SDL owns,
 * and SDL then copies the changed rectangles to the screen. Present draws on the window's surface
 * or, when its pixel format does not suit, on a spare that is blitted over. Damage carries over
 * between frames, so it is reset whenever that memory is replaced.
 */
using System.Runtime.InteropServices;

namespace Tavern.Desktop;

/// <summary>Draws what has changed with the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuPresenter : Presenter
{
    private readonly List<SDL_Rect> changes = [];
    private SDL_Surface* spare;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;

    public CpuPresenter(PixelSize? size) : base(new Window(size))
    {
        // Elsewhere a window has no pixels of its own, and SDL must go through the graphics card.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Asking now makes a missing surface stop the launch; later on, Present merely skips the
        // frame.
        if (SDL_GetWindowSurface(Window.Handle) == null)
            throw SdlLibrary.Failure("Cannot draw in the window");
    }

    public override string Name => "the CPU";

    public override void Present()
    {
        var screen = SDL_GetWindowSurface(Window.Handle);
        if (screen == null)
            return;

        // On little-endian machines both formats lie in memory as Skia's Bgra8888, the layout
        // SurfaceOn assumes.
        bool isDirect = screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        App.Render(SurfaceOn(isDirect ? screen : SpareLike(screen)), Damage);
        if (!isDirect)
            SDL_BlitSurface(spare, null, screen, null);
        Window.Show();
        ShowChanges();
    }

    public override void Dispose()
    {
        // The Skia surface goes first, since it points into pixels that the spare or the window
        // owns.
        surface?.Dispose();
        SDL_DestroySurface(spare);
        base.Dispose();
    }

    private void ShowChanges()
    {
        changes.Clear();
        for (int i = 0; i < Damage.Changes.Count; i++)
        {
            var (x, y, width, height) = Damage.Changes[i];
            changes.Add(new() { x = (int)x, y = (int)y, w = (int)width, h = (int)height });
        }

        fixed (SDL_Rect* first = CollectionsMarshal.AsSpan(changes))
        {
            if (changes.Count > 0)
                SDL_UpdateWindowSurfaceRects(Window.Handle, first, changes.Count);
        }
    }

    private SDL_Surface* SpareLike(SDL_Surface* screen)
    {
        if (spare != null && (spare->w, spare->h) == (screen->w, screen->h))
            return spare;

        SDL_DestroySurface(spare);
        return spare = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    }

    private SKSurface SurfaceOn(SDL_Surface* target)
    {
        // SDL may hand out other memory after a resize. New memory holds no earlier picture, so
        // Damage is reset along with the wrapper and the whole frame is drawn.
        if (surface == null || wrapped != (target->pixels, target->w, target->h))
        {
            surface?.Dispose();
            Damage.Reset();
            wrapped = (target->pixels, target->w, target->h);
            var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888);
            surface = SKSurface.Create(layout, target->pixels, target->pitch);
        }

        return surface;
    }
}
