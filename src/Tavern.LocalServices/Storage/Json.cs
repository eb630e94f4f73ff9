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
    public static string DigestOf<T>(T record) => DigestOfText(JsonSerializer.SerializeToUtf8Bytes(record, Options));

    /// <inheritdoc cref="DigestOf{T}(T)"/>
    public static string DigestOfText(ReadOnlySpan<byte> written) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(written));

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

    /// <summary>Reads a record strictly, as <see cref="ReadRecords"/> does.</summary>
    public static T ReadRecord<T>(JsonObject record) => record.Deserialize<T>(Strict) ?? throw new JsonException("null");

    /// <summary>A record read strictly from its text, or null when it does not read.</summary>
    public static T? RecordOrNull<T>(ReadOnlySpan<byte> record)
        where T : class
    {
        try
        {
            // Only text can tell an escaped half of a surrogate pair, which is rare.
            return record.IndexOf("\\u"u8) >= 0 ? ReadRecords<T>(System.Text.Encoding.UTF8.GetString(record), isStrict: true)
                : JsonSerializer.Deserialize<T>(record, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Where the items of a list lie in its text, damaged or not, while the list's shape holds. Whether the list is whole
    /// to its end is told apart.
    /// </summary>
    public static (List<Range> Items, bool IsWhole) ItemsIn(byte[] bytes)
    {
        var items = new List<Range>();
        int mark = bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble) ? 3 : 0;
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(mark));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return (items, false);
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = mark + (int)reader.TokenStartIndex;
                reader.Skip();
                items.Add(start..(mark + (int)reader.BytesConsumed));
            }
            return (items, reader.TokenType == JsonTokenType.EndArray && !reader.Read());
        }
        catch (JsonException)
        {
            // The rest of the text is no longer a list.
            return (items, false);
        }
    }

    /// <summary>An item of a list that is an object with no key twice, or null.</summary>
    public static JsonObject? ObjectOrNull(ReadOnlySpan<byte> item)
    {
        try
        {
            // Only text can tell an escaped half of a surrogate pair, which is rare.
            return item.IndexOf("\\u"u8) >= 0 ? ReadObject(System.Text.Encoding.UTF8.GetString(item))
                : JsonNode.Parse(item, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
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
