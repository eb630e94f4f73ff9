/*
 * Holds the advertisement side of the platform: the calls that a derived class must supply, the
 * events that report what an advertisement did, and the flags around them. The show and hide calls
 * only start the work. The outcome comes back as a native message, and PlainAnswer turns it into
 * one of these events and updates HasGettedADRewards.
 */
namespace Tavern.Sdk;

public abstract partial class ZKBaseImp
{
    private const string AdsDisableKey = "[AdsDisable]";

    /// <summary>
    /// C# lets only the declaring class raise these events, so a derived platform reports through
    /// Receive and cannot invoke them itself.
    /// </summary>
    public event Action? onBannerWasShowed;
    public event Action? onBannerWasClicked;
    public event Action? onADWasClicked;
    public event Action? onDidShowAd;
    public event Action? onDidHideAd;
    public event Action? onDidCompleteAdRewards;
    public event Action? onDidCompleteAdRewardsFailed;

    /// <summary>
    /// OnCreate sets this to true, so a value assigned before then is lost.
    /// </summary>
    public bool CanAdsByRemote { get; set; }

    /// <summary>Whether the advertisement now showing has earned its reward.</summary>
    public bool HasGettedADRewards { get; set; }

    /// <summary>The stored switch against banner, interstitial and native advertisements. Rewarded ones ignore it.</summary>
    public bool AdsDisable
    {
        // Read from Preferences on each call, with no copy kept here. The setter writes 1 or 0,
        // and any value other than 0 reads as disabled.
        get => Preferences.GetInt(AdsDisableKey) != 0;
        set => Preferences.SetInt(AdsDisableKey, value ? 1 : 0);
    }

    public abstract void ShowAdDebugger();

    public abstract void ShowBanner(bool isTop, string tag);
    public abstract void ShowBanner(bool isTop);
    public abstract void HideBanner();
    public abstract bool IsBannerVisible();
    public abstract int GetBannerHeight();

    public abstract void ShowInterstitialAd(Action? completed);
    public abstract void ShowInterstitialAd();
    public abstract void ShowInterstitialAdForTag(string tag, Action? completed);
    public abstract void ShowInterstitialAdForTag(string tag);
    public abstract bool IsInterstitialAdAvailable();
    public abstract bool IsInterstitialAdAvailableForTag(string tag);

    public abstract void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards);
    public abstract void ShowIncentivizedAd(Action<bool>? completed);
    public abstract void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards);
    public abstract void ShowIncentivizedAdForTag(string tag, Action<bool>? completed);
    public abstract bool IsIncentivizedAdAvailable();
    public abstract bool IsIncentivizedAdAvailableForTag(string tag);

    public abstract bool IsNativeAdReady();
    public abstract void ShowNativeAd(int pixelY);
    public abstract void ShowNativeAd(string tag, int pixelY);
    public abstract void HideNativeAd();

    /// <summary>
    /// Both short forms pass a pixelY of 0 to the abstract overloads, so a derived class implements
    /// only the versions with a position.
    /// </summary>
    public void ShowNativeAd() => ShowNativeAd(0);

    public void ShowNativeAd(string tag) => ShowNativeAd(tag, 0);
}
