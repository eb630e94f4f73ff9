/*
 * Fills the order body from its fields; is_consumable, a boolean, adds nothing to the signed text,
 * while channel_id and version do.
 */
namespace Tavern.Sdk;

/// <summary>Creates a payment order.</summary>
public sealed class ZKPayReqest(
    string app, string appKey, string productId, bool consumable, string channel, string extra, string payload)
    : ZKBaseReqest(app, appKey)
{
    public string channel_id = channel;
    public bool is_consumable = consumable;
    public string extra = extra;
    public string payload = payload;
    public string product_id = productId;
    public int version = 2;
}
