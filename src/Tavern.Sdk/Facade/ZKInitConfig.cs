namespace Tavern.Sdk;

/// <summary>Who the application is to the publisher's services; <c>debug</c> selects the test host.</summary>
public sealed class ZKInitConfig(string appId, string appKey, string identifier, bool debug)
{
    public readonly string appId = appId;
    public readonly string appKey = appKey;
    public readonly string identifier = identifier;
    public readonly bool debug = debug;
}
