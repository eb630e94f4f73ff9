namespace Tavern.Playtest;

/// <summary>Walks through the screens chapter by chapter, taking a picture at each stop and collecting the faults.</summary>
public sealed class Tour
{
    private readonly PlayOptions options;
    private readonly string folder;
    private readonly bool withTexts;
    private readonly List<string> screens = [];
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);
    private Driver? game;
    private int launches;

    private Tour(PlayOptions options, string folder, bool withTexts) =>
        (this.options, this.folder, this.withTexts) = (options, folder, withTexts);

    /// <summary>The chapters by name: "Pond" is the class PondChapter.</summary>
    public static SortedDictionary<string, Type> Chapters { get; } = new(
        typeof(Tour).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IChapter)))
            .ToDictionary(type => type.Name.Replace("Chapter", "")),
        StringComparer.OrdinalIgnoreCase);

    public static string ChapterNames => string.Join(", ", Chapters.Keys);

    public IReadOnlyList<string> Screens => screens;

    /// <summary>What is missing or does not fit, and why a chapter could not be finished.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>With <paramref name="withTexts"/>, each picture gets a Name.txt beside it with what its labels say.</summary>
    public static Tour Take(PlayOptions options, string folder, string? only = null, bool withTexts = false)
    {
        if (only != null && !Chapters.ContainsKey(only))
            throw new PlaytestException($"The chapters are: {ChapterNames}.");

        var tour = new Tour(options, folder, withTexts);
        foreach (string chapter in only == null ? Chapters.Keys.ToArray() : [only])
            tour.Visit(chapter);
        return tour;
    }

    /// <summary>Ends the game so far and launches a fresh one at its title, with some settings overridden.</summary>
    public Driver Launch(params (string Key, string Value)[] settings) => game = Driver.Launch(Next(settings));

    /// <summary>Like <see cref="Launch"/>, but plays through the title.</summary>
    public Driver NewGame(params (string Key, string Value)[] settings) => game = Driver.NewGame(Next(settings));

    /// <summary>Like <see cref="NewGame"/>, but on the <see cref="MidGame"/> save, adjusted before it is loaded.</summary>
    public Driver InMidGame(Action<DataManager>? adjust = null, params (string Key, string Value)[] settings) =>
        game = Driver.InMidGame(adjust, Next(settings));

    /// <summary>Waits for a node, lets it settle and writes Name.png, or Name-Variant.png for another state of it.</summary>
    public void Stop(string name, string? variant = null, double settle = 0.6)
    {
        if (game == null)
            throw new PlaytestException("The chapter has not launched a game.");

        game.Until(name);
        game.Wait(settle);
        string screen = game.Find(name).Name + (variant == null ? "" : $"-{variant}");
        options.Meter?.Mark(screen);
        game.Shot(Path.Combine(folder, screen + ".png"));
        if (withTexts)
            AtomicFile.WriteText(Path.Combine(folder, screen + ".txt"), game.VisibleTexts());
        if (!screens.Contains(screen))
            screens.Add(screen);
    }

    private void Visit(string chapter)
    {
        Attempt(chapter, () => ((IChapter)Activator.CreateInstance(Chapters[chapter])!).Visit(this));
        Attempt(chapter, EndGame);
    }

    /// <summary>One broken chapter must not hide the faults of the others.</summary>
    private void Attempt(string chapter, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            faults.Add($"chapter {chapter} failed: {exception.Message}");
            options.Echo?.WriteLine(exception);
            if (game is { IsRunning: true })
                AtomicFile.Write(Path.Combine(folder, $"{chapter}-Failed.png"), Renderer.CapturePng());
        }
    }

    private PlayOptions Next((string Key, string Value)[] settings)
    {
        EndGame();
        var next = settings.Aggregate(options, (sum, setting) => sum.With(setting.Key, setting.Value));

        // The tour rewrites saves, so it keeps clear of one that may lie in the folder it was given.
        return next with { DataFolder = options.FreshSubfolder("tour", ++launches) };
    }

    private void EndGame()
    {
        using var ending = game;
        game = null;
        faults.UnionWith(ending?.Faults ?? []);
    }
}
