namespace Tavern.Sdk;

/// <summary>Ties a further open id to the logged-in account.</summary>
public sealed class ZKBindOpenIdRequest(string app, string appKey, string openId) : ZKBaseReqest(app, appKey)
{
    public string login_open_id = openId;
}
