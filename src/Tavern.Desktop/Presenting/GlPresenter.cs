/*
 * Renders the game through Skia on an OpenGL context that belongs to the window. TryOpen makes the
 * window, then Connect builds the context, Skia's view of it and a first surface; if any of these
 * fails, everything is disposed and null lets Presenter.Open turn to the CPU. Present draws each
 * frame whole and swaps buffers, and Screen renews the surface when the window's pixel size
 * changes.
 */
using System.Runtime.InteropServices;

namespace Tavern.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GlPresenter(Window window) : Presenter(window)
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Parts of renderer names, matched in any letter case: a device called "llvmpipe (LLVM)"
    /// counts as software.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "basic render"];

    private static readonly string[] LinuxGraphicsCards = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private SDL_GLContextState* gl;
    private GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public override string Name => $"OpenGL ({Device()})";

    /// <summary>Null where there is no OpenGL that Skia can use, or none on a graphics card when that is asked for.</summary>
    public static GlPresenter? TryOpen(PixelSize? size, bool needsHardware)
    {
        // Trying would load the software OpenGL, which is slow to start and keeps 50 MB for good.
        if (needsHardware && OperatingSystem.IsLinux() && !LinuxGraphicsCards.Any(Path.Exists))
            return null;

        // SDL reads these attributes when it creates the window, so they have to be set before it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        GlPresenter presenter;
        try
        {
            presenter = new GlPresenter(new Window(size, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        }
        catch (LaunchException)
        {
            return null;
        }

        if (presenter.Connect(needsHardware))
            return presenter;

        // Connect may have stopped halfway, which is why Dispose copes with a missing context,
        // Skia or surface.
        presenter.Dispose();
        return null;
    }

    public override void Present()
    {
        if (Screen() is not { } screen)
            return;

        Window.Show();

        // A swapped buffer does not keep its picture.
        Damage.Reset();
        App.Render(screen, Damage);
        // Skia queues its drawing; without the flush the swap could show an unfinished frame.
        skia!.Flush();
        SDL_GL_SwapWindow(Window.Handle);
    }

    public override void Dispose()
    {
        // Surface and Skia context release OpenGL objects, so they go while the OpenGL context
        // still exists, and the window goes last.
        ReleaseScreen();
        skia?.Dispose();
        if (gl != null)
            SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    /// <summary>GLX hands out an address for any name, and Skia would crash on calling those of EGL.</summary>
    private static nint Function(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Needs a current OpenGL context, which SDL_GL_CreateContext leaves behind in Connect.
    /// </summary>
    private static string Device() =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Function("glGetString"))(RendererName)) ?? "";

    private static bool IsSoftware(string device) =>
        SoftwareRenderers.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));

    private bool Connect(bool needsHardware)
    {
        gl = SDL_GL_CreateContext(Window.Handle);
        if (gl == null || (needsHardware && IsSoftware(Device())))
            return false;

        // Swaps wait for the display's refresh. The result is ignored, as a driver that refuses
        // can still draw.
        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.Create(Function);
        skia = functions == null ? null : GRContext.CreateGl(functions);
        return skia != null && Screen() != null;
    }

    private SKSurface? Screen()
    {
        var (width, height) = Window.Pixels;
        // Before the first call the target is null, which equals no size, so a surface is made.
        if (target?.Size == new SKSizeI(width, height))
            return surface;

        ReleaseScreen();
        // Framebuffer 0 is the window's own. OpenGL counts rows from the bottom, hence the
        // BottomLeft origin below.
        target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseScreen()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
