namespace Tavern.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void AWriteReplacesTheFileWholeOrLeavesItAlone()
    {
        string path = Path.Combine(Folder, "deep", "save");
        AtomicFile.WriteText(path, "the first, and longest");
        File.WriteAllText(path + ".tmp", "left by a crash");
        AtomicFile.WriteText(path, "second");
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));

        Directory.CreateDirectory(path + ".tmp");
        Assert.True(AtomicFile.IsDiskFailure(Record.Exception(() => AtomicFile.WriteText(path, "third"))));
        Assert.Equal("second", File.ReadAllText(path));
    }

    [Fact]
    public void PreferencesLastButNothingIsWrittenDuringAPowerCut()
    {
        Preferences.SetInt("key", 1);
        App.Ended += () => Preferences.SetInt("key", 2);
        App.Abandon();
        Start(seed: 1);
        Assert.Equal(1, Preferences.GetInt("key"));
    }

    [Fact]
    public void ThePlayersSettingsOverrideTheShippedOnesKeyByKey()
    {
        string player = Path.Combine(Folder, "player");
        AtomicFile.WriteText(Path.Combine(Folder, Settings.FileName), """{ "links": { "a": "1", "b": "2" } }""");
        AtomicFile.WriteText(Path.Combine(player, Settings.FileName), """{ "links": { "b": "3" }, "dev": true }""");
        var settings = Settings.Load(Folder, player);
        Assert.Equal(("1", "3", true), (settings.Text("links.a"), settings.Text("links.b"), settings.Flag("dev")));
    }

    [Fact]
    public void OnlyWebLinksOpenAndOnlyContentIsAResource()
    {
        foreach (string link in new[] { "", "file:///etc/passwd", "javascript:alert(1)", "/bin/sh", "https://example.org/a" })
            Links.Open(link);

        Assert.Equal([new Uri("https://example.org/a")], Host.OpenedLinks);
        Assert.Null(Resources.ReadText("../Tavern.Engine.dll"));
    }
}
