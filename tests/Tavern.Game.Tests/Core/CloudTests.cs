/*
 * Checks which save survives when the local file, its .bac backup and the cloud copy disagree, are
 * damaged or cannot be written. Title tests go through StartWith, which uploads a copy, cuts the
 * power, replaces the local files and starts again; the choice then rests on ach_playTimer, the
 * time played. Tests of the settings screen go through Manually, which loads or saves by hand and
 * returns the popup's text. Results are read from the running game, from the files by CashIn and
 * from the cloud by Download.
 */
using System.Text.Json.Nodes;
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

/// <summary>The saves are told apart by their cash.</summary>
public sealed class CloudTests : IDisposable
{
    private const int LocalCash = 111, CloudCash = 222;

    /// <summary>
    /// Runs anew for each test case. The long play time of 9001 puts this game far ahead of the
    /// small copies that the load tests upload.
    /// </summary>
    private readonly Driver game = Driver.InMidGame(data => (data.nowCash, data.ach_playTimer) = (LocalCash, 9001));

    private string SavePath => Path.Combine(game.DataFolder, SaveFile.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cloud copy has played 1000. Up to 600 apart the longer game wins unasked, and a tie at
    /// 1000 stays local; at 399 or 1601 the gap is 601 and the player decides, even for the shorter
    /// game.
    /// </summary>
    [Theory]
    [InlineData(1000, null, LocalCash)]
    [InlineData(1600, null, LocalCash)]
    [InlineData(400, null, CloudCash)]
    [InlineData(399, "Server", CloudCash)]
    [InlineData(399, "Local", LocalCash)]
    [InlineData(1601, "Server", CloudCash)]
    public void TheTitleTakesTheLongerGameAndAsksWhenTheyLieFarApart(int localTime, string? choice, int cash)
    {
        StartWith(Save(CloudCash, 1000), local: Save(LocalCash, localTime));
        if (choice != null)
            Choose(choice);

        game.UntilPlaying();
        Assert.Equal(cash, game.Data.nowCash);
        // Taking the cloud copy must keep the replaced local save as the backup.
        if (cash == CloudCash)
            Assert.Equal(LocalCash, CashIn(".bac"));
    }

    [Theory]
    [InlineData("not a save")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{"ach_playTimer":500,"buildLv":"none"}""")]
    public void AnUnreadableCloudCopyCountsAsNone(string cloud)
    {
        // The last case claims 500 against 100 and would win unasked if its broken buildLv were
        // overlooked.
        StartWith(cloud, local: Save(LocalCash, 100));
        game.UntilPlaying();
        Assert.Equal(LocalCash, game.Data.nowCash);
        Assert.False(File.Exists(SavePath + ".bac"));
    }

    /// <summary>Copies far ahead of the local save, which would be offered if they were whole.</summary>
    [Theory]
    [InlineData("a digit of the cash")]
    [InlineData("no digest and no cash")]
    public void ADamagedCloudCopyIsNeitherOfferedNorTaken(string damage)
    {
        // The seal was made over a cash of 222, so it no longer fits once the digit is changed.
        string copy = damage == "a digit of the cash"
            ? Save(CloudCash, 5000).Replace($"\"nowCash\":{CloudCash}", "\"nowCash\":223")
            : """{"ach_playTimer":5000}""";
        StartWith(copy, local: Save(LocalCash, 100));
        game.UntilPlaying();
        Assert.Equal(LocalCash, game.Data.nowCash);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The cloud copy cannot be taken"));

        Assert.StartsWith(Text("Load_Error"), Manually("Load"));
        Assert.Equal((LocalCash, false), (CashIn(""), File.Exists(SavePath + ".bac")));
    }

    [Theory]
    [InlineData(true, LocalCash)]
    [InlineData(false, CloudCash)]
    public void AnUnreadableLocalFileIsJudgedByItsBackupOrAsNothing(bool hasBackup, int cash)
    {
        // With the backup, 600 beats the cloud's 500. Without it the local side counts as 0, and a
        // gap of 500 is still small enough to take the cloud copy unasked.
        StartWith(Save(CloudCash, 500), local: "{damaged", backup: hasBackup ? Save(LocalCash, 600) : null);
        game.UntilPlaying();
        Assert.Equal(cash, game.Data.nowCash);
    }

    [Fact]
    public void ACloudCopyThatTheDiskRefusesIsNotUploadedOver()
    {
        string cloud = Save(CloudCash, 500);
        StartWith(cloud, local: Save(LocalCash, 100));
        DiskFaults.RefuseWritesTo(SavePath);
        game.UntilPlaying();
        // The disk works again before the wait, so an upload of the shorter local game would have
        // had its chance in these 31 seconds.
        DiskFaults.Fault = null;
        game.Wait(31);
        Assert.Equal(cloud, CloudSaveManager.Download());
    }

    [Fact]
    public void TheCloudCopySurvivesAPowerCutAndTheLossOfEveryFile()
    {
        game.Data.nowCash = CloudCash;
        game.Wait(44);
        int played = game.Data.ach_playTimer;
        game.PowerCut();
        game.Restart();
        // A power cut may cost at most about 15 seconds of play.
        Assert.InRange(game.Data.ach_playTimer, played - 15, played + 1);

        game.Quit();
        // Deleting comes after quitting, so that the running game cannot write the files anew.
        // Nothing local then stands against more than 9000 played, which is why the title asks.
        DeleteSaves();
        game.Start();
        game.Until("CloudSelect");
        Assert.Contains("00:00", game.Texts("CloudSelect/Card/Local"));
        Choose("Server");
        game.UntilPlaying();
        Assert.Equal(CloudCash, game.Data.nowCash);
    }

    [Fact]
    public void AGameGrownTooLargeToSaveLeavesTheCloudCopyAsItWas()
    {
        game.Wait(16);
        string? copy = CloudSaveManager.Download();
        game.Data.profileName = new string('x', SaveDocument.LargestText);
        game.Wait(31);
        // Makes sure that a real copy was there beforehand; otherwise two missing copies would
        // compare as equal.
        Assert.Contains("ach_playTimer", copy);
        Assert.Equal(copy, CloudSaveManager.Download());
    }

    [Theory]
    [InlineData("Confirm")]
    [InlineData("ConfirmPopup/Card/Close")]
    [InlineData(null)]
    public void ALoadedSaveIsSafeFromTheRunningGameAndEveryWayOutStartsIt(string? button)
    {
        string cloud = Save(CloudCash, 50);
        Upload(cloud);
        Assert.Equal(Text("Load_Done"), Manually("Load"));
        // Waiting and leaving the game are both occasions to save. Neither may overwrite the
        // loaded file or the cloud copy with the old game still in memory.
        game.Wait(31);
        game.Away(5);
        Assert.Equal((CloudCash, LocalCash, cloud), (CashIn(""), CashIn(".bac"), CloudSaveManager.Download()));

        if (button == null)
            game.Back();
        else
            game.Tap(button);
        game.Until("Title", limit: 1);
        game.UntilPlaying();
        Assert.Equal(CloudCash, game.Data.nowCash);
    }

    [Theory]
    [InlineData("""{"version":"99.1.0"}""", "Load_Version")]
    [InlineData("""{"version":"1.x"}""", "Load_Error")]
    [InlineData("""{"nowCash":"many"}""", "Load_Error")]
    [InlineData("0", "Load_None")]
    public void ARefusedLoadSaysWhyAndChangesNothing(string cloud, string key)
    {
        // The broken saves are sealed so that they are refused for their version or their content
        // and not for a missing digest.
        Upload(cloud == "0" ? cloud : SealedSave.Of(cloud));
        Assert.StartsWith(Text(key, "99.1.0", App.Version), Manually("Load"));
        game.Tap("Confirm");
        // Had the refused load restarted the game, the settings screen would be gone after this
        // wait.
        game.Wait(7);
        Assert.True(game.CanTap("Cloud/Load"));
        Assert.Equal(LocalCash, CashIn(""));
    }

    [Fact]
    public void ACopyThatIsNotBase64IsNoneForALoadAndForTheTitle()
    {
        // Skips the encoding that Upload applies, so that decoding itself fails.
        ZKPlayerPrefs.SetString(CloudSaveManager.Key, "not Base64!");
        ZKPlayerPrefs.Save(null);
        game.Wait(0.2);
        Assert.Equal(Text("Load_None"), Manually("Load"));
        game.Tap("Confirm");
        game.Wait(7);
        Assert.True(game.CanTap("Cloud/Load"));

        game.Restart();
        Assert.Equal(LocalCash, game.Data.nowCash);
    }

    /// <summary>
    /// Older versions load, and so does a newer one that differs only in its last number. Parts are
    /// compared as numbers: 1.10.0 is newer than 1.2.9, though as text it would sort before it.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.3.0", "Load_Version")]
    [InlineData("1.2.9", "1.2.0", "Load_Done")]
    [InlineData("1.2.0", "1.2.9", "Load_Done")]
    [InlineData("1.2.9", "1.10.0", "Load_Version")]
    public void OnlyTheLastDigitOfANewerVersionMayLoad(string local, string cloud, string key)
    {
        game.Data.version = local;
        Upload(SealedSave.Of($$"""{"version":"{{cloud}}","nowCash":{{CloudCash}}}"""));
        Assert.Equal(Text(key, cloud, local), Manually("Load"));
        Assert.Equal(key == "Load_Done" ? CloudCash : LocalCash, CashIn(""));
    }

    [Theory]
    [InlineData(Health.Working, "Save_Done")]
    [InlineData(Health.Failing, "Save_Error")]
    [InlineData(Health.Silent, "Save_Error")]
    public void AManualSaveLogsInIfNeedBeAndReportsTheTruth(Health cloud, string key)
    {
        // Forces the save to log in first.
        SDKManager.instance.isQVLogin = false;
        App.Settings.SetHealth(Service.Cloud, cloud);
        game.Data.nowCash = CloudCash;
        Assert.StartsWith(Text(key), Manually("Save"));
        // The local file is written even when the cloud fails or gives no answer.
        Assert.Equal(CloudCash, CashIn(""));
    }

    private static string Save(int cash, int played) => SealedSave.Of($$"""{"nowCash":{{cash}},"ach_playTimer":{{played}}}""");

    private int CashIn(string suffix) => (int)JsonNode.Parse(File.ReadAllText(SavePath + suffix))!["nowCash"]!;

    /// <summary>
    /// The pattern also catches the backup, which would otherwise stand in for a missing save.
    /// </summary>
    private void DeleteSaves() => Array.ForEach(Directory.GetFiles(game.DataFolder, SaveFile.Name + "*"), File.Delete);

    private void Upload(string text)
    {
        ZKPlayerPrefs.SetString(CloudSaveManager.Key, ZKPlayerPrefs.ToBase64Str(text));
        ZKPlayerPrefs.Save(null);
        // Gives the store a moment to finish before the caller cuts the power or loads.
        game.Wait(0.2);
    }

    private void StartWith(string cloud, string local, string? backup = null)
    {
        Upload(cloud);
        // The power is cut before the files are swapped, so that the running game cannot save over
        // them.
        game.PowerCut();
        DeleteSaves();
        File.WriteAllText(SavePath, local);
        if (backup != null)
            File.WriteAllText(SavePath + ".bac", backup);
        game.Start();
    }

    private void Choose(string column)
    {
        game.Until("CloudSelect");
        game.Tap($"{column}/Select");
        // Declining must lead back to the choice, and the ten seconds show that it does not settle
        // itself meanwhile.
        game.Tap("No");
        game.Wait(10);
        game.Tap($"{column}/Select");
        game.Tap("Yes");
    }

    /// <summary>
    /// Leaves the popup open, so the caller has to close it before using the settings again.
    /// </summary>
    private string Manually(string action)
    {
        game.Tap("ConfigButton");
        game.Tap($"Cloud/{action}");
        game.Tap("Yes");
        game.Until("ConfirmPopup");
        return Hub.cofirmPopupText;
    }
}
