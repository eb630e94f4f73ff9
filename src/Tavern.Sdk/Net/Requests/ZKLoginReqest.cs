namespace Tavern.Sdk;

/// <summary>Logs in with the open id of an outside account.</summary>
public sealed class ZKLoginReqest(string app, string appKey, string os, string uuid, string openId, string thirdType)
    : ZKBaseReqest(app, appKey)
{
    public string os = os;
    public string uuid = uuid;
    public string third_open_id = openId;
    public string third_part = thirdType;
}
