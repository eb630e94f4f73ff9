/*
 * Tests the save file and its two backups on a real folder: what is written, what is loaded from
 * whole, damaged, oversized or partly readable files, and what the player is told. A typical test
 * puts files at SavePath, calls Start to load them, changes Data, saves through RealSave,
 * SetSaveData or App.Close, and reads the result back with ReadSave. Expected cash or stage
 * numbers differ between generations, so the loaded value tells which file it came from. Disk
 * errors are injected through DiskFaults.Fault, which stays in force until it is set to null.
 */
using System.IO.Compression;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavern.Game.Tests.Core;

public sealed class SaveTests : StateTest
{
    /// <summary>
    /// Newest first. Tests use the position as the age of a generation and compare whole lists in
    /// this order, so it must not change.
    /// </summary>
    private static readonly string[] Generations = ["", ".bac", ".bac.bac"];

    /// <summary>Good, damaged or missing (g, d, -) for the save file and its two backups.</summary>
    public static TheoryData<string> FileStates => [.. from a in "gd-" from b in "gd-" from c in "gd-" select $"{a}{b}{c}"];

    [Fact]
    public void ANewGameWritesAllItsKeys()
    {
        // With no save in the folder, this begins a new game.
        Start();
        Assert.Equal((0, 1, 1, 0), (Data.stageNum, Data.buildLv["E000"], Data.guardianLv["G001"], Data.dailyTicketCount));
        Assert.Equal((1, -1, true), (Data.ach_playDayCount, Data.firstCashLimittimer, Data.isBGMOn));
        Assert.Equal((3, Data.adCashCountMax), (Data.skillResetCount, Data.adCashCount));
        App.Close();

        var save = ReadSave();
        // The count is exact, so a key added to the save or dropped from it fails here until the
        // number is changed.
        Assert.Equal(99 + 1, save.Count);
        Assert.Equal("1.0.0", (string?)save["version"]);
        Assert.Equal("2026-01-01T00:00:00", (string?)save["endDate"]);
        Assert.Equal((int)Language.en, (int?)save["language"]);
    }

    [Fact]
    public void EveryKeyGoesFromTheFileToTheFieldOfItsNameAndBack()
    {
        // Starting and closing a new game yields a complete save, which serves as the template for
        // the changed one.
        Start();
        App.Close();

        // Every number gets a value of its own, which the first tick may move by one. The managed keys are the game's to set.
        var save = ReadSave();
        string[] managed = ["version", "language", "endTime", "endDate", "_isRebirthStart", "updateReward073", SaveDigest.Key];
        // Each remaining key must be the name of a public field of DataManager; one that is not
        // gives null here and stops the test at its first use.
        var fields = save.Select(pair => pair.Key).Except(managed).Select(key => typeof(DataManager).GetField(key)!).ToList();
        foreach (var (index, field) in fields.Index())
            save[field.Name] = Distinct(field, index, save[field.Name]!);
        // The text has to be sealed again after the edits, since a digest that no longer fits
        // makes the load fail.
        File.WriteAllText(SavePath, Sealed(save.ToJsonString()));

        Start();
        // Flags and enums do not drift with the first tick, so they must match exactly. This is
        // the way from the file to the field.
        foreach (var field in fields.Where(field => field.FieldType == typeof(bool) || field.FieldType.IsEnum))
            Assert.True(JsonNode.DeepEquals(save[field.Name], Snapshot(field)), field.Name);
        foreach (var field in fields.Where(field => field.FieldType == typeof(int) && field.Name != "ach_complateAchCount"))
        {
            // The tapping skill and the double-tap booster both run in this save, so the first tap counts twice.
            int drift = field.Name == "ach_touchCount" ? 2 : 1;
            Assert.True(Math.Abs((int)save[field.Name]! - (int)field.GetValue(Data)!) <= drift, field.Name);
        }

        // The way back: fields are captured before closing and compared with the file that closing
        // writes. This half takes in all the chosen fields, amounts and collections too.
        var running = fields.ToDictionary(field => field.Name, Snapshot);
        App.Close();
        var written = ReadSave();
        Assert.All(running, pair => Assert.True(JsonNode.DeepEquals(pair.Value, written[pair.Key]), pair.Key));

        // Serialising gives a copy by content, so collections can be compared and later changes to
        // the field do not show in it.
        static JsonNode? Snapshot(FieldInfo field) => JsonSerializer.SerializeToNode(field.GetValue(Data));

        // Whole numbers go up in threes: index 10 gives 30 and index 11 gives 33. A neighbour's
        // value, even moved by one, is at least 2 off and fails the usual drift of 1. Area indices
        // wrap at AreaData.Count because one out of range fails the load. Collections and strings
        // keep their fresh value.
        static JsonNode Distinct(FieldInfo field, int index, JsonNode fresh) =>
            field.FieldType == typeof(bool) ? !(bool)fresh
            : field.FieldType.IsEnum ? 1
            : field.Name.StartsWith("areaIndex") ? index % AreaData.Count
            : field.FieldType == typeof(int) ? 3 * index
            : field.FieldType == typeof(double) ? index + 0.5
            : fresh.DeepClone();
    }

