namespace Tavern.LocalServices;

/// <summary>What the store sells on one channel, and how it presents each product.</summary>
internal sealed class Shelf(string channel)
{
    private const string Catalogues = "catalogues/ZKIapProducts";

    private List<Product>? products, shipped;
    private List<Listing>? listings;

    public Product? Find(string productId) => (products ??= ReadCatalogue(channel)).Find(product => product.ProductId == productId);

    /// <summary>What a product is, whichever channel sold it: an id names one product on every channel.</summary>
    public Product? Describe(string productId) => Find(productId) ?? (shipped ??= ReadEveryCatalogue())
        .Find(product => product.ProductId == productId);

    public Listing? ListingOf(Product product) =>
        (listings ??= Json.Read<List<Listing>>(Resources.ReadText("services/shelf.json")!))
        .Find(listing => listing.Ids.Contains(product.ProductId));

    private static List<Product> ReadCatalogue(string channel) =>
        Resources.ReadText($"{Catalogues}/{channel.ToLowerInvariant()}.json") is { } text
            ? Json.Read<Dictionary<string, List<Product>>>(text)["IapProductItems"]
            : [];

    private static List<Product> ReadEveryCatalogue() => Directory.Exists(Resources.PathOf(Catalogues))
        ? [.. Directory.GetFiles(Resources.PathOf(Catalogues), "*.json").Order(StringComparer.Ordinal)
            .SelectMany(file => ReadCatalogue(Path.GetFileNameWithoutExtension(file)))]
        : [];

    /// <summary>The picture and the name, by language, of a product under any of its store identifiers.</summary>
    public sealed record Listing(List<string> Ids, string Icon, Dictionary<string, string> Name);
}
