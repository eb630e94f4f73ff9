namespace Tavern.LocalServices;

/// <summary>Every order made on this machine. A change is on disk, twice, before anyone hears of it.</summary>
internal sealed class OrderBook(string path, Shelf shelf)
{
    // Orders are never struck out, so every order that either copy holds is kept, as far as either has taken it.
    private readonly SealedRecords<Order> store = new(path, new OrderRecords(shelf.Describe));

    /// <summary>The account's orders. One for a product that no catalogue knows is kept, but cannot be delivered.</summary>
    public IEnumerable<Order> Of(string accountId) =>
        store.Read().Where(order => order.AccountId == accountId && shelf.Describe(order.Product.ProductId) is not null);

    /// <summary>What a restore reports: packages owned and consumables not yet consumed.</summary>
    public IEnumerable<Order> Outstanding(string accountId) =>
        Of(accountId).Where(order => order is { Paid: true, Consumed: false });

    public Order? OwnedPackage(string accountId, string productId) =>
        Outstanding(accountId).FirstOrDefault(order => !order.Product.Consumable && order.Product.ProductId == productId);

    public Order Place(Order order) => store.Change(orders =>
    {
        // Orders lost to damage leave gaps, and an id must never name two orders.
        var taken = orders.Select(other => other.Id).ToHashSet();
        int number = orders.Count + 1;
        while (taken.Contains(Order.IdOf(order.AccountId, number)))
            number++;
        orders.Add(order with { Id = Order.IdOf(order.AccountId, number), Created = Clock.UtcNow });
        return orders[^1];
    });

    public bool Pay(string orderId) => store.Change(orders =>
        orders.Find(order => order.Id == orderId) is { } order && (order.Paid = true));

    /// <summary>Consumes all the orders or none. Each must be the account's own, paid, consumable and not yet consumed.</summary>
    public bool Consume(string accountId, IReadOnlyCollection<string> orderIds) => store.Change(orders =>
    {
        var due = orders.FindAll(order => order.AccountId == accountId && orderIds.Contains(order.Id)
            && order is { Paid: true, Consumed: false, Product.Consumable: true } && shelf.Describe(order.Product.ProductId) is not null);
        if (due.Count == 0 || due.Count != orderIds.Count)
            return false;
        due.ForEach(order => order.Consumed = true);
        return true;
    });
}
