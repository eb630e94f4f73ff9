/*
 * Reads the command line, then builds the game's parts in the order they depend on each other and
 * runs the loop until the player quits. Main hands the parsed arguments to Play, which starts the
 * crash log, the launcher, SDL, the presenter and the loop. The using declarations take them down
 * in reverse, so the window is gone before SDL shuts down.
 */
using System.CommandLine;

namespace Tavern.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise .NET would
    /// return an empty string and the default would become a relative folder.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the save",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "LanternTavern"),
    };

    private static readonly Option<bool> Dev = new("--dev") { Description = "Adds the debug panel and prints the whole log" };

    [STAThread]
    private static int Main(string[] args)
    {
        var root = new RootCommand($"{Window.Title}, an idle tapping game. Escape is the back key.") { DataDir, Dev };
        foreach (var option in SettingOption.All)
            root.Add(option);
        root.SetAction(Play);
        return CommandLines.Run(root, args, MessageBox.ShowError);
    }

    private static void Play(ParseResult arguments)
    {
        var overrides = SettingOption.Given(arguments);
        if (arguments.GetValue(Dev))
            overrides["dev"] = "true";

        // Heard from the start, so that what the launch finds in the data folder is told too.
        string dataFolder = arguments.GetRequiredValue(DataDir);
        // GetFullPath throws on an empty path, so a blank folder gets no crash log and goes to the
        // launcher as it is.
        if (!string.IsNullOrWhiteSpace(dataFolder))
            new CrashLog(Path.GetFullPath(dataFolder), isVerbose: arguments.GetValue(Dev)).Listen();

        using var launcher = new Launcher(dataFolder, overrides);
        var settings = launcher.Options.Settings;
        WarmUp();
        try
        {
            using var sdl = new SdlLibrary();
            using var presenter = Presenter.Open(
                settings.Text(SettingOption.Renderer.Key), PixelSize.Parse(settings.Text(SettingOption.Size.Key)));
            using var loop = new GameLoop(presenter);
            launcher.Start(new SdlHost(presenter.Window));
            loop.Run();
        }
        catch (LaunchException refusal)
        {
            // The launcher is made outside the try so that it still lives here, after the loop,
            // presenter and SDL have been disposed.
            throw launcher.InLanguage(refusal);
        }
    }

    /// <summary>The first picture and the first font are slow to read; other threads do that while the window opens.</summary>
    private static void WarmUp()
    {
        // Nobody awaits these tasks, so a failure in them does not stop the launch.
        Task.Run(() => Art.Find(Window.Icon)?.Preload());
        Task.Run(() => new SKFont(SKTypeface.FromFile(Resources.PathOf(Font.File))).Dispose());
    }
}
