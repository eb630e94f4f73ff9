namespace Tavern.Sdk;

/// <summary>An event for the publisher's event service, with optional text parameters.</summary>
public sealed class ZKEvent(string eventId)
{
    public string EventId { get; } = eventId;
    public JsonObject? CallackParams { get; private set; }
    public JsonObject? Data => CallackParams;
    public string? JsonMap => CallackParams is null ? null : SdkJson.Write(CallackParams);

    public void AddCallbackParams(string key, string? value) => (CallackParams ??= [])[key] = value;
}
