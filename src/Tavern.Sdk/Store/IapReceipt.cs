namespace Tavern.Sdk;

/// <summary>Reads the store's record of a purchase, which the SDK passes on as text.</summary>
public static class IapReceipt
{
    /// <summary>The order to consume; empty if the receipt names none or cannot be read.</summary>
    public static string OrderIdOf(string receipt)
    {
        try
        {
            return $"{SdkJson.ReadObject(receipt)["orderId"]}";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    /// <summary>
    /// What tells the order a reference names from every other: its id, with the product and the moment of placing
    /// where the receipt gives them. A store that lost its records may give a later order the same id, not the same
    /// moment.
    /// </summary>
    public static string IdentityOf(string reference)
    {
        if (!IsReceipt(reference))
            return reference;
        try
        {
            var receipt = SdkJson.ReadObject(reference);
            return string.Join('\n', new[] { "orderId", "productId", "created" }
                .Where(member => member == "orderId" || receipt[member] is not null).Select(member => $"{receipt[member]}"));
        }
        catch (JsonException)
        {
            return "";
        }
    }

    /// <summary>
    /// The order that a reference names. Stores name an order by its bare id in some places and by the whole receipt
    /// in others, so references are compared through this.
    /// </summary>
    public static string OrderOf(string reference) => IsReceipt(reference) ? OrderIdOf(reference) : reference;

    private static bool IsReceipt(string reference) => reference.AsSpan().TrimStart().StartsWith("{");
}
