
/*
 * Covers sharing, recording, the VIP notice and the web purchase popup, which depend on the
 * channel or on the platform behind ZKApp. The tests press buttons through ShopTest and read the
 * outcome from Hub, Data and the files or clipboard of the session. Two of them swap in
 * AnsweringPlatform after Start, so that platform requests are logged or answered without a real
 * service.
 */
namespace Tavern.Game.Tests.Rewards;

public sealed class ChannelExtrasTests : ShopTest
{
    [Fact]
    public void ASharedRecordingPaysUntilTheDaysSharesAreUsedUp()
    {
        Start(data => data.qvShareCount = 1, Channel.Douyin);
        var platform = ZKApp.Use<AnsweringPlatform>();
        Hub.OpenQvShareBtn();
        Press("RecordFever");
        // A low frame rate keeps the long wait cheap. The recording must stop by itself between
        // 298 and 300 seconds.
        Game.FrameRate = 10;
        Game.Wait(298);
        Assert.False(Game.IsVisible("QV_Record"));
        Game.Until("QV_Record", limit: 2);

        Press("ShareVideo");
        // Shares is still false, so the failed share pays nothing and keeps the day's only share.
        Assert.Equal(("分享失败，请重试", 0, 1), (Hub.notiMassage, Data.nowCash, Data.qvShareCount));
        platform.Shares = true;
        // The successful share pays 3 and uses up the last share, so the record button then only
        // shows the limit message; the call list below accordingly holds a single start.
        Press("ShareVideo", "CloseReward", "RecordButton");
        Assert.Equal(("已超过今日分享次数上限", 3, 0), (Hub.notiMassage, Data.nowCash, Data.qvShareCount));

        Press("HomeScreenButton", "FollowButton");
        Assert.Equal(["start", "stop", "shortcut", "follow"], platform.Calls);
    }

    [Fact]
    public void AScreenshotIsSharedWithItsMessage()
    {
        Start(channel: Channel.Douyin);
        App.Settings.Set("links.invite", "https://example.org/Welcome");
        Press("ScreenshotButton");
        Game.Wait(1);
        string[] files = Directory.GetFiles(Path.Combine(Game.DataFolder, "shares"));
        // The folder must hold exactly one picture and one other file, which carries the message;
        // Single fails on any extra.
        Assert.Single(files, file => file.EndsWith(".png"));
        Assert.Contains($"{Text("GameNameShare")}\nhttps://example.org/Welcome",
            File.ReadAllText(files.Single(file => !file.EndsWith(".png"))));
    }

    [Theory]
    [InlineData("CN_IOS", true)]
    [InlineData(Channel.Gp, false)]
    public void TheVipNoticeFollowsTheFirstRealPurchaseOnItsChannel(string channel, bool isVip)
    {
        Start(channel: channel);
        Buy("Package0");
        Game.Wait(1);
        // Package0 alone must not bring up the VIP button; only the store purchase that follows
        // does, and only on the CN_IOS channel.
        Assert.False(Game.IsVisible("VipButton") || Game.IsVisible("RecordButton"));

        Press("CloseReward", "BuyJade80", "StoreBuy", "CloseReward");
        Assert.Equal((isVip, isVip), (Game.IsVisible("VipButton"), Game.IsVisible("QvVipIos")));
    }

    [Fact]
    public void TheWebPopupBuysTheLastProductAgainThroughTheChosenChannel()
    {
        Start();
        var platform = ZKApp.Use<AnsweringPlatform>();
        platform.SyncNetIapProducts(null);
        Order("Package4");
        // The native order is cancelled, yet its product is the one the web popup buys later, as
        // product_09 in the link shows.
        Press("StoreCancel");
        Game.UntilGone("Loading", limit: 1);
        EndPopupHandler.instance.OpenTiktokPopup();
        Press("WeChatPay");
        Game.Wait(0.2);

        Assert.Equal("https://example.org/paynow_wechat/product_09", Game.Host.Clipboard);
        Assert.Equal((true, false), (Data.isRewardAutoPurchase, EndPopupHandler.instance.IsOn()));
    }

    /// <summary>
    /// Logs recording, shortcut and follow requests without ever invoking their callbacks, and
    /// answers shares at once with the value of Shares.
    /// </summary>
    private sealed class AnsweringPlatform : ZKApp
    {
        public List<string> Calls { get; } = [];

        public bool Shares { get; set; }

        public override void StartRecord(Action<bool>? callback) => Calls.Add("start");

        public override void StopRecord(Action<bool>? callback) => Calls.Add("stop");

        public override void CreateShortcut(Action<bool>? callback) => Calls.Add("shortcut");

        public override void Follow(Action<bool>? callback) => Calls.Add("follow");

        public override void ShareVideo(Action<bool>? callback) => callback?.Invoke(Shares);

        /// <summary>
        /// Native payments go to the base class. Other channels first hand out a link through
        /// onExtra, then report success through App.Post instead of calling back directly.
        /// </summary>
        public override void IapBuy(
            IapProduct product, Action<bool, string, string>? callback, PayChannelType payChannel, Action<string>? onExtra)
        {
            if (payChannel == PayChannelType.native)
            {
                base.IapBuy(product, callback, payChannel, onExtra);
                return;
            }
            onExtra?.Invoke($"https://example.org/{payChannel}/{product.productId}");
            App.Post(() => callback?.Invoke(true, product.productId, "{}"));
        }
    }
}
