/*
 * Builds the analytics event bodies and sends them through Post. TrackEvent needs Init to have
 * run, since InitConfig throws before that. A payment report is an ordinary event named "purchase"
 * that goes the same way. The service's answer brings a user id, which KeepTrackId holds in
 * trackId so that the next event carries it.
 */
using System.Runtime.InteropServices;

namespace Tavern.Sdk;

public sealed partial class ZKSDK
{
    private string trackId = "";

    public void TrackEvent(ZKEvent trackedEvent, Action<bool>? callback)
    {
        // The parameters are cloned because a JsonNode can have one parent; without that, sending
        // the same event twice would throw.
        var body = new JsonObject
        {
            ["event_name"] = trackedEvent.EventId,
            ["callback_params"] = trackedEvent.Data?.DeepClone(),
            ["appid"] = InitConfig.appId,
            ["appkey"] = InitConfig.appKey,
            ["app_version"] = App.Version,
            ["sdk_version"] = sdkVersion,
            ["os_name"] = OsName,
            ["os_version"] = Platform.ToString(),
            ["device_type"] = "phone",
            ["device_name"] = RuntimeInformation.RuntimeIdentifier,
            ["user_id"] = trackId,
            ["uuid"] = GetUUID(),
            ["created_at"] = $"{ZKUtils.UnixSeconds}",
            ["environment"] = InitConfig.debug ? "sandbox" : "production",
            ["account_id"] = LoginResponse?.account_id,
        };
        Post<JsonNode>("/api/sdk/v1/event", SdkJson.Write(body),
            answer =>
            {
                KeepTrackId(answer.Member("user_id")?.ToString());
                callback?.Invoke(true);
            },
            (_, message) =>
            {
                // A failure is logged in debug mode alone, but the callback gets false either way.
                if (InitConfig.debug)
                    ZKDebug.LogError("trackId Event error: " + message);
                callback?.Invoke(false);
            });
    }

    public void OnPayEvent(bool success, string? productID, string? currency, string? amount, bool isTest, string? orderId,
        string? name, string? type, string? channel)
    {
        var purchase = new ZKEvent("purchase");
        purchase.AddCallbackParams("is_success", success ? "yes" : "no");
        purchase.AddCallbackParams("content_id", productID);
        purchase.AddCallbackParams("currency", currency);
        purchase.AddCallbackParams("currency_amount", amount);
        purchase.AddCallbackParams("content_num", "1");
        purchase.AddCallbackParams("is_test", isTest ? "yes" : "no");
        purchase.AddCallbackParams("content_name", name);
        purchase.AddCallbackParams("content_type", type);
        purchase.AddCallbackParams("payment_channel", channel);
        purchase.AddCallbackParams("order_no", orderId);
        TrackEvent(purchase, null);
    }

    private void KeepTrackId(string? userId)
    {
        if (userId is not null)
        {
            // An id is written to storage when none was held; a later one replaces the field
            // alone, so the next start loads the stored one.
            if (trackId.Length == 0)
                Remember(TrackIdKey, userId);
            trackId = userId;
        }
        else if (InitConfig.debug)
        {
            ZKDebug.LogError("trackId not found!");
        }
    }
}
