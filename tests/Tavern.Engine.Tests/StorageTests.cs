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
    public void AnOversizedPreferencesFileIsSetAsideAndAnOversizedSettingsFileRefused()
    {
        string preferences = Path.Combine(App.DataFolder, Preferences.FileName), settings = Path.Combine(Folder, Settings.FileName);
        foreach (var (path, size) in new[] { (preferences, Preferences.LargestFile + 1), (settings, Settings.LargestFile + 1) })
        {
            using var file = File.Create(path);
            file.SetLength(size);
        }

        Preferences.Reset();
        Assert.Equal(7, Preferences.GetInt("key", 7));
        Assert.Equal(Preferences.LargestFile + 1, new FileInfo(preferences + ".damaged1").Length);
        Assert.Contains(Settings.FileName, Assert.Throws<InvalidDataException>(() => Settings.Load(Folder, Folder)).Message);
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

    [Fact]
    public void AFileLargerThanItsLimitIsRefusedBeforeItIsRead()
    {
        string path = Path.Combine(Folder, "swollen");
        using (var file = File.Create(path))
            file.SetLength(3L << 30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(path, 1 << 20));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        // A stream that cannot tell its length is stopped while it is read.
        var endless = new System.IO.Compression.GZipStream(new MemoryStream(Zipped(new byte[8 << 20])), System.IO.Compression.CompressionMode.Decompress);
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAll(endless, 1 << 20, "packed"));

        File.WriteAllBytes(path, [.. System.Text.Encoding.UTF8.Preamble, .. "ok"u8]);
        Assert.Equal("ok", BoundedFile.ReadAllText(path, 5));
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(path, 4));

        static byte[] Zipped(byte[] bytes)
        {
            var packed = new MemoryStream();
            using (var zip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.Fastest))
                zip.Write(bytes);
            return packed.ToArray();
        }
    }

    [Fact]
    public void AFileSetAsideTakesAFreshNameAndIsClosedToOthers()
    {
        string path = Path.Combine(Folder, "book");
        foreach (string content in new[] { "first", "second" })
        {
            File.WriteAllText(path, content);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);
            PrivateFiles.SetAside(path, n => $"{path}.damaged{n}");
        }

        Assert.False(File.Exists(path));
        Assert.Equal(("first", "second"), (File.ReadAllText(path + ".damaged1"), File.ReadAllText(path + ".damaged2")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFiles.ForFiles, File.GetUnixFileMode(path + ".damaged2"));
    }
}
