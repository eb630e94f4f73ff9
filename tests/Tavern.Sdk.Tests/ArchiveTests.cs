/*
 * Saves text to an archive that lives both in a local file and in the cloud, and checks which copy
 * counts. A test logs in and opens the archive, saves, then uses PowerCut to drop what is in
 * memory and opens it again. Deleting or spoiling the local file, or changing the health of the
 * cloud service, decides which copy is left to answer. The last test works on cloud objects and
 * lists directly.
 */
namespace Tavern.Sdk.Tests;

public sealed class ArchiveTests : SdkTest
{
    [Fact]
    public void TheAccountAndTheCloudCopyOutliveTheLocalFile()
    {
        LoginAndOpenArchive();
        string? user = Sdk.GetUID();
        Assert.True(SaveArchive("kept"));
        Assert.False(OpenArchive());
        // With the local file gone, "kept" can come back from the cloud alone.
        File.Delete(ArchiveFile);

        PowerCut();
        // Before the archive is opened again there is nothing in memory, so the default is
        // returned.
        Assert.Equal("0", ZKPlayerPrefs.GetString("KX_Save", "0"));
        LoginAndOpenArchive();
        Assert.Equal((user, "kept"), (Sdk.GetUID(), ZKPlayerPrefs.GetString("KX_Save")));
    }

    [Fact]
    public void TheCloudKeepsTheLargestSaveButRefusesRecordsItCouldNotReadBack()
    {
        // The largest save the game writes, in Base64.
        string largest = new('s', (4 << 20) / 3 * 4 + 4);
        LoginAndOpenArchive();
        Assert.True(SaveArchive(largest));
        Assert.False(SaveArchive(new string('x', 17 << 20)));

        PowerCut();
        // Leaves only the cloud's copy, whose length shows that the refused save did not replace
        // it.
        File.Delete(ArchiveFile);
        LoginAndOpenArchive();
        Assert.Equal(largest.Length, ZKPlayerPrefs.GetString("KX_Save").Length);
    }

    [Fact]
    public void ANewerLocalArchiveWinsAndValuesKeepTheirKindsAcrossARestart()
    {
        LoginAndOpenArchive();
        SaveArchive("old");
        Play(2);
        // From here on the cloud keeps "old", so the values set below and "new" reach the local
        // file alone.
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        ZKPlayerPrefs.SetFloat("float", 2);
        ZKPlayerPrefs.SetInt("int", 5);
        ZKPlayerPrefs.SetString("gone", "x");
        ZKPlayerPrefs.DeleteKey("gone");
        Assert.False(SaveArchive("new"));

        PowerCut();
        LoginAndOpenArchive();
        Assert.StartsWith("""{"KX_Save":"new",""", ZKPlayerPrefs.ToJson());
        // The 2.0 keeps its decimal so that it differs from an int when read back, and a deleted
        // key stays as null.
        Assert.EndsWith(""","float":2.0,"int":5,"gone":null}""", ZKPlayerPrefs.ToJson());
        // Reading a value as another kind gives the default, not a conversion.
        Assert.Equal((2f, -1), (ZKPlayerPrefs.GetFloat("float"), ZKPlayerPrefs.GetInt("float", -1)));
        Assert.Equal((5, -1f, ""),
            (ZKPlayerPrefs.GetInt("int"), ZKPlayerPrefs.GetFloat("int", -1), ZKPlayerPrefs.GetString("int")));
    }

    [Fact]
    public void OnlyTextThatReachedTheCloudCountsAsUploaded()
    {
        LoginAndOpenArchive();
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        Assert.False(SaveArchive("a"));
        // The same text again must fail again: the first attempt did not reach the cloud and may
        // not be remembered as uploaded.
        Assert.False(SaveArchive("a"));

        App.Settings.SetHealth(Service.Cloud, Health.Working);
        // The upload carries "a", though the value changes before the answer comes. The next save
        // of the changed text must therefore fail.
        Assert.True(Ask<bool>(ZKPlayerPrefs.Save, () => ZKPlayerPrefs.SetString("KX_Save", "changed in flight")));
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        Assert.False(SaveArchive("changed in flight"));
        // Succeeds although the cloud is failing, because "a" is the text that it already has.
        Assert.True(SaveArchive("a"));
    }

