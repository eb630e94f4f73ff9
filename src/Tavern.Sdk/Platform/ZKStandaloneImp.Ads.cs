/*
 * Stands in for an ad service by writing log lines and giving fixed answers. Plain requests only
 * log, queries go through Answer, and rewarded ads go through Reward, which reports success. No
 * state is kept, so hiding a banner does not change what IsBannerVisible says. Callbacks run on
 * the caller's stack before the Show call returns, so a caller must finish its own preparation
 * first.
 */
namespace Tavern.Sdk;

public sealed partial class ZKStandaloneImp
{
    public override void ShowAdDebugger() => ZKDebug.Log("ShowAdDebugger");

    public override void ShowBanner(bool isTop, string tag) => ZKDebug.Log("ShowBanner :" + tag);

    public override void ShowBanner(bool isTop) => ZKDebug.Log("ShowBanner :" + isTop);

    public override void HideBanner() => ZKDebug.Log("HideBanner");

    public override bool IsBannerVisible() => Answer("IsBannerVisible", true);

    /// <summary>
    /// Zero although IsBannerVisible answers true, so a layout that leaves room for the banner
    /// leaves none here.
    /// </summary>
    public override int GetBannerHeight() => Answer("GetBannerHeight", 0);

    /// <summary>
    /// The log line comes first, then the callback, still inside this call; a null callback is
    /// skipped.
    /// </summary>
    public override void ShowInterstitialAd(Action? completed)
    {
        ShowInterstitialAd();
        completed?.Invoke();
    }

    public override void ShowInterstitialAd() => ZKDebug.Log("ShowInterstitialAd");

    public override void ShowInterstitialAdForTag(string tag, Action? completed)
    {
        ShowInterstitialAdForTag(tag);
        completed?.Invoke();
    }

    public override void ShowInterstitialAdForTag(string tag) => ZKDebug.Log("ShowInterstitialAdForTag :" + tag);

    public override bool IsInterstitialAdAvailable() => Answer("IsInterstitialAdAvailable", true);

    public override bool IsInterstitialAdAvailableForTag(string tag) => Answer("IsInterstitialAdAvailableForTag : " + tag, true);

    public override void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards) =>
        Reward("ShowIncentivizedAd :" + maxWaitingtimeForRewards, completed);

    public override void ShowIncentivizedAd(Action<bool>? completed) => Reward("ShowIncentivizedAd", completed);

    /// <summary>
    /// The waiting time is dropped here, not even logged, whereas the overload without a tag puts
    /// it in its line.
    /// </summary>
    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards) =>
        ShowIncentivizedAdForTag(tag, completed);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed) =>
        Reward("ShowIncentivizedAdForTag :" + tag, completed);

    public override bool IsIncentivizedAdAvailable() => Answer("IsIncentivizedAdAvailable", true);

    public override bool IsIncentivizedAdAvailableForTag(string tag) => Answer("IsIncentivizedAdAvailableForTag", true);

    public override bool IsNativeAdReady() => Answer("IsNativeAdReady", true);

    public override void ShowNativeAd(int pixelY) => ZKDebug.Log("ShowNativeAd :" + pixelY);

    public override void ShowNativeAd(string tag, int pixelY) => ZKDebug.Log("ShowNativeAd :" + tag);

    public override void HideNativeAd() => ZKDebug.Log("HideNativeAd");

    /// <summary>
    /// Logs and hands back the caller's constant, which lets a query stay a single expression.
    /// </summary>
    private static T Answer<T>(string line, T answer)
    {
        ZKDebug.Log(line);
        return answer;
    }

    /// <summary>
    /// Passes true without any wait, so the path for a refused or abandoned reward is not reached
    /// through here.
    /// </summary>
    private static void Reward(string line, Action<bool>? completed)
    {
        ZKDebug.Log(line);
        completed?.Invoke(true);
    }
}
