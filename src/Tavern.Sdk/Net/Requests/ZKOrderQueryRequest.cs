namespace Tavern.Sdk;

/// <summary>Asks for the account's orders that match the given filters.</summary>
public sealed class ZKOrderQueryRequest(string app, string appKey, List<string>? orders, string? consumed, string? status)
    : ZKBaseReqest(app, appKey)
{
    public string app_id = app;
    public string? consumed = consumed;
    public string? status = status;
    public List<string>? order_ids = orders;
}
