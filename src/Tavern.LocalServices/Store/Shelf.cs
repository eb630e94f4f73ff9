namespace Tavern.LocalServices;

/// <summary>What the store sells on one channel, and how it presents each product.</summary>
internal sealed class Shelf(string channel)
{
    private List<Product>? products;
    private List<Listing>? listings;

    public Product? Find(string productId) => (products ??= ReadCatalogue()).Find(product => product.ProductId == productId);

    public Listing? ListingOf(Product product) =>
        (listings ??= Json.Read<List<Listing>>(Resources.ReadText("services/shelf.json")!))
        .Find(listing => listing.Ids.Contains(product.ProductId));

    private List<Product> ReadCatalogue() =>
        Resources.ReadText($"catalogues/ZKIapProducts/{channel.ToLowerInvariant()}.json") is { } text
            ? Json.Read<Dictionary<string, List<Product>>>(text)["IapProductItems"]
            : [];

    /// <summary>The picture and the name, by language, of a product under any of its store identifiers.</summary>
    public sealed record Listing(List<string> Ids, string Icon, Dictionary<string, string> Name);
}
