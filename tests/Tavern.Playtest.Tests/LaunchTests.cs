using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tavern.Playtest.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{ "language": "fr" }""")]
    [InlineData("""{ "size": "0x0" }""")]
    [InlineData("""{ "channel": "../up" }""")]
    public void ABrokenSettingsFileIsNamedAndNothingStarts(string settings)
    {
        using var game = new Driver();
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), settings);
        Assert.Contains(Settings.FileName, Assert.Throws<LaunchException>(game.Start).Message);
        Assert.False(App.IsRunning);
    }

    [Fact]
    public void AnOptionGoesBeforeThePlayersSettingsAndThoseBeforeTheShipped()
    {
        using var game = new Driver(new PlayOptions().With("size", "400x800"));
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "language": "ko", "size": "500x900" }""");
        game.Start();
        Assert.Equal((Language.ko, new Vector2(400, 800)), (TextManager.instance.language, game.Host.ScreenSize));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyTheOptionAddsTheDeveloperTools(bool isOption, bool hasTools)
    {
        using var game = new Driver(isOption ? new PlayOptions().With("dev", "true") : new PlayOptions());
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "dev": true }""");
        game.Start();
        game.UntilPlaying();
        Assert.Equal(hasTools, Stage.Root.Descendants().Any(node => node.Name == "DebugButton"));
    }

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        using var game = Driver.Launch();
        Assert.Contains("already running", Assert.Throws<LaunchException>(SecondCopy).Message);

        // The lock is the folder's, not the file's alone.
        File.Delete(Path.Combine(game.DataFolder, ".lock"));
        Assert.Contains("already running", Assert.Throws<LaunchException>(SecondCopy).Message);
        game.PowerCut();
        SecondCopy();

        void SecondCopy() => new Launcher(game.DataFolder, new Dictionary<string, string>()).Dispose();
    }

    [Fact]
    public void AProgramThatTheGameStartedDoesNotKeepTheFolderAfterIt()
    {
        using var game = Driver.Launch();
        using var browser = Process.Start("sleep", "60");
        try
        {
            game.PowerCut();
            new Launcher(game.DataFolder, new Dictionary<string, string>()).Dispose();
        }
        finally
        {
            browser.Kill();
        }
    }

    /// <summary>A folder from before, open to all, is closed; what is in it is then out of others' reach, whatever its modes.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void NoOtherUserCanReadTheDataFolder(bool isOpenFromBefore)
    {
        string root = Directory.CreateTempSubdirectory("tavern-").FullName;
        string folder = Path.Combine(root, "data"), save = Path.Combine(folder, "SaveFile.es3");
        var options = new PlayOptions { DataFolder = folder };
        try
        {
            if (isOpenFromBefore)
            {
                using (var before = Driver.NewGame(options))
                    before.Quit();
                foreach (string entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
                    File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            }

            using (var game = Driver.NewGame(options))
            {
                game.Wait(20);
                game.Quit();
            }

            Assert.Equal((PrivateFiles.ForFolders, PrivateFiles.ForFiles), (File.GetUnixFileMode(folder), File.GetUnixFileMode(save)));
            if (isOpenFromBefore)
                return;

            Assert.All(Directory.GetFiles(folder, "*", SearchOption.AllDirectories),
                file => Assert.Equal(PrivateFiles.ForFiles, File.GetUnixFileMode(file)));
            Assert.All(Directory.GetDirectories(folder, "*", SearchOption.AllDirectories),
                below => Assert.Equal(PrivateFiles.ForFolders, File.GetUnixFileMode(below)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
