namespace Tavern.LocalServices;

/// <summary>One purchase. A consumable one is outstanding until consumed; any other is owned for good.</summary>
internal sealed record Order(string AccountId, Product Product, string Channel, string Payload = "")
{
    public string Id { get; init; } = "";
    public DateTime Created { get; init; }
    public bool Paid { get; set; }
    public bool Consumed { get; set; }
}
