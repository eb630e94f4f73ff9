/*
 * Sends a list of order ids, which the signature covers as "[array]".
 */
namespace Tavern.Sdk;

/// <summary>Marks orders as delivered.</summary>
public sealed class ZKConsumeRequest(string app, string appKey, List<string> orders) : ZKBaseReqest(app, appKey)
{
    public List<string> order_id = orders;
}
