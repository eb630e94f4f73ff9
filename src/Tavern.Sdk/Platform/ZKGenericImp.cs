/*
 * Stands in on an unsupported platform by throwing from the members that the base class leaves
 * abstract. Creating the object still works, since the inherited OnCreate touches none of them.
 * Virtual members are not overridden and keep their base behaviour: Login() does nothing,
 * IapConsume answers true and the text file methods still work. A caller therefore meets the
 * failure at the first call of an abstract member, or of a base method that relies on one.
 */
namespace Tavern.Sdk;

/// <summary>The platform object of a platform that the SDK does not support: every service fails.</summary>
public sealed class ZKGenericImp : ZKBaseImp
{
    public override void ShowAdDebugger() => throw Unsupported();
    public override void ShowBanner(bool isTop, string tag) => throw Unsupported();
    public override void ShowBanner(bool isTop) => throw Unsupported();
    public override void HideBanner() => throw Unsupported();
    public override bool IsBannerVisible() => throw Unsupported();
    public override int GetBannerHeight() => throw Unsupported();
    /// <summary>
    /// Throws before the callback is looked at, so completed is never invoked. Callers must catch
    /// the exception and not wait for an answer; the same holds for the other methods here that
    /// take a callback.
    /// </summary>
    public override void ShowInterstitialAd(Action? completed) => throw Unsupported();
    public override void ShowInterstitialAd() => throw Unsupported();
    public override void ShowInterstitialAdForTag(string tag, Action? completed) => throw Unsupported();
    public override void ShowInterstitialAdForTag(string tag) => throw Unsupported();
    /// <summary>
    /// The availability queries throw as well and do not answer false, so they cannot be used to
    /// probe for support.
    /// </summary>
    public override bool IsInterstitialAdAvailable() => throw Unsupported();
    public override bool IsInterstitialAdAvailableForTag(string tag) => throw Unsupported();
    public override void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards) => throw Unsupported();
    public override void ShowIncentivizedAd(Action<bool>? completed) => throw Unsupported();
    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards) =>
        throw Unsupported();
    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed) => throw Unsupported();
    public override bool IsIncentivizedAdAvailable() => throw Unsupported();
    public override bool IsIncentivizedAdAvailableForTag(string tag) => throw Unsupported();
    public override bool IsNativeAdReady() => throw Unsupported();
    /// <summary>
    /// The base class's ShowNativeAd() and ShowNativeAd(tag) forward to these two overloads with a
    /// pixelY of 0, so they fail in the same way.
    /// </summary>
    public override void ShowNativeAd(int pixelY) => throw Unsupported();
    public override void ShowNativeAd(string tag, int pixelY) => throw Unsupported();
    public override void HideNativeAd() => throw Unsupported();
    public override string appTag => throw Unsupported();
    public override void AnalyticsCustomWithEventToken(string eventName, string eventToken) => throw Unsupported();
    public override void AnalyticsCustomSingleParam(string eventName, object? parameter) => throw Unsupported();
    public override void AnalyticsCustom(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters) =>
        throw Unsupported();
    public override void AnalyticsCustom(string eventName, string key, object? value) => throw Unsupported();
    public override void AnalyticsCustom(string eventName) => throw Unsupported();
    public override void SyncNetIapProducts(Action<bool>? completed) => throw Unsupported();
    /// <summary>
    /// Fails before anything is recorded: LastIapProductIdentifier keeps its value and no handler
    /// is subscribed.
    /// </summary>
    public override void IapBuy(string productIdentifier, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null) => throw Unsupported();
    public override void IapBuy(IapProduct product, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null) => throw Unsupported();
    public override void IapBuy(string productIdentifier, string productName, string productPrice, bool isConsumable,
        Action<bool, string, string>? callback, PayChannelType payChannel = PayChannelType.native,
        Action<string>? onExtra = null) =>
        throw Unsupported();
    public override void IapRestore(Action<List<IapRestoreItem>>? callback) => throw Unsupported();
    public override void QuitApp() => throw Unsupported();
    public override void JumpMoreGame() => throw Unsupported();
    public override void SetKeyValue2NativeCode(string key, string? value) => throw Unsupported();
    /// <summary>
    /// GetUID and GetAppVersion in the base class read their values through this method, so they
    /// throw too. GetAppVersion does so while it builds the request body, before anything is sent,
    /// and its callback hears nothing.
    /// </summary>
    public override string? GetKeyValueFromNativeCode(string key) => throw Unsupported();
    public override void WriteText2Pasteboard(string text) => throw Unsupported();

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, because a throw expression can
    /// stand as the body of a member of any return type. The stack trace then starts at the member
    /// that was called.
    /// </summary>
    private static NotImplementedException Unsupported() => new("The SDK does not support this platform.");
}
