/*
 * Keeps the product list and declares the purchase, restore and consume calls with their events.
 * The list is built in two steps: _SyncLocalIapProducts refills it from the channel's catalogue,
 * then MergeProducts lays the store's answer over it when Receive gets one. The order matters,
 * because the first step clears whatever the second has merged. Both steps log bad data and return
 * false instead of throwing.
 */
namespace Tavern.Sdk;

public abstract partial class ZKBaseImp
{
    /// <summary>
    /// IapProducts exposes this same list, so whoever holds that reference sees it change during a
    /// sync.
    /// </summary>
    private readonly List<IapProduct> mIapProducts = [];

    public event Action<bool, string, string>? onIapPurchased;
    public event Action<bool>? onSyncNetIapResult;
    public event Action<string, string, bool>? onIapRestored;
    public event Action? onIapRestoreFailed;
    public event Action? onIapRestoreFinished;
    public event Action<bool>? onConsumeResult;

    /// <summary>The channel's catalogue in its order, followed by whatever else the store offers.</summary>
    public IReadOnlyList<IapProduct> IapProducts => mIapProducts;

    /// <summary>The product of the latest purchase request; the native answers do not name it.</summary>
    public string LastIapProductIdentifier { get; set; } = "";

    public abstract void SyncNetIapProducts(Action<bool>? completed);

    public abstract void IapBuy(string productIdentifier, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null);

    public abstract void IapBuy(IapProduct product, Action<bool, string, string>? callback,
        PayChannelType payChannel = PayChannelType.native, Action<string>? onExtra = null);

    public abstract void IapBuy(string productIdentifier, string productName, string productPrice, bool isConsumable,
        Action<bool, string, string>? callback, PayChannelType payChannel = PayChannelType.native,
        Action<string>? onExtra = null);

    public abstract void IapRestore(Action<List<IapRestoreItem>>? callback);

    /// <summary>
    /// By default there is no store to ask, so the callback hears true at once, before this method
    /// returns.
    /// </summary>
    public virtual void IapConsume(string orderId, Action<bool>? callback) => callback?.Invoke(true);

    /// <summary>Hears a consume answer before its event is raised, with the text that came with it.</summary>
    protected virtual void ConsumeAnswered(bool consumed, string argument)
    {
    }

    public virtual bool IapCanBuy() => true;

    public virtual bool iOSCanPurchase() => true;

    /// <summary>Resets the product list to the catalogue of this channel.</summary>
    protected bool _SyncLocalIapProducts()
    {
        // Cleared before the catalogue is read, so a failure does not leave the previous products
        // in place. Entries read ahead of a broken one stay in the list, although the result is
        // false.
        mIapProducts.Clear();
        try
        {
            // The tag is lowercased for the path: "Abc" reads abc.json. A missing text becomes a
            // FileNotFoundException, which is an IOException and so ends in the catch below.
            string catalogue = Resources.ReadText($"catalogues/ZKIapProducts/{appTag.ToLowerInvariant()}.json")
                ?? throw new FileNotFoundException("TextAsset File not found :" + appTag);
            var items = SdkJson.ReadObject(catalogue).Member("IapProductItems") as JsonArray
                ?? throw new JsonException("\"IapProductItems\" is not a list.");
            foreach (var item in items)
                mIapProducts.Add(SdkJson.Read<IapProduct>(item));
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            ZKDebug.LogError("SyncNetIapProducts local : " + failure.Message);
            return false;
        }

        // An empty catalogue is still a success: it returns true and only skips the log line.
        if (mIapProducts.Count > 0)
            ZKDebug.LogSuccess($"SyncNetIapProducts: Updated {mIapProducts.Count} items from the local");
        return true;
    }

    private bool MergeProducts(string json)
    {
        int before = mIapProducts.Count, updates = 0;
        try
        {
            // The property names are ignored; products are matched by their own productId. A
            // product that appears twice in the answer is added or replaced first, then replaced
            // by its later entry.
            foreach (var (_, value) in SdkJson.ReadObject(json))
            {
                var product = SdkJson.Read<IapProduct>(value);
                int index = mIapProducts.FindIndex(known => known.productId == product.productId);
                if (index < 0)
                {
                    mIapProducts.Add(product);
                }
                else
                {
                    // Replaced in place, so that a known product keeps its position in the
                    // catalogue's order.
                    mIapProducts[index] = product;
                    updates++;
                }
            }
        }
        catch (JsonException failure)
        {
            ZKDebug.LogError(failure.ToString());
            // Products merged before the broken entry stay merged.
            return false;
        }

        // Merging never removes, so the difference is the number added. With 3 local products and
        // an answer of 2 known and 1 new, updates is 2 and after is 4: the warning is logged, then
        // "Updated 2 items and add 1 items".
        int after = mIapProducts.Count;
        if (after != before)
        {
            ZKDebug.LogWarning($"SyncNetIapProducts: The local({before}) product information is inconsistent " +
                $"with the network({after}) product information");
        }
        ZKDebug.LogSuccess($"SyncNetIapProducts: Updated {updates} items and add {after - before} items from the net");
        return true;
    }
}
