using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavern.Game.Core;

/// <summary>A saved game in memory: one JSON object from key to value.</summary>
public sealed class SaveDocument
{
    /// <summary>
    /// The most bytes of text a save may have, on disk, unpacked or as the cloud copy. A real one has some tens of KB; one
    /// beyond this is damaged or hostile, and reading it would stall every later save.
    /// </summary>
    public const int LargestText = 4 << 20;

    /// <summary>A key that this game does not know keeps its value only below this size.</summary>
    public const int LargestUnknownValue = 64 << 10;

    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Numbers out of range are brought into it when read, as the game would have held them.</summary>
    private static readonly JsonSerializerOptions Lenient = new() { Converters = { new LenientInt(), new LenientDouble() } };

    private readonly Dictionary<string, JsonElement> values;

    public SaveDocument() => values = [];

    private SaveDocument(Dictionary<string, JsonElement> values, SaveSeal seal) => (this.values, Seal) = (values, seal);

    /// <summary>Whether the text it was read from proved itself whole. One made in memory has nothing to prove.</summary>
    public SaveSeal Seal { get; } = SaveSeal.Proven;

    /// <exception cref="JsonException">The text is not a JSON object, or is larger than any save.</exception>
    public static SaveDocument Parse(string text) => Parse(text, reset: null);

    /// <summary>
    /// Like <see cref="Parse"/>, but a known key whose value cannot be read at all, being nested too deep or a number
    /// that JSON does not know, is left out, and named in <paramref name="reset"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is still not a JSON object, or is larger than any save.</exception>
    public static SaveDocument ParsePartly(string text, List<string> reset) => Parse(text, reset);

    private static SaveDocument Parse(string text, List<string>? reset)
    {
        CheckSize(text.Length);
        text = SaveText.WithoutLoneSurrogates(text);
        if (reset != null)
            text = SaveText.WithoutNamedNumbers(text);
        byte[] json = Encoding.UTF8.GetBytes(text);
        CheckSize(json.Length);

        // Any depth is walked over here, so that a value too deep to keep costs only its own key.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The save is not a JSON object.");

        var values = new Dictionary<string, JsonElement>();
        string? digest = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            var value = json.AsMemory(start, (int)reader.BytesConsumed - start);
            if (key == SaveDigest.Key)
            {
                digest = reader.TokenType == JsonTokenType.String ? reader.GetString() : "";
            }
            else if (!DataManager.IsSavedKey(key))
            {
                if (Unknown(key, value) is { } kept)
                    values[key] = kept;
                else
                    values.Remove(key);
            }
            else if (reset == null)
            {
                values[key] = Element(value);
            }
            else if (Known(value) is { } element)
            {
                values[key] = element;
                reset.Remove(key);
            }
            else
            {
                values.Remove(key);
                if (!reset.Contains(key))
                    reset.Add(key);
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The save does not end where its object does.");
        return new(values, SealOf(text, json, digest));

        static JsonElement? Known(ReadOnlyMemory<byte> json)
        {
            try
            {
                return Element(json);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <exception cref="JsonException">So many bytes cannot be a save.</exception>
    public static void CheckSize(long bytes)
    {
        if (bytes > LargestText)
            throw new JsonException($"The save is larger than {LargestText >> 20} MB.");
    }

    /// <summary>
    /// Proven when the digest matches. Else a text with this build's mark is damaged, since this build always writes a
    /// digest that matches; one without it was last written by a build that keeps none, whatever digest it carried on.
    /// </summary>
    private static SaveSeal SealOf(string text, byte[] json, string? digest) =>
        digest != null && digest == SaveDigest.Of(json) ? SaveSeal.Proven
        : text.EndsWith(SaveDigest.Mark) ? SaveSeal.Broken
        : SaveSeal.Unproven;

    public static bool IsTooLarge(string text) => text.Length > LargestText || Encoding.UTF8.GetByteCount(text) > LargestText;

    /// <summary>
    /// The whole text, sealed with the digest of its content and this build's mark. A save too large to store still gives
    /// it: <see cref="SaveFormat.Encode"/> refuses it.
    /// </summary>
    public string ToText()
    {
        string content = JsonSerializer.Serialize(values, Json);
        string digest = SaveDigest.Of(Encoding.UTF8.GetBytes(content));
        return $"{content[..^1]}{(values.Count > 0 ? "," : "")}\"{SaveDigest.Key}\":\"{digest}\"}}{SaveDigest.Mark}";
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <exception cref="JsonException">The key holds null or another type.</exception>
    public T Read<T>(string key, T absent)
    {
        if (!values.TryGetValue(key, out var element))
            return absent;

        return element.Deserialize<T>(Lenient) ?? throw new JsonException($"\"{key}\" cannot be {element.GetRawText()}.");
    }

    public void Remove(string key) => values.Remove(key);

    public void Write<T>(string key, T value) => values[key] = value switch
    {
        // An amount that overflowed must not cost the player the whole save.
        double number => JsonSerializer.SerializeToElement(double.IsNaN(number) ? 0 : Math.Clamp(number, -1e308, 1e308)),
        DateTime time => JsonSerializer.SerializeToElement(time.ToString("s", CultureInfo.InvariantCulture)),
        _ => JsonSerializer.SerializeToElement(value),
    };

    private static JsonElement Element(ReadOnlyMemory<byte> json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.Clone();
    }

    /// <summary>The value of a key that a later version may have written, or null if it is too large or deep to carry on.</summary>
    private static JsonElement? Unknown(string key, ReadOnlyMemory<byte> json)
    {
        try
        {
            if (json.Length <= LargestUnknownValue)
                return Element(json);
        }
        catch (JsonException)
        {
            // Nested too deep for the parser; it goes the way of a value too large.
        }

        Log.Warning($"The save's \"{key}\", which this game does not know, is too large or too deep to keep.");
        return null;
    }

    /// <summary>Reads any number as an int, held at the nearest end of the range.</summary>
    private sealed class LenientInt : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"A number was expected, not {reader.TokenType}.");
            if (reader.TryGetInt32(out int value))
                return value;
            if (reader.TryGetDouble(out double number))
                return (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
            return reader.ValueSpan[0] == '-' ? int.MinValue : int.MaxValue;
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);

        public override int ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            int.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
                ? value
                : throw new JsonException($"\"{reader.GetString()}\" is not a whole number.");

        public override void WriteAsPropertyName(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reads a number too large for a double, or one that is not finite, as the largest amount of its sign.</summary>
    private sealed class LenientDouble : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            double number = reader.TokenType switch
            {
                JsonTokenType.Number when reader.TryGetDouble(out double value) => value,
                JsonTokenType.Number => reader.ValueSpan[0] == '-' ? double.NegativeInfinity : double.PositiveInfinity,
                JsonTokenType.String when double.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out double named)
                    && !double.IsFinite(named) => named,
                _ => throw new JsonException($"A number was expected, not {reader.TokenType}."),
            };
            // As when it is written: an amount that is no number at all is none.
            return double.IsNaN(number) ? 0 : Math.Clamp(number, -DataManager.MaxGold, DataManager.MaxGold);
        }

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
