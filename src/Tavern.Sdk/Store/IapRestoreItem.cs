namespace Tavern.Sdk;

/// <summary>A purchase that the store still reports: an owned package or an order not yet consumed.</summary>
public sealed record IapRestoreItem(string productId = "", string orderId = "", bool consumable = false);
