/*
 * Starts the game in ways that should be refused or need care, and checks what the player is told
 * and what is left on disk. Most tests write a settings file into the driver's data folder before
 * starting, then look at the LaunchException, the box or the running game. Others start a second
 * Launcher on the same folder to test its lock. The last two play on a folder of their own, close
 * the game, change modes or swap files, and play again on what is there.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.Versioning;
using Tavern.Engine.Tests;

namespace Tavern.Playtest.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// The first row does not parse and the second is not an object. The others parse, but each
    /// holds one value that must be refused: an unknown language, an empty size, a channel that
    /// climbs out of its folder, and encryption without a password.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{ "language": "fr" }""")]
    [InlineData("""{ "size": "0x0" }""")]
    [InlineData("""{ "channel": "../up" }""")]
    [InlineData("""{ "save": { "encrypt": true, "password": "" } }""")]
    public void ABrokenSettingsFileIsNamedAndNothingStarts(string settings)
    {
        // The constructor alone does not start the game, which leaves time to put the settings
        // file in place.
        using var game = new Driver();
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), settings);
        Assert.Contains(Settings.FileName, Assert.Throws<LaunchException>(game.Start).Message);
        Assert.False(App.IsRunning);
    }

    /// <summary>A player who starts the game from a menu sees no terminal.</summary>
    [Theory]
    [InlineData("{ not json", "", false, "Lantern Tavern Cannot Start", "A settings file has a mistake.")]
    [InlineData("{ not json", "ko", false, "초롱 주막을 시작할 수 없어요", "설정 파일에 잘못된 곳이 있어요.")]
    [InlineData("""{ "language": "ja" }""", "", true, "ちょうちん茶屋を起動できません", "ちょうちん茶屋はこのコンピューターで")]
    public void ARefusalIsShownInABoxInThePlayersLanguageWhereItIsKnown(
        string settings, string language, bool isTaken, string title, string text)
    {
        using var game = new Driver();
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), settings);
        // With a game already running here, the folder is taken and the Launcher below meets the
        // lock. That row's settings are sound, because they have to supply the language of the
        // box.
        if (isTaken)
            game.Start();

        var command = new RootCommand { SettingOption.Language };
        command.SetAction(arguments => new Launcher(game.DataFolder, SettingOption.Given(arguments)).Dispose());
        var shown = new List<(string Title, string Text)>();
        // In the Korean row the settings cannot be read, so the language can come from the option
        // alone.
        string[] arguments = language.Length == 0 ? [] : ["--language", language];
        Assert.Equal(CommandLines.Failed, CommandLines.Run(command, arguments, (title, text) => shown.Add((title, text))));

        var box = Assert.Single(shown);
        Assert.Equal(title, box.Title);
        Assert.StartsWith(text, box.Text);
        // The cause is told along with the translated text; in the Japanese box it still contains
        // the English words "already running".
        Assert.Contains(isTaken ? "already running" : Settings.FileName, box.Text);
    }

    /// <summary>Some boxes do not wrap, and one wider than the screen hides the ends of its lines.</summary>
    [Theory]
    [InlineData("Lantern Tavern is already running on the data folder /home/player/a-long-folder/a-longer-folder/the-longest-folder.")]
    [InlineData("초롱 주막이 이미 이 컴퓨터에서 열려 있어요. 열려 있는 창에서 플레이해 주세요.")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四。五六七八九十一二三四五六七八九十一二三四五六七八九十")]
    public void TheBoxBreaksLongLinesBetweenWordsOrBeforeAnyButAClosingMark(string text)
    {
        // The short paragraph and the empty line in front show that breaks already in the text
        // survive the wrapping.
        var lines = Refusal.Wrap("Short.\n\n" + text).Split('\n');

        Assert.Equal(["Short.", ""], lines[..2]);
        // Two lines belong to the opening, so more than three means that the long text was broken
        // at least once.
        Assert.True(lines.Length > 3);
        Assert.All(lines, line => Assert.InRange(Refusal.ColumnsOf(line), 0, Refusal.Columns));
        Assert.DoesNotContain(lines, line => line.StartsWith(' ') || line.EndsWith(' ') || line.StartsWith('。'));
        // A break between words swallows the space there, while a break inside Chinese or Korean
        // text has none to swallow. Comparing without spaces shows that no other character was
        // lost or added.
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines[2..]).Replace(" ", ""));
    }

    [Fact]
    public void WithoutADisplayARefusalIsToldInTheTerminalAlone()
    {
        var command = new RootCommand();
        command.SetAction(Refuse);
        bool isShown = false;
        // The callback that shows a box is given, yet it must not be called for this fault; the
        // exit code is the same as for other refusals.
        Assert.Equal(CommandLines.Failed, CommandLines.Run(command, [], (_, _) => isShown = true));
        Assert.False(isShown);

        static void Refuse(ParseResult _) => throw new LaunchException(LaunchFault.NoDisplay, "There is no display.");
    }

    [Fact]
    public void AnOptionGoesBeforeThePlayersSettingsAndThoseBeforeTheShipped()
    {
        using var game = new Driver(new PlayOptions().With("size", "400x800"));
        // The size is set in both places, so 400x800 on screen shows that the option beats the
        // file's 500x900. The language is set in the file alone and shows that the file is still
        // read.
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
        // The file asks for the tools in both rows, so the row without the option proves that the
        // file cannot switch them on.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "dev": true }""");
        game.Start();
        game.UntilPlaying();
        Assert.Equal(hasTools, Stage.Root.Descendants().Any(node => node.Name == "DebugButton"));
    }

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        using var game = Driver.Launch();
        // The first game runs on while the second Launcher is built, so the constructor has to
        // throw.
        Assert.Contains("already running", Assert.Throws<LaunchException>(SecondCopy).Message);

        // The lock is the folder's, not the file's alone.
        File.Delete(Path.Combine(game.DataFolder, ".lock"));
        Assert.Contains("already running", Assert.Throws<LaunchException>(SecondCopy).Message);
        // The game ends here without quitting, and the folder must be free even so: the last call
        // passes only if it does not throw.
        game.PowerCut();
        SecondCopy();

        void SecondCopy() => new Launcher(game.DataFolder, new Dictionary<string, string>()).Dispose();
    }

    [Fact]
    public void AProgramThatTheGameStartedDoesNotKeepTheFolderAfterIt()
    {
        using var game = Driver.Launch();
        // Started while the game holds the folder. If it inherited the lock's handle, it would
        // keep the lock for up to 60 seconds and the Launcher below would throw.
        using var browser = Process.Start("sleep", "60");
        try
        {
            game.PowerCut();
            new Launcher(game.DataFolder, new Dictionary<string, string>()).Dispose();
        }
        finally
        {
            // The process would otherwise go on sleeping after the test.
            browser.Kill();
        }
    }

    /// <summary>A folder from before, open to all, is closed, and so is all that the game keeps in it; the player's own files are not its to change.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void NoOtherUserCanReadTheDataFolder(bool isOpenFromBefore)
    {
        string root = Directory.CreateTempSubdirectory("tavern-").FullName;
        // The data folder lies one level below the temporary one and does not exist yet, so in the
        // first row the game has to create it and choose its mode.
        string folder = Path.Combine(root, "data"), save = Path.Combine(folder, "SaveFile.es3");
        var options = new PlayOptions { DataFolder = folder };
        try
        {
            if (isOpenFromBefore)
            {
                // The first game is closed before the modes are changed, so the second one meets
                // them when it starts.
                using (var before = Driver.NewGame(options))
                    before.Quit();
                // A file set aside earlier holds the player's data too, so it must be closed like
                // the rest.
                File.WriteAllText(Path.Combine(folder, "SaveFile.es3.damaged1"), "damaged");
                // The listing gives only what lies below the folder, so the folder itself is
                // appended.
                foreach (string entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
                    File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                // Nine bits for owner, group and others: here each may read, write and enter,
                // which is 777 in octal. The 110 100 100 used for the notes below is 644.
                File.SetUnixFileMode(Path.Combine(folder, "services"), (UnixFileMode)0b111_111_111);
                // Written after the loop and given an exact mode, so that the check at the end can
                // tell whether the game touched it.
                File.WriteAllText(Path.Combine(folder, "notes.txt"), "the player's");
                File.SetUnixFileMode(Path.Combine(folder, "notes.txt"), (UnixFileMode)0b110_100_100);
            }

            using (var game = Driver.NewGame(options))
            {
                game.Wait(20);
                game.Quit();
            }

            Assert.Equal((PrivateFiles.ForFolders, PrivateFiles.ForFiles), (File.GetUnixFileMode(folder), File.GetUnixFileMode(save)));
            string notes = Path.Combine(folder, "notes.txt");
            if (isOpenFromBefore)
                Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(notes));

            // Assert.All passes on an empty list, so this makes sure that there are folders to
            // check.
            Assert.NotEmpty(Directory.GetDirectories(folder));
            Assert.All(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => file != notes),
                file => Assert.Equal(PrivateFiles.ForFiles, File.GetUnixFileMode(file)));
            Assert.All(Directory.GetDirectories(folder, "*", SearchOption.AllDirectories),
                below => Assert.Equal(PrivateFiles.ForFolders, File.GetUnixFileMode(below)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Every file that a game leaves in its folder is replaced by a link to a file of the player's elsewhere, or by a pipe.
    /// The next game sets each aside unopened and says so, nothing waits on a pipe, and what the links lead to keeps its
    /// content and mode.
    /// </summary>
    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    [UnsupportedOSPlatform("windows")]
    public void WhatIsPlantedInPlaceOfTheGamesFilesIsSetAsideAndNothingBeyondItChanges(string kind)
    {
        using var planted = new Planted();
        string folder = Directory.CreateTempSubdirectory("tavern-").FullName;
        var options = new PlayOptions { DataFolder = folder };
        try
        {
            // The play, the restart and the quitting together leave backups of backups and a
            // cache, which the checks below insist on before anything is replaced.
            using (var before = Driver.NewGame(options))
            {
                before.Wait(20);
                before.Restart();
                before.Quit();
            }
            // Written by hand so that the settings file and both order books are sure to be among
            // the files replaced.
            File.WriteAllText(Path.Combine(folder, Settings.FileName), "{}");
            foreach (string book in new[] { "orders.json", "orders.json.bac" })
                File.WriteAllText(Path.Combine(folder, "services", book), "[]");
            // Listed before anything is planted. The same paths are used afterwards to find each
            // file under its new name and its line in the log.
            string[] files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
            Assert.Contains(Path.Combine(folder, "SaveFile.es3.bac.bac"), files);
            Assert.Contains(files, file => file.StartsWith(Path.Combine(folder, "cache"), StringComparison.Ordinal));
            foreach (string file in files)
                planted.At(file, kind);

            var told = new List<string>();
            Assert.Null(Planted.Attempt(() =>
            {
                using var game = Driver.NewGame(options);
                game.Wait(20);
                game.Quit();
                // Copied while the game is still open, because the log is read after it has been
                // disposed.
                told.AddRange(game.Logged.Select(entry => entry.Message));
            }));

            planted.AssertOutsideUnchanged();
            // The link or pipe itself must have been moved: what lies under the new name is still
            // of the same kind, not a copy of what it led to.
            Assert.All(files, file => Assert.True(planted.IsAt(file + ".damaged1", kind), file));
            Assert.All(files, file => Assert.Contains(told, line => line.StartsWith($"{Path.GetFileName(file)} is a {kind} ")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