    [Fact]
    public void AnotherUserStartsEmptyCannotUseThisTokenAndCannotLeaveTheCacheFolder()
    {
        LoginAndOpenArchive();
        SaveArchive("first user's");
        // The id changes while the login of the first user stays, and the new id tries to climb
        // out of the folder.
        Sdk.SetKeyValue2NativeCode(NativeKeys.UserId, "/../../thief");

        Assert.False(OpenArchive());
        Assert.Equal("{}", ZKPlayerPrefs.ToJson());
        Assert.False(SaveArchive("second user's"));
        // A path upwards, the parent itself, an empty name and an absolute path: each must still
        // be written and read back.
        foreach (string name in new[] { "../thief", "..", "", Path.Combine(Folder, "thief") })
        {
            Sdk.WriteAllText(name, "text");
            Assert.Equal("text", Sdk.ReadAllText(name));
        }
        Assert.Equal(6, Directory.GetFiles(App.CacheFolder).Length);
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void ABrokenLocalFileIsLoggedAndTheCloudCopyStepsIn()
    {
        LoginAndOpenArchive();
        SaveArchive("kept");
        // The text breaks off inside a key, so it cannot be parsed.
        File.WriteAllText(ArchiveFile, "{\"KX_");

        PowerCut();
        LoginAndOpenArchive();
        Assert.Equal("kept", ZKPlayerPrefs.GetString("KX_Save"));
        Assert.Contains("ZKPlayerPrefs read error :", LogText);
    }

    /// <summary>The swollen file stays in place until a new one is written, so a disk that refuses that one loses nothing.</summary>
    [Fact]
    public void AnArchiveFileLargerThanAnyIsSetAsideUnreadOnceReplacedAndTheCloudCopyStepsIn()
    {
        LoginAndOpenArchive();
        SaveArchive("kept");
        string file = ArchiveFile;
        using (var swollen = File.OpenWrite(file))
            swollen.SetLength(500L << 20);

        PowerCut();
        // Counts what this thread allocates while opening. At most 16 MiB shows that the 500 MiB
        // file was not read into memory.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        LoginAndOpenArchive();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.Equal("kept", ZKPlayerPrefs.GetString("KX_Save"));

        // Each write now fails as on a full disk, so the swollen file must keep its place and its
        // length.
        DiskFaults.Fault = (step, _) => step == DiskStep.Write ? new IOException("No space left on device") : null;
        SaveArchive("refused");
        Assert.Equal((500L << 20, false), (new FileInfo(file).Length, File.Exists(file + ".damaged1")));

        // Once writing works again, the new file takes the place and the swollen one is found
        // under the damaged name.
        DiskFaults.Fault = null;
        SaveArchive("written");
        Assert.Equal(500L << 20, new FileInfo(file + ".damaged1").Length);
        Assert.Contains("written", File.ReadAllText(file));
    }

    [Fact]
    public void ASilentCloudFailsAfterTwentySecondsAndTheNextAttemptStartsOver()
    {
        Login();
        App.Settings.SetHealth(Service.Cloud, Health.Silent);
        var answers = new List<bool>();
        ZKPlayerPrefs.Init(Sdk, true, answers.Add);
        // The cloud never answers. 19.5 seconds are too short for the limit, and one more second
        // passes it.
        Play(19.5);
        Assert.Empty(answers);
        Play(1);
        Assert.Equal([false], answers);

        App.Settings.SetHealth(Service.Cloud, Health.Working);
        Assert.True(OpenArchive());
    }

    [Fact]
    public void FieldsListsAndQueriesWorkAgainstTheLocalCloud()
    {
        LoginAndOpenArchive();
        ZKCloudArchive.SetSingleObject("School", new Person("Bau", 18));
        // The dotted path makes a list inside a teacher object, and the push below adds a second
        // student, found at index 1.
        ZKCloudArchive.SetField("School", "teacher.students", new[] { new Person("Ari", 9) });
        ZKCloudArchive.PushField("School", "teacher.students", new Person("Dari", 9));
        foreach (int age in new[] { 10, 2, 30 })
            ZKCloudArchive.AddObject("Ranking", new Person("p", age));

        Assert.Equal(new Person("Bau", 18),
            Ask<Person?>(done => ZKCloudArchive.GetSingleObject<Person>("School", (_, it) => done(it))));
        Assert.Equal((true, "Dari"), Field("teacher.students.1.name"));
        Assert.False(Ask<bool>(done => ZKCloudArchive.PushField("School", "Person.name", 1, done)));
        // Sorted from the highest age, the entries are 30, 10 and 2. One is skipped and up to five
        // are taken, which leaves 10 and 2.
        var ranking = Ask<List<Person>?>(done => ZKCloudArchive.Query<Person>("Ranking", "age", true, 1, 5, (_, it) => done(it)));
        Assert.Equal([10, 2], ranking!.Select(person => person.age));

        ZKCloudArchive.DeleteField("School", "teacher");
        // A field below the deleted one is answered as a success without a value, while asking for
        // the deleted object itself fails.
        Assert.Equal((true, null), Field("teacher.students"));
        Assert.False(Ask<bool>(done => ZKCloudArchive.GetSingleObject("School", "teacher", (ok, _) => done(ok))));

        (bool, string?) Field(string path) =>
            Ask<(bool, string?)>(done => ZKCloudArchive.GetField("School", path, (ok, value) => done((ok, value?.ToString()))));
    }

    /// <summary>
    /// The names are in lower case because the query and the field paths use them as they are
    /// written here.
    /// </summary>
    private sealed record Person(string name, int age);
}
