namespace Tavern.Sdk;

/// <summary>Logs in with the token of an earlier login.</summary>
public sealed class ZKTokenReqest(string app, string appKey, string os, string uuid, string token) : ZKBaseReqest(app, appKey)
{
    public string os = os;
    public string uuid = uuid;
    public string token = token;
}
