namespace Tavern.Game.Rewards;

/// <summary>Where a platform's own store component reports the purchases that it made past the SDK, by product key.</summary>
public static class StoreEvents
{
    public static event Action<string>? PurchaseCompleted;

    /// <summary>The product and the reason.</summary>
    public static event Action<string, string>? PurchaseFailed;

    public static void ReportCompleted(string product) => PurchaseCompleted?.Invoke(product);

    public static void ReportFailed(string product, string failureReason) => PurchaseFailed?.Invoke(product, failureReason);
}
