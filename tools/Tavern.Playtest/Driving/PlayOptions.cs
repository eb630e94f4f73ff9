namespace Tavern.Playtest;

/// <summary>How a <see cref="Driver"/> launches the game. The same options and inputs always give the same game.</summary>
public sealed record PlayOptions
{
    /// <summary>Unset, the driver makes a temporary folder and removes it when it is disposed.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2026, 12, 26, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Overrides of the settings files by key, as in "language", "channel", "size" and "dev".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Where the game's log is written as it happens.</summary>
    public TextWriter? Echo { get; init; }

    /// <summary>Draws and times the frames; without one, only shots are drawn.</summary>
    public FrameMeter? Meter { get; init; }

    /// <summary>An emptied folder below the data folder, if one is set, for a game whose save is not the player's.</summary>
    public string? FreshSubfolder(string purpose, int number)
    {
        string? own = DataFolder == null ? null : Path.Combine(DataFolder, purpose, $"{number}");
        if (Directory.Exists(own))
            Directory.Delete(own, recursive: true);
        return own;
    }

    /// <summary>These options with one more setting overridden.</summary>
    public PlayOptions With(string key, string value) =>
        this with { Settings = new Dictionary<string, string>(Settings) { [key] = value } };
}
