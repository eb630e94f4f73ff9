/*
 * Disturbs a running game from outside, through its disk, clock, service files, native bridge or
 * culture, and checks that nothing is lost, paid twice or stuck. Each test gets its own mid-game
 * Driver, because xUnit builds a new instance of the class for each case, and Dispose ends it. The
 * checks set Data, the state in memory, against Saved, the state on disk.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

/// <summary>Power cuts, failing disks and wandering clocks, in the whole game.</summary>
public sealed class MishapTests : IDisposable
{
    /// <summary>
    /// In seconds, the unit that Restart and Away take for the time that passes.
    /// </summary>
    private const int Day = 86_400;

    /// <summary>
    /// The save starts with a cash of 1, so a later 700 in memory can be told from what the disk
    /// still holds.
    /// </summary>
    private readonly Driver game = Driver.InMidGame(data => (data.nowCash, data.adCashCount) = (1, 0));

    public MishapTests() => game.FrameRate = 20;

    private string SavePath => Path.Combine(game.DataFolder, SaveFile.Name);

    /// <summary>
    /// Reads the file anew at each use, so two readings in one test can differ as the game saves in
    /// between.
    /// </summary>
    private JsonNode Saved => JsonNode.Parse(File.ReadAllText(SavePath))!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutTheCloudAPowerCutStillCostsOnlySeconds()
    {
        SDKManager.instance.isQVCloud = false;
        game.Wait(29);
        int played = Data.ach_playTimer;
        game.PowerCut();
        // The file may lag behind by 15 seconds of play at most. The wait of 29 s is long enough
        // for a game that had not saved on the way to fall outside that range.
        Assert.InRange((int)Saved["ach_playTimer"]!, played - 15, played);
    }

    [Theory]
    [InlineData("rebirth")]
    [InlineData("absence")]
    public void WhileTheDiskFailsTheNextScreenGoesOnFromMemory(string ending)
    {
        // Writes must fail before the cash changes; otherwise the 700 could reach the disk and the
        // 1 expected there would be gone.
        DiskFaults.RefuseWritesTo(SavePath);
        Data.nowCash = 700;
        if (ending == "rebirth")
            Data.RebirthStart(5);
        else
            game.Away(600);
        game.UntilPlaying();
        game.Until(() => Hub.saveErrorPopup.Node.IsShown, limit: 16);
        // The new screen holds the 700 that never reached the file, so it was handed on in memory,
        // and the disk still has the old 1.
        Assert.Equal((ending == "rebirth", true, 1), (Data._isRebirthStart, Data.nowCash >= 700, (int)Saved["nowCash"]!));

        DiskFaults.Fault = null;
        // Once the disk works again the next automatic save must bring the file up to date without
        // any action by the player.
        game.Wait(15);
        Assert.True((int)Saved["nowCash"]! >= 700);
    }

    [Fact]
    public void AFirstStartThatCannotWriteItsAccountIsPlayedAndWritesItLater()
    {
        string services = LocalBackend.Folder;
        game.Quit();
        Directory.Delete(services, recursive: true);
        // A file with the folder's name keeps the services from creating their folder, so the
        // account cannot be written at first.
        File.WriteAllText(services, "in the way");
        game.Restart();

        File.Delete(services);
        game.Wait(16);
        Assert.Contains(ZKApp.Instance.GetUID()!, File.ReadAllText(Path.Combine(services, "accounts.json")));
    }

    [Fact]
    public void AClockSetBackAndForwardAgainCountsNoDayTwice()
    {
        int days = Data.ach_playDayCount;
        game.Restart(-2 * Day);
        // Time that runs backwards earns nothing, and coming back to the first date below counts
        // no new day.
        Assert.Equal(0, Data.offlineGold);
        game.Restart(2 * Day);
        Assert.Equal((days, 0), (Data.ach_playDayCount, Data.adCashCount));

        // A clock that was years ahead must not hold the days up once it is right again.
        game.Restart(900 * Day);
        game.Restart(-900 * Day);
        game.Restart(Day);
        // The leap of 900 days counts as one day played, the way back as none, and the real next
        // day as one more, hence 2.
        Assert.Equal(days + 2, Data.ach_playDayCount);
    }

    [Fact]
    public void AClockSetBackDuringPlayChangesNothing()
    {
        // The waits below add up to 1.95 s, one frame of 0.05 s short of the two seconds the
        // timers are expected to count. Comparing Data itself shows that the same manager is still
        // in place.
        var before = (Data, Data.tsTimer1 - 2, Data.ach_playTimer + 2);
        game.Host.UtcNow = game.Host.UtcNow.AddDays(-1);
        game.Wait(1);
        game.Away(-Day);
        game.Wait(0.95);
        Assert.Equal(before, (Data, Data.tsTimer1, Data.ach_playTimer));
    }

    /// <summary>
    /// Each way adds up to about 3600 s: one leap without a pause, 30 minutes paused and 1800 s
    /// shut down, one pause with a save right behind it, or 600 + 4 + 3000 s.
    /// </summary>
    [Theory]
    [InlineData("asleep")]
    [InlineData("shut down while minimised")]
    [InlineData("a save falls due on returning")]
    [InlineData("minimised again at the title")]
    public void AnHourAwayIsPaidOnce(string way)
    {
        if (way == "asleep")
        {
            game.Host.UtcNow = game.Host.UtcNow.AddHours(1);
            game.Frame();
        }
        else if (way == "shut down while minimised")
        {
            App.Pause();
            game.Host.UtcNow = game.Host.UtcNow.AddMinutes(30);
            game.Restart(1800);
        }
        else if (way == "a save falls due on returning")
        {
            App.Pause();
            game.Host.UtcNow = game.Host.UtcNow.AddHours(1);
            App.Resume();
            // Posted right after Resume, so that the save competes with the counting of the hour;
            // were it to store the new time first, the hour would be lost.
            App.Post(() => Data.SetSaveData(isBackupCreate: false, isFileSave: true));
        }
        else
        {
            game.Away(600);
            game.Wait(4);
            game.Away(3000);
        }

        game.Until("WelcomeBack");
        Assert.InRange(Data.offlineTime, 3590, 3630);
        double expected = Data.nowGold + Data.offlineGold;
        game.Restart();
        // The unclaimed gold must be in the purse after a restart. With 100 held and 400 owed the
        // ratio is 1, but 0.2 if it were lost and 1.8 if paid twice; rounding allows for a little
        // income on the way.
        Assert.Equal((0, 1), (Data.offlineGold, Math.Round(Data.nowGold / expected, 1)));
    }

    [Fact]
    public void AnAdvertisementThatNeverShowsDoesNotKeepTheNextPauseFromSaving()
    {
        var side = NativeBridge.Side!;
        NativeBridge.Side = new AdsThatFail(side);
        SDKManager.instance.CallRewardAD(Hub.rewardAdPopup);
        game.Until(() => !SDKManager.instance.isAdProcessing, limit: 10);
        Data.nowCash = 700;
        App.Pause();
        // No frame runs between the pause and this reading, so the pause itself must have saved.
        Assert.Equal(700, (int)Saved["nowCash"]!);
    }

    [Fact]
    public void ALoginThatIsNeverAnsweredCanBeTriedAgain()
    {
        game.Quit();
        game.Start();
        App.Settings.SetHealth(Service.Login, Health.Silent);
        // The login stays silent for good, so Retry can appear only if the game gives up waiting
        // by itself.
        game.Until("Retry", limit: 35);
        App.Settings.SetHealth(Service.Login, Health.Working);
        game.Wait(0.5);
        game.Tap("Retry");
        game.UntilPlaying();
    }

    /// <summary>
    /// Each text can be read as JSON but does not make a usable record: a null entry, fields
    /// missing or null, or the same key twice.
    /// </summary>
    [Theory]
    [InlineData("accounts.json", "[null]")]
    [InlineData("accounts.json", """[{"id":"1","app":"100001","openIds":["device"]}]""")]
    [InlineData("orders.json", """[{"accountId":"1","product":null,"channel":""}]""")]
    [InlineData("cloud", """{"":{"fields":{"a":1,"a":2}}}""")]
    public void AServiceRecordThatMakesNoSenseIsSetAside(string record, string text)
    {
        // Gives the automatic save time to write the cloud's file, so that there is one to spoil.
        // A record that has no file yet is created under the services' folder instead.
        game.Wait(16);
        string path = Directory.GetFiles(LocalBackend.Folder, "*.json", SearchOption.AllDirectories)
            .FirstOrDefault(file => file.Contains(record), Path.Combine(LocalBackend.Folder, record));
        File.WriteAllText(path, text);
        game.Restart();

        // It stays in place until what replaces it is written, as the cloud's is by the next automatic save.
        game.Wait(16);
        Assert.Equal(text, File.ReadAllText(path + ".broken"));
        Assert.NotEqual(text, File.ReadAllText(path));
    }

    [Fact]
    public void ASecondAnswerToTheLoginIsIgnored()
    {
        // The login has already succeeded, so this late failure must not undo it.
        NativeBridge.Send(ZKApp.Instance.Node.Name, "callback_loginFailed", "late");
        game.Frame();
        Assert.True(SDKManager.instance.isQVLogin);
    }

    /// <summary>
    /// These cultures differ from the invariant one in ways that leak into text: the decimal comma
    /// in German, other calendars in Thai and Saudi Arabic, and the casing of i in Turkish.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    public void TheDevicesCultureChangesNoSavedValue(string culture)
    {
        game.Quit();
        Assert.Equal(SaveOfAGameIn(CultureInfo.InvariantCulture), SaveOfAGameIn(new(culture)));

        static string SaveOfAGameIn(CultureInfo culture)
        {
            // The default covers threads started later, which would otherwise format with the
            // system's culture.
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
            using var other = Driver.InMidGame();
            CultureInfo.CurrentCulture = culture;
            // A day's leap makes the game read its saved values back and write new dates under the
            // culture, not just write once.
            other.Restart(Day);
            other.Quit();
            return File.ReadAllText(Path.Combine(other.DataFolder, SaveFile.Name));
        }
    }

    /// <summary>A network that offers an advertisement and then has none to show.</summary>
    private sealed class AdsThatFail(INativeSide side) : INativeSide
    {
        public object? Call(string className, string method, object?[] arguments)
        {
            // The service fails only from the moment an advertisement is to be shown, so earlier
            // questions still find one on offer. The call itself is then passed on like the
            // others.
            if (method == "ShowIncentivizedAdForTag")
                App.Settings.SetHealth(Service.Ads, Health.Failing);
            return side.Call(className, method, arguments);
        }
    }
}