    [Fact]
    public void ASaveWithOnlySomeKeysIsCompleted()
    {
        // Besides leaving most keys out, this save has entries the game does not list, arrays that
        // are too short, and a button grade that is no grade.
        Start(new
        {
            buildLv = new { E001 = 3, Retired = 7 },
            haveTreasure = new { Retired = true },
            rebirthLv = new { Retired = 2 },
            growOpen = new Dictionary<int, bool[]> { [GrowPurchaseData.All[0].Day] = [true] },
            isFirstPurchaseCash = new[] { true },
            buildBtnGrade = "many",
        });

        Assert.False(Data.isFirst);
        // Missing keys do not simply take the values of a new game: the stage is 1 and the tickets
        // are full, where a new game begins with 0 of both.
        Assert.Equal((1, 5, Data.dailyTicketMax), (Data.stageNum, Data.adCashCount, Data.dailyTicketCount));
        // An unlisted level is kept as it was, and a listed one that the save lacks is 0.
        Assert.Equal((3, 7, 0), (Data.buildLv["E001"], Data.buildLv["Retired"], Data.buildLv["E017"]));
        Assert.All(TreasureData.All, treasure => Assert.False(Data.haveTreasure[treasure.name]));
        // The single true stored for the first day is filled up with false to three entries; the
        // other days get three times false.
        Assert.All(GrowPurchaseData.All, row => Assert.Equal([row.Index == 0, false, false], Data.growOpen[row.Day]));
        Assert.Equal([true, false, false, false, false], Data.isFirstPurchaseCash);
        // Text that names no grade falls back to x1 and does not fail the load.
        Assert.Equal(UpgradeBtnGrade.x1, Data.buildBtnGrade);
    }

    /// <summary>
    /// Tickets stop at 114, axes at 99 and cash at 2,100,000,000. Small negatives become 0, but
    /// values under a far lower bound become 60: below -2,100,000,000 for cash and below
    /// -2,000,000,000 for tickets and axes. The last two rows stand on either side of those bounds.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 200, 114, 100, 99)]
    [InlineData(2_100_000_001, 2_100_000_000, -1, 0, 99, 99)]
    [InlineData(-2_100_000_000, 0, -2_000_000_001, 60, -2_000_000_000, 0)]
    [InlineData(-2_100_000_001, 60, 114, 114, -2_000_000_001, 60)]
    public void CountsOutOfRangeAreClamped(int cash, int cashAfter, int tickets, int ticketsAfter, int axes, int axesAfter)
    {
        Start(new { nowCash = cash, dailyTicketCount = tickets, dailySilverCount = axes, dailyGoldCount = axes });
        Assert.Equal((cashAfter, ticketsAfter), (Data.nowCash, Data.dailyTicketCount));
        Assert.Equal((axesAfter, axesAfter), (Data.dailySilverCount, Data.dailyGoldCount));
    }

    [Fact]
    public void LevelsAmountsAndTheStageAreBroughtIntoRange()
    {
        Start(new
        {
            stageNum = int.MaxValue,
            nowRebirthPoint = -5.0,
            adCashCount = -1,
            buildLv = new { E001 = int.MaxValue, E002 = -1 },
            rebirthLv = new { R004 = 1000 },
            haveTreasure = new { TimeBonus = true },
        });
        // Too high a value drops to the top of its range and a negative one rises to 0, while the
        // rest of the save still loads.
        Assert.Equal((DataManager.LastStage, 0, 0), (Data.stageNum, Data.nowRebirthPoint, Data.adCashCount));
        Assert.Equal((Data.maxUpgradeLV, 0), (Data.buildLv["E001"], Data.buildLv["E002"]));
        // The level stops at the table's maximum, and the TimeBonus treasure claimed in the file
        // is not granted.
        Assert.Equal((RebirthData.Get("R004").MaxLv, false), (Data.rebirthLv["R004"], Data.haveTreasure[TreasureData.TimeBonus]));
    }

