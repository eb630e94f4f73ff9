using System.Text.Json.Serialization;

namespace Tavern.LocalServices;

/// <summary>One purchase. A consumable one is outstanding until consumed; any other is owned for good.</summary>
internal sealed record Order(string AccountId, Product Product, string Channel, string Payload = "") : IJsonOnDeserialized
{
    public string Id { get; init; } = "";
    public DateTime Created { get; init; }
    public bool Paid { get; set; }
    public bool Consumed { get; set; }

    /// <summary>How far the order has come: placed, then paid, then consumed.</summary>
    public int Progress() => Consumed ? 2 : Paid ? 1 : 0;

    /// <summary>An order's id begins with its account's, so a record whose two disagree has been damaged.</summary>
    public static string IdOf(string accountId, int sequence) => $"{accountId}-{sequence:D5}";

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!Id.StartsWith(AccountId + "-", StringComparison.Ordinal))
            throw new JsonException("The order's id and its account disagree.");
    }
}
