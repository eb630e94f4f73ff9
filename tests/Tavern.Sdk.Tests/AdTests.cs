/*
 * Shows ads through the Sdk and checks the answers, the pause around them and what is on screen.
 * Ask starts a request and returns its answer, while the action passed to it plays the user's part
 * by letting time pass and tapping. One test replaces the native side with a mute one and sends
 * the messages itself, to control their order.
 */
namespace Tavern.Sdk.Tests;

public sealed class AdTests : SdkTest
{
    /// <summary>
    /// The countdown ends somewhere between 4.0 and 5.2 seconds. Once it is over, closing the ad
    /// pays just as collecting does.
    /// </summary>
    [Theory]
    [InlineData(5.2, "AdCollect", true)]
    [InlineData(5.2, "AdClose", true)]
    [InlineData(4.0, "AdClose", false)]
    public void ARewardedAdPausesTheGameAndPaysOnlyWhenItsCountdownRanOut(double seconds, string button, bool pays)
    {
        var game = Stage.Persistent.Add("Game").Add<Witness>();

        Assert.Equal(pays, Ask<bool>(Sdk.ShowIncentivizedAd, () =>
        {
            Play(seconds);
            Assert.Equal(0, Mixer.MasterVolume);
            Assert.Equal(["pause"], game.Seen);
            Tap(button);
        }));
        Assert.Equal(["pause", "resume"], game.Seen);
        Assert.Equal(1, Mixer.MasterVolume);
        Assert.Null(Shown("HouseAd"));
    }

    /// <summary>
    /// The last row closes without a verdict: no answer may come within 1.9 seconds, but a refusal
    /// must have come by 4.9.
    /// </summary>
    [Theory]
    [InlineData("didCompleteAdWithTag didHideAdWithTag", true, false)]
    [InlineData("didFailToCompleteAdWithTag didHideAdWithTag", false, false)]
    [InlineData("didHideAdWithTag didCompleteAdWithTag", true, false)]
    [InlineData("didHideAdWithTag", false, true)]
    public void TheVerdictAndTheCloseMayComeInEitherOrder(string messages, bool pays, bool waits)
    {
        // The mute side answers nothing, so the messages sent below are the only ones to arrive.
        NativeBridge.Side = new MuteSide();
        var answers = new List<bool>();
        // The second request takes the place of this one, whose callback must then stay silent.
        Sdk.ShowIncentivizedAd(_ => Assert.Fail("The replaced request was answered."));
        Sdk.ShowIncentivizedAd(answers.Add);

        foreach (string message in $"didShowAdWithTag {messages}".Split(' '))
            Receive(message);
        Play(1.9);
        Assert.Equal(waits, answers.Count == 0);
        Play(3);
        // Comparing the whole list also catches an answer given twice.
        Assert.Equal([pays], answers);
    }

    [Fact]
    public void TheStoredSwitchStopsAllButRewardedAds()
    {
        Sdk.ShowBanner(isTop: false);
        Sdk.ShowNativeAd(200);
        Assert.True(Ask<bool>(done => Sdk.ShowInterstitialAd(() => done(true)), () => Tap("AdClose")));
        Assert.True(Ask<bool>(done => Sdk.onBannerWasClicked += () => done(true), () => Tap("BannerAd")));
        Assert.Equal(200, HitTest.ScreenRect(Shown("NativeAd")!).Y, tolerance: 1);

        Sdk.AdsDisable = true;
        // The switch is set before the power cut and read after it, so it must have been stored.
        PowerCut();
        Sdk.ShowBanner(isTop: false);
        Assert.Null(Shown("BannerAd"));
        Assert.Equal((false, false, true),
            (Sdk.IsInterstitialAdAvailable(), Sdk.IsNativeAdReady(), Sdk.IsIncentivizedAdAvailable()));
    }

    [Fact]
    public void EveryScreenDrawsWithoutContentFaultsInEveryLanguage()
    {
        var faults = new HashSet<string>();
        // Kept in a variable so that the same delegate can be taken off the event again at the
        // end.
        Action<string> note = fault => faults.Add(fault);
        ContentFaults.Found += note;
        Host.ScreenSize = new(90, 160);
        // The list of products is walked below, so it has to be fetched first.
        Ask<bool>(Sdk.SyncNetIapProducts);
        foreach (string language in new[] { "ko", "en", "ja", "zhs", "zht" })
        {
            Language = language;
            // The pictures are taken at 0.5, 3.5 and 6.5 seconds, at a different moment for each
            // poster.
            for (int poster = 0; poster < 3; poster++)
                Draw(() => Sdk.ShowIncentivizedAd(null), seconds: poster * 3 + 0.5);
            foreach (var product in Sdk.IapProducts)
            {
                Sdk.ShowBanner(isTop: true);
                Draw(() => Sdk.IapBuy(product, null), seconds: 0.5);
            }
        }
        ContentFaults.Found -= note;
        Assert.Empty(faults);

        void Draw(Action show, double seconds)
        {
            show();
            Play(seconds);
            Renderer.CapturePng();
            // Closes what was shown, so that the next screen is drawn without it.
            Keyboard.Back();
            Play();
        }
    }

    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnPause(bool paused) => Seen.Add(paused ? "pause" : "resume");
    }

    private sealed class MuteSide : INativeSide
    {
        public object? Call(string className, string method, object?[] arguments) => null;
    }
}
