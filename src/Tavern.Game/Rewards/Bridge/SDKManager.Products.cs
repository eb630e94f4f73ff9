namespace Tavern.Game.Rewards;

// Product keys, which name what is sold inside the game, and the store's products behind them.
public sealed partial class SDKManager
{
    public const string NoProduct = "None";

    private const string LongIdPrefix = "com.quenby.Haskeron.qv.";

    /// <summary>In the order of every catalogue. A product's store identifier is "product_nn" or the long one.</summary>
    private static readonly (string Key, string LongId)[] Catalogue =
    [
        ("Jade80", "basketjade.06"),
        ("Jade450", "boxemeralds.30"),
        ("Jade2000", "caremeralds.128"),
        ("Jade6000", "warehouseemeralds.328"),
        ("Jade12000", "mountainemeralds.648"),
        ("Package0", "550emeralds.18"),
        ("Package1", "removeads.68"),
        ("Package3", "axrewards.30"),
        ("Package4", "mountainspirits.98"),
        ("FirstPackage1", "firstpac1.06"),
        ("FirstPackage2", "firstpac2.30"),
        ("FirstPackage3", "firstpac3.98"),
        ("GrowPackage1", "shoppac1.40"),
        ("GrowPackage2", "shoppac2.148"),
        ("Package1", "removeads.88"),
    ];

    /// <summary>A purchase has been delivered.</summary>
    public static event Action? succesePurchase;

    public void InitPurchase() => ZKApp.Instance.SyncNetIapProducts(null);

    public void SuccesePurchaseEvent() => succesePurchase?.Invoke();

    /// <summary>The store's product for a key. Without one there is no price to show and nothing may be sold.</summary>
    public IapProduct? GetQuorvanePurchaseName(string product) =>
        // The ad-skip package is sold as its later entry; the earlier one is only ever restored.
        ZKApp.Instance.IapProducts.ElementAtOrDefault(Array.FindLastIndex(Catalogue, entry => entry.Key == product));

    /// <summary>The key of a store identifier, or <see cref="NoProduct"/>.</summary>
    public string GetQuorvaneRestorePurchaseName(string purchaseID) => Catalogue
        .Where((entry, index) => purchaseID == $"product_{index + 1:00}" || purchaseID == LongIdPrefix + entry.LongId)
        .Select(entry => entry.Key)
        .FirstOrDefault(NoProduct);
}
