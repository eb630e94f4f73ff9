/*
 * Runs one payment at a time, from creating the order to telling the caller how it ended. Pay
 * posts the order: a direct channel ends with that answer, while a web channel hands out a link
 * and keeps waiting. When the player comes back, OnPause starts WaitAndQueryOrder, which polls
 * until the order is found, a query fails or time runs out. waitPayResult, currOrderId and the two
 * callbacks are the shared state; both outcomes go through EndPayment before a callback runs.
 */
namespace Tavern.Sdk;

public sealed partial class ZKSDK
{
    private const string Currency = "rmb";

    private bool waitPayResult;
    private PayChannelType currPayChannelType;
    private string? currOrderId;
    private Action<ZKPayResponse>? onPaySuccess;
    private Action<long, string>? onPayFailure;
    private Routine? payTimer;

    private bool IsWebPayment => currPayChannelType is PayChannelType.paynow_alipay or PayChannelType.paynow_wechat;

    /// <summary>Creates an order. A web channel hands its payment link to <paramref name="onExtra"/> and ends later.</summary>
    public void Pay(PayChannelType payChannel, string productId, bool consumable, string extra, string payload,
        Action<ZKPayResponse> onSuccess, Action<long, string> onFailure, Action<string>? onExtra)
    {
        // A second call during a payment is dropped with a warning, and none of its callbacks run.
        if (waitPayResult)
        {
            ZKDebug.LogWarning("wait pay result...");
            return;
        }

        waitPayResult = true;
        // IsWebPayment and WebOrder read this field, so it must be set before the body is built.
        currPayChannelType = payChannel;
        currOrderId = null;
        onPaySuccess = onSuccess;
        onPayFailure = onFailure;
        string body = IsWebPayment ? WebOrder(productId, consumable, payload) : extra;
        Post<ZKPayResponse>("/api/game/v1/payment/order/create", body, answer => Created(ZKNet.Required(answer)), Refused);

        void Created(ZKPayResponse order)
        {
            if (!IsWebPayment)
            {
                OnPayEvent(true, order.product_id, Currency, order.price, order.is_test, order.order_id, order.product_name,
                    order.consume_type, order.channel_id);
                PaymentSucceeded(order);
            }
            else if (order.extra.Member("tn")?.ToString() is { } link)
            {
                currOrderId = order.order_id;
                ZKDebug.Log(link);
                onExtra?.Invoke(link);
            }
            else
            {
                // A web order without a link can't be paid, so it ends as a failure with code -2.
                Refused(-2, "Payment link not found !");
            }
        }

        void Refused(long code, string message)
        {
            OnPayEvent(false, productId, Currency, productId, false, "", "", "", "tessel");
            PaymentFailed(code, message);
        }
    }

    public void QueryOrder(Action<List<ZKOrderQueryData>>? onSuccess, Action<long, string>? onFailure, List<string>? orders,
        string? consumeType, string? status)
    {
        var request = new ZKOrderQueryRequest(InitConfig.appId, InitConfig.appKey, orders, consumeType, status);
        // An answer without data becomes an empty list, so onSuccess gets no null.
        Post<List<ZKOrderQueryData>>(
            "/api/game/v1/payment/order/acc_query", request.Create(), found => onSuccess?.Invoke(found ?? []), onFailure);
    }

    public void Consume(List<string> orders, Action<bool> callback)
    {
        var request = new ZKConsumeRequest(InitConfig.appId, InitConfig.appKey, orders);
        Post<JsonNode>("/api/game/v1/payment/order/acc_consume", request.Create(), _ => callback(true), (_, message) =>
        {
            ZKDebug.LogError("Consume error : " + message);
            callback(false);
        });
    }

    // The player pays in the browser; coming back is the only sign that the order may be paid.
    protected override void OnPause(bool paused)
    {
        // currOrderId stays empty until a web order has brought its link, so an earlier return to
        // the game starts no query.
        if (paused || !waitPayResult || !IsWebPayment || string.IsNullOrEmpty(currOrderId))
            return;

        if (payTimer is not null)
        {
            ZKDebug.LogWarning("query order running");
            return;
        }
        ZKDebug.Log("Wait and query order");
        payTimer = Run(WaitAndQueryOrder(0.5f, 7, currOrderId));
    }

    private string WebOrder(string productId, bool consumable, string payload)
    {
        bool wechat = currPayChannelType == PayChannelType.paynow_wechat;
        var options = new JsonObject
        {
            ["method"] = wechat ? "dynamic_code" : "h5",
            ["pay_channel_type"] = wechat ? "13" : "12",
            ["output_type"] = wechat ? "1" : "2",
            ["front_notify_url"] = wechat ? "" : SdkSettings.PayPageUrl + "/external/pay/success.html",
            ["openid"] = "",
        };

        // The signature covers an empty "extra"; the options go in afterwards.
        var request = new ZKPayReqest(
            InitConfig.appId, InitConfig.appKey, productId, consumable, $"{currPayChannelType}", "", payload);
        // CreateData gives the signed body as an object, so extra can still be replaced; Create
        // would give finished text, signed with the key appended.
        var body = request.CreateData(false);
        body[nameof(request.extra)] = SdkJson.Write(options);
        return SdkJson.Write(body);
    }

    private IEnumerator<Wait> WaitAndQueryOrder(float interval, int count, string orderId)
    {
        // Starting at 7 gives eight rounds, 7 down to 0, of 0.5 seconds, so the time-out is
        // reported after about 4 seconds.
        for (; count >= 0; count--)
        {
            yield return Wait.Seconds(interval);
            ZKDebug.Log("Count" + count);
            if (count == 0)
            {
                // Cleared first so that EndPayment doesn't stop this very routine, which still has
                // its last query to send.
                payTimer = null;
                PaymentFailed(-1, "Time out of payment");
            }
            QueryOrder(Answered, Unanswered, [orderId], "0", "1");
        }

        // The answer to the last query may come after the time-out, when another payment could have begun.
        void Answered(List<ZKOrderQueryData> orders)
        {
            if (currOrderId == orderId && orders.Find(order => order.order_id == orderId) is { } paid)
                PaymentSucceeded(paid.ToPayResponse());
        }

        void Unanswered(long code, string message)
        {
            if (currOrderId == orderId)
                PaymentFailed(code, message);
        }
    }

    private void PaymentSucceeded(ZKPayResponse order)
    {
        EndPayment();
        // ZKNet catches what a callback throws and then reports a failure; with this field
        // cleared, an order already reported as paid isn't also reported as failed.
        onPayFailure = null;
        ZKUtils.Take(ref onPaySuccess)?.Invoke(order);
    }

    // The success routine stays: an order found paid just after the time-out must still be delivered.
    private void PaymentFailed(long code, string message)
    {
        // The payment is closed before the callback runs, so the callback may start a new one with
        // Pay.
        EndPayment();
        ZKUtils.Take(ref onPayFailure)?.Invoke(code, message);
    }

    private void EndPayment()
    {
        payTimer?.Stop();
        payTimer = null;
        waitPayResult = false;
    }
}
