using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Tavern.Engine;

/// <summary>The running game: a host starts it, feeds it frames, has it drawn and ends it. One runs at a time.</summary>
public static class App
{
    /// <summary>Begins the log's line about a frame that came too late to be caught up.</summary>
    public const string GapNotice = "Seconds without a frame, which count as time away: ";

    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private const double LongestFrame = 5;

    /// <summary>A late frame is caught up in steps no longer than this.</summary>
    private const double LongestStep = 0.05;

    private static IHost? host;
    private static ConcurrentQueue<Action> posted = new();
    private static bool isAway;

    /// <summary>Raised once when this run ends, for whoever keeps static state. Handlers are then dropped.</summary>
    public static event Action? Ended;

    public static IHost Host => host ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => host != null;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder { get; private set; } = "";

    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static Settings Settings { get; private set; } = new();

    /// <summary>The most frames a second that the host should run.</summary>
    public static int FrameCap { get; set; }

    /// <summary>The host draws only every n-th frame.</summary>
    public static int RenderInterval { get; set; }

    /// <summary>The game asked to be closed; the host answers with <see cref="Close"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Only <see cref="Stage.Overlay"/> runs; see <see cref="Suspend"/>.</summary>
    public static bool IsSuspended { get; private set; }

    public static bool IsPaused => isAway || IsSuspended;

    public static void Start(IHost newHost, AppOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("A game is already running.");

        // Saved values and number texts must not depend on the device's culture.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        host = newHost;
        DataFolder = options.DataFolder;
        Settings = options.Settings;
        Resources.Folder = options.ContentFolder;
        (FrameCap, RenderInterval) = (60, 1);
        QuitRequested = IsSuspended = isAway = AtomicFile.IsPowerOff = false;
        posted = new();
        Rng.Seed(newHost.Seed);
        Clock.Reset(newHost);
        Stage.Open();

        // Without this, Skia does not use the processor's wide instructions.
        SKGraphics.Init();
        NativeHeap.Settle();
    }

    /// <summary>Plays the given seconds. Does nothing while the player is away.</summary>
    public static void Frame(double seconds)
    {
        if (isAway)
            return;

        if (seconds > LongestFrame || (Host.UtcNow - Clock.UtcNow).TotalSeconds > LongestFrame)
        {
            Log.Info($"{GapNotice}{seconds:0.0}");
            SetPaused(away: true, IsSuspended);
            Resume();
            seconds = 0;
        }

        Clock.Read(Host);
        int steps = Math.Max(1, (int)Math.Ceiling(seconds / LongestStep - 1e-9));
        for (int i = 0; i < steps; i++)
            Step(seconds / steps);
    }

    /// <summary>Draws the game on a surface of the host's screen size, as far as it differs from what is there.</summary>
    public static void Render(SKSurface surface, Damage damage) => Renderer.Draw(surface, damage);

    /// <summary>The player left: the window was minimised.</summary>
    public static void Pause()
    {
        if (!isAway && (Host.UtcNow - Clock.UtcNow).TotalSeconds <= LongestFrame)
            Clock.Read(Host);
        SetPaused(away: true, IsSuspended);
    }

    public static void Resume()
    {
        Clock.Read(Host);
        SetPaused(away: false, IsSuspended);
    }

    /// <summary>Pauses the game, as another application would, while the overlay goes on running and taking input.</summary>
    public static void Suspend(bool suspended) => SetPaused(isAway, suspended);

    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the run in good order: every component is told to save first.</summary>
    public static void Close()
    {
        Lifecycle.Broadcast(static component => component.NotifyQuit());
        End();
    }

    /// <summary>Ends the run like a power cut: nothing more reaches the disk.</summary>
    public static void Abandon()
    {
        AtomicFile.IsPowerOff = true;
        End();
        AtomicFile.IsPowerOff = false;
    }

    /// <summary>Runs an action on the main thread in a later frame, once the game is not paused.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>A <see cref="Post"/> for other threads, which comes to nothing if this run has ended by then.</summary>
    internal static Action<Action> Mailbox() => posted.Enqueue;

    private static void Step(double seconds)
    {
        for (int waiting = posted.Count; waiting > 0 && !IsSuspended && posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);

        Lifecycle.StartPending();
        if (!IsSuspended)
        {
            Clock.Advance(seconds);
            Contacts.Advance(seconds);
        }

        Scheduler.Advance(seconds);
        Lifecycle.Update((float)seconds);
        Tweens.Advance((float)seconds);
        Stage.FinishFrame();
        Lifecycle.StartPending();
    }

    private static void SetPaused(bool away, bool suspended)
    {
        bool before = IsPaused;
        (isAway, IsSuspended) = (away, suspended);
        bool paused = IsPaused;
        if (paused == before)
            return;

        Pointers.CancelAll();
        Mixer.IsPaused = paused;
        Lifecycle.Broadcast(component => component.NotifyPause(paused));
    }

    private static void End()
    {
        Pointers.CancelAll();
        TapGuard.Reset();
        Stage.Close();
        Guard.Run(Ended);
        Ended = null;
        Guard.Run(Renderer.End);
        Scheduler.Reset();
        Tweens.Reset();
        Lifecycle.Reset();
        Contacts.Reset();
        Keyboard.Reset();
        Mixer.Reset();
        Http.Reset();
        Preferences.Reset();
        PrivateFiles.Reset();
        DiskFaults.Fault = null;
        NativeBridge.Side = null;
        host = null;
    }
}
