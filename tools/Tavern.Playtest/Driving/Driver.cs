namespace Tavern.Playtest;

/// <summary>
/// Plays the real game without a window, on a virtual clock, drawing only for pictures. An exception that the game logs
/// is thrown from the call that was playing. One driver exists at a time; disposing it is a power cut.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly PlayOptions options;
    private readonly List<LogEntry> log = [];
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);
    private Launcher? launcher;
    private Exception? failure;

    /// <summary>Prepares the data folder without starting the game, so that files can be put there first.</summary>
    public Driver(PlayOptions? options = null)
    {
        this.options = options ??= new();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tavern-").FullName;
        Host = new HeadlessHost { Seed = options.Seed, UtcNow = options.Now };
        Log.Written += OnLog;
        ContentFaults.Found += OnFault;
    }

    /// <summary>The machine: its clock, clipboard, battery and opened links. It lasts through restarts.</summary>
    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public bool IsRunning => launcher != null;

    /// <summary>Frames a second. Unset, it follows the game's own cap; 20 plays long stretches three times as fast.</summary>
    public double? FrameRate { get; set; }

    /// <summary>All that the game has logged.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>The missing sprites, glyphs and clips so far, and each shot's missing texts and overflowing labels.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>Launches the game, which is then at the start of its title.</summary>
    public static Driver Launch(PlayOptions? options = null) => Begin(options, _ => { });

    /// <summary>Launches the game and plays through the title. On a fresh folder the opening story follows in a second.</summary>
    public static Driver NewGame(PlayOptions? options = null) => Begin(options, game => game.UntilPlaying());

    /// <summary>A new game in which no story scene plays, adjusted before it is loaded.</summary>
    public static Driver WithoutStory(Action<DataManager>? adjust = null, PlayOptions? options = null) =>
        Begin(options, game => game.Rewrite(MidGame.SeeWholeStory + adjust));

    /// <summary>Launches into the game screen with the <see cref="MidGame"/> save, adjusted before it is loaded.</summary>
    public static Driver InMidGame(Action<DataManager>? adjust = null, PlayOptions? options = null) =>
        Begin(options, game => game.Rewrite(MidGame.Fill + adjust));

    /// <summary>Starts the game on this driver's data folder, while it is not running.</summary>
    public void Start()
    {
        if (App.IsRunning)
            throw new PlaytestException("A game is running already; dispose its driver first.");

        launcher = new Launcher(DataFolder, options.Settings);
        if (PixelSize.Parse(launcher.Options.Settings.Text(SettingOption.Size.Key)) is { } size)
            Host.ScreenSize = new(size.Width, size.Height);
        launcher.Start(Host);
        Frame();
    }

    /// <summary>Closes the window, if it is open, and some seconds later launches again and plays through the title.</summary>
    public void Restart(double secondsLater = 0)
    {
        Quit();
        Host.UtcNow = Host.UtcNow.AddSeconds(secondsLater);
        Start();
        UntilPlaying();
    }

    /// <summary>Closes the window, so that the game saves.</summary>
    public void Quit() => End(App.Close);

    /// <summary>Ends the game without a chance to save.</summary>
    public void PowerCut() => End(App.Abandon);

    public void Dispose()
    {
        try
        {
            PowerCut();
        }
        finally
        {
            Log.Written -= OnLog;
            ContentFaults.Found -= OnFault;
            if (options.DataFolder == null && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static Driver Begin(PlayOptions? options, Action<Driver> play)
    {
        var game = new Driver(options);
        try
        {
            game.Start();
            play(game);
            return game;
        }
        catch
        {
            // What went wrong first is what must be told, not what it breaks on the way down.
            Log.Written -= game.OnLog;
            game.Dispose();
            throw;
        }
    }

    private void End(Action end)
    {
        using var ending = launcher;
        launcher = null;
        if (ending != null && App.IsRunning)
            end();
        ThrowIfFailed();
    }

    private void RequireRunning()
    {
        if (!IsRunning)
            throw new PlaytestException("The game is not running.");
    }

    private void ThrowIfFailed()
    {
        if (failure is not { } exception)
            return;

        failure = null;
        throw new PlaytestException($"The game threw {exception.GetType().Name}: {exception.Message}", exception);
    }

    private void OnLog(LogEntry entry)
    {
        log.Add(entry);
        failure ??= entry.Exception;
        options.Echo?.WriteLine($"{entry.Severity}: {entry.Message}");
    }

    private void OnFault(string fault) => faults.Add(fault);
}
