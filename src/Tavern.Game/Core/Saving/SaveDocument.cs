using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavern.Game.Core;

/// <summary>A saved game in memory: one JSON object from key to value.</summary>
public sealed class SaveDocument
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, JsonElement> values;

    public SaveDocument() => values = [];

    private SaveDocument(Dictionary<string, JsonElement> values) => this.values = values;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static SaveDocument Parse(string text) =>
        new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(JsonText.Checked(text))
            ?? throw new JsonException("The save is empty."));

    public string ToText() => JsonSerializer.Serialize(values, Json);

    /// <exception cref="JsonException">The key holds null, another type or a number that is not finite.</exception>
    public T Read<T>(string key, T absent)
    {
        if (!values.TryGetValue(key, out var element))
            return absent;

        var value = element.Deserialize<T>();
        if (value is null || value is double number && !double.IsFinite(number))
            throw new JsonException($"\"{key}\" cannot be {element.GetRawText()}.");
        return value;
    }

    public void Remove(string key) => values.Remove(key);

    public void Write<T>(string key, T value) => values[key] = value switch
    {
        // An amount that overflowed must not cost the player the whole save.
        double number => JsonSerializer.SerializeToElement(double.IsNaN(number) ? 0 : Math.Clamp(number, -1e308, 1e308)),
        DateTime time => JsonSerializer.SerializeToElement(time.ToString("s", CultureInfo.InvariantCulture)),
        _ => JsonSerializer.SerializeToElement(value),
    };
}
