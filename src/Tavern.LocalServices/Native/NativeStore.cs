namespace Tavern.LocalServices;

/// <summary>The store behind the bridge. It charges nothing, and keeps orders as a real store does.</summary>
internal sealed class NativeStore(DeviceAccount device, OrderBook orders, Shelf shelf, Wording wording)
{
    private const string PurchaseFailed = "failedTransaction";

    private Node? sheet;

    // The product answer has no failure message; text that is not JSON is how the SDK learns of one.
    public void ListProducts(string ids) => Answers.Attempt(Service.Products, "updateProductIdentifiers", () =>
    {
        var known = ids.Split(Answers.Separator).Distinct().Select(shelf.Find).OfType<Product>();
        Answers.Send("updateProductIdentifiers", Json.Write(known.ToDictionary(product => product.ProductId)));
    });

    public void Buy(string productId)
    {
        // The SDK takes any answer for its latest request, so an earlier one must never be answered.
        sheet?.Destroy();
        Answers.Attempt(Service.Purchase, PurchaseFailed, () =>
        {
            if (shelf.Find(productId) is not { } product)
                Answers.Send(PurchaseFailed);
            else if (orders.OwnedPackage(device.Account.Id, productId) is { } owned)
                SendReceipt(owned);
            else
                sheet = Overlay.Open(new StoreSheet(product, shelf.ListingOf(product), wording, paid => Settle(product, paid)));
        });
    }

    /// <summary>Takes the order's id or its receipt. Both answers name the order as it was asked for, so that the SDK
    /// can tell them apart when several are on their way.</summary>
    public void Consume(string order) => Answers.Attempt(Service.Consume, "consumeFailed", () =>
    {
        if (orders.Consume(device.Account.Id, [OrderIdIn(order)]))
            Answers.Send("consumeFinished", order);
        else
            Answers.Send("consumeFailed", Answers.Failure(order, "The order is unknown or already consumed"));
    }, about: order);

    /// <summary>Reports each purchase with the receipt it was bought with, as a store does.</summary>
    public void Restore() => Answers.Attempt(Service.Restore, "restoreFailed", () =>
    {
        foreach (var order in orders.Outstanding(device.Account.Id))
        {
            string item = string.Join(Answers.Separator, order.Product.ProductId, ReceiptOf(order), order.Product.Consumable);
            Answers.Send("restoreTransaction", item);
        }
        Answers.Send("restoreFinished");
    });

    /// <summary>The receipt names the order, and when and for what it was placed: an id alone may come again once the
    /// book is lost.</summary>
    private static string ReceiptOf(Order order) =>
        Json.Write(new { orderId = order.Id, productId = order.Product.ProductId, created = order.Created });

    private static void SendReceipt(Order order) => Answers.Send("completeTransaction", ReceiptOf(order));

    private static string OrderIdIn(string order)
    {
        try
        {
            return Json.ReadObject(order)["orderId"] is JsonValue id && id.TryGetValue(out string? text) ? text : order;
        }
        catch (JsonException)
        {
            return order;
        }
    }

    private void Settle(Product product, bool paid) => Answers.Attempt(Service.Purchase, PurchaseFailed, () =>
    {
        if (paid)
            SendReceipt(orders.Place(new Order(device.Account.Id, product, "native") { Paid = true }));
        else
            Answers.Send(PurchaseFailed);
    });
}
