using System.Text.Encodings.Web;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>
    /// Records exactly as they are written: every member present and no other. A key with one letter wrong must not
    /// read as a missing flag that quietly takes its default.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(Complete)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryMember } },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>What proves a record whole: a digest of the record as it is written, which any change of it changes.</summary>
    public static string DigestOf<T>(T record) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(record, Options)));

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("null");

    /// <summary>A request's body. Every fault of the text, a repeated key included, is a <see cref="JsonException"/>.</summary>
    public static JsonObject ReadObject(string text) =>
        JsonNode.Parse(JsonText.Checked(text), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("The text is not a JSON object.");

    /// <summary>Like <see cref="Read"/>, but a record that is null or lacks a value is a failure as well.</summary>
    /// <param name="isStrict">Whether a record must also hold every member of its type, and no unknown one.</param>
    public static T ReadRecords<T>(string text, bool isStrict = false)
    {
        // Inside a free-form value, the serializer would answer a repeated key with another kind of exception.
        using var document = JsonDocument.Parse(JsonText.Checked(text), new() { AllowDuplicateProperties = false });
        var records = document.RootElement.Clone().Deserialize<T>(isStrict ? Strict : Complete);
        return records is null || (records as IEnumerable<object?>)?.Contains(null) == true
            ? throw new JsonException("A record is null.")
            : records;
    }

    /// <summary>Text as the services write it: UTF-8, with or without a byte-order mark.</summary>
    public static string Decode(byte[] bytes) => System.Text.Encoding.UTF8.GetString(WithoutMark(bytes));

    /// <summary>
    /// The items of a list, damaged or not, while the list's shape holds: each that is an object with no key twice, or
    /// null for one that is not. Whether the list is whole to its end is told apart.
    /// </summary>
    public static (List<JsonObject?> Items, bool IsWhole) ObjectsIn(byte[] bytes)
    {
        var items = new List<JsonObject?>();
        var text = WithoutMark(bytes);
        try
        {
            var reader = new Utf8JsonReader(text);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return (items, false);
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                items.Add(ObjectOrNull(System.Text.Encoding.UTF8.GetString(text[start..(int)reader.BytesConsumed])));
            }
            return (items, reader.TokenType == JsonTokenType.EndArray && !reader.Read());
        }
        catch (JsonException)
        {
            // The rest of the text is no longer a list.
            return (items, false);
        }
    }

    private static ReadOnlySpan<byte> WithoutMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes;

    private static JsonObject? ObjectOrNull(string text)
    {
        try
        {
            return ReadObject(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void RequireEveryMember(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
            member.IsRequired = true;
    }
}
