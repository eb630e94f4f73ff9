using System.Text.Encodings.Web;

namespace Tavern.Sdk;

/// <summary>The SDK's JSON dialect: compact, public fields included, and nothing escaped that need not be.</summary>
public static class SdkJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // A node would otherwise accept a repeated key and throw only when it is first read.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(JsonNode? node) => node?.ToJsonString(Options) ?? "null";

    public static JsonNode? ToNode<T>(T value) => JsonSerializer.SerializeToNode(value, Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw Missing(typeof(T).Name);

    public static T Read<T>(JsonNode? node) => node.Deserialize<T>(Options) ?? throw Missing(typeof(T).Name);

    public static JsonObject ReadObject(string json) =>
        JsonNode.Parse(JsonText.Checked(json), documentOptions: Strict) as JsonObject ?? throw Missing("object");

    /// <summary>The member of an object, which may be null but must be there.</summary>
    public static JsonNode? Member(this JsonNode? node, string key) =>
        node is JsonObject members && members.TryGetPropertyValue(key, out var value) ? value : throw Missing($"\"{key}\"");

    private static JsonException Missing(string what) => new($"The JSON holds no {what}.");
}
