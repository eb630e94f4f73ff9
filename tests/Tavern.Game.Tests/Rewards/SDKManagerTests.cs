/*
 * Tests SDKManager directly, with a small client in place of the game's own offers: rewarded
 * advertisements, the mapping between shop keys and store products, and the clock taken from a
 * server. Settings made before Start decide how the local services behave, Play lets time pass,
 * and the results are read from the client's count of rewards, the manager's flags and the
 * analytics log.
 */
using System.Text.Json.Nodes;
using Tavern.Game.Rewards;
using Tavern.Game.Tests.Core;
using Tavern.LocalServices;
using Tavern.Sdk;

namespace Tavern.Game.Tests.Rewards;

public sealed class SDKManagerTests : StateTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so the count starts
    /// at zero every time.
    /// </summary>
    private readonly Client client = new();

    private static SDKManager Bridge => SDKManager.instance;

    /// <summary>
    /// 675 seconds is long enough to earn the reward and 2 is not. The log gives the seconds within
    /// the minute, so 675 is reported as 675 % 60 = 15.
    /// </summary>
    [Theory]
    [InlineData(675, 1, "Success")]
    [InlineData(2, 0, "Skip")]
    public void AnAdvertisementPaysOnceIfWatchedAndIsNeverTakenForAnAbsence(int seconds, int rewards, string result)
    {
        Start();
        var screen = Stage.Scene;
        var second = new Client();
        Bridge.CallRewardAD(client);
        // A second request while the first is being shown is logged as a click but neither starts
        // an advertisement nor pays.
        Bridge.CallRewardAD(second);
        Play(seconds + 0.1);
        // The back key ends the advertisement and must not also leave the screen behind it.
        Keyboard.Back();
        Play(1);

        Assert.Equal((rewards, 0), (client.Rewards, second.Rewards));
        Assert.Same(screen, Stage.Scene);
        Assert.False(Bridge.isAdProcessing || Bridge.isRewardAD);
        Assert.Equal(["AD_Click", "AD_Start", "AD_Click", "AD_Done"], AdEvents().Select(entry => (string?)entry["name"]));
        // The text is cut before "PlayTime", whose value is not checked; the order of the other
        // fields is.
        Assert.Equal(
            $$"""{"AD":"Reward","Type":"MuilipleReward","Page":"Test","Result":"{{result}}","Time":"{{seconds % 60}}",""",
            AdEvents()[^1]["parameters"]!.ToJsonString().Split("\"PlayTime\"")[0]);
    }

    /// <summary>
    /// The cash set before the advertisement must survive closing, and the unfinished advertisement
    /// must not pay afterwards.
    /// </summary>
    [Fact]
    public void ClosingTheWindowDuringAnAdvertisementStillSaves()
    {
        Start();
        Data.nowCash = 77;
        Bridge.CallRewardAD(client);
        Play(1);
        Restart();

        Assert.Equal((77, 0), (Data.nowCash, client.Rewards));
    }

    [Fact]
    public void AnOwnerOfTheSkipPackageIsPaidWithoutAnAdvertisement()
    {
        Start(new { isRewardSkipPurchase = true });
        Bridge.CallRewardAD(client);
        // The reward does not come within the call itself but shortly after it, so callers cannot
        // count on it when CallRewardAD returns.
        Assert.Equal(0, client.Rewards);
        Play(0.1);

        Assert.Equal(1, client.Rewards);
        Assert.Single(AdEvents());
    }

    [Fact]
    public void WithNoAdvertisementTheNoticeTakesTwoPressesAndPaysNothing()
    {
        Settings.SetHealth(Service.Ads, Health.Failing);
        Start();
        Bridge.CallRewardAD(client);
        // The notice must still be up before each press, so the first press alone may not close
        // it.
        for (int press = 0; press < 2; press++)
        {
            Play(0.5);
            Assert.True(Hub.notiNoReward!.IsActive);
            var button = HitTest.ScreenRect(Hub.notiNoReward.Find("NoAdConfirm")!).Centre;
            Pointers.Down(Pointers.Mouse, button);
            Pointers.Up(Pointers.Mouse, button);
        }
        Play(0.5);

        Assert.False(Hub.notiNoReward!.IsActive || Bridge.isAdProcessing);
        Assert.Equal(0, client.Rewards);
    }

    [Theory]
    [InlineData("desktop")]
    [InlineData("cn_ios")]
    public void EachKeySellsTheProductThatRestoresAsThatKeyAndAnUnknownKeySellsNothing(string channel)
    {
        string[] keys =
        [
            "Jade80", "Jade450", "Jade2000", "Jade6000", "Jade12000", "Package0", "Package3", "Package4",
            "FirstPackage1", "FirstPackage2", "FirstPackage3", "GrowPackage1", "GrowPackage2", "Package1",
        ];
        Settings.Set("channel", channel);
        Start();
        // Before InitPurchase there are no products to look up, and the answer is null, not an
        // error.
        Assert.Null(Bridge.GetQuorvanePurchaseName("Jade80"));
        Bridge.InitPurchase();

        var products = ZKApp.Instance.IapProducts;
        // The keys stand in the order of the products, except that no key sells the one at
        // position 6.
        Assert.Equal(products.Where((_, position) => position != 6), keys.Select(Bridge.GetQuorvanePurchaseName));
        // The product at position 6 also restores as "Package1", as the last one does. Two
        // products thus lead to one key, but that key sells only the last.
        Assert.Equal([.. keys[..6], "Package1", .. keys[6..]],
            products.Select(it => Bridge.GetQuorvaneRestorePurchaseName(it.productId)));
        Assert.Null(Bridge.GetQuorvanePurchaseName("Package2"));
        // Product ids are compared with regard to case, and an unknown one gives the text "None",
        // where an unknown key gives null.
        Assert.Equal("None", Bridge.GetQuorvaneRestorePurchaseName("PRODUCT_01"));
    }

    [Fact]
    public void TrustedTimeCountsPlayedSecondsAndRetriesItsRefreshUntilTheServerAnswers()
    {
        Settings.SetHealth(Service.Time, Health.Failing);
        Start();
        // Sets the clock an hour back, so that a successful refresh shows as a jump while plain
        // counting keeps the hour's gap.
        Bridge.googleTime -= TimeSpan.FromHours(1);
        Play(605);
        Assert.Equal(TrustedNow.AddHours(-1), Bridge.GetTime(), TimeSpan.FromSeconds(1));

        Settings.SetHealth(Service.Time, Health.Working);
        // The server answers again, but nothing changes in the first ten seconds. The correction
        // comes with a retry in the ten that follow.
        Play(10);
        Assert.Equal(TrustedNow.AddHours(-1), Bridge.GetTime(), TimeSpan.FromSeconds(1));
        Play(10);
        Assert.Equal(TrustedNow, Bridge.GetTime(), TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Reads the log from disk in the order written and keeps the lines of advertisement events, so
    /// tests can compare whole sequences.
    /// </summary>
    private static List<JsonNode> AdEvents() =>
    [
        .. File.ReadLines(Path.Combine(LocalBackend.Folder, "analytics.log"))
            .Where(line => line.Contains("\"AD_")).Select(line => JsonNode.Parse(line)!),
    ];

    private sealed class Client : IRewardAD
    {
        public int Rewards { get; private set; }

        /// <summary>
        /// Counts instead of setting a flag, so that a double payment would show.
        /// </summary>
        public void StartReward() => Rewards++;

        public AdLabels GetName() => AdLabels.Multiplier("Test");
    }
}
