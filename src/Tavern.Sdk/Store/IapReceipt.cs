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
}
