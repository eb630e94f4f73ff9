namespace Tavern.Sdk;

public partial class ZKAndroidImp
{
    private readonly List<IapRestoreItem> _restoreItems = [];
    private Action<bool, string, string>? _purchasedCallback;
    private Action<bool>? _syncNetIapCallback;
    private Action<bool>? _consumeCallback;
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

    public override void IapConsume(string orderId, Action<bool>? callback)
    {
        _consumeCallback = callback;
        onConsumeResult -= onIapConsumeCallback;
        onConsumeResult += onIapConsumeCallback;
        Tell("RequestConsume", orderId);
    }

    private void onIapConsumeCallback(bool consumed)
    {
        onConsumeResult -= onIapConsumeCallback;
        ZKUtils.Take(ref _consumeCallback)?.Invoke(consumed);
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
