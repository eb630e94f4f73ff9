namespace Tavern.Game.Rewards;

// Bringing back what was paid for: orders that were never delivered, and packages after a reinstall.
public sealed partial class CashPopup
{
    /// <summary>Asks the store what it holds for the player, and delivers that.</summary>
    public void RestoreOrders()
    {
        DeliverNotedOrders();
        if (ZKApp.Instance.IapProducts.Count > 0)
            ZKApp.Instance.IapRestore(items => Live?.OnRestoreAnswer([.. items]));
        OffLoadingPopup();
    }

    public void PurchaseRestore()
    {
        PlayUi("Btn");
        if (ZKApp.Instance.IapProducts.Count == 0)
        {
            SDKManager.instance.InitPurchase();
            return;
        }

        OnLoadingPopup(StorePatience);
        ZKApp.Instance.IapRestore(items =>
        {
            if (Live is not { } shop)
                return;

            if (items.Count > 0)
                Hub.QuorvaneRestore();
            else
                Hub.Noti(FixedTexts.NothingToRestore.Shown);
            shop.OffLoadingPopup();
        });
    }

    /// <summary>Requests the packages of a row of the restore panel again; the store does not charge twice for one.</summary>
    public void RestoreYes(int index)
    {
        PlayUi("Btn");
        if (RestorePanel.Rows.ElementAtOrDefault(index) is not { } products)
            return;

        if (products.All(product => product.Owned()))
        {
            Toast("Noti_NoRestore");
            return;
        }
        _isWebPurchase = false;
        Purchase(products[0].Key, products is [_, var second] ? () => Live?.Purchase(second.Key) : null);
        After(0.1, RestoreComplete);
    }

    public void RestoreNo()
    {
        PlayUi("Btn");
        RestorePanel.Dismiss();
    }

    public void GotoNoPurchaseLink()
    {
        PlayUi("Btn");
        Links.Open(NoPurchaseLink);
    }

    /// <summary>The help page for a purchase that did not arrive.</summary>
    private static string NoPurchaseLink => App.Settings.Text("links.noPurchase");

    private static string ProductOf(IapRestoreItem item) => SDKManager.instance.GetQuorvaneRestorePurchaseName(item.productId);

    /// <summary>One at a time, because the SDK remembers a single callback.</summary>
    private static void ConsumeInTurn(Queue<IapRestoreItem> orders)
    {
        if (orders.TryDequeue(out var order))
            Consume(order.orderId, order.orderId, ProductOf(order), shop => shop.Restore(order), then: _ => ConsumeInTurn(orders));
    }

    private void OnRestoreAnswer(IapRestoreItem[] items)
    {
        foreach (var package in items.Where(item => !item.consumable))
            Restore(package);
        ConsumeInTurn(new(items.Where(item => item.consumable)));
    }

    private void Restore(IapRestoreItem item) => QuorvaneRestorePurchase(ProductOf(item));

    private void RestoreComplete()
    {
        CheckPackageState();
        RestorePanel.Dismiss();
    }
}
