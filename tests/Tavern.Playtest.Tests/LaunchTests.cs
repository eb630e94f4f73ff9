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
        game.PowerCut();
        SecondCopy();

        void SecondCopy() => new Launcher(game.DataFolder, new Dictionary<string, string>()).Dispose();
    }
}
