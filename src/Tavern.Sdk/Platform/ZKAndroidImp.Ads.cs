/*
 * Shows ads by sending commands to the native side with Tell and asking for their state with Ask.
 * A banner or native ad is a single command, while interstitial and rewarded ads also wait for
 * events. For those, the show method stores the callback and attaches handlers, which are detached
 * again before the callback runs. There is one callback field per kind, so a new request replaces
 * the one before. A rewarded ad ends once it is closed and its verdict has come or the wait for it
 * is over.
 */
namespace Tavern.Sdk;

public partial class ZKAndroidImp
{
    private const string InterstitialTag = "Interstitial";
    private const string IncentivizedTag = "Incentivized";
    private const float DefaultRewardWait = 2;

    private Action? _lastCompleteInterstitialAdCallback;
    private Action<bool>? _lastCompleteIncentivizedADCallback;
    private float _DelayCompleted;
    /// <summary>
    /// Set while a closed ad still waits for its verdict; onIncentivizedAdDidCompleted tells the
    /// order of events by it.
    /// </summary>
    private Routine? delayedCompletion;

    /// <summary>
    /// Rewarded ads check CanAdsByRemote alone, so AdsDisable doesn't turn them off.
    /// </summary>
    private bool AdsAreOn => CanAdsByRemote && !AdsDisable;

    public override void ShowAdDebugger() => Tell("ShowAdDebugger");

    public override void ShowBanner(bool isTop, string tag)
    {
        if (AdsAreOn)
            Tell("ShowBanner", isTop, tag);
    }

    public override void ShowBanner(bool isTop) => ShowBanner(isTop, "Banner");

    public override void HideBanner() => Tell("HideBanner");

    public override bool IsBannerVisible() => false;

    public override int GetBannerHeight() => 0;

    public override bool IsNativeAdReady() => AdsAreOn && Ask<bool>("IsNativeAdReady");

    public override void ShowNativeAd(int pixelY) => ShowNativeAd("NativeAd", pixelY);

    public override void ShowNativeAd(string tag, int pixelY) => Tell("ShowNativeAd", tag, pixelY);

    public override void HideNativeAd() => Tell("HideNativeAd");

    public override bool IsInterstitialAdAvailable() => IsInterstitialAdAvailableForTag(InterstitialTag);

    public override bool IsInterstitialAdAvailableForTag(string tag) =>
        AdsAreOn && Ask<bool>("IsInterstitialAdAvailableForTag", tag);

    public override void ShowInterstitialAd() => ShowInterstitialAd(null);

    public override void ShowInterstitialAd(Action? completed) => ShowInterstitialAdForTag(InterstitialTag, completed);

    public override void ShowInterstitialAdForTag(string tag) => ShowInterstitialAdForTag(tag, null);

    public override void ShowInterstitialAdForTag(string tag, Action? completed)
    {
        if (!IsInterstitialAdAvailableForTag(tag))
        {
            // With no ad to show, the callback runs at once so that the caller can go on.
            completed?.Invoke();
            return;
        }

        // Removing first keeps a single subscription even if an earlier ad never reported its
        // close; a double one would run the callback twice.
        onDidHideAd -= onInterstitialAdDidHideAd;
        onDidHideAd += onInterstitialAdDidHideAd;
        _lastCompleteInterstitialAdCallback = completed;
        Tell("ShowInterstitialAdForTag", tag);
    }

    private void onInterstitialAdDidHideAd()
    {
        onDidHideAd -= onInterstitialAdDidHideAd;
        _lastCompleteInterstitialAdCallback?.Invoke();
    }

    public override bool IsIncentivizedAdAvailable() => IsIncentivizedAdAvailableForTag(IncentivizedTag);

    public override bool IsIncentivizedAdAvailableForTag(string tag) =>
        CanAdsByRemote && Ask<bool>("IsIncentivizedAdAvailableForTag", tag);

    public override void ShowIncentivizedAd(Action<bool>? completed) => ShowIncentivizedAdForTag(IncentivizedTag, completed);

    public override void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards) =>
        ShowIncentivizedAdForTag(IncentivizedTag, completed, maxWaitingtimeForRewards);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed) =>
        ShowIncentivizedAdForTag(tag, completed, DefaultRewardWait);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards)
    {
        // An unfinished earlier request is dropped here without its callback being called.
        EndRewardedRequest();
        _lastCompleteIncentivizedADCallback = completed;
        _DelayCompleted = maxWaitingtimeForRewards;
        onDidHideAd += onIncentivizedAdDidHideAd;
        onDidCompleteAdRewards += onIncentivizedAdDidCompleted;
        onDidCompleteAdRewardsFailed += onIncentivizedAdDidCompleted;
        Tell("ShowIncentivizedAdForTag", tag);
    }

    // The verdict and the close may come in either order; whichever comes second ends the request.
    private void onIncentivizedAdDidCompleted()
    {
        // Verdict first: a wait of 0 lets the close end the request at once. Close first: with the
        // default 2 seconds, a verdict after 0.5 ends it there instead of at 2.
        if (delayedCompletion is null)
            _DelayCompleted = 0;
        else
            onShowIncentivizedAdCompleted();
    }

    private void onIncentivizedAdDidHideAd()
    {
        // A repeated close event keeps the timer already running instead of starting a second one.
        if (_DelayCompleted > 0)
            delayedCompletion ??= After(_DelayCompleted, onShowIncentivizedAdCompleted);
        else
            onShowIncentivizedAdCompleted();
    }

    private void onShowIncentivizedAdCompleted()
    {
        // Cleaning up first lets the callback ask for another ad without losing that ad's
        // handlers.
        EndRewardedRequest();
        _lastCompleteIncentivizedADCallback?.Invoke(HasGettedADRewards);
    }

    private void EndRewardedRequest()
    {
        onDidHideAd -= onIncentivizedAdDidHideAd;
        onDidCompleteAdRewards -= onIncentivizedAdDidCompleted;
        onDidCompleteAdRewardsFailed -= onIncentivizedAdDidCompleted;
        delayedCompletion?.Stop();
        delayedCompletion = null;
    }
}
