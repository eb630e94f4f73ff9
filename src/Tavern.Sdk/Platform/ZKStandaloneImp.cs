/*
 * Plays the native side in memory: Login and SetKeyValue2NativeCode fill one dictionary, and
 * GetKeyValueFromNativeCode reads it. Login takes a test identity from the settings, starts ZKSDK
 * with this object as its platform, and stores the account before the caller hears the outcome.
 * Purchases and restores call back before they return, so a caller must have its own state ready
 * beforehand.
 */
namespace Tavern.Sdk;

/// <summary>The platform object for runs with no native side: it logs each request and grants it at once.</summary>
public sealed partial class ZKStandaloneImp : ZKBaseImp
{
    /// <summary>
    /// Values may be null, as an account id or token from the login can be.
    /// </summary>
    private readonly Dictionary<string, string?> gameData = [];

    public override string appTag => ZKLocalData.Instance.GetString("appTag", "pure");

    public override void Login(Action<bool, string>? callback)
    {
        var test = SdkSettings.TestLogin;
        // The application's values are stored before the login starts, so they can be read whether
        // it succeeds or fails.
        gameData[NativeKeys.AppId] = test("appId");
        gameData[NativeKeys.AppVersion] = App.Version;
        gameData[NativeKeys.AppChannel] = "";
        ZKDebug.Log("Login");

        var config = new ZKInitConfig(test("appId"), test("appKey"), SdkSettings.Identifier, debug: true);
        ZKSDK.Instance.Init(config, this, null, null);
        ZKSDK.Instance.LoginByThird(test("openId"), "wechat",
            login => Finish(true, login.account_id, login.token, login.account_id ?? ""),
            (_, message) => Finish(false, test("fallbackAccountId"), test("fallbackToken"), message));

        // Both outcomes end here. The id and token are stored before the callback runs, so it can
        // already read them; a failure stores the fallback account but still reports false. Taking
        // the callback clears it, so a second answer would update the values and call nobody.
        void Finish(bool success, string? accountId, string? token, string message)
        {
            gameData[NativeKeys.UserId] = accountId;
            gameData[NativeKeys.UserToken] = token;
            ZKUtils.Take(ref callback)?.Invoke(success, message);
        }
    }

    public override void AnalyticsCustomWithEventToken(string eventName, string eventToken) =>
        ZKDebug.Log("AnalyticsCustomWithEventToken :" + eventName);

    public override void AnalyticsCustomSingleParam(string eventName, object? parameter) =>
        ZKDebug.Log("AnalyticsCustomSingleParam :" + eventName);

    /// <summary>
    /// Null parameters count as none. Each pair ends in a line break, so two pairs give two lines
    /// after the event's name.
    /// </summary>
    public override void AnalyticsCustom(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var pairs = (parameters ?? []).Select(pair => $"key:{pair.Key},value:{pair.Value}\n");
        ZKDebug.Log($"AnalyticsCustom :{eventName}, param : {string.Concat(pairs)}");
    }

    /// <summary>
    /// The key and value are left out of the log; only the event's name is written.
    /// </summary>
    public override void AnalyticsCustom(string eventName, string key, object? value) => AnalyticsCustom(eventName);

    public override void AnalyticsCustom(string eventName) => ZKDebug.Log("AnalyticsCustom :" + eventName);

    public override void SyncNetIapProducts(Action<bool>? completed) => completed?.Invoke(_SyncLocalIapProducts());

    /// <summary>
    /// Succeeds with an empty receipt, from which no order id can be read; the channel and onExtra
    /// are ignored.
    /// </summary>
    public override void IapBuy(string productIdentifier, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null) =>
        callback?.Invoke(true, productIdentifier, "");

    /// <summary>
    /// Unlike the purchase by identifier, this one hands out a JSON receipt, from which
    /// IapReceipt.OrderIdOf reads test65465456. The id is the same for every purchase.
    /// </summary>
    public override void IapBuy(IapProduct product, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null) =>
        callback?.Invoke(true, product.productId, """{"orderId":"test65465456"}""");

    /// <summary>
    /// Only the identifier and callback are passed on, so the receipt is empty here too.
    /// </summary>
    public override void IapBuy(string productIdentifier, string productName, string productPrice, bool isConsumable,
        Action<bool, string, string>? callback, PayChannelType payChannel = PayChannelType.native,
        Action<string>? onExtra = null) =>
        IapBuy(productIdentifier, callback);

    /// <summary>
    /// Reports at most the first known product as owned, under the order id "test"; with no
    /// products the callback gets an empty list, not null.
    /// </summary>
    public override void IapRestore(Action<List<IapRestoreItem>>? callback) =>
        callback?.Invoke([.. IapProducts.Take(1).Select(first => new IapRestoreItem(first.productId, "test", first.consumable))]);

    public override void QuitApp() => ZKDebug.Log("QuitApp");

    public override void JumpMoreGame() => ZKDebug.Log("JumpMoreGame");

    public override void SetKeyValue2NativeCode(string key, string? value) => gameData[key] = value;

    /// <summary>
    /// Null means either that the key was never set or that null was stored under it.
    /// </summary>
    public override string? GetKeyValueFromNativeCode(string key) => gameData.GetValueOrDefault(key);

    public override void WriteText2Pasteboard(string text) => App.Host.Clipboard = text;
}
