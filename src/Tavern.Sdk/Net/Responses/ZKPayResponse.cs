namespace Tavern.Sdk;

/// <summary>A newly created or newly paid order.</summary>
public sealed class ZKPayResponse
{
    public JsonNode? extra;
    public string? order_id;
    public bool is_test;
    public string? price;
    public string? product_id;
    public string? product_name;
    public string? channel_id;
    public string? consume_type;
}
