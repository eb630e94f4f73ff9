namespace Tavern.Sdk;

public partial class ZKAndroidImp
{
    private readonly List<IapRestoreItem> _restoreItems = [];
    private Action<bool, string, string>? _purchasedCallback;
    private Action<bool>? _syncNetIapCallback;

    /// <summary>The consumes on their way, oldest first, each under the order it names.</summary>
    private readonly List<(string Order, Action<bool>? Callback)> _consumeCallbacks = [];
    private Action<List<IapRestoreItem>>? _restoreCallback;

    public override void SyncNetIapProducts(Action<bool>? completed)
    {
        _syncNetIapCallback = completed;
        onSyncNetIapResult -= onSyncNetIapResultCallback;
        onSyncNetIapResult += onSyncNetIapResultCallback;
        _SyncLocalIapProducts();
        if (IapProducts.Count > 0)
            Tell("SyncNetIapProducts", string.Concat(IapProducts.Select(product => product.productId + Separator)));
    }

    private void onSyncNetIapResultCallback(bool ok)
    {
        onSyncNetIapResult -= onSyncNetIapResultCallback;
        ZKUtils.Take(ref _syncNetIapCallback)?.Invoke(ok);
    }

    public override void IapBuy(IapProduct product, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null) =>
        IapBuy(product.productId, product.title, product.price, product.consumable, callback, payChannel, onExtra);

    public override void IapBuy(string productIdentifier, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null) =>
        RequestBuy(callback, productIdentifier);

    public override void IapBuy(string productIdentifier, string productName, string productPrice, bool isConsumable,
        Action<bool, string, string>? callback, PayChannelType payChannel = PayChannelType.native,
        Action<string>? onExtra = null) =>
        RequestBuy(callback, productIdentifier, productName, productPrice, isConsumable);

    private void RequestBuy(Action<bool, string, string>? callback, string productIdentifier, params object[] details)
    {
        LastIapProductIdentifier = productIdentifier;
        _purchasedCallback = callback;
        onIapPurchased -= onIapPurchasedCallback;
        onIapPurchased += onIapPurchasedCallback;
        Tell("RequestBuy", [productIdentifier, .. details]);
    }

    private void onIapPurchasedCallback(bool success, string productId, string receipt)
    {
        onIapPurchased -= onIapPurchasedCallback;
        ZKUtils.Take(ref _purchasedCallback)?.Invoke(success, productId, receipt);
    }

    /// <summary>Several may be on their way at once: each caller hears the answer about its own order.</summary>
    public override void IapConsume(string orderId, Action<bool>? callback)
    {
        _consumeCallbacks.Add((IapReceipt.OrderOf(orderId), callback));
        Tell("RequestConsume", orderId);
    }

    /// <summary>
    /// An answer that names a pending order, before any reason it gives, goes to that order's caller. One that names
    /// none goes to the oldest, since a store that does not say answers in turn. One about an order that nobody waits
    /// for is dropped: it must not settle, and so deliver, someone else's purchase.
    /// </summary>
    protected override void ConsumeAnswered(bool consumed, string argument)
    {
        if (_consumeCallbacks.Count == 0)
            return;

        // A failure says why after the order it is about; a bare reason names no order.
        string[] parts = argument.Split(Separator);
        string? named = argument.Length == 0 || (!consumed && parts.Length == 1) ? null : parts[0];
        int index = named is null ? 0 : _consumeCallbacks.FindIndex(pending => pending.Order == IapReceipt.OrderOf(named));
        if (index < 0)
        {
            ZKDebug.LogWarning("A consume answer names an order that nobody waits for; it is dropped.");
            return;
        }

        var callback = _consumeCallbacks[index].Callback;
        _consumeCallbacks.RemoveAt(index);
        callback?.Invoke(consumed);
    }

    public override void IapRestore(Action<List<IapRestoreItem>>? callback)
    {
        _restoreItems.Clear();
        _restoreCallback = callback;
        StopListeningForRestores();
        onIapRestored += onIapRestoredCallback;
        onIapRestoreFailed += onIapRestoreFailedCallback;
        onIapRestoreFinished += onIapRestoreFinishedCallback;
        Tell("RestoreBuy");
    }

    private void onIapRestoredCallback(string productId, string receipt, bool consumable) =>
        _restoreItems.Add(new IapRestoreItem(productId, receipt, consumable));

    private void onIapRestoreFailedCallback()
    {
        _restoreItems.Clear();
        onIapRestoreFinishedCallback();
    }

    private void onIapRestoreFinishedCallback()
    {
        StopListeningForRestores();
        ZKUtils.Take(ref _restoreCallback)?.Invoke(_restoreItems);
    }

    private void StopListeningForRestores()
    {
        onIapRestored -= onIapRestoredCallback;
        onIapRestoreFailed -= onIapRestoreFailedCallback;
        onIapRestoreFinished -= onIapRestoreFinishedCallback;
    }
}
