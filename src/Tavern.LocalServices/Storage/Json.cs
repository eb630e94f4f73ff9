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

    /// <summary>
    /// The records of damaged lists that still make sense on their own: those before the damage, and those after it
    /// while the list's shape holds. A key taken from an earlier text is not taken again.
    /// </summary>
    public static List<T> Salvage<T>(IEnumerable<string> texts, Func<T, string> key) =>
        [.. texts.SelectMany(GoodRecordsIn<T>).DistinctBy(key)];

    private static List<T> GoodRecordsIn<T>(string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var found = new List<T>();
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return found;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                try
                {
                    found.Add(ReadRecords<T>(System.Text.Encoding.UTF8.GetString(bytes, start, (int)reader.BytesConsumed - start)));
                }
                catch (JsonException)
                {
                    // This record alone is lost.
                }
            }
        }
        catch (JsonException)
        {
            // The rest of the text is no longer a list.
        }
        return found;
    }
}
