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

    /// <summary>
    /// The records of lists, damaged or not, that still make sense on their own: those before any damage, and those
    /// after it while the list's shape holds. Records read strictly. Of those under one key, the first is taken.
    /// </summary>
    /// <param name="progress">When given, of the records under one key the first that has come furthest is taken.</param>
    public static List<T> Salvage<T>(IEnumerable<string> texts, Func<T, string> key, Func<T, int>? progress = null) =>
        Merge(texts.SelectMany(text => RecordsIn<T>(text).Good), key, progress);

    /// <inheritdoc cref="Salvage"/>
    public static List<T> Merge<T>(IEnumerable<T> records, Func<T, string> key, Func<T, int>? progress = null) =>
        [.. records.GroupBy(key).Select(same => progress is null ? same.First() : same.MaxBy(progress)!)];

    /// <summary>
    /// The records of a list, damaged or not, while the list's shape holds: those that read strictly, and apart from
    /// them those that are still objects with no key twice but do not read.
    /// </summary>
    public static (List<T> Good, List<JsonObject> Damaged) RecordsIn<T>(string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var (good, damaged) = (new List<T>(), new List<JsonObject>());
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return (good, damaged);
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                string record = System.Text.Encoding.UTF8.GetString(bytes, start, (int)reader.BytesConsumed - start);
                try
                {
                    good.Add(ReadRecords<T>(record, isStrict: true));
                }
                catch (JsonException)
                {
                    if (ObjectOrNull(record) is { } remains)
                        damaged.Add(remains);
                }
            }
        }
        catch (JsonException)
        {
            // The rest of the text is no longer a list.
        }
        return (good, damaged);
    }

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
