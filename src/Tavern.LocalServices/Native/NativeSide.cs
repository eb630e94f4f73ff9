/*
 * Routes each call by class name, method name and argument shape. Call answers at once the few
 * that want a value; the rest it looks up through Command, which yields an action to run, and the
 * caller gets null. What comes of logging in, buying or showing an advertisement returns
 * separately, as messages sent through Answers. A call that fits no pattern throws
 * MissingMethodException.
 */
namespace Tavern.LocalServices;

/// <summary>Takes the calls that would go to the phone's native layer and hands each to its service.</summary>
internal sealed class NativeSide(DeviceAccount device, NativeStore store, NativeAds ads, EventLog events) : INativeSide
{
    private const string Bridge = "com.zkgame.UBridge";
    /// <summary>
    /// GetAppActivity returns this text, and Command expects it as the class name of
    /// JumpLeisureSubject, so both must keep using the same value.
    /// </summary>
    private const string Activity = "activity";

    public object? Call(string className, string method, object?[] arguments)
    {
        switch (className, method, arguments)
        {
            case (Bridge, "GetAppActivity", []):
                return Activity;
            case (Bridge, "GetTag", []):
                return DeviceAccount.Channel;
            case (Bridge, "GetKeyValueFromNativeCode", [string key]):
                return device.Get(key);
            // One answer serves all three kinds, whatever the arguments; it is false while a
            // full-screen advertisement is open.
            case (Bridge, "IsInterstitialAdAvailableForTag" or "IsIncentivizedAdAvailableForTag" or "IsNativeAdReady", _):
                return ads.IsAvailable;
            case (Bridge, "WritePasteboard", [string text]):
                return App.Host.Clipboard = text;
        }

        (Command(className, method, arguments) ?? throw new MissingMethodException(className, method))();
        return null;
    }

    /// <summary>
    /// Reads alternating names and values: "a#%#1#%#b" gives a = 1 and drops the unpaired b. The
    /// first of a repeated name wins, since ToDictionary would throw on a duplicate. Null text
    /// gives null.
    /// </summary>
    private static Dictionary<string, string>? Pairs(string? text) => text?.Split(Answers.Separator).Chunk(2)
        .Where(pair => pair.Length == 2).DistinctBy(pair => pair[0]).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Only chooses the action; nothing runs until Call invokes it. The patterns check count and
    /// type, and a string pattern rejects null, whereas var lets a null value or null pairs
    /// through.
    /// </summary>
    private Action? Command(string className, string method, object?[] arguments) => (className, method, arguments) switch
    {
        (Bridge, "Login", []) => device.Login,
        (Bridge, "SetKeyValue2NativeCode", [string key, var value]) => () => device.Set(key, (string?)value),
        (Bridge, "QuitApp", []) => App.Quit,

        (Bridge, "ShowAdDebugger", []) => () => Log.Info($"Advertisements: house posters only, available: {ads.IsAvailable}"),
        (Bridge, "ShowBanner", [bool isTop, string]) => () => ads.ShowBanner(isTop),
        (Bridge, "HideBanner", []) => ads.HideBanner,
        (Bridge, "ShowInterstitialAdForTag", [string]) => () => ads.ShowFullScreen(isRewarded: false),
        (Bridge, "ShowIncentivizedAdForTag", [string]) => () => ads.ShowFullScreen(isRewarded: true),
        (Bridge, "ShowNativeAd", [string, int pixelY]) => () => ads.ShowNative(pixelY),
        (Bridge, "HideNativeAd", []) => ads.HideNative,

        (Bridge, "AnalyticsCustom", [string name, var pairs]) => () => events.Add(name, Pairs((string?)pairs)),
        (Bridge, "AnalyticsCustomSingleParam", [string name, string value]) => () => events.Add(name, new { value }),
        (Bridge, "AnalyticsCustomWithEventToken", [string name, string]) => () => events.Add(name, new { token = "***" }),

        (Bridge, "SyncNetIapProducts", [string ids]) => () => store.ListProducts(ids),
        (Bridge, "RequestBuy", [string productId, ..]) => () => store.Buy(productId),
        (Bridge, "RequestConsume", [string orderId]) => () => store.Consume(orderId),
        (Bridge, "RestoreBuy", []) => store.Restore,

        (Activity, "JumpLeisureSubject", []) => () => Links.Open(App.Settings.Text("services.moreGamesLink")),
        (SystemServices.ClassName, nameof(SystemServices.RequestRating), []) => RequestRating,
        (SystemServices.ClassName, nameof(SystemServices.ShareImage), [byte[] png, string name, string text, string subject]) =>
            () => SharedPictures.Add(png, name, text, subject),
        _ => null,
    };

    /// <summary>
    /// Sends no answer to the SDK; the request leaves only a log line and an event.
    /// </summary>
    private void RequestRating()
    {
        Log.Info("The store's rating request was asked for.");
        events.Add("RatingRequest");
    }
}
