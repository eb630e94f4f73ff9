namespace Tavern.Desktop;

/// <summary>A window together with the means of putting the game's picture into it.</summary>
internal abstract class Presenter(Window window) : IDisposable
{
    public Window Window { get; } = window;

    /// <summary>What the window shows already.</summary>
    public Damage Damage { get; } = new();

    public abstract string Name { get; }

    /// <summary>Where OpenGL is itself software, Skia on the CPU costs half as much, so only "gl" takes it there.</summary>
    public static Presenter Open(string renderer, PixelSize? size)
    {
        if (renderer != "cpu" && GlPresenter.TryOpen(size, needsHardware: renderer != "gl") is { } presenter)
            return presenter;
        if (renderer == "gl")
            Log.Warning($"OpenGL is not usable, so the CPU draws: {SDL_GetError()}");
        return new CpuPresenter(size);
    }

    public abstract void Present();

    public virtual void Dispose() => Window.Dispose();
}
