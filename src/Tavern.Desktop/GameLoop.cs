using System.Diagnostics;
using System.Runtime.InteropServices;
using Tavern.Engine.Scenes;
using Tavern.Game;

namespace Tavern.Desktop;

/// <summary>Plays frames at the game's cap and sleeps between them; while minimised it sleeps until the next event.</summary>
internal sealed unsafe class GameLoop(Presenter presenter) : IDisposable
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly SdlInput input = new(presenter.Window);
    private readonly PosixSignalRegistration[] signals =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(QuitOn)];

    private Speaker? speaker;
    private double lastFrame;
    private double nextFrame;
    private int undrawnFrames;
    private bool isAway;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        try
        {
            X11Watch.Watch(presenter.Window);
            while (Stage.IsLoading)
                App.Frame(0);
            presenter.Present();
            Log.Info($"First frame drawn by {presenter.Name}.");

            // This is slow, so the first picture goes before it; so does the sound, which opens after the next one.
            TavernGame.PreloadArt();
            lastFrame = nextFrame = Now;
            while (!App.QuitRequested)
            {
                TakeEvents();
                if (X11Watch.IsWindowGone)
                    App.Quit();
                else if (!isAway && Now >= nextFrame)
                    PlayFrame();
            }
        }
        finally
        {
            // Even a failure of the window itself must not cost the player their progress.
            speaker?.Dispose();
            App.Close();
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void TakeEvents()
    {
        SDL_Event e;
        int patience = isAway ? -1 : (int)Math.Ceiling(Math.Max(0, nextFrame - Now) * 1000);
        for (bool any = SDL_WaitEventTimeout(&e, patience); any; any = SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_TERMINATING:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !isAway:
                isAway = true;
                App.Pause();
                speaker?.Dispose();
                speaker = null;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isAway:
                // A window that comes back holds no picture of its own: the last frame goes up before anything slow.
                presenter.Window.Measure();
                presenter.Damage.Reset();
                ShowFrame();
                isAway = false;
                App.Resume();
                lastFrame = nextFrame = Now;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                presenter.Window.Measure();
                presenter.Damage.Reset();

                // A window manager may show the window before it tells that the window is no longer minimised.
                if (isAway)
                    ShowFrame();
                else
                    undrawnFrames = App.RenderInterval;
                break;
            default:
                if (!isAway)
                    input.Handle(e);
                break;
        }
    }

    private void PlayFrame()
    {
        double now = Now;
        App.Frame(now - lastFrame);
        lastFrame = now;

        // Frames keep to their beat, but a late one is not followed by a burst.
        nextFrame = Math.Max(nextFrame + 1.0 / App.FrameCap, now);
        if (++undrawnFrames < App.RenderInterval)
            return;

        ShowFrame();

        // Opening the sound device can take a while, so it waits for a picture on the screen.
        speaker ??= new Speaker();
    }

    private void ShowFrame()
    {
        undrawnFrames = 0;
        presenter.Present();
    }
}
