namespace Tavern.Sdk;

/// <summary>The product of an order, as the payment service knows it.</summary>
public sealed class PayConfigProductInfo
{
    public string? currency;
    public string? name;
    public string? price;
    public string? product_id;
    public string? type;
}