    [Theory]
    [MemberData(nameof(FileStates))]
    public void TheNewestGoodFileIsLoadedAndNoDamagedOneIsLost(string states)
    {
        // Good files hold their position plus one as cash, and damaged ones hold their position as
        // text, so both can be traced later. A dash writes no file.
        foreach (var (i, state) in states.Index().Where(file => file.Item != '-'))
            File.WriteAllText(SavePath + Generations[i], state == 'g' ? Sealed($$"""{"nowCash": {{i + 1}}}""") : $"damaged {i}");

        Start();

        // Gives -1 when no file is good, so the cash expected below is then 0, that of a new game.
        // For "dg-" it is 1, and the first backup's cash of 2 is expected.
        int newest = states.IndexOf('g');
        Assert.Equal(newest + 1, Data.nowCash);
        Assert.Equal(newest < 0, Data.isFirst);
        // Only damaged files with no good one among them count as an error. An empty folder is an
        // ordinary first start, and a good backup makes up for a damaged newer file without a
        // notice.
        Assert.Equal(newest >= 0 || states == "---", Data.isNoneError);
        Assert.Equal(!Data.isNoneError, Hub.setAsideNotice.Node.IsShown);
        if (!Data.isNoneError)
        {
            string folder = Path.GetDirectoryName(SavePath)!, notice = TextsOf(Hub.setAsideNotice.Node);
            Assert.Contains(Text("Load_SetAside", folder), notice);
            Assert.Contains(folder, notice);
            Assert.DoesNotContain(TextManager.MissingText, notice);
            // Only damaged files may have been set aside.
            Assert.All(Directory.GetFiles(folder, "*.damaged*"), file => Assert.StartsWith("damaged", File.ReadAllText(file)));
        }
        // No save has been asked for yet, so the start itself must have written the loaded
        // generation back as the newest.
        if (newest >= 0)
            Assert.Equal(newest + 1, (int?)ReadSave()["nowCash"]);

        // Three saves with backups push out whatever the three generations held, so damaged text
        // found after them can only be in a file set aside.
        for (int i = 0; i < 3; i++)
            Data.RealSave(isBackupCreate: true, isFileSave: true);
        var kept = Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Select(File.ReadAllText).ToList();
        // Only damaged files newer than the first good one are looked for, since those are the
        // ones the load had to pass over.
        foreach (var (i, _) in states.Index().TakeWhile(file => file.Item != 'g').Where(file => file.Item == 'd'))
            Assert.Contains($"damaged {i}", kept);
    }

    /// <summary>
    /// Unlike values that can be mended, each of these makes the whole file fail, and the backup is
    /// loaded in its place.
    /// </summary>
    [Theory]
    [InlineData("\"hunter2\": 4")]
    [InlineData("\"areaIndex3\": 8")]
    [InlineData("\"areaIndex1\": -1")]
    [InlineData("\"skillonTimer4\": \"soon\"")]
    [InlineData("\"buildLv\": {\"E001\": [1]}")]
    [InlineData("\"dialogList\": null")]
    [InlineData("\"dialogList\": [null]")]
    public void ABadValueFailsTheLoadAndLeavesNothingBehind(string member)
    {
        // The bad member comes last, after good values of 9, so a load that filled the fields as
        // it read would leave those behind.
        File.WriteAllText(SavePath, Sealed($$"""{"buildLv": {"E001": 9}, "rebirthLv": {"R000": 9}, "nowCash": 9, {{member}}}"""));
        File.WriteAllText(SavePath + ".bac", Sealed("""{"stageNum": 7}"""));

        Start();

        Assert.Equal((7, 0, 0, 0), (Data.stageNum, Data.nowCash, Data.buildLv["E001"], Data.rebirthLv["R000"]));
        // These two are worked out from levels, so they must not keep the effect of the levels in
        // the rejected file.
        Assert.Equal((0, 1), (Data.incGold, Data.rebirthBuildMulty));
    }

    /// <summary>A value that can be brought into range, or given what the game would hold without it, costs nothing else.</summary>
    public static TheoryData<string, Func<DataManager, object>, string> MendableValues => new()
    {
        { "\"_nowGold\": 1e309", data => data.nowGold, "1E+308" },
        { "\"_nowGold\": -1e309", data => data.nowGold, "0" },
        { "\"_tempRebirthPoint\": \"NaN\"", data => data._tempRebirthPoint, "0" },
        { "\"hunter1GoldMin\": \"Infinity\"", data => data.hunter1GoldMin, "1E+308" },
        { "\"nowCash\": 2147483648", data => data.nowCash, "2100000000" },
        { "\"nowCash\": -1e30", data => data.nowCash, "60" },
        { "\"ach_touchCount\": 1e999", data => data.ach_touchCount, "2100000000" },
        { "\"dailybuffCount\": 12.7", data => data.dailybuffCount, "12" },
        { "\"buildLv\": {\"E001\": 1e20}", data => data.buildLv["E001"] == data.maxUpgradeLV, "True" },
        { "\"endTime\": \"soon\"", data => data.endTime == SDKManager.instance.GetTime(), "True" },
        { "\"endTime\": null", data => data.endTime == SDKManager.instance.GetTime(), "True" },
        { "\"endDate\": 17", data => data.endDate == data.startDate, "True" },
        { "\"profileName\": \"D\\ud800 \\udc00\\\\ud800\"", data => data.profileName, "D\ufffd \ufffd\\ud800" },
        { $"\"fromLater\": {new string('[', 70)}1{new string(']', 70)}", data => data.Document.ToText().Contains("fromLater"), "False" },
    };

