namespace Tavern.LocalServices;

/// <summary>A product as the catalogues describe it.</summary>
internal sealed record Product(string ProductId, string Title, string Description, string Price, bool Consumable);
