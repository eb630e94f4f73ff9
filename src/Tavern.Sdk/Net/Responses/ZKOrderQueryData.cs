/*
 * Carries one queried order and turns it into the ZKPayResponse that a payment's success callback
 * expects.
 */
namespace Tavern.Sdk;

/// <summary>One order in the answer of an order query.</summary>
public sealed class ZKOrderQueryData
{
    public double create_time;
    public string? order_id;
    public string? payload;
    public PayConfigProductInfo? product;
    public string? status;
    public string? consume_type;
    public bool consumed;
    public string? channel_id;
    public bool is_test;

    /// <summary>
    /// A missing product gives a null id, name and price; extra stays null, as a query answer has
    /// no such field.
    /// </summary>
    internal ZKPayResponse ToPayResponse() => new()
    {
        channel_id = channel_id,
        consume_type = consume_type,
        is_test = is_test,
        order_id = order_id,
        product_id = product?.product_id,
        product_name = product?.name,
        price = product?.price,
    };
}
