/*
 * Checks the platform object behind Sdk and the helpers around it: login, version checks,
 * analytics, sharing, scene singletons and CryptUtils. Several tests first set how a service
 * behaves through App.Settings, then make the call and let frames or seconds pass with Play. Ask
 * serves where one answer is enough; a list of answers is used where their timing or number
 * matters. PowerCut starts a new run, which shows what is kept and what is forgotten.
 */
namespace Tavern.Sdk.Tests;

public sealed class PlatformTests : SdkTest
{
    [Fact]
    public void ALoginAnswersInALaterFrameAndMayBeRetriedFromItsOwnFailure()
    {
        App.Settings.SetHealth(Service.Login, Health.Failing);
        var answers = new List<bool>();
        Sdk.Login(Answered);
        // No answer may come inside the Login call itself, only once a frame is played.
        Assert.Empty(answers);
        Play();

        // The first failure leaves the service failing, the second sets it working, and the third
        // attempt succeeds, all within one Play.
        Assert.Equal([false, false, true], answers);
        Assert.Equal(11, Sdk.GetUID()!.Length);

        void Answered(bool ok, string message)
        {
            answers.Add(ok);
            // Health is set before the retry is sent, so the new attempt meets the intended state.
            App.Settings.SetHealth(Service.Login, answers.Count < 2 ? Health.Failing : Health.Working);
            if (!ok)
                Sdk.Login(Answered);
        }
    }

    [Fact]
    public void AFailedOrSilentVersionCheckKeepsTheEarlierAnswer()
    {
        Assert.True(Ask<bool>(Sdk.GetAppVersion));
        Assert.False(Sdk.AppVersion!.can_update);

        App.Settings.AnnounceUpdate("99.0.0", force: true, "DOWNLOAD", "https://example.com/get");
        Assert.True(Ask<bool>(Sdk.GetAppVersion));
        App.Settings.SetHealth(Service.Version, Health.Failing);
        // The callback reports failure, but AppVersion keeps the update announced above, as the
        // last assertion shows.
        Assert.False(Ask<bool>(Sdk.GetAppVersion));

        // A silent service is given up on after twenty seconds, not after the request's own long limit.
        App.Settings.SetHealth(Service.Version, Health.Silent);
        var answers = new List<bool>();
        Sdk.GetAppVersion(answers.Add);
        // 19.5 seconds and then one more bracket the limit: no answer before twenty, exactly one
        // by 20.5.
        Play(19.5);
        Assert.Empty(answers);
        Play(1);
        Assert.Equal([false], answers);
        Assert.Equal((true, "https://example.com/get"), (Sdk.AppVersion.force_update, Sdk.AppVersion.update_url));
    }

    [Fact]
    public void AnalyticsKeepTheirOrderInALogOfBoundedSize()
    {
        // A thousand texts of 1,000 characters come to about twice the 512 KiB allowed below, so
        // older entries have to go.
        for (int i = 0; i < 1000; i++)
            Sdk.AnalyticsCustom("Filler", "Text", new string('x', 1000));
        // A number, a boolean and a null are expected in the log as the strings "120", "True" and
        // "".
        Sdk.AnalyticsCustom("Shop", new Dictionary<string, object?> { ["Value"] = 120, ["IsGet"] = true, ["Name"] = null });

        var files = new DirectoryInfo(LocalBackend.Folder).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), 1, 512 * 1024);
        Assert.EndsWith("""
            "name":"Shop","parameters":{"Value":"120","IsGet":"True","Name":""}}
            """, File.ReadLines(Path.Combine(LocalBackend.Folder, "analytics.log")).Last());
    }

    [Fact]
    public void ASharedPictureLandsInTheDataFolderWithItsMessage()
    {
        // The name points out of the folder, yet the picture has to be found inside shares.
        SystemServices.ShareImage([1, 2, 3], "../screenshot", "Come in!", "");

        string[] files = [.. Directory.GetFiles(Path.Combine(Folder, "shares")).Order()];
        Assert.Equal([1, 2, 3], File.ReadAllBytes(files[0]));
        Assert.Equal("Come in!", File.ReadAllText(files[1]));
    }

    [Fact]
    public void APlatformThatIsPutInReplacesTheUsualOneForThisRunOnly()
    {
        Assert.Same(Sdk, Sdk);
        ZKApp.Use<SharingPlatform>();
        ZKBaseImp.SetDebug(true);
        Assert.True(Login());
        Assert.True(Ask<bool>(Sdk.ShareVideo));

        PowerCut();
        // IsType accepts only the exact class, so a SharingPlatform left over from the earlier run
        // would fail here.
        Assert.IsType<ZKApp>(Sdk);
        Assert.False(ZKBaseImp.IsDebug);
    }

    /// <summary>
    /// With no component in the scene one is made; a lone one is adopted; with two, neither is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ASceneSingletonAdoptsALoneComponentAndOutlivesTheScene(int inScene, bool isAdopted)
    {
        var placed = new List<ZKCloud>();
        Stage.Register("First",
            scene => placed.AddRange(Enumerable.Range(0, inScene).Select(_ => scene.Add("x").Add<ZKCloud>())));
        Stage.Register("Second", _ => { });
        Stage.Load("First");
        // The scene's components have to exist before Instance is first read, or there would be
        // nothing to adopt.
        Play();
        var cloud = ZKCloud.Instance;
        Stage.Load("Second");
        Play();

        Assert.Same(cloud, ZKCloud.Instance);
        // The node is called ZKCloud in all three cases, even when the component was placed on one
        // named "x".
        Assert.Equal(("ZKCloud", isAdopted), (cloud.Node.Name, placed.Contains(cloud)));
    }

    [Fact]
    public void ChecksumsMatchTheirPublishedValuesAndCiphersRoundTrip()
    {
        Assert.Equal(0xCBF43926, CryptUtils.CRC32("123456789"u8.ToArray()));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", CryptUtils.MD5("abc"));
        // The pattern finds a character followed by itself, so no two neighbours may be equal.
        Assert.DoesNotMatch(@"(.)\1", CryptUtils.GetRandomString(2000));

        byte[] key = "twenty-four byte lantern"u8.ToArray();
        // Both ciphers take the same 24-byte key but differ in IV length, 8 and 16 bytes; the
        // Korean text also tests the encoding.
        foreach (var (type, iv) in new[] { (CryptUtils.EncryptType.C, new byte[8]), (CryptUtils.EncryptType.T, new byte[16]) })
            Assert.Equal("호떡", CryptUtils.Decrypt(CryptUtils.Encrypt("호떡", type, key, iv), type, key, iv));
    }

    private sealed class SharingPlatform : ZKApp
    {
        public override void ShareVideo(Action<bool>? callback) => callback?.Invoke(true);
    }
}
