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
    /// The order that a reference names. Stores name an order by its bare id in some places and by the whole receipt
    /// in others, so references are compared through this.
    /// </summary>
    public static string OrderOf(string reference) =>
        reference.AsSpan().TrimStart().StartsWith("{") ? OrderIdOf(reference) : reference;
}
