using Tavern.Engine;
using Tavern.Engine.Platform;
using Tavern.Engine.Storage;
using Tavern.Game;
using Tavern.Game.Core;
using Tavern.Game.Tables;
using Tavern.LocalServices;

namespace Tavern.Launch;

/// <summary>Puts a run together, the same for the window and the playtests, and holds its data folder until disposed.</summary>
public sealed class Launcher : IDisposable
{
    /// <summary>The setting that adds the developer tools.</summary>
    public const string DevKey = "dev";

    /// <summary>What the game makes in the data folder, with their backups, copies and the names they are set aside under.</summary>
    private static readonly string[] OwnedEntries =
        [SaveFile.Name, Preferences.FileName, FolderClaim.FileName, "crash.log", "cache", "services", "shares"];

    private readonly Task contentCheck;
    private readonly FolderClaim? claim;
    private readonly bool isFolderPrivate;

    /// <exception cref="LaunchException">Content is missing, a setting is bad, or the folder is not to be had.</exception>
    public Launcher(string dataFolder, IReadOnlyDictionary<string, string> overrides)
    {
        Language = LanguageOf(overrides.GetValueOrDefault(SettingOption.Language.Key));
        try
        {
            contentCheck = Content.Check();
            if (string.IsNullOrWhiteSpace(dataFolder))
                throw new LaunchException(LaunchFault.Folder, "The data folder has no name; give one with --data-dir.");

            var settings = ReadSettings(dataFolder, overrides);
            Language = LanguageOf(settings.Text(SettingOption.Language.Key)) ?? Language;
            Check(settings);
            Options = new(Path.GetFullPath(dataFolder), settings);
            (claim, isFolderPrivate) = Claim(Options.DataFolder);
        }
        catch (LaunchException refusal)
        {
            throw InLanguage(refusal);
        }
    }

    public AppOptions Options { get; }

    /// <summary>The language that the player reads, if the settings tell it.</summary>
    public Language? Language { get; }

    /// <exception cref="LaunchException">A table is missing or damaged.</exception>
    public void Start(IHost host)
    {
        try
        {
            contentCheck.GetAwaiter().GetResult();
        }
        catch (LaunchException refusal)
        {
            throw InLanguage(refusal);
        }

        App.Start(host, Options);
        if (!isFolderPrivate)
            Log.Warning($"Other users of this machine may read the data folder {Options.DataFolder}.");
        LocalBackend.Install(() => TavernGame.LanguageTag);
        TavernGame.Start();
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The refusal, to be told in the player's language where it is known.</summary>
    public LaunchException InLanguage(LaunchException refusal)
    {
        refusal.Language ??= Language;
        return refusal;
    }

    private static Language? LanguageOf(string? tag) => Enum.TryParse(tag, out Language language) ? language : null;

    private static Settings ReadSettings(string dataFolder, IReadOnlyDictionary<string, string> overrides)
    {
        Settings settings;
        try
        {
            settings = Settings.Load(Resources.Folder, dataFolder);
        }
        catch (InvalidDataException exception)
        {
            throw new LaunchException(LaunchFault.Settings, exception.Message, exception);
        }

        // The developer tools come with the command line's option alone, never with a file that anyone may edit.
        settings.Set(DevKey, false);
        foreach (var (key, value) in overrides)
            settings.Set(key, value);
        return settings;
    }

    private static void Check(Settings settings)
    {
        foreach (var option in SettingOption.All)
        {
            if (settings.Text(option.Key) is { Length: > 0 } value && option.FaultOf(value) is { } fault)
                throw new LaunchException(LaunchFault.Settings, $"\"{option.Key}\" in {Settings.FileName} {fault}");
        }
        if (SaveFormat.FaultOf(settings) is { } saveFault)
            throw new LaunchException(LaunchFault.Settings, saveFault);
    }

    private static (FolderClaim? Claim, bool IsPrivate) Claim(string dataFolder)
    {
        try
        {
            bool isPrivate = PrivateFiles.Tighten(dataFolder);
            TightenWhatTheGameOwns(dataFolder);
            return (new FolderClaim(dataFolder), isPrivate);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // A folder that is only full or read-only is played from. One that cannot be seen into may hide a save.
            return CanSeeInto(dataFolder)
                ? (null, true)
                : throw new LaunchException(LaunchFault.Folder, $"Cannot use the data folder {dataFolder}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Closes to others what an earlier build left open. Only the game's own entries are touched: the folder may be one
    /// that the player chose, with files of their own beside them.
    /// </summary>
    private static void TightenWhatTheGameOwns(string dataFolder)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (string entry in Directory.EnumerateFileSystemEntries(dataFolder))
        {
            string name = Path.GetFileName(entry);
            if (OwnedEntries.Any(owned => name == owned || name.StartsWith(owned + ".", StringComparison.Ordinal)))
                PrivateFiles.TightenAll(entry);
        }
    }

    private static bool CanSeeInto(string folder)
    {
        try
        {
            return Directory.GetFiles(folder).All(file => new FileInfo(file).Length >= 0);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return false;
        }
    }
}