    [Theory]
    [MemberData(nameof(MendableValues))]
    public void ABadValueThatCanBeMendedCostsNothingElse(string member, Func<DataManager, object> mended, string expected)
    {
        // The backup has another stage, so a stage of 9 proves that the newest file was mended and
        // not passed over.
        File.WriteAllText(SavePath, Sealed($$"""{"stageNum": 9, "ach_enemyCount": 500, {{member}}}"""));
        File.WriteAllText(SavePath + ".bac", Sealed("""{"stageNum": 7}"""));

        Start();

        Assert.Equal((9, 500, true), (Data.stageNum, Data.ach_enemyCount, Data.isNoneError));
        // Results are compared as text, so one theory can hold numbers, strings and flags; the
        // invariant culture keeps the text the same on every machine.
        Assert.Equal(expected, Convert.ToString(mended(Data), CultureInfo.InvariantCulture));
        // After a restart the value comes from a file the game wrote itself, so the mended value
        // must have been stored in a form that loads.
        Restart();
        Assert.Equal((9, expected), (Data.stageNum, Convert.ToString(mended(Data), CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void AnOverflowedAmountStillGivesASaveThatLoads()
    {
        Start(new { nowCash = 12 });
        (Data.hunter1GoldMin, Data.nowRebirthPoint) = (double.PositiveInfinity, double.NaN);
        // Restarting saves and loads again: infinity comes back as 1e308 and NaN as 0.
        Restart();
        Assert.Equal((12, 1e308, 0), (Data.nowCash, Data.hunter1GoldMin, Data.nowRebirthPoint));
        // Nothing set aside means the file with the overflowed amounts loaded as a good one.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*damaged*"));
    }

    [Fact]
    public void BackupsRotateOnlyWhenAskedFor()
    {
        Start();
        // The first three saves leave 3, 2, 1 from newest to oldest. The fourth makes no backup,
        // so it overwrites the 3 and gives 4, 2, 1.
        foreach (var (cash, backups, toDisk) in new[] { (1, true, true), (2, true, true), (3, true, true), (4, false, true) })
        {
            Data.nowCash = cash;
            Data.SetSaveData(backups, toDisk);
        }
        Data.nowCash = 5;
        // Without the file the save only reaches the document in memory: the disk still says 4 and
        // the document 5.
        Data.SetSaveData(isBackupCreate: false, isFileSave: false);

        Assert.Equal([4, 2, 1], Generations.Select(suffix => (int)ReadSave(suffix)["nowCash"]!));
        Assert.Equal(5, SaveDocument.Parse(Data.Document.ToText()).Read("nowCash", 0));
    }

    [Fact]
    public void AFailedSaveKeepsTheFileIsReportedOnceAndDoesNotBlockTheNext()
    {
        Start(new { nowCash = 1 });

        DiskFaults.RefuseWritesTo(SavePath);
        Assert.True(SaveShowsNotice(cash: 2));
        // A second failure in a row stays silent, or a lasting fault would bring up the notice at
        // each save.
        Assert.False(SaveShowsNotice(cash: 3));
        Assert.Equal(1, (int?)ReadSave()["nowCash"]);

        DiskFaults.Fault = null;
        // A save that succeeds ends the run of failures, so the next failure below is reported
        // again.
        Assert.False(SaveShowsNotice(cash: 4));
        Assert.Equal(4, (int?)ReadSave()["nowCash"]);

        DiskFaults.RefuseWritesTo(SavePath);
        Assert.True(SaveShowsNotice(cash: 5));

        static bool SaveShowsNotice(int cash)
        {
            Data.nowCash = cash;
            // Closed before each save, so a notice seen afterwards belongs to this save and not to
            // an earlier one.
            Hub.saveErrorPopup.Close();
            Data.RealSave(isBackupCreate: true, isFileSave: true);
            return Hub.saveErrorPopup.Node.IsShown;
        }
    }

    /// <summary>Files that no save could be, as they stand or once unpacked: the last one unpacks to 256 MB.</summary>
    [Theory]
    [InlineData("string")]
    [InlineData("array")]
    [InlineData("bomb")]
    public void AFileLargerThanAnySaveIsSetAsideUnreadAndTheBackupLoaded(string kind)
    {
        // The three kinds are large in different ways: one string of 5 MB, an array of some three
        // million small elements in about 6 MB of text, and a small file that is large only once
        // unpacked.
        byte[] file = kind switch
        {
            "string" => Encoding.UTF8.GetBytes($$"""{"nowCash": 1, "profileName": "{{new string('x', 5 << 20)}}"}"""),
            "array" => Encoding.UTF8.GetBytes($$"""{"nowCash": 1, "fromLater": [{{string.Join(',', new int[3 << 20])}}]}"""),
            _ => GZipBomb(),
        };
        File.WriteAllBytes(SavePath, file);
        File.WriteAllText(SavePath + ".bac", Sealed("""{"nowCash": 2}"""));

        // Taken after the test files are built, so that their own memory does not count. Only
        // allocations of this thread are measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Start();
        // The limit is 64 MB, a quarter of what the packed file holds, so unpacking it whole would
        // fail the test.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);

        Assert.Equal(2, Data.nowCash);
        // The file set aside must be the same byte for byte.
        Assert.Equal(file, File.ReadAllBytes(SavePath + ".damaged1"));
        App.Close();
        Assert.Equal(2, (int?)ReadSave()["nowCash"]);

        // Members of 16 MB of zeros, one after another, each some 16 KB packed.
        static byte[] GZipBomb()
        {
            var member = new MemoryStream();
            // The stream must be closed before its bytes are copied, because the end of the gzip
            // member is only written then.
            using (var zip = new GZipStream(member, CompressionLevel.SmallestSize, leaveOpen: true))
                zip.Write(new byte[16 << 20]);
            // Sixteen members of 16 MB make the 256 MB, and gzip allows members to follow one
            // another in one file.
            return [.. Enumerable.Repeat(member.ToArray(), 16).SelectMany(bytes => bytes)];
        }
    }

    [Fact]
    public void AKeyOfALaterVersionIsCarriedOnOnlyWhileItIsSmall()
    {
        // A hundred thousand zeros with their commas come to 199,999 characters.
        string large = string.Join(',', new int[100_000]);
        File.WriteAllText(SavePath, Sealed($$"""{"nowCash": 3, "laterSmall": {"a": [1, 2]}, "laterLarge": [{{large}}]}"""));

        Start();
        // Closing writes the save anew, so a key found afterwards has been carried through the
        // game and is not just left over in the old file.
        App.Close();

        var save = ReadSave();
        Assert.Equal(3, (int?)save["nowCash"]);
        Assert.Equal("""{"a":[1,2]}""", save["laterSmall"]!.ToJsonString());
        Assert.False(save.ContainsKey("laterLarge"));
    }

    [Fact]
    public void ASaveTooLargeToWriteKeepsEveryFileAndTellsThePlayer()
    {
        Start(new { nowCash = 1 });
        // Two saves with backups fill all three generations, so there is something in each for the
        // refused save to spoil.
        Data.RealSave(isBackupCreate: true, isFileSave: true);
        Data.RealSave(isBackupCreate: true, isFileSave: true);
        var files = Generations.Select(end => File.ReadAllBytes(SavePath + end)).ToList();

        (Data.nowCash, Data.profileName) = (2, new string('x', SaveDocument.LargestText));
        Data.RealSave(isBackupCreate: true, isFileSave: true);

        // The refused save asked for backups too, yet no file may have moved: the size has to be
        // settled before the generations are rotated.
        Assert.Equal(files, Generations.Select(end => File.ReadAllBytes(SavePath + end)));
        Assert.Contains(Text("Save_Error_Kept"), TextsOf(Hub.saveErrorPopup.Node));

        // With a short name the next save goes through, and the cash of 2 from the refused one is
        // still in the game and reaches the disk.
        Data.profileName = "Dani";
        Data.RealSave(isBackupCreate: true, isFileSave: true);
        Assert.Equal(2, (int?)ReadSave()["nowCash"]);
    }

    [Theory]
    [InlineData("access", "Save_Error_ReadOnly")]
    [InlineData("read-only", "Save_Error_ReadOnly")]
    [InlineData("full", "Save_Error_Space")]
    [InlineData("input", "Save_Error_Space")]
    [InlineData("defect", "Save_Error_Kept")]
    public void TheSaveErrorNoticeSaysWhatToLookAt(string failure, string advice)
    {
        // The number given to IOException becomes its HResult, which on Unix carries the system's
        // error number; the advice has to follow the kind of error, not its message.
        Exception error = failure switch
        {
            "access" => new UnauthorizedAccessException("Access to the path is denied."),
            "read-only" => new IOException("Read-only file system", 30),
            "full" => new IOException("No space left on device", 28),
            "input" => new IOException("Input/output error", 5),
            _ => new JsonException("The save is larger than 4 MB."),
        };
        Start();
        // Throwing from Settling makes the save fail with exactly this error, whatever state the
        // disk is in.
        Data.Settling += () => throw error;
        Data.RealSave(isBackupCreate: false, isFileSave: true);

        // The system's own words are English whatever the player reads; the log has them.
        string notice = TextsOf(Hub.saveErrorPopup.Node);
        // Cuts the notice out of the popup's text, from its opening line up to the label of the
        // confirm button, so that nothing extra may stand between the two sentences.
        Assert.Equal($"{Text("Save_Error_Local")}\n{Text(advice)}", notice[notice.IndexOf(Text("Save_Error_Local"))..].Split("\n" + Text("Btn_Confirm"))[0].Trim());
        Assert.DoesNotContain(error.Message, notice);
        Assert.DoesNotContain(TextManager.MissingText, notice);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void APlainSaveSurvivesSwitchingToAPackedForm(bool compress, bool encrypt)
    {
        // The settings must be in place before the start, since the running game saves by them.
        Settings.Set("save.compress", compress);
        Settings.Set("save.encrypt", encrypt);
        Settings.Set("save.password", "honey");
        Start(new { profileName = "다니 \"D\"" });
        // The restart writes the save in the packed form and loads it back from there.
        Restart();

        Assert.Equal("다니 \"D\"", Data.profileName);
        Assert.DoesNotContain("profileName", File.ReadAllText(SavePath));
        var withOtherPassword = new SaveFormat(compress, encrypt, "vinegar");
        // Decoding with another password fails only if the file is encrypted; a file that is only
        // compressed opens whatever the password.
        Assert.Equal(encrypt, Record.Exception(() => withOtherPassword.Decode(File.ReadAllBytes(SavePath))) is not null);
    }

    /// <summary>
    /// Changes to the text inside each form of storing: a digit, which fails the digest; the same content spaced and escaped
    /// otherwise; and a value changed by a build that keeps no digest, which writes compact text without the mark.
    /// </summary>
    public static TheoryData<bool, bool, string> ChangesInEveryForm
    {
        get
        {
            // Two by two forms with three changes each make twelve rows.
            var rows = new TheoryData<bool, bool, string>();
            foreach (bool compress in new[] { false, true })
            {
                foreach (bool encrypt in new[] { false, true })
                    Array.ForEach(["digit", "spacing and escapes", "earlier build"], change => rows.Add(compress, encrypt, change));
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(ChangesInEveryForm))]
    public void TheDigestFailsOnAChangedByteInEveryFormButNotOnFormattingOrAnEarlierBuild(bool compress, bool encrypt, string change)
    {
        Settings.Set("save.compress", compress);
        Settings.Set("save.encrypt", encrypt);
        Settings.Set("save.password", "honey");
        Start(new { nowCash = 1, profileName = "Dani é \"D\"" });
        // Closing stores 24, while the save behind it has 1. That is how the check further down
        // tells a load of the backup from a load of the changed file.
        Data.nowCash = 24;
        App.Close();

        var format = SaveFormat.From(Settings);
        string text = format.Decode(File.ReadAllBytes(SavePath));
        var earlier = JsonNode.Parse(text)!.AsObject();
        earlier["nowCash"] = 25;
        // The changed digit leaves the stored digest unfit. The second change alters characters
        // but no value. The rebuilt text still holds the old digest beside its cash of 25, but has
        // nothing after the closing brace, and must load.
        File.WriteAllBytes(SavePath, format.Encode(change switch
        {
            "digit" => text.Replace("\"nowCash\":24", "\"nowCash\":25"),
            "spacing and escapes" => text.Replace("é", "\\u00e9").Replace(",\"", ", \"").Replace("{", "{\n  "),
            _ => earlier.ToJsonString(),
        }));
        Start();

        // The digit sends the load back to the backup's 1, the earlier build's 25 is accepted, and
        // the reformatted text still gives 24.
        Assert.Equal(change switch { "digit" => 1, "earlier build" => 25, _ => 24 }, Data.nowCash);
        Assert.Equal("Dani é \"D\"", Data.profileName);
        Assert.Equal(change == "digit", File.Exists(SavePath + ".damaged1"));
    }

    /// <summary>Sealing with an empty password is refused at launch now; a save that an earlier build sealed so still opens.</summary>
    [Fact]
    public void ASaveSealedWithAnEmptyPasswordOpensOnceAPasswordIsGivenAndIsThenSealedWithIt()
    {
        // Written directly in the older form, before the settings name a password.
        File.WriteAllBytes(SavePath, new SaveFormat(Encrypt: true).Encode(Sealed("""{"nowCash": 8}""")));
        Settings.Set("save.encrypt", true);
        Settings.Set("save.password", "honey");
        Start();
        Assert.Equal(8, Data.nowCash);
        // Closing saves once more, now with the password from the settings.
        App.Close();
        Assert.ThrowsAny<CryptographicException>(() => new SaveFormat(Encrypt: true).Decode(File.ReadAllBytes(SavePath)));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("leave")]
    [InlineData("rebirth")]
    public void WhatIsOwedReachesTheLastSave(string ending)
    {
        Start();
        // Stands for rewards still owed: the cash becomes 7 only when Settling runs, so the file
        // shows 7 only if settling comes before the last write.
        Data.Settling += () => Data.nowCash = 7;
        // The four ways of ending a game each take their own route to the save.
        switch (ending)
        {
            case "pause": App.Pause(); break;
            case "quit": App.Close(); break;
            case "leave": Data.SaveAndLeave(SceneNames.Title); break;
            case "rebirth": Data.RebirthStart(1); break;
        }
        Assert.Equal(7, (int?)ReadSave()["nowCash"]);
    }

    [Fact]
    public void ASupersededGameDoesNotOverwriteItsSuccessor()
    {
        Start(new { nowCash = 1 });
        // Stores a newer save behind the back of the running game, which still holds 1.
        SaveFile.Current.Store(SaveDocument.Parse(Sealed("""{"nowCash": 2}""")), makeBackups: true);
        Data.IsSuperseded = true;
        // The restart closes the old game first. If that one still saved, its 1 would replace the
        // 2 that the new game has to load.
        Restart();
        Assert.Equal(2, Data.nowCash);
    }

    /// <summary>A full disk fails part-way through the new file; a locked save file refuses to be replaced by it.</summary>
    [Theory]
    [InlineData("full", true)]
    [InlineData("full", false)]
    [InlineData("locked", true)]
    public void AFailedSaveLeavesEveryGenerationAsItWasAndNoTemporaryFile(string failure, bool makeBackups)
    {
        Start(new { nowCash = 1 });
        // After these saves the generations hold 3, 2, 1.
        foreach (int cash in new[] { 2, 3 })
        {
            Data.nowCash = cash;
            Data.RealSave(isBackupCreate: true, isFileSave: true);
        }
        string folder = Path.GetDirectoryName(SavePath)!;
        var files = Generations.Select(end => File.ReadAllBytes(SavePath + end)).ToList();

        // A full disk fails whichever step comes first. The locked file fails only where the new
        // save takes its place, so whatever was done to the backups before that must not remain.
        DiskFaults.Fault = (step, path) => failure == "full" ? new IOException("No space left on device", 28)
            : step == DiskStep.Replace && path == SavePath ? new UnauthorizedAccessException("Operation not permitted") : null;
        Data.nowCash = 4;
        Data.RealSave(makeBackups, isFileSave: true);

        Assert.True(Hub.saveErrorPopup.Node.IsShown);
        Assert.Equal(files, Generations.Select(end => File.ReadAllBytes(SavePath + end)));
        // Counting the files catches a leftover temporary file of whatever name.
        Assert.Equal(Generations.Length, Directory.GetFiles(folder).Length);

        DiskFaults.Fault = null;
        Data.RealSave(isBackupCreate: true, isFileSave: true);
        // The retry rotates from the untouched 3, 2, 1, so the result is 4, 3, 2 with the oldest
        // gone.
        Assert.Equal([4, 3, 2], Generations.Select(end => (int)ReadSave(end)["nowCash"]!));
    }

    /// <summary>A backup is turned into the next only if it loads; one too large for a save is not even read.</summary>
    [Theory]
    [InlineData("oversized")]
    [InlineData("damaged")]
    public void ABackupThatDoesNotLoadIsKeptAsideInsteadOfReplacingTheOneBehindIt(string kind)
    {
        File.WriteAllText(SavePath, Sealed("""{"nowCash": 1}"""));
        // The block closes the backup before the game needs to open it.
        using (var backup = File.Create(SavePath + ".bac"))
        {
            if (kind == "oversized")
                backup.SetLength(1L << 30);
            else
                backup.Write("{\"nowCash\": "u8);
        }
        File.WriteAllText(SavePath + ".bac.bac", Sealed("""{"nowCash": 3}"""));
        long length = new FileInfo(SavePath + ".bac").Length;

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Start();
        Data.nowCash = 4;
        Data.RealSave(isBackupCreate: true, isFileSave: true);
        // Reading the large backup would take 1 GB, far over the 64 MB allowed here.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);

        // The newest save, 1, moves into the first backup. The bad backup leaves the chain, and
        // the good 3 behind it stays where it is.
        Assert.Equal([4, 1, 3], Generations.Select(end => (int)ReadSave(end)["nowCash"]!));
        Assert.Equal(length, new FileInfo(SavePath + ".bac.damaged1").Length);
        // On systems with Unix permissions, the file set aside must carry the file mode that
        // PrivateFiles defines.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFiles.ForFiles, File.GetUnixFileMode(SavePath + ".bac.damaged1"));
    }

    /// <summary>Values that no reader of the key can take, in the newest save that parses when none loads whole.</summary>
    public static TheoryData<string, string[]> UnreadableKeys => new()
    {
        { "\"nowCash\": null", ["nowCash"] },
        { "\"_nowGold\": NaN, \"hunter1GoldMin\": -Infinity", ["_nowGold", "hunter1GoldMin"] },
        { $"\"treasureLv\": {string.Concat(Enumerable.Repeat("{\"a\": ", 100))}1{new string('}', 100)}", ["treasureLv"] },
        { "\"hunter2\": 9, \"dialogList\": [\"D001\", null]", ["hunter2", "areaIndex2", "tsTimer2", "dialogList"] },
    };

    [Theory]
    [MemberData(nameof(UnreadableKeys))]
    public void WhenNoGenerationLoadsWholeTheNewestThatParsesLoadsWithItsBadKeysResetAndStaysAside(string member, string[] reset)
    {
        // This text carries no digest and holds good values around the bad member. The name
        // contains NaN and -Infinity inside a string, which must stay as they are while the same
        // words standing bare as values are reset.
        string partial = $$"""{"stageNum": 9, "nowCash": 5, "profileName": "NaN \"-Infinity\"", "buildLv": {"E001": 7}, {{member}}}""";
        // The newest file does not parse at all, the first backup parses with bad keys, and the
        // second also parses but is older, so the first backup is the one to load.
        File.WriteAllText(SavePath, "damaged");
        File.WriteAllText(SavePath + ".bac", partial);
        File.WriteAllText(SavePath + ".bac.bac", """{"stageNum": 2, "hunter1": "lost"}""");

        Start();

        Assert.Equal((9, 7, false, "NaN \"-Infinity\""), (Data.stageNum, Data.buildLv["E001"], Data.isFirst, Data.profileName));
        // The cash is lost only in the row that makes it unreadable; a bad key elsewhere must not
        // cost it.
        Assert.Equal(reset.Contains("nowCash") ? 0 : 5, Data.nowCash);
        Assert.Equal((0, 0), (Data.hunter1GoldMin, Data.treasureLv.Values.Sum()));
        // A hunter state out of range takes the hunter's area and timer with it, which is why that
        // row lists all three keys as reset.
        Assert.Equal((HunterState.hire, 0), (Data.hunter2, Data.areaIndex2));
        Assert.DoesNotContain(null, Data.dialogList);

        // The player hears which keys were reset, first those unreadable and then those it lacks, and the cloud copy,
        // which may still hold them, is not replaced.
        string folder = Path.GetDirectoryName(SavePath)!, notice = TextsOf(Hub.setAsideNotice.Node);
        // The first line of the notice, taken from the text itself, is followed by the keys. The
        // comma after the last unreadable key shows that the keys the save lacks come after it.
        Assert.Contains(Text("Load_Reset", "", folder).Split("\n")[0] + "\n" + string.Join(", ", reset) + ", ", notice);
        Assert.Contains(folder, notice);
        Assert.False(Data.isNoneError);

        // Every generation stays aside as it was, through saves with backups and the next start.
        for (int i = 0; i < 3; i++)
            Data.RealSave(isBackupCreate: true, isFileSave: true);
        // The notice belongs to one start only: by now the game has written a whole save, so this
        // load has no error.
        Restart();
        Assert.Equal(9, Data.stageNum);
        Assert.True(Data.isNoneError);
        // Each file keeps the name of its generation when set aside, so all three can be told
        // apart, and the one that was partly loaded stays unmended.
        Assert.Equal(partial, File.ReadAllText(SavePath + ".bac.damaged1"));
        Assert.Equal("damaged", File.ReadAllText(SavePath + ".damaged1"));
        Assert.Contains("lost", File.ReadAllText(SavePath + ".bac.bac.damaged1"));
    }
}
