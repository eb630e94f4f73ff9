using System.Text.Encodings.Web;

namespace Tavern.LocalServices;

/// <summary>How the services read and write JSON.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Complete =
        new(Options) { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("null");

    /// <summary>A request's body. Every fault of the text, a repeated key included, is a <see cref="JsonException"/>.</summary>
    public static JsonObject ReadObject(string text) =>
        JsonNode.Parse(JsonText.Checked(text), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("The text is not a JSON object.");

    /// <summary>Like <see cref="Read"/>, but a record that is null or lacks a value is a failure as well.</summary>
    public static T ReadRecords<T>(string text)
    {
        // Inside a free-form value, the serializer would answer a repeated key with another kind of exception.
        using var document = JsonDocument.Parse(JsonText.Checked(text), new() { AllowDuplicateProperties = false });
        var records = document.RootElement.Clone().Deserialize<T>(Complete);
        return records is null || (records as IEnumerable<object?>)?.Contains(null) == true
            ? throw new JsonException("A record is null.")
            : records;
    }
}
