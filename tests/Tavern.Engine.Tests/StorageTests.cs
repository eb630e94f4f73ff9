/*
 * Checks what the engine's file code leaves on disk when a write fails, a file is damaged or too
 * large, or a link or pipe stands where a file belongs. Tests build the bad state under Folder,
 * call the storage code, then compare names, contents and modes. DiskFaults.Fault makes a chosen
 * step of a write fail, while App.Abandon followed by Start makes the next run read again what the
 * last one left. Planted puts the links and pipes in place and later confirms that what lies
 * outside Folder is unchanged.
 */
using System.Runtime.Versioning;

namespace Tavern.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void AWriteReplacesTheFileWholeOrLeavesItAlone()
    {
        string path = Path.Combine(Folder, "deep", "save");
        AtomicFile.WriteText(path, "the first, and longest");
        // A stale temporary file must neither block the next write nor survive it. The new text is
        // shorter than the first, so bytes left over from either would show.
        File.WriteAllText(path + ".tmp", "left by a crash");
        AtomicFile.WriteText(path, "second");
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));

        foreach (var step in new[] { DiskStep.Write, DiskStep.Replace })
        {
            // Fails first the writing of the new content, then the step that puts it in place.
            // After both, the old text must remain and no temporary file may stay beside it.
            DiskFaults.Fault = (at, _) => at == step ? new IOException("No space left on device") : null;
            Assert.True(AtomicFile.IsDiskFailure(Record.Exception(() => AtomicFile.WriteText(path, "third"))));
            Assert.Equal("second", File.ReadAllText(path));
            Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        }
    }

    [Fact]
    public void PreferencesLastButNothingIsWrittenDuringAPowerCut()
    {
        Preferences.SetInt("key", 1);
        // This handler would store 2 if abandoning the app still let late writes through. Reading
        // 1 after the restart also shows that the first SetInt reached the disk without an orderly
        // end.
        App.Ended += () => Preferences.SetInt("key", 2);
        App.Abandon();
        Start(seed: 1);
        Assert.Equal(1, Preferences.GetInt("key"));
    }

    /// <summary>A damaged file stays in place until what replaces it is written, so a disk that refuses loses nothing.</summary>
    [Theory]
    [InlineData("oversized")]
    [InlineData("not JSON")]
    public void DamagedPreferencesAreSetAsideOnceNewOnesAreWritten(string damage)
    {
        string preferences = Path.Combine(App.DataFolder, Preferences.FileName);
        using (var file = File.Create(preferences))
        {
            if (damage == "oversized")
                file.SetLength(Preferences.LargestFile + 1);
            else
                file.Write("{\"key\": "u8);
        }
        long length = new FileInfo(preferences).Length;

        // The refused round comes first because it must leave the damaged file in place for the
        // second round to find. Each round restarts the app, so the damage is met afresh and the
        // default 7 comes back.
        foreach (bool isRefused in new[] { true, false })
        {
            App.Abandon();
            Start(seed: 1);
            Assert.Equal(7, Preferences.GetInt("key", 7));
            // Nothing here catches the exception, so SetInt has to absorb a refused write itself.
            DiskFaults.Fault = (step, _) => isRefused && step == DiskStep.Write ? new IOException("No space left on device") : null;
            Preferences.SetInt("key", 1);
            // When refused, the file at its own path keeps its length and no ".damaged1" exists,
            // giving (length, false). When allowed, the old length is found under ".damaged1" and
            // both files exist, giving (length, true).
            Assert.Equal((length, !isRefused), (new FileInfo(preferences + (isRefused ? "" : ".damaged1")).Length, File.Exists(preferences)
                && File.Exists(preferences + ".damaged1")));
        }
        Assert.Equal("""{"key":1}""", File.ReadAllText(preferences));
    }

    [Fact]
    public void AnOversizedSettingsFileIsRefused()
    {
        // One byte over the limit is enough. Unlike damaged preferences, which fall back to
        // defaults, these settings stop the load with an error that names the file.
        using (var file = File.Create(Path.Combine(Folder, Settings.FileName)))
            file.SetLength(Settings.LargestFile + 1);
        Assert.Contains(Settings.FileName, Assert.Throws<InvalidDataException>(() => Settings.Load(Folder, Folder)).Message);
    }

    /// <summary>
    /// Each way into a file meets what is no file where one should be. What it is is set aside unopened and told of; nothing
    /// waits on a pipe; a link is never followed, so the player's file beyond it keeps its content and mode.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysIntoAFile))]
    [UnsupportedOSPlatform("windows")]
    public void WhatIsNoFileWhereAFileShouldBeIsSetAsideUnopened(string way, string kind)
    {
        using var planted = new Planted();
        // A staged write goes through path + ".tmp", so for that way the obstacle is planted there
        // and not at the final path.
        string path = Path.Combine(Folder, "file"), at = way == "staged write" ? path + ".tmp" : path;
        planted.At(at, kind);

        // Once the obstacle is moved away nothing is left to read, so only "read" fails; the other
        // ways create a new file.
        Assert.Equal(way == "read" ? typeof(FileNotFoundException) : null, Planted.Attempt(() => Use(way, path))?.GetType());

        planted.AssertOutsideUnchanged();
        Assert.True(planted.IsAt(at + ".damaged1", kind));
        Assert.Contains(Told, line => line.Contains($"{Path.GetFileName(at)} is a ") && line.Contains("set aside unopened"));
        if (way != "read")
            Assert.Equal(way == "append" ? "line" : "new", File.ReadAllText(path));
    }

    [UnsupportedOSPlatform("windows")]
    public static TheoryData<string, string> WaysIntoAFile()
    {
        var ways = new TheoryData<string, string>();
        foreach (string way in new[] { "read", "write", "staged write", "append", "lock" })
        {
            foreach (string kind in Planted.Kinds)
                ways.Add(way, kind);
        }
        return ways;
    }

    /// <summary>A log that would pass its limit moves to ".old" first, and what stands there that is no file is kept aside.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ABoundedLogTurnsOverWithoutFollowingALink()
    {
        using var planted = new Planted();
        string log = Path.Combine(Folder, "analytics.log");
        planted.At(log + ".old", "link");
        // With a limit of 12, "first\n" (6) plus "second\n" (7) makes 13, so "first" moves to
        // ".old" and the link there is set aside. Adding "third\n" to "second\n" is 13 again, so
        // "second" replaces "first" in ".old".
        foreach (string line in new[] { "first\n", "second\n", "third\n" })
            PrivateFiles.Append(log, line, largest: 12);

        planted.AssertOutsideUnchanged();
        Assert.True(planted.IsAt(log + ".old.damaged1", "link"));
        Assert.Equal(("second\n", "third\n"), (File.ReadAllText(log + ".old"), File.ReadAllText(log)));
    }

    /// <summary>A folder on the way to a file may be a link: the player keeps the data folder where they like.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderThatIsALinkIsUsedAsItIs()
    {
        string elsewhere = Directory.CreateTempSubdirectory("elsewhere-").FullName, link = Path.Combine(Folder, "services");
        try
        {
            Directory.CreateSymbolicLink(link, elsewhere);
            AtomicFile.WriteText(Path.Combine(link, "orders.json"), "new");
            PrivateFiles.Append(Path.Combine(link, "analytics.log"), "line");
            Assert.Equal(("new", "line"), (File.ReadAllText(Path.Combine(elsewhere, "orders.json")),
                BoundedFile.ReadAllText(Path.Combine(link, "analytics.log"), 10)));
            // The link must still be a link: writing through it may not replace it with a real
            // folder.
            Assert.Equal(elsewhere, new FileInfo(link).LinkTarget);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void SettingALinkAsideOrClosingItsFolderChangesNothingBeyondIt()
    {
        using var planted = new Planted();
        string inside = Path.Combine(Folder, "services");
        Directory.CreateDirectory(inside);
        planted.At(Path.Combine(inside, "link"), "link");
        planted.At(Path.Combine(inside, "pipe"), "pipe");
        File.WriteAllText(Path.Combine(inside, "own"), "");
        // Modes are set explicitly so that the umask does not decide what TightenAll starts from.
        File.SetUnixFileMode(inside, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(Path.Combine(inside, "own"), Planted.Mode);

        // The walk meets a link and a pipe beside an ordinary file, and must finish without an
        // error while tightening only the folder and "own".
        Assert.Null(Planted.Attempt(() => PrivateFiles.TightenAll(inside)));
        PrivateFiles.SetAside(Path.Combine(inside, "link"), n => $"{inside}/link.damaged{n}");

        planted.AssertOutsideUnchanged();
        Assert.True(planted.IsAt(Path.Combine(inside, "link.damaged1"), "link"));
        Assert.Equal((PrivateFiles.ForFolders, PrivateFiles.ForFiles),
            (File.GetUnixFileMode(inside), File.GetUnixFileMode(Path.Combine(inside, "own"))));
    }

    /// <summary>
    /// Both "write" and "staged write" take the default branch, as they differ only in where the
    /// obstacle stands.
    /// </summary>
    private static void Use(string way, string path)
    {
        switch (way)
        {
            case "read": BoundedFile.ReadAllText(path, 100); break;
            case "append": PrivateFiles.Append(path, "line", largest: 100); break;
            // The plain write after the lock would pass through a link that Open had left in
            // place, and the check on the outside would then fail.
            case "lock": PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None).Dispose(); File.WriteAllText(path, "new"); break;
            default: AtomicFile.WriteText(path, "new"); break;
        }
    }

    [Fact]
    public void ThePlayersSettingsOverrideTheShippedOnesKeyByKey()
    {
        string player = Path.Combine(Folder, "player");
        AtomicFile.WriteText(Path.Combine(Folder, Settings.FileName), """{ "links": { "a": "1", "b": "2" } }""");
        AtomicFile.WriteText(Path.Combine(player, Settings.FileName), """{ "links": { "b": "3" }, "dev": true }""");
        var settings = Settings.Load(Folder, player);
        // "a" survives although the player's file has its own "links", so nested objects are
        // merged and not replaced whole.
        Assert.Equal(("1", "3", true), (settings.Text("links.a"), settings.Text("links.b"), settings.Flag("dev")));
    }

    [Fact]
    public void OnlyWebLinksOpenAndOnlyContentIsAResource()
    {
        // Refused links must be ignored without an exception, or the loop would not reach the last
        // one. On Unix .NET parses "/bin/sh" as an absolute file URI, so being absolute is not
        // enough to pass.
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
        // The count is per thread, so tests running in parallel do not disturb it. Staying under 1
        // MiB for a 3 GiB file shows that the length is checked before any large buffer is made.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(path, 1 << 20));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        // A stream that cannot tell its length is stopped while it is read.
        var endless = new System.IO.Compression.GZipStream(new MemoryStream(Zipped(new byte[8 << 20])), System.IO.Compression.CompressionMode.Decompress);
        // The 8 MiB of zeros pack to far less than the limit, so it has to count unpacked bytes.
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAll(endless, 1 << 20, "packed"));

        // The preamble is 3 bytes and "ok" is 2. The limit counts all 5, though the preamble is
        // dropped from the returned text.
        File.WriteAllBytes(path, [.. System.Text.Encoding.UTF8.Preamble, .. "ok"u8]);
        Assert.Equal("ok", BoundedFile.ReadAllText(path, 5));
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(path, 4));

        static byte[] Zipped(byte[] bytes)
        {
            var packed = new MemoryStream();
            // Disposing the zip stream writes its last block and trailer, so it must close before
            // ToArray, which still works on a closed MemoryStream.
            using (var zip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.Fastest))
                zip.Write(bytes);
            return packed.ToArray();
        }
    }

    [Fact]
    public void AFileSetAsideTakesAFreshNameAndIsClosedToOthers()
    {
        string path = Path.Combine(Folder, "book");
        // The second round finds ".damaged1" taken, so the name function has to be asked again
        // with 2. Starting from a mode that others can read shows that setting aside also narrows
        // it.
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
