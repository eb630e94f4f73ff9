using System.Text.Json.Serialization;

namespace Tavern.Sdk;

/// <summary>The fields that every signed request carries, and the signing itself.</summary>
public abstract class ZKBaseReqest(string app, string appKey)
{
    [JsonPropertyOrder(-1)] public string app = app;
    [JsonPropertyOrder(-1)] public double timestamp;
    [JsonPropertyOrder(-1)] public string? sign;
    [JsonPropertyOrder(-1)] public string appKey = appKey;

    /// <summary>The signed body as text. The service expects the key appended, whatever the argument says.</summary>
    public string Create(bool hasKey = true) => SdkJson.Write(CreateData(true));

    public JsonObject CreateData(bool hasKey)
    {
        var body = SdkJson.ToNode<object>(this)!.AsObject();
        body[nameof(timestamp)] = ZKUtils.UnixSeconds / 1000;

        // Lower-casing first gives dictionary order ("app_id" before "appKey") whatever the device's culture is.
        var sorted = body.OrderBy(field => field.Key.ToLowerInvariant(), StringComparer.Ordinal);
        string text = string.Concat(sorted.Select(field => SigningText(field.Value)));
        body[nameof(sign)] = CryptUtils.SHA1(hasKey ? text + appKey : text);
        return body;
    }

    private static string SigningText(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.String or JsonValueKind.Number => value.ToString(),
        JsonValueKind.Array => "[array]",
        JsonValueKind.Object => "[object]",
        _ => "",
    };
}
