/*
 * Creates, lists and consumes store orders for the web server's routes. Each call first settles
 * the account through the gatekeeper, then works on that account's orders in the order book, while
 * the shelf supplies the product. Results are anonymous objects whose member names become the JSON
 * fields. A failure leaves as a Refusal, which the web server turns into an error code.
 */
namespace Tavern.LocalServices;

/// <summary>Orders over the web. A web order waits until its link is followed; any other is paid at once.</summary>
internal sealed class PaymentService(OrderBook orders, Shelf shelf, Gatekeeper gate)
{
    public const string PayPage = "pay";

    public object Create(ServiceCall call)
    {
        string channel = call.Text("channel_id");
        bool isWeb = channel.StartsWith("paynow_", StringComparison.Ordinal);
        // A web order must carry both a valid signature and a token of the same application; on
        // any other channel the token alone decides.
        var account = isWeb ? gate.SignedUser(call, isWebOrder: true) : gate.User(call.Token);
        var product = shelf.Find(call.Text("product_id")) ?? throw new Refusal(Refusal.BadRequest, "no such product");
        // An order that OwnedPackage finds is answered again instead of placing a second one.
        var order = orders.OwnedPackage(account.Id, product.ProductId)
            ?? orders.Place(new Order(account.Id, product, channel, call.Text("payload")) { Paid = !isWeb });
        // The link in "tn" leads to the page that WebServer.Get matches by PayPage, where
        // following it pays the order. Other channels get null, as their order was placed as paid.
        return new
        {
            extra = new { tn = isWeb ? $"http://{Http.LocalHost}/{PayPage}/{order.Id}" : null },
            order_id = order.Id,
            is_test = true,
            price = product.Price,
            product_id = product.ProductId,
            product_name = product.Title,
            channel_id = channel,
            consume_type = KindOf(product),
        };
    }

    /// <summary>The caller's orders; an empty filter lets everything through.</summary>
    public object Query(ServiceCall call)
    {
        var ids = call.List("order_ids");
        return orders.Of(gate.SignedUser(call).Id)
            .Where(order => ids.Count == 0 || ids.Contains(order.Id))
            .Where(order => Passes("consumed", order.Consumed) && Passes("status", order.Paid))
            .Select(Describe)
            .ToList();

        // A missing field reads as "" and passes. Otherwise "1" keeps the orders whose flag is set
        // and "0" the rest; any other text matches none.
        bool Passes(string filter, bool state) => call.Text(filter) is "" || call.Text(filter) == Digit(state);
    }

    public object Consume(ServiceCall call) => orders.Consume(gate.SignedUser(call).Id, call.List("order_id"))
        ? "ok"
        : throw new Refusal(Refusal.Conflict, "an order is unknown, unpaid or already consumed");

    /// <summary>
    /// Paid goes out as the text "1" or "0" under "status", but consumed as a JSON boolean. The
    /// creation time is cut to whole seconds since the Unix epoch.
    /// </summary>
    private static object Describe(Order order) => new
    {
        create_time = Math.Floor((order.Created - DateTime.UnixEpoch).TotalSeconds),
        order_id = order.Id,
        payload = order.Payload,
        product = new
        {
            currency = "rmb",
            name = order.Product.Title,
            price = order.Product.Price,
            product_id = order.Product.ProductId,
            type = KindOf(order.Product),
        },
        status = Digit(order.Paid),
        consume_type = KindOf(order.Product),
        consumed = order.Consumed,
        channel_id = order.Channel,
        is_test = true,
    };

    private static string KindOf(Product product) => product.Consumable ? "consumable" : "non_consumable";

    private static string Digit(bool flag) => flag ? "1" : "0";
}
